/*
 * Samples clips pose by pose and gathers the faults in a list, so that one failed assertion names
 * them all with clip and frame. AssertSound compares each pose with the one before it, while
 * AssertArmsStayOutside looks at single poses through DeepestArm. Times are given in frames and
 * turned into seconds in Sample.
 */
using KVX.Art.Rig;
using KVX.Engine.Animation;

namespace KVX.Art.Tests.Clips;

/// <summary>What must hold in any clip of a person.</summary>
static class ClipChecks
{
    /// <summary>
    /// Each solid is an ellipsoid in its bone's own space, so it turns and moves with the bone.
    /// </summary>
    static readonly (Bone Bone, Vector3 Centre, Vector3 Radii)[] Solids =
    [
        (Bone.Spine, default, new(0.15f, 0.25f, 0.1f)),
        (Bone.Chest, new(0, 0.06f, 0), new(0.17f, 0.2f, 0.115f)),
        (Bone.Head, new(0, 0.1f, 0.01f), new(0.085f, 0.12f, 0.1f)),
    ];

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
                    // The dot product is the cosine of half the angle between two rotations, hence
                    // the halved limit of 12.5 degrees. A quaternion and its negative are the same
                    // rotation, hence the absolute value.
                    float alike = MathF.Abs(Quaternion.Dot(before[(int)bone].Rotation, now[(int)bone].Rotation));
                    // Written as a negation so that a NaN rotation is a fault too.
                    if (!(alike > Angles.Cos(MostDegreesInAStep / 2))) faults.Add($"{clip.Name} {frame:0.0}: flips {bone}");
                    if (now[(int)bone].Position.Y < 0.01f) faults.Add($"{clip.Name} {frame:0.0}: buries {bone}");
                }
                before = now;
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>No forearm or hand sinks into the trunk or the head.</summary>
    public static void AssertArmsStayOutside(IEnumerable<Clip> clips)
    {
        var faults = new List<string>();
        foreach (var clip in clips)
        {
            // Tuples compare by depth first, so Max finds the deepest frame. A clip with no whole
            // frame yields a depth of 0 instead of an exception.
            var (depth, frame) = Enumerable.Range(0, (int)(clip.Length * Motions.FramesPerSecond))
                .Select(frame => (Depth: DeepestArm(Sample(clip, frame)), frame)).DefaultIfEmpty().Max();
            if (depth > 0) faults.Add($"{clip.Name} {frame}: an arm is {depth:P0} of the way in");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Each call returns a new array, which lets AssertSound keep the last pose while it takes the
    /// next.
    /// </summary>
    public static BonePose[] Sample(Clip clip, float frame)
    {
        var bones = new BonePose[HumanRig.Skeleton.Count];
        clip.Sample(Motions.Seconds(frame), bones);
        return bones;
    }

    /// <summary>
    /// Tests the elbow, the wrist and the point halfway between them on both arms. Each point is
    /// brought into the solid's space and divided by its radii, so the result is 1 at the centre, 0
    /// on the surface and negative outside. A point 0.085 to the side of the chest's centre, where
    /// the radius is 0.17, gives 0.5.
    /// </summary>
    static float DeepestArm(BonePose[] bones) => (
        from side in new[] { -1, 1 }
        let elbow = bones[(int)HumanRig.OnSide(Bone.RightForearm, side)].Position
        let wrist = bones[(int)HumanRig.OnSide(Bone.RightHand, side)].Position
        from along in new[] { 0, 0.5f, 1 }
        from part in Solids
        let bone = bones[(int)part.Bone]
        let local = Vector3.Transform(Vector3.Lerp(elbow, wrist, along) - bone.Position, Quaternion.Conjugate(bone.Rotation))
        select 1 - ((local - part.Centre) / part.Radii).Length()).Max();
}
