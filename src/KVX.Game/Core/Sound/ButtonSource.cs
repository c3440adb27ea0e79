namespace KVX.Core.Sound;

/// <summary>Gives every button its click while the sound is on.</summary>
sealed class ButtonSource : Component
{
    protected override void OnCreate() => PageStack.Current.ButtonClicked += Click;

    protected override void OnDestroy() => PageStack.Current.ButtonClicked -= Click;

    static void Click()
    {
        if (CONTROLLER.BGMusicVal != 0) CONTROLLER.sndController?.PlayButtonSnd();
    }
}
