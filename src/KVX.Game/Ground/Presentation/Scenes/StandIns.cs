/*
 * Keeps a small pool of figures for cut scenes, so that scenes need not move the match's own
 * players. A figure is built on first request, recorded in one list and left inactive; each later
 * request dresses the same figure again and shows it. HideAll walks that list to clear the stage.
 * Because figures are reused, a second call for the same one changes what the first caller holds.
 */
using KVX.Art.Actors;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.PowerUps;

namespace KVX.Ground.Presentation.Scenes;

/// <summary>The figures that play the players' parts in cut scenes. Each is made when it is first needed.</summary>
public sealed class StandIns(Fielders fielders, Bowler bowler, WicketKeeper keeper, Uniforms uniforms, Shadows shadows)
{
    public const int WalkOnFielders = 10;

    readonly List<SceneObject> made = [];

    /// <summary>
    /// Batsman, BatsmanLike and the striker of Openers all share this one figure, so only one of
    /// them can be on show at a time.
    /// </summary>
    public BatsmanActor cutSceneBatsman => field ??= Make(new BatsmanActor(), "cutSceneBatsman");

    BatsmanActor partner => field ??= Make(new BatsmanActor(), "cutScenePartner");

    /// <summary>
    /// The first request for one fielder builds all ten.
    /// </summary>
    IReadOnlyList<FielderActor> figures => field ??=
        [.. Enumerable.Range(0, WalkOnFielders).Select(number => Make(new FielderActor(), $"cutSceneFielder{number}"))];

    HuddleActor huddle => field ??= MakeHuddle();

    public void HideAll()
    {
        // Only figures already built are listed, so hiding never creates one.
        foreach (var figure in made)
        {
            figure.StopTweens();
            figure.Active = false;
        }
    }

    /// <param name="player">His place in the batting order.</param>
    public BatsmanActor Batsman(int player) => Pad(cutSceneBatsman, player);

    /// <summary>
    /// Two batsmen are seen together here, so the second needs a figure of his own.
    /// </summary>
    public (BatsmanActor Striker, BatsmanActor NonStriker) Openers() =>
        (Batsman(CONTROLLER.StrikerIndex), Pad(partner, CONTROLLER.NonStrikerIndex));

    /// <summary>His double, standing where he stands.</summary>
    public BatsmanActor BatsmanLike(Actor batsman)
    {
        var twin = Batsman(batsman.Player);
        (twin.Position, twin.Yaw) = (batsman.Position.Flat(), batsman.Yaw);
        // Pad has just set the scale to one, so this gives exactly the other's size. Without that
        // reset, two calls at 0.5 would leave 0.25.
        twin.Owner.LocalScale *= batsman.Owner.LocalScale.Y;
        return twin;
    }

    public FielderActor Fielder(int figure, int player)
    {
        // The figure is a slot from 0 to 9, and the player whose looks it wears is chosen
        // separately.
        var fielder = figures[figure];
        fielder.Wear(uniforms.bowlingTeam, player);
        fielder.Owner.Active = true;
        return fielder;
    }

    public HuddleActor Huddle()
    {
        Actor[] parts = [fielders.bodies[0], fielders.bodies[1], bowler.body, keeper.body];
        foreach (var (figure, part) in huddle.Players.Zip(parts)) figure.Wear(uniforms.bowlingTeam, part.Player);
        huddle.Owner.Active = true;
        return huddle;
    }

    BatsmanActor Pad(BatsmanActor batsman, int player)
    {
        (batsman.Owner.Active, batsman.Owner.LocalScale) = (true, Vector3.One);
        // The figure may still be charred from an earlier scene.
        Burns.SetCharred(batsman, false);
        batsman.Mirrored = CONTROLLER.BattingTeam.PlayerList[player].BatsmanList.BattingHand == "L";
        batsman.Wear(uniforms.battingTeam, player);
        return batsman;
    }

    T Make<T>(T actor, string name) where T : Actor
    {
        shadows.Follow(Keep(actor, name), standIn: true);
        return actor;
    }

    HuddleActor MakeHuddle()
    {
        var group = Keep(new HuddleActor(), "WicketFallCelebration");
        foreach (var player in group.Players) shadows.Follow(player, standIn: true);
        return group;
    }

    T Keep<T>(T figure, string name) where T : Component
    {
        made.Add(Scene.Spawn(figure, name).Owner);
        figure.Owner.Active = false;
        return figure;
    }
}
