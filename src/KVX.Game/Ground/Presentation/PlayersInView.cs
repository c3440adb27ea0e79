using KVX.Art.Actors;

namespace KVX.Ground.Presentation;

/// <summary>Takes the match's own players out of the picture for a scene or a chart, and brings them back.</summary>
public sealed class PlayersInView(GroundController ground)
{
    public IReadOnlyList<Actor> Everyone => field ??= [.. ground.fielders.bodies, ground.keeper.body, .. AroundThePitch];

    Actor[] AroundThePitch =>
    [
        ground.striker.body, ground.runners.runner, ground.umpires.mainUmpire, ground.umpires.sideUmpire,
        ground.bowler.fastBowler, ground.bowler.spinBowler, ground.fielder10.body,
    ];

    public void ShowAllPlayers()
    {
        ground.fielders.EnableFielders(true);
        foreach (var fielder in ground.fielders.bodies) fielder.Visible = true;
        enabledBatsman(true);
    }

    public void HideAllPlayers() => Hide(Everyone);

    public void hideBatsmenAndUmpires() => Hide(AroundThePitch);

    /// <summary>Shows or hides all but the nine fielders. Of the bowler's three figures, only one is ever shown.</summary>
    public void enabledBatsman(bool Status)
    {
        foreach (var player in AroundThePitch)
        {
            bool isSpare = player is FieldingActor && player != ground.bowler.body;
            if (Status && !isSpare) player.Visible = true;
            else Hide(player);
        }
        if (Status) ground.keeper.body.Visible = true;
        else Hide(ground.keeper.body);
    }

    public void ShowBatsmen(bool shown) => ground.striker.body.Visible = ground.runners.runner.Visible = shown;

    public void ShowUmpires() => ground.umpires.mainUmpire.Visible = ground.umpires.sideUmpire.Visible = true;

    /// <summary>Removes the fielders who could come between a camera and this point, until the field is next set.</summary>
    public void ClearFieldersAround(Vector3 point, float radius)
    {
        foreach (var fielder in ground.fielders.bodies)
        {
            if (fielder.Position.FlatDistanceTo(point) < radius) fielder.Owner.Active = false;
        }
    }

    /// <summary>Ends whatever the last ball left them doing, so that nobody runs on the spot behind a scene.</summary>
    public void Settle()
    {
        ground.fielders.StandStill();
        ground.StandAtEase();
        ground.ball.ShowBall(false);
    }

    /// <summary>Those whom a replay showed close up go back to the body that is quicker to draw.</summary>
    public void ApplyLowPolyFielderMesh()
    {
        foreach (var fielder in ground.fielders.pursuit.activeFielders) fielder.body.HighDetail = false;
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
