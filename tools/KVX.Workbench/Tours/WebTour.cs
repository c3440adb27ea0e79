/*
 * Takes the pictures of two web visits to one test server. The first visit is a single run from
 * the settings through a match to its end, so each picture depends on the steps before it. The
 * second starts with the token "expired" and only waits for its message. Labelled tells the waits
 * when a player's name is showing.
 */
using KVX.Ground;
using KVX.Harness.Servers;
using KVX.Match;
using KVX.Screens;

namespace KVX.Workbench.Tours;

/// <summary>The web edition: its way into a match, the players' name labels, and the ends of a visit.</summary>
sealed class WebTour() : Tour("web")
{
    public override void Run(Photographer tour)
    {
        using var server = TestServer.ForTheWeb();
        using (var game = TestGame.OnTheWeb(server, WebVisit.AnswerChallenge))
        {
            game.ReachWebSettings().Settle();
            tour.Snap("web-settings");
            game.Press(Key.S).StepUntil(() => game.Find<GameModel>() is not null).PlayUntil(game.Shows<TargetScreen>).Settle();
            tour.Snap("web-target");
            game.PlayUntil(() => game.Shows<Scoreboard>() && Labelled(game, CONTROLLER.Striker)).PlaySeconds(0.5f);
            tour.Snap("web-labels-batsmen");
            // Needs both at once: the ball has been hit, and at least one fielder's label is up.
            game.PlayUntil(() => game.Ground.action == GroundAction.Hit && Fielders().Any(fielder => Labelled(game, fielder)))
                .PlaySeconds(0.4f);
            tour.Snap("web-labels-fielders");
            game.PlayToTheResult().DismissMessage().Press(Key.S).Press(Key.S).FinishRequests().Settle();
            tour.Snap("web-visit-over");
        }

        using (TestGame.OnTheWeb(server, WebVisit.QuickMatch, token: "expired").StepUntilSeen("Session expired").Settle())
            tour.Snap("web-expired");
    }

    /// <summary>
    /// FielderArray holds places in the opponents' PlayerList, not players, so each one is looked
    /// up there.
    /// </summary>
    static IEnumerable<PlayerInfo> Fielders() =>
        CONTROLLER.FielderArray.Select(place => CONTROLLER.OpponentTeam.PlayerList[place]);

    static bool Labelled(TestGame game, PlayerInfo player) => game.NameLabels.Contains(player.facebookName);
}
