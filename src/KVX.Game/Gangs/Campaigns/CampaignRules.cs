using KVX.Ground;
using KVX.Match.Rules;

namespace KVX.Gangs.Campaigns;

/// <summary>A counter that has just been advanced, and its target.</summary>
public readonly record struct Tally(int Count, int Target)
{
    public bool IsReached => Count >= Target;
}

/// <summary>What a ball or a result adds to a mission's counters.</summary>
/// <remarks>Each rule advances its counter as it is enumerated, so a caller stops the later ones by stopping.</remarks>
public static class CampaignRules
{
    const int LongestShortRun = 3;

    public static IEnumerable<Tally> Batting(gangchallengedetail target, campaignChallenge count, int runs)
    {
        bool wantsBoundaries = target.totalBoundary != 0;
        if (runs == 6 && (target.totalSix != 0 || wantsBoundaries)) yield return new(++count.totalSix, target.totalSix);
        if (runs == 4 && (target.totalFour != 0 || wantsBoundaries)) yield return new(++count.totalFour, target.totalFour);
        if (target.totalRuns != 0) yield return new(count.totalRuns += runs, target.totalRuns);
        if (target.totalSingleRuns != 0 && runs <= LongestShortRun)
            yield return new(count.totalSingleRuns += runs, target.totalSingleRuns);
    }

    /// <param name="innings">With the ball already scored.</param>
    public static IEnumerable<Tally> Bowling(
        gangchallengedetail target, campaignChallenge count, BallReport ball, InningsState innings)
    {
        if (target.totalWickets != 0 && CountWicket(target.targetwicketType, count, ball.wicketType) is { } wickets)
            yield return new(wickets, target.totalWickets);
        if (innings is { IsOverComplete: true, runsScoredInOver: 0 })
        {
            // Only an over with a wicket is a wicket maiden: counted for every maiden, a mission of wicket maidens would
            // be won by maidens alone.
            if (target.totalMaidenWickets != 0 && innings.WicketsInOver > 0)
                yield return new(++count.totalMaidenWickets, target.totalMaidenWickets);
            if (target.totalMaidenOvers != 0) yield return new(++count.totalMaidenOvers, target.totalMaidenOvers);
        }
        if (target.totalExtraRuns != 0 && ball.extraRun > 0)
            yield return new(count.totalExtraRuns += ball.extraRun, target.totalExtraRuns);
    }

    /// <summary>A tie counts for nothing, and a loss does not undo the wins.</summary>
    public static IEnumerable<Tally> Result(gangchallengedetail target, campaignChallenge count, bool won, bool lost)
    {
        if (won && target.winningStreak != 0) yield return new(++count.winningStreak, target.winningStreak);
        if (lost && target.lossingStreak != 0) yield return new(++count.lossingStreak, target.lossingStreak);
        if ((won || lost) && target.totalMatches != 0) yield return new(++count.totalMatches, target.totalMatches);
    }

    static int? CountWicket(string wanted, campaignChallenge count, Dismissal how) => (wanted, how) switch
    {
        ("1", Dismissal.Bowled) => ++count.bowLed,
        ("2", Dismissal.Lbw) => ++count.lBw,
        ("3", Dismissal.Caught or Dismissal.CaughtBehind) => ++count.cauGht,
        ("4", Dismissal.RunOut) => ++count.runOut,
        ("0" or "", not Dismissal.None) => ++count.totalWickets,
        _ => null,
    };
}
