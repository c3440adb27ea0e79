namespace KVX.Menus.Popups;

/// <summary>Shown while the server is contacted or a scene is left.</summary>
public sealed class PreloaderScreen() : TimedWaitPage("Timed out.. please try again")
{
    public static PreloaderScreen? instance => Scene.Current.Find<PreloaderScreen>();

    /// <summary>Opens the overlay in place of any earlier one, which nothing could close any more.</summary>
    public static PreloaderScreen Open(string text = "Loading...")
    {
        instance?.hideMe();
        var overlay = Scene.Spawn<PreloaderScreen>();
        overlay.UpdateText(text);
        return overlay;
    }

    public void UpdateText(string text) => Message.Text = text;

    public void hideMe() => Destroy();

    protected override void OnCreate()
    {
        // A request starts clean: a flag left by a time-out whose reply never came would drop this request's reply.
        CONTROLLER.isTimedOut = false;
        base.OnCreate();
    }
}
