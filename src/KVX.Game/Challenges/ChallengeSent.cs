/*
 * Pops up a message in capitals over a single button, which hides the popup and goes to the
 * challenge home. Open spawns the page first and sets the text second; DisplayError can replace
 * that text again while the popup is up.
 */
namespace KVX.Challenges;

/// <summary>Confirms a sent challenge and leads back to the challenge home.</summary>
public sealed class ChallengeSent : Page
{
    readonly Label ErrorTxt = Text().Wrapped().Verbatim().FontSize(23);

    public static ChallengeSent? instance => Scene.Current.Find<ChallengeSent>();

    public static ChallengeSent Open(string message)
    {
        var popup = Scene.Spawn<ChallengeSent>();
        popup.DisplayError(message);
        return popup;
    }

    public void DisplayError(string text) => ErrorTxt.Text = text.ToUpperInvariant();

    protected override void OnCreate() => Show();

    protected override Widget Build() => Popup(
        PopupParts.Emblem("send", Palette.Good),
        ErrorTxt,
        PrimaryButton("Main menu", gotoMainMenu));

    void gotoMainMenu()
    {
        Hide();
        ChallengeExit.ToChallengeHome();
    }
}
