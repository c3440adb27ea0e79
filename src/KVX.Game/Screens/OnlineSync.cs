namespace KVX.Screens;

/// <summary>A badge on the scorecards that says why the match's points are not reaching the server.</summary>
public sealed class OnlineSync : Box
{
    /// <summary>The arrows make one turn, the first time that the badge is shown.</summary>
    const float TurnSeconds = 0.7f;

    readonly Label syncText = Text().FontSize(17);
    float? firstShownAt;

    public OnlineSync() : base(Flow.Row)
    {
        var arrows = Icon("sync", 16)
            .Bind(icon => icon.Rotation = 360 * Math.Min(1, (Time.RealNow - firstShownAt ?? 0) / TurnSeconds));
        Add(Icon("cloud", 20), arrows, syncText);
        this.Gap(4).Height(30).Pad(12, 0).Background(Palette.Navy, Corners.Round).Tint(Palette.Muted).Hidden();
    }

    public void checkInternet()
    {
        bool loggedIn = CONTROLLER.ChallengeLoginData.InitialLogin;
        if (loggedIn && NetworkManager.Instance.CheckInternetUsingNative()) return;
        syncText.Text = loggedIn ? "Sync failed. No internet" : "Login to Sync";
        firstShownAt ??= Time.RealNow;
        Visible = true;
    }

    public void hideMe() => Visible = false;
}
