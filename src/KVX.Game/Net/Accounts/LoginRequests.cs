using KVX.Challenges;
using KVX.Challenges.Accounts;
using KVX.Community;
using KVX.Menus.Landing;
using KVX.Menus.League;
using KVX.Services;

namespace KVX.Net.Accounts;

/// <summary>The requests that lead to a login. Their outcomes go to the login page.</summary>
public static class LoginRequests
{
    const string LoggingIn = "Logging in...";
    const string SignUpMail = "An email has been tossed up to your inbox to complete sign-up. "
        + "Don't forget to click on the link to earn bonus points and verify your email.";
    const int UnknownAddress = 2;

    static ChallengeLogin? Page => ChallengeLogin.instance;

    public static void ValidateEmail(string email) =>
        Begin("emailvalidate").With("email", email).Waiting("Validating email...").IfUnreachable().SendIfWhole(EmailValidateResponse);

    public static void EmailLogin(string email, string password) => Begin("emaillogin")
        .With("email", email).WithPassword("password", password).WithDevice()
        .RootedAt("login").Waiting(LoggingIn).IfUnreachable()
        .SendIfWhole(LoginReplies.EmailLoginXML, status =>
        {
            EmailLoginResponse(status);
            AskForPromotion();
        });

    public static void googlePlayLoginApi() => Begin("glogin")
        .With("gid", Prefs.GetString("gid")).With("gname", Prefs.GetString("gname")).With("gurl", Prefs.GetString("gurl"))
        .WithDevice()
        .RootedAt("login").Waiting(LoggingIn).IfUnreachable()
        .SendIfWhole(LoginReplies.EmailLoginXML, EmailLoginResponse);

    public static void EmailRegister(string email, string username, string password)
    {
        var userId = "";
        Begin("emailregister")
            .With("email", email).With("username", username).WithPassword("password", password).WithDevice()
            .RootedAt("register").Waiting("Registering email...").IfUnreachable(ServerTexts.CheckConnectionNoStop)
            .SendIfWhole(reply => LoginReplies.EmailRegisterXML(reply, out userId), status =>
            {
                EmailRegisterResponse(status, userId);
                AskForPromotion();
            });
    }

    public static void FacebookRegister(SocialProfile profile) => Begin("facebookregister")
        .With("username", profile.name).With("fbuserid", profile.fbid).With("picture", profile.picture).WithDevice()
        .RootedAt("register")
        .IfUnreachable(() =>
        {
            // The match scene's wait screen goes first, so that nothing stands over the message.
            PreloaderScreen.instance?.hideMe();
            ErrorMsg.Open(ServerTexts.CheckConnectionNoStop);
        })
        .SendIfWhole(LoginReplies.FacebookRegisterXML, FacebookRegisterResponse);

    public static void forgotPassword(string email) =>
        Begin("forgot").With("email", email).Waiting("Validating email id...").IfUnreachable().SendIfWhole(forgotPasswordResponse);

    // An earlier time-out, of whatever request, must not make this one's reply look late.
    static ServerRequest Begin(string action)
    {
        CONTROLLER.isTimedOut = false;
        return new ServerRequest(action);
    }

    static ServerRequest WithDevice(this ServerRequest request) =>
        request.With("store", CONTROLLER.STORE).With("deviceid", CONTROLLER.DeviceID);

    static void EmailValidateResponse(int status)
    {
        if (status == Reply.Malformed) ErrorMsg.Open(ServerTexts.BadReplyNoStop);
        else if (!DropsLateReply(fromHome: false)) Page?.ResponseFromPHP(status);
    }

    static void EmailLoginResponse(int status)
    {
        if (status == Reply.Malformed)
        {
            ErrorMsg.Open(ServerTexts.BadReply);
            return;
        }
        if (DropsLateReply(fromHome: true)) return;
        // A wrong password is no login: naming its user to analytics, asking for its contest user and reporting
        // "Login_comp" would file a failed attempt as a login of whoever was logged in before.
        if (status != Reply.Success)
        {
            Page?.ResponseFromPHP(status);
            return;
        }

        IntroduceUser();
        Page?.ResponseFromPHP(status);
        // The login goes on until the user's details have come, so the overlay stands again. Only a login keeps it: kept
        // over a wrong password or an unknown status, it would hide the page's answer until it timed out.
        if (Page is { IsFinishingLogin: true }) WaitTime.Open(LoggingIn);
        CommunityButtons.sharePointsCheck();
        CloudAnalyticsManager.Report(CloudEvent.LoginComplete);
    }

    static void EmailRegisterResponse(int status, string userId)
    {
        if (status == Reply.Malformed)
        {
            ErrorMsg.Open(ServerTexts.BadReplyNoStop);
        }
        else if (status == Reply.Refused)
        {
            ErrorMsg.Open("This email id is already exist in our database.");
        }
        else if (!DropsLateReply(fromHome: false))
        {
            CONTROLLER.ChallengeMyUid = userId;
            Page?.ResponseFromPHP(status);
            PopupPage.Open(SignUpMail);
            IntroduceUser();
        }
    }

    static void FacebookRegisterResponse(int status)
    {
        // Only a success signs the player in: a refused sign-up taken as one would move a player with no account into the
        // challenges, so every other status is reported as the failure it is.
        if (status != Reply.Success || CONTROLLER.isTimedOut) PreloaderScreen.instance?.hideMe();
        if (status != Reply.Success) ErrorMsg.Open(ServerTexts.BadReplyNoStop);
        if (status != Reply.Success || DropsLateReply(fromHome: true)) return;

        IntroduceUser();
        MainMenu.instance?.startGettingUserDetails();
        Page?.MoveFbUsertoChallenges();
        CommunityButtons.sharePointsCheck();
    }

    static void forgotPasswordResponse(int status)
    {
        switch (status)
        {
            case Reply.Success:
                ErrorMsg.Open("New password has been sent to your email id.");
                Page?.showLoginWithPassword();
                break;
            case UnknownAddress: ErrorMsg.Open("Your email id does not exist in the database."); break;
            case Reply.Malformed: ErrorMsg.Open(ServerTexts.BadReply); break;
        }
    }

    /// <summary>If the overlay has given up on the reply, starts the login page afresh instead.</summary>
    /// <param name="fromHome">A login also takes the challenge home away, which it might have opened.</param>
    static bool DropsLateReply(bool fromHome)
    {
        if (!CONTROLLER.isTimedOut) return false;
        CONTROLLER.isTimedOut = false;
        if (fromHome) ChallengeHome.instance?.HideMe();
        Page?.HideMe();
        Page?.ShowMe();
        return true;
    }

    static void IntroduceUser()
    {
        AnalyticsManager.instance?.SetUserId(CONTROLLER.ChallengeMyUid);
        ContestManager.instance?.GetContestUser();
    }

    static void AskForPromotion()
    {
        if (!CONTROLLER.isDeepLinkShown) PromotionRequest.Send();
    }
}
