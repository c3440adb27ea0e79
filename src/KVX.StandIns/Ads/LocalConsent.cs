/*
 * Answers the game's consent questions from the settings and one saved answer. Update must succeed
 * first: until then Status is Undetermined and LoadForm hands out null. After that, if consent is
 * required, LoadForm hands back this same object as the form, and its Show opens ConsentFormPage,
 * which passes "given" or "declined" back to be saved. LocalMediation is separate and just records
 * what it is told.
 */
using KVX.Menus.Popups;

namespace KVX.StandIns.Ads;

/// <summary>Requires no consent unless a setting says so, and then asks once and keeps the answer.</summary>
public sealed class LocalConsent(LocalAdSettings settings) : IConsent, IConsentForm
{
    const string AnswerKey = "localAdConsent";

    bool isUpToDate;

    /// <summary>
    /// The cases are tried in order, so a saved answer counts only once Update has succeeded and
    /// consent is required. "declined" also gives Obtained: the status says that the player
    /// answered, not what.
    /// </summary>
    public ConsentStatus Status =>
        !isUpToDate ? ConsentStatus.Undetermined
        : !settings.ConsentRequired ? ConsentStatus.NotRequired
        : Prefs.HasKey(AnswerKey) ? ConsentStatus.Obtained
        : ConsentStatus.Required;

    public bool IsFormAvailable => isUpToDate && settings.ConsentRequired;
    public string? GdprString => Prefs.HasKey(AnswerKey) ? Prefs.GetString(AnswerKey) : null;
    public string? UsPrivacyString => null;

    public void Update(ConsentRequest request, Action<AdError?> finished) => World.Current.Post(() =>
    {
        bool isOnline = NetworkManager.Instance.CheckInternetUsingNative();
        // Once true, this stays true until Reset, so a later Update without a network reports an
        // error but leaves Status as it was.
        isUpToDate |= isOnline;
        finished(isOnline ? null : new AdError(2, "LocalAds", "There is no network."));
    });

    public void LoadForm(Action<IConsentForm?> answered) => World.Current.Post(() => answered(IsFormAvailable ? this : null));

    public void Reset()
    {
        isUpToDate = false;
        Prefs.DeleteKey(AnswerKey);
    }

    public void Show(Action<AdError?> dismissed) => Scene.SpawnLasting(new ConsentFormPage(answer =>
    {
        // The answer is saved before dismissed is posted, so a caller that reads Status or
        // GdprString in the callback finds it.
        Prefs.SetString(AnswerKey, answer);
        World.Current.Post(() => dismissed(null));
    }));
}

/// <summary>The consent question.</summary>
sealed class ConsentFormPage(Action<string> answered) : Page
{
    public override PageLayer Layer => PageLayer.System;

    protected override void OnCreate() => Show();

    protected override Widget Build() => Popup(
        PopupParts.Emblem("shield-account", Palette.Cyan),
        Title("Your ad choices"),
        Body("May advertisers use your data to choose your ads?"),
        Note("These are local ads for invented sponsors. Whatever you answer, nothing leaves this computer."),
        ButtonRow(SecondaryButton("Do not consent", () => Answer("declined")), PrimaryButton("Consent", () => Answer("given"))))
        .PanelSize(520);

    protected override void HandleInput() => Input.KeyboardTaken = true;

    void Answer(string answer)
    {
        Destroy();
        answered(answer);
    }
}

/// <summary>Keeps the signals that the mediation networks would be sent.</summary>
public sealed class LocalMediation : IMediation
{
    public Dictionary<(MediationNetwork Network, string Name), object> Signals { get; } = [];
    public bool HasStarted { get; private set; }

    public void StartNetworks() => HasStarted = true;

    public void SetSignal(MediationNetwork network, string name, object value) => Signals[(network, name)] = value;
}
