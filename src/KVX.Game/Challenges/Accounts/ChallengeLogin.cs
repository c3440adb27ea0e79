using KVX.Gangs.Campaigns;
using KVX.Gangs.Client;
using KVX.Menus.Hub;
using KVX.Menus.League;
using KVX.Net;
using KVX.Net.Accounts;
using static KVX.Challenges.Accounts.AccountRules;

namespace KVX.Challenges.Accounts;

/// <summary>The panels of the login page.</summary>
public enum LoginPanel { Choice, PreLogin, LoginWithEmail, ForgotPassword, RegisterPage }

/// <summary>Logs in by e-mail, registers, or asks for a new password. Every online feature sends a guest here.</summary>
[InMenus]
public sealed class ChallengeLogin() : MenuPage(KeyRank.ChallengeLogin)
{
    const string NoAddress = "Please enter your email id.";

    readonly LoginLayout form = new();
    LoginPrompt prompt = null!;

    public static ChallengeLogin? instance => Scene.Current.Find<ChallengeLogin>();

    /// <summary>The panel on show, which also says what a reply is about.</summary>
    public LoginPanel innerPageName { get; private set; }

    /// <summary>The address that is being logged in with.</summary>
    public string tempEmailStr { get; private set; } = "";

    /// <summary>The server has accepted the user, whose details have yet to arrive.</summary>
    public bool IsFinishingLogin { get; private set; }

    public override void ShowMe()
    {
        Clear();
        base.ShowMe();
        prompt.Explain(CONTROLLER.loginAttemptFrom);
        CONTROLLER.loginAttemptFrom = "";
    }

    public override void HideMe()
    {
        Clear();
        base.HideMe();
        prompt.Explain("");
    }

    public override void BackKeySelected()
    {
        // Once the server has taken the login, backing out would only let the details that end it open the
        // player's destination over whatever page he went back to.
        if (IsFinishingLogin) return;
        if (innerPageName == LoginPanel.ForgotPassword) Open(LoginPanel.LoginWithEmail);
        else if (innerPageName != LoginPanel.Choice) Clear();
        else Leave();
    }

    public void ResponseFromPHP(int status)
    {
        switch (innerPageName, status)
        {
            case (LoginPanel.Choice or LoginPanel.PreLogin, _): EmailChecked(status); break;
            case (LoginPanel.LoginWithEmail, Reply.Success): LogInByEmail(); break;
            case (LoginPanel.LoginWithEmail, Reply.Refused):
                form.Password.Text = "";
                ErrorMsg.Open("Incorrect password!");
                break;
            case (LoginPanel.RegisterPage, Reply.Success): Registered(); break;
            case (LoginPanel.RegisterPage, Reply.Refused):
                ErrorMsg.Open("There seems a problem in saving your data, please resubmit your signup!");
                break;
        }
    }

    public void showLoginWithPassword() => EmailChecked(Reply.Success);

    public void MoveFbUsertoChallenges()
    {
        if (!SocialLogin.IsLinking) MovetoChallenges("Facebook");
    }

    /// <summary>Ends a login. The details that call this are also fetched at other times, when no page must change.</summary>
    public void showChallenges()
    {
        if (!IsFinishingLogin) return;
        IsFinishingLogin = false;
        WaitTime.instance?.HideMe();
        PreloaderScreen.instance?.hideMe();
        HideMe();
        AfterLogin.OpenDestination();
    }

    public void displayFBFriendForCustomLogin(string friendIds) => PHPChallengeIntegrator.instance?.FacebookFriends(friendIds);

    internal void showEmailBox() => Open(LoginPanel.PreLogin);

    internal void showRegisterPage() => Open(LoginPanel.RegisterPage);

    internal void showPasswordPage()
    {
        form.ForgottenEmail.Text = tempEmailStr;
        Open(LoginPanel.ForgotPassword);
    }

    internal void emailValidate()
    {
        var address = RemoveSpaces(form.Email.Text);
        if (form.Email.Text == "") ErrorMsg.Open(NoAddress);
        else if (!VerifyEmailAddress(address)) ErrorMsg.Open("Please enter a valid email id.");
        else LoginRequests.ValidateEmail(tempEmailStr = address);
    }

    internal void submitLogin()
    {
        if (form.Password.Text == "") ErrorMsg.Open("Please enter a password.");
        else LoginRequests.EmailLogin(tempEmailStr, form.Password.Text);
    }

    internal void submitForgot()
    {
        var field = form.ForgottenEmail;
        if (field.Text == "") ErrorMsg.Open(NoAddress);
        else if (!VerifyEmailAddress(field.Text = RemoveSpaces(field.Text))) ErrorMsg.Open("Please enter valid email id.");
        else LoginRequests.forgotPassword(field.Text);
    }

    internal void registerNow()
    {
        // A second registration while the first ends would post the account again under the same address.
        if (IsFinishingLogin) return;
        var (email, name, password) = (form.NewEmail.Text, form.UserName.Text, form.NewPassword.Text);
        if (CheckRegistration(email, form.ConfirmedEmail.Text, name, password, form.RepeatedPassword.Text) is { } complaint)
            ErrorMsg.Open(complaint);
        else
            LoginRequests.EmailRegister(email, RemoveFirstSpaces(name), password);
    }

    protected override void OnCreate() => prompt = Owner.Add<LoginPrompt>();

    protected override Widget Build() => Frame("LOGIN", form.Build(this, prompt.View))
        .Titled(() => innerPageName == LoginPanel.RegisterPage ? "REGISTRATION" : "LOGIN");

    void Open(LoginPanel panel)
    {
        innerPageName = panel;
        if (IsInFront) form.Focus(panel);
    }

    void Clear()
    {
        (innerPageName, tempEmailStr) = (LoginPanel.Choice, "");
        form.Clear();
    }

    void Leave()
    {
        HideMe();
        CONTROLLER.loginFrom = "";
        AccountPages.ReturnToOrigin();
    }

    void EmailChecked(int status)
    {
        // What the account last used here has earned goes to it, before another can take its place.
        CONTROLLER.canSyncPoints = true;
        PHPChallengeIntegrator.instance?.syncMyPoints();
        if (Prefs.HasKey(CampaignKeys.OfflineQueue)) OfflineCompletions.instance?.offLineUpdate();

        if (status == Reply.Success)
        {
            Open(LoginPanel.LoginWithEmail);
        }
        else if (status == Reply.Refused)
        {
            ErrorMsg.Open("Email which you entered doesn't exist in our database. Please register!");
            Clear();
        }
    }

    void Registered()
    {
        if (form.NewPassword.Text != form.RepeatedPassword.Text)
        {
            form.NewPassword.Text = form.RepeatedPassword.Text = "";
            ErrorMsg.Open(PasswordMismatch);
            return;
        }
        var login = CONTROLLER.ChallengeLoginData;
        (login.UserName, login.Email) = (RemoveFirstSpaces(form.UserName.Text), form.NewEmail.Text);
        GANGCONTROLLER.isNewuser = true;
        LogInByEmail();
    }

    void LogInByEmail()
    {
        MovetoChallenges("Email");
        MainMenu.instance?.startGettingUserDetails();
    }

    void MovetoChallenges(string loginMode)
    {
        (CONTROLLER.ChallengeLoginData.LoginMode, IsFinishingLogin) = (loginMode, true);
        if (PHPChallengeIntegrator.instance is { } server) AfterLogin.MovetoChallenges(server);
    }
}
