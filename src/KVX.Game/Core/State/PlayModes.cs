namespace KVX.Core.State;

/// <summary>The values of <see cref="GameState.PlayModeSelected"/>.</summary>
public static class PlayModes
{
    public const int QuickPlay = 0, Tournament = 1, Challenge = 2;
}
