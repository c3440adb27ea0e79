namespace KVX.Match.Rules;

/// <summary>What the scorer keeps about the innings and its current over, beyond the teams' own records.</summary>
public sealed class InningsState : IInningsSoFar
{
    public const int BallsInOver = Reckoning.BallsInOver;

    /// <summary>Legal balls of this over, minus one: -1 before the first and 5 after the last.</summary>
    public int currentBall = -1;
    public int runsScoredInOver;

    /// <summary>Run-outs are not counted.</summary>
    public int WicketsInOver;

    /// <summary>Counted only while the user bats.</summary>
    public int currentPartnership;
    public bool fourInOver, sixInOver;

    // Trophies that are given once an innings or an over.
    public bool maxSixes, maxRunsReached, maxWidesReached;

    /// <summary>The last ball was a wicket or a dot ball.</summary>
    public bool canClap;
    public bool IsWicketBall;
    public int batsmanOutIndex = -1;

    /// <summary>The last batsman sent in.</summary>
    public int NewBatsmanIndex = 1;
    public bool inningsCompleted;

    public bool IsOverComplete => Reckoning.IsOverComplete(currentBall);

    int IInningsSoFar.currentBall => currentBall;
    int IInningsSoFar.runsScoredInOver => runsScoredInOver;
    int IInningsSoFar.currentPartnership => currentPartnership;
    int IInningsSoFar.batsmanOutIndex => batsmanOutIndex;
    Dismissal IInningsSoFar.howOut => (Dismissal)CONTROLLER.wicketType;
    int IInningsSoFar.NewBatsmanIndex => NewBatsmanIndex;
    bool IInningsSoFar.inningsCompleted => inningsCompleted;

    public void StartOver()
    {
        currentBall = -1;
        runsScoredInOver = 0;
        fourInOver = sixInOver = maxRunsReached = false;
    }

    public void StartBall()
    {
        if (!IsWicketBall)
        {
            CONTROLLER.HattrickBall = false;
            CONTROLLER.Bowler.BowlerList.WicketsInBallCount %= 3;
        }
        batsmanOutIndex = -1;
        IsWicketBall = false;
    }
}
