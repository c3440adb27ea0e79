/*
 * Draws random scores for the current match instead of playing it. Play takes the sides, sets a
 * target for A, lets B chase it, and has Write copy each innings into the club's record. Write
 * also adds sixes to CONTROLLER.TournamentSixes, which runs on over the whole tournament and is
 * stored after each innings.
 */
using KVX.Match.Rules;
namespace KVX.Setup.Tournaments.Clubs;

/// <summary>Makes up a plausible match between two clubs. Side A bats first, and there is never a tie.</summary>
public static class Simulation
{
    const int BallsInOver = Reckoning.BallsInOver, AllOut = Reckoning.FullSide;

    /// <summary>Writes both innings of the current match into the clubs' records and stores the tournament's sixes.</summary>
    public static ClubResult Play()
    {
        var match = ClubResult.OfCurrentMatch(sideABattedFirst: true);
        int overs = CONTROLLER.Overs[CONTROLLER.oversSelectedIndex];
        bool isShortest = CONTROLLER.oversSelectedIndex == 0;
        Write(match.A, SetTarget(overs, isShortest));
        // The chase reads A's score from its record, so A's innings must be written first.
        Write(match.B, Chase(match.A.currentMatchScores, overs, isShortest));
        return match;
    }

    static (int Runs, int Wickets, int Balls) SetTarget(int overs, bool isShortest)
    {
        int runs = (int)MathF.Round(Dice.Real(8, 10) * overs);
        int wickets = isShortest ? Dice.Inclusive(3, 4) : Dice.Inclusive(7, AllOut);
        // Only a side that is all out leaves balls unused: of 120 in 20 overs it faces 111 to 118.
        return (runs, wickets, overs * BallsInOver - (wickets == AllOut ? Dice.Inclusive(2, 9) : 0));
    }

    static (int Runs, int Wickets, int Balls) Chase(int total, int overs, bool isShortest)
    {
        int balls = overs * BallsInOver;
        // Half of the chases succeed, passing the total by 1 to 6 runs with balls to spare.
        if (Dice.Chance(0.5f)) return (total + Dice.Inclusive(1, 6), Dice.Inclusive(5, 8), balls - Dice.Inclusive(5, 9));

        // SetTarget gives at least 8 an over, so this range is not empty: for 160 in 20 overs it
        // starts at 140.
        int runs = Dice.Exclusive(7 * overs, total);
        int wickets = isShortest ? Dice.Inclusive(4, 5) : Dice.Inclusive(7, AllOut);
        return (runs, wickets, balls - (wickets == AllOut ? Dice.Inclusive(5, 9) : 0));
    }

    static void Write(TeamInfo team, (int Runs, int Wickets, int Balls) innings)
    {
        (team.currentMatchScores, team.currentMatchWickets, team.currentMatchBalls) = innings;
        int hundreds = innings.Runs / 100;
        // Only whole hundreds count: 250 runs give 2, so the bounds are 4 (20 / 6 rounded up) and
        // 10.
        CONTROLLER.TournamentSixes += Dice.Exclusive((int)Math.Ceiling(hundreds * 10 / 6.0), hundreds * 5);
        SavePlayerPrefs.SetTournamentSixes();
    }
}
