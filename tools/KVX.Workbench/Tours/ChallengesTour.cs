/*
 * Fills a test server with challenges between Asha and five rivals, then walks her game through
 * the lists, sending, accepting and the social friends. The rivals act through plain server
 * clients, while Asha has both a client and the game under test. The helpers share that one game
 * and run in a fixed order, each starting from the page the one before left open. They receive the
 * local Snap as a delegate, so all pictures get the same preparation and prefix.
 */
using KVX.Challenges;
using KVX.Challenges.Lists;
using KVX.Harness.Servers;

namespace KVX.Workbench.Tours;

/// <summary>Challenges between friends, from finding an opponent to the leaderboard.</summary>
sealed class ChallengesTour() : Tour("challenges")
{
    /// <summary>
    /// A rival's place in this table sets the numbers used in PlayRivals, and later steps look for
    /// Tendai, Wilhelmina and Ben by name. Result is what the rival reports on Asha's challenge;
    /// "new" means that nothing is reported.
    /// </summary>
    static readonly (string Name, string Type, string Result, string Comment)[] Rivals =
    [
        ("Marguerite", "batting", "won", "Four of those were \"edges\", I admit. Now do better, before the rain comes down."),
        ("Tendai", "bowling", "lost", "Yorkers all the way."),
        ("Ishaan", "batting", "tied", ""),
        ("Wilhelmina", "bowling", "lost", "Rematch!"),
        ("Ben", "batting", "new", "Lunch is on the loser"),
    ];

    public override void Run(Photographer tour)
    {
        using var server = new TestServer(("Promotions", false));
        using var game = server.NewGame().PassStartup().Register("Asha");
        void Snap(string name)
        {
            // Moves the pointer off the last button clicked, so that it does not affect the
            // picture.
            game.MoveTo(new Vector2(0, Canvas.Height / 2)).Settle();
            tour.Snap($"challenges-{name}");
        }

        server.OpenMailedLink("asha@example.com");
        game.Click("Their turn").Ask("Refresh");
        Snap("empty");
        game.Click("Back").Click("New challenge");
        Snap("leagues");
        game.Click("Back");
        // Has to come after the empty list and the leagues are pictured, since it fills the lists.
        PlayRivals(server);
        Lists(game, Snap);
        Sending(game, Snap);
        Accepting(game, Snap);
        SocialFriends(game, Snap);
    }

    static void PlayRivals(TestServer server)
    {
        var asha = server.NewClient();
        asha.LogIn("asha@example.com");
        foreach (var (i, (name, type, result, comment)) in Rivals.Index())
        {
            var rival = server.Register(name);
            // The arithmetic gives each rival different figures: Marguerite (i = 0) sets 181 runs
            // with overs 4 and difficulty 3, Ben (i = 4) sets 9 runs with overs 0 and difficulty
            // 2.
            rival.Challenge(asha.Id, runs: 9 + 43 * (4 - i), type, comment, overs: 4 - i, difficulty: 3 - i % 3);
            asha.Challenge(rival.Id, runs: 14 + 19 * i, type, "Good luck with that", overs: i, difficulty: 1 + i % 3);
            asha.Post("setbuddy", new { userid = asha.Id, buddyid = rival.Id });
            var received = rival.Post("userdetails", new { userid = rival.Id, ctype = "daysleft" })["yourturn"];
            // The server gives out the match id, so it is read back from the rival's own list.
            // Single throws unless exactly one row there comes from Asha, which holds while she
            // challenges each rival once.
            string? matchid = received.Children("challenge").Single(row => row.Attribute("uid") == asha.Id).Attribute("matchid");
            if (result != "new") rival.Post("challengeresult", new { matchid, Challengeruid = rival.Id, result });
        }
    }

    static void Lists(TestGame game, Action<string> snap)
    {
        game.OpenChallenges().Ask("Your turn");
        snap("your-turn");
        game.Click("Back");
        snap("home");
        game.Ask("Leaderboard");
        snap("leaderboard");
        game.Click("Back").Ask("New challenge");
        snap("random");
        game.Ask("Buddies");
        snap("buddies");
        game.Ask("Recent");
        snap("recent");
        game.Click("Back").Click("Their turn");
        snap("their-turn");
        // Two rivals lost to Asha, so the second of a result is numbered.
        var results = new List<string>();
        // Each pass opens one result and returns by Menu, so the loop ends when no result is left
        // to dismiss.
        while (game.CanClick("Dismiss"))
        {
            game.Ask("Dismiss");
            results.Add(CONTROLLER.challengeStatus);
            // The current result is already in the list, so the first of its kind counts 1 and
            // gets no suffix, and the second counts 2 and gets "-2".
            int seen = results.Count(result => result == CONTROLLER.challengeStatus);
            snap(seen == 1 ? $"result-{CONTROLLER.challengeStatus}" : $"result-{CONTROLLER.challengeStatus}-{seen}");
            game.Click("Menu");
        }
        game.Click("Back");
    }

    static void Sending(TestGame game, Action<string> snap)
    {
        game.FindOpponent("Wilhelmina").Click("Your team next").Click("Difficulty next");
        snap("set-up");
        game.PlayChallenge().Fill("Add a comment", "Your move. Mind the slower ball!");
        snap("send");
        game.Ask("Send");
        snap("sent");
        game.Click("Main menu").StepUntilShown<ChallengeHome>().FinishRequests();
    }

    static void Accepting(TestGame game, Action<string> snap)
    {
        game.OpenChallengeFrom("Tendai");
        snap("accept-bowling");
        game.Click("Back").Click("Back").OpenChallengeFrom("Ben");
        snap("accept-batting");
        var network = new FaultyNetwork(game);
        // Broken before play begins, so that the result fails to go out when the match ends and
        // the retry popup appears. Mending the network must come before "Try again", or the result
        // screen would not follow.
        network.Break("challengeresult", Fault.Down);
        game.Click("Continue").PlayBalls(1).PlaySeconds(4);
        snap("chase");
        game.PlayUntil(() => game.Find<WonChallengeScript>() is not null).StepUntilShown<ChallengePopup>();
        snap("retry");
        network.Mend();
        game.Click("Try again").StepUntilShown<WonChallengeScript>();
        snap("result-in-match");
        game.Click("Menu").StepUntilShown<ChallengeHome>().Press(Key.Escape).Press(Key.Escape);
        game.OpenChallenges("DEZ").FindOpponent("Ben");
        snap("set-up-clubs");
    }

    // No page leads to this one, and none of the rivals has a social profile.
    static void SocialFriends(TestGame game, Action<string> snap)
    {
        game.Get<NewChallengeScreen>().HideMe();
        // The list has to be in place before ShowMe. Stars fall by three a place, from 14 to 2.
        CONTROLLER.PlayFriendList =
            [.. Rivals.Select((rival, i) => new FriendData { UserName = rival.Name, Stars = 14 - 3 * i })];
        game.Get<FBFriendSelectionScreen>().ShowMe();
        game.FinishRequests();
        snap("social-friends");
        game.Click("Invite");
        snap("social-invite");
    }
}
