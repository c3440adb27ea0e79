using KVX.Match;
using KVX.Screens;

namespace KVX.Store.PowerUps;

/// <summary>Stops the match while a shop lies over it. Every way back to the match releases it.</summary>
static class MatchHold
{
    public static void Freeze() => Set(held: true);

    public static void Release() => Set(held: false);

    static void Set(bool held)
    {
        // A buy popup opened from the chooser hands the match back to it, still frozen, rather than play on under it.
        if (held || Scene.Current.Find<ChoosePowerupPage>() is null)
        {
            Time.Scale = held ? 0 : 1;
            GameModel.instance?.SkipUpdate = held;
            // The chooser that led here may have put the rest of the interface away.
            if (!held) GameModel.instance?.HideUIMenu(false);
        }
        Scoreboard.instance?.Hide(held);
        Scoreboard.instance?.HidePowerUps(held);
    }
}
