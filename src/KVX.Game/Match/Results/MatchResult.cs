namespace KVX.Match.Results;

/// <summary>How a match ended for the user.</summary>
public enum Verdict { Won, Lost, Tied }

/// <summary>The verdict of a finished match, as the result page and a tournament's fixture list word it.</summary>
public sealed record MatchResult(Verdict Verdict, string Headline, string Short)
{
    public static MatchResult Decide()
    {
        var (mine, theirs) = (CONTROLLER.MyTeam, CONTROLLER.OpponentTeam);
        int lead = mine.currentMatchScores - theirs.currentMatchScores;
        if (lead == 0) return new(Verdict.Tied, "Match Tied", "The match was tie");

        bool won = lead > 0, winnerBattedFirst = won == (CONTROLLER.meFirstBatting == 1);
        string margin = winnerBattedFirst
            ? Count(Math.Abs(lead), "run")
            : Count(CONTROLLER.totalWickets - (won ? mine : theirs).currentMatchWickets, "wicket");
        return won
            ? new(Verdict.Won, $"You won the match by {margin}", $"You won by {margin}")
            : new(Verdict.Lost, $"{theirs.teamName} won the match by {margin}", $"{theirs.abbrevation} won by {margin}");
    }

    static string Count(int number, string unit) => number < 2 ? $"{number} {unit}" : $"{number} {unit}s";
}
