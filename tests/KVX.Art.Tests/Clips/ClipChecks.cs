using KVX.Art.Rig;
using KVX.Engine.Animation;

namespace KVX.Art.Tests.Clips;

/// <summary>What must hold in any clip of a person.</summary>
static class ClipChecks
{
    /// <summary>No joint flips, and none goes through the ground.</summary>
    public static void AssertSound(IEnumerable<Clip> clips)
    {
        const float Step = 0.1f, MostDegreesInAStep = 25;
        var faults = new List<string>();
        foreach (var clip in clips)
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

    public static BonePose[] Sample(Clip clip, float frame)
    {
        var bones = new BonePose[HumanRig.Skeleton.Count];
        clip.Sample(Motions.Seconds(frame), bones);
        return bones;
    }
}
