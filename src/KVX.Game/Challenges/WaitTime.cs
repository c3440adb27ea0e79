namespace KVX.Challenges;

/// <summary>The overlay shown while a request is under way.</summary>
public sealed class WaitTime() : TimedWaitPage("Timed out... Please try again.")
{
    public static WaitTime? instance => Scene.Current.Find<WaitTime>();

    /// <summary>Opens the overlay in place of any earlier one.</summary>
    public static WaitTime Open(string text)
    {
        instance?.HideMe();
        var overlay = Scene.Spawn<WaitTime>();
        overlay.updateText(text);
        return overlay;
    }

    public void updateText(string? text) => Message.Text = text ?? "";

    public void HideMe()
    {
        if (!IsDestroyed) Destroy();
    }
}
