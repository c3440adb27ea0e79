using KVX.Art.Actors;
using KVX.Art.Clips.CutScenes;

namespace KVX.Ground.Presentation.Scenes;

/// <summary>The opening pair walk out, filmed along one of five paths.</summary>
sealed class OpenersScene(SceneCrew crew, GroundSounds sounds, IMatchQuestions questions)
    : CutScene(crew, questions)
{
    enum Path { RoundBehind, RoundInFront, LetThemPass, CrossingBehind, CraneAway }

    /// <summary>After this many ticks the tracking cameras let them go. The intro is over long before, unless a popup
    /// holds it.</summary>
    const int TrackingTicks = 500;

    // The aim is low and framed, because their cards cover the foot of the picture (see Framing): aimed at 2 with the
    // walk-on's wide lens, they would walk along the bottom edge. Each path keeps its own subject. The first path turns
    // level once it stops tracking, slowly enough to be barely seen.
    const float AimHeight = 0.75f, ViewHeight = 4.3f, LevellingRate = 0.1f;

    // Our field set puts deep fielders on their path and between them and the camera, where they would be walked
    // through; the fielders back there leave until the field is set for the first ball.
    const float ClearedRadius = 22;

    static readonly (Vector3 Striker, Vector3 NonStriker, Vector3 Camera)[] Starts =
    [
        (new(-45, 0, -5), new(-46, 0, -7), new(-40, 0.5f, -6)),
        (new(-45, 0, -4), new(-46, 0, -3), new(-40, 0.5f, -6)),
        (new(-40, 0, -2), new(-41, 0, -1), new(-35, 0.5f, -4)),
        (new(-45, 0, -5), new(-46, 0, -7), new(-47, 1, -11)),
        (new(-45, 0, -5), new(-46, 0, -7), new(-30, 0.5f, -6)),
    ];

    public override IEnumerable<Wait> Play()
    {
        SceneCommentary.Say(sounds, CosmeticDice.Pick(SceneCommentary.batsmanEntryCommentary));
        var path = (Path)CosmeticDice.Exclusive(0, Starts.Length);
        var start = Starts[(int)path];
        var (striker, nonStriker) = StandIns.Openers();
        SetOff(striker, "opener0", start.Striker, Inwards);
        SetOff(nonStriker, "opener1", start.NonStriker, Inwards);
        Players.ClearFieldersAround(start.Striker, ClearedRadius);
        CameraAt = start.Camera;

        for (int count = 1; ; count++)
        {
            // Both walk: our players have no motion of their own in their clips, so a partner left standing would walk
            // on the spot.
            Walk(striker, BatsmanWalks.OpenerSpeed);
            Walk(nonStriker, BatsmanWalks.OpenerSpeed);
            bool tracking = count < TrackingTicks;
            Travel(path, nonStriker, tracking ? 1 : 0);
            Camera.Frame(Subject(path, striker, nonStriker), ViewHeight);
            if (path == Path.RoundBehind && !tracking) Level(nonStriker);
            yield return Wait.NextTick;
        }
    }

    static Vector3 Subject(Path path, Actor striker, Actor nonStriker) => path switch
    {
        Path.CrossingBehind => new(striker.Position.X, AimHeight, nonStriker.Position.Z),
        Path.CraneAway => new(striker.Position.X, AimHeight, striker.Position.Z - 1),
        _ => Above(nonStriker, AimHeight),
    };

    void Level(Actor subject)
    {
        var level = Angles.Facing((subject.Position with { Y = CameraAt.Y }) - CameraAt);
        Camera.Owner.Rotation = Quaternion.Slerp(Camera.Owner.Rotation, level, LevellingRate * Time.Delta);
    }

    void Travel(Path path, Actor nonStriker, float tracking)
    {
        switch (path)
        {
            case Path.RoundBehind:
                Dolly(tracking + 0.5f, RiseTo(1.6f), 0.1f);
                Circle(nonStriker, 15);
                break;
            case Path.RoundInFront:
                Dolly(tracking + 0.1f, RiseTo(2.5f));
                Circle(nonStriker, -8);
                break;
            case Path.LetThemPass: Dolly(CameraAt.Z < -7 ? 0 : -1, RiseTo(2.5f), CameraAt.Z > -7.1f ? -0.5f : 0); break;
            case Path.CrossingBehind: Dolly(0.5f, 0, 0.8f); break;
            case Path.CraneAway: Dolly(-0.2f, 0.3f, -0.5f); break;
        }
    }

    float RiseTo(float height) => CameraAt.Y < height ? 0.1f : 0;
}
