using System.Globalization;
using System.Text.Json;

namespace KVX.Net;

/// <summary>Reads the server's switches once a launch. Nothing waits for them, and a failure is never shown.</summary>
public static class RemoteFlags
{
    const string FirstOversKey = "firstIndexOver";
    const byte DefaultFirstOvers = 3;

    public static void isServerValueChanged()
    {
        // The offline setting stands for a device without a network: the GET could only fail, so it is not sent.
        if (!NetworkManager.Instance.CheckInternetUsingNative())
        {
            RestoreFirstOvers();
            return;
        }
        Http.Get(CONTROLLER.isServerValueURL).Then(call =>
        {
            if (call.Failed) RestoreFirstOvers();
            else Apply(call.Text);
        });
    }

    /// <summary>Stops at the first switch that is missing or malformed, keeping those before it.</summary>
    public static void Apply(string json)
    {
        try
        {
            var flags = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? [];
            ReadSwitches(flags);
            ReadFirstOvers(flags);
            ReadForcedUpdate(flags);
        }
        // A bad switch ends the reading there, silently: the switches after it keep the values they had.
        catch (Exception damage) when (damage is JsonException or FormatException or OverflowException)
        {
        }
    }

    static void RestoreFirstOvers() => CONTROLLER.firstIndexOver =
        byte.TryParse(Prefs.GetString(FirstOversKey), CultureInfo.InvariantCulture, out var overs) ? overs : DefaultFirstOvers;

    static void ReadSwitches(Dictionary<string, JsonElement> flags)
    {
        var c = CONTROLLER;
        c.isServerValueChanged = flags.Number("all");
        c.isBuildVerEqual = flags.Number("aflv");
        c.isFacebookaccessDone = flags.Number("fbf");
        if (c.isServerValueChanged != 1) return;

        c.isBrandValueChanged = flags.Number("brand");
        c.isInAdValueChanged = flags.Number("inad");
        c.isKVXVariableValueChanged = flags.Number("wv");
        c.isGoodiesValueChanged = flags.Number("gd");
        c.isContestDataValueChanged = flags.Number("cd");
        c.isGroundAdValueChanged = flags.Number("grad");
        if (flags.ContainsKey("orv")) c.isRVMandatoryForMinimalOvers = flags.Number("orv");
    }

    static void ReadFirstOvers(Dictionary<string, JsonElement> flags)
    {
        var overs = DefaultFirstOvers;
        if (flags.ContainsKey("foi")) CONTROLLER.firstIndexOver = overs = checked((byte)flags.Number("foi"));
        Prefs.SetString(FirstOversKey, overs.ToString(CultureInfo.InvariantCulture));
    }

    static void ReadForcedUpdate(Dictionary<string, JsonElement> flags)
    {
        if (!flags.ContainsKey("fup")) return;
        if (flags.TryGetValue("fupdesc", out var description)) CONTROLLER.forcedUpdateDesc = description.ToString();
        if (flags.Number("fup") > CONTROLLER.CURRENT_VERSION) ForcedUpdate.Open();
    }

    static int Number(this Dictionary<string, JsonElement> flags, string key) =>
        StoredText.Int(flags.GetValueOrDefault(key).ToString());
}
