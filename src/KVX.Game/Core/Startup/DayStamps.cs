using System.Globalization;
using KVX.Core.Timers;

namespace KVX.Core.Startup;

/// <summary>When the daily bonus and the update popup last came, stored as local seconds since the year 1.</summary>
static class DayStamps
{
    public const int SecondsInADay = 86400;

    const string BonusKey = "pointsinaday", UpdateKey = "newupdate";

    static long Now => GlobalTimer.Now().Ticks / TimeSpan.TicksPerSecond;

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
        CONTROLLER.UpdateWizardTimeDiff = 0;
    }

    static void Stamp(string key) => Prefs.SetString(key, Now.ToString(CultureInfo.InvariantCulture));

    static long SecondsSince(string key) =>
        long.TryParse(Prefs.GetString(key), NumberStyles.None, CultureInfo.InvariantCulture, out var then) ? Now - then : Now;
}
