using KVX.Art.Actors;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Running;
using KVX.Ground.Fielding.Umpiring;
using KVX.Ground.Fielding.Wickets;

namespace KVX.Ground.Presentation;

/// <summary>Takes the match's own players out of the picture for a scene or a chart, and brings them back.</summary>
public sealed class PlayersInView(Fielders fielders, WicketKeeper keeper, Striker striker, Runners runners, Umpires umpires,
    Bowler bowler, Fielder10 fielder10, Ball ball, IGroundSteps steps)
{
    public IReadOnlyList<Actor> Everyone => field ??= [.. fielders.bodies, keeper.body, .. AroundThePitch];

    Actor[] AroundThePitch =>
    [
        striker.body, runners.runner, umpires.mainUmpire, umpires.sideUmpire,
        bowler.fastBowler, bowler.spinBowler, fielder10.body,
    ];

    public void ShowAllPlayers()
    {
        fielders.EnableFielders(true);
        foreach (var fielder in fielders.bodies) fielder.Visible = true;
        enabledBatsman(true);
    }

    public void HideAllPlayers() => Hide(Everyone);

    public void hideBatsmenAndUmpires() => Hide(AroundThePitch);

    /// <summary>Shows or hides all but the nine fielders. Of the bowler's three figures, only one is ever shown.</summary>
    public void enabledBatsman(bool Status)
    {
        foreach (var player in AroundThePitch)
        {
            bool isSpare = player is FieldingActor && player != bowler.body;
            if (Status && !isSpare) player.Visible = true;
            else Hide(player);
        }
        if (Status) keeper.body.Visible = true;
        else Hide(keeper.body);
    }

    public void ShowBatsmen(bool shown) => striker.body.Visible = runners.runner.Visible = shown;

    public void ShowUmpires() => umpires.mainUmpire.Visible = umpires.sideUmpire.Visible = true;

    /// <summary>Removes the fielders who could come between a camera and this point, until the field is next set.</summary>
    public void ClearFieldersAround(Vector3 point, float radius)
    {
        foreach (var fielder in fielders.bodies)
        {
            if (fielder.Position.FlatDistanceTo(point) < radius) fielder.Owner.Active = false;
        }
    }

    /// <summary>Ends whatever the last ball left them doing, so that nobody runs on the spot behind a scene.</summary>
    public void Settle()
    {
        fielders.StandStill();
        steps.StandAtEase();
        ball.ShowBall(false);
    }

    /// <summary>Those whom a replay showed close up go back to the body that is quicker to draw.</summary>
    public void ApplyLowPolyFielderMesh()
    {
        foreach (var fielder in fielders.pursuit.activeFielders) fielder.body.HighDetail = false;
    }

    static void Hide(params IEnumerable<Actor> players)
    {
        foreach (var player in players)
        {
            player.Visible = false;
            if (player is FieldingActor holder) holder.HoldsBall = false;
        }
    }
}
