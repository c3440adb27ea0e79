namespace KVX.Ground;

/// <summary>What has become of the delivery so far. Whoever ends the ball scores it from this.</summary>
public sealed class DeliveryOutcome
{
    /// <summary>Runs completed, or the value of a boundary.</summary>
    public int currentBallNoOfRuns { get; private set; }

    /// <summary>What a boundary would be worth: 6 until the hit lands inside the rope or the keeper misses it.</summary>
    public int canBe4or6 { get; private set; } = 6;

    /// <summary>Judged on the live ball only, and kept through its replay.</summary>
    public bool wideBall { get; private set; }

    public bool ballHitTheBall { get; private set; }
    public bool edgeCatch { get; private set; }
    public bool slipShot { get; private set; }
    public bool ballToFineLeg { get; private set; }

    /// <summary>The ball pitched, or met the pad on the full, in line with the stumps.</summary>
    public bool ballInline { get; private set; }

    public bool lbwAppeal { get; private set; }

    /// <summary>The appeal will be upheld.</summary>
    public bool LBW { get; private set; }

    /// <summary>The runs that the ball is worth as it stands: those run, a boundary's, or what a review allows.</summary>
    public void RunsStand(int runs) => currentBallNoOfRuns = runs;

    public void RunCompleted() => currentBallNoOfRuns++;

    /// <summary>The hit has bounced inside the rope, or the keeper has let it by, so it can be no more than a four.</summary>
    public void NoSix() => canBe4or6 = 4;

    public void CallWide(bool wide) => wideBall = wide;

    public void MetTheBat() => ballHitTheBall = true;

    /// <summary>Where the shot is going, as it leaves the bat.</summary>
    public void OffTheBat(bool toTheSlips, bool toFineLeg, bool edged) =>
        (slipShot, ballToFineLeg, edgeCatch) = (toTheSlips, toFineLeg, edged);

    /// <summary>The scorecard is up, and the slips' shot is no longer one to show.</summary>
    public void ForgetTheSlipShot() => slipShot = false;

    /// <summary>The replay's boundary is worth what the live ball's was, and goes where it went.</summary>
    public void Replays(int boundaryRuns, bool toFineLeg) => (currentBallNoOfRuns, ballToFineLeg) = (boundaryRuns, toFineLeg);

    public void PitchedInLine() => ballInline = true;

    public void Appeal(bool appealed) => lbwAppeal = appealed;

    public void UpholdLbw(bool upheld) => LBW = upheld;

    public void Reset()
    {
        (currentBallNoOfRuns, canBe4or6) = (0, 6);
        ballHitTheBall = edgeCatch = slipShot = ballToFineLeg = false;
        ballInline = lbwAppeal = LBW = false;
    }
}
