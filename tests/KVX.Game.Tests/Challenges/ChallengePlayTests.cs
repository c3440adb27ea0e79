/*
 * Plays challenges to their end against a running server and checks the verdict, the saved match
 * and the record that the server keeps. One test lets two games settle a challenge between them;
 * the others start from ChallengedBy, which sets Ben a target he is bound to miss, so that his
 * result is "lost" and Asha gains one win. FaultyNetwork is attached after that start and spoils
 * the sending. AutoSave.Exists tells how far a match has come: the save lasts until its result or
 * innings is delivered, skipped or cancelled.
 */
using KVX.Challenges;
using KVX.Harness;
using KVX.Harness.Servers;

namespace KVX.Game.Tests.Challenges;

/// <summary>Whole challenges, played through input alone against the real server.</summary>
public sealed class ChallengePlayTests : IDisposable
{
    /// <summary>
    /// Holds quotes, tags, an ampersand, an open XML comment and a colour code, which must all pass
    /// through the form, the server's XML and the screen as plain text.
    /// </summary>
    const string Comment = "Beat \"this\" <b>if</b> you're able & <!-- [#FF0000]go";

    readonly TestServer server = new(("Promotions", false));

    /// <summary>
    /// The games are using locals, so they are gone before the server is.
    /// </summary>
    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("KVX", true)]
    [InlineData("VOD", false)]
    public void Two_players_send_accept_and_settle_a_challenge(string league, bool batting)
    {
        // Ben has to register first, because Asha's FindOpponent looks for him.
        using var ben = server.NewGame(seed: 2).PassStartup().Register("Ben").OpenChallenges();
        using var asha = server.NewGame().PassStartup().Register("Asha").OpenChallenges(league).FindOpponent("Ben");
        // One step takes the overs from 1 to 2, and two steps take the difficulty to "hard". Ben's
        // match must later show the same settings.
        asha.Click("Overs next").Click("Difficulty next").Click("Difficulty next");
        if (!batting) asha.Click("Challenge next");
        asha.PlayChallenge();
        // Kept in a local because CONTROLLER describes Ben's match once he plays.
        int target = CONTROLLER.BattingTeam.currentMatchScores;
        Assert.Equal(batting, CONTROLLER.UserBats);
        // Neither key may leave the page, as the comment is still to be filled in.
        asha.Press(Key.Escape).Press(Key.S).Fill("Add a comment", Comment).Ask("Send");
        Assert.False(AutoSave.Exists);
        asha.Click("Main menu").StepUntilShown<ChallengeHome>().FinishRequests();

        ben.Ask("Your turn");
        Assert.True(ben.Sees($"{target} Runs in 2 Over(s)") && ben.Sees($"in {league}"));
        Assert.Equal(Comment.Length, ben.Texts.Single(text => text.StartsWith("Beat") && text.EndsWith("[#FF0000]go")).Length);
        // Both players take the same role. A batting Ben must pass the target, so he needs one run
        // more; a bowling Ben must hold the other side below it.
        ben.Click("Asha").StepUntilSeen(batting ? $"score {target + 1} runs in 2" : $"less than {target} runs in 2");
        ben.PlayChallenge();
        Assert.Equal((league, batting, 1, "hard"),
            (CONTROLLER.gameMode, CONTROLLER.UserBats, CONTROLLER.myTeamIndex, CONTROLLER.difficultyMode));
        // Positive means that Ben won. If he bowls at a target of 20 and concedes 15, the sign of
        // -5 times -1 gives 1. Asha's side of the result is the negated value.
        int lead = Math.Sign(CONTROLLER.BattingTeam.currentMatchScores - target) * (batting ? 1 : -1);
        ben.StepUntilSeen(Verdict(lead)).Click("Menu").StepUntilShown<ChallengeHome>().FinishRequests();
        AssertRecord(ben, lead);

        // Dismiss shows Asha the verdict and also takes the challenge off her list, which is then
        // empty.
        asha.Click("Their turn").Ask("Refresh").Ask("Dismiss").StepUntilSeen(Verdict(-lead));
        asha.Click("Menu").StepUntilSeen("Looks like you have not sent any challenges.").Press(Key.Escape);
        AssertRecord(asha, -lead);

        static string Verdict(int lead) => lead > 0 ? "You won!" : lead < 0 ? "You lost" : "It's a tie";

        static void AssertRecord(TestGame game, int lead)
        {
            game.Ask("Leaderboard");
            var c = CONTROLLER;
            // The order is wins, losses, ties, rewards. Only a win earns any, 3 at these settings.
            Assert.Equal(
                lead > 0 ? (1, 0, 0, 3) : lead < 0 ? (0, 1, 0, 0) : (0, 0, 1, 0),
                (c.ChallengeStatsWins, c.ChallengeStatsLoss, c.ChallengeStatsTie, c.ChallengeStatRewards));
        }
    }

    [Fact]
    public void A_result_that_cannot_be_posted_is_offered_again_and_counts_once()
    {
        using var game = ChallengedBy("Asha", out var asha);
        var network = new FaultyNetwork(game);
        network.Break("challengeresult", Fault.Down);
        game.OpenChallengeFrom("Asha").PlayChallenge().StepUntilShown<ChallengePopup>();
        Assert.True(AutoSave.Exists && !game.Shows<WonChallengeScript>() && game.Sees("The server could not be reached. Try again to make sure that your result counts."));

        network.Mend();
        game.Click("Try again").StepUntilShown<WonChallengeScript>();
        game.Click("Challenge again").StepUntilSeen("You are challenging");

        // The game posts twice by itself before it shows the popup, and "Try again" makes the
        // third post. However often it is sent, Asha's record may show only one win.
        Assert.Equal(["lost", "lost", "lost"], network.FormsOf("challengeresult").Select(form => form["result"]));
        Assert.Equal(1, asha.Post("statistics", new { userid = asha.Id })["won"].AsInt());
    }

    [Theory]
    [InlineData(Fault.Lost)]
    [InlineData(Fault.Half)]
    [InlineData(Fault.Garbage)]
    [InlineData(Fault.Hollow)]
    public void A_result_whose_reply_breaks_is_shown_once_the_server_confirms_it(Fault fault)
    {
        using var game = ChallengedBy("Asha", out var asha);
        var network = new FaultyNetwork(game);
        // Only the first reply is spoiled. The game must repeat the post unasked and reach the
        // result page without a popup, and the repeat must not give Asha a second win.
        network.BreakOnce("challengeresult", fault);

        game.OpenChallengeFrom("Asha").PlayChallenge().StepUntilShown<WonChallengeScript>();

        Assert.False(game.Find<ChallengePopup>() is not null || AutoSave.Exists);
        Assert.Equal(["lost", "lost"], network.FormsOf("challengeresult").Select(form => form["result"]));
        Assert.Equal(1, asha.Post("statistics", new { userid = asha.Id })["won"].AsInt());
    }

    // The server's own word for a result that it did not store, or a word that this game does not know, would otherwise
    // leave the player on a finished match with nothing to press.
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_result_that_the_server_does_not_take_is_offered_again(int status)
    {
        using var game = ChallengedBy("Asha", out _);
        // The fixed answer meets every attempt, so a repeated post cannot succeed and the popup
        // has to come.
        new FaultyNetwork(game).Answer("challengeresult", $"<challengeresult><status>{status}</status></challengeresult>");

        game.OpenChallengeFrom("Asha").PlayChallenge().StepUntilShown<ChallengePopup>();

        Assert.True(AutoSave.Exists && !game.Shows<WonChallengeScript>() && game.Sees("The server did not take your result. If you skip, it will not count."));
    }

    [Fact]
    public void A_skipped_result_leaves_the_challenge_to_be_played_afresh()
    {
        using var game = ChallengedBy("Asha", out _);
        new FaultyNetwork(game).Break("challengeresult", Fault.Down);
        game.OpenChallengeFrom("Asha").PlayChallenge().StepUntilShown<ChallengePopup>();

        // Skipping drops the save but settles nothing on the server, so the challenge is still
        // listed and opens with its full target, 99 + 1.
        game.Click("Skip").StepUntilShown<ChallengeHome>().FinishRequests().OpenChallengeFrom("Asha");

        Assert.True(game.Sees("You need to score 100 runs") && !AutoSave.Exists);
    }

    [Fact]
    public void A_challenge_left_half_way_is_resumed_after_a_restart()
    {
        using var game = ChallengedBy("Asha", out _);
        game.OpenChallengeFrom("Asha").Click("Continue").PlayBalls(3);
        string card = game.Scorecard;

        game.Restart().PassStartup().FinishRequests().Ask("Your turn").Click("Asha").Click("Yes");
        // The scorecard is compared only once the match can be paused, when play is under way
        // again.
        game.StepUntil(() => game.Find<KVX.Match.GameModel>() is { CanPauseGame: true });

        Assert.Equal(card, game.Scorecard);
        game.PlayUntil(() => game.Find<WonChallengeScript>() is not null).StepUntilSeen("You lost");
    }

    [Fact]
    public void An_innings_left_unsent_can_be_sent_after_a_restart()
    {
        using var game = ChallengedBy("Asha", out var asha);
        game.FindOpponent("Asha").PlayChallenge();
        // Noted before the restart, to be compared with the page and with what reaches Asha.
        int runs = CONTROLLER.BattingTeam.currentMatchScores;

        // Choosing a league with an unsent innings saved brings up a question; "Yes" leads to the
        // send page instead of a new match.
        game.Restart().PassStartup().FinishRequests().Click("New challenge").Click("KVX League").Click("Yes");
        game.StepUntilSeen($"You have scored {runs} runs").Step().Ask("Send");

        var received = asha.Post("userdetails", new { userid = asha.Id, ctype = "daysleft" })["yourturn"].Children("challenge");
        Assert.Equal($"{runs}", received.Single(row => row.Attribute("challengername") == "Ben").Attribute("runs"));
    }

    [Fact]
    public void An_innings_that_cannot_be_sent_keeps_its_comment_until_it_is_cancelled()
    {
        using var game = ChallengedBy("Asha", out _);
        new FaultyNetwork(game).Break("newChallenge", Fault.Down);
        game.FindOpponent("Asha").PlayChallenge().Fill("Add a comment", "Over to you").Ask("Send").Click("OK");

        // "No" must keep both the typed comment and the save. Only "Yes" gives up the innings.
        game.Click("Cancel").Click("No");
        Assert.True(game.Sees("Over to you") && AutoSave.Exists);

        game.Click("Cancel").Click("Yes").StepUntilShown<ChallengeHome>();
        Assert.False(AutoSave.Exists);
    }

    /// <summary>A player at the challenge home, who has been set more runs than an over can hold.</summary>
    TestGame ChallengedBy(string name, out FormClient challenger)
    {
        // The game comes first because Ben's id, to which the challenge is addressed, exists only
        // after he registers. The caller owns the returned game and must dispose of it.
        var game = server.NewGame().PassStartup().Register("Ben").OpenChallenges();
        challenger = server.Register(name);
        challenger.Challenge(CONTROLLER.ChallengeMyUid, runs: 99);
        return game;
    }
}
