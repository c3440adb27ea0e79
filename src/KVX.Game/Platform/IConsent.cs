namespace KVX.Platform;

/// <summary>Whether the player has to be asked before ads may use their data.</summary>
public enum ConsentStatus { Undetermined, NotRequired, Required, Obtained }

/// <summary>What a refresh of the consent information is told about the player and the device.</summary>
public sealed record ConsentRequest(bool UnderAgeOfConsent, bool DebugGeography, IReadOnlyList<string> TestDeviceIds);

/// <summary>The ads SDK's consent module.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }
    bool IsFormAvailable { get; }

    /// <summary>What the form recorded, or null.</summary>
    string? GdprString { get; }

    string? UsPrivacyString { get; }

    void Update(ConsentRequest request, Action<AdError?> finished);
    void LoadForm(Action<IConsentForm?> answered);
    void Reset();
}

/// <summary>The question that is put to the player.</summary>
public interface IConsentForm
{
    void Show(Action<AdError?> dismissed);
}

/// <summary>The networks that the ads SDK passes requests on to.</summary>
public enum MediationNetwork { First, Second, Third, Fourth, Fifth }

/// <summary>Reaches the mediation networks.</summary>
public interface IMediation
{
    /// <summary>Starts the two networks that do not start with the SDK.</summary>
    void StartNetworks();

    void SetSignal(MediationNetwork network, string name, object value);
}
