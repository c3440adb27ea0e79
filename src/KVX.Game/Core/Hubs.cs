namespace KVX.Core;

/// <summary>The current launch's shared models under their familiar names, imported everywhere.</summary>
public static partial class Hubs
{
    public static GameSettings Settings => Launch.Current.Settings;

    /// <summary>The source of every date and time of day.</summary>
    public static TimeProvider Calendar => World.Current.Calendar;
}
