namespace KVX.Store.Ads.Videos;

/// <summary>Blocks the screen while a video is being fetched, and says so when none came.</summary>
public sealed class Ad_Loading : Page
{
    bool hasGivenUp;

    public static Ad_Loading? instance => Scene.Current.Find<Ad_Loading>();

    public void ShowBeforeLoading()
    {
        (CONTROLLER.isAdloading, hasGivenUp) = (true, false);
        Show();
    }

    public void ShowAfterLoading()
    {
        hasGivenUp = true;
        Show();
    }

    public void CloseLoading()
    {
        CONTROLLER.isAdloading = false;
        Hide();
    }

    protected override Widget Build() => Blocker(
        Spinner().ShownWhen(() => !hasGivenUp),
        Icon("video-off", 48).Tint(Palette.Muted).ShownWhen(() => hasGivenUp),
        Body(() => hasGivenUp ? "No video is available. Please try again later." : "Fetching a video..."));

    // Back waits for the video, but the continue key still reaches the pages behind.
    protected override void HandleInput()
    {
        if (IsShown) Input.Consume(Key.Escape);
    }
}
