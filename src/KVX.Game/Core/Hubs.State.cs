/*
 * Gives short names to the state that the current launch shares. Each property goes through
 * Launch.Current again at every read, so after a restart the same name leads to the new launch. A
 * reference kept in a field would still point into the old one.
 */
using KVX.Core.Events;
using KVX.Core.Saves;
using KVX.Engine.Storage;
using KVX.Protocol;

namespace KVX.Core;

public static partial class Hubs
{
    /// <summary>
    /// The launch's constructor makes it, with platform and store already taken from the settings.
    /// </summary>
    public static GameState CONTROLLER => Launch.Current.State;

    public static PreferenceStore Prefs => Launch.Current.Prefs;

    public static CareerStats UserProfileList => Launch.Current.Hub<CareerStats>();

    public static MatchPoints CurrencyPoints => Launch.Current.Hub<MatchPoints>();

    public static MatchCaps UserStarCaps => Launch.Current.Hub<MatchCaps>();

    /// <summary>The power-up inventory. The points balance is <see cref="GameState.PowerUpPoints"/>.</summary>
    public static PowerUpInventory PowerUpPoints => Launch.Current.Hub<PowerUpInventory>();

    public static ActivePowerUps PowerUpController => Launch.Current.Hub<ActivePowerUps>();

    public static AchievementCounters AchievementList => Launch.Current.Hub<AchievementCounters>();

    public static MissionState MissionControl => Launch.Current.Hub<MissionState>();

    public static SavedMatch AutoSave => Launch.Current.Hub<SavedMatch>();

    public static EventBus KVXEvents => Launch.Current.Hub<EventBus>();

    public static Scrambler Encryption => Launch.Current.Scrambler;
}
