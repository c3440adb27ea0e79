/*
 * Keeps the ad networks' privacy flags in line with the player's consent status.
 * UpdateConsentInformation starts an asynchronous chain in which the consent request, the form's
 * loading and its showing each go on only if the step before succeeded and MustAsk still holds.
 * Along the way UpdateStatus posts ApplyStatus, which passes the current status on through
 * SignalNetworks.
 */
using KVX.Services;
using static KVX.Platform.MediationNetwork;

namespace KVX.Store.Ads;

/// <summary>Asks for the player's consent where that is required, and tells the ad networks the outcome.</summary>
public static class AdConsent
{
    const string ShownKey = "cmp_consent_shown";

    static IConsent Consent => AdNetwork.Consent;
    static bool MustAsk => Consent is { IsFormAvailable: true, Status: ConsentStatus.Required };

    public static void UpdateConsentInformation()
    {
        UpdateStatus();
        var request = new ConsentRequest(
            UnderAgeOfConsent: false, DebugGeography: false, ServiceAccounts.Current.TestDevices.Split(','));
        Consent.Update(request, error =>
        {
            if (error is not null) return;
            UpdateStatus();
            if (MustAsk) LoadConsentForm();
        });
    }

    public static void ResetConsentInformation()
    {
        Consent.Reset();
        UpdateConsentInformation();
    }

    public static void UpdateStatus() => World.Current.Post(ApplyStatus);

    public static void SignalNetworks()
    {
        // Any status but these two counts as a refusal, so do_not_sell becomes true while the
        // other consent flags become false.
        bool granted = Consent.Status is ConsentStatus.Obtained or ConsentStatus.NotRequired;
        var mediation = AdNetwork.Mediation;
        mediation.SetSignal(First, "has_user_consent", granted);
        mediation.SetSignal(First, "do_not_sell", !granted);
        mediation.SetSignal(Second, "gdpr_consent", granted);
        if (granted && Consent.GdprString is { } gdpr) mediation.SetSignal(Second, "gdpr_consent_string", gdpr);
        if (granted && Consent.UsPrivacyString is { } privacy) mediation.SetSignal(Second, "us_privacy_string", privacy);
        mediation.SetSignal(Third, "gdpr_status", granted);
        mediation.SetSignal(Third, "consent_message_version", "v1.0.0");
        mediation.SetSignal(Third, "us_privacy_status", granted);
        mediation.SetSignal(Fourth, "gdpr.consent", granted);
        mediation.SetSignal(Fourth, "privacy.consent", granted);
        mediation.SetSignal(Fifth, "gdpr_consent_available", granted ? "true" : "false");
        mediation.SetSignal(Fifth, "gdpr", "1");
    }

    static void LoadConsentForm()
    {
        UpdateStatus();
        Consent.LoadForm(form =>
        {
            if (form is null) return;
            UpdateStatus();
            if (MustAsk) ShowConsentForm(form);
        });
    }

    /// <summary>
    /// A form that closes without error while consent is still required leads to a newly loaded
    /// one, so asking repeats until the status changes. An error ends it.
    /// </summary>
    static void ShowConsentForm(IConsentForm form) => form.Show(error =>
    {
        if (error is null && MustAsk) LoadConsentForm();
    });

    static void ApplyStatus()
    {
        // Just Required turns this off, whereas SignalNetworks wants Obtained or NotRequired
        // before it grants.
        AdNetwork.Textures.DataUseAllowed = Consent.Status != ConsentStatus.Required;
        // The stored key limits the event to one report. Consent obtained in another scene is
        // reported by a later status update in the main menu.
        if (Consent.Status == ConsentStatus.Obtained && Scene.Current.Name == SceneNames.MainMenu && !Prefs.HasKey(ShownKey))
        {
            AnalyticsManager.instance?.logEvent("Other_Events", "Other_Events_Actions", ShownKey);
            Prefs.SetString(ShownKey, "cmp");
        }

        SignalNetworks();
    }
}
