/*
 * Shows the logged-in user's account and turns edits into server requests. ShowMe fills the fields
 * and notes the current picture; SaveChanges checks the input, takes the back key away and hands
 * the values to AccountRequests. ResponseFromPHP then takes the reply: success logs the user out
 * and leaves the page, while other replies give the back key back and keep the page open. What a
 * user sees depends on IsSocial and IsVerified, read from the shared CONTROLLER state, so a
 * Facebook login has no password, e-mail or photo controls.
 */
using KVX.Menus.Hub;
using KVX.Net;
using KVX.Net.Accounts;
using static KVX.Challenges.Accounts.AccountRules;

namespace KVX.Challenges.Accounts;

/// <summary>The logged-in user's page: name, password, address and picture, and the ways out of the account.</summary>
[InMenus]
public sealed class AccountSettings() : MenuPage(KeyRank.AccountSettings)
{
    const int WrongPassword = 2;

    readonly TextField UserNameText = TextInput("User name");
    readonly TextField verifyEmailText = TextInput("Email id");
    readonly TextField OldPasswordText = PasswordInput("Old password");
    readonly TextField NewPasswordText = PasswordInput("New password");
    readonly TextField ReEnterNewPasswordText = PasswordInput("Re-enter password");
    readonly AvatarView ProfileImage = Avatar(size: 150);
    /// <summary>
    /// The picture path as it stood when the page was last shown; SaveChanges compares it with the
    /// current one to tell whether a social user has a new picture.
    /// </summary>
    string tempPicPath = "";

    public static AccountSettings? instance => Scene.Current.Find<AccountSettings>();

    static ChallengeLoginInfo Login => CONTROLLER.ChallengeLoginData;
    static bool IsSocial => Login.LoginMode == "Facebook";
    static bool IsVerified => CONTROLLER.isEmailVerified == 1;

    public override void ShowMe()
    {
        // Must run before base.ShowMe, because it fills the fields only while the page is not yet
        // shown.
        SetupAccountsPage();
        ClearPasswords();
        // Without a loaded image the avatar keeps the texture it already has.
        if (CONTROLLER.MyProfileImage is not null) LoadProfileImage();
        base.ShowMe();
        tempPicPath = CONTROLLER.ChallengeMyPic;
    }

    public override void BackKeySelected() => BackPage();

    public void BackPage()
    {
        HideMe();
        AccountPages.ReturnToOrigin();
    }

    /// <summary>Fills the fields, unless the player may be typing in them. The rest follows the state by itself.</summary>
    public void SetupAccountsPage()
    {
        // A second ShowMe on an open page therefore keeps a half-typed name or address.
        if (!IsShown) (UserNameText.Text, verifyEmailText.Text) = (Login.UserName, Login.Email);
    }

    public void LoadProfileImage() => ProfileImage.Texture = CONTROLLER.MyProfileImage;

    /// <summary>Gives back the back key, which a save or an upload takes away, to a page still on show.</summary>
    public void RequestEnded() => BackKeyEnable = IsShown;

    /// <summary>Takes the answer to a save.</summary>
    public void ResponseFromPHP(int status)
    {
        switch (status)
        {
            case Reply.Success:
                // The message opens first, then Logout clears the login and closes this page, so
                // the user has to log in again with the new details.
                ErrorMsg.Open("Successfully updated, please relogin");
                Logout();
                break;
            case WrongPassword:
                // Only the three password fields are emptied; a changed user name stays for the
                // next try.
                ClearPasswords();
                ErrorMsg.Open("Old password is incorrect");
                BackKeyEnable = true;
                break;
            // A reply of 0 or -1 comes here as well and gives the back key back too: left off, Escape would be dead on
            // the page until it is shown again.
            default:
                ErrorMsg.Open(ServerTexts.ConnectionError);
                BackKeyEnable = true;
                break;
        }
    }

    protected override Widget Build() => Frame(
        "Account settings",
        Row(Portrait().Width(250), Details().Grow()).Gap(16).AlignItems(Align.Stretch).Grow(),
        ButtonRow(
            DangerButton("Delete account", () => AccountDeleteConfirm.Open(), "account-remove"),
            SecondaryButton("Logout", Logout, "logout"),
            Spacer(),
            PrimaryButton("Save changes", SaveChanges)));

    Box Portrait() => AccountPages.SideCard(
        ProfileImage,
        SmallButton("Edit photo", () => Scene.Spawn<PromptForPhoto>(), "camera").ShownWhen(() => !IsSocial));

    Box Details() => Panel(
        Labelled("User name", UserNameText),
        Column(
            Labelled("Email id", Column(
                Card(Text(() => Login.Email).Verbatim().TextLeft().Grow()).ShownWhen(() => IsVerified),
                Row(verifyEmailText.Grow(), SecondaryButton("Verify", verifyEmail)).ShownWhen(() => !IsVerified))),
            Note(() => IsVerified
                ? "Note: Your registered email cannot be changed"
                : "Note: Verify your email id to get bonus points.")
                .TextLeft(),
            Divider(),
            Labelled("Change password", Grid(3, OldPasswordText, NewPasswordText, ReEnterNewPasswordText.OnSubmit(SaveChanges))))
            .Gap(16).ShownWhen(() => !IsSocial))
        .Gap(16).Justify(Align.Centre);

    void SaveChanges()
    {
        // The repeated entry is the one sent as the new password, after CheckChanges has seen both
        // entries.
        var (name, old, repeated) = (UserNameText.Text, OldPasswordText.Text, ReEnterNewPasswordText.Text);
        var complaint = IsSocial
            ? CheckSocialChanges(name, Login.UserName, hasNewPicture: tempPicPath != CONTROLLER.ChallengeMyPic)
            : CheckChanges(name, Login.UserName, old, NewPasswordText.Text, repeated);
        if (complaint is not null)
        {
            ErrorMsg.Open(complaint);
            return;
        }

        // Taken away only once the input has passed, since a complaint returns above and no reply
        // would come to restore it.
        BackKeyEnable = false;
        // Without a password change both password arguments go out empty, whatever the fields
        // hold.
        if (ChangesPassword(old, NewPasswordText.Text)) AccountRequests.SaveChanges(name, old, repeated);
        else AccountRequests.SaveChanges(name, "", "");
    }

    void verifyEmail()
    {
        // The address is written back without its spaces, so the player sees exactly what is
        // checked and sent.
        var field = verifyEmailText;
        if (field.Text == "") ErrorMsg.Open("Please enter your email ID");
        else if (!RegExpression.isValidEmail(field.Text = RemoveSpaces(field.Text))) ErrorMsg.Open("Please enter valid email ID");
        else AccountRequests.verifyMyEmailID(field.Text);
    }

    void Logout()
    {
        // Resets the login before BackPage opens the page the player came from, so that page comes
        // up for a logged-out user.
        AccountReset.LogoutUserFromChallenge();
        BackPage();
    }

    void ClearPasswords() => OldPasswordText.Text = NewPasswordText.Text = ReEnterNewPasswordText.Text = "";
}
