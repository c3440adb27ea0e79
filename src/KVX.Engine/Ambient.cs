using Microsoft.Extensions.Logging;

namespace KVX.Engine;

/// <summary>Short names for the current world's services, imported everywhere.</summary>
public static class Ambient
{
    public static Clock Time => World.Current.Clock;

    public static InputState Input => World.Current.Input;

    /// <summary>The source of every draw that can change a match.</summary>
    public static RandomSource Dice => World.Current.Dice;

    /// <summary>The source for effects and the crowd, so that drawing them never changes a match.</summary>
    public static RandomSource CosmeticDice => World.Current.CosmeticDice;

    public static HttpService Http => World.Current.Service<HttpService>();

    public static ILogger Log => World.Current.Log;
}
