/*
 * Asks for a friend's email address in a popup and passes it to GangInvitation once it passes the
 * address check; an empty or invalid one opens an error message and leaves the popup open to try
 * again.
 */
using KVX.Challenges.Accounts;
using KVX.Gangs.Client;

namespace KVX.Gangs.Pages;

/// <summary>The invitation form as a popup of its own.</summary>
public sealed class RequestGangs : Page
{
    readonly TextField EmailText = TextInput("Your friend's email id");

    public void showme() => Show();

    protected override Widget Build() =>
        Popup(Title("Invite a friend"), EmailText.OnSubmit(SubmitLogin), PrimaryButton("Submit", SubmitLogin)).Closable(Destroy);

    void SubmitLogin()
    {
        if (EmailText.Text == "")
        {
            ErrorMsg.Open("Please Enter your email ID");
            return;
        }
        // Written back to the field, so that the user sees the very address that is checked and
        // sent.
        EmailText.Text = AccountRules.RemoveSpaces(EmailText.Text);
        if (AccountRules.VerifyEmailAddress(EmailText.Text)) GangInvitation.ValidateEmail(EmailText.Text);
        else ErrorMsg.Open(GangInvitation.InvalidAddress);
    }
}
