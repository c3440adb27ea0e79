namespace KVX.Server.Challenges;

/// <summary>What a user may see of somebody else.</summary>
sealed record Player
{
    /// <summary>Selects these fields from the accounts table, named "a", for the parameter "user".</summary>
    public const string Columns =
        "a.id, a.name, a.picture, EXISTS (SELECT 1 FROM buddies WHERE account = @user AND buddy = a.id) AS isBuddy";

    public long Id { get; init; }
    public string Name { get; init; } = "";
    public string Picture { get; init; } = "";
    public bool IsBuddy { get; init; }
}
