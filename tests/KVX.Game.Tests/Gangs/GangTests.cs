/*
 * Runs whole games against a test server and checks gangs, invitations, campaigns and rewards as
 * players meet them. A test registers accounts on the server or through a game, moves through the
 * pages by their button texts, and then compares what the page shows with the static state in
 * GANGCONTROLLER, CONTROLLER and Prefs. FaultyNetwork breaks or replaces the replies to a named
 * request and records the forms sent, so a test can also prove that something was not posted.
 * Replies arrive while the game is stepped, so FinishRequests, StepSeconds or StepUntilSeen comes
 * before a check. The helpers at the end relaunch a game and complete missions.
 */
using KVX.Core.Preferences;
using KVX.Gangs;
using KVX.Gangs.Campaigns;
using KVX.Gangs.Client;
using KVX.Gangs.Pages;
using KVX.Harness;
using KVX.Harness.Servers;
using KVX.Net;
using KVX.Net.Sync;

namespace KVX.Game.Tests.Gangs;

public sealed class GangTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so accounts, gangs and campaigns do not
    /// carry over from one test to the next.
    /// </summary>
    readonly TestServer server = new(("Promotions", false));

    public void Dispose() => server.Dispose();

    [Fact]
    public void Two_players_found_a_gang_are_each_paid_once_for_a_mission_and_see_it_in_the_log()
    {
        using var asha = server.NewGame(1).PassStartup().Register("Asha");
        using var ben = server.NewGame(2).PassStartup().Register("Ben");
        server.OpenMailedLink("asha@example.com");
        server.OpenMailedLink("ben@example.com");
        Relaunch(asha).OpenGangTab("Invitations").Invite("ben@example.com").StepUntilSeen("sent successfully!").Click("OK");
        Relaunch(ben).OpenGangTab("Invitations").Click("Join").StepUntilSeen("Go to GangMembers");

        // Asha completes her missions online. Ben completes his offline, so his reach the server
        // through the stored queue once he is connected again.
        int[] ashas = PlayForRewards(asha, offline: false), bens = PlayForRewards(ben, offline: true);

        asha.OpenGangTab("Gang members");
        Assert.Equal([Marks(ashas), Marks(bens)], GANGCONTROLLER.GangdetailList.Select(member => member.MissionStatus));
        Assert.True(asha.Sees("You") && asha.Sees("Ben"));

        foreach (var (game, missions) in new[] { (asha, ashas), (ben, bens) })
        {
            // The points are read before the relaunch. If the server paid the reward a second time
            // at startup, the balance afterwards would be higher than this.
            int points = game.Enter().Launch.State.PowerUpPoints;
            Relaunch(game).OpenGangTab("Campaign");
            Assert.Equal(points, CONTROLLER.PowerUpPoints);
            Assert.Equal(missions, Posted());
            Assert.Equal(missions.Length, CONTROLLER.totalCampaignCompleted);
            Assert.Empty(game.LayoutFaults);
        }

        foreach (var (game, missions) in new[] { (asha, ashas), (ben, bens) })
        {
            // Two days take the calendar past the campaign's end, so its missions move to the log
            // as won or lost, seven in total. The marks for posted missions start empty again, and
            // a single clock is left running.
            game.Calendar.Advance(TimeSpan.FromDays(2));
            Relaunch(game.Step()).OpenGangTab("Campaign log");
            Assert.Equal(missions.Length, game.Texts.Count(text => text == "WON"));
            Assert.Equal(7 - missions.Length, game.Texts.Count(text => text == "LOST"));
            Assert.Equal(1, game.Get<GangGameModel>().Clock.ActiveCount);
            Assert.Empty(Posted());
        }

        // Gives one flag for each of the seven missions: [2] becomes "0|0|1|0|0|0|0".
        static string Marks(int[] done) => string.Join('|', Enumerable.Range(0, 7).Select(index => done.Contains(index) ? 1 : 0));
    }

    /// <summary>
    /// The 17 runs are set in memory only, so it is the restart that has to store them. The launch
    /// with the server stopped is followed by another restart, so that anything it changed would be
    /// in Prefs by the time they are compared.
    /// </summary>
    [Fact]
    public void A_launch_without_the_server_keeps_the_stored_campaign()
    {
        using var game = Relaunch(server.NewGame().PassStartup().Register("Asha"));
        game.Get<GangGameModel>().Progress.CountersOf(0).totalRuns = 17;
        server.Stop();
        game.Restart().Enter();
        var stored = (Prefs.GetString(CampaignKeys.Progress), Prefs.GetInt(CampaignKeys.Current));

        game.PassStartup().FinishRequests().Restart().Enter();

        Assert.Contains("|17|", stored.Item1);
        Assert.Equal(stored, (Prefs.GetString(CampaignKeys.Progress), Prefs.GetInt(CampaignKeys.Current)));
    }

    [Fact]
    public void A_login_brings_the_campaign_with_the_progress_made_on_another_device()
    {
        using (var first = server.NewGame(1).PassStartup().Register("Asha").OpenGangTab("Campaign"))
        {
            var model = first.Get<GangGameModel>();
            model.Progress.CountersOf(0).totalRuns = 17;
            // The progress is saved first, then uploaded, and the requests are finished before the
            // block disposes of the first device. Otherwise the server might not yet have the 17
            // runs when the second one logs in.
            model.SaveAll();
            CareerSync.ResumeUpload();
            first.FinishRequests();
        }
        using var second = server.NewGame(2).PassStartup();
        // The second device looks as if it has already had a campaign, so the login has to bring
        // in the account's progress despite what is stored here.
        Prefs.SetInt(CampaignKeys.HasHadCampaign, 1);
        Prefs.SetInt(CampaignKeys.Current, 1);

        second.LogIn("Asha").FinishRequests().StepSeconds(2).OpenGangTab("Campaign");

        Assert.Equal(17, second.Get<GangGameModel>().Progress.CountersOf(0).totalRuns);
    }

    /// <summary>
    /// A day later one more mission is unlocked. The page is not opened again: the server's answer
    /// to Servertimecheck has to add the row to the page that is already showing.
    /// </summary>
    [Fact]
    public void The_open_campaign_page_follows_the_server_as_a_mission_unlocks()
    {
        using var game = Relaunch(server.NewGame().PassStartup().Register("Asha")).OpenGangTab("Campaign");
        int before = game.Get<Campaign>().RowCount;

        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Step().Get<GangGameModel>().Clock.Servertimecheck();

        Assert.Equal(before + 1, game.FinishRequests().StepSeconds(2).Get<Campaign>().RowCount);
    }

    /// <summary>
    /// The network is watched only after the relaunch. The explicit check posts one form and the
    /// five-minute timer a second within the 301 seconds; a second timer started by the explicit
    /// check would make it three.
    /// </summary>
    [Fact]
    public void The_clock_asks_the_server_for_the_time_once_every_five_minutes_however_often_the_campaign_came()
    {
        using var game = Relaunch(server.NewGame().PassStartup().Register("Asha"));
        var network = new FaultyNetwork(game);

        game.Get<GangGameModel>().Clock.Servertimecheck();
        game.StepSeconds(301).FinishRequests();

        Assert.Equal(2, network.FormsOf("servertime").Count);
    }

    [Fact]
    public void Without_a_campaign_the_panel_counts_no_missions_rather_than_a_negative_number()
    {
        using var game = server.NewGame().PassStartup().Register("Asha");
        GANGCONTROLLER.challengedetail = [];
        // No missions less 6 locked ones would give -6, where the panel has to show a plain dash.
        game.Get<GangGameModel>().Clock.yetToActiveChallenge = 6;

        game.Step();

        Assert.Equal((true, false), (game.Sees("-"), game.Sees("-6")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mission_is_marked_qualified_by_its_own_mark_and_not_by_a_mark_left_from_the_last_campaign(bool isItsOwn)
    {
        using var game = Relaunch(server.NewGame().PassStartup().Register("Asha")).OpenGangTab("Campaign");
        string id = GANGCONTROLLER.challengedetail[0].challengeID;
        // The foreign mark is the mission's own ID with a 0 added, for example "30" for "3". A
        // comparison by the beginning of the ID would take it for the mission's own.
        CONTROLLER.statusupdate = [new() { missionId = isItsOwn ? id : $"{id}0", missionStatus = "1" }];

        game.Get<Campaign>().DisplayMission();
        game.StepSeconds(1);

        Assert.Equal(isItsOwn, game.Get<GangGameModel>().Progress.progressTxt[0] == "100");
    }

    /// <summary>
    /// The request is broken only after the page has opened, so the two forms counted are the
    /// repeats. The first message shows at once, and the final one replaces it when the repeats
    /// have failed too.
    /// </summary>
    [Fact]
    public void A_campaign_with_every_mission_locked_is_asked_for_twice_more_and_then_reported_missing()
    {
        using var game = Relaunch(server.NewGame().PassStartup().Register("Asha")).OpenGangTab("Campaign");
        var network = new FaultyNetwork(game);
        network.Break("campaignrequest", Fault.Down);
        game.Get<GangGameModel>().Clock.yetToActiveChallenge = GangState.MostMissions;

        game.Get<Campaign>().DisplayMission();
        Assert.Equal("Awww. No Campaigns found!", game.Get<Campaign>().ErrorText);
        game.StepSeconds(7).FinishRequests();

        Assert.Equal(2, network.FormsOf("campaignrequest").Count);
        Assert.Equal("No Challenges Available in Server!", game.Get<Campaign>().ErrorText);
    }

    [Fact]
    public void The_campaign_log_has_a_row_for_every_mission_a_campaign_can_have()
    {
        using var game = Relaunch(server.NewGame().PassStartup().Register("Asha"));
        // Any ID other than the current one will do for the previous campaign, since the recap
        // reply is supplied here. It names a single mission, so one row reads LOST while the other
        // six are still there without a result.
        Prefs.SetInt(CampaignKeys.Previous, GANGCONTROLLER.campaignID + 5);
        new FaultyNetwork(game).Answer(
            "recap", """<recap><status>1</status><mission><mstat id="3" stat="0" desc="Hit sixes" rewards="100"/></mission></recap>""");

        game.OpenGangTab("Campaign log");

        Assert.Equal((7, 1), (game.Get<Recap>().RowCount, game.Texts.Count(text => text == "LOST")));
    }

    [Fact]
    public void The_form_closes_at_24_members_and_a_gang_of_25_turns_the_next_away()
    {
        var (ben, asha) = (server.Register("Ben"), server.Register("Asha"));
        // Asha's invitation is made while the gang still has room and stays open as it fills. Ben
        // and members 2 to 24 make 24, at which his form closes.
        ben.InviteToGang(asha.Id);
        for (int member = 2; member <= 24; member++) server.Register($"Member{member}").JoinGangOf(ben);
        using var bens = server.NewGame(1).PassStartup().LogIn("Ben").OpenGangTab("Invitations");
        Assert.True(bens.Sees("You can no more send invites.") && !bens.CanClick("Invite"));

        // The 25th member joins through the server, not through the closed form. Asha's older
        // invitation can still be clicked, and it is the join itself that is turned away.
        server.Register("Member25").JoinGangOf(ben);
        using var ashas = server.NewGame(2).PassStartup().LogIn("Asha").OpenGangTab("Invitations");

        ashas.Click("Join").StepUntilSeen("Oops! It’s too late!");
    }

    [Fact]
    public void A_week_that_ends_while_the_game_is_open_brings_the_next_campaign()
    {
        server.Register("Asha").CompleteMissions(0);
        using var game = Relaunch(server.NewGame().PassStartup().LogIn("Asha"));
        int first = GANGCONTROLLER.campaignID;

        game.Calendar.Advance(TimeSpan.FromDays(2));
        // The 310 seconds include the five-minute time check, through which the open game learns
        // that the campaign has ended. The mission completed before the login then has to appear
        // in the log, not as qualified in the new campaign.
        game.StepSeconds(310).OpenGangTab("Campaign");

        Assert.Equal(first + 1, GANGCONTROLLER.campaignID);
        Assert.False(game.Sees("Qualified"));
        Assert.True(game.OpenGangTab("Campaign log").Sees("WON"));
    }

    [Fact]
    public void Every_invitation_gets_its_answer_and_none_is_sent_later_by_accident()
    {
        var (asha, chidi) = (server.Register("Asha"), server.Register("Chidi"));
        server.Register("Ben").JoinGangOf(asha);
        using var game = server.NewGame().PassStartup().LogIn("Asha").OpenGangTab("Invitations");
        (string Address, string Answer)[] invitations =
        [
            ("chidi@example.", "Please enter valid email ID"),
            ("asha@example.com", "You cannot search user with your mail id"),
            ("ben@example.com", "Invited member is already in gang!"),
            ("chidi@example.com", "Invitation sent successfully!"),
            ("chidi@example.com", "You have already sent a request to this email id."),
            ("stranger@example.com", "Invitation sent successfully"),
        ];
        foreach (var (address, answer) in invitations)
        {
            Assert.Equal(answer, game.Invite(address).Get<ErrorMsg>().errorStr);
            Assert.False(game.Click("OK").Get<GangRequestCheck>().IsLoading);
        }

        // Chidi rejects the one request he has. Opening the members page then makes the game check
        // the gang again, and an invitation left over from the loop would go out with that check
        // and show up as a new request.
        string request = chidi.Post("requestcheck", new { userID = chidi.Id })["requestList"]["gang"].RequiredAttribute("reqID");
        chidi.Post("requestreject", new { reqID = request });
        game.OpenGangTab("Gang members");
        Assert.Empty(chidi.Post("requestcheck", new { userID = chidi.Id })["requestList"].Children("gang"));
    }

    /// <summary>
    /// Ben's check leaves its result behind. The next reply has status 0 and names no gang, so if
    /// the old result were still used, Chidi would also be reported as already in the gang.
    /// </summary>
    [Fact]
    public void An_invitee_whose_gang_check_names_no_gang_is_not_taken_for_the_last_invitee()
    {
        var asha = server.Register("Asha");
        server.Register("Ben").JoinGangOf(asha);
        server.Register("Chidi");
        using var game = server.NewGame().PassStartup().LogIn("Asha").OpenGangTab("Invitations");
        Assert.Equal("Invited member is already in gang!", game.Invite("ben@example.com").Get<ErrorMsg>().errorStr);
        game.Click("OK");
        new FaultyNetwork(game).Answer("gangcheck", "<gangcheck><status>0</status></gangcheck>");

        Assert.Equal("Invitation sent successfully!", game.Invite("chidi@example.com").Get<ErrorMsg>().errorStr);
    }

    /// <summary>
    /// The join and the invitation each ask for a gang check first, which makes the two forms. As
    /// both checks fail, neither step may go on to its own request.
    /// </summary>
    [Theory]
    [InlineData(Fault.Down)]
    [InlineData(Fault.Garbage)]
    public void A_gang_check_that_fails_during_an_invitation_or_a_join_sends_nothing_and_opens_no_popup(Fault fault)
    {
        var (asha, chidi) = (server.Register("Asha"), server.Register("Chidi"));
        server.Register("Ben").JoinGangOf(asha);
        chidi.InviteToGang(asha.Id);
        using var game = server.NewGame().PassStartup().LogIn("Asha").OpenGangTab("Invitations");
        var network = new FaultyNetwork(game);
        network.Break("gangcheck", fault);

        game.Click("Join").FinishRequests().Invite("chidi@example.com");

        Assert.Equal(2, network.FormsOf("gangcheck").Count);
        Assert.Empty(network.FormsOf("gangrequest").Concat(network.FormsOf("requestaccepted")));
        Assert.Null(game.Find<ErrorMsg>());
    }

    [Fact]
    public void A_garbled_gang_check_drops_its_join_or_invitation_and_no_answer_leaves_the_page_waiting()
    {
        var asha = server.Register("Asha");
        server.Register("Chidi").InviteToGang(asha.Id);
        using var game = server.NewGame().PassStartup().LogIn("Asha").OpenGangTab("Invitations");
        var network = new FaultyNetwork(game);

        // BreakOnce spoils a single reply, so it is set again for the invitation. The later
        // invitation passes its check and is answered with status 5, which opens no popup but must
        // still end the wait.
        network.BreakOnce("gangcheck", Fault.Garbage);
        Assert.False(game.Click("Join").FinishRequests().Get<GangRequestCheck>().IsLoading);
        network.BreakOnce("gangcheck", Fault.Garbage);
        Assert.False(game.Invite("chidi@example.com").Get<GangRequestCheck>().IsLoading);
        network.Answer("gangrequest", "<gangrequest><status>5</status></gangrequest>");
        Assert.False(game.Invite("chidi@example.com").Get<GangRequestCheck>().IsLoading);
        Assert.Null(game.Find<ErrorMsg>());

        // The dropped join is not made by the next check of the user's gang.
        game.OpenGangTab("Gang members").StepSeconds(1);
        Assert.Empty(network.FormsOf("requestaccepted"));
        // The one form is from the last invitation; the one dropped with its garbled check was not
        // sent afterwards.
        Assert.Single(network.FormsOf("gangrequest"));
    }

    /// <summary>
    /// A refused list, with status 0, leaves the page loading and the list empty. With gangID at 0
    /// and the gang check down, the page cannot learn its gang and shows the connection message
    /// instead.
    /// </summary>
    [Fact]
    public void The_members_page_waits_for_a_member_list_that_the_server_refuses_and_says_when_it_is_away()
    {
        var asha = server.Register("Asha");
        server.Register("Ben").JoinGangOf(asha);
        using var game = server.NewGame().PassStartup().LogIn("Asha").OpenGangTab("Invitations");
        var network = new FaultyNetwork(game);
        network.Answer("gangmembers", "<gangmembers><status>0</status></gangmembers>");

        game.Click("Back").Click("Gang members").FinishRequests().StepSeconds(1);
        Assert.True(game.Get<GangMembers>().IsLoading);
        Assert.Empty(GANGCONTROLLER.GangdetailList);

        GANGCONTROLLER.gangID = 0;
        network.Break("gangcheck", Fault.Down);
        game.Click("Back").Click("Gang members").FinishRequests();
        Assert.Equal("Please check your internet connection!", game.Get<GangMembers>().ErrorText);
    }

    [Fact]
    public void A_member_is_asked_before_changing_gangs_and_only_answered_requests_leave_the_list()
    {
        var asha = server.Register("Asha").JoinGangOf(server.Register("Ben"));
        string[] requests =
            [.. ((string[])["Chidi", "Dilnoza", "Ewan"]).Select(name => server.Register(name).InviteToGang(asha.Id))];
        using var game = server.NewGame().PassStartup().StepUntilSeen("Better with a gang");
        game.Click("Gang introduction").Click("Invitations").LogIn("Asha").StepUntilSeen("Dilnoza");

        // Ewan's request is answered on the server behind the game's back. The game's own reject
        // of it, the third button counted from 0, is therefore refused and the count stays at 3,
        // while rejecting Chidi's brings it to 2.
        asha.Post("requestreject", new { reqID = requests[2] });
        game.Click("Reject", 2).FinishRequests();
        Assert.Equal(3, GANGCONTROLLER.requestCount);
        game.Click("Reject").FinishRequests();
        Assert.Equal((2, false, false), (GANGCONTROLLER.requestCount, game.Sees("Chidi"), game.Sees("Dilnoza")));

        // "No" only closes the question, so the same join can be clicked again. After "Yes" Asha
        // is in Dilnoza's gang, and Ben is no longer among its members.
        game.OpenGangTab("Invitations").Click("Join").FinishRequests().Click("No").Click("Join").FinishRequests().Click("Yes").FinishRequests();
        game.OpenGangTab("Gang members");
        Assert.Equal((true, false), (game.Sees("Dilnoza"), game.Sees("Ben")));
    }

    /// <summary>
    /// The list is emptied when the check is refused, so the earlier count of 1 has to go back to 0
    /// with it.
    /// </summary>
    [Fact]
    public void A_request_check_that_the_server_refuses_leaves_no_count_beside_its_empty_list()
    {
        var asha = server.Register("Asha");
        server.Register("Chidi").InviteToGang(asha.Id);
        using var game = server.NewGame().PassStartup().LogIn("Asha").OpenGangTab("Invitations").StepUntilSeen("Chidi");
        Assert.Equal(1, GANGCONTROLLER.requestCount);
        new FaultyNetwork(game).Answer("requestcheck", "<requestcheck><status>0</status></requestcheck>");

        game.Click("Back").Click("Invitations").FinishRequests();

        Assert.Equal((0, true), (GANGCONTROLLER.requestCount, game.Sees("No gang request found!")));
    }

    /// <summary>
    /// Asha and Ben make a gang of 2. The refused join clears the loaded members but not gangCount,
    /// and it must also end the page's wait.
    /// </summary>
    [Fact]
    public void A_join_that_the_server_refuses_empties_the_member_list_but_keeps_the_gangs_size()
    {
        var asha = server.Register("Asha").JoinGangOf(server.Register("Ben"));
        server.Register("Chidi").InviteToGang(asha.Id);
        using var game = server.NewGame().PassStartup().LogIn("Asha").OpenGangTab("Gang members");
        new FaultyNetwork(game).Answer("requestaccepted", "<requestaccepted><status>0</status></requestaccepted>");

        game.OpenGangTab("Invitations").Click("Join").FinishRequests().Click("Yes").FinishRequests();

        Assert.Equal((0, 2), (GANGCONTROLLER.GangdetailList.Length, GANGCONTROLLER.gangCount));
        Assert.False(game.Get<GangRequestCheck>().IsLoading);
    }

    /// <summary>
    /// Only the first reply to the join is broken, so later requests get through. The wait is
    /// checked straight after the click, before any stepping could bring an answer.
    /// </summary>
    [Theory]
    [InlineData(Fault.Lost)]
    [InlineData(Fault.Half)]
    [InlineData(Fault.Garbage)]
    public void Joining_shows_its_wait_and_ends_in_the_gang_although_the_reply_breaks(Fault fault)
    {
        var ben = server.Register("Ben");
        using var game = server.NewGame().PassStartup().Register("Asha");
        ben.InviteToGang(CONTROLLER.ChallengeMyUid);
        game.OpenGangTab("Invitations").StepUntilSeen("Ben");
        new FaultyNetwork(game).BreakOnce("requestaccepted", fault);

        game.Click("Join");
        Assert.True(game.Sees("Please wait…"));
        game.StepUntilSeen("Go to GangMembers to view the gang details.");

        Assert.Empty(GANGCONTROLLER.GangReqList);
        Assert.False(game.Sees("Ben"));
        game.OpenGangTab("Gang members");
        Assert.True(game.Sees("Ben"));
    }

    /// <summary>
    /// Response 0 reports that no opponent was found, and response 1 opens the form. The space in
    /// the last address must not get in the way: the wording with the exclamation mark is the one
    /// for a registered player, so Ben was found.
    /// </summary>
    [Fact]
    public void The_stand_alone_form_checks_the_address_and_invites()
    {
        server.Register("Ben");
        using var game = server.NewGame().PassStartup().Register("Asha");
        GangInvitation.EmailGangResponse(0);
        game.StepUntilSeen("couldn't find any opponent").Click("OK").Settle();

        GangInvitation.EmailGangResponse(1);
        game.Settle().Fill("Your friend's email id", "ben@example").Click("Submit").StepUntilSeen("valid email ID");
        game.Click("OK").Settle().Fill("Your friend's email id", "ben @example.com").Ask("Submit");

        Assert.True(game.Sees("sent successfully!"));
    }

    /// <summary>
    /// With NoRejects set, "No" posts the rejection. The rid in the status form comes from
    /// GANGCONTROLLER.ReqUID, set above, and the two lists joined with "&amp;" have seven entries
    /// each. No picture was named, so the receiver's picture is the default one.
    /// </summary>
    [Fact]
    public void The_requests_and_the_popup_that_no_page_opens_still_reach_the_server()
    {
        var ben = server.Register("Ben");
        using var game = server.NewGame().PassStartup().Register("Asha");
        var network = new FaultyNetwork(game);
        var invitation = new GangReqData(ben.Id, ben.InviteToGang(CONTROLLER.ChallengeMyUid), "Ben", "", "1 day left");
        GANGCONTROLLER.ReqUID = ben.Id;

        game.Show(new GangPopup(invitation) { NoRejects = true });
        game.Click("No").FinishRequests();
        PHPGangIntegrator.GangRequestDetails();
        PHPGangIntegrator.GangRequestStatus();
        GangInvitation.LoadProfileImageIntoTexture();
        game.FinishRequests();

        // Once the first is rejected, the same sender may invite again.
        var again = ben.Post("gangrequest", new { senderID = ben.Id, receiverID = CONTROLLER.ChallengeMyUid });
        Assert.Equal(invitation.receiverReqId, network.FormsOf("requestreject").Single()["reqID"]);
        Assert.Equal(1, again["status"].AsInt());
        Assert.Equal(CONTROLLER.ChallengeMyUid, network.FormsOf("gangrequestdetails").Single()["userid"]);
        var status = network.FormsOf("requestAccept").Single();
        Assert.Equal((ben.Id, "0&1&2&3&4&5&6", "0&1&1&0&1&0&1"), (status["rid"], status["umid"], status["rmstat"]));
        Assert.Same(CONTROLLER.DefaultFbpic, GANGCONTROLLER.receiverPic);
    }

    /// <summary>
    /// Escape must act as "No" does: the popup closes and, with NoRejects set, the rejection is
    /// posted while nothing is accepted.
    /// </summary>
    [Fact]
    public void Escape_answers_the_question_to_leave_a_gang_with_no_instead_of_closing_the_page_under_it()
    {
        var ben = server.Register("Ben");
        using var game = server.NewGame().PassStartup().Register("Asha");
        var network = new FaultyNetwork(game);
        var invitation = new GangReqData(ben.Id, ben.InviteToGang(CONTROLLER.ChallengeMyUid), "Ben", "", "1 day left");

        game.Show(new GangPopup(invitation) { NoRejects = true });
        game.Press(Key.Escape).FinishRequests();

        Assert.False(game.Shows<GangPopup>());
        Assert.Equal(invitation.receiverReqId, network.FormsOf("requestreject").Single()["reqID"]);
        Assert.Empty(network.FormsOf("requestAccept"));
    }

    [Fact]
    public void An_upload_that_finds_the_server_still_away_waits_another_minute_and_keeps_its_queue()
    {
        using var game = Relaunch(server.NewGame().PassStartup().Register("Asha"));
        var network = new FaultyNetwork(game);
        network.Break("missionupdate", Fault.Down);
        var queue = game.Get<OfflineCompletions>();
        // The mission is completed first, because the queue takes only completed ones. Each entry
        // in the stored text ends with "$".
        string mission = CompleteFirstMission(game), entry = $"{Entry(0)}$";
        queue.OfflineChallengeUpdateStore(mission);
        game.StepSeconds(30);
        // A second failure while the first waits does not start a second wait.
        queue.OfflineChallengeUpdateStore(mission);
        // At 61 seconds the first wait has run out and its upload has failed, so a new minute
        // begins. The queue still holds both entries.
        game.StepSeconds(31).FinishRequests();
        Assert.Equal((1, entry + entry), (network.FormsOf("missionupdate").Count, Prefs.GetString(CampaignKeys.OfflineQueue)));

        network.Mend();
        game.StepSeconds(30).FinishRequests();
        // At 91 seconds a second wait, had the call at 30 seconds started one, would already have
        // posted. The minute begun at 61 ends just after 121, within the next step.
        Assert.Single(network.FormsOf("missionupdate"));
        game.StepSeconds(31).FinishRequests();
        // The same completion queued twice is posted once.
        Assert.Equal(2, network.FormsOf("missionupdate").Count);
        Assert.False(Prefs.HasKey(CampaignKeys.OfflineQueue));
    }

    [Fact]
    public void A_completion_still_queued_at_a_logout_is_posted_for_the_account_that_made_it()
    {
        server.Register("Ben");
        using var game = Relaunch(server.NewGame().PassStartup().Register("Asha"));
        // The ID is kept now because ChallengeMyUid changes when Ben logs in, which is exactly
        // what the queued post must not pick up.
        string asha = CONTROLLER.ChallengeMyUid;
        var network = new FaultyNetwork(game);
        game.Get<OfflineCompletions>().OfflineChallengeUpdateStore(CompleteFirstMission(game));

        game.Click("LOGOUT").FinishRequests().SubmitEmail("Ben").FinishRequests();

        Assert.Equal(asha, network.FormsOf("missionupdate").Single()["userid"]);
    }

    [Fact]
    public void A_logout_leaves_the_next_user_none_of_the_gang_or_the_invitations_of_the_last()
    {
        var asha = server.Register("Asha");
        server.Register("Ben").JoinGangOf(asha);
        var chidi = server.Register("Chidi");
        using var game = server.NewGame().PassStartup().LogIn("Asha");
        chidi.InviteToGang(asha.Id);
        game.OpenGangTab("Invitations").StepUntilSeen("Chidi").Click("Back").Click("Gang members").FinishRequests();
        // Shows that there is something to clear; without it the zeros after the logout would
        // prove nothing.
        Assert.True(GANGCONTROLLER.GangdetailList.Length > 0 && GANGCONTROLLER.requestCount > 0);

        AccountReset.LogoutUserFromChallenge();

        Assert.Equal((0, 0, 0), (GANGCONTROLLER.gangID, GANGCONTROLLER.gangCount, GANGCONTROLLER.requestCount));
        Assert.Empty(GANGCONTROLLER.GangdetailList);
    }

    /// <summary>
    /// The first path is one the server can deliver and the second is not. A failed fetch has to
    /// leave the default picture, never null.
    /// </summary>
    [Theory]
    [InlineData("/promotions/boundary.jpg", true)]
    [InlineData("/none.png", false)]
    public void An_invited_players_picture_is_fetched_or_left_as_the_default(string picture, bool fetched)
    {
        using var game = server.NewGame().PassStartup();
        GANGCONTROLLER.ReqUserpic = CONTROLLER.OnServer(picture);

        GangInvitation.LoadProfileImageIntoTexture();
        game.FinishRequests();

        Assert.NotNull(GANGCONTROLLER.receiverPic);
        Assert.Equal(fetched, GANGCONTROLLER.receiverPic != CONTROLLER.DefaultFbpic);
    }

    /// <summary>
    /// The two kinds of value go in opposite directions. The first sync stores zeros for the
    /// power-ups, and the second brings them back over 1|2|3|4, while the earned points are written
    /// out from memory to Prefs.
    /// </summary>
    [Fact]
    public void Syncing_the_career_adopts_the_stored_counts_even_where_they_are_lower()
    {
        using var game = TestGame.InMenu();
        CareerCopy.SyncpointAndStatistics();
        StoredCounters.BattingPowerUps.Parse("1|2|3|4");
        CONTROLLER.earnedPoints = 70;

        CareerCopy.SyncpointAndStatistics();

        Assert.Equal(("0|0|0|0", 70), (StoredCounters.BattingPowerUps.Text, Prefs.GetInt("earnedPts")));
    }

    /// <summary>
    /// Three states of the same mission: not completed, completed but already at its limit of
    /// members, and completed with room for this one. Only the last is queued.
    /// </summary>
    [Fact]
    public void A_failed_post_is_queued_only_while_the_mission_is_completed_and_open_for_the_gang()
    {
        using var game = Relaunch(server.NewGame().PassStartup().Register("Asha"));
        var (queue, model) = (game.Get<OfflineCompletions>(), game.Get<GangGameModel>());
        string mission = GANGCONTROLLER.challengedetail[0].challengeID;

        queue.OfflineChallengeUpdateStore(mission);
        Assert.False(Prefs.HasKey(CampaignKeys.OfflineQueue));

        CompleteFirstMission(game);
        model.Progress.CountersOf(0).totalMembers = GANGCONTROLLER.challengedetail[0].totalMembers;
        queue.OfflineChallengeUpdateStore(mission);
        Assert.False(Prefs.HasKey(CampaignKeys.OfflineQueue));

        model.Progress.CountersOf(0).totalMembers = 0;
        queue.OfflineChallengeUpdateStore(mission);
        Assert.Equal($"{Entry(0)}$", Prefs.GetString(CampaignKeys.OfflineQueue));
    }

    /// <summary>
    /// The reward is answered with status 2 while no match is being played. One mission update goes
    /// out, and it must not set off a points sync of its own.
    /// </summary>
    [Fact]
    public void A_mission_rewarded_while_in_the_menus_leaves_the_balance_to_the_next_points_sync()
    {
        using var game = Relaunch(server.NewGame().PassStartup().Register("Asha"));
        var network = new FaultyNetwork(game);
        network.Answer("missionupdate", "<missionupdate><status>2</status></missionupdate>");
        CompleteFirstMission(game);

        game.Get<GangGameModel>().ChallengeUpdatingServerCheck();
        game.FinishRequests();

        Assert.Equal((1, 0), (network.FormsOf("missionupdate").Count, network.FormsOf("pointsync").Count));
    }

    /// <summary>Completes the campaign's first mission as play would, and names it.</summary>
    static string CompleteFirstMission(TestGame game)
    {
        // A tally of 1 out of 1 gives 100 per cent whatever the mission's real target is.
        game.Get<GangGameModel>().Progress.Measure(0, new Tally(1, 1));
        return GANGCONTROLLER.challengedetail[0].challengeID;
    }

    /// <summary>
    /// Builds the queue's text for one mission as order, campaign and mission ID joined with "|".
    /// The closing "$" is left to the caller, and the campaign has to be loaded.
    /// </summary>
    static string Entry(int mission) =>
        $"{GANGCONTROLLER.challengedetail[mission].orderID}|{GANGCONTROLLER.campaignID}|{GANGCONTROLLER.challengedetail[mission].challengeID}";

    /// <summary>
    /// Lets the startup requests finish and three more seconds pass, so that the campaign has
    /// arrived from the server before a test touches it. Callers may go on using the game they
    /// passed in.
    /// </summary>
    static TestGame Relaunch(TestGame game) => game.Restart().PassStartup().FinishRequests().StepSeconds(3);

    /// <summary>
    /// Gives the positions marked "1", counted from 0, so "0", "1", "0" becomes [1]. It reads
    /// static state and therefore speaks for the game entered last.
    /// </summary>
    static int[] Posted() => [.. GANGCONTROLLER.updatedStatus.Index().Where(each => each.Item == "1").Select(each => each.Index)];

    /// <summary>Plays until a mission is completed, and checks that exactly its reward is added to what was earned.</summary>
    static int[] PlayForRewards(TestGame game, bool offline)
    {
        game.OpenGangTab("Campaign").Click("Back").OpenLeague("KVX");
        NetworkManager.Instance.IsNetworkConnected = !offline;
        int earned = 0;
        // Stops at the first match that leaves a mission posted, and gives up after ten so that a
        // failure cannot run on without end.
        for (int match = 0; match < 10 && Posted() is []; match++)
        {
            game.TossForQuickMatch().PassToss().TakeTheField().PlayToTheResult().StepSeconds(1);
            // The points are read after the result has been counted but before it is left, because
            // the reward is added from there on. Read later, the sum below would count it twice.
            earned = CONTROLLER.PowerUpPoints;
            game.LeaveResult().FinishRequests();
        }
        // The progress is kept to show that posting and paying the reward do not change it.
        string progress = game.Get<GangGameModel>().wholeChallengeData;
        Assert.NotEmpty(Posted());
        Assert.Equal(offline, Prefs.HasKey(CampaignKeys.OfflineQueue));

        NetworkManager.Instance.IsNetworkConnected = true;
        // The queue waits a minute before it uploads, so 70 seconds are enough for it to empty.
        if (offline) game.StepUntil(() => !Prefs.HasKey(CampaignKeys.OfflineQueue), 70).StepSeconds(3).FinishRequests();
        // A reward posted from the menus comes with the next sync of the points.
        if (offline) PHPChallengeIntegrator.instance!.Points.Refresh();
        game.FinishRequests();

        int rewards = Posted().Sum(mission => int.Parse(GANGCONTROLLER.challengedetail[mission].rewards));
        Assert.Equal(earned + rewards, CONTROLLER.PowerUpPoints);
        Assert.Equal(progress, game.Get<GangGameModel>().wholeChallengeData);
        game.Press(Key.Escape);
        return Posted();
    }
}
