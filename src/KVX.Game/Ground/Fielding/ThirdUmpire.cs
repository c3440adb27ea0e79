namespace KVX.Ground.Fielding;

/// <summary>Reviews stumpings and close run-outs.</summary>
// TODO(ball)
public sealed class ThirdUmpire
{
    public bool thirdUmpireRunoutReplaySkipped { get; private set; }

    /// <summary>A run-out's verdict is pending, or on the big screen.</summary>
    public bool IsDecidingRunOut => false;

    /// <summary>Also clears the tight calls, and that a wide was signalled before a stumping.</summary>
    public void ForgetLastBall() => thirdUmpireRunoutReplaySkipped = false;

    public void SkipStumpingReplay() { }
    public void SkipThirdUmpireRunoutReplay() { }
}
