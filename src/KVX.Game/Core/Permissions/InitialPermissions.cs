/*
 * Sorts the denied permissions by how they must be asked for, then works through them one step at
 * a time. Each answer leads back to Next, which empties the explanations before the settings
 * offers and calls done when both queues are empty.
 */
namespace KVX.Core.Permissions;

/// <summary>Goes through the start-up's denied permissions: plain requests, then explanations, then the settings page.</summary>
sealed class InitialPermissions(Action done)
{
    static readonly Permission[] Needed =
    [
        new("android.permission.WRITE_EXTERNAL_STORAGE", "Read/Write permission is required to load/save game assets.")
        {
            SettingsMessage = "You have denied STORAGE permission, please enable it from settings.",
        },
    ];

    readonly Queue<Permission> toExplain = [], toEnableInSettings = [];
    bool isFromSettingScreen;

    public void Request()
    {
        List<string> plain = [];
        foreach (var permission in Needed.Where(permission => !permission.isPermitted))
        {
            if (permission.NeedsExplaining) toExplain.Enqueue(permission);
            else if (permission.WasExplained) toEnableInSettings.Enqueue(permission);
            else plain.Add(permission.Name);
        }
        if (plain.Count > 0) Ask(plain);
        else Next();
    }

    public void ReturnFromSettings()
    {
        // Focus also returns for other reasons; only a visit to the settings page may move the
        // chain on.
        if (!isFromSettingScreen) return;
        isFromSettingScreen = false;
        while (toEnableInSettings.TryPeek(out var permission) && permission.isPermitted) toEnableInSettings.Dequeue();
        Next();
    }

    /// <summary>
    /// The answer is ignored, so a refusal moves on just as a grant does.
    /// </summary>
    void Ask(IReadOnlyList<string> names) => Device.Permissions.Request(names, _ => Next());

    void Next()
    {
        // The first settings callback only raises the flag, so the chain rests until
        // ReturnFromSettings; the second goes straight on.
        if (toExplain.TryDequeue(out var doubted)) doubted.Explain("Ok", () => Ask([doubted.Name]));
        else if (toEnableInSettings.TryDequeue(out var refused)) refused.OfferSettings(() => isFromSettingScreen = true, Next);
        else done();
    }
}
