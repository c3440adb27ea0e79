using KVX.Core.Events;
using KVX.Ground;
using KVX.Harness;
using KVX.Match;
using KVX.Match.Play;
using KVX.Match.Rules;
using static KVX.Ground.BallReport;
using static KVX.Harness.TestMatch;

namespace KVX.Game.Tests.Match;

public class MatchFlowTests
{
    [Theory]
    [InlineData(new[] { 1, 0, 0, 0, 0, 0 }, 1)]
    [InlineData(new[] { 6, 1, 0, 0, 0, 0 }, 7)]
    [InlineData(new[] { 4, 4 }, 8)]
    public void A_match_runs_through_both_innings_to_its_result(int[] chase, int total)
    {
        using var match = new TestMatch(overs: 1);
        List<CompletedOver?> overs = [];
        KVXEvents.OverComplete.StartListening(overs.Add);

        match.Dictate(Hit(4), Wide(), Out(), Legal(2)).Dictate(0, 0, 0).Dictate(chase).ToNextBall();

        Assert.Equal(MatchAction.GameOver, match.Model.action);
        Assert.Equal((7, total), (CONTROLLER.MyTeam.currentMatchScores, CONTROLLER.OpponentTeam.currentMatchScores));
        Assert.Equal([new(1, 1), new(chase.Length / 6, 2)], overs);
        Assert.False(AutoSave.Exists);

        match.Game.Press(Key.S).StepUntil(() => Scene.Current.Name == SceneNames.MainMenu);
    }

    [Fact]
    public void A_restart_after_any_ball_resumes_the_same_match()
    {
        BallReport[] balls =
        [
            Wide(), Hit(4), Legal(1), Out(), Hit(6), Byes(2), Legal(3), Legal(1), Out(), Legal(), Legal(), Legal(2), Hit(4),
            Legal(1), Out(Dismissal.Caught),
        ];
        var unbroken = Play(balls, restartAfter: []);

        // After a wide that opens the match, a wicket, an over, the innings, and a ball of the chase.
        Assert.Equal(unbroken, Play(balls, restartAfter: [0, 3, 6, 12, 13]));
    }

    [Fact]
    public void A_free_hit_is_still_owed_after_a_wide_and_a_restart()
    {
        using var match = new TestMatch();
        match.ToNextBall().Model.Ground.noBalls.Overstep();

        match.Dictate(NoBall(), Wide()).RestartAndResume().ToNextBall();

        Assert.True(match.Model.Ground.noBalls.lineFreeHit);
    }

    [Fact]
    public void A_declined_wicket_is_saved_and_a_run_out_on_ball_six_leaves_the_right_man_on_strike()
    {
        using var match = new TestMatch().Dictate(0, 0, 0, 0, 0);
        OfferRetry(match, Legal().WithWicket(Dismissal.RunOut, batsman: 0));
        Assert.Equal(0, Time.Scale);

        match.Model.Retry.HideRewardedPopup(videoStarted: false);
        match.RestartAndResume();

        Assert.Equal(("0/1", 1, 2), (GameModel.ScoreStr, CONTROLLER.StrikerIndex, CONTROLLER.NonStrikerIndex));
        Assert.Equal(2, RetryAllowance.wicketRetry);
    }

    [Fact]
    public void A_forgiven_wicket_is_an_ordinary_ball_and_costs_one_retry()
    {
        using var match = new TestMatch();
        var retry = match.Model.Retry;
        OfferRetry(match, Out());

        retry.HideRewardedPopup(videoStarted: true);
        retry.ForgiveWicket();
        retry.alternateWicketBall();
        match.ToNextBall();

        Assert.Equal(("0/0", "0$"), (GameModel.ScoreStr, CONTROLLER.overData));
        Assert.Equal((1, false), (RetryAllowance.wicketRetry, retry.rewardedShown));
    }

    [Fact]
    public void Closing_the_game_during_the_offer_lets_the_wicket_stand()
    {
        using var match = new TestMatch();
        OfferRetry(match, Out());

        match.RestartAndResume();

        Assert.Equal(("0/1", 1), (GameModel.ScoreStr, CONTROLLER.BattingTeam.currentMatchBalls));
    }

    [Fact]
    public void A_walk_that_ends_twice_ends_the_over_once()
    {
        using var match = new TestMatch(overs: 3);
        int overs = 0;
        KVXEvents.OverComplete.StartListening(_ => overs++);
        match.Dictate(0, 0, 0, 0, 0).Dictate(Out()).ContinueUntil(() => match.Model.action == MatchAction.BatsmanIn);

        match.Game.ClickAt(Vector2.Zero);
        match.Model.Walks.batsmanEntryStopped();
        match.Game.StepSeconds(1);

        Assert.Equal((1, MatchAction.BattingCard), (overs, match.Model.action));
    }

    [Fact]
    public void A_fifty_is_celebrated_and_play_goes_on()
    {
        using var match = new TestMatch();
        match.ToNextBall();
        CONTROLLER.Striker.BatsmanList.RunsScored = 48;

        match.Dictate(4, 0);

        Assert.True(CONTROLLER.Striker.reachedHalfCentury);
        Assert.Equal(2, CONTROLLER.BattingTeam.currentMatchBalls);
    }

    [Theory]
    [InlineData(Key.S)]
    [InlineData(Key.Escape)]
    public void A_key_ends_a_club_wins_fireworks_and_the_match_is_paid_once(Key key)
    {
        using var match = new TestMatch(overs: 1, setUp: () =>
        {
            CONTROLLER.gameMode = "VOD";
            LoadPlayerPrefs.GetTeamList();
        });
        match.Dictate(1, 0, 0, 0, 0, 0).Dictate(0, 0, 0, 0, 0, 0);
        match.ContinueUntil(() => match.Model.skipStatus == Skippable.Fireworks);

        match.Game.Press(key);
        Assert.Null(match.Game.Find<KVX.Screens.Fireworks>());
        int points = CONTROLLER.PowerUpPoints;
        match.Model.Ending.destroyFireWorks();

        Assert.Equal((MatchAction.GameOver, points), (match.Model.action, CONTROLLER.PowerUpPoints));
    }

    [Fact]
    public void Escape_pauses_and_resumes_but_not_while_a_page_of_the_menu_is_open()
    {
        using var match = new TestMatch().ToNextBall();
        var (game, pause) = (match.Game, match.Model.Pause);

        game.Press(Key.Escape);
        pause.GamePauseMenuSelected();
        game.Press(Key.Escape).StepSeconds(1);
        Assert.Equal((true, 0), (match.Model.isGamePaused, Time.Scale));

        pause.AgainToGamePauseScreen();
        game.StepSeconds(0.6f).Press(Key.Escape).StepSeconds(0.2f);
        Assert.Equal((false, 1), (match.Model.isGamePaused, Time.Scale));
    }

    [Theory]
    [InlineData(0, false, "MainMenu")]
    [InlineData(1, false, "MainMenu")]
    [InlineData(1, true, "League")]
    [InlineData(2, false, "ChallengeHome")]
    public void Leaving_a_frozen_match_opens_the_right_menu_page(int playMode, bool completed, string page)
    {
        using var match = new TestMatch().ToNextBall();
        match.Game.Press(Key.Escape);
        (CONTROLLER.PlayModeSelected, CONTROLLER.gameCompleted, CONTROLLER.CurrentMenu) = (playMode, completed, "League");

        match.Model.Exit.GameQuitted();
        Assert.Equal(page, CONTROLLER.CurrentMenu);

        match.Game.StepUntil(() => Scene.Current.Name == SceneNames.MainMenu);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(0, 0, 5)]
    [InlineData(80, 0, 7)]
    [InlineData(80, -1, 7)]
    [InlineData(50, 50, 6)]
    [InlineData(0, 80, 5)]
    [InlineData(-80, 0, 3)]
    [InlineData(0, -80, 1)]
    [InlineData(50, -50, 8)]
    public void A_swipe_chooses_one_of_eight_directions(float x, float y, int direction) =>
        Assert.Equal(direction, BattingGestures.DirectionOf(new(x, y)));

    static void OfferRetry(TestMatch match, BallReport ball)
    {
        match.ToNextBall().Model.Ground.action = GroundAction.Idle;
        match.Model.action = MatchAction.Idle;
        match.Model.Retry.WicketChance(ball with { bowlerID = CONTROLLER.CurrentBowlerIndex });
    }

    // The bowlers are drawn by lot, so the figures that name them are left out.
    static object Play(BallReport[] balls, int[] restartAfter)
    {
        using var match = new TestMatch(overs: 2);
        foreach (var (index, ball) in balls.Index())
        {
            match.Dictate(ball);
            if (restartAfter.Contains(index)) match.RestartAndResume();
        }
        var batsmen = CONTROLLER.MyTeam.PlayerList.Concat(CONTROLLER.OpponentTeam.PlayerList)
            .Select(player => player.BatsmanList);
        return new
        {
            Card = string.Join(' ', batsmen.Select(bat => $"{bat.RunsScored}({bat.BallsPlayed})/{bat.FOW}")),
            Score = (GameModel.ScoreStr, GameModel.OversStr, CONTROLLER.TargetToChase, CONTROLLER.ReqRunRate),
            Ends = (CONTROLLER.StrikerIndex, CONTROLLER.NonStrikerIndex, string.Concat(CONTROLLER.BattingTeam.ballUpdate)),
            Overs = (CONTROLLER.MyTeam.overData, CONTROLLER.overData),
            Paid = (CONTROLLER.PowerUpPoints, CurrencyPoints.RunPoints, UserStarCaps.FourAndSixInOver),
            Career = UserProfileList.RunsScored,
        };
    }
}
