/*
 * Runs the rewards programme from start-up to payment against a test server: overs reach
 * milestones, claims pay coins, and the day ends at its reset time. Most checks compare Coins,
 * which includes claims still waiting for delivery, with CoinsOnThePlatform, which does not.
 * Claims that could not be delivered are sent at a later start, so tests restart the game and call
 * ReachRewards before they compare again. Faults are made by stopping the server, moving its
 * calendar, changing the configuration or wrapping Http.Transport.
 */
using System.Net;
using System.Text.Json.Nodes;
using KVX.Core.Events;
using KVX.Harness;
using KVX.Harness.Play;
using KVX.Harness.Servers;
using KVX.Menus.Landing;
using KVX.Services;
using KVX.Services.Rewards;
using KVX.Services.Rewards.Views;
using KVX.StandIns.Rewards;

namespace KVX.Game.Tests.Services;

public sealed class RewardsTests : IDisposable
{
    readonly TestServer server = new(("Promotions", false));

    /// <summary>
    /// The balance as the player sees it: after claims of 10 and 20 during an outage it is 30,
    /// though the platform has none of it.
    /// </summary>
    static int Coins => RewardsManager.instance!.GetDefaultCoinBalance();

    /// <summary>
    /// Sums the cached balances over all coins, without pending payments, so a payment in the wrong
    /// coin would still count here.
    /// </summary>
    static int CoinsOnThePlatform => BalanceCache.GetOnlineBalanceCache().Sum(balance => balance.amount);

    /// <summary>
    /// Goes through the current manager at each use, so it stays right after a Restart.
    /// </summary>
    static RewardsMilestoneSyncData Day => RewardsManager.instance!.Milestones.MilestoneSyncData;

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_overs_of_a_real_match_reach_a_milestone()
    {
        using var game = TestGame.InQuickMatch(new QuickMatch { Overs = 5 }, new TestOptions { Server = server, Rewards = true });

        // Four overs pass the milestone at 3 but not the next at 5, so exactly one achievement is
        // expected.
        game.PlayUntil(() => Day.CurrOver == 4);

        Assert.Contains("\"milestone_over\":3", Assert.Single(game.EventsNamed(CloudEvent.RewardsMilestoneAchieved)));
    }

    [Fact]
    public void A_day_of_claims_pays_the_bonus_survives_a_restart_and_starts_again_at_the_reset()
    {
        using var game = TestGame.InMenuWithRewards(server).CompleteOvers(4).Claim(3);
        Assert.Equal(10, Coins);
        Assert.False(game.CanClick("Claim 5") || game.Get<LandingPage>().Offers.ShowsGoodies);
        // The next start reads this text back. Over 3 was the last one shown to the player, 4 have
        // been completed, and the flags stand for the milestones 3, 5 and 10 in that order. The 27
        // characters are a date and time with seven decimals.
        Assert.Matches(
            """^\{"LastSyncTimeStr":"[-T\d:.]{27}\+00:00","LastSyncOver":3,"CurrOver":4,"ClaimStatus":\[true,false,false]}$""",
            Prefs.GetString(RewardsMilestoneSyncData.PrefKey));

        game.Restart().ReachRewards();
        // The day resets at 04:00 and the game began at 10:00, so a little under 18 hours are
        // left.
        Assert.True(game.Sees("17h :59m"));
        // Six more overs make 10. The claims pay 10 + 20 + 40 = 70, and completing the day adds a
        // bonus of 50, which gives 120.
        game.CompleteOvers(6).Claim(5).Claim(10).StepSeconds(1);
        Assert.Equal((120, 120), (Coins, CoinsOnThePlatform));
        Assert.True(game.Sees("CLAIMED") && game.Texts.Contains("120") && !game.Sees("h :"));
        Assert.Empty(game.LayoutFaults);

        // Eighteen hours pass the 04:00 reset while the game is running.
        game.Calendar.Advance(TimeSpan.FromHours(18));
        Assert.False(game.Step(2).Sees("CLAIMED"));
        game.CompleteOvers(3).Claim(3);
        // The coins are kept, 120 + 10, but the overs count from zero again, so 3 and not 13.
        Assert.Equal((130, 3), (Coins, Day.CurrOver));
    }

    /// <summary>
    /// From 10:00, one hour stays within the day and keeps the 4 overs, while 19 hours lead to
    /// 05:00, past the reset. In the last case no reset has passed, but a changed reset time ends
    /// the day as well.
    /// </summary>
    [Theory]
    [InlineData(1, "04:00:00", 4)]
    [InlineData(19, "04:00:00", 0)]
    [InlineData(1, "05:00:00", 0)]
    public void The_day_ends_while_the_game_is_closed_or_when_its_reset_time_changes(int hoursAway, string resetTime, int overs)
    {
        using var game = TestGame.InMenuWithRewards(server).CompleteOvers(4);

        game.Calendar.Advance(TimeSpan.FromHours(hoursAway));
        game.Reconfigure(config => config["rewards_config"]!["milestone_data"]!["reset_time"] = resetTime);
        game.Restart().ReachRewards();

        Assert.Equal(overs, Day.CurrOver);
    }

    [Fact]
    public void Claims_made_during_an_outage_count_at_once_and_are_delivered_at_the_next_start()
    {
        using var game = TestGame.InMenuWithRewards(server).CompleteOvers(5);

        server.Stop();
        game.Claim(3).Claim(5).Restart().ReachRewards();
        // The restart also happens without the server, so the 30 coins come from what was stored
        // on the device.
        Assert.Equal((30, 0), (Coins, CoinsOnThePlatform));

        server.Start();
        game.Restart().ReachRewards();
        Assert.Equal((30, 30), (Coins, CoinsOnThePlatform));
        // An empty list means that nothing is left to deliver, so a later start cannot pay these
        // claims again.
        Assert.Equal("[]", File.ReadAllText(Path.Combine(game.ProfileFolder, LocalRewardsSdk.FileName)));
    }

    [Fact]
    public void A_day_claimed_during_an_outage_ends_every_claim_and_still_earns_the_bonus()
    {
        using var game = TestGame.InMenuWithRewards(server).CompleteOvers(10);
        int ends = 0;
        KVXEvents.MilestoneRewardClaimEnd.StartListening(() => ends++);

        server.Stop();
        game.Claim(3).Claim(5).Claim(10).StepSeconds(1);
        // The bonus counts at once although nothing was delivered, and all three claims report
        // their end instead of waiting for the server.
        Assert.Equal((120, 0, 3), (Coins, CoinsOnThePlatform, ends));

        server.Start();
        game.Restart();
        // The counter goes in between Restart and ReachRewards, because the backlog is delivered
        // during the latter.
        var payments = CountPayments();
        game.ReachRewards();
        Assert.Equal((120, 120, 1), (Coins, CoinsOnThePlatform, payments()));
    }

    // The backlog of a coin goes as one payment of its sum.
    static Func<int> CountPayments()
    {
        // Wraps the transport in place at the time of the call, so requests still reach the
        // server. The returned function reads the count when it is called.
        int payments = 0;
        var transport = Http.Transport;
        Http.Transport = (request, cancel) =>
        {
            // Requests can overlap on several threads, where a plain increment could lose a count.
            if (request.RequestUri!.AbsolutePath.EndsWith("/coins/distribute", StringComparison.Ordinal)) Interlocked.Increment(ref payments);
            return transport(request, cancel);
        };
        return () => payments;
    }

    [Fact]
    public void A_payment_whose_reply_is_lost_is_neither_shown_nor_paid_twice()
    {
        using var game = TestGame.InMenuWithRewards(server).CompleteOvers(3);
        var transport = Http.Transport;
        Http.Transport = async (request, cancel) =>
        {
            // The server handles the request before its reply is thrown away, so the payment has
            // been made although the game sees a failure.
            var reply = await transport(request, cancel);
            return request.Method == HttpMethod.Post ? throw new IOException("Lost") : reply;
        };

        game.Claim(3);
        Assert.Equal(10, Coins);

        game.Restart().ReachRewards();
        // The claim still looks undelivered to the game. Had a second delivery been counted as
        // new, the platform would hold 20.
        Assert.Equal((10, 10), (Coins, CoinsOnThePlatform));
    }

    [Fact]
    public void An_expired_token_logs_in_again_and_loses_no_coins()
    {
        using var game = TestGame.InMenuWithRewards(server).CompleteOvers(5);
        int logins = 0;
        RewardsSDKBridge.instance!.OnUserLoginEvent.StartListening(() => logins++);

        // Only the server's calendar moves, so the token expires there while the game's own day
        // goes on.
        server.Calendar.Advance(TimeSpan.FromDays(8));
        game.Claim(3).Claim(5);
        // The first claim is refused for its token and causes the login; the second, worth 20,
        // goes through. The missing 10 follow at the next start.
        Assert.Equal((30, 20, 1), (Coins, CoinsOnThePlatform, logins));

        game.Restart().ReachRewards();
        Assert.Equal((30, 30), (Coins, CoinsOnThePlatform));
    }

    [Fact]
    public void Overlapping_claims_pay_the_bonus_once_and_even_refused_ones_end()
    {
        using var game = TestGame.InMenuWithRewards(server).CompleteOvers(10);
        MilestoneClaim[] claims = [new(3, 0), new(4, 15), new(3, 10), new(5, 20), new(10, 40), new(10, 40)];
        int ends = 0;
        KVXEvents.MilestoneRewardClaimEnd.StartListening(() => ends++);

        // All claims are triggered without a step between them, so later ones arrive while earlier
        // ones are still being handled.
        Array.ForEach(claims, KVXEvents.MilestoneRewardClaimStart.TriggerEvent);
        game.StepSeconds(1);

        // 10 + 20 + 40 and one bonus of 50 make 120. The claim worth 0, the one for over 4, which
        // is no milestone, and the second one for over 10 add nothing, but they end too.
        Assert.Equal((120, claims.Length), (CoinsOnThePlatform, ends));
        // The over is the last field of the event, so the text after its key, less the closing
        // brace, is the number. The claim worth 0 is the one not reported.
        Assert.Equal(
            ["4", "3", "5", "10", "10"],
            game.EventsNamed(CloudEvent.RewardsMilestoneClaimed).Select(line => line.Split("\"milestone_over\":")[1].TrimEnd('}')));
    }

    [Fact]
    public void A_milestone_revealed_while_another_is_being_paid_can_be_claimed_at_once()
    {
        using var game = TestGame.InMenuWithRewards(server).CompleteOvers(3).StepSeconds(2);
        var (payments, transport) = (new TaskCompletionSource(), Http.Transport);
        // The payment is held back below, so the steps must not spend time waiting for its reply.
        game.ReplyPatience = TimeSpan.Zero;
        Http.Transport = async (request, cancel) =>
        {
            // Only posts are held; other requests pass, so the rest of the game goes on as usual.
            if (request.Method == HttpMethod.Post) await payments.Task;
            return await transport(request, cancel);
        };

        game.CompleteOvers(2).Click("Claim 3").StepSeconds(3);
        // Kept for an assertion after the payments are released, so that a failure here does not
        // leave a request hanging.
        bool isClaimable = game.CanClick("Claim 5");
        if (isClaimable) game.Click("Claim 5").Step();
        payments.SetResult();
        game.FinishRequests().Settle();

        Assert.True(isClaimable);

        Assert.Equal((30, 30), (Coins, CoinsOnThePlatform));
    }

    /// <summary>
    /// After half a second nothing counts as shown and the reveal will play again; after 1.2
    /// seconds all ten overs do.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.2f, 10)]
    public void A_reveal_that_is_left_too_soon_plays_again(float seconds, int shownUpTo)
    {
        using var game = TestGame.InMenuWithRewards(server).CompleteOvers(10).StepSeconds(seconds);

        game.Get<LandingPage>().HideMe();
        // The page is hidden during these seconds, so they must not carry the reveal any further.
        game.StepSeconds(5);

        Assert.Equal(shownUpTo, Day.LastSyncOver);
    }

    /// <summary>
    /// The first four cases break the cloud or the server. The last two break only the document,
    /// and their Offline setting of false changes nothing: one is not JSON, the other has a
    /// milestone without a reward and a wrong key.
    /// </summary>
    [Theory]
    [InlineData("Cloud:Available", "false", null)]
    [InlineData("Cloud:FailsToFetch", "true", null)]
    [InlineData("Cloud:FailsToSignIn", "true", null)]
    [InlineData("Server", "http://127.0.0.1:9", null)]
    [InlineData("Offline", "false", "{ not json")]
    [InlineData("Offline", "false",
        """{"is_enabled":true,"milestone_data":{"over_rewards":[{"over":1}]},"prod_api_key":"wrong"}""")]
    public void A_failed_start_ends_and_the_landing_page_moves_on(string setting, string value, string? document)
    {
        using var game = new TestGame(new TestOptions { Server = server, Rewards = true, Settings = { [setting] = value } });
        game.Reconfigure(config =>
        {
            // The test of a programme without milestones removes the same two documents and sees
            // no goodies, so here it is the failed start that brings them.
            config["marketplace_config"] = config["retail_affiliate_config"] = null;
            if (document is not null) config["rewards_config"] = document;
        });

        game.ReachRewards().CompleteOvers(3);

        Assert.True(game.Rewards.FailedToInitialize);
        Assert.True(game.Get<LandingPage>().Offers.ShowsGoodies);
        // The three overs were completed after the failure and must not be counted.
        Assert.Equal(0, Day.CurrOver);
    }

    [Fact]
    public void A_login_answered_without_a_token_is_a_failed_start()
    {
        var log = new RecordingLog(LogLevel.Error);
        using var game = new TestGame(new TestOptions { Server = server, Rewards = true, Log = log });
        var transport = Http.Transport;
        // The reply is a success with valid JSON, so the missing token is the only reason to fail.
        Http.Transport = async (request, cancel) =>
            request.RequestUri!.AbsolutePath.EndsWith("/player/login/federated", StringComparison.Ordinal)
                ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("""{"message":"Welcome"}""") }
                : await transport(request, cancel);

        game.ReachRewards();

        Assert.True(game.Rewards.FailedToInitialize);
        Assert.Contains(log.Lines, line => line.EndsWith("User creation error : The answer holds no access_token.", StringComparison.Ordinal));
        Assert.False(RewardsSDKBridge.instance!.IsUserAuthenticated);
        // Nothing may be stored as a token, or the next start would find one that was never
        // issued.
        Assert.Equal("", SecretPrefs.Current.GetString(RewardsSDKBridge.PlayerAuthTokenPrefKey));
    }

    /// <summary>A list that the platform refuses counts as empty; one that cannot be read is a failure, and says so once.</summary>
    [Theory]
    [InlineData(HttpStatusCode.InternalServerError, "", true, "<color=red><b>Rewards Error</b></color> Error in fetching balance: ")]
    [InlineData(HttpStatusCode.OK, "{ not json", false, "Error fetching coin sprite data: ")]
    [InlineData(HttpStatusCode.OK, "", false, "Error fetching coin sprite data: ")]
    public void The_icons_are_announced_unless_the_coin_list_cannot_be_read(
        HttpStatusCode status, string list, bool announced, string complaint)
    {
        var log = new RecordingLog(LogLevel.Error);
        using var game = new TestGame(new TestOptions { Server = server, Rewards = true, Log = log });
        var transport = Http.Transport;
        // Replaces only the reply to the coin list; login and balances still come from the server,
        // so the start itself succeeds in all three cases.
        Http.Transport = async (request, cancel) =>
            request.RequestUri!.AbsolutePath.EndsWith("/coins", StringComparison.Ordinal)
                ? new HttpResponseMessage(status) { Content = new StringContent(list) }
                : await transport(request, cancel);
        int announcements = 0;
        // Listening begins before ReachRewards, because the announcement is made during the start
        // and would otherwise be missed.
        game.Rewards.OnCoinSpriteAvailableEvent.StartListening(() => announcements++);

        game.ReachRewards();

        Assert.True(game.Rewards.IsInitialized && game.Rewards.CoinBalances is not null);
        Assert.Equal(announced ? 1 : 0, announcements);
        Assert.Single(log.Lines, line => line.StartsWith(complaint, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_enabled_programme_without_milestones_still_starts_and_keeps_the_goodies_away(bool hasEmptyTable)
    {
        using var game = new TestGame(new TestOptions { Server = server, Rewards = true });
        game.Reconfigure(config =>
        {
            config["marketplace_config"] = config["retail_affiliate_config"] = null;
            var rewards = config["rewards_config"]!.AsObject();
            // The table can be present but empty, or its whole section can be missing; both must
            // lead to the same result.
            if (hasEmptyTable) rewards["milestone_data"]!["over_rewards"] = new JsonArray();
            else rewards.Remove("milestone_data");
        });

        game.ReachRewards().CompleteOvers(3);

        Assert.True(game.Rewards.IsInitialized && game.Rewards.CoinBalances is not null);
        // The programme as a whole has started, so the goodies stay away even though the
        // milestones have not.
        Assert.False(game.Get<LandingPage>().Offers.ShowsGoodies || game.Rewards.Milestones.IsInitialized);
        Assert.Equal(0, Day.CurrOver);
    }

    [Fact]
    public void The_token_and_the_cached_keys_are_stored_encrypted_and_serve_the_next_start()
    {
        using var game = TestGame.InMenuWithRewards(server).CompleteOvers(3).Claim(3);
        var token = SecretPrefs.Current.GetString(RewardsSDKBridge.PlayerAuthTokenPrefKey);

        // Without the document the next start has only the cached keys to work with.
        game.Reconfigure(config => config["rewards_config"] = null).Restart().ReachRewards();

        // Joins the raw values of all preferences, so the token and the key are looked for under
        // every name.
        var stored = string.Concat(Prefs.Keys.Select(key => Prefs.GetString(key)));
        Assert.DoesNotContain(token, stored);
        Assert.DoesNotContain("local-rewards-key", stored);
        // The unchanged token and balance show that the start used what was stored.
        Assert.Equal((10, token), (Coins, SecretPrefs.Current.GetString(RewardsSDKBridge.PlayerAuthTokenPrefKey)));
    }

    [Theory]
    [InlineData("true", "boundary-coin-dev", 1)]
    [InlineData("false", "boundary-coin", 0)]
    public void A_development_build_has_its_own_coin_and_may_add_overs_by_hand(string isDevelopment, string coin, int overs)
    {
        var options = new TestOptions { Server = server, Rewards = true, Settings = { ["DevelopmentBuild"] = isDevelopment } };
        using var game = new TestGame(options).ReachRewards();

        // Called directly, not through a button, so in an ordinary build the method itself must
        // refuse.
        new RewardsTestSuite().IncrementOver();
        Assert.Equal(overs, Day.CurrOver);

        game.CompleteOvers(3).Claim(3);
        // The two amounts agree only if the whole payment went to the coin of this build.
        Assert.Equal((10, 10), (game.Rewards.GetCoinBalance(coin)?.amount, CoinsOnThePlatform));
    }

    [Fact]
    public void Redeem_opens_the_store_only_when_online_and_coin_widgets_follow_their_own_coin()
    {
        using var game = TestGame.InMenuWithRewards(server);
        RewardsCoin ours = Scene.Spawn(new RewardsCoin(game.Rewards.CoinID)), other = Scene.Spawn(new RewardsCoin("other"));
        game.CompleteOvers(3).Claim(3);
        // Both widgets are shown the same claim, but the one for another coin stays at 0.
        Assert.Equal(["10", "0"], new[] { ours, other }.Select(coin => coin.View.VisibleWidgets().OfType<Label>().Single().Text));

        game.Click("Redeem").StepUntilSeen("Boundary Coins").Press(Key.Escape);
        // Escape must close the store alone and not go on to the menu beneath, where it would ask
        // about leaving the game.
        Assert.False(game.Sees("Boundary Coins") || game.Shows<ExitDialog>());

        NetworkManager.Instance.IsNetworkConnected = false;
        game.Click("Redeem").StepUntilSeen("No internet connection");
        // Redeem was clicked twice, yet one event is expected, carrying the 10 coins of the claim.
        Assert.Contains("\"current_points\":10", Assert.Single(game.EventsNamed(CloudEvent.RewardsClickedRedeemPoints)));
    }
}
