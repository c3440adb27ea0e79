/*
 * Holds each run-up's key frames and turns a motion into a clip with its events. The actions read
 * FootLands, Release and Hide as pose keys, so poses and events move together.
 */
using KVX.Art.Rig;
using KVX.Engine.Animation;

namespace KVX.Art.Clips.Bowling;

/// <summary>The frames of a run-up at which things happen. The hand-over must be 32 frames or more after the release.</summary>
public sealed record RunUp(int Zoom, int Freeze, int FootLands, int Release, int Hide, int Length)
{
    /// <summary>
    /// Both bowlers' run-ups carry this name; the list in BowlerClips tells them apart.
    /// </summary>
    public const string ClipName = "BowlerRunupEdit";
    public const string TriggerCameraZoom = nameof(TriggerCameraZoom);
    public const string FreezeTheBowlingSpot = nameof(FreezeTheBowlingSpot);
    public const string ReleaseTheBall = nameof(ReleaseTheBall);
    public const string HideBowler = nameof(HideBowler);

    /// <summary>
    /// Keep FootLands and Release between the actions' neighbouring keys: 82 and 87.7 here, 163.7
    /// and 170.5 for Spin.
    /// </summary>
    public static readonly RunUp Fast = new(5, 65, 84, 86, 126, 132);
    public static readonly RunUp Spin = new(40, 140, 166, 168, 208, 214);

    public Clip ToClip(Motion motion) => Motions.Once(ClipName, Length, motion) with
    {
        Events =
        [
            new(TriggerCameraZoom, Motions.Seconds(Zoom)),
            new(FreezeTheBowlingSpot, Motions.Seconds(Freeze)),
            new(ReleaseTheBall, Motions.Seconds(Release)),
            new(HideBowler, Motions.Seconds(Hide)),
        ],
    };
}
