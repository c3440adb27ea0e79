/*
 * Launches the game's services and checks how remote configuration, sign-in, ad settings and
 * analytics events work together. Most tests start ServicesOnly with a profile override, a log or
 * a setting, step the game so that the services can start and fetch, and then read the static
 * CONTROLLER fields, the preferences or the recorded events. The steps are part of each check,
 * since values read before them are those from before the configuration arrived and events
 * reported before them are lost.
 */
using KVX.Core.Events;
using KVX.Harness;
using KVX.Services;
using KVX.Services.Analytics;
using KVX.Setup;
using KVX.StandIns.Backend;
using KVX.Store;

namespace KVX.Game.Tests.Services;

public class CloudTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the lines that one case logs
    /// do not reach another.
    /// </summary>
    readonly RecordingLog log = new();

    [Fact]
    public void The_bundled_configuration_keeps_the_economy_whole_and_logs_no_complaint()
    {
        using var game = ServicesOnly.Launch(log: log).StepSeconds(10);

        Assert.Equal((25, 200, 300), (CONTROLLER.bonusPointsPercent, CONTROLLER.pointsRewardRV, CurrencyPoints.WinAMatch));
        Assert.Equal("275|325|375|425|475|525|575", Prefs.GetString("TournamentEntry"));
        Assert.Equal((1, 1), (CONTROLLER.TextureAd_ON, CONTROLLER.PlacementAd_ON));
        Assert.Equal(96, Prefs.GetInt("Push_Version"));
        Assert.NotEmpty(CONTROLLER.deviceRegistrationID);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void The_profile_overrides_single_keys_and_a_short_fee_list_replaces_the_fees()
    {
        using var game = ServicesOnly.Launch("""
            { "overpoints": "10|20|30", "WinAMatch": null, "PointsRewRV": null,
              "over_entries": { "over_entries": { "3": { "points": 1, "watchrv": 0 } } } }
            """);
        // Read before any step, so these answers come from before the override is taken in: a
        // length of 10 gives (true, true) here and something else at the end of the test.
        Assert.Equal([(false, true), (true, true), (true, false), (false, false)], EntryOptions(3, 10, 15, 4));

        game.StepSeconds(1);

        Assert.Equal([10, 20, 30], CONTROLLER.overPointsCost);
        // Index 5 lies past the end of the three fees, and the last of them, 30, is then charged.
        CONTROLLER.oversSelectedIndex = 5;
        Assert.Equal(30, EntryRules.Fee(forTournament: false));
        // The bonus is not overridden and keeps the bundled 25. A null takes the bundled value
        // away: the reward falls from 200 to 0, and the points for a win from 300 to 200.
        Assert.Equal((25, 0, 200), (CONTROLLER.bonusPointsPercent, CONTROLLER.pointsRewardRV, CurrencyPoints.WinAMatch));
        // The override lists only length 3, whose points 1 and watchrv 0 read as (true, false).
        // Length 10 now gives (false, false), so the new table replaces the old one whole and is
        // not merged with it.
        Assert.Equal([(true, false), (false, false)], EntryOptions(3, 10));
    }

    [Theory]
    [InlineData("{ oops", "remote-config.json")]
    [InlineData("""{ "overpoints": "10||30" }""", "overpoints")]
    [InlineData("""{ "BonusPont_Per": "plenty" }""", "BonusPont_Per")]
    [InlineData("""{ "App_Settings": "[" }""", "App_Settings")]
    [InlineData("""{ "App_Settings": { "AppSettings": { "stable_frame_rate": { "fluctuation": "x" } } } }""", "not a number")]
    [InlineData("""{ "AdUnitIDs_Android": [1] }""", "AdUnitIDs_Android")]
    [InlineData("""{ "AdUnitIDs_Android": { "REWARDED_VIDEO_AD_UNIT": [] } }""", "REWARDED_VIDEO_AD_UNIT")]
    [InlineData("""{ "nativead_config": { "data": 5 } }""", "nativead_config")]
    [InlineData("""{ "over_entries": "nonsense" }""", "over_entries")]
    public void A_malformed_configuration_falls_back_and_says_why(string remote, string reason)
    {
        using var game = ServicesOnly.Launch(remote, log).StepUntilVideoIsReady();

        // Whichever key is broken, the same values hold afterwards, and the log has to name the
        // key, the file or the reason. Waiting for a video above also shows that the ads still
        // load.
        Assert.Equal((true, true), OverEntries.GetEntryOption(10));
        Assert.Equal((25, 400), (CONTROLLER.bonusPointsPercent, CONTROLLER.overPointsCost[0]));
        Assert.Contains(log.Lines, line => line.Contains(reason));
    }

    [Theory]
    [InlineData("""{ "BANNER_AD_UNIT": "b" }""", "", false)]
    [InlineData("""{ "BANNER_AD_UNIT": "b", "PRIORITY_ADS": { "BANNER_ADS": "first-banner" } }""", "first-banner", true)]
    public void Only_the_priority_units_that_arrive_are_taken_and_announced(string units, string banner, bool announced)
    {
        // With two dollar signs only the doubled braces are filled in, so the single ones stay as
        // JSON.
        using var game = ServicesOnly.Launch($$"""{ "AdUnitIDs_Android": {{units}} }""");
        bool heard = false;
        // The handler is added before the game steps, because an announcement made earlier would
        // not be heard.
        game.Get<AnalyticsManager>().OnPriorityAdUnitsInitialized += () => heard = true;

        game.StepSeconds(1);

        Assert.True(game.Get<AnalyticsManager>().isCloudInitialized);
        // The ordinary unit "b" leaves the priority banner empty and announces nothing; the entry
        // under PRIORITY_ADS fills it and raises the event. The two kinds that did not arrive are
        // empty strings, not null.
        Assert.Equal(("", "", banner), (
            CONTROLLER.priorityRewardedVideoAdUnit, CONTROLLER.priorityInterstitialAdUnit, CONTROLLER.priorityBannerViewAdUnit));
        Assert.Equal(announced, heard);
    }

    [Theory]
    [InlineData("Offline", "true", true, false)]
    [InlineData("Cloud:FailsToFetch", "true", true, true)]
    [InlineData("Cloud:Available", "false", false, true)]
    public void Without_the_configuration_built_in_values_stay(string setting, string value, bool initialized, bool adsStart)
    {
        using var game = ServicesOnly.Launch(settings: (setting, value)).StepSeconds(13);

        // The flags differ by cause. Offline, the cloud counts as initialized but no ad can be
        // requested; after a failed fetch both hold; with no cloud available the manager stays
        // uninitialized and ads start all the same.
        Assert.Equal(initialized, game.Get<CloudManager>().IsInitialized);
        Assert.False(game.Get<AnalyticsManager>().isCloudInitialized);
        Assert.Equal(200, CONTROLLER.pointsRewardRV);
        Assert.Equal(adsStart, game.Get<AdIntegrate>().canRequestAd);
    }

    [Fact]
    public void A_value_is_answered_once_and_fetched_when_the_network_returns()
    {
        using var game = ServicesOnly.Launch(settings: ("Offline", "true")).StepSeconds(1);
        var cloud = game.Get<CloudManager>();
        List<string?> answers = [];

        cloud.FetchRemoteConfigValue("WinAMatch", answers.Add);
        NetworkManager.Instance.IsNetworkConnected = true;
        cloud.FetchRemoteConfigValue("WinAMatch", answers.Add);
        // The steps let this answer arrive before the next key is asked for, which keeps the list
        // in the order of the requests.
        game.Step(5);
        cloud.FetchRemoteConfigValue("absent", answers.Add);
        game.Step(5);

        // The first null is the answer given offline. That request is not answered again when the
        // network returns, or the list would have a fourth entry; the second request gets the
        // bundled 300, and an unknown key gets null.
        Assert.Equal([null, "300", null], answers);
    }

    [Fact]
    public void The_anonymous_user_outlasts_a_restart_and_leads_every_event_but_stays_out_of_the_log()
    {
        // This test needs its own log at the Information level, because it looks for the sign-in
        // message.
        var signIns = new RecordingLog(LogLevel.Information);
        using var game = ServicesOnly.Launch(log: signIns).StepSeconds(1);
        game.Get<CloudManager>().SignInAnonymously();
        var id = game.Step(2).Get<CloudManager>().UserID;
        // On a collection, Contains compares whole lines, so the message must end after the colon
        // and its space, with no id behind them.
        Assert.Contains("User signed in anonymously: ", signIns.Lines);
        Assert.DoesNotContain(signIns.Lines, line => line.Contains(id!));

        game.Restart().StepSeconds(1);
        (CONTROLLER.gameMode, CONTROLLER.PlayModeSelected) = ("VOD", 1);
        // A null over must be ignored: the single over_complete event expected below belongs to
        // the second call.
        KVXEvents.OverComplete.TriggerEvent(null);
        KVXEvents.OverComplete.TriggerEvent(new CompletedOver(5, 2));

        Assert.Equal(id, CloudManager.GetUserID());
        Assert.Equal(
            $$"""{"user_id":"{{id}}","over_count":5,"innings_count":2,"game_mode":"VOD","play_mode":"tournament"}""",
            Assert.Single(game.EventsNamed("over_complete")));
    }

    [Fact]
    public void Early_events_and_unsupported_parameters_are_dropped()
    {
        using var game = ServicesOnly.Launch(log: log);
        // Nothing has been stepped yet, so this event is dropped and the one found below is the
        // later report.
        CloudAnalyticsManager.Report("event");
        game.StepSeconds(1);

        CloudAnalyticsManager.Report("event", ("flag", true), ("share", 0.5f));
        // Three items do not make up pairs of name and value, and no event comes of them.
        game.Get<AnalyticsManager>().logEvent("event", ["name", "value", "odd"]);

        // An unsupported parameter does not stop its event. The bool flag and user_id are left
        // out, each with a line in the log, and the float goes through.
        Assert.Equal("""{"share":0.5}""", Assert.Single(game.EventsNamed("event")));
        Assert.Equal(
            ["Unsupported parameter type for key: user_id", "Unsupported parameter type for key: flag"],
            log.Lines.Where(line => line.StartsWith("Unsupported")));
    }

    [Fact]
    public void The_event_file_stays_small()
    {
        using var game = TestGame.Empty();

        for (int i = 0; i < 100; i++) Cloud.Analytics.LogEvent("event", ("text", new string('x', 10_000)));

        // The events carry a million characters of text. The pattern also counts files whose names
        // only begin with the log's name, so the limit is on their sum, and the lower bound shows
        // that the log is not simply emptied when it is full.
        var files = new DirectoryInfo(game.ProfileFolder).GetFiles($"{LocalAnalytics.FileName}*");
        Assert.InRange(files.Sum(file => file.Length), LocalAnalytics.MostBytes / 2, 2 * LocalAnalytics.MostBytes);
    }

    [Fact]
    public void The_match_binders_name_their_states()
    {
        using var game = ServicesOnly.Launch().StepSeconds(1);
        (CONTROLLER.gameMode, CONTROLLER.PlayModeSelected, CONTROLLER.QualifierMatchID) = ("DEZ", 1, 46);

        CloudAnalyticsBinder.QuickPlay(4, 10);
        CloudAnalyticsBinder.QuickPlay(5, 10);
        CloudAnalyticsBinder.VODTournamentResult(14);
        CloudBindScript.CreateEvent(1, 20);
        CloudBindScript.AlternateTournamentResults(CloudBindScript.AlternateTournamentForfeit(1), 5);
        CloudBindScript.TournamentResults(CloudBindScript.TournamentForfeit(2), 5);

        // Of the two quick-play calls only the one with 4 leaves an event, a forfeit; 5 adds none.
        // The event names begin with the game mode set above.
        Assert.Equal(["""{"Forfeit":"4","Overs":10}"""], game.EventsNamed("DEZ_QuickPlay"));
        Assert.Equal(["""{"Final_Won":"14"}"""], game.EventsNamed("DEZTournamentResults"));
        Assert.Single(game.EventsNamed("DEZTournamentWon"));
        Assert.Collection(
            game.EventsNamed("TournamentResults"),
            first => Assert.Contains("Eliminator_Forfeit", first),
            second => Assert.Contains("SemiFinal_Forfeit", second));
        // The brackets and quotes go, but the space after the comma stays in the second name.
        Assert.Equal(["a", " b"], MediationPlacementHandler.ConvertToArray("""["a", "b"]"""));
    }

    /// <summary>
    /// The spread reads every option at once, so a configuration that arrives later does not change
    /// a list already taken.
    /// </summary>
    static IEnumerable<(bool, bool)> EntryOptions(params int[] lengths) => [.. lengths.Select(OverEntries.GetEntryOption)];
}
