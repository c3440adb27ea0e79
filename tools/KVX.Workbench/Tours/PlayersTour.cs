/*
 * Poses players in rows before a long lens to show their kits, faces and equipment, and ends with
 * a flat sheet of emblems. Each method launches its own world and disposes of it after its
 * pictures. Stand spawns and dresses an actor, Face turns him and puts him in his place, and Aim
 * sets the camera. Roles keeps one cast and turns it between pictures, while the other methods
 * take a single picture each. AddShadow serves the motion tour as well.
 */
using KVX.Art.Actors;
using KVX.Art.Emblems;
using KVX.Art.Equipment;
using KVX.Art.Grounds;
using KVX.Art.Kits;

namespace KVX.Workbench.Tours;

/// <summary>Close-ups of the players, their kits and their equipment, and a sheet of every flag and crest.</summary>
sealed class PlayersTour() : Tour("players")
{
    const float Spacing = 1.05f, Lens = 15;

    public override void Run(Photographer tour)
    {
        Roles(tour);
        Strokes(tour);
        // Fourteen teams fill exactly two rows of seven in Kits.
        Kits(tour, "players-kits-nations", [.. TeamEmblems.Teams.Take(14).Select(TeamKits.For)]);
        Kits(tour, "players-kits-clubs",
            [.. TeamKits.Clubs, TeamKits.Super11, TeamKits.Joker, TeamKits.Umpire(2), TeamKits.For("My XI")]);
        Emblems(tour);
    }

    /// <summary>
    /// The order of the cast is the order in the row, and the last argument of Stand picks the
    /// player within the kit, not the place.
    /// </summary>
    static void Roles(Photographer tour)
    {
        using var launch = new Launch();
        var camera = InStadium();
        Actor[] cast =
        [
            Stand(new BatsmanActor(), TeamKits.For("India"), 0), Stand(new KeeperActor(), TeamKits.For("Australia"), 1),
            Stand(new FielderActor(), TeamKits.For("West Indies"), 2), Stand(new BowlerActor(false), TeamKits.For("England"), 0),
            Stand(new UmpireActor(), TeamKits.Umpire(1), 3),
        ];
        ((FieldingActor)cast[3]).HoldsBall = true;
        // One shadow each is enough for all the views, because it is a child of the actor's owner
        // and goes along when he is turned and moved.
        foreach (var actor in cast) AddShadow(actor);
        var stumps = Scene.Spawn(new StumpsActor());
        // Half way between the first and second places, at x = -1.575, and a little behind them as
        // the camera sees it.
        stumps.Owner.Position = new(-1.5f * Spacing, 0, 0.4f);
        foreach (var (view, yaw) in new[] { ("front", 180), ("side", 110), ("back", 10) })
        {
            // Subtracting 2 puts the five at places -2 to 2. Face can be called again and again,
            // as it works from where the actor now stands.
            foreach (var actor in cast) Face(actor, yaw, Array.IndexOf(cast, actor) - 2, Spacing);
            Aim(camera, height: 0.97f, distance: 11);
            tour.Snap("players-" + view);
        }
        // Closes the row up to half a unit so that five faces fit into the nearer view.
        foreach (var actor in cast) Face(actor, 190, Array.IndexOf(cast, actor) - 2, 0.5f);
        Aim(camera, height: 1.45f, distance: 5);
        tour.Snap("players-faces");
    }

    /// <summary>Poses that stretch shoulders, hips and knees. The last batsman is left-handed.</summary>
    static void Strokes(Photographer tour)
    {
        (string Team, string Clip, int Frame)[] moments =
        [
            ("Pakistan", "batCoverDrive", 13), ("England", "batSweep", 20),
            ("Australia", "loftStraight", 22), ("India", "batPullShot", 22),
        ];
        using var launch = new Launch();
        Aim(InStadium(), height: 1.05f, distance: 11);
        foreach (var (i, (team, clip, frame)) in moments.Index())
        {
            var batsman = Stand(new BatsmanActor(), TeamKits.For(team), i);
            batsman.Mirrored = i == moments.Length - 1;
            // Frames run at 25 a second, so frame 13 of the cover drive is 0.52 seconds in.
            batsman.Play(clip).Time = frame / 25f;
            // The mirrored batsman turns to 110, which is 360 - 250, so he faces the camera as the
            // others do from the other side. With four men, i - 1.5 gives places -1.5 to 1.5 and
            // keeps the row centred.
            Face(batsman, batsman.Mirrored ? 110 : 250, i - 1.5f, 1.25f);
            AddShadow(batsman);
        }
        tour.Snap("players-strokes");
    }

    static void Kits(Photographer tour, string name, Kit[] kits)
    {
        using var launch = new Launch();
        Aim(Scene.Spawn(new Camera { FieldOfView = Lens, Background = Palette.Muted }), height: 2, distance: 15.5f);
        foreach (var (i, kit) in kits.Index())
        {
            var player = Stand(new FielderActor(), kit, i);
            // The last player of each row of seven is drawn in low detail, to be compared with his
            // neighbours.
            player.HighDetail = i % 7 != 6;
            Face(player, 180, i % 7 - 3, 1);
            // Whole-number division gives the row: kits 0 to 6 stay on the ground, and kits 7 to
            // 13 stand 2.05 higher.
            player.Position += Vector3.UnitY * (i / 7 * 2.05f);
        }
        tour.Snap(name);
    }

    static void Emblems(Photographer tour)
    {
        const int Columns = 9;
        using var launch = new Launch();
        var camera = Scene.Spawn(new Camera { OrthographicSize = 2.6f, Background = Palette.Raised });
        camera.Owner.Position = new(0, 0, -5);
        foreach (var (i, team) in TeamEmblems.Teams.Append("My XI").Append("Weekend Wanderers").Index())
        {
            var emblem = TeamEmblems.For(team);
            // Half the width is fixed and half the height follows the picture's proportions, so
            // flags and crests aren't stretched.
            float x = 0.47f, y = x * emblem.Height / emblem.Width;
            var card = new Mesh(mesh => mesh.Panel(new(-x, y, 0), new(x, y, 0), new(x, -y, 0), new(-x, -y, 0)));
            // Fills rows of nine from the top left: emblem 10 falls in column 1 of the second row,
            // at x = -3 and y = 1.
            Scene.Spawn(new MeshRenderer(card, new() { Texture = emblem, Lit = false, Hazy = false, Blend = Blend.Alpha }))
                .Owner.Position = new(i % Columns - Columns / 2, 2 - i / Columns, 0);
        }
        tour.Snap("players-emblems");
    }

    static Camera InStadium()
    {
        Stadium.Create("KVX");
        return Scene.Spawn(new Camera { FieldOfView = Lens });
    }

    /// <summary>
    /// The rise is a fiftieth of the distance, so the view is almost level: height 0.97 at distance
    /// 11 puts the camera at 1.19.
    /// </summary>
    static void Aim(Camera camera, float height, float distance)
    {
        camera.Owner.Position = new(0, height + 0.02f * distance, -distance);
        camera.Owner.LookAt(new Vector3(0, height, 0));
    }

    /// <summary>
    /// Returns the actor as its own type, so a caller can go on to set what belongs to a batsman or
    /// a fielder.
    /// </summary>
    static T Stand<T>(T actor, Kit kit, int player) where T : Actor
    {
        Scene.Spawn(actor).Wear(kit, player);
        return actor;
    }

    /// <summary>
    /// ShadowRef is read once, here. Set the clip first, for a pose changed afterwards would leave
    /// the shadow where the old one had it.
    /// </summary>
    public static void AddShadow(Actor actor) => new SceneObject("Shadow", actor.Owner) { Position = actor.ShadowRef }
        .Add(new MeshRenderer(BlobShadow.Mesh, BlobShadow.Material));

    /// <summary>Puts his hips in a place of the row, wherever his clip has carried them.</summary>
    static void Face(Actor actor, float yaw, float place, float spacing)
    {
        actor.Yaw = yaw;
        // Moves by the difference between the wanted place and ShadowRef, after the turn, because
        // turning can carry ShadowRef round.
        actor.Position += new Vector3(place * spacing, 0, 0) - actor.ShadowRef;
    }
}
