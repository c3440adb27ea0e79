using KVX.Art.Actors;
using KVX.Art.Clips.Batting;
using KVX.Art.Rig;
using KVX.Engine.Animation;

namespace KVX.Art.Tests.Clips;

public class BatsmanMotionTests
{
    [Fact]
    public void No_joint_flips_and_no_knee_or_shoe_goes_through_the_ground()
    {
        const float Step = 0.1f, MostDegreesInAStep = 25;
        var faults = new List<string>();
        foreach (var clip in BatsmanClips.All)
        {
            var before = Sample(clip, 0);
            for (float frame = Step; Motions.Seconds(frame) < clip.Length; frame += Step)
            {
                var now = Sample(clip, frame);
                for (var bone = Bone.Pelvis; bone <= Bone.Bat; bone++)
                {
                    float alike = MathF.Abs(Quaternion.Dot(before[(int)bone].Rotation, now[(int)bone].Rotation));
                    if (!(alike > Angles.Cos(MostDegreesInAStep / 2))) faults.Add($"{clip.Name} {frame:0.0}: flips {bone}");
                    if (now[(int)bone].Position.Y < 0.01f) faults.Add($"{clip.Name} {frame:0.0}: buries {bone}");
                }
                before = now;
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_grounded_foot_stays_where_it_is_in_every_gait()
    {
        foreach (var gait in new[] { Gait.Walk, Gait.Jog, Gait.Sprint })
        {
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

        BytesToPlay("batSweep");
        BytesToPlay("run");
        Assert.Equal(0, BytesToPlay("batCoverDrive") + BytesToPlay("run"));
    }

    static BonePose[] Sample(Clip clip, float frame)
    {
        var bones = new BonePose[HumanRig.Skeleton.Count];
        clip.Sample(Motions.Seconds(frame), bones);
        return bones;
    }
}
