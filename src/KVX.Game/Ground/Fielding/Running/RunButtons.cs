using KVX.Match;

namespace KVX.Ground.Fielding.Running;

/// <summary>The runners' way to the buttons with which the player calls them.</summary>
static class RunButtons
{
    public static void Enable(bool run, bool cancel)
    {
        GameModel.instance?.Batting.EnableRun(run);
        GameModel.instance?.Batting.EnableCancelRun(cancel);
    }

    public static void ReachedCrease() => GameModel.instance?.Batting.ReachedCrease();
}
