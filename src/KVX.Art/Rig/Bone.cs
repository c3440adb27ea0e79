namespace KVX.Art.Rig;

/// <summary>The bones of every player; the values are the indices that meshes are skinned to.</summary>
public enum Bone
{
    Pelvis, Spine, Chest, Neck, Head,
    LeftCollar, LeftUpperArm, LeftForearm, LeftHand, LeftFingers,
    RightCollar, RightUpperArm, RightForearm, RightHand, RightFingers,
    LeftThigh, LeftShin, LeftFoot, LeftToes,
    RightThigh, RightShin, RightFoot, RightToes,

    /// <summary>The forefinger, which an umpire raises on its own.</summary>
    RightIndex,

    /// <summary>Carries the bat; see <see cref="BatShape"/> for its axes.</summary>
    Bat,

    /// <summary>Carries the bat's collider. It follows the blade, but waits for the ball around a stroke's contact.</summary>
    HitZone,
}
