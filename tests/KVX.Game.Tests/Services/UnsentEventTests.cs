/*
 * Calls the analytics binders, the push registration and the rewards table directly and compares
 * the outcome with exact values. The event tests launch the services, step one second, call the
 * binders and then read the JSON payloads recorded under each event name. Global state in
 * CONTROLLER, such as the game mode, feeds the binders, so it has to be set before the calls.
 */
using KVX.Core.Timers;
using KVX.Services;
using KVX.Services.Analytics;
using KVX.Services.Rewards;

namespace KVX.Game.Tests.Services;

/// <summary>Operations of the services that the game itself never calls.</summary>
public class UnsentEventTests
{
    [Fact]
    public void The_purchase_video_and_result_binders_name_their_states()
    {
        using var game = ServicesOnly.Launch().StepSeconds(1);
        CONTROLLER.gameMode = "KVX";

        CloudAnalyticsBinder.Tournament(1, 5);
        // The first argument picks the pack and the second the state: 2 with 3 arrives as
        // IAP_Pack3 and Purchased, 7 with 0 as IAP_Pack5 and Clicked. State 4 on pack 0 leaves
        // nothing under IAP_Pack1.
        CloudAnalyticsBinder.IAP(2, 3, "INR", "99");
        CloudAnalyticsBinder.IAP(7, 0, "INR", "10");
        CloudAnalyticsBinder.IAP(0, 4, "INR", "10");
        CloudAnalyticsBinder.RewardedVideo(2);
        CloudAnalyticsBinder.DEZRewardedVideo(3);
        CloudAnalyticsBinder.TournamentResult(13);
        // Only 13 shows up as Final_Forfeit; 14 adds no payload to that event.
        CloudAnalyticsBinder.TournamentResult(14);
        CloudBindScript.RewardedVideoEvent(0);
        CloudBindScript.IAP(4, 1, "USD", "1.99");

        Assert.Equal(["""{"Won":"1","Overs":5}"""], game.EventsNamed("KVX_Tournament"));
        Assert.Equal(["""{"Purchased":"3","Price":"99","Currency":"INR"}"""], game.EventsNamed("IAP_Pack3"));
        Assert.Equal(["""{"Clicked":"0","Price":"10","Currency":"INR"}"""], game.EventsNamed("IAP_Pack5"));
        Assert.Empty(game.EventsNamed("IAP_Pack1"));
        // Both binder classes send under this one name, so the payloads come in call order, and
        // the one from CloudBindScript also carries the game mode.
        Assert.Equal(["""{"Impression":"2"}""", """{"Request":"0","GameMode":"KVX"}"""], game.EventsNamed("RewardedVideo"));
        Assert.Equal(["""{"Completion":"3"}"""], game.EventsNamed("DEZRewardedVideo"));
        Assert.Equal(["""{"Final_Forfeit":"13"}"""], game.EventsNamed("KVXTournamentResults"));
        Assert.Equal(
            ["""{"ProductID":4,"State":"Cancelled","Price":"1.99","Currency":"USD"}"""], game.EventsNamed("IAP_Pack"));

        // Outside the KVX mode the call adds nothing here, so the single event from before is
        // still the only one.
        CONTROLLER.gameMode = "VOD";
        CloudAnalyticsBinder.TournamentResult(0);
        Assert.Single(game.EventsNamed("KVXTournamentResults"));
    }

    [Fact]
    public void The_binders_send_nothing_while_analytics_is_not_ready()
    {
        // The Offline setting keeps analytics from becoming ready, although the same second passes
        // as in the test above.
        using var game = ServicesOnly.Launch(settings: ("Offline", "true")).StepSeconds(1);
        (CONTROLLER.gameMode, CONTROLLER.PlayModeSelected) = ("VOD", 0);

        CloudAnalyticsBinder.QuickPlay(1, 5);
        CloudBindScript.CreateEvent(1, 5);
        CloudBindScript.IAP(0, 3, "INR", "99");

        Assert.All((string[])["VOD_QuickPlay", "VODQuickPlayWon", "IAP_Pack"], name => Assert.Empty(game.EventsNamed(name)));
    }

    [Fact]
    public void A_push_token_is_kept_for_the_next_registration()
    {
        using var game = ServicesOnly.Launch().StepSeconds(1);
        var push = Scene.SpawnLasting(new PushNotification());

        push.registrationSucceededEvent("token-42");

        Assert.Equal("token-42", CONTROLLER.deviceRegistrationID);
    }

    /// <summary>
    /// The clock and the expected moment both count from the same midnight, so 1.04:00 is four
    /// o'clock on the following day. At exactly 04:00 the next reset is already a day away, and a
    /// negative or unreadable reset time falls back to the coming midnight, 1.00:00.
    /// </summary>
    [Theory]
    [InlineData("04:00:00", "03:59:59", "04:00")]
    [InlineData("04:00:00", "04:00:00", "1.04:00")]
    [InlineData("1.04:00:00", "05:00:00", "1.04:00")]
    [InlineData("-04:00:00", "21:00:00", "1.00:00")]
    [InlineData("four", "21:00:00", "1.00:00")]
    public void The_days_rewards_start_again_at_the_configured_time_or_else_at_midnight(
        string resetTime, string clock, string expected)
    {
        using var game = ServicesOnly.Launch();
        // The base is tomorrow's midnight, so the calendar moves forward whatever the time of day
        // at which the test starts.
        var today = LocalTime.Now.Date.AddDays(1);
        game.Calendar.Advance(today + TimeSpan.Parse(clock) - LocalTime.Now);
        var table = new RewardsMilestoneData { OverRewards = [new(3, 10)], RewardsResetTS = resetTime };

        Assert.Equal(LocalTime.MomentOf(today + TimeSpan.Parse(expected)), table.RewardResetTime());
    }

    [Fact]
    public void The_milestone_table_knows_its_first_and_last_over()
    {
        // The over is the first number of each entry, so the answers are 3 and 10, not the second
        // numbers 10 and 90.
        var table = new RewardsMilestoneData { OverRewards = [new(3, 10), new(5, 20), new(10, 90)] };
        Assert.Equal((3, 10), (table.FirstMileStoneOver(), table.LastMileStoneOver()));
    }
}
