namespace KVX.Match.Rules;

/// <summary>Fits the players' names to the scorecards.</summary>
public static class PlayerNames
{
    const int MaxLength = 12;

    public static void FormatNames()
    {
        foreach (var player in CONTROLLER.MyTeam.PlayerList.Concat(CONTROLLER.OpponentTeam.PlayerList))
            (player.PlayerName, player.ScoreboardName) = Format(player.PlayerName);
    }

    /// <summary>"arun  venkatesh" becomes "Arun Venkate" in full and "A Venkatesh" in short.</summary>
    public static (string Full, string Short) Format(string name)
    {
        string full = TextFormat.FirstLetterCaps(name);
        string[] words = full.Split(' ');
        return (Cut(full).TrimEnd(' '), Cut(string.Concat(words[..^1].Select(word => $"{word[0]} ")) + words[^1]));
    }

    static string Cut(string name) => name.Length > MaxLength ? name[..MaxLength] : name;
}
