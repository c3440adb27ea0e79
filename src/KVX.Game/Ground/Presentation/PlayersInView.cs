using KVX.Art.Actors;

namespace KVX.Ground.Presentation;

/// <summary>Takes the match's own players out of the picture for a scene or a chart, and brings them back.</summary>
public sealed class PlayersInView(IFieldPlayers players, IGroundSteps steps)
{
    public IReadOnlyList<Actor> Everyone => field ??= [.. players.fielders.bodies, players.keeper.body, .. AroundThePitch];

    Actor[] AroundThePitch =>
    [
        players.striker.body, players.runners.runner, players.umpires.mainUmpire, players.umpires.sideUmpire,
        players.bowler.fastBowler, players.bowler.spinBowler, players.fielder10.body,
    ];

    public void ShowAllPlayers()
    {
        players.fielders.EnableFielders(true);
        foreach (var fielder in players.fielders.bodies) fielder.Visible = true;
        enabledBatsman(true);
    }

    public void HideAllPlayers() => Hide(Everyone);

    public void hideBatsmenAndUmpires() => Hide(AroundThePitch);

    /// <summary>Shows or hides all but the nine fielders. Of the bowler's three figures, only one is ever shown.</summary>
    public void enabledBatsman(bool Status)
    {
        foreach (var player in AroundThePitch)
        {
            bool isSpare = player is FieldingActor && player != players.bowler.body;
            if (Status && !isSpare) player.Visible = true;
            else Hide(player);
        }
        if (Status) players.keeper.body.Visible = true;
        else Hide(players.keeper.body);
    }

    public void ShowBatsmen(bool shown) => players.striker.body.Visible = players.runners.runner.Visible = shown;

    public void ShowUmpires() => players.umpires.mainUmpire.Visible = players.umpires.sideUmpire.Visible = true;

    /// <summary>Removes the fielders who could come between a camera and this point, until the field is next set.</summary>
    public void ClearFieldersAround(Vector3 point, float radius)
    {
        foreach (var fielder in players.fielders.bodies)
        {
            if (fielder.Position.FlatDistanceTo(point) < radius) fielder.Owner.Active = false;
        }
    }

    /// <summary>Ends whatever the last ball left them doing, so that nobody runs on the spot behind a scene.</summary>
    public void Settle()
    {
        players.fielders.StandStill();
        steps.StandAtEase();
        players.ball.ShowBall(false);
    }

    /// <summary>Those whom a replay showed close up go back to the body that is quicker to draw.</summary>
    public void ApplyLowPolyFielderMesh()
    {
        foreach (var fielder in players.fielders.pursuit.activeFielders) fielder.body.HighDetail = false;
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
