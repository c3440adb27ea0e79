namespace KVX.Server.Challenges;

/// <summary>A row of the challenges table: one player's innings, for another to beat.</summary>
sealed record Challenge
{
    public const string New = "new", Won = "won", Lost = "lost", Tied = "tied";

    /// <summary>The lengths of a match, which <see cref="Overs"/> is an index into.</summary>
    public static readonly IReadOnlyList<int> Lengths = [1, 2, 5, 10, 20, 30];

    public long Id { get; init; }
    public long Challenger { get; init; }
    public long Recipient { get; init; }
    public string Mode { get; init; } = "KVX";
    public string Type { get; init; } = "batting";
    public int Overs { get; init; }
    public int Runs { get; init; }

    /// <summary>From 1 to 3, which is also the number of stars that the winner gets.</summary>
    public int Difficulty { get; init; } = 1;

    public string Comment { get; init; } = "";
    public int ChallengerTeam { get; init; }
    public int RecipientTeam { get; init; }
    public long Expires { get; init; }

    /// <summary>As the recipient sees it.</summary>
    public string Result { get; init; } = New;

    public string ResultFor(long player) =>
        player == Recipient ? Result : Result switch { Won => Lost, Lost => Won, _ => Result };

    public static Challenge Get(SqliteConnection db, long id) =>
        db.QuerySingleOrDefault<Challenge>("SELECT * FROM challenges WHERE id = @id", new { id }) ?? throw new Refusal();

    /// <summary>The same challenge, sent again by the same player within this time, is the first one.</summary>
    /// <remarks>So a game that sends it again after a lost reply does not double it, nor the stars it is worth.</remarks>
    public const long RepeatTime = 10 * Minute;

    /// <summary>The challenge that this one repeats, if it does.</summary>
    public Challenge? SentBefore(Call call) => call.Db.QueryFirstOrDefault<Challenge>(
        """
        SELECT * FROM challenges
        WHERE challenger = @Challenger AND recipient = @Recipient AND expires > @Expires
            AND mode = @Mode AND type = @Type AND overs = @Overs AND runs = @Runs AND difficulty = @Difficulty
            AND comment = @Comment AND challengerTeam = @ChallengerTeam AND recipientTeam = @RecipientTeam
        ORDER BY id DESC
        """,
        this with { Expires = call.Now + Week - RepeatTime });

    public Challenge Send(Call call) => call.Db.QuerySingle<Challenge>(
        """
        INSERT INTO challenges
            (challenger, recipient, mode, type, overs, runs, difficulty, comment, challengerTeam, recipientTeam, expires)
        VALUES
            (@Challenger, @Recipient, @Mode, @Type, @Overs, @Runs, @Difficulty, @Comment,
             @ChallengerTeam, @RecipientTeam, @Expires)
        RETURNING *
        """,
        this with { Expires = call.Now + Week });

    public void Settle(Call call, string recipientsResult)
    {
        var settled = this with { Result = recipientsResult };
        call.Db.Execute(
            "UPDATE challenges SET result = @Result, played = @Now WHERE id = @Id", new { settled.Result, call.Now, Id });
        foreach (long player in (long[])[Challenger, Recipient])
        {
            string result = settled.ResultFor(player);
            call.Db.Execute(
                "INSERT INTO results (account, result, stars, played) VALUES (@player, @result, @stars, @Now)",
                new { player, result, stars = result == Won ? Difficulty : 0, call.Now });
        }
    }
}
