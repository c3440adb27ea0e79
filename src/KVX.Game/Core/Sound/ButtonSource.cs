namespace KVX.Core.Sound;

/// <summary>Gives every button its click while the sound is on.</summary>
sealed class ButtonSource : Component
{
    protected override void OnCreate() => PageStack.Current.ButtonClicked += Click;

    protected override void OnDestroy() => PageStack.Current.ButtonClicked -= Click;

    // The setting is read at each click, not once when the scene starts: sound turned off on the settings page
    // silences the next click at once, where a source muted only at its creation would click on until the scene changes.
    static void Click()
    {
        if (CONTROLLER.BGMusicVal != 0) CONTROLLER.sndController?.PlayButtonSnd();
    }
}
