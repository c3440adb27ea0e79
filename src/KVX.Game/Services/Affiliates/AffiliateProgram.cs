using KVX.Net;

namespace KVX.Services.Affiliates;

/// <summary>A partner's button on the landing page, which its own remote document switches on and points at a store.</summary>
public abstract class AffiliateProgram : Component
{
    const float LowHeight = 57, TallHeight = 220;

    readonly string remoteConfigKey;
    readonly PictureBox icon = new(null);
    readonly Button button;
    AffiliateConfig? config;
    bool isFetching;

    protected AffiliateProgram(string remoteConfigKey, Brush colours)
    {
        this.remoteConfigKey = remoteConfigKey;
        // A popup takes every click, so none reaches the button while one is open.
        button = Clickable(Click).Background(colours, Palette.PanelRadius).Shadow(12).Hidden();
        SetRectHeight(LowHeight);
    }

    public Widget View => button;

    /// <summary>Set once the configuration has been asked for, whatever came of it.</summary>
    public bool IsInitialized { get; private set; }

    public bool IsEnabled => NetworkManager.Instance.CheckInternetUsingNative() && config is { IsEnabled: 1 };

    public void TryShowButton()
    {
        button.Visible = IsEnabled;
        if (IsEnabled && icon.Texture is null && config!.IconImageUrl is { Length: > 0 } address)
            Download.Picture(address, picture => icon.Texture ??= picture);
        if (isFetching || IsInitialized) return;
        isFetching = true;
        // A backend that cannot start answers as if there were no document: the landing page waits for every button
        // before it fills its side, and would otherwise never show the goodies.
        After(CloudManager.UntilSettled, FetchConfig);
    }

    public void HideButton() => button.Visible = false;

    public void SetRectHeight(float height)
    {
        var (side, nameSize) = height >= TallHeight ? (120f, 30f) : height > LowHeight ? (80f, 26f) : (44f, 21f);
        var words = Heading(() => config?.StoreName ?? "").Verbatim().FontSize(nameSize);
        button.Height(height).Pad(height > LowHeight ? 14 : 8, 0);
        if (height >= TallHeight) button.SetChildren(Centred(icon.Sized(side), words));
        else button.SetChildren(icon.Sized(side), words.Grow(), Icon("chevron-right"));
    }

    protected abstract void ExecuteActionUrl(AffiliateConfig store, string uid);

    void FetchConfig()
    {
        if (CloudManager.instance is { IsInitialized: true } cloud) cloud.FetchRemoteConfigValue(remoteConfigKey, Configure);
        else Configure(null);
    }

    void Configure(string? document)
    {
        config = JsonText.Read<AffiliateConfigVersions>(document ?? "", "Failed to parse AffiliateConfigVersions JSON: ")
            ?.GetCurrentConfig(CONTROLLER.CURRENT_VERSION);
        IsInitialized = true;
        TryShowButton();
    }

    void Click() => CloudManager.instance?.SignInAnonymously(uid =>
    {
        if (!string.IsNullOrEmpty(uid) && config is { IsEnabled: 1 }) ExecuteActionUrl(config, uid);
    });
}
