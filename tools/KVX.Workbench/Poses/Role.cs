using KVX.Art.Actors;
using KVX.Art.Clips.Batting;
using KVX.Art.Clips.Bowling;
using KVX.Art.Rig;
using KVX.Engine.Animation;

namespace KVX.Workbench.Poses;

/// <summary>A kind of actor whose clips get sheets.</summary>
sealed record Role(string Name, Func<Animator> Spawn)
{
    public static readonly IReadOnlyList<Role> All =
    [
        new("batsman", () => Scene.Spawn(new BatsmanActor()).Animator)
        {
            FrontYaw = clip => BatsmanClips.IsSideOn(clip) ? 270 : 180,
            ShowsFeet = true,
            Frames = clip =>
                Strokes.All.FirstOrDefault(stroke => stroke.Clip == clip.Name) is { } stroke ? Around(stroke) : Evenly(clip),
        },
        new("fast", () => Scene.Spawn(new BowlerActor(spinner: false)).Animator) { Frames = clip => Around(RunUp.Fast, clip) },
        new("spin", () => Scene.Spawn(new BowlerActor(spinner: true)).Animator) { Frames = clip => Around(RunUp.Spin, clip) },
        new("fielder", () => Scene.Spawn(new FielderActor()).Animator),
        new("keeper", () => Scene.Spawn(new KeeperActor()).Animator),
        new("umpire", () => Scene.Spawn(new UmpireActor()).Animator),
        new("stumps", () => Scene.Spawn(new StumpsActor()).Animator),
    ];

    /// <summary>The yaw at which a camera that looks along +z sees a clip from the front.</summary>
    public Func<Clip, float> FrontYaw { get; init; } = _ => 180;

    /// <summary>Whether the sheet also looks down on the actors, to show where the feet go.</summary>
    public bool ShowsFeet { get; init; }

    /// <summary>The frames to show, one for each column of the sheet.</summary>
    public Func<Clip, float[]> Frames { get; init; } = Evenly;

    static float[] Evenly(Clip clip)
    {
        float step = clip.Length * Motions.FramesPerSecond / (PoseSheet.Columns - (clip.Loops ? 0 : 1));
        return [.. Enumerable.Range(0, PoseSheet.Columns).Select(column => column * step)];
    }

    /// <summary>
    /// A stroke off the back foot starts to move back and across long before the bat comes down, and an inside-out
    /// drive steps away to leg from his guard, so their sheets start earlier; every one ends on the held finish.
    /// </summary>
    static float[] Around(Stroke stroke) =>
        [.. (stroke.IsOffTheBackFoot ? BackFootFrames : stroke.MakesRoom > 0 ? SteppingFrames : FrontFootFrames)
            .Select(offset => MathF.Max(stroke.Frame + offset, 0))];

    static readonly float[] FrontFootFrames = [-5, -3, -1.5f, 0, 2.5f, 5.5f, 11, 28];
    static readonly float[] SteppingFrames = [-7, -4, -2, 0, 2.5f, 5.5f, 11, 28];
    static readonly float[] BackFootFrames = [-14, -9, -5, -2, 0, 3, 8, 16];

    static float[] Around(RunUp runUp, Clip clip) =>
        clip.Name == RunUp.ClipName
            ? [.. new[] { -30f, -12, -7, -3, 0, 3, 8, 22 }.Select(offset => runUp.Release + offset)]
            : Evenly(clip);
}
