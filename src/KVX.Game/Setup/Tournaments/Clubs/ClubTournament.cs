using KVX.Core.Teams;
using KVX.Store;
using static KVX.Setup.Tournaments.Clubs.PlayOffDetails;

namespace KVX.Setup.Tournaments.Clubs;

/// <summary>The rules of the VOD and DEZ tournaments: a league of ten, three play-offs among the top four, and a final.</summary>
public static class ClubTournament
{
    public const int LeagueStage = 0, PlayOffStage = 1, FinalStage = 2;
    public const int Qualifiers = 4;

    public static int Fixtures => Leagues.ClubFixtures.Length;

    public static bool IsLeagueOver => CONTROLLER.GroupMatchID >= Fixtures;

    /// <summary>Counts from 1 through the league, the play-offs and the final.</summary>
    public static int MatchNumber => 1 + (IsLeagueOver ? CONTROLLER.QualifierMatchID : CONTROLLER.GroupMatchID);

    public static string FullName => CONTROLLER.gameMode == "VOD" ? "Vedur Edorodi Zuzidi" : "Zezadez Azuvoro Zuvodi";

    public static PlayOffDetails[] PlayOffs => ParseAll(CONTROLLER.PlayOffMode);

    public static (int A, int B) Finalists => ParsePairing(CONTROLLER.PlayOffMode);

    public static (int A, int B) ParsePairing(string text)
    {
        var sides = Array.ConvertAll(StoredText.Fields(text, 2, '&'), side => StoredText.Index(side, CONTROLLER.TotalVODTeams));
        return (sides[0], sides[1]);
    }

    public static (int A, int B) SidesOf(int fixture)
    {
        var positions = Array.ConvertAll(CONTROLLER.VODLeagueMatches[fixture].Split('X'), StoredText.Int);
        return (CONTROLLER.VODTeamList[positions[0]], CONTROLLER.VODTeamList[positions[1]]);
    }

    public static string RoundName(int matchId) => (matchId - Fixtures) switch
    {
        < 0 => "LEAGUE ROUND",
        FirstQualifier => "QUALIFIER 1",
        Eliminator => "ELIMINATOR",
        SecondQualifier => "QUALIFIER 2",
        PlayOffDetails.Count => "FINAL",
        _ => " ",
    };

    public static void SetCurrentMatch((int A, int B) sides)
    {
        var c = CONTROLLER;
        (c.VODTeamIndexA, c.VODTeamIndexB) = sides;
        (c.VODPlayingTeamA, c.VODPlayingTeamB) = (Array.IndexOf(c.VODTeamList, sides.A), Array.IndexOf(c.VODTeamList, sides.B));
    }

    /// <summary>Takes up the play-offs or the final. The match numbers are not stored, so they are derived here.</summary>
    public static void EnterKnockOuts(int stage, string playOffMode)
    {
        var c = CONTROLLER;
        if (stage == FinalStage) ParsePairing(playOffMode);
        c.PlayOffMatchID = stage == FinalStage ? Count : NextOf(ParseAll(playOffMode));
        (c.TournamentStage, c.PlayOffMode) = (stage, playOffMode);
        (c.GroupMatchID, c.QualifierMatchID) = (Fixtures, Fixtures + c.PlayOffMatchID);
    }

    /// <summary>The clubs and their rows, from first place to last.</summary>
    public static (int Team, PointSystem Row)[] SortPointsTable()
    {
        var rows = Array.ConvertAll(CONTROLLER.VODPointsTable, PointSystem.Parse);
        CONTROLLER.SortedPointsTable = PointSystem.Rank(rows);
        return Array.ConvertAll(CONTROLLER.SortedPointsTable, position => (CONTROLLER.VODTeamList[position], rows[position]));
    }

    /// <summary>Records a match that the user has played, for his own club or another.</summary>
    public static TournamentNews VODTournamentUpdates(bool won)
    {
        var c = CONTROLLER;
        if (c.TournamentStage == FinalStage) return TournamentNews.AfterFinal(won, c.gameMode == "VOD" ? "VOD" : FullName);
        c.CurrentMenu = c.TournamentStage == LeagueStage ? "VODLeaguePage" : "VODPlayOff";
        return new(Standing.StillIn, Record(ClubResult.OfCurrentMatch(c.SideABatsFirst)));
    }

    /// <summary>Records the current match, played or simulated. A final leaves no record.</summary>
    public static StoredProgress Record(ClubResult result) => CONTROLLER.TournamentStage switch
    {
        LeagueStage => SaveLeagueResult(result),
        PlayOffStage => SavePlayOffDetails(result),
        _ => new(),
    };

    /// <summary>Moves on from a finished league or finished play-offs, and pays the user if his club goes through.</summary>
    public static (StoredProgress Stored, RoundPrize? Prize) NextStage()
    {
        bool toPlayOffs = CONTROLLER.TournamentStage == LeagueStage;
        int[] through = toPlayOffs
            ? [.. SortPointsTable().Take(Qualifiers).Select(place => place.Team)]
            : [PlayOffs[FirstQualifier].Winner, PlayOffs[SecondQualifier].Winner];
        var stored = toPlayOffs
            ? SaveKnockOuts(PlayOffStage, Write(Draw(through)))
            : SaveKnockOuts(FinalStage, string.Join('&', through));
        if (!through.Contains(CONTROLLER.VODMyTeamIndex)) return (stored, null);

        var prize = toPlayOffs ? RoundPrize.PlayOffs : RoundPrize.ClubFinal;
        Pay(prize);
        return (stored, prize);
    }

    static PlayOffDetails[] Draw(int[] top) => [new(top[0], top[1]), new(top[2], top[3]), new(Unknown, Unknown)];

    static StoredProgress SaveLeagueResult(ClubResult result)
    {
        var c = CONTROLLER;
        c.storedLeagueResult += result.Text + "&";
        c.GroupMatchID++;
        UpdateRow(c.VODPlayingTeamA, result.A, result.Lead);
        UpdateRow(c.VODPlayingTeamB, result.B, -result.Lead);
        string table = StoredText.Join(c.VODPointsTable) + "|";
        SavePlayerPrefs.SetVODPoints(table);
        return TournamentStore.SaveStage(c.GroupMatchID, c.storedLeagueResult) with { VODPointsTable = table };
    }

    static void UpdateRow(int position, TeamInfo innings, int lead)
    {
        float runRate = PointSystem.RunRate(innings, CONTROLLER.Overs[CONTROLLER.oversSelectedIndex]);
        CONTROLLER.VODPointsTable[position] = PointSystem.Parse(CONTROLLER.VODPointsTable[position]).After(lead, runRate).Text;
    }

    static StoredProgress SavePlayOffDetails(ClubResult result)
    {
        var (c, matches, played) = (CONTROLLER, PlayOffs, CONTROLLER.PlayOffMatchID);
        // A tied play-off, which only the user's own match can be, is decided by a draw of 0 to 9, side B going on below
        // 5: even chances. The tournament's own rules fix this for the game-over page too, over the game-over page's own
        // account of a draw of 0 to 10.
        bool sideAGoesOn = result.Lead == 0 ? Dice.Inclusive(0, 9) >= 5 : result.Lead > 0;
        var (winner, loser) = sideAGoesOn ? (c.VODTeamIndexA, c.VODTeamIndexB) : (c.VODTeamIndexB, c.VODTeamIndexA);
        matches[played] = matches[played] with { Winner = winner, Result = result.Text };
        if (played == FirstQualifier) matches[SecondQualifier] = matches[SecondQualifier] with { TeamA = loser };
        if (played == Eliminator) matches[SecondQualifier] = matches[SecondQualifier] with { TeamB = winner };
        return SaveKnockOuts(PlayOffStage, Write(matches));
    }

    static StoredProgress SaveKnockOuts(int stage, string playOffMode)
    {
        EnterKnockOuts(stage, playOffMode);
        return TournamentStore.SaveStage(playOffMode);
    }

    static void Pay(RoundPrize prize)
    {
        // Noted as earned as well as added to the balance: the next points sync takes the server's balance, which would
        // otherwise never hear of the prize and so take it away again.
        Purse.Credit(prize.Points);
        // The caps go straight into the stored total: the next match begins by zeroing the match's caps, so a prize left
        // there would be lost before it was ever counted. The web edition reports the match's caps to its hosting page, which keeps the total.
        UserStarCaps.inMatchCaps = Edition.IsWeb ? prize.Caps : 0;
        if (!Edition.IsWeb) UserStarCaps.beforeMatchCaps += prize.Caps;
        SavePlayerPrefs.SetUserCaps();
    }
}
