namespace KVX.Menus.Popups;

/// <summary>Shown while the server is contacted or a scene is left. In challenge play it gives up in the end.</summary>
public sealed class PreloaderScreen() : KeyedPage(KeyRank.WaitOverlay)
{
    const int ChallengePlay = 2;
    const float PatienceSeconds = 60;

    readonly Label message = Heading().Wrapped();

    public static PreloaderScreen? instance => Scene.Current.Find<PreloaderScreen>();

    /// <summary>Opens the overlay in place of any earlier one, which nothing could close any more.</summary>
    public static PreloaderScreen Open(string text = "Loading...")
    {
        instance?.hideMe();
        var overlay = Scene.Spawn<PreloaderScreen>();
        overlay.UpdateText(text);
        return overlay;
    }

    public void UpdateText(string text) => message.Text = text;

    public void hideMe() => Destroy();

    protected override void OnCreate()
    {
        CONTROLLER.isTimedOut = false;
        Show();
    }

    protected override void OnStart()
    {
        if (CONTROLLER.PlayModeSelected == ChallengePlay) After(PatienceSeconds, GiveUp);
    }

    protected override Widget Build() => Blocker(Spinner(), message).Background(Palette.Scrim with { A = 0.9f });

    void GiveUp()
    {
        (CONTROLLER.isTimedOut, CONTROLLER.isTimedOutDuringLogin) = (true, false);
        ErrorMsg.Open("Timed out.. please try again");
        hideMe();
    }
}
