/*
 * Plays the edition that runs inside a web page, from its start address to the call that hands the
 * visitor back. TestGame.OnTheWeb begins a visit of a given kind against a test server for the
 * web, and ReachWebSettings brings it to the settings page. Results go to the game script as
 * forms, which a FaultyNetwork records or disturbs, while HostingPage lists the functions called
 * on the surrounding page. Several tests open a second game on the same server to see what the
 * script kept. Helpers at the end enter challenges and play whole tournament matches.
 */
using System.Xml.Linq;
using KVX.Challenges;
using KVX.Harness;
using KVX.Harness.Servers;
using KVX.Match;
using KVX.Match.Results;
using KVX.Menus.Help;
using KVX.Menus.Pages;
using KVX.Net;
using KVX.Net.WebEdition;
using KVX.Setup;
using KVX.Setup.Tournaments;
using KVX.Setup.Tournaments.Clubs;
using KVX.Store.PowerUps;

namespace KVX.Game.Tests.Net;

public sealed class WebEditionTests : IDisposable
{
    /// <summary>
    /// Game types as the start address gives them; type 1 is the game with national teams.
    /// </summary>
    const int Clubs = 2, FantasyClubs = 3;

    /// <summary>
    /// Lives as long as one test, so successive visits within a test share accounts and tournament
    /// progress, while tests do not affect each other.
    /// </summary>
    readonly TestServer server = TestServer.ForTheWeb();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(FantasyClubs)]
    public void A_quick_match_is_reported_and_hands_back_home(int gameType)
    {
        using var game = TestGame.OnTheWeb(server, WebVisit.QuickMatch, gameType);
        var network = new FaultyNetwork(game);
        game.ReachWebSettings();
        // The eleventh opponent already has a picture of his own, so the pictures had loaded by
        // the time the settings page was reached.
        Assert.NotSame(CONTROLLER.DefaultFbpic, CONTROLLER.OpponentTeam.PlayerList[10].PlayerProfileImageTexture2D);
        Assert.Equal(["user", "computer"], CONTROLLER.TeamList.Select(team => team.controlType));

        // The closing key press leaves the result screen, which is what hands the visitor back to
        // the page.
        game.Press(Key.S).PassToss().TakeTheField().PlayToTheResult().FinishRequests().DismissMessage().Press(Key.S);

        var form = Assert.Single(network.FormsOf("GameOver"));
        Assert.Equal(("7", "1,1", TestGame.WebToken), (form["uid"], form["difficulty"], form["token"]));
        Assert.Equal($"{CONTROLLER.MyTeam.currentMatchScores}", form["runsScored"]);
        Assert.Equal($"{CONTROLLER.OpponentTeam.currentMatchScores}", form["runsGiven"]);
        Assert.Equal("1|1|0|True|True|medium", form["settings"]);
        // The page hears of the start, the difficulty and the return home, in that order and
        // nothing else.
        Assert.Equal(
            ["StartGame()", "setmode(Medium)", $"home(matchid=42&gametype={gameType}&gamemode=0)"], game.HostingPage.Calls);
        Assert.False(CONTROLLER.fbLogout);
        // Preferences are written out first, so the search below reads what really stays on disk.
        game.Launch.Prefs.Flush();
        var stored = Directory.GetFiles(game.ProfileFolder, "*.json");
        Assert.DoesNotContain(stored, file => File.ReadAllText(file).Contains("secret"));
    }

    [Fact]
    public void The_settings_page_keeps_the_settings_the_game_script_sent()
    {
        using var game = TestGame.OnTheWeb(server, WebVisit.QuickMatch).StepUntilShown<ControlPage>().Press(Key.S);
        // The values are changed one page ahead of the settings page, so loading stored or default
        // settings when it opens would overwrite them and be noticed.
        game.StepUntilShown<EarnPoints>();
        (CONTROLLER.BGMusicVal, CONTROLLER.difficultyMode) = (0, "hard");

        game.Press(Key.S).StepUntilShown<SettingsPage>();

        Assert.Equal((0, "hard"), (CONTROLLER.BGMusicVal, CONTROLLER.difficultyMode));
    }

    [Fact]
    public void A_challenge_is_set_and_then_chased_on_its_senders_terms()
    {
        int runs;
        using (var sender = TestGame.OnTheWeb(server, WebVisit.SetChallenge, Clubs))
        {
            sender.ReachWebSettings().Click("Game").Click("hard");
            EnterChallenge(sender).PlayUntil(() => sender.HostingPage.IsVisitOver);
            // Read before the second visit starts, because that visit fills the same CONTROLLER
            // state with its own match.
            runs = CONTROLLER.MyTeam.currentMatchScores;
            // A challenge is set by batting alone: the match is still in its first innings and the
            // opponent has not faced a ball.
            Assert.Equal((0, 0), (CONTROLLER.currentInnings, CONTROLLER.OpponentTeam.currentMatchBalls));
            Assert.Equal("sendChallenge(matchid=42&gametype=2&gamemode=1)", sender.HostingPage.Calls[^1]);
        }

        using var game = TestGame.OnTheWeb(server, WebVisit.AnswerChallenge, Clubs);
        var network = new FaultyNetwork(game);
        // The sender chose hard, and the player who answers cannot pick something easier.
        Assert.False(game.ReachWebSettings().Click("Game").CanClick("easy"));
        EnterChallenge(game);
        // With this field emptied, the settings expected in the form below cannot simply be an
        // echo of it.
        CONTROLLER.fbSettings = "";
        game.PlayToTheResult().DismissMessage().Press(Key.S).Press(Key.S).FinishRequests();

        var form = Assert.Single(network.FormsOf("acceptChallengeResult"));
        // The target is one more than the sender's runs. Difficulty follows the sender's hard as
        // "2,2", while the settings still report this visitor's own medium.
        Assert.Equal(($"{runs + 1}", "2,2", "1|1|0|True|True|medium"), (form["target"], form["difficulty"], form["settings"]));
        // An answered challenge has its own action, so it must not be reported as an ordinary
        // finished match as well.
        Assert.Empty(network.FormsOf("GameOver"));
        Assert.Equal("ChallengeResult(42, 7)", game.HostingPage.Calls[^1]);
    }

    /// <summary>
    /// Unreadable replies and a refused connection give different messages but the same outcome:
    /// the result stays on offer until the script has confirmed it.
    /// </summary>
    [Theory]
    [InlineData(WebVisit.SetChallenge, "GameOver", Fault.Garbage, "problem in communication")]
    [InlineData(WebVisit.SetChallenge, "GameOver", Fault.Hollow, "problem in communication")]
    [InlineData(WebVisit.AnswerChallenge, "acceptChallengeResult", Fault.Half, "problem in communication")]
    [InlineData(WebVisit.SetChallenge, "GameOver", Fault.Down, "Connection refused")]
    [InlineData(WebVisit.AnswerChallenge, "acceptChallengeResult", Fault.Down, "Connection refused")]
    public void A_challenge_whose_reply_is_lost_or_unreadable_is_offered_again_and_not_handed_back(
        WebVisit visit, string action, Fault fault, string message)
    {
        using var game = TestGame.OnTheWeb(server, visit);
        var network = new FaultyNetwork(game);
        EnterChallenge(game.ReachWebSettings());
        // Broken only after the match has begun, so loading the game data and settings is not
        // affected.
        network.Break(action, fault);
        // Setting a challenge ends by itself after one innings. Answering one runs to a result,
        // whose message and pages must be passed before the form is sent.
        if (visit == WebVisit.AnswerChallenge) game.PlayToTheResult().DismissMessage().Press(Key.S).Press(Key.S);
        game.PlayUntil(() => game.Sees(message)).FinishRequests();

        // Handing back now would lose the result, so the visit stays open with the earnings page
        // showing and no loading page over it.
        Assert.False(game.HostingPage.IsVisitOver);
        Assert.False(game.Shows<LoadingPage>());
        Assert.True(game.Shows<MatchEarnings>());

        network.Mend();
        // Closing the earnings page sends the result again, this time over a working network.
        game.Settle().Click("OK").Settle().Get<MatchEarnings>().HideMe();
        game.FinishRequests();
        Assert.True(game.HostingPage.IsVisitOver);
        // The failed attempt and the repeated one, with nothing sent in between.
        Assert.Equal(2, network.FormsOf(action).Count);
    }

    [Fact]
    public void A_tournament_goes_on_with_a_new_match_id_and_on_the_next_visit_until_it_is_lost()
    {
        using (var first = TestGame.OnTheWeb(server, WebVisit.Tournament))
        {
            // Losing by 5 does not yet end the tournament, as one group match is not decisive. The
            // next match needs its own id in place of the 42 that the visit started with.
            PlayTournamentMatch(first.ReachWebSettings().Press(Key.S), lead: -5).StepUntil(IsOnStagePage);
            Assert.NotEqual("42", CONTROLLER.facebookMatchID);
        }

        using var game = TestGame.OnTheWeb(server, WebVisit.Tournament).ReachWebSettings().Press(Key.S);
        // One group match is behind the visitor, and the team and its first player come back from
        // the script.
        Assert.Equal((1, "India", "Asha Menon"),
            (CONTROLLER.GroupMatchID, CONTROLLER.MyTeam.teamName, CONTROLLER.MyTeam.PlayerList[0].PlayerName));
        // Keeps losing until the page is called. The wait also accepts the end of the visit, since
        // after the deciding defeat no stage page appears.
        while (!game.HostingPage.IsVisitOver)
            PlayTournamentMatch(game, lead: -5).StepUntil(() => IsOnStagePage() || game.HostingPage.IsVisitOver);
        Assert.Equal("mainmenu()", game.HostingPage.Calls[^1]);
    }

    /// <summary>
    /// Leaves a match after two balls and returns within the same launch, so the web start must
    /// reload the tournament rather than begin a new one.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(Clubs)]
    public void A_tournament_match_left_midway_comes_back_through_the_web_start_with_the_scripts_progress(int gameType)
    {
        using (var first = TestGame.OnTheWeb(server, WebVisit.Tournament, gameType))
            PlayTournamentMatch(first.ReachWebSettings().Press(Key.S), lead: 5).StepUntil(IsOnStagePage);

        using var game = TestGame.OnTheWeb(server, WebVisit.Tournament, gameType).ReachWebSettings().Press(Key.S);
        game.SimulateOthersMatches();
        if (StagePage.Current is ClubStagePage && game.CanClick("Continue")) game.Press(Key.S).FinishRequests().DismissMessage();
        game.WithPoints(1000).EnterTournamentMatch().PlayBalls(2);
        // Taken during the match, before quitting, to be compared with what the web start
        // restores.
        var progress = (CONTROLLER.TournamentStage, CONTROLLER.GroupMatchID, CONTROLLER.storedLeagueResult);
        // Pause cannot be clicked at every moment of play, so the test waits until it can.
        game.StepUntil(() => game.CanClick("Pause")).Click("Pause").Click("Quit").Click("Yes").FinishRequests();

        game.ReachWebSettings().Press(Key.S);
        Assert.True(IsOnStagePage());
        Assert.Equal(progress, (CONTROLLER.TournamentStage, CONTROLLER.GroupMatchID, CONTROLLER.storedLeagueResult));
        // That call would tell the page that the tournament is over, but the visitor only left a
        // match.
        Assert.DoesNotContain("mainmenu()", game.HostingPage.Calls);
    }

    [Fact]
    public void A_club_tournament_keeps_its_table_and_the_users_club_through_others_matches()
    {
        string[] table;
        using (var first = TestGame.OnTheWeb(server, WebVisit.Tournament, Clubs))
        {
            PlayTournamentMatch(first.ReachWebSettings().Press(Key.S), lead: 5).StepUntil(IsOnStagePage);
            // Takes a side in a match between other clubs, which is then simulated. This must not
            // change which club belongs to the user.
            ClubStagePage.TakeSide(CONTROLLER.VODTeamIndexA);
            first.Press(Key.S).Click("Simulate").FinishRequests();
            table = CONTROLLER.VODPointsTable;
        }

        using var game = TestGame.OnTheWeb(server, WebVisit.Tournament, Clubs).ReachWebSettings();
        // One match played and one simulated make 2, and the user's club is still number 0.
        Assert.Equal((2, 0), (CONTROLLER.GroupMatchID, CONTROLLER.VODMyTeamIndex));
        Assert.Equal(table, CONTROLLER.VODPointsTable);
    }

    [Fact]
    public void A_simulated_final_sends_no_stage_that_an_earlier_simulation_stored()
    {
        // The first simulation leaves a stage text behind, and the simulated final must not send
        // that old text again.
        using var game = TestGame.OnTheWeb(server, WebVisit.Tournament, Clubs);
        var network = new FaultyNetwork(game);
        PlayTournamentMatch(game.ReachWebSettings().Press(Key.S), lead: 5).StepUntil(IsOnStagePage);
        ClubStagePage.TakeSide(CONTROLLER.VODTeamIndexA);
        game.Press(Key.S).Click("Simulate").FinishRequests();
        // Group stage, with two matches completed: the value that would be out of date in the
        // final.
        Assert.StartsWith("0|2|", network.FormsOf("GameOver")[^1]["tournamentStage"]);

        // Jumps straight to the final, then opens the simulation page as the game would.
        CONTROLLER.TournamentStage = ClubTournament.FinalStage;
        game.Get<AutoGenerate>().ShowMe();
        game.FinishRequests();

        Assert.Equal("", network.FormsOf("GameOver")[^1]["tournamentStage"]);
    }

    [Fact]
    public void A_club_tournament_is_won_and_the_next_visit_begins_a_new_one()
    {
        using (var first = TestGame.OnTheWeb(server, WebVisit.Tournament, FantasyClubs).ReachWebSettings().Press(Key.S))
        {
            // Each match is won by 5 until the page ends the visit, which covers the group matches
            // and the knockout rounds alike.
            while (!first.HostingPage.IsVisitOver)
                PlayTournamentMatch(first, lead: 5).StepUntil(() => IsOnStagePage() || first.HostingPage.IsVisitOver);
            Assert.Equal("mainmenu()", first.HostingPage.Calls[^1]);
        }

        using var game = TestGame.OnTheWeb(server, WebVisit.Tournament, FantasyClubs).ReachWebSettings();
        // The win is counted once, and stage and match are back at the beginning.
        Assert.Equal((1, 0, 0), (CONTROLLER.TournamentWonCount, CONTROLLER.TournamentStage, CONTROLLER.GroupMatchID));
    }

    /// <summary>
    /// Restarts the game in the middle of a match, so the match comes from what the device saved
    /// and the tournament from the script; the two must agree.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(Clubs)]
    public void A_resumed_tournament_match_keeps_the_scripts_progress_and_players(int gameType)
    {
        using var game = TestGame.OnTheWeb(server, WebVisit.Tournament, gameType);
        PlayTournamentMatch(game.ReachWebSettings().Press(Key.S), lead: 5).StepUntil(IsOnStagePage);
        // A first restart after a won match gives the script's progress something to differ from a
        // fresh tournament.
        game.SimulateOthersMatches().FinishRequests().Restart().ReachWebSettings().Press(Key.S);
        game.WithPoints(1000).EnterTournamentMatch().PlayBalls(2);
        var before = Progress();

        game.Restart().ReachWebSettings().Press(Key.S).WithPoints(1000).Press(Key.S).Settle();
        // The entry fee may be asked for again, depending on the game type, so this step is taken
        // only when the page appears.
        if (game.Shows<ChooseEntry>()) game.Click("Pay from your balance").Settle();
        game.Click("Yes").StepUntil(() => game.Find<GameModel>() is not null).PlayBalls(1);

        // Only one ball is bowled after the restart, so a count above 1 shows that the earlier
        // innings went on instead of starting from zero.
        Assert.True(CONTROLLER.TeamList[CONTROLLER.BattingTeamIndex].currentMatchBalls > 1);
        Assert.Equal(before, Progress());

        // The table is joined into one string because tuples compare arrays by reference, and two
        // equal tables would otherwise count as different.
        static object Progress() => (CONTROLLER.GroupMatchID, CONTROLLER.myTeamIndex, CONTROLLER.oversSelectedIndex,
            CONTROLLER.storedLeagueResult, string.Join('|', CONTROLLER.VODPointsTable),
            CONTROLLER.MyTeam.PlayerList[0].facebookName);
    }

    /// <summary>
    /// No points are granted here, unlike in the other tournament tests, so the video is the way
    /// in.
    /// </summary>
    [Fact]
    public void A_visitor_without_points_enters_a_tournament_by_a_video()
    {
        using var game = TestGame.OnTheWeb(server, WebVisit.Tournament, ads: true).ReachWebSettings().Press(Key.S);

        // The video must have loaded before the entry page opens, or the free entry might not be
        // on offer yet.
        game.StepUntilVideoIsReady().Press(Key.S).Settle().Click("Free entry").WatchVideo();

        Assert.True(game.Settle().Press(Key.S).Shows<TossPage>());
    }

    [Fact]
    public void Caps_of_the_last_match_are_reported_once_however_many_simulated_matches_follow()
    {
        // Finishes the requests of the start before the network is attached, so only the two
        // simulated matches are recorded.
        using var game = TestGame.OnTheWeb(server, WebVisit.Tournament, Clubs).ReachWebSettings().FinishRequests();
        var network = new FaultyNetwork(game);
        (UserStarCaps.beforeMatchCaps, UserStarCaps.inMatchCaps) = (5, 4);

        PHPIntegrator.instance!.SendAutoGenerateDetails("", "", "");
        PHPIntegrator.instance.SendAutoGenerateDetails("", "", "");
        game.FinishRequests();

        // 5 + 4 = 9 both times. Adding the 4 again for the second match would report 13.
        Assert.Equal(["9", "9"], network.FormsOf("GameOver").Select(form => form["capValue"]));
        // The caps may move from one counter to the other, but their sum must not change.
        Assert.Equal(9, UserStarCaps.beforeMatchCaps + UserStarCaps.inMatchCaps);
    }

    /// <summary>
    /// Compares names in order, including repeats: a finished match sends difficulty twice, once
    /// with the result and again after the balances, while a simulated one sends it once.
    /// </summary>
    [Fact]
    public void Every_form_has_the_fields_that_the_script_expects_in_their_order()
    {
        const string Match = "uid matchid gametype gamemode";
        const string Result = $"{Match} gameMode matchID confidence difficulty matchResult matchStats"
            + " runsScored ballsFaced wicketsFall sixes fours";
        const string Bowling = "runsGiven ballsBowled wicketsTaken extrasBowled";
        const string Tournament = "tournamentStage tournamentPlay tournamentSixes pointsTable";
        const string Balances = "currencyPoints capValue numofwin numofloss";
        const string Earnings = "currentcapValue gameType currentcurrencyPoints achievements settings tournamentWonCount token";
        using var game = TestGame.OnTheWeb(server, WebVisit.QuickMatch).ReachWebSettings().FinishRequests();
        var (client, sent) = (PHPIntegrator.instance!, "");
        // Keeps the text of each form and then refuses the connection, so no reply can change the
        // game between one form and the next.
        Http.Transport = async (request, cancel) =>
        {
            // The players' pictures may still be on their way, and those requests have no form.
            if (request.Content is { } form) sent = await form.ReadAsStringAsync(cancel);
            throw new HttpRequestException("Connection refused");
        };

        Posts(client.GetPHPLink, "Cricket", $"{Match} token");
        Posts(client.SaveChallengeSettings, "confidenceLevel", $"{Match} matchID userID confidence difficulty");
        Posts(() => client.PostToFacebook(3), "AchievementsPosting", $"{Match} post AchieveID description link caption picture");
        Posts(() => client.SendGameOverData("", "", ""), "GameOver",
            $"{Result} {Bowling} {Tournament} {Balances} difficulty {Earnings}");
        Posts(() => client.SendAutoGenerateDetails("", "", ""), "GameOver",
            $"{Result} {Bowling} {Tournament} {Balances} {Earnings}");
        // A challenge that is set has no tournament fields; one that is answered has the target in
        // place of the bowling figures.
        Posts(client.SendChallengeToPHP, "GameOver", $"{Result} {Bowling} {Balances} {Earnings}");
        Posts(client.AcceptChallengeDataToPHP, "acceptChallengeResult", $"{Result} target {Balances} difficulty {Earnings}");
        // The array lengths match the numbers of power-ups, four for batting and five for bowling.
        Posts(() => client.SendBattingPowerups(new int[4]), "BattingPowerups", $"{Match} currencyPoints BattingPowerUps token");
        Posts(() => client.SendBowlingPowerups(new int[5]), "BowlingPowerUps", $"{Match} currencyPoints BowlingPowerUps token");
        Posts(client.GetNewMatchID, "ContinueTournament", "uid gametype gamemode difficulty confidence overs token");

        // Waits for the requests, since sending is asynchronous, then checks the action and the
        // names that follow. Splitting at "&" works only if values are escaped: a raw "&" in one
        // would appear as an extra name and fail the test.
        void Posts(Action send, string action, string names)
        {
            send();
            game.FinishRequests();
            var fields = sent.Split('&');
            Assert.Equal($"action={action}", fields[0]);
            Assert.Equal(names, string.Join(' ', fields.Skip(1).Select(field => field.Split('=')[0])));
        }
    }

    [Fact]
    public void An_expired_session_freezes_the_game_and_hands_back_home()
    {
        using var game = TestGame.OnTheWeb(server, WebVisit.QuickMatch, token: "expired").StepUntilSeen("Session expired");
        // A time scale of 0 stops the match while the message is open.
        Assert.Equal(0, Time.Scale);

        game.Settle().Click("OK");

        Assert.Equal(["StartGame()", "home(matchid=42&gametype=1&gamemode=0)"], game.HostingPage.Calls);
        // After handing back, the game offers only to close, and doing so must really request the
        // end of the program.
        game.Settle().Click("Close the game");
        Assert.True(game.Launch.QuitRequested);
    }

    [Fact]
    public void A_first_challenge_refused_for_an_expired_session_hands_back_home_once_the_message_is_closed()
    {
        // The call the game has to build for itself from the match id, type and mode it was
        // started with.
        const string Home = "home(matchid=42&gametype=1&gamemode=1)";
        using var game = TestGame.OnTheWeb(server, WebVisit.SetChallenge);
        // A status of 0 is a well-formed refusal, which the game reads as an expired session and
        // not as a communication problem.
        new FaultyNetwork(game).Answer("GameOver", "<sendChallenge><status>0</status></sendChallenge>");
        EnterChallenge(game.ReachWebSettings()).PlayUntil(() => game.Sees("Session expired"));

        // No reply has named a page function yet, so the page is called only from the message.
        Assert.Equal(0, Time.Scale);
        Assert.DoesNotContain(Home, game.HostingPage.Calls);
        game.Settle().Click("OK");
        Assert.Equal(Home, game.HostingPage.Calls[^1]);
    }

    /// <summary>
    /// 10 and 5 are among the lengths on offer and are taken as sent. 7 is not, so the match is
    /// played over 3 overs.
    /// </summary>
    [Theory]
    [InlineData(10, 10)]
    [InlineData(5, 5)]
    [InlineData(7, 3)]
    public void A_match_is_as_long_as_the_script_says_if_the_game_offers_that(int sent, int played)
    {
        // Needs a script that sends its own number of overs, so this test does not use the shared
        // server.
        using var script = TestServer.ForTheWeb(("WebOvers", sent));
        using var game = TestGame.OnTheWeb(script, WebVisit.QuickMatch).StepUntilShown<ControlPage>();
        Assert.Equal(played, CONTROLLER.Overs[CONTROLLER.oversSelectedIndex]);
    }

    [Fact]
    public void Without_its_game_data_the_game_says_why_and_stays_on_the_title()
    {
        using var game = TestGame.OnTheWeb(server, WebVisit.QuickMatch);
        new FaultyNetwork(game).Break("Cricket", Fault.Down);
        // The two further seconds give the game time to move on by mistake; it must still be on
        // the title.
        game.StepUntilSeen("Connection refused").StepSeconds(2);
        Assert.Equal(SceneNames.Preloader, ManageScene.activeSceneName());
    }

    // A match without two full sides could not be played, so such a reply counts as unreadable.
    [Theory]
    [InlineData("hollow")]
    [InlineData("one team")]
    [InlineData("ten players")]
    public void Game_data_that_cannot_be_played_starts_no_match(string fault)
    {
        using var game = TestGame.OnTheWeb(server, WebVisit.QuickMatch);
        new FaultyNetwork(game).Rewrite("Cricket", text =>
        {
            var reply = XDocument.Parse(text);
            // Copied to a list before anything is removed, so the second team can be reached by
            // index whatever the case changes.
            var teams = reply.Descendants("team").ToList();
            // Keeps the root element, so the reply is still valid XML and only its contents are
            // missing.
            if (fault == "hollow") reply.Root!.RemoveNodes();
            if (fault == "one team") teams[1].Remove();
            if (fault == "ten players") teams[1].Elements("player").Last().Remove();
            return reply.ToString();
        });

        // Waits and finishes requests twice, so that anything the game starts after the bad reply
        // has also run before the checks.
        game.FinishRequests().StepSeconds(3).FinishRequests();

        Assert.Equal(SceneNames.Preloader, ManageScene.activeSceneName());
        // The game waits on the title without an error window.
        Assert.Null(game.Find<ErrorMsg>());
    }

    /// <summary>
    /// Reaching the 404 message is the whole check: only a server made for the web answers the game
    /// script.
    /// </summary>
    [Fact]
    public void An_ordinary_server_has_no_game_script()
    {
        using var ordinary = new TestServer();
        using var game = TestGame.OnTheWeb(ordinary, WebVisit.QuickMatch).StepUntilSeen("404 Not Found");
    }

    [Fact]
    public void A_short_start_address_sets_only_what_it_has()
    {
        using var game = TestGame.Empty();
        CONTROLLER.accessToken = "kept";
        // The value of a contains a second equals sign, which must not keep the later d from being
        // read.
        StartAddress.Apply("https://host/game&a=7=8&b=42&c=3&d=1");
        // This address has no d, so the game mode of 1 expected below is left from the first one.
        // Neither address names a token, so "kept" stays.
        StartAddress.Apply("https://host/other&a=9&b=43&c=2");

        var c = CONTROLLER;
        Assert.Equal(
            ("https://host/other", "9", 2, 1, "DEZ", "kept"),
            (c.PHPBaseURL, c.facebookUserID, c.faceBookGameType, c.faceBookGameMode, c.gameMode, c.accessToken));
    }

    [Fact]
    public void Points_are_bought_on_the_page_and_power_ups_are_kept_by_the_script()
    {
        using (var first = TestGame.OnTheWeb(server, WebVisit.QuickMatch).ReachWebSettings())
        {
            PHPIntegrator.instance!.CallHostPage("purchase");
            first.StepUntilSeen("Purchase successfully done.");
            // Paid for with the points just bought. Slot 4 is the last bowling power-up, which is
            // why the 1 stands at the end of the list on the next visit.
            Assert.True(PowerUpCatalogue.InShopOrder.Single(item => item is { IsBatting: false, Slot: 4 }).TryBuy(1));
            // The script must have received the power-up before this visit is closed, as the next
            // one reads it from there.
            first.FinishRequests();
        }

        using var game = TestGame.OnTheWeb(server, WebVisit.QuickMatch).ReachWebSettings();
        Assert.Equal([0, 0, 0, 0, 1], UserProfileList.BowlingPowerUp);
    }

    [Fact]
    public void A_purchase_that_is_not_a_number_of_points_is_ignored()
    {
        using var game = TestGame.OnTheWeb(server, WebVisit.QuickMatch).ReachWebSettings();
        var points = CONTROLLER.PowerUpPoints;

        // Begins with digits but is not a whole number, so no part of it may be credited.
        PHPIntegrator.instance!.InappStatus("5000 points");
        // Gives a success message time to appear before the test says that there is none.
        game.StepSeconds(1);

        Assert.Equal(points, CONTROLLER.PowerUpPoints);
        Assert.False(game.Sees("Purchase successfully done."));
    }

    [Fact]
    public void Name_labels_show_before_a_ball_and_return_after_a_pause()
    {
        using var game = TestGame.OnTheWeb(server, WebVisit.SetChallenge);
        EnterChallenge(game.ReachWebSettings()).PlayUntil(() => game.NameLabels.Contains("Asha Menon"));
        // The bowler is labelled together with the visitor's own player.
        Assert.Contains(CONTROLLER.Bowler.facebookName, game.NameLabels);

        game.Ground.pause.GameIsPaused(true);
        Assert.Empty(game.NameLabels);
        game.Ground.pause.GameIsPaused(false);
        // Labels need not return in the very step that ends the pause, so the test waits for them.
        game.StepUntil(() => game.NameLabels.Contains("Asha Menon"));

        // With the profiles switched off, even turning on their camera must show no label.
        CONTROLLER.canShowProfiler = false;
        game.Get<ProfileDisplayer>().ActivateCamera(true);
        Assert.Empty(game.NameLabels);
    }

    [Fact]
    public void Name_labels_go_when_the_big_screen_takes_over()
    {
        using var game = TestGame.OnTheWeb(server, WebVisit.SetChallenge, gameType: 2);
        EnterChallenge(game.ReachWebSettings()).PlayUntil(() => game.NameLabels.Any());

        game.Ground.presentation.bigScreen.UpdateDigitalScreen("six");

        Assert.Empty(game.NameLabels);
    }

    /// <summary>
    /// False as well when there is no current stage page, because the pattern does not match null.
    /// </summary>
    static bool IsOnStagePage() => StagePage.Current is { IsShown: true };

    /// <summary>
    /// Returns once the GameModel exists, which means the ground has loaded and balls can be
    /// played.
    /// </summary>
    static TestGame EnterChallenge(TestGame game) => game.Press(Key.S).StepUntil(() => game.Find<GameModel>() is not null);

    /// <summary>
    /// Plays the user's next match from a stage page; a positive lead wins it and a negative one
    /// loses it. Matches between others are simulated first, and club tournaments may then need one
    /// more page passed. The points cover the entry fee. It returns right after leaving the result
    /// screen, so callers step on until a stage page shows or the visit is over.
    /// </summary>
    static TestGame PlayTournamentMatch(TestGame game, int lead)
    {
        game.SimulateOthersMatches();
        if (StagePage.Current is ClubStagePage && game.CanClick("Continue")) game.Press(Key.S).FinishRequests().DismissMessage();
        game.WithPoints(1000).EnterTournamentMatch().EndMatch(lead).FinishRequests().DismissMessage()
            .Get<GameOverScreen>().GameQuit();
        return game;
    }
}
