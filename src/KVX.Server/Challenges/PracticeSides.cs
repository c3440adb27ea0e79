namespace KVX.Server.Challenges;

/// <summary>The server's own accounts, which give a player who is alone somebody to play.</summary>
static class PracticeSides
{
    const int RunsAnOver = 8;

    /// <summary>Leaves a new account a one-over challenge.</summary>
    public static void Welcome(Call call, long account) => new Challenge
    {
        Challenger = call.Db.ExecuteScalar<long>("SELECT min(id) FROM accounts WHERE isPractice"),
        Recipient = account,
        Runs = RunsAnOver,
        Comment = "A warm-up against the computer. Can you beat it?",
        ChallengerTeam = 1,
    }.Send(call);

    /// <summary>A practice side answers at once, and always scores or concedes the same number of runs an over.</summary>
    public static void Answer(Call call, Challenge challenge)
    {
        int margin = RunsAnOver * Challenge.Lengths[challenge.Overs] - challenge.Runs;
        if (challenge.Type == "bowling") margin = -margin;
        challenge.Settle(call, margin > 0 ? Challenge.Won : margin < 0 ? Challenge.Lost : Challenge.Tied);
    }
}
