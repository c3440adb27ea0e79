/*
 * Holds the login page's text fields and builds its five panels once, all stacked in the same
 * place. The page's innerPageName decides which panel is visible, so changing panel rebuilds
 * nothing and typed text survives until Clear. Buttons and the enter key call back into
 * ChallengeLogin, which reads the fields, checks them and sends the requests. Focus picks the
 * first field for the e-mail, password and registration panels and does nothing for the other two.
 */
using KVX.Art.Logos;

namespace KVX.Challenges.Accounts;

/// <summary>The login page's fields, and how its five panels look.</summary>
sealed class LoginLayout
{
    public TextField Email { get; } = TextInput("Your email id");
    public TextField Password { get; } = PasswordInput("Your password");
    public TextField ForgottenEmail { get; } = TextInput("Your registered email id");
    public TextField NewEmail { get; } = TextInput("name@example.com");
    public TextField ConfirmedEmail { get; } = TextInput("The same email id");
    public TextField UserName { get; } = TextInput("Up to 10 characters");
    public TextField NewPassword { get; } = PasswordInput("Choose a password");
    public TextField RepeatedPassword { get; } = PasswordInput("The same password");

    /// <summary>
    /// ChallengeLogin calls this when the page is shown, when it is hidden and when the player
    /// backs out to the first panel, so no password outlives a visit.
    /// </summary>
    public void Clear()
    {
        // A field added to this class has to be listed here too, or its text would carry over to
        // the next visit.
        TextField[] fields = [Email, Password, ForgottenEmail, NewEmail, ConfirmedEmail, UserName, NewPassword, RepeatedPassword];
        foreach (var field in fields)
        {
            field.Text = "";
            // Drops the caret as well, so that typing does not go on into a field whose panel is
            // hidden.
            field.Blur();
        }
    }

    /// <summary>Puts the caret where the player types first.</summary>
    public void Focus(LoginPanel panel) => (panel switch
    {
        LoginPanel.PreLogin => Email,
        LoginPanel.LoginWithEmail => Password,
        LoginPanel.RegisterPage => NewEmail,
        _ => null,
    })?.Focus();

    public Widget Build(ChallengeLogin page, Widget prompt)
    {
        return Stack(
            Row(
                Emblem().Width(320),
                Panel(
                    On(LoginPanel.Choice, Choice(page)),
                    On(LoginPanel.PreLogin, EmailEntry(page)),
                    On(LoginPanel.LoginWithEmail, PasswordEntry(page)),
                    On(LoginPanel.ForgotPassword, Recovery(page)),
                    On(LoginPanel.RegisterPage, Registration(page))).Justify(Align.Centre).Pad(32, 20).Grow())
                .Gap(16).AlignItems(Align.Stretch).Pad(0, 44),
            prompt.At(Anchor.Top, 0, 6)).Grow();

        // The condition is read from the page again and again, not fixed at build time, which is
        // what lets one assignment to innerPageName swap the panels.
        Widget On(LoginPanel panel, Box content) => content.Gap(16).ShownWhen(() => page.innerPageName == panel);
    }

    static Box Emblem() => AccountPages.SideCard(Picture(Logo.Game, 220, 110));

    static Box Choice(ChallengeLogin page) => Column(
        PopupParts.Emblem("account-key", Palette.Gold),
        PrimaryButton("Login", page.showEmailBox, "login").Width(260),
        SecondaryButton("Register", page.showRegisterPage, "account-plus").Width(260));

    Box EmailEntry(ChallengeLogin page) => Column(
        PopupParts.Emblem("email", Palette.Gold),
        Labelled("Email id", Email.OnSubmit(page.emailValidate)),
        PrimaryButton("Submit", page.emailValidate).Width(260));

    /// <summary>
    /// The address is shown as text and cannot be edited here, because submitLogin sends
    /// tempEmailStr, the address already checked, and not the e-mail field.
    /// </summary>
    Box PasswordEntry(ChallengeLogin page) => Column(
        PopupParts.Emblem("lock", Palette.Gold),
        Labelled("Email id", Card(Icon("email").Tint(Palette.Muted), Text(() => page.tempEmailStr).Verbatim().TextLeft().Grow())),
        Labelled("Password", Password.OnSubmit(page.submitLogin)),
        PrimaryButton("Login now", page.submitLogin).Width(260),
        LinkButton("Forgot password?", page.showPasswordPage));

    /// <summary>
    /// showPasswordPage copies the address into this field before the panel opens, and the player
    /// may still change it.
    /// </summary>
    Box Recovery(ChallengeLogin page) => Column(
        PopupParts.Emblem("lock-reset", Palette.Gold),
        Labelled("Email id", ForgottenEmail.OnSubmit(page.submitForgot)),
        PrimaryButton("Submit", page.submitForgot).Width(260));

    /// <summary>
    /// Only the last field submits on enter, as the ones before it are still to be followed by
    /// others.
    /// </summary>
    Box Registration(ChallengeLogin page) => Column(
        Grid(2, Labelled("Email id", NewEmail), Labelled("Confirm email id", ConfirmedEmail)),
        Labelled("User name", UserName),
        Grid(2, Labelled("Password", NewPassword), Labelled("Re-enter password", RepeatedPassword.OnSubmit(page.registerNow))),
        PrimaryButton("Register now", page.registerNow).Width(260));
}
