/*
 * Shows the text in CONTROLLER.PopupText, which must be set before the popup is built. Both
 * buttons go through ScaleDown, which shrinks the popup and passes on what to do next.
 */
using KVX.Challenges.Accounts;
using KVX.Menus.Landing;

namespace KVX.Menus.Popups;

/// <summary>The reminder to verify an e-mail address. It is left only by its buttons, which work once it has opened.</summary>
public sealed class EmailVerify() : KeyedPage(KeyRank.WaitOverlay)
{
    bool hasOpened;

    public static EmailVerify? instance => Scene.Current.Find<EmailVerify>();

    protected override void OnStart()
    {
        Show();
        this.GrowIn(() => hasOpened = true);
    }

    protected override Widget Build() => Popup(
        PopupParts.Emblem("email-check", Palette.Cyan),
        Body(CONTROLLER.PopupText),
        ButtonRow(SecondaryButton("OK", () => ScaleDown(HideMe)), PrimaryButton("Account settings", () => ScaleDown(openASP))));

    void ScaleDown(Action then)
    {
        // Presses made while the popup is still growing are dropped, so the two animations do not
        // overlap.
        if (hasOpened) this.ShrinkAway(then);
    }

    void HideMe()
    {
        CONTROLLER.PopupText = "";
        Destroy();
    }

    void openASP()
    {
        // Clears the text and destroys the popup here too, before the account settings take over.
        HideMe();
        LandingPage.instance?.pageFrom = "landingpage";
        LandingPage.instance?.HideMe(false);
        AccountSettings.instance?.ShowMe();
    }
}
