namespace KVX.Ground;

/// <summary>What has become of the delivery so far. Whoever ends the ball scores it from this.</summary>
public sealed class DeliveryOutcome
{
    /// <summary>Runs completed, or the value of a boundary.</summary>
    public int currentBallNoOfRuns;

    /// <summary>What a boundary would be worth: 6 until the hit lands inside the rope or the keeper misses it.</summary>
    public int canBe4or6 = 6;

    /// <summary>Judged on the live ball only, and kept through its replay.</summary>
    public bool wideBall;

    public bool ballHitTheBall;
    public bool edgeCatch;
    public bool slipShot;
    public bool ballToFineLeg;

    /// <summary>The ball pitched, or met the pad on the full, in line with the stumps.</summary>
    public bool ballInline;

    public bool lbwAppeal;

    /// <summary>The appeal will be upheld.</summary>
    public bool LBW;

    public void Reset()
    {
        (currentBallNoOfRuns, canBe4or6) = (0, 6);
        ballHitTheBall = edgeCatch = slipShot = ballToFineLeg = false;
        ballInline = lbwAppeal = LBW = false;
    }
}
