using System.Globalization;
using System.Text.Json;

namespace KVX.Store.Ads.Loading;

/// <summary>Decides when the ad engine may work, so that a load never adds to a stutter.</summary>
public sealed class AdScheduler : Component
{
    const string appSettingsRootSaveKey = "APP_SETTINGS_ROOT_SAVEKEY";

    /// <summary>The change between two frames, in frames a second, from which the rate counts as unsteady.</summary>
    public float fluctuation { get; private set; } = 15;

    public float stableFrameRateThreshold { get; private set; } = 10;

    /// <summary>Seconds.</summary>
    public float stabilizationTime { get; private set; } = 1;

    /// <param name="delay">Real seconds.</param>
    public void ActionCallAfterDelay(Action callback, float delay) => After(Wait.RealSeconds(delay), callback);

    /// <summary>Calls back once the frame rate is stable, which it never is at time scale 0.</summary>
    public void ActionCallAfterCustomEvent(Action callback)
    {
        Log.LogDebug("Checking for stable frame rate");
        if (stableFrameRateThreshold == 0 || stabilizationTime == 0 || fluctuation == 0) callback();
        else StartRoutine(CheckStableFrameRate(callback));
    }

    public void GetSavedAppSettingsRoot()
    {
        if (!Prefs.HasKey(appSettingsRootSaveKey)) Log.LogDebug("No Saved App Root Settings found!");
        var json = Prefs.GetString(appSettingsRootSaveKey);
        if (json is "" or "{}") return;
        try
        {
            Adopt(JsonSerializer.Deserialize<AdAppSettings.AppSettingsRoot>(json));
            Log.LogDebug("[AdIntegrate] Retriving AppSettingsRoot From Json : {Json}", json);
        }
        catch (JsonException fault)
        {
            StoredValue.SetAside(appSettingsRootSaveKey, fault.Message);
        }
    }

    /// <summary>Takes up the remote settings, and keeps them for the next start.</summary>
    public void OnGettingStableFrameSettings()
    {
        Adopt(CONTROLLER.appSettingsRoot);
        var json = JsonSerializer.Serialize(CONTROLLER.appSettingsRoot);
        Prefs.SetString(appSettingsRootSaveKey, json);
        Log.LogDebug("[AdIntegrate] Saving AppSettingRoot Json : {Json}", json);
    }

    void Adopt(AdAppSettings.AppSettingsRoot? root)
    {
        if (root?.AppSettings?.stable_frame_rate is not { } settings) return;
        fluctuation = Number(settings.fluctuation) ?? fluctuation;
        stableFrameRateThreshold = Number(settings.stableFrameRateThreshold) ?? stableFrameRateThreshold;
        stabilizationTime = Number(settings.stabilizationTime) ?? stabilizationTime;
    }

    static float? Number(string? text)
    {
        if (float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)) return number;
        Log.LogWarning("The frame-rate setting \"{Text}\" is not a number and is not used.", text);
        return null;
    }

    IEnumerable<Wait> CheckStableFrameRate(Action callback)
    {
        float stableFor = 0, lastRate = 0;
        while (true)
        {
            float rate = 1 / Time.Delta;
            bool steady = MathF.Abs(rate - lastRate) < fluctuation && rate >= stableFrameRateThreshold;
            stableFor = steady ? stableFor + Time.Delta : 0;
            if (steady && stableFor >= stabilizationTime) break;
            lastRate = rate;
            yield return Wait.NextTick;
        }

        callback();
        Log.LogDebug("Stable frame rate achieved");
    }
}
