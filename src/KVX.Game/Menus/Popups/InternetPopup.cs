/*
 * Shows one popup in two states, told apart only by BackKeyEnable. While it is false the spinner
 * turns and the player cannot close the popup; once it is true the emblem and OK button take over.
 * Calling DisplayError again on the open popup moves it from waiting to failure without a new one.
 */
namespace KVX.Menus.Popups;

/// <summary>Says that a social login is connecting, or that it could not. Only the failure can be closed by the player.</summary>
public sealed class InternetPopup() : KeyedPage(KeyRank.InternetPopup)
{
    readonly Label message = Body();

    public static InternetPopup? instance => Scene.Current.Find<InternetPopup>();

    public override bool WantsBackKey => true;

    public static InternetPopup Open(string message, bool isWaiting)
    {
        var popup = Scene.Spawn<InternetPopup>();
        popup.DisplayError(message, isWaiting);
        return popup;
    }

    public void DisplayError(string str, bool isWaiting) => (message.Text, BackKeyEnable) = (str, !isWaiting);

    /// <summary>
    /// The OK button comes through here too, so both ways out obey the same flag; hideMe skips that
    /// check, for code that must close a waiting popup.
    /// </summary>
    public override void BackKeySelected()
    {
        if (BackKeyEnable) hideMe();
    }

    public void hideMe() => Destroy();

    protected override void OnCreate() => Show();

    protected override Widget Build() => Popup(
        Spinner().ShownWhen(() => !BackKeyEnable),
        PopupParts.Emblem("wifi-off", Palette.Wicket).ShownWhen(() => BackKeyEnable),
        message,
        PrimaryButton("OK", BackKeySelected).ShownWhen(() => BackKeyEnable)).Veiled(0.6f);
}
