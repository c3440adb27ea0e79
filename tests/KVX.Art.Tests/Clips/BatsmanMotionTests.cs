/*
 * Checks that the batsman's joints move soundly, that a planted foot does not slide in any gait,
 * and that playing his clips allocates no memory. The first two sample clips directly; the last
 * spawns an actor and ticks a world.
 */
using KVX.Art.Actors;
using KVX.Art.Clips.Batting;
using KVX.Art.Rig;
using static KVX.Art.Tests.Clips.ClipChecks;

namespace KVX.Art.Tests.Clips;

public class BatsmanMotionTests
{
    [Fact]
    public void No_joint_flips_and_no_knee_or_shoe_goes_through_the_ground() => AssertSound(BatsmanClips.All);

    [Fact]
    public void A_grounded_foot_stays_where_it_is_in_every_gait()
    {
        foreach (var gait in new[] { Gait.Walk, Gait.Jog, Gait.Sprint })
        {
            // The distance is scaled by Contact, so the clip covers only the part of the stride in
            // which the foot is down.
            var clip = Motions.Once("step", 1, part => gait.After(part * gait.Stride * gait.Contact));
            float ToesAt(float part) => Sample(clip, part)[(int)Bone.LeftToes].Position.Z;
            Assert.All([0.5f, 0.75f, 0.99f], part => Assert.Equal(ToesAt(0.3f), ToesAt(part), 0.005f));
        }
    }

    [Fact]
    public void Playing_fading_and_posing_allocate_nothing()
    {
        using var world = new World();
        var batsman = Scene.Spawn(new BatsmanActor());
        var matrices = new Matrix4x4[batsman.Animator.BoneCount];
        long BytesToPlay(string clip)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            batsman.CrossFade(clip);
            for (int tick = 0; tick < 60; tick++)
            {
                world.Tick();
                batsman.Animator.WriteSkinMatrices(matrices);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // These two results are dropped, so that memory taken on first use is not counted. The
        // cover drive has not been played before it is measured, so a new shot must cost nothing
        // either.
        BytesToPlay("batSweep");
        BytesToPlay("run");
        Assert.Equal(0, BytesToPlay("batCoverDrive") + BytesToPlay("run"));
    }
}
