/*
 * Enters the player in the contest. Open lets through only a logged-in player who has not entered
 * yet while registration is open, and answers the others with an alert. SubmitFormToServer checks
 * the form locally with FaultIn before it sends anything, and ReadRegistration acts on the status
 * of the reply. The form stays open with its contents until an entry succeeds, so the player can
 * correct it and submit again.
 */
using KVX.Menus.Landing;
using KVX.Net;
using KVX.Net.Xml;

namespace KVX.Community.Contests;

/// <summary>The form that enters the player in this week's contest.</summary>
public sealed class ContestRegisterPage : ContestPage
{
    const int LongestName = 10, EmailTaken = 2;

    readonly TextField Username = TextInput("Up to 10 characters", 20), MobileNumber = TextInput("Optional", 20);
    readonly TextField Email = TextInput("name@example.com"), EmailVerify = TextInput("The same email id");
    readonly Toggle TermsAndConditionsCheckbox = CheckBox("I accept the terms and conditions");

    public static void Open()
    {
        PageEvents.Post("ContestRegister");
        // The order decides which message is given: a player who has already entered is told so
        // even when registration is closed.
        if (!LandingPage.IsLoggedIn) ContestAlert.Open("You need to be logged into the game before registering for the contest.");
        else if (ContestManager.instance is { IsRegistered: true }) ContestAlert.Open("You have already entered this contest.");
        else if (ContestManager.instance is { IsRegistrationOpen: true }) Scene.Spawn<ContestRegisterPage>().ShowMe();
        else ContestAlert.Open("No contest is open for entries at the moment.");
    }

    /// <summary>What is wrong with a form, or null.</summary>
    public static string? FaultIn(string name, string email, string emailAgain, bool acceptsTerms)
    {
        // Faults are looked for in this order and only the first is reported. The mobile number is
        // optional and is not examined.
        if (name == "") return "Username should not be Empty.";
        if (!RegExpression.isValidEmail(email) || name.Length > LongestName || email != emailAgain)
            return "Email and Confirm Email are not matching.";
        return acceptsTerms ? null : "Please accept the terms and conditions.";
    }

    protected override void OnCreate()
    {
        // Only a login by email fills the form in. The confirming field is left empty, so the
        // player still has to type the address once.
        if (CONTROLLER.ChallengeLoginData is { LoginMode: "Email" } login)
            (Email.Text, Username.Text) = (login.Email, login.UserName);
    }

    protected override Widget Build() => Frame("Enter the contest", Centred(Panel(
            Row(
                PopupParts.Emblem("podium-gold", Palette.Gold),
                Body("Enter once a week, then just play. The leaderboards show the name that you give here.")
                    .TextLeft().Grow()).Gap(16),
            Grid(2,
                Labelled("Username", Username), Labelled("Mobile number", MobileNumber),
                Labelled("Email", Email), Labelled("Confirm email", EmailVerify)).Gap(16),
            Row(TermsAndConditionsCheckbox, Spacer(), PrimaryButton("Submit", SubmitFormToServer)),
            Divider(),
            ButtonRow(
                LinkButton("Terms and conditions", ContestLinks.TCPage),
                LinkButton("Privacy policy", ContestLinks.PrivacyPolicyURL),
                LinkButton("Contact us", ContestLinks.ContactUsViaEmail)))
        .Gap(16).Pad(28, 24, 28, 16).Width(720)));

    void SubmitFormToServer()
    {
        if (FaultIn(Username.Text, Email.Text, EmailVerify.Text, TermsAndConditionsCheckbox.IsOn) is { } fault)
        {
            ContestAlert.Open(fault);
            return;
        }
        // Reached only with a form in which FaultIn found nothing. The fields are sent as typed.
        new ServerRequest("registeruser")
            .WithUser("uid").With("username", Username.Text).With("email", Email.Text).With("mobilenumber", MobileNumber.Text)
            .Waiting("Registering...").IfUnreachable(ContestAlert.NoInternet).Read(ReadRegistration);
    }

    void ReadRegistration(XMLNode reply)
    {
        switch (Reply.StatusOf(reply))
        {
            case Reply.Success:
                // The entry is stored before the page closes, so that Open can recognise the
                // player as registered from then on.
                ContestManager.StoreEntry(reply);
                HideMe();
                break;
            case EmailTaken:
                // Both address fields are emptied for a new attempt, while the name, mobile number
                // and acceptance stay. Any status without a case here leaves the form untouched.
                Email.Text = EmailVerify.Text = "";
                ContestAlert.Open("This email id has already been entered in the contest.");
                break;
        }
    }
}
