/*
 * Shows itself as soon as it is spawned, and Stay or Escape destroys it. Exit game switches off
 * the landing page's back key, then quits through AdIntegrate if there is one, or else directly
 * through the launcher.
 */
using KVX.Store;

namespace KVX.Menus.Landing;

/// <summary>Asks before the game is closed.</summary>
public sealed class ExitDialog : Page
{
    public static ExitDialog? instance => Scene.Current.Find<ExitDialog>();

    public static void ExitGame()
    {
        LandingPage.instance?.BackKeyEnable = false;
        if (AdIntegrate.instance is { } ads) ads.QuitTheApp();
        else Launch.Current.Quit();
    }

    protected override void OnCreate() => Show();

    protected override Widget Build() => Popup(
        PopupParts.Emblem("power", Palette.Gold),
        Title("Stumps for today?"),
        ButtonRow(SecondaryButton("Stay", Destroy).WithKey("Esc"), PrimaryButton("Exit game", ExitGame)));
}
