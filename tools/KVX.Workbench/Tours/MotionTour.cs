/*
 * Lays out stopped animation frames side by side in a stadium, so that one picture shows a whole
 * action. Each method launches its own world, calls InStadium for the ground and camera, spawns
 * its figures, sets their clips to chosen times and takes a picture before the world is disposed.
 * Sequence shows one bowling run-up at several frames, and Row shows different clips in one kit.
 * Both place their figures with Stop, while the huddle and the stumps are placed by hand.
 */
using KVX.Art.Actors;
using KVX.Art.Clips.Bowling;
using KVX.Art.Clips.CutScenes;
using KVX.Art.Clips.Wickets;
using KVX.Art.Grounds;
using KVX.Art.Kits;
using KVX.Art.Rig;

namespace KVX.Workbench.Tours;

/// <summary>Bowling actions, signals, celebrations and broken wickets, stopped at telling frames in the stadium.</summary>
sealed class MotionTour() : Tour("motion")
{
    /// <summary>
    /// A narrow view from far off keeps the figures at the ends of a row nearly as upright and as
    /// large as those in the middle.
    /// </summary>
    const float Lens = 15;

    public override void Run(Photographer tour)
    {
        Sequence(tour, "motion-fast-approach", spinner: false, [0, 14, 25, 36, 47, 58, 68]);
        Sequence(tour, "motion-fast-delivery", spinner: false, [71, 75.5f, 80, 84, 86, 90.5f, 97]);
        Sequence(tour, "motion-spin-approach", spinner: true, [9, 28, 45, 115, 127, 138, 150]);
        Sequence(tour, "motion-spin-delivery", spinner: true, [154, 158, 162, 166, 168, 174, 181]);
        Row(tour, "motion-signals", () => new UmpireActor(), TeamKits.Umpire(1),
            [("out", 30), ("wide", 30), ("Byes", 30), ("ThirdUmpire", 23), ("out2", 40)]);
        Row(tour, "motion-batsmen", () => new BatsmanActor(), TeamKits.For("India"),
            [("Entry2", 4), ("fifty0", 25), ("hundred1", 60), ("hundred0", 50), (BatsmanWalks.WalkOff, 40)]);
        Huddled(tour);
        Wickets(tour);
    }

    /// <summary>
    /// Spawns one bowler per frame, as a single actor can hold just one pose in a picture. Frames
    /// may be fractional, such as 75.5.
    /// </summary>
    static void Sequence(Photographer tour, string name, bool spinner, float[] frames)
    {
        using var launch = new Launch();
        InStadium(height: 1.2f, distance: 23);
        foreach (var (place, frame) in frames.Index())
        {
            var bowler = Scene.Spawn(new BowlerActor(spinner));
            bowler.Wear(TeamKits.For(spinner ? "Sri Lanka" : "Australia"));
            // The ball stays in the hand up to and including the release frame, and is gone from
            // later poses.
            bowler.HoldsBall = frame <= (spinner ? RunUp.Spin : RunUp.Fast).Release;
            // Whole-number division centres an odd count: seven frames give places -3 to 3, so x
            // runs from -4.35 to 4.35. An even count would sit half a place to the left.
            Stop(bowler, RunUp.ClipName, frame, yaw: 100, x: (place - frames.Length / 2) * 1.45f);
        }
        tour.Snap(name);
    }

    /// <summary>
    /// Takes a factory, not an actor, because each place needs a figure of its own. The place also
    /// goes to Wear, so the players of a row aren't all the same one.
    /// </summary>
    static void Row(Photographer tour, string name, Func<Actor> make, Kit kit, (string Clip, int Frame)[] moments)
    {
        using var launch = new Launch();
        InStadium(height: 1.3f, distance: 15);
        foreach (var (place, (clip, frame)) in moments.Index())
        {
            var actor = Scene.Spawn(make());
            actor.Wear(kit, place);
            Stop(actor, clip, frame, yaw: 170, x: (place - moments.Length / 2) * 1.35f);
        }
        tour.Snap(name);
    }

    /// <summary>
    /// Shows two stages of the same huddle, frames 31 and 66, with centres 3.4 apart. The players
    /// keep their places within the huddle; the huddle's owner is what moves.
    /// </summary>
    static void Huddled(Photographer tour)
    {
        using var launch = new Launch();
        InStadium(height: 1.1f, distance: 16);
        foreach (var (frame, x) in new[] { (31, -1.7f), (66, 1.7f) })
        {
            var huddle = Scene.Spawn(new HuddleActor());
            huddle.Owner.Position = new(x, 0, 0);
            foreach (var (place, player) in huddle.Players.Index())
            {
                player.Wear(TeamKits.For("South Africa"), place);
                player.Play(Huddle.ClipName).Time = Motions.Seconds(frame);
                PlayersTour.AddShadow(player);
            }
        }
        tour.Snap("motion-huddle");
    }

    static void Wickets(Photographer tour)
    {
        using var launch = new Launch();
        InStadium(height: 0.8f, distance: 19);
        // Index comes after Skip, so places count from 0 at the second clip, and place 5 stands at
        // the centre.
        foreach (var (place, clip) in StumpClips.All.Skip(1).Index())
        {
            var stumps = Scene.Spawn(new StumpsActor());
            (stumps.Owner.Position, stumps.Owner.EulerAngles) = (new((place - 5) * 0.78f, 0, 0), new(0, 25, 0));
            stumps.Play(clip.Name).Time = 0.2f;
        }
        tour.Snap("motion-wickets");
    }

    /// <summary>
    /// Raises the camera with its distance and points it back at the given height, so it looks down
    /// at the same slight angle from anywhere. At height 1.2 and distance 23 it stands at 1.2 +
    /// 1.84 = 3.04.
    /// </summary>
    static void InStadium(float height, float distance)
    {
        Stadium.Create("KVX");
        var camera = Scene.Spawn(new Camera { FieldOfView = Lens });
        camera.Owner.Position = new(0, height + 0.08f * distance, -distance);
        camera.Owner.LookAt(new Vector3(0, height, 0));
    }

    /// <summary>
    /// The clip time and yaw are set before ShadowRef is read, since both can shift it. The move
    /// then cancels whatever ground the clip has covered: a bowler deep in his run-up still lands
    /// at x.
    /// </summary>
    static void Stop(Actor actor, string clip, float frame, float yaw, float x)
    {
        actor.Play(clip).Time = Motions.Seconds(frame);
        actor.Yaw = yaw;
        actor.Position += new Vector3(x, 0, 0) - actor.ShadowRef;
        PlayersTour.AddShadow(actor);
    }
}
