namespace KVX.Art.Measurements;

/// <summary>The places of the cameras that stand still.</summary>
public static class CameraMarks
{
    /// <summary>Watches the -x half of the ground, from high enough to show the ring and the gaps in it.</summary>
    public static readonly Vector3 RightSideCamera = new(45, 20, 0);

    public static readonly Vector3 LeftSideCamera = new(-45, 20, 0);
    public static readonly Vector3 SideUmpireCameraSpot = new(17.5f, 1.5f, Pitch.CreaseZ);
}
