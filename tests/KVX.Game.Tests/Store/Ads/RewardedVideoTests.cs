/*
 * Plays rewarded videos from the service, the menu and a match, and checks that a reward follows a
 * whole video and nothing less. Watch requests a video directly, while AnswerOffer takes a match's
 * offer through one of the endings. The match tests then check the score, the retry allowance or
 * the free hit, and that time runs again. Ad settings and the network state are changed before the
 * click that depends on them.
 */
using KVX.Harness;
using KVX.Match;
using KVX.Match.Rules;
using KVX.StandIns.Ads;
using KVX.Store;
using KVX.Game.Tests.Services;

namespace KVX.Game.Tests.Store.Ads;

public class RewardedVideoTests
{
    /// <summary>
    /// The ways an offer can end. Watched, WatchedThenLostFocus and LostFocusMidway count as a
    /// whole video; the others must pay nothing.
    /// </summary>
    public enum Ending
    {
        Watched, Declined, EscapedThenDeclined, ClosedEarly, FailedToShow, WentOffline, WatchedThenLostFocus, LostFocusMidway,
    }

    /// <summary>
    /// Points pays 200 whatever the network's amount, here 9, while Coins pays the amount. A
    /// fraction is treated in two ways: 3.5 counts as 4 earned points but adds 3 to the stored
    /// balance, and 2.5 gives 2 in both. With login "17" and isPtSynced at 1, the 50 are recorded
    /// as earned while the stored balance stays 0; with isPtSynced at 0 they reach both.
    /// </summary>
    [Theory]
    [InlineData(RewardedTypes.Points, "", 0, 9, 200, 200)]
    [InlineData(RewardedTypes.Coins, "", 0, 2.5, 2, 2)]
    [InlineData(RewardedTypes.Coins, "", 0, 3.5, 4, 3)]
    [InlineData(RewardedTypes.Coins, "17", 1, 50, 50, 0)]
    [InlineData(RewardedTypes.Coins, "17", 0, 50, 50, 50)]
    public void Points_are_paid_once_and_stored_at_once(
        string type, string login, int synced, double amount, int earned, int balance)
    {
        using var game = ServicesOnly.Launch().StepUntilVideoIsReady();
        (CONTROLLER.ChallengeMyUid, game.AdSettings.RewardAmount) = (login, amount);
        Prefs.SetInt("isPtSynced", synced);

        Watch(game, type).StepSeconds(5);

        Assert.Equal((earned, balance), (CONTROLLER.earnedPoints, Prefs.GetInt("PowerUpPoints")));
        Assert.Contains($"{earned}", Prefs.GetString("localpts"));
        Assert.Single(game.EventsNamed("rewarded_completed"));
    }

    [Fact]
    public void The_menu_pays_for_a_whole_video_and_says_when_none_comes()
    {
        using var game = TestGame.InMenuWithAds().OpenLeague("KVX");

        // Closing the video early leaves the balance at 500. The eight seconds give the next video
        // time to load before Fills is turned off, so one more can still be watched, for 500 + 200
        // = 700.
        game.Click("Free points").Click("Close").StepSeconds(8);
        Assert.Equal(500, CONTROLLER.PowerUpPoints);

        game.AdSettings.Fills = false;
        game.Click("Free points").WatchVideo().StepUntilSeen("You got 200 points.").Settle().Click("OK").Settle();
        Assert.Equal(700, CONTROLLER.PowerUpPoints);

        NetworkManager.Instance.IsNetworkConnected = false;
        game.Click("Free points").StepUntilSeen("No video is available").StepUntil(() => game.CanClick("Free points"));
        // The loading flag has to be cleared after a failed wait, or the menu would still count as
        // fetching.
        Assert.False(CONTROLLER.isAdloading);
    }

    [Fact]
    public void The_menus_load_button_stays_and_does_nothing_while_a_video_is_ready()
    {
        using var game = TestGame.InMenuWithAds().OpenLeague("KVX");

        game.Click("Load a video").StepSeconds(1);

        Assert.False(CONTROLLER.isAdloading || game.Sees("No video is available"));
    }

    [Fact]
    public void The_menus_load_button_fetches_a_video_and_leaves_its_reward_as_it_was()
    {
        using var game = TestGame.InMenuWithAds().OpenLeague("KVX");
        game.AdSettings.Fills = false;
        game.Click("Free points").Click("Close").StepSeconds(8);
        // Set by hand after the only loaded video is used up, so the assertion at the end shows
        // that the load button does not overwrite the reward type.
        CONTROLLER.RewardedType = RewardedTypes.Points;

        game.Click("Load a video").StepUntilSeen("No video is available");

        Assert.Equal(RewardedTypes.Points, CONTROLLER.RewardedType);
    }

    [Theory]
    [InlineData(Ending.Watched, 0)]
    [InlineData(Ending.WatchedThenLostFocus, 0)]
    [InlineData(Ending.LostFocusMidway, 0)]
    [InlineData(Ending.Declined, 1)]
    [InlineData(Ending.ClosedEarly, 1)]
    [InlineData(Ending.EscapedThenDeclined, 1)]
    [InlineData(Ending.FailedToShow, 1)]
    [InlineData(Ending.WentOffline, 1)]
    public void Only_a_whole_video_wins_a_wicket_back_and_the_match_always_goes_on(Ending ending, int wickets)
    {
        using var match = new TestMatch(ads: true, setUp: RetryAllowance.Grant);
        var game = match.Game.StepUntilVideoIsReady();
        match.Dictate(TestMatch.Out());

        AnswerOffer(game, ending);

        // The ball counts as bowled either way; only the wicket is taken back. The allowance
        // starts at 2 and falls to 1 when a video pays: Watched gives 0 wickets and 1 retry left,
        // Declined gives 1 wicket and 2 retries.
        Assert.Equal((wickets, 1), (CONTROLLER.BattingTeam.currentMatchWickets, CONTROLLER.BattingTeam.currentMatchBalls));
        Assert.Equal((1 + wickets, 1f), (RetryAllowance.wicketRetry, Time.Scale));
        // One more ball shows that the match was not left waiting. The number of reports must
        // equal the number of balls, so no ball is reported twice or lost.
        match.Dictate(4);
        Assert.Equal(match.Reports.Count, CONTROLLER.BattingTeam.currentMatchBalls);
    }

    [Theory]
    [InlineData(Ending.Watched, false)]
    [InlineData(Ending.ClosedEarly, true)]
    [InlineData(Ending.EscapedThenDeclined, true)]
    [InlineData(Ending.FailedToShow, true)]
    public void Only_a_whole_video_undoes_a_no_ball(Ending ending, bool freeHit)
    {
        using var match = new TestMatch(userBatsFirst: false, ads: true);
        var game = match.Game.StepUntilVideoIsReady();
        var noBalls = match.ToNextBall().Model.Ground.noBalls;
        noBalls.SignalNoBall(runs: 1);

        AnswerOffer(game, ending);

        // The free hit is the penalty of the no-ball, so a whole video clears it and any other
        // ending leaves it standing. Time must run again in both cases.
        Assert.Equal((freeHit, 1f), (CONTROLLER.freeHits.line, Time.Scale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_just_after_the_no_ball_video_holds_until_the_player_resumes(bool watched)
    {
        using var match = new TestMatch(userBatsFirst: false, ads: true);
        var game = match.Game.StepUntilVideoIsReady();
        var noBalls = match.ToNextBall().Model.Ground.noBalls;
        noBalls.SignalNoBall(runs: 1);
        game.StepUntilShown<RewardedVideo>().Settle().Click("Watch video").StepUntilShown<FullScreenAdPage>();
        // Both branches end the ad: one by watching it through, the other by Escape, with two
        // steps for the page to go before the next Escape is pressed.
        _ = watched ? game.WatchVideo() : game.Press(Key.Escape).Step(2);

        // This Escape pauses the match right after the video. Four seconds pass so that any
        // delayed restart of time by the video's ending would show up as a scale other than 0.
        game.Press(Key.Escape).StepSeconds(4);
        Assert.Equal((true, 0f), (match.Model.isGamePaused, Time.Scale));

        game.Press(Key.Escape).Settle();
        Assert.Equal((!watched, 1f), (CONTROLLER.freeHits.line, Time.Scale));
    }

    /// <summary>
    /// Goes round the offer pages and asks the ad service itself. It waits for a loaded video
    /// first, so that ShowVideoOrWait shows one instead of waiting.
    /// </summary>
    static TestGame Watch(TestGame game, string type)
    {
        game.StepUntilVideoIsReady().Get<AdIntegrate>().ShowVideoOrWait(type);
        return game.WatchVideo();
    }

    /// <summary>
    /// Takes the open offer to the given ending and returns once the outcome has had time to
    /// settle. Rewards are set to repeat, so callers also prove that a second report changes
    /// nothing.
    /// </summary>
    static void AnswerOffer(TestGame game, Ending ending)
    {
        game.StepUntilShown<RewardedVideo>().Settle().AdSettings.FailsToShow = ending == Ending.FailedToShow;
        game.AdSettings.RepeatsRewards = true;
        NetworkManager.Instance.IsNetworkConnected = ending != Ending.WentOffline;
        // Only its buttons answer the offer: Escape neither declines it nor pauses the match under it.
        if (ending == Ending.EscapedThenDeclined)
            Assert.True(game.Press(Key.Escape).Settle().Shows<RewardedVideo>() && !game.Get<GameModel>().isGamePaused);
        game.Click(ending is Ending.Declined or Ending.EscapedThenDeclined ? "Cancel" : "Watch video");

        if (ending == Ending.ClosedEarly) game.StepUntilShown<FullScreenAdPage>().Click("Close");
        // Focus is lost and regained while the ad is still open, and the video is then watched to
        // its end below, so this ending must pay.
        if (ending == Ending.LostFocusMidway)
            game.StepUntilShown<FullScreenAdPage>().SetFocus(false).SetFocus(true).ClickAt(new(0, 60));
        if (ending is Ending.Watched or Ending.WatchedThenLostFocus or Ending.LostFocusMidway) game.WatchVideo();
        // Here focus goes after the reward. The match then needs "Carry on" before it continues.
        if (ending == Ending.WatchedThenLostFocus) game.SetFocus(false).StepSeconds(5).SetFocus(true).Click("Carry on");

        // A wicket whose video did not pay is offered again if another is ready.
        if (game.StepSeconds(2.5f).Shows<RewardedVideo>()) game.Settle().Click("Cancel");
    }
}
