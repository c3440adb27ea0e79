/*
 * Relaunches games at awkward moments and compares what was held before with what is found
 * afterwards: the score card, the verdict, the career counters and the campaign's missions. One
 * test hunts for a seed that leaves a finished match still saved, one plays against a test server
 * that holds an account, and one runs a whole career with restarts.
 */
using KVX.Gangs;
using KVX.Harness;
using KVX.Harness.Servers;
using KVX.Harness.Soaks;
using KVX.Match.Results;

namespace KVX.Game.Tests.Match;

/// <summary>A game that is killed runs no quit hook, and must lose no more than the ball in play.</summary>
public class CrashTests
{
    [Fact]
    public void A_crash_between_the_last_ball_and_the_result_resumes_at_the_result_and_counts_the_match_once()
    {
        using var game = EndingWithAShow();
        var (card, verdict) = (game.Scorecard, MatchResult.Decide().Verdict);

        game.Relaunch().ResumeSavedMatch().PlayToTheResult();

        Assert.Equal((card, verdict), (game.Scorecard, game.Get<GameOverScreen>().Result!.Verdict));
        Assert.Equal((1, false), (UserProfileList.MatchesPlayed, AutoSave.Exists));
    }

    /// <summary>A match that is over, with its result still to come. A quiet last ball brings the result in the same tick.</summary>
    static TestGame EndingWithAShow()
    {
        // Tries seeds until the second innings is over while the save still exists. If the result
        // arrived in the same tick the save is gone, so that game is disposed and the next seed
        // tried. The returned game is left for the caller to dispose.
        for (int seed = 1; ; seed++)
        {
            var game = TestGame.InQuickMatch(overs: 1, seed: seed);
            game.PlayUntil(() => CONTROLLER.currentInnings == 1 && game.Match.Innings.inningsCompleted);
            if (AutoSave.Exists) return game;
            game.Dispose();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_crash_the_accounts_older_copy_does_not_replace_the_career_or_the_campaign(bool onTheResult)
    {
        using var server = new TestServer(("Promotions", false));
        using var game = server.NewGame().PassStartup().Register("Asha");
        var walk = new MenuWalk(game, new(seed: 1));
        game.OpenLeague("KVX").TossForQuickMatch().FixToss(won: true).PassToss().TakeTheField().PlayBalls(3);
        game.Match.Exit.GameQuitted();
        walk.Home();
        walk.ToTheGround("KVX", tournament: false);
        // Puts the crash either after the result or six balls into the match, so that both
        // finished and partial progress are compared.
        _ = onTheResult ? game.PlayToTheResult() : game.PlayBalls(6);
        var before = Progress();

        game.Relaunch();
        walk.Home();
        game.OpenLeague("KVX").FinishRequests();

        Assert.Equal(before, Progress());

        // Builds a new string from the current state at each call, so the value taken before the
        // relaunch cannot change with it.
        string Progress() => $"{StoredCounters.Profile.Text} {string.Join('$', Counters())}";

        IEnumerable<string> Counters() =>
            game.Get<GangGameModel>().Progress.challenge.SelectMany(mode => mode).Select(mission => mission.ToText());
    }

    [Fact]
    public void A_logged_in_player_plays_through_the_menus_past_ads_pauses_and_restarts()
    {
        using var career = new Career(seed: 1) { Restarts = true };

        career.PlayAMatch();

        // Without at least one resumed match the career would have passed without testing a
        // restart in play.
        Assert.True(career.Resumed > 0);
    }
}
