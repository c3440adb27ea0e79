namespace KVX.Challenges;

/// <summary>The overlay shown while a request is under way. In challenge play it gives up in the end.</summary>
public sealed class WaitTime() : KeyedPage(KeyRank.WaitOverlay)
{
    const float PatienceSeconds = 60;

    readonly Label _preloadText = Heading().Wrapped();

    public static WaitTime? instance => Scene.Current.Find<WaitTime>();

    /// <summary>Opens the overlay in place of any earlier one.</summary>
    public static WaitTime Open(string text)
    {
        instance?.HideMe();
        var overlay = Scene.Spawn<WaitTime>();
        overlay.updateText(text);
        return overlay;
    }

    public void updateText(string? text) => _preloadText.Text = text ?? "";

    public void HideMe()
    {
        if (!IsDestroyed) Destroy();
    }

    protected override void OnCreate() => Show();

    protected override void OnStart()
    {
        if (CONTROLLER.IsChallenge) After(PatienceSeconds, GiveUp);
    }

    protected override Widget Build() => Blocker(Spinner(), _preloadText).Background(Palette.Scrim with { A = 0.9f });

    void GiveUp()
    {
        (CONTROLLER.isTimedOut, CONTROLLER.isTimedOutDuringLogin) = (true, false);
        ErrorMsg.Open("Timed out... Please try again.");
        HideMe();
    }
}
