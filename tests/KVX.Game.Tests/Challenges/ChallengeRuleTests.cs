/*
 * Checks the wording of a challenge's remaining time, the address check, the match set up by
 * accepting a challenge, and the task shown to its receiver. The accept test needs a running game
 * because it reads its result from the shared CONTROLLER; the others compare a static method's
 * return value with a table.
 */
using KVX.Challenges;
using KVX.Challenges.Lists;
using KVX.Harness;

namespace KVX.Game.Tests.Challenges;

public sealed class ChallengeRuleTests
{
    /// <summary>
    /// Rows sit at the unit edges: 172,799 is one second short of two days, so the remainder is
    /// dropped and "1 day" is left. A negative time stays in seconds.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5 secs left")]
    [InlineData(59, "59 secs left")]
    [InlineData(119, "1 min left")]
    [InlineData(3599, "59 mins left")]
    [InlineData(3600, "1 hour left")]
    [InlineData(86_399, "23 hours left")]
    [InlineData(172_799, "1 day left")]
    [InlineData(172_800, "2 days left")]
    public void The_time_left_is_given_in_its_largest_whole_unit(long seconds, string text) =>
        Assert.Equal(text, ChallengeBoxScript.FormatElapsedTime(seconds));

    /// <summary>
    /// Nothing is required before the at sign, but the host needs text after its dot.
    /// </summary>
    [Theory]
    [InlineData("@example.com", true)]
    [InlineData("asha@mail.example.org", true)]
    [InlineData("asha@example", false)]
    [InlineData("asha@example.", false)]
    [InlineData("asha@home@example.com", false)]
    public void The_opponent_search_takes_an_address_with_one_at_sign_and_a_dotted_host(string address, bool isTaken) =>
        Assert.Equal(isTaken, KVX.Challenges.Accounts.AccountRules.VerifyEmailAddress(address));

    [Fact]
    public void In_a_club_bowling_challenge_the_challenger_bats_in_a_kit_of_its_own()
    {
        using var game = TestGame.InMenu();

        ChallengeRules.Accept(
            new ChallengeData { ChallengeMode = "VOD", ChallengeType = "bowling", OpponentTeam = 23, ChallengerTeam = 13 });

        var c = CONTROLLER;
        Assert.Equal((0, 4, 3, "hard"), (c.meFirstBatting, c.VODBattingTeamIndex, c.VODBowlingTeamIndex, c.difficultyMode));
    }

    /// <summary>
    /// A batting receiver must pass 57, hence 58. When fielding, the target is quoted unchanged,
    /// and 0 has its own wording.
    /// </summary>
    [Theory]
    [InlineData(true, 57, "You need to score 58 runs in 5 over(s) to win this challenge")]
    [InlineData(false, 57, "You need to restrict your opponent to less than 57 runs in 5 over(s) to win this challenge")]
    [InlineData(false, 0, "You have scored 0 runs in 5 over(s). Try to defend this challenge")]
    public void A_received_challenge_says_what_beats_the_challenger(bool batting, int target, string task) =>
        Assert.Equal(task, SendChallengeScript.TaskText(batting, target, overs: 5));
}
