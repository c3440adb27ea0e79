namespace KVX.Setup.Tournaments;

/// <summary>What reaching a round, or winning the last one, is worth.</summary>
public sealed record RoundPrize(string Deed, int Points, int Caps)
{
    public static RoundPrize QuarterFinal =>
        new("entering into quater final", CurrencyPoints.SecondRoundEntry, UserStarCaps.SecondRoundEntry);

    public static RoundPrize SemiFinal =>
        new("entering into semi final", CurrencyPoints.ThirdRoundEntry, UserStarCaps.ThirdRoundEntry);

    public static RoundPrize Final => new("entering into final", CurrencyPoints.EntryIntoFinal, UserStarCaps.EntryIntoFinal);

    public static RoundPrize Title => new("winning the final", CurrencyPoints.WinningTournament, UserStarCaps.WinningTournament);

    public static RoundPrize PlayOffs => QuarterFinal with { Deed = "Entering into Play-offs" };

    public static RoundPrize ClubFinal => Final with { Deed = "Entering into final" };

    public void Announce() => PopupPage.Open($"Congratulations! For {Deed}, you earn {Points} points and {Caps} caps.");
}

/// <summary>Where a result leaves the user.</summary>
public enum Standing { StillIn, Qualified, KnockedOut, RunnerUp, Champion }

/// <summary>What one of the user's matches has meant for the tournament.</summary>
public sealed record TournamentNews(Standing Standing, StoredProgress Stored, string Line = "", RoundPrize? Prize = null)
{
    const string OutLine = "TOUGH LUCK! YOU ARE OUT OF THE TOURNAMENT.\nBETTER LUCK NEXT TIME.";

    public bool IsOver => Standing is Standing.KnockedOut or Standing.RunnerUp or Standing.Champion;

    public static TournamentNews KnockedOut => new(Standing.KnockedOut, new(), OutLine);

    public static TournamentNews AfterFinal(bool won, string tournament) => won
        ? new(Standing.Champion, new(), $"CONGRATULATIONS! YOU ARE THE CHAMPIONS OF {tournament}", RoundPrize.Title)
        : new(Standing.RunnerUp, new(), OutLine);

    /// <summary>The text of the result page: a qualification is added to the match's result, and an ending replaces it.</summary>
    public string Reword(string result) => IsOver ? Line : Line == "" ? result : $"{result}\n{Line}";
}
