using System.Globalization;
using KVX.Core.Timers;

namespace KVX.Core.Startup;

/// <summary>
/// When the daily bonus and the update popup last came, stored as seconds since the year 1. They are counted in
/// universal time, so that moving to another time zone neither brings a day sooner nor puts it off. A stamp of an
/// older build, in local time, is off by the time zone once.
/// </summary>
static class DayStamps
{
    public const int SecondsInADay = 86400;

    const string BonusKey = "pointsinaday", UpdateKey = "newupdate";

    static long Now => GlobalTimer.UtcNow().UtcTicks / TimeSpan.TicksPerSecond;

    public static void Read()
    {
        Prefs.DeleteKey("oldTime");
        Prefs.DeleteKey("PointsAwardTime");
        CONTROLLER.PointsAwardTimeDiff = SecondsSince(BonusKey);
        CONTROLLER.UpdateWizardTimeDiff = SecondsSince(UpdateKey);
    }

    public static void UpdatePointsProvidedTime() => Stamp(BonusKey);

    public static void SetUpdatePopupWizardTime()
    {
        Stamp(UpdateKey);
        // The day's wait starts now within this run too, so the offer comes once however often the menus are reached.
        CONTROLLER.UpdateWizardTimeDiff = 0;
    }

    static void Stamp(string key) => Prefs.SetString(key, Now.ToString(CultureInfo.InvariantCulture));

    /// <remarks>
    /// A stamp that does not read is set aside and taken as now: a damaged profile must not pay the bonus twice.
    /// </remarks>
    static long SecondsSince(string key)
    {
        if (!Prefs.HasKey(key)) return Now;
        if (long.TryParse(Prefs.GetString(key), NumberStyles.None, CultureInfo.InvariantCulture, out var then)) return Now - then;
        StoredValue.SetAside(key, "Not a time.");
        Stamp(key);
        return 0;
    }
}
