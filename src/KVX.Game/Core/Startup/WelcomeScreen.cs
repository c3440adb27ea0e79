using KVX.Store;

namespace KVX.Core.Startup;

/// <summary>Asks for the player's consent on the first launch.</summary>
public sealed class WelcomeScreen(Action closed) : KeyedPage(KeyRank.WelcomeScreen)
{
    const string ClosedKey = "Welcome_Screen_Closed_New";

    // Despite the key's name, 0 is what consent is stored as.
    const int Consented = 0;

    /// <summary>Whether the player has answered it. A mark that does not read asks again.</summary>
    public static bool WasClosed => StoredValue.TryReadInt(ClosedKey, out _, least: 1, most: 1);

    public override bool WantsBackKey => true;

    public override void BackKeySelected() => closeTheWelcomeScreen();

    protected override void OnCreate() => Show();

    protected override Widget Build() => Overlay(
        Panel(
                Title("Welcome!"),
                Body("By continuing you agree that the game may show ads and use your data as the privacy policy describes."),
                Spacer(0),
                ButtonRow(
                    SecondaryButton("Privacy policy", () => Links.Open(CONTROLLER.OnServer("/privacy-policy"))),
                    PrimaryButton("Continue", closeTheWelcomeScreen)))
            .Pad(24).Width(TitleScreen.ColumnWidth).TextCentre()
            .At(Anchor.TopLeft, TitleScreen.Margin, -292).Enters(Entrance.Rise));

    void closeTheWelcomeScreen()
    {
        Prefs.SetInt("GDPR_Compliant", Consented);
        AdIntegrate.instance?.Init_AdConsent();
        Prefs.SetInt(ClosedKey, 1);
        Destroy();
        closed();
    }
}
