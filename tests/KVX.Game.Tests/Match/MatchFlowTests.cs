/*
 * Plays matches by dictating ball reports instead of waiting for real deliveries, then checks
 * scores, screens, saves and rewards. The usual path is to create a match, dictate balls, move to
 * the next ball or continue to a wanted action, and read the outcome from the match model and the
 * static CONTROLLER. State that a match must find at its start is planted through setUp.
 * Restarting and resuming between balls tests what the save carries, and the wicket retry tests go
 * through a shared helper that opens the offer directly.
 */
using System.Text.Json.Nodes;
using KVX.Community;
using KVX.Core.Events;
using KVX.Core.Saves;
using KVX.Ground;
using KVX.Ground.Delivery.Controls;
using KVX.Harness;
using KVX.Harness.Play;
using KVX.Match;
using KVX.Match.Flow;
using KVX.Match.Play;
using KVX.Match.Rules;
using KVX.Menus.Popups;
using KVX.Screens;
using static KVX.Field.BallReport;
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

        // The first innings makes 4 + 1 + 0 + 2 = 7. The wide is not a legal ball, so three dots
        // are needed to fill the over. The chases then fall short with 1, tie with 7, or pass the
        // score with 8 after two balls.
        match.Dictate(Hit(4), Wide(), Out(), Legal(2)).Dictate(0, 0, 0).Dictate(chase).ToNextBall();

        Assert.Equal(MatchAction.GameOver, match.Model.action);
        Assert.Equal((7, total), (CONTROLLER.MyTeam.currentMatchScores, CONTROLLER.OpponentTeam.currentMatchScores));
        // Integer division gives 1 for a full chase of six balls and 0 for the one won in two, so
        // an over cut short by the win is still reported, but as 0 completed.
        Assert.Equal([new(1, 1), new(chase.Length / 6, 2)], overs);
        Assert.False(AutoSave.Exists);

        match.Game.Press(Key.S).StepUntil(() => Scene.Current.Name == SceneNames.MainMenu);
    }

    [Fact]
    public void A_restart_after_any_ball_resumes_the_same_match()
    {
        // Index 0 is a wide, so indexes 1 to 6 fill the first over and 7 to 12 the second, which
        // ends the innings. Indexes 13 and 14 open the chase. Restart points count from zero in
        // this list.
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
    public void Offline_the_match_reminds_of_the_bonus_then_says_it_is_lost_and_falls_silent()
    {
        const string Reminder = "You're currently offline. Connect to the Internet to  earn Online Bonus Rewards";
        const string Lost = "Playing Offline ,Online Bonus Rewards are disabled for this match.";
        using var match = new TestMatch(overs: 5, setUp: () => NetworkManager.Instance.IsNetworkConnected = false);
        // One reading at the start and one after each of three overs give the four entries
        // compared below.
        List<string> notices = [Notice()];

        for (int over = 1; over <= 3; over++)
        {
            match.Dictate(1, 1, 1, 1, 1, 1);
            notices.Add(Notice());
        }

        Assert.Equal([Reminder, Reminder, Lost, ""], notices);
        Assert.False(OfflineNotice.EarnsOnlineBonus);

        // Returns the text of the popup on show, or an empty string if there is none, and
        // dismisses it so that the next reading cannot find the same one again.
        string Notice()
        {
            string shown = match.Game.Step().Find<PopupPage>()?.DisplayText ?? "";
            match.Game.DismissMessage();
            return shown;
        }
    }

    [Theory]
    [InlineData("KVX", PlayModes.Tournament, "Tourn_Start", "Tournament", "KVX_TM_Retry")]
    [InlineData("VOD", PlayModes.QuickPlay, "QP_Start", "Quickplay", "VOD_QP_Retry")]
    [InlineData("DEZ", PlayModes.QuickPlay, "QP_Start", "Quickplay", "DEZ_QP_Retry")]
    public void A_new_match_logs_its_start_and_its_league_gets_two_retries(
        string league, int mode, string started, string player, string retries)
    {
        using var match = new TestMatch(setUp: () => (CONTROLLER.gameMode, CONTROLLER.PlayModeSelected) = (league, mode));

        // Single fails if a logged event carries more than one key, so this also fixes the shape
        // of the parameters.
        var logged = match.Game.EventsNamed(started).Select(parameters => JsonNode.Parse(parameters)!.AsObject().Single().Key);
        Assert.Equal([player, "Ram_action", "Deviceid_action"], logged);
        // Builds the six keys of three leagues and two kinds of play. Filtering them by what is
        // stored shows that the new match wrote its own key and none of the other five.
        string[] keys = [.. from name in (string[])["KVX", "VOD", "DEZ"] from kind in (string[])["QP", "TM"] select $"{name}_{kind}_Retry"];
        Assert.Equal([retries], keys.Where(Prefs.HasKey));
        Assert.Equal(2, Prefs.GetInt(retries));
    }

    [Fact]
    public void A_free_hit_is_still_owed_after_wides_and_restarts()
    {
        using var match = new TestMatch();
        match.ToNextBall().Model.Ground.noBalls.Overstep(heel: 0.27f);

        // Neither wide uses up the free hit, and the two restarts make the debt pass through the
        // save twice before the next ball is set up.
        match.Dictate(NoBall(), Wide()).RestartAndResume().Dictate(Wide()).RestartAndResume().ToNextBall();

        Assert.True(match.Model.Ground.freeHits.line);
    }

    [Fact]
    public void A_saved_match_that_no_longer_reads_gives_way_to_a_new_match()
    {
        using var match = new TestMatch();
        match.Dictate(4, 1);
        // Replaces a save that held 5 runs from two balls. The zeros expected below therefore show
        // that a new match began and that the old figures were not kept in memory.
        AutoSave.WriteFile("</damaged>");
        match.Game.Step();

        match.RestartAndResume().ToNextBall();

        Assert.Equal((0, 0, 0), (CONTROLLER.currentInnings, CONTROLLER.BattingTeam.currentMatchScores,
            CONTROLLER.BattingTeam.currentMatchBalls));
    }

    [Fact]
    public void A_resumed_match_does_not_inherit_the_free_hit_of_one_that_was_left()
    {
        // Plants the debt as an earlier match would have left it. The one ball dictated is a dot,
        // so this match earns no free hit of its own.
        using var match = new TestMatch(setUp: () => CONTROLLER.freeHits.owed = true);

        match.Dictate(0).RestartAndResume().ToNextBall();

        Assert.False(match.Model.Ground.freeHits.line);
    }

    [Fact]
    public void A_match_left_during_the_jokers_call_does_not_hang_the_next_one_at_its_first_boundary()
    {
        using var match = new TestMatch(setUp: () => CONTROLLER.isJokerCall = true);

        match.Dictate(4, 0);

        // A match stuck at the boundary would never count the second ball.
        Assert.Equal(2, CONTROLLER.BattingTeam.currentMatchBalls);
    }

    [Fact]
    public void Caps_and_points_won_before_a_restart_are_not_paid_again_with_the_result()
    {
        Assert.Equal(Winnings(restarts: false), Winnings(restarts: true));

        // Plays the same one-over match with or without restarts and returns what it paid. The
        // user makes 18 and the opponent 1; the restarts fall at the innings break and halfway
        // through the chase, so rewards from both innings are already banked when the result is
        // paid.
        static (int Caps, int Points) Winnings(bool restarts)
        {
            using var match = new TestMatch(overs: 1);
            match.Dictate(4, 4, 4, 6, 0, 0);
            if (restarts) match.RestartAndResume();
            match.Dictate(1, 0, 0);
            if (restarts) match.RestartAndResume();
            match.Dictate(0, 0, 0).ToNextBall();
            return (Prefs.GetInt("caps"), CONTROLLER.PowerUpPoints);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_counts_once_whether_the_game_is_closed_before_its_result_page_or_on_it(bool seesResult)
    {
        // The opponent makes 1 and the user's first ball goes for 4, so the match is won before
        // the branch. The restart then comes either before the result page or on it, and must
        // neither lose the win nor count it twice.
        using var match = new TestMatch(overs: 1, userBatsFirst: false).Dictate(1, 0, 0, 0, 0, 0).Dictate(4);
        if (seesResult) match.ToNextBall();

        match.Game.Restart();

        PickTeams(overs: 1, userBatsFirst: false);
        Assert.Equal((1, 1), (UserProfileList.MatchesPlayed, UserProfileList.MatchesWon));
    }

    [Fact]
    public void A_new_over_never_counts_down_to_a_frozen_match()
    {
        using var match = new TestMatch().Dictate(0, 0, 0, 0, 0, 0);
        // Offers the countdown while the bowling card is up between overs, so that the key that
        // moves the match on is pressed with the offer pending.
        match.ContinueUntil(() => match.Model.action == MatchAction.BowlingCard).Model.Ground.pause.OfferCountDown(true);

        match.Game.Press(Key.S);

        Assert.False(match.Game.Shows<ResumeCountdown>());
        // Leaves time for a late countdown or freeze to take hold before the clock is checked.
        match.Game.StepSeconds(4);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void An_offline_player_is_told_three_times_and_plays_on()
    {
        using var game = TestGame.InQuickMatch(
            new QuickMatch { Overs = 3, SetUp = () => NetworkManager.Instance.IsNetworkConnected = false });
        List<PopupPage> notices = [];

        // The condition doubles as a hook that runs while the match is played. Popups are
        // collected as objects and not by text, so two reminders with the same words count as two.
        game.PlayUntil(() =>
        {
            if (PopupPage.instance is { } notice && !notices.Contains(notice)) notices.Add(notice);
            return game.IsMatchOver;
        });

        Assert.Equal(["You're", "You're", "Playing"], notices.Select(notice => notice.DisplayText.Split(' ')[0]));
    }

    [Fact]
    public void The_contest_counts_each_wicket_of_a_player_who_is_logged_out_once()
    {
        using var match = new TestMatch(userBatsFirst: false);
        var contest = ContestManager.instance ?? Scene.Spawn<ContestManager>();
        contest.IsContestDataAvailable = contest.IsRegistrationOpen = true;

        // Three wickets in a row make three taken and one hat-trick; the plain ball after them
        // must add to neither.
        match.Dictate(Out(), Out(), Out(), Legal());

        Assert.Equal((3, 1), (contest.WicketTaken, contest.HatTrickWickets));
    }

    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(1, 3, false)]
    [InlineData(0, 0, false)]
    public void Hints_show_on_the_first_three_balls_if_they_are_wanted(int setting, int ballsFaced, bool shown)
    {
        using var match = new TestMatch(setUp: () => CONTROLLER.tutorialToggle = setting);

        // The array holds that many dot balls. After two the third ball is due and the hint shows,
        // after three the fourth is due and it does not; with the setting at 0 even the first ball
        // has none.
        match.Dictate(new int[ballsFaced]).ToNextBall().Game.StepUntil(() => match.Model.action == MatchAction.Shot).Step();

        Assert.Equal(shown, match.Game.Sees("Take your position"));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_meter_prompts_on_the_first_three_balls_only_and_not_once_the_pace_is_set(int ballsBowled, bool prompted)
    {
        using var match = new TestMatch(userBatsFirst: false);
        // Waiting until the meter takes clicks matters, because the key pressed below has to set
        // the pace. Two balls bowled make this the third, which still prompts; three make it the
        // fourth.
        var game = match.Dictate(new int[ballsBowled]).ToNextBall().Game
            .StepUntil(() => match.Model.Screens.BowlingControls.TakesClicks).Step(2);
        CONTROLLER.BowlerType = 1;
        Assert.Equal((prompted, prompted), (game.Sees("set the pace"), game.Sees("The red zone")));

        Assert.False(game.Press(Key.S).Step(2).Sees("Click or press S"));
        // Proves that the key was accepted, so the prompt is missing because the pace is set and
        // not because the meter ignored the press.
        Assert.Equal(BowlingControls.Stage.Angle, match.Model.Screens.BowlingControls.action);
    }

    [Fact]
    public void Escape_on_the_tick_that_a_no_ball_offer_opens_does_not_pause_under_it()
    {
        using var match = new TestMatch(userBatsFirst: false).ToNextBall();
        // Delays the offer by one tick so that it opens on the same tick that handles Escape.
        match.Model.After(Wait.NextTick, match.Model.Retry.ShowRewardedPopup);

        match.Game.Press(Key.Escape);

        Assert.Equal((true, false), (match.Model.Retry.rewardPopupShown, match.Model.isGamePaused));
    }

    [Fact]
    public void A_declined_wicket_is_saved_and_a_run_out_on_ball_six_leaves_the_right_man_on_strike()
    {
        using var match = new TestMatch().Dictate(0, 0, 0, 0, 0);
        // Batsman 0 is run out without a run on the sixth ball. Number 2 takes his place, and the
        // change of ends puts number 1 on strike, which gives the pair (1, 2) after the restart.
        OfferRetry(match, Legal().WithWicket(Dismissal.RunOut, batsman: 0));
        Assert.Equal(0, Time.Scale);

        match.Model.Retry.HideRewardedPopup(videoStarted: false);
        match.RestartAndResume();

        Assert.Equal(("0/1", 1, 2), (GameModel.ScoreStr, CONTROLLER.StrikerIndex, CONTROLLER.NonStrikerIndex));
        // Declining spends nothing, so both retries remain.
        Assert.Equal(2, RetryAllowance.wicketRetry);
    }

    [Fact]
    public void A_declined_last_wicket_ends_the_innings_and_a_restart_resumes_at_the_break()
    {
        using var match = new TestMatch().Dictate(Enumerable.Repeat(Out(), 9));
        // Nine wickets have changed who is in, so the report for the tenth has to name the man on
        // strike now.
        int striker = CONTROLLER.StrikerIndex;
        OfferRetry(match, Out() with { batsmanID = striker, batsmanOut = striker });

        match.Model.Retry.HideRewardedPopup(videoStarted: false);
        Assert.True(match.Model.Innings.inningsCompleted);

        match.RestartAndResume();
        // Nine dictated wickets and the declined one make ten wickets from ten balls, so the last
        // ball is counted once across the restart.
        Assert.Equal((10, 10), (CONTROLLER.MyTeam.currentMatchWickets, CONTROLLER.MyTeam.currentMatchBalls));
        Assert.True(match.Game.Shows<TargetScreen>());
    }

    [Fact]
    public void An_innings_that_ends_on_a_no_ball_owes_no_free_hit_to_the_next_even_after_a_restart()
    {
        using var match = new TestMatch().Dictate(Enumerable.Repeat(Out(), 9));
        match.ToNextBall().Model.Ground.noBalls.Overstep(heel: 0.27f);
        // The tenth wicket falls on the no-ball itself, so the innings ends at the moment when a
        // free hit would be owed.
        match.Dictate(NoBall().WithWicket(Dismissal.RunOut, batsman: 0));
        Assert.True(match.Model.Innings.inningsCompleted);

        match.RestartAndResume();

        Assert.True(match.Game.Shows<TargetScreen>());
        Assert.False(CONTROLLER.freeHits.owed);
    }

    [Fact]
    public void A_forgiven_wicket_leaves_no_wicket_on_the_card_or_in_the_over_and_costs_one_retry()
    {
        using var match = new TestMatch();
        var retry = match.Model.Retry;
        OfferRetry(match, Out());

        // The calls follow the order of a watched video: the offer closes, the wicket is taken
        // back, then the replacement ball goes on the card. What remains is a plain 0 in the over,
        // with one of two retries spent.
        retry.HideRewardedPopup(videoStarted: true);
        retry.ForgiveWicket();
        retry.alternateWicketBall();
        match.ToNextBall();

        Assert.Equal(("0/0", "0$"), (GameModel.ScoreStr, CONTROLLER.overData));
        Assert.Equal((1, false), (RetryAllowance.wicketRetry, retry.rewardedShown));
    }

    [Fact]
    public void A_run_out_won_back_after_a_single_keeps_the_ends_and_the_bowlers_run_of_wickets()
    {
        using var match = new TestMatch().ToNextBall();
        var ends = (CONTROLLER.StrikerIndex, CONTROLLER.NonStrikerIndex);
        var bowler = CONTROLLER.Bowler.BowlerList;
        // Sets both counters as if the bowler had just taken two in a row. A run out that is won
        // back must neither add to that run nor break it.
        bowler.WicketsInBallCount = AchievementList.continousWickets = 2;
        OfferRetry(match, Legal(1).WithWicket(Dismissal.RunOut, batsman: ends.NonStrikerIndex) with { batsmanID = ends.StrikerIndex });

        match.Model.Retry.HideRewardedPopup(videoStarted: true);
        match.Model.Retry.ForgiveWicket();

        // The single still counts, giving 1/0, yet the batsmen stand where they did before the
        // ball, although one run would normally swap them.
        Assert.Equal(("1/0", ends), (GameModel.ScoreStr, (CONTROLLER.StrikerIndex, CONTROLLER.NonStrikerIndex)));
        Assert.Equal((2, 2), (bowler.WicketsInBallCount, AchievementList.continousWickets));
    }

    [Fact]
    public void Choosing_to_watch_when_no_video_can_be_shown_lets_the_wicket_stand_and_play_goes_on()
    {
        using var match = new TestMatch();
        OfferRetry(match, Out());

        match.Game.Click("Watch video");
        // The offer has to close and the clock has to run again even though no video started, or
        // the match would stay frozen at scale 0.
        Assert.Equal(("0/1", 1f, false), (GameModel.ScoreStr, Time.Scale, match.Model.Retry.rewardPopupShown));

        match.ToNextBall();
        Assert.Equal((1, 2), (CONTROLLER.BattingTeam.currentMatchBalls, RetryAllowance.wicketRetry));
    }

    [Fact]
    public void Closing_the_game_during_the_offer_lets_the_wicket_stand()
    {
        using var match = new TestMatch();
        OfferRetry(match, Out());

        // Restarts with the offer unanswered, so the save has to hold the wicket before the player
        // chooses.
        match.RestartAndResume();

        Assert.Equal(("0/1", 1), (GameModel.ScoreStr, CONTROLLER.BattingTeam.currentMatchBalls));
    }

    [Fact]
    public void A_walk_that_ends_twice_ends_the_over_once()
    {
        using var match = new TestMatch(overs: 3);
        int overs = 0;
        KVXEvents.OverComplete.StartListening(_ => overs++);
        // The wicket falls on the sixth ball, so the new batsman walks in with the end of the over
        // still to come.
        match.Dictate(0, 0, 0, 0, 0).Dictate(Out()).ContinueUntil(() => match.Model.action == MatchAction.BatsmanIn);

        match.Game.ClickAt(Vector2.Zero);
        // The click has already ended the walk; this second ending arrives as a late callback
        // would and must not close the over again.
        match.Model.Walks.batsmanEntryStopped();
        match.Game.StepSeconds(1);

        Assert.Equal((1, MatchAction.BattingCard), (overs, match.Model.action));
    }

    [Fact]
    public void A_fifty_is_celebrated_without_the_field_preview_and_play_goes_on()
    {
        using var match = new TestMatch();
        match.ToNextBall();
        // From 48, a four makes 52 and so crosses fifty on the next ball.
        CONTROLLER.Striker.BatsmanList.RunsScored = 48;

        match.Dictate(4).ContinueUntil(() => match.Model.action == MatchAction.Celebration);
        Assert.False(match.Game.Shows<PreviewScreen>());
        match.Dictate(0);

        Assert.True(CONTROLLER.Striker.reachedHalfCentury);
        Assert.Equal(2, CONTROLLER.BattingTeam.currentMatchBalls);
    }

    [Fact]
    public void Four_run_between_the_wickets_to_a_fifty_get_the_four_banner_after_the_celebration()
    {
        using var match = new TestMatch();
        match.ToNextBall();
        CONTROLLER.Striker.BatsmanList.RunsScored = 48;

        // Uses Legal(4) and not Hit(4), because the runs have to come without a boundary. The wait
        // ends when a banner is set, which must be the four and not be lost behind the
        // celebration.
        match.Dictate(Legal(4)).ContinueUntil(() => match.Model.Replays.stateVar is not null);

        Assert.Equal(Banner.Four, match.Model.Replays.stateVar);
    }

    [Theory]
    [InlineData(Key.S)]
    [InlineData(Key.Escape)]
    public void A_key_ends_a_club_wins_fireworks_and_the_match_is_paid_once(Key key)
    {
        // The mode is set before the team list is loaded, so the teams are read under the league
        // being played.
        using var match = new TestMatch(overs: 1, setUp: () =>
        {
            CONTROLLER.gameMode = "VOD";
            LoadPlayerPrefs.GetTeamList();
        });
        // One run against none wins the match for the user by a single run, which brings on the
        // fireworks.
        match.Dictate(1, 0, 0, 0, 0, 0).Dictate(0, 0, 0, 0, 0, 0);
        match.ContinueUntil(() => match.Model.skipStatus == Skippable.Fireworks);

        match.Game.Press(key);
        Assert.Null(match.Game.Find<KVX.Screens.Fireworks>());
        int points = CONTROLLER.PowerUpPoints;
        // Ends the fireworks a second time, after the points were noted, to show that a repeated
        // ending pays nothing more.
        match.Model.Ending.destroyFireWorks();

        Assert.Equal((MatchAction.GameOver, points), (match.Model.action, CONTROLLER.PowerUpPoints));
    }

    [Fact]
    public void Escape_pauses_and_resumes_but_not_while_a_page_of_the_menu_is_open()
    {
        using var match = new TestMatch().ToNextBall();
        var (game, pause) = (match.Game, match.Model.Pause);

        game.Press(Key.Escape);
        // Opens a page on top of the pause screen. Escape must then leave the match paused and the
        // clock at 0; back on the pause screen the same key resumes play.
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
        // Escape freezes the clock before the exit. CurrentMenu is preset to League, so the rows
        // that expect another page show that the exit writes it.
        match.Game.Press(Key.Escape);
        (CONTROLLER.PlayModeSelected, CONTROLLER.gameCompleted, CONTROLLER.CurrentMenu) = (playMode, completed, "League");

        match.Model.Exit.GameQuitted();
        Assert.Equal(page, CONTROLLER.CurrentMenu);

        match.Game.StepUntil(() => Scene.Current.Name == SceneNames.MainMenu);
        // The time scale outlives the scene, so a menu opened from a frozen match would stand
        // still if it were not restored.
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The numbers go round the circle: 1 for negative y, 3 for negative x, 5 for positive y and 7
    /// for positive x, with the even ones between them. No movement also gives 5. The row (80, -1)
    /// checks that a swipe a hair below level still rounds to 7 and does not tip over to 8.
    /// </summary>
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

    /// <summary>
    /// Opens the wicket retry offer without playing the ball. Ground and match are set idle first
    /// so that neither moves on by itself, and the report gets the current bowler after the move to
    /// the next ball, when the bowler for that ball is known.
    /// </summary>
    static void OfferRetry(TestMatch match, BallReport ball)
    {
        match.ToNextBall().Model.Ground.MoveOn(GroundAction.Idle);
        match.Model.action = MatchAction.Idle;
        match.Model.Retry.WicketChance(ball with { bowlerID = CONTROLLER.CurrentBowlerIndex }, default);
    }

    // The bowlers are drawn by lot, so the figures that name them are left out.
    static object Play(BallReport[] balls, int[] restartAfter)
    {
        using var match = new TestMatch(overs: 2);
        foreach (var (index, ball) in balls.Index())
        {
            match.Dictate(ball);
            // Restarts after the ball at this index has been dictated, so the resumed match goes
            // on with the next one.
            if (restartAfter.Contains(index)) match.RestartAndResume();
        }
        var batsmen = CONTROLLER.MyTeam.PlayerList.Concat(CONTROLLER.OpponentTeam.PlayerList)
            .Select(player => player.BatsmanList);
        // Anonymous objects compare member by member, so two runs can be checked with one
        // equality. The ball updates are joined into text because collections inside would compare
        // by reference.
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
