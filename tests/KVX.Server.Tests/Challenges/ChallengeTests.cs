/*
 * Drives challenges between players through the server's form actions and reads the outcome back
 * from each side's lists. The tests share the players and the movable clock of ServerTest: one
 * player sends with Challenge, the other finds the id in the yourturn list, and Report settles it.
 * The sender then sees the outcome under theirturn. Matchids have to be read while a challenge is
 * still listed, because expiry and clearing take it out of the lists. Practice sides and the buddy
 * list are covered here as well.
 */
using KVX.Harness.Servers;

namespace KVX.Server.Tests.Challenges;

public class ChallengeTests : ServerTest
{
    /// <summary>
    /// Challengeruid carries the id of the player who reports, not of the one who sent the
    /// challenge, so a report by the wrong side can be tried with the same helper.
    /// </summary>
    static int Report(FormClient player, string matchid, string result) =>
        player.Post("challengeresult", new { matchid, Challengeruid = player.Id, reward = "03", result }).Status();

    /// <summary>
    /// Takes one challenge from the list, so it depends on the server putting the latest one first.
    /// </summary>
    static XMLNode Newest(FormClient player, string turn) => Details(player)[turn]["challenge"];

    static string Waiting(FormClient player) => Newest(player, "yourturn").RequiredAttribute("matchid");

    [Fact]
    public void A_challenge_is_settled_once_by_its_recipient_and_inverted_for_the_challenger()
    {
        // Seven days are 604800 seconds; after the one-day wait below, 518400 of them remain,
        // which is the value expected in the date attribute.
        asha.Challenge(ben.Id, runs: 42, "bowling", overs: 2);
        Wait(days: 1);
        string id = Waiting(ben);
        Assert.Equal(
            ["Asha", asha.Id, "new", "bowling", "42", "2", "2", "518400", "0", "1"],
            Newest(ben, "yourturn").Attributes(
                "challengername", "uid", "result", "type", "runs", "overs", "reward", "date", "challengerteam", "opponentteam"));

        // The reports run from left to right and the order matters: the challenger is refused with
        // 0, the recipient settles with 1, the same result again still gets 1, and a different
        // result afterwards gets 2 without changing anything.
        Assert.Equal(
            [0, 1, 1, 2], [Report(asha, id, "lost"), Report(ben, id, "won"), Report(ben, id, "won"), Report(ben, id, "lost")]);

        Assert.Equal(["Ben", "lost"], Newest(asha, "theirturn").Attributes("challengername", "result"));
        Assert.Equal(["won"], ben.Post("recentplayed", new { userid = ben.Id })["matches"].Each("challenge", "result"));
        var statistics = asha.Post("statistics", new { userid = asha.Id });
        Assert.Equal((0, 1), (statistics["won"].AsInt(), statistics["lost"].AsInt()));
        Assert.Equal(["Ben", "Asha"], statistics["thisweek"].Each("user", "name"));
        Assert.Equal(["2", "0"], statistics["alltime"].Each("user", "reward"));
        // This second day crosses into a new week, so Ben's win no longer puts him in thisweek,
        // while the asking player is still listed without a result.
        Wait(days: 1);
        Assert.Equal(["Asha"], asha.Post("statistics", new { userid = asha.Id })["thisweek"].Each("user", "name"));
    }

    [Fact]
    public void A_challenge_sent_again_soon_after_is_the_first_one()
    {
        // The last opponent offered is a practice side, which settles its challenge without a
        // report.
        string practice = asha.Post("randommultiple", new { userid = asha.Id })["users"].Each("user", "uid")[^1];
        for (int sending = 0; sending < 3; sending++)
        {
            Assert.Equal(1, asha.Challenge(ben.Id, runs: 42).Status());
            Assert.Equal(1, asha.Challenge(practice, runs: 9, difficulty: 3).Status());
        }
        // Three sendings leave a single entry from Asha; the other entry is one Ben holds from a
        // practice side.
        Assert.Equal(["Asha", "Practice A"], Details(ben)["yourturn"].Each("challenge", "challengername"));
        // The practice win counts 3 once, not 9 for three sendings, and the challenge to Ben adds
        // nothing while it is open.
        Assert.Equal(3, asha.Post("statistics", new { userid = asha.Id })["reward"].AsInt());

        asha.Challenge(ben.Id, runs: 43);
        Wait(minutes: 11);
        asha.Challenge(ben.Id, runs: 42);
        // The four are the first 42, the 43, the second 42 and the one from the practice side.
        // Other runs make a new challenge at once, and the same runs do so after 11 minutes.
        Assert.Equal(4, Details(ben)["yourturn"].Each("challenge", "matchid").Length);
    }

    [Fact]
    public void Quotes_and_markup_in_a_comment_leave_the_list_readable()
    {
        asha.Challenge(ben.Id, 10, comment: "I'm \"in\" <!-- <?x & </challenge>");

        var list = Details(ben)["yourturn"];
        Assert.Equal("I’m ”in” ‹!-- ‹?x & ‹/challenge›", list.Each("challenge", "comment")[0]);
        // The entry after Asha's must still be found, which would fail if her comment had closed
        // an element or opened a comment in the reply.
        Assert.Equal(["Asha", "Practice A"], list.Each("challenge", "challengername"));
    }

    [Fact]
    public void A_challenge_ends_after_seven_days()
    {
        asha.Challenge(ben.Id, 10);
        // The id is fetched before the wait because the list no longer offers it afterwards.
        string id = Waiting(ben);
        Wait(days: 7);

        Assert.False(Details(ben)["yourturn"].Has("challenge") || Details(asha)["theirturn"].Has("challenge"));
        Assert.Equal(2, Report(ben, id, "won"));
    }

    [Fact]
    public void Clearing_hides_only_the_finished_challenges()
    {
        // The runs differ (10, 11, 12) so that the server does not take the later challenges for
        // repeats of the first.
        for (int sent = 0; sent < 3; sent++) asha.Challenge(ben.Id, 10 + sent);
        string[] ids = Details(asha)["theirturn"].Each("challenge", "matchid");
        Report(ben, ids[0], "tied");
        Report(ben, ids[1], "lost");
        var stranger = server.Register("Cleo");

        Assert.Equal(0, stranger.Post("hidechallenge", new { matchid = ids[0], userid = stranger.Id }).Status());
        Assert.Equal(1, asha.Post("hidechallenge", new { matchid = ids[0], userid = asha.Id }).Status());
        // The id list ends in a comma and includes the open ids[2]. The call still answers 1, but
        // only the finished ids[1] disappears.
        Assert.Equal(
            1, asha.Post("clearcompletedchallenges", new { userid = asha.Id, matchid = $"{ids[1]},{ids[2]}," }).Status());
        Assert.Equal([ids[2]], Details(asha)["theirturn"].Each("challenge", "matchid"));
    }

    /// <summary>
    /// The cases fit a practice score of 8: batting, 9 beats it and 8 equals it, while in a bowling
    /// challenge the same 9 loses.
    /// </summary>
    [Theory]
    [InlineData("batting", 9, "won")]
    [InlineData("batting", 8, "tied")]
    [InlineData("bowling", 9, "lost")]
    public void A_practice_side_answers_at_once(string type, int runs, string result)
    {
        var opponents = asha.Post("randommultiple", new { userid = asha.Id })["users"];
        Assert.Equal(["Ben", "Practice A", "Practice B", "Practice C"], opponents.Each("user", "name"));

        asha.Challenge(opponents.Each("user", "uid")[^1], runs, type);

        Assert.Equal(result, Newest(asha, "theirturn").Attribute("result"));
    }

    [Fact]
    public void A_player_found_by_address_becomes_a_buddy_and_is_removed_again()
    {
        XMLNode Find(string email) => asha.Post("emailOpponent", new { userid = asha.Id, email });
        XMLNode Buddies(FormClient player) => player.Post("buddylist", new { userid = player.Id });
        // An unknown address gives 0, the player's own gives 2 and another player's gives 1.
        Assert.Equal([0, 2, 1], [Find("nobody@example.com").Status(), Find(asha.Email).Status(), Find(ben.Email).Status()]);

        Befriend(asha, ben);
        Assert.Equal("1", Find(ben.Email)["isbuddy"].Text);
        Assert.Equal([ben.Id, "0", "1"], Buddies(asha)["buddys"]["user"].Attributes("uid", "reward", "isbuddy"));
        // Befriending works in one direction: Asha lists Ben, but Ben's own list stays empty.
        Assert.False(Buddies(ben).Has("buddys"));

        asha.Post("removebuddy", new { userid = asha.Id, buddyid = ben.Id });
        Assert.False(Buddies(asha).Has("buddys"));
    }
}
