/*
 * Drives the challenge pages through clicks, keys and filled fields, then checks what the game
 * shows and the state it holds in CONTROLLER. For each test the constructor starts a server,
 * registers Asha as a plain client and brings Ben's game to the challenge home. FaultyNetwork then
 * stands between that game and the server: a test gives an action a fixed XML reply with Answer,
 * or spoils it with Break until Mend. Such a reply must be in place before the step that sends the
 * request.
 */
using KVX.Challenges;
using KVX.Challenges.Lists;
using KVX.Harness;
using KVX.Harness.Servers;
using KVX.Net.Challenges;

namespace KVX.Game.Tests.Challenges;

/// <summary>The lists, the search for an opponent, the set-up page and the leaderboard.</summary>
public sealed class ChallengePageTests : IDisposable
{
    readonly TestServer server = new(("Promotions", false));
    readonly TestGame game;
    readonly FaultyNetwork network;
    readonly FormClient asha;

    /// <summary>
    /// Asha is registered before the game opens, so Ben has an opponent to find. The network is
    /// wrapped last, which lets start-up and registration pass before any fault can be set.
    /// </summary>
    public ChallengePageTests()
    {
        asha = server.Register("Asha");
        game = server.NewGame().PassStartup().Register("Ben").OpenChallenges();
        network = new FaultyNetwork(game);
    }

    /// <summary>
    /// The game goes first, while the server it talks to is still running.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Each row after Fine breaks one rule: an overs index past the last choice, a team number out
    /// of range, the same team on both sides (0 and 0), and an empty mode. One bad row must cost
    /// only itself, not the whole list.
    /// </summary>
    [Fact]
    public void Challenges_that_cannot_be_played_are_left_out_and_a_row_outlives_its_list()
    {
        string[] rows =
            [Row("Fine", reward: 9), Row("Long", overs: 6), Row("Alien", team: 14), Row("Twin", team: 0), Row("Odd", mode: "")];
        network.Answer(
            "userdetails",
            $"<challenges><status>1</status><evalid>1</evalid><yourturn>{string.Concat(rows)}</yourturn>"
            + "<theirturn></theirturn></challenges>");
        game.Ask("Your turn");
        Assert.Equal("Fine", Assert.Single(CONTROLLER.ChallengeYourTurnList).ChallengerName);

        // With the list emptied behind the page, the click has to work from what the row itself
        // holds. The 57 runs set make 58 to win, and overs='2' is an index that reads as 5 overs.
        CONTROLLER.ChallengeYourTurnList = [];
        game.Click("Fine").StepUntilSeen("You need to score 58 runs in 5 over(s) to win this challenge");
    }

    /// <summary>
    /// Only the first two replies, one without a challenges root and one with status 0, empty the
    /// list and raise the message. The others have the root and status 1 but break further in: cut
    /// off, no evalid, a challenge without its attributes, overs that is no number. Those must
    /// leave the old list standing in silence.
    /// </summary>
    [Theory]
    [InlineData("<html>502 Bad Gateway</html>", true)]
    [InlineData("<challenges><status>0</status></challenges>", true)]
    [InlineData("<challenges><status>1</status><evalid>1</evalid><yourturn>", false)]
    [InlineData("<challenges><status>1</status><yourturn></yourturn><theirturn></theirturn></challenges>", false)]
    [InlineData("<challenges><status>1</status><evalid>1</evalid><yourturn><challenge mode='KVX'/></yourturn>"
        + "<theirturn></theirturn></challenges>", false)]
    [InlineData("<challenges><status>1</status><evalid>1</evalid><yourturn>" + TwoOvers
        + "</yourturn><theirturn></theirturn></challenges>", false)]
    public void Only_a_refused_reply_or_one_without_its_root_empties_the_lists_and_says_so(string reply, bool saysSo)
    {
        // One good row is loaded first, so that a kept list (1) can be told from an emptied one
        // (0).
        network.Answer("userdetails", $"<challenges><status>1</status><evalid>1</evalid><yourturn>{Row("Fine")}</yourturn>"
            + "<theirturn></theirturn></challenges>");
        game.Ask("Your turn");

        network.Answer("userdetails", reply);
        game.Ask("Refresh");

        Assert.Equal(saysSo, game.Sees("Challenges could not be retrived"));
        Assert.Equal(saysSo ? 0 : 1, CONTROLLER.ChallengeYourTurnList.Length);
    }

    /// <summary>
    /// The case without a logout is the control: the same late reply does fill the list, so its
    /// absence after a logout is due to the logout and not to a reply that never came.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Challenges_that_arrive_after_a_logout_are_not_given_to_the_next_user(bool loggedOut)
    {
        asha.Challenge(CONTROLLER.ChallengeMyUid, runs: 57);
        // The slow fault holds the reply back while two steps let the request go out, so the
        // logout falls between request and reply.
        network.Break("userdetails", Fault.Slow);
        game.Click("Your turn").Step(2);

        if (loggedOut) AccountReset.LogoutUserFromChallenge();
        network.Mend();
        game.FinishRequests();

        Assert.Equal(!loggedOut, CONTROLLER.ChallengeYourTurnList.Any(challenge => challenge.ChallengerName == "Asha"));
    }

    /// <summary>
    /// Attribute arguments must be compile-time constants, so the theory above cannot call Row. The
    /// row is well formed except for overs='two'.
    /// </summary>
    const string TwoOvers = "<challenge mode='KVX' matchid='7' result='new' type='batting' overs='two' challengername='Ann' "
        + "uid='9' date='60' runs='57' reward='1' comment='' challengerteam='1' opponentteam='0' isbuddy='0'></challenge>";

    /// <summary>
    /// The defaults make a challenge that the game accepts, so a test names only the attribute it
    /// wants to spoil. The team argument is the challenger's; the opponent's stays 0, which is why
    /// team 0 clashes.
    /// </summary>
    static string Row(string name, int overs = 2, int team = 1, int reward = 1, string mode = "KVX") =>
        $"<challenge mode='{mode}' matchid='7' result='new' type='batting' overs='{overs}' challengername='{name}' "
        + $"uid='9' date='60' runs='57' reward='{reward}' comment='' "
        + $"challengerteam='{team}' opponentteam='0' isbuddy='0'></challenge>";

    [Fact]
    public void Finished_challenges_are_cleared_together_and_one_counts_towards_the_trophies()
    {
        // A second session on Ben's account sends three challenges without playing them. The runs
        // 1, 2 and 3 keep them apart.
        var ben = server.NewClient();
        ben.LogIn("ben@example.com");
        for (int runs = 1; runs <= 3; runs++) ben.Challenge(asha.Id, runs);
        // Asha's list supplies the match ids. She settles two of Ben's three challenges, which
        // leaves one still "new".
        var received = asha.Post("userdetails", new { userid = asha.Id, ctype = "daysleft" })["yourturn"].Children("challenge");
        foreach (var row in received.Where(each => each.Attribute("uid") == ben.Id).Take(2))
            asha.Post("challengeresult", new { matchid = row.Attribute("matchid"), Challengeruid = asha.Id, result = "lost" });

        game.Click("Their turn").Ask("Refresh");
        Assert.Equal(3, CONTROLLER.savedTheirCount);
        Assert.True(game.CanClick("Dismiss"));
        // A single click must remove both settled challenges, taking the count from 3 to 1. With
        // nothing finished left, neither button may remain clickable.
        game.Ask("Clear finished");

        Assert.Equal("new", Assert.Single(CONTROLLER.ChallengeTheirTurnList).Result);
        Assert.Equal(1, CONTROLLER.savedTheirCount);
        Assert.False(game.CanClick("Clear finished") || game.CanClick("Dismiss"));
    }

    [Fact]
    public void Escape_on_the_leaderboard_waits_for_its_reply()
    {
        // Click is followed by no wait here, so the page is caught with its request still open and
        // the back key off. Once the reply is in, the same key must lead home.
        network.Break("statistics", Fault.Slow);
        game.Click("Leaderboard");
        Assert.False(game.Get<ChallengeStatistics>().BackKeyEnable);

        network.Mend();
        game.FinishRequests().Press(Key.Escape);

        Assert.True(game.Shows<ChallengeHome>());
    }

    /// <summary>
    /// Each row pairs a page with the action it requests on opening, so the fault strikes the first
    /// load. The leaderboard turns the back key off during a request, and a failure that did not
    /// turn it on again would trap the player there.
    /// </summary>
    [Theory]
    [InlineData("statistics", Fault.Down, "Leaderboard")]
    [InlineData("userdetails", Fault.Garbage, "Your turn")]
    [InlineData("randommultiple", Fault.Hollow, "New challenge")]
    public void Escape_still_leads_home_after_a_failed_request(string action, Fault fault, string page)
    {
        network.Break(action, fault);

        // A reply without a status calls for no message.
        game.Ask(page);
        if (fault != Fault.Hollow) game.Click("OK");
        game.Press(Key.Escape);

        Assert.True(game.Shows<ChallengeHome>());
    }

    [Fact]
    public void The_search_explains_each_address_that_finds_no_opponent()
    {
        // The three addresses fail for different reasons: malformed, unknown to the server, and
        // the player's own. OK closes each message before the next address is filled in.
        game.Ask("New challenge");
        (string, string)[] searches =
        [
            ("asha@example", "valid Email ID"),
            ("nobody@example.com", "couldn't find any opponent"),
            ("ben@example.com", "with your email id"),
        ];
        foreach (var (address, message) in searches)
            game.Fill("Find a friend by e-mail", address).Press(Key.Enter).StepUntilSeen(message).Click("OK");

        // A failed search must leave no opponent chosen. Picking Asha from the list afterwards
        // shows that the page still works and sets her id.
        Assert.Equal("", CONTROLLER.RandomOppUserid);
        game.Click("Asha").StepUntilShown<NewChallengeScreen>();
        Assert.Equal(asha.Id, CONTROLLER.RandomOppUserid);
    }

    [Fact]
    public void A_challenger_becomes_a_buddy_and_is_removed_from_the_buddy_list()
    {
        // The challenge is what brings Asha within Ben's reach: he opens it and adds its sender,
        // after which the button must be gone.
        asha.Challenge(CONTROLLER.ChallengeMyUid, runs: 10);
        game.OpenChallengeFrom("Asha").Ask("Set as Buddy").StepUntilSeen("Asha is successfully added").Click("OK");
        Assert.False(game.CanClick("Set as Buddy"));

        // Two presses of Escape lead back from the challenge through its list to the home page.
        // CONTROLLER.buddyList is a count, expected to go from 1 to 0.
        game.Press(Key.Escape).Press(Key.Escape).Ask("New challenge").Ask("Buddies");
        Assert.Equal(1, CONTROLLER.buddyList);
        game.Click("Remove buddy").Ask("Yes").StepUntilSeen("Asha is successfully removed").Click("OK");

        Assert.True(game.Sees("Sorry, no user found."));
        Assert.Equal(0, CONTROLLER.buddyList);
    }

    /// <summary>
    /// The stored text begins with own team, opponent's team and overs index. Index 3 reads as 10
    /// overs and 5 as 30, while 9 is out of range and falls back to index 0, 1 over. Teams out of
    /// range fall back as well: 15|16 gives 0 and 1. In 15|0 the own team becomes 0, which the
    /// opponent already has, so the opponent moves to 1. Text that cannot be read gives the same
    /// defaults.
    /// </summary>
    [Theory]
    [InlineData("2|5|3|1|2", 2, 5, "10")]
    [InlineData("15|16|0|0|0", 0, 1, "1")]
    [InlineData("15|0|5|0|0", 0, 1, "30")]
    [InlineData("1|20|9|0|0", 1, 0, "1")]
    [InlineData("damaged", 0, 1, "1")]
    public void The_set_up_opens_on_the_last_choices_with_two_different_teams(string stored, int mine, int theirs, string overs)
    {
        // The choices must be stored before FindOpponent, since the set-up takes them up as it
        // opens.
        Prefs.SetString("challengeDetails", stored);

        game.FindOpponent("Asha");

        Assert.Equal((mine, theirs), (CONTROLLER.myTeamIndex, CONTROLLER.opponentTeamIndex));
        Assert.Contains(overs, game.Texts);
    }

    [Fact]
    public void A_team_steps_over_the_other_and_stops_at_the_end()
    {
        game.FindOpponent("Asha");
        // The set-up starts with teams 0 and 1. Below the opponent's 1 lies only 0, which is the
        // player's own, so there is nowhere to go back to.
        Assert.False(game.CanClick("Opponent team previous") || game.CanClick("Overs previous"));

        // Stepping on from 0 skips the opponent's 1 and lands on 2; stepping back skips it again
        // and lands on 0.
        game.Click("Your team next");
        Assert.Equal(2, CONTROLLER.myTeamIndex);
        game.Click("Your team previous");
        Assert.Equal(0, CONTROLLER.myTeamIndex);
    }

    [Fact]
    public void The_last_entry_of_a_period_is_shown_last_and_a_period_without_the_user_is_refused()
    {
        // Seven names for a table of six rows: the first five keep their places and the sixth row
        // takes the last entry, so G is shown and F drops out.
        string crowd = string.Concat("ABCDEFG".Select(name => $"<user name='{name}' reward='4'/>"));
        // A week without any user spoils the whole reply. Nothing of it may be stored, so the wins
        // stay 0 although the reply says 2, and no message appears.
        network.Answer("statistics", Statistics(""));
        game.Ask("Leaderboard");
        Assert.Equal((false, 0), (game.Shows<ErrorMsg>(), CONTROLLER.ChallengeStatsWins));

        network.Answer("statistics", Statistics("<user name='Ben' reward='1'/>"));
        // The request is sent directly, as the leaderboard is already open from the refused reply.
        StatisticsRequest.Statistics();
        game.FinishRequests();

        // Two wins in three matches are 66.67 per cent, shown cut down and not rounded up.
        Assert.Contains("66%", game.Texts);
        Assert.Equal(5, game.Texts.Count(text => text == "No record"));
        // The first index picks name (0) or reward (1), the second the row. A lone user is the
        // last entry, so Ben lands in row 5 with "No record" above him, and his empty reward reads
        // "0".
        var month = CONTROLLER.ChallengeStatThisMonth;
        Assert.Equal(("No record", "Ben", "0"), (month[0, 0], month[0, 5], month[1, 5]));
        // The pattern matches texts of exactly one letter from A to G, which picks the names out
        // of all the other texts on the page.
        Assert.Equal("ABCDEG", string.Concat(game.Click("All time").Texts.Where(text => text is [>= 'A' and <= 'G'])));

        string Statistics(string week) =>
            "<statistics><status>1</status><won>2</won><lost>1</lost><tied>0</tied><reward>5</reward>"
            + $"<thisweek>{week}</thisweek><thismonth><user name='Ben' reward=''/></thismonth><alltime>{crowd}</alltime>"
            + "</statistics>";
    }

    [Fact]
    public void The_social_page_invites_friends_or_challenges_one_whose_picture_it_has_fetched()
    {
        // The page is shown directly and not reached by a click, so the test has to hide the home
        // page itself.
        game.Get<ChallengeHome>().HideMe();
        var page = game.Get<FBFriendSelectionScreen>();
        page.ShowMe();
        game.FinishRequests().StepUntilSeen("None of your facebook friends").Click("Invite");
        Assert.True(game.Sees("on my android device") && game.CanClick("Post on wall"));
        game.Click("Back").FinishRequests();
        Assert.Equal((false, true, ChallengeTab.NewChallenge), (page.IsShown, game.Shows<ChallengeScreenScript>(), game.Get<ChallengeScreenScript>().Tab));
        game.Get<ChallengeScreenScript>().HideMe();

        // Only Chidi's picture can be fetched. Lost has a path that yields none and must keep the
        // default picture.
        network.Answer(
            "fbfriendlist",
            $"<fbfriends><status>1</status><friends>{Friend("Lost", "/none.png")}{Friend("Chidi", "/promotions/boundary.jpg")}"
            + "</friends></fbfriends>");
        page.ShowMe();
        game.FinishRequests();
        Assert.False(game.Sees("Chidi"));

        // The reply went to the list page; the play tab lists the friends it left in memory.
        game.Click("Invite").Click("Play").StepUntilSeen("Chidi").FinishRequests();
        // Single fails both when no picture was fetched and when Lost was given one.
        Assert.Single(page.Root.VisibleWidgets().OfType<AvatarView>(), view => view.Texture != CONTROLLER.DefaultFbpic);

        game.Click("Chidi").StepUntilShown<NewChallengeScreen>();
        Assert.Equal(("Chidi", true), (CONTROLLER.RandomOppUsername, page.IsShown));

        static string Friend(string name, string picture) =>
            $"<user uid='9' name='{name}' profileimage='{CONTROLLER.OnServer(picture)}' reward='1' isbuddy='0'/>";
    }

    [Fact]
    public void A_recent_match_of_a_league_this_game_lacks_is_left_out_of_the_list()
    {
        var panel = game.Ask("New challenge").Get<ChallengeScreenScript>().newChallenge;
        // The two matches differ only in name and league, so Dara can be missing for no other
        // reason than ZZZ.
        network.Answer("recentplayed", $"<recentplayed><status>1</status><matches>{Match("Cleo", "KVX")}{Match("Dara", "ZZZ")}"
            + "</matches></recentplayed>");

        panel.Select(OpponentSource.Recent);

        // Waiting for Cleo first proves that the list is drawn; without that, Dara's absence would
        // mean nothing.
        Assert.False(game.StepUntilSeen("Cleo").Sees("Dara"));

        static string Match(string name, string league) =>
            $"<challenge mode='{league}' matchid='7' result='won' type='batting' overs='2' challengername='{name}' uid='9' "
            + "date='60' runs='57' reward='1' comment='' challengerteam='1' opponentteam='0' isbuddy='0' profileimage=''/>";
    }

    [Fact]
    public void Recent_matches_stay_through_a_reply_without_matches_and_go_with_an_unreadable_one()
    {
        var panel = game.Ask("New challenge").Get<ChallengeScreenScript>().newChallenge;
        network.Answer(
            "recentplayed",
            "<recentplayed><status>1</status><matches><challenge mode='KVX' matchid='7' result='won' type='batting' "
            + "overs='2' challengername='Cleo' uid='9' date='60' runs='57' reward='1' comment='' challengerteam='1' "
            + "opponentteam='0' isbuddy='0' profileimage=''/></matches></recentplayed>");
        // Cleo must be in the list before the cases run, since they ask whether she stays.
        panel.Select(OpponentSource.Recent);
        game.StepUntilSeen("Cleo");

        (string Reply, bool Kept)[] cases =
        [
            ("<recentplayed><status>1</status></recentplayed>", true),
            ("<recentplayed><status>0</status></recentplayed>", true),
            ("<other><status>1</status></other>", false),
        ];
        foreach (var (reply, kept) in cases)
        {
            network.Answer("recentplayed", reply);
            panel.Select(OpponentSource.Recent);
            game.FinishRequests();
            Assert.Equal(kept ? 1 : 0, CONTROLLER.RecentlyPlayedList.Length);
            // A message left open would carry over into the next case.
            if (game.Shows<ErrorMsg>()) game.Click("OK");
        }
    }

    /// <summary>
    /// Among random players and buddies an empty reward counts as 0 stars, but a user without the
    /// attribute is left out. Among social friends an empty reward is enough to be left out. The
    /// expected null comes through ?. when the list holds no player.
    /// </summary>
    [Theory]
    [InlineData("randommultiple", "users", "reward=''", 0)]
    [InlineData("randommultiple", "users", "", null)]
    [InlineData("buddylist", "buddys", "reward=''", 0)]
    [InlineData("fbfriendlist", "friends", "reward='4'", 4)]
    [InlineData("fbfriendlist", "friends", "reward=''", null)]
    public void A_player_without_stars_shows_none_except_among_social_friends(
        string action, string list, string reward, int? stars)
    {
        CONTROLLER.fbLoggedIn = 1;
        var root = action == "fbfriendlist" ? "fbfriends" : action;
        var user = $"<user uid='9' name='Dev' profileimage='' {reward} isbuddy='0'/>";
        network.Answer(action, $"<{root}><status>1</status><{list}>{user}</{list}></{root}>");

        var tab = action switch
        {
            "randommultiple" => OpponentSource.Random,
            "buddylist" => OpponentSource.Buddy,
            _ => OpponentSource.Facebook,
        };
        var panel = game.Ask("New challenge").Get<ChallengeScreenScript>().newChallenge;
        // Opening the page has already loaded players. Without this reset they would be mistaken
        // for the outcome of the reply under test.
        CONTROLLER.PlayFriendList = [];
        panel.Select(tab);
        game.FinishRequests();

        Assert.Equal(stars, CONTROLLER.PlayFriendList.SingleOrDefault()?.Stars);
        Assert.False(game.Shows<ErrorMsg>());
    }

    /// <summary>
    /// A reply with no users element means that nobody was found: the list is emptied and the page
    /// says so. An empty users element makes the reply void, and the players loaded earlier stay.
    /// </summary>
    [Theory]
    [InlineData("<randommultiple><status>1</status></randommultiple>", true)]
    [InlineData("<randommultiple><status>1</status><users></users></randommultiple>", false)]
    public void A_random_list_that_leaves_out_its_players_finds_nobody_and_one_that_names_none_is_dropped(
        string reply, bool findsNobody)
    {
        var panel = game.Ask("New challenge").Get<ChallengeScreenScript>().newChallenge;
        var before = CONTROLLER.PlayFriendList;
        network.Answer("randommultiple", reply);

        panel.Select(OpponentSource.Random);
        game.FinishRequests();

        Assert.Equal(findsNobody ? 0 : before.Length, CONTROLLER.PlayFriendList.Length);
        Assert.Equal(findsNobody, game.Sees("Sorry, no user found."));
        Assert.False(game.Shows<ErrorMsg>());
    }

    [Fact]
    public void In_challenge_play_the_wait_overlay_gives_up_after_a_minute_and_a_new_one_replaces_it()
    {
        CONTROLLER.PlayModeSelected = PlayModes.Challenge;
        // The second overlay must take the place of the first, so the scene holds one. After 59
        // seconds it still waits; two more carry it past the minute, when it removes itself and
        // leaves isTimedOut set.
        WaitTime.Open("Searching...");
        WaitTime.Open("Getting statistics...");
        Assert.Single(game.Step().Launch.Scene.All<WaitTime>());

        Assert.False(game.StepSeconds(59).Sees("Timed out"));
        Assert.True(game.StepSeconds(2).Sees("TIMED OUT... PLEASE TRY AGAIN."));
        Assert.True(CONTROLLER.isTimedOut && game.Find<WaitTime>() is null);
    }

    [Fact]
    public void Only_a_friends_reply_without_its_root_ends_the_session()
    {
        CONTROLLER.fbLoggedIn = 1;
        var panel = game.Ask("New challenge").Get<ChallengeScreenScript>().newChallenge;
        // The hollow reply goes first because the session must outlive it. The garbage that
        // follows ends the session, which shows in the user id becoming empty.
        network.Break("fbfriendlist", Fault.Hollow);
        panel.Select(OpponentSource.Facebook);
        Assert.False(game.FinishRequests().Shows<ErrorMsg>());

        network.Break("fbfriendlist", Fault.Garbage);
        panel.Select(OpponentSource.Facebook);

        game.StepUntilSeen("Session expired").StepUntil(() => CONTROLLER.ChallengeMyUid == "");
    }
}
