/*
 * Plays balls and match results into a GangGameModel without a server, and checks which missions
 * advance, how the campaign clock runs and what is kept in Prefs. The constructor enters an empty
 * game, spawns the model and makes the user team 0 in league "KVX" with campaign 12. A typical
 * test then calls LoadMissions to fill GANGCONTROLLER.challengedetail, drives the model's
 * tracking, clock or storage methods, and reads the texts, counters or stored strings. CONTROLLER,
 * GANGCONTROLLER and Prefs are static, so missions and identifiers have to be in place before the
 * model is used.
 */
using KVX.Gangs;
using KVX.Gangs.Campaigns;
using KVX.Gangs.Client;
using KVX.Ground;
using KVX.Harness;
using KVX.Match.Rules;
using KVX.Net.Xml;

namespace KVX.Game.Tests.Gangs;

public sealed class CampaignRulesTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly GangGameModel model;

    public CampaignRulesTests()
    {
        game.Enter();
        model = Scene.Spawn(new GangGameModel());
        // Team 0 is the user's, so a ball is the user's batting while BattingTeamIndex is 0 and
        // bowling while it is 1. The ID 12 comes back in the stored strings checked below.
        CONTROLLER.ChallengeLoginData.InitialLogin = true;
        (CONTROLLER.gameMode, CONTROLLER.myTeamIndex, GANGCONTROLLER.campaignID) = ("KVX", 0, 12);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The text is the share of the target in per cent: two sixes of 3 give 66.66667, and three
    /// fours of 2 stop at 100. For singleruns the 4 is left out, so 3 + 1 of 10 gives 40. A mission
    /// that has not advanced keeps an empty text, not "0".
    /// </summary>
    [Theory]
    [InlineData("sixes='3'", "6 4 6", "66.66667")]
    [InlineData("fours='2'", "4 6 4 4", "100")]
    [InlineData("runs='20'", "6 1 0", "35")]
    [InlineData("singleruns='10'", "3 4 1", "40")]
    [InlineData("boundary='1' _tempTouranamentsboundary='1'", "4 6", "")]
    [InlineData("runs='20' confidence='1'", "6", "")]
    public void Batting_advances_the_missions_it_qualifies_for(string targets, string balls, string percent)
    {
        LoadMissions(targets);
        foreach (string runs in balls.Split(' ')) Bat(int.Parse(runs));
        Assert.Equal(percent, model.Progress.progressTxt[0]);
    }

    /// <summary>
    /// One wicket or one maiden over of 2 gives 50. With targetwickettype 3 a catch behind counts
    /// and a stumping does not; without that attribute the stumping counts too. A maiden wicket
    /// needs both a wicket and an over without runs.
    /// </summary>
    [Theory]
    [InlineData("wickets='2' targetwickettype='3'", Dismissal.CaughtBehind, 1, "50")]
    [InlineData("wickets='2' targetwickettype='3'", Dismissal.Stumped, 1, "")]
    [InlineData("wickets='2'", Dismissal.Stumped, 1, "50")]
    [InlineData("maidenovers='2'", Dismissal.None, 0, "50")]
    [InlineData("maidenovers='2'", Dismissal.None, 1, "")]
    [InlineData("maidenwickets='2'", Dismissal.None, 0, "")]
    [InlineData("maidenwickets='2'", Dismissal.Bowled, 0, "50")]
    public void The_last_ball_of_an_over_counts_wickets_and_maidens(string targets, Dismissal how, int runsInOver, string percent)
    {
        LoadMissions(targets);
        CONTROLLER.BattingTeamIndex = 1;
        int wickets = how == Dismissal.None ? 0 : 1;
        // Balls are counted from 0, so currentBall 5 is the sixth ball, the one on which the over
        // is judged.
        var over = new InningsState { currentBall = 5, runsScoredInOver = runsInOver, WicketsInOver = wickets };
        model.dataTracking(BallReport.Legal().WithWicket(how, 0), over);
        Assert.Equal(percent, model.Progress.progressTxt[0]);
    }

    /// <summary>
    /// Mission 0 gets 1 of 10 runs in "KVX", which is 10 per cent; the 2 runs in "VOD" would have
    /// made it 30. Mission 1 is closed because 3 members have completed it and its limit is 2.
    /// Mission 2 is the last one, which yetToActiveChallenge = 1 keeps locked.
    /// </summary>
    [Fact]
    public void A_mission_counts_only_in_its_league_and_while_it_is_unlocked_and_open_for_the_gang()
    {
        LoadMissions("runs='10'", "runs='10'", "runs='10'");
        GANGCONTROLLER.challengedetail[0].gameMode = 1;
        model.Progress.CountersOf(1).totalMembers = 3;
        model.Clock.yetToActiveChallenge = 1;
        Bat(1);
        CONTROLLER.gameMode = "VOD";
        Bat(2);
        Assert.Equal(["10", "", ""], model.Progress.progressTxt[..3]);
    }

    /// <summary>
    /// The test does not clear matchWon before the second match, so a win counted again would show
    /// as 50. One win of 4 gives 25, and two matches of 4 give 50.
    /// </summary>
    [Fact]
    public void A_win_counts_once_and_a_loss_does_not_undo_it()
    {
        LoadMissions("win='4'", "matches='4'");
        CONTROLLER.matchWon = true;
        model.matchTracking();
        CONTROLLER.matchLoss = true;
        model.matchTracking();
        Assert.Equal(["25", "50"], model.Progress.progressTxt[..2]);
    }

    /// <summary>
    /// One win of 1 gives 100. Going on to the matches target would replace that with 1 of 5, or
    /// 20, and raise totalMatches, which has to stay 0.
    /// </summary>
    [Fact]
    public void A_win_that_completes_a_mission_is_not_then_measured_against_its_matches_target()
    {
        LoadMissions("win='1' matches='5'");
        CONTROLLER.matchWon = true;
        model.matchTracking();
        Assert.Equal(("100", 0), (model.Progress.progressTxt[0], model.Progress.CountersOf(0).totalMatches));
    }

    [Fact]
    public void A_win_after_the_campaign_has_expired_is_not_counted_with_the_next_match()
    {
        LoadMissions("win='4'");
        Prefs.SetInt(CampaignKeys.LockedMissions, 0);
        model.Clock.SetByServer(1);
        game.StepSeconds(4);
        CONTROLLER.matchWon = true;
        model.matchTracking();

        // The clock is set going again so that the second match is tracked while the campaign
        // counts. If it were still stopped, the empty text would not show that the earlier win had
        // been dropped.
        model.Clock.SetByServer(1);
        game.StepSeconds(1.5f);
        CONTROLLER.matchLoss = true;
        model.matchTracking();

        Assert.Equal(("", false), (model.Progress.progressTxt[0], model.Clock.timeStop));
    }

    /// <summary>
    /// The 700,000 seconds fall into seven steps of 100,000, and a mission unlocks as each step is
    /// used up. With 600,000 left 5 are locked; with 100,001 left 1 still is, and one second later
    /// none. More time left than the campaign lasts gives null.
    /// </summary>
    [Theory]
    [InlineData(700_001, null)]
    [InlineData(700_000, 6)]
    [InlineData(600_000, 5)]
    [InlineData(100_001, 1)]
    [InlineData(100_000, 0)]
    public void Missions_unlock_by_the_time_left(int secondsLeft, int? locked) =>
        Assert.Equal(locked, CampaignCalendar.Locked(secondsLeft, 700_000, 700_000));

    [Fact]
    public void One_count_down_runs_however_many_replies_came_and_it_ends_the_campaign()
    {
        LoadMissions("runs='10'");
        // If each reply started its own count down, three would run at once and the time would be
        // gone before the 4.5 seconds are over.
        for (int reply = 0; reply < 3; reply++) model.Clock.SetByServer(3);
        game.StepSeconds(4.5f);
        Assert.Equal(("1 Secs left", false), (model.Clock.timeTxt, model.Clock.timeStop));
        game.StepSeconds(1);
        Assert.Equal(("Expired", true), (model.Clock.timeTxt, CONTROLLER.isCampaignupdate));
    }

    /// <summary>
    /// A count down that reaches its end shows "Expired" and sets isCampaignupdate. A time already
    /// negative on arrival only stops the clock, so it does not ask for a refresh.
    /// </summary>
    [Fact]
    public void A_campaign_that_the_server_gives_as_past_its_end_stops_counting_without_a_refresh()
    {
        LoadMissions("runs='10'");
        model.Clock.SetByServer(-5);
        game.StepSeconds(2.5f);
        Assert.Equal((true, "", false), (model.Clock.timeStop, model.Clock.timeTxt, CONTROLLER.isCampaignupdate));
    }

    [Fact]
    public void Progress_is_stored_for_its_own_campaign_only()
    {
        const string Zeros = "0|0|0|0|0|0|0|0|0|0||0|0|0|0|0|0|0|$";
        LoadMissions("runs='10'");
        model.loadChallengeData();
        // With nothing stored, the first load writes blank progress marked with campaign ID 12.
        Assert.Equal(Zeros + Zeros + Zeros + Zeros + "0|$||||||$12$0|$", Prefs.GetString(CampaignKeys.Progress));

        Bat(4);
        model.saveChallengeData();
        model.Progress.Reset();
        // The stored text was saved with one mission and is now read for nine. Mission 0 gets its
        // 4 of 10 runs back, and a mission without stored counts stays at zero.
        LoadMissions([.. Enumerable.Repeat("runs='10'", 9)]);
        model.loadChallengeData();
        Assert.Equal((4, "40"), (model.Progress.CountersOf(0).totalRuns, model.Progress.progressTxt[0]));
        Assert.Equal(0, model.Progress.CountersOf(6).totalRuns);

        model.Progress.CountersOf(0).totalMembers = 2;
        // A different campaign ID makes the load clear the counters and remember 12 as the
        // previous campaign.
        GANGCONTROLLER.campaignID = 13;
        model.loadChallengeData();
        Assert.Equal(new campaignChallenge(), model.Progress.CountersOf(0));
        Assert.Equal(12, Prefs.GetInt(CampaignKeys.Previous));
    }

    [Fact]
    public void A_new_user_without_a_career_starts_it_from_zero_but_keeps_the_bonus_that_the_account_has_yet_to_hear_of()
    {
        LoadMissions([.. Enumerable.Repeat("runs='10'", GangState.MostMissions)]);
        Prefs.DeleteKey(StoredCounters.Profile.Key);
        (UserProfileList.MatchesPlayed, CONTROLLER.earnedPoints, CONTROLLER.spentPoints) = (3, 500, 40);

        model.forNewUser();

        Assert.Equal((0, 500, 40), (UserProfileList.MatchesPlayed, CONTROLLER.earnedPoints, CONTROLLER.spentPoints));
        Assert.Equal(string.Join('|', Enumerable.Repeat(0, 12)), Prefs.GetString(StoredCounters.Profile.Key));
    }

    [Fact]
    public void A_restored_campaign_is_not_written_back_until_it_is_saved()
    {
        LoadMissions("runs='10'");
        model.loadChallengeData();
        Bat(4);
        model.saveChallengeData();
        // The stored campaign ID becomes 0. The load still restores the 4 runs, and because a
        // write would put 12 back, the unchanged 0 shows that nothing was written.
        string stored = Prefs.GetString(CampaignKeys.Progress).Replace("$12$", "$0$");
        Prefs.SetString(CampaignKeys.Progress, stored);

        model.loadChallengeData();

        Assert.Equal((4, stored), (model.Progress.CountersOf(0).totalRuns, Prefs.GetString(CampaignKeys.Progress)));
    }

    [Fact]
    public void A_login_before_the_campaign_has_arrived_keeps_the_progress_stored_for_it()
    {
        LoadMissions("runs='10'");
        model.loadChallengeData();
        Bat(4);
        model.saveChallengeData();
        string stored = Prefs.GetString(CampaignKeys.Progress);
        (GANGCONTROLLER.campaignID, GANGCONTROLLER.challengedetail) = (0, []);

        model.loadChallengeData();

        Assert.Equal((stored, false), (Prefs.GetString(CampaignKeys.Progress), Prefs.HasKey(CampaignKeys.Previous)));
    }

    /// <summary>
    /// Builds the missions as a server reply and reads them with the game's own parser, so the
    /// targets pass through the real attribute names. Single quotes become double quotes at the
    /// end, so a target's value cannot contain either. IDs and order follow the argument order from
    /// 0.
    /// </summary>
    static void LoadMissions(params string[] targets)
    {
        var missions = targets.Select((target, index) => $"<campaign id='{index}' orderid='{index}' desc='Go' challengetype='1' "
            + $"gameMode='0' totalmember='2' rewards='5' difficulty='medium' {target}></campaign>");
        string reply = $"<gangcampaign>{string.Concat(missions)}</gangcampaign>".Replace('\'', '"');
        GANGCONTROLLER.challengedetail = GangReader.Missions(XMLParser.Parse(reply)["gangcampaign"]);
    }

    /// <summary>
    /// Each ball gets a fresh InningsState, so no over builds up between calls and only the runs of
    /// the ball itself matter.
    /// </summary>
    void Bat(int runs)
    {
        CONTROLLER.BattingTeamIndex = 0;
        model.dataTracking(BallReport.Legal(runs), new InningsState());
    }
}
