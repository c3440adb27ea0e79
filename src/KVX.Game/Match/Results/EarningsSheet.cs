using KVX.Match.Flow;
using KVX.Match.Rules;
using KVX.Screens;
using KVX.Store;

namespace KVX.Match.Results;

/// <summary>One row of the points or the caps. Caps, and the bonus, have only a total.</summary>
public readonly record struct TabDetails(string Description, int Total, int? Count = null, int? Each = null);

/// <summary>What a match has earned, row by row.</summary>
/// <remarks>The bonus shown is the one paid at the end, even when the page is opened again later: working it out afresh
/// at every opening would show a player who has come back online a bonus that he was never paid.</remarks>
public sealed record EarningsSheet(int bonusPoints, int winnerCaps)
{
    const int RestrictedRunRate = 2;

    static readonly string[] Rounds = ["Entering QuaterFinal", "Entering SemiFinal", "Entering Final", "Winning the tournament"];

    public int TotalPoints => CurrencyPoints.inMatchPoints + bonusPoints;

    public int TotalCaps => UserStarCaps.inMatchCaps + winnerCaps;

    static bool HasChallengeRole => CONTROLLER.faceBookGameMode is 1 or 2;

    static bool IsWebChallenge => Edition.IsWeb && HasChallengeRole;

    static int Lead => CONTROLLER.MyTeam.currentMatchScores - CONTROLLER.OpponentTeam.currentMatchScores;

    /// <summary>Gives the caps for the match as a whole and pays the online bonus. All other points were paid in play.</summary>
    public static EarningsSheet SetMatchEarnings()
    {
        var points = CurrencyPoints;
        points.inMatchPoints = PlayRows().Sum(row => row.Total) + points.RoundEntryPoints;
        SetCapsEarned();
        int bonus = OfflineNotice.EarnsOnlineBonus ? points.inMatchPoints * CONTROLLER.bonusPointsPercent / 100 : 0;
        Purse.Credit(bonus);
        return new EarningsSheet(bonus, WebChallengeCaps());
    }

    public IEnumerable<TabDetails> PointsRows()
    {
        var points = CurrencyPoints;
        var rows = PlayRows();

        // A web challenge has no bowling: the trophies and the win take the places of the wickets and the maidens, and are
        // not listed a second time below them, which would read as being paid twice.
        if (IsWebChallenge) rows = [.. rows[..3], rows[6], .. points.WinningPoints > 0 ? rows[5..6] : []];
        int[] prizes = [points.SecondRoundEntry, points.ThirdRoundEntry, points.EntryIntoFinal, points.WinningTournament];
        if (RoundOf(prizes, points.RoundEntryPoints) is { } round) rows.Add(Counted(round, 1, points.RoundEntryPoints));
        return [.. rows, new("Online Bonus Points", bonusPoints)];
    }

    public IEnumerable<TabDetails> CapsRows()
    {
        var caps = UserStarCaps;
        yield return new("A four and six hit in an over", caps.FourAndSixInOver);
        yield return new("Partnership with 50+ runs", caps.PartnerShipCaps);
        yield return new("30 and above runs scored in an over", caps.MaxRunsInOver);
        yield return new("70% and above runs scored in boundaries", caps.ScoringMoreinBoundaries);
        if (!IsWebChallenge)
        {
            yield return new("Opponent run rate restricted to < 2", caps.RestrictingOpponent);
            yield return new("Opponent all out in an inning", caps.AllOutOpponent);
        }
        yield return new("Hall of fame achieved", caps.AchievementCaps);
        string part = Lead switch { 0 => "Tied", > 0 => "Winning", _ => "Participating" };
        if (winnerCaps > 0) yield return new($"{part} the challenge", winnerCaps);

        int[] prizes = [caps.SecondRoundEntry, caps.ThirdRoundEntry, caps.EntryIntoFinal, caps.WinningTournament];
        if (RoundOf(prizes, caps.NextRoundEntryCaps) is { } round) yield return new(round, caps.NextRoundEntryCaps);
    }

    static List<TabDetails> PlayRows()
    {
        var points = CurrencyPoints;
        return
        [
            Counted("Running between wickets", points.RunPoints, points.PointsPerRun),
            Counted("Fours", points.FourPoints, points.PointsPerFour),
            Counted("Sixes", points.SixPoints, points.PointsPerSix),
            Counted("Wickets Taken", points.WicketPoints, points.PointsPerWicket),
            Counted("Maiden bowled", points.MaidenPoints, points.PointsPerMaiden),
            new("Winning a match", points.WinningPoints, Lead > 0 ? 1 : 0, points.WinAMatch),
            Counted("Hall of fame achieved", points.HOFPoints, points.PointsPerHOF),
        ];
    }

    static TabDetails Counted(string description, int count, int each) => new(description, count * each, count, each);

    static string? RoundOf(int[] prizes, int won) => Rounds.ElementAtOrDefault(Array.IndexOf(prizes, won));

    static void SetCapsEarned()
    {
        var (caps, theirs) = (UserStarCaps, CONTROLLER.OpponentTeam);
        int runs = CONTROLLER.MyTeam.currentMatchScores;
        int inBoundaries = 6 * CurrencyPoints.SixPoints + 4 * CurrencyPoints.FourPoints;
        bool heldThemDown = theirs.currentMatchBalls > 0
            && Reckoning.RunRate(theirs.currentMatchScores, theirs.currentMatchBalls) < RestrictedRunRate;

        GiveCap(ref caps.AllOutOpponent, Reckoning.IsBowledOut(theirs.currentMatchWickets) && !HasChallengeRole);
        GiveCap(ref caps.ScoringMoreinBoundaries, runs > 0 && inBoundaries * 10 >= runs * 7);
        GiveCap(ref caps.RestrictingOpponent, heldThemDown && !HasChallengeRole && (CONTROLLER.meFirstBatting == 1 || Lead > 0));
        caps.inMatchCaps = caps.Earned;
        SavePlayerPrefs.SetUserCaps();
    }

    static void GiveCap(ref int counter, bool when)
    {
        if (!when) return;
        counter = 1;
        Winnings.Pay(0, 1);
    }

    static int WebChallengeCaps()
    {
        if (Edition.Visit != WebVisit.AnswerChallenge) return 0;
        int forTakingPart = CONTROLLER.difficultyMode switch { "easy" => 1, "medium" => 3, _ => 5 };
        return Lead >= 0 ? 2 * forTakingPart : forTakingPart;
    }
}
