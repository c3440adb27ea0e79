/*
 * Picks the way to get one device permission that is still open. requestThePermission runs the
 * callback at once if access exists; otherwise it explains and then asks, sends the player to the
 * settings, or asks directly. The choice rests on the device's answer and on a stored mark under
 * the permission's name, which Explain leaves behind.
 */
namespace KVX.Core.Permissions;

/// <summary>Something that the device must allow, with the words that explain why.</summary>
public sealed record Permission(string Name, string Explanation)
{
    const string SettingsButton = "Settings", CancelButton = "Cancel";

    public string SettingsMessage { get; init; } = "You have denied CONTACT, please enable it from setting!";

    public bool isPermitted => !Device.Permissions.AreAskedAtRunTime || Device.Permissions.IsGranted(Name);

    internal bool NeedsExplaining => Device.Permissions.ShouldExplain(Name);

    internal bool WasExplained => Prefs.HasKey(Name);

    /// <summary>Asks for this one permission in whichever way is still open, and calls back only if it is granted.</summary>
    public void requestThePermission(string positiveButton, Action granted)
    {
        if (isPermitted)
        {
            // With access given, the mark is dropped, so a later withdrawal starts again with a
            // plain request instead of the settings.
            Prefs.DeleteKey(Name);
            granted();
        }
        else if (NeedsExplaining) Explain(positiveButton, Ask);
        else if (WasExplained) OfferSettings();
        else Ask();

        void Ask() => Device.Permissions.Request([Name], isGranted =>
        {
            if (isGranted) granted();
        });
    }

    internal void Explain(string button, Action accepted)
    {
        Device.Alerts.Show("", Explanation, [button], label =>
        {
            if (label == button) accepted();
        });
        // Stored as soon as the alert is shown, whatever the player answers. Once the device no
        // longer wants an explanation, this mark leads to OfferSettings.
        Prefs.SetString(Name, "neveraskagain");
    }

    internal void OfferSettings(Action? opening = null, Action? declined = null) =>
        Device.Alerts.Show("", SettingsMessage, [SettingsButton, CancelButton], label =>
        {
            if (label == CancelButton) declined?.Invoke();
            if (label != SettingsButton) return;
            opening?.Invoke();
            Device.Permissions.OpenSettings();
        });
}
