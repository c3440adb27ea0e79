namespace KVX.Match.Rules;

/// <summary>Fits the players' names to the scorecards.</summary>
public static class PlayerNames
{
    const int MaxLength = 12;

    /// <summary>Both sides, place by place as far as the user's squad goes.</summary>
    public static void FormatNames()
    {
        var (mine, theirs) = (CONTROLLER.MyTeam.PlayerList, CONTROLLER.OpponentTeam.PlayerList);
        for (int i = 0; i < mine.Length; i++)
        {
            Fit(mine[i]);
            // A shorter squad of theirs simply runs out of names.
            if (i < theirs.Length) Fit(theirs[i]);
        }
    }

    static void Fit(PlayerInfo player) => (player.PlayerName, player.ScoreboardName) = Format(player.PlayerName);

    /// <summary>"arun  venkatesh" becomes "Arun Venkate" in full and "A Venkatesh" in short.</summary>
    public static (string Full, string Short) Format(string name)
    {
        string full = TextFormat.FirstLetterCaps(name);
        string[] words = full.Split(' ');
        return (Cut(full).TrimEnd(' '), Cut(string.Concat(words[..^1].Select(word => $"{word[0]} ")) + words[^1]));
    }

    static string Cut(string name) => name.Length > MaxLength ? name[..MaxLength] : name;
}
