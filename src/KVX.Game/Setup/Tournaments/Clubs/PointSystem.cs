using KVX.Match.Rules;
using System.Globalization;
using static KVX.Core.Preferences.StoredText;

namespace KVX.Setup.Tournaments.Clubs;

/// <summary>A club's row of the points table.</summary>
public readonly record struct PointSystem(int Played, int Won, int Lost, int Tied, int Points, float Rate)
{
    const int PointsForWin = 4, PointsForTie = 2;

    public string Text => string.Create(CultureInfo.InvariantCulture, $"{Played}&{Won}&{Lost}&{Tied}&{Points}&{Rate}");

    /// <summary>The rate as the table shows it.</summary>
    public string NRR => Reckoning.Hundredths(Rate).ToString(CultureInfo.InvariantCulture);

    public static PointSystem Parse(string row)
    {
        var fields = StoredText.Fields(row, 6, '&');
        return new(Int(fields[0]), Int(fields[1]), Int(fields[2]), Int(fields[3]), Int(fields[4]), Float(fields[5]));
    }

    /// <summary>A side that was bowled out is rated on all of its overs.</summary>
    public static float RunRate(TeamInfo innings, int overs) => Reckoning.LeagueRunRate(
        innings.currentMatchScores, innings.currentMatchBalls, innings.currentMatchWickets, overs);

    /// <summary>The positions of these rows from first place to last, by points and then by rate.</summary>
    public static int[] Rank(IReadOnlyList<PointSystem> rows)
    {
        // Rows that are level keep the order that exactly these exchanges leave, which a library sort would not.
        int[] order = [.. Enumerable.Range(0, rows.Count)];
        for (int place = 0; place < order.Length; place++)
        {
            for (int later = place + 1; later < order.Length; later++)
            {
                if (rows[order[later]].IsAbove(rows[order[place]])) (order[place], order[later]) = (order[later], order[place]);
            }
        }
        return order;
    }

    /// <summary>The row after a match in which the club scored <paramref name="lead"/> more runs than its opponent.</summary>
    public PointSystem After(int lead, float runRate)
    {
        var row = this with { Played = Played + 1, Rate = (runRate + Rate) / (Played + 1) };
        return lead switch
        {
            > 0 => row with { Won = Won + 1, Points = Points + PointsForWin },
            < 0 => row with { Lost = Lost + 1 },
            _ => row with { Tied = Tied + 1, Points = Points + PointsForTie },
        };
    }

    bool IsAbove(PointSystem other) => Points != other.Points ? Points > other.Points : Rate > other.Rate;
}
