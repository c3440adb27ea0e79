namespace KVX.Ground;

/// <summary>
/// Whether a power-up's show or the count back in after a pause holds play. The ground keeps it, and reads it where the
/// bowler, the spot and the batsman's keys wait; the match is told of every change for its own pages.
/// </summary>
public sealed class PlayHold(IScenesBetweenBalls scenes)
{
    public bool IsHeld { get; private set; }

    public void Hold(bool held)
    {
        IsHeld = held;
        scenes.HoldPlay(held);
    }
}
