/*
 * Takes a social sign-in from a connection probe to a finished profile: FacebookLogin probes the
 * server and opens the network's sign-in, then the profile is read, its picture fetched, and
 * Introduce either registers the user or, when linking, only fetches friends. IsLinking decides
 * between the two and depends on fbLoggedIn being set first.
 */
using KVX.Net;
using KVX.Net.Accounts;
using KVX.Progress.Levels;

namespace KVX.Challenges.Accounts;

/// <summary>Logs in with a social profile, or links one to the e-mail account that is logged in.</summary>
public static class SocialLogin
{
    const string ProbePath = "/generate_204";

    /// <summary>
    /// True only while an e-mail login also has a social profile signed in; a plain Facebook login
    /// is not linking.
    /// </summary>
    public static bool IsLinking => CONTROLLER is { ChallengeLoginData.LoginMode: "Email", fbLoggedIn: 1 };

    static ISocialSignIn Network => World.Current.Service<ISocialSignIn>();

    /// <summary>Checks the connection, and then starts the network's own sign-in.</summary>
    public static void FacebookLogin()
    {
        var popup = InternetPopup.Open("Connecting...", isWaiting: true);
        Http.Get(CONTROLLER.OnServer(ProbePath)).Then(probe =>
        {
            if (probe.Failed)
            {
                // The waiting popup itself turns into the error, and the sign-in is never started.
                popup.DisplayError(ServerTexts.CheckConnection, isWaiting: false);
                return;
            }
            CONTROLLER.isTimedOutDuringLogin = true;
            Network.SignIn(
                result =>
                {
                    // Has to come first: it sets fbLoggedIn, which IsLinking reads in the next
                    // call.
                    SuccessfulFacebookLogin();
                    ReceivedSuccessfulGraphRequest(result);
                },
                NotSuccessfulFacebookLogin);
        });
    }

    static void SuccessfulFacebookLogin()
    {
        InternetPopup.instance?.hideMe();
        PreloaderScreen.Open();
        MissionsPage.instance?.LockMissionsMode(false, "");
        if (CONTROLLER.ChallengeLoginData.LoginMode != "Email") return;

        // Whoever is logged in by e-mail stays so.
        CONTROLLER.fbLoggedIn = 1;
        SavePlayerPrefs.setFacebookLogin();
    }

    static void NotSuccessfulFacebookLogin(string error)
    {
        InternetPopup.instance?.hideMe();
        ErrorMsg.Open(error);
    }

    static void ReceivedSuccessfulGraphRequest(object result)
    {
        // When linking, a throwaway record takes the social name and address, so those of the
        // e-mail account are not overwritten.
        var login = IsLinking ? new ChallengeLoginInfo() : CONTROLLER.ChallengeLoginData;
        var phpHash = SocialProfile.From(result, login);
        (login.UserName, login.Email) = (phpHash.name, phpHash.emailID);

        Http.Get($"{Network.GraphAddress}/{Uri.EscapeDataString(phpHash.fbid)}?fields=id,name,picture.type(large)")
            .Then(graph => Introduce(phpHash.WithPictureFrom(graph.Text)));
    }

    static void Introduce(SocialProfile profile)
    {
        // A profile without a picture leaves the present one in place.
        if (profile.picture != "") CONTROLLER.ChallengeMyPic = profile.picture;
        MissionControl.hasLoggedIn = 1;
        if (!IsLinking)
        {
            LoginRequests.FacebookRegister(profile);
            return;
        }
        PreloaderScreen.instance?.hideMe();
        ChallengeLogin.instance?.BackKeyEnable = false;
        PHPChallengeIntegrator.instance?.FacebookFriends(CONTROLLER.FbFriendIDStr);
    }
}
