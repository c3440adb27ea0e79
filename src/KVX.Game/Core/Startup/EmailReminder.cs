/*
 * Opens the verification popup for a logged-in e-mail user who is not yet verified, provided the
 * update popup is not open.
 */
namespace KVX.Core.Startup;

/// <summary>Reminds a player to verify their e-mail address, once for each install.</summary>
public static class EmailReminder
{
    public const string ShownKey = "ievps";

    public const string Message = "Hey! Have you verified your email id? If not, please verify your email id in the account "
        + "settings page and get bonus points!!!";

    static bool IsDue =>
        UpdatePopup.instance is null
        && Prefs.GetInt("LoginDone") == 1
        && CONTROLLER.ChallengeLoginData is { LoginMode: "Email", UserName: not "" }
        && CONTROLLER is { isEmailVerifyPopupShown: 0, isEmailVerified: 0, ChallengeMyUid: not ("" or "0") };

    public static void showEmailVerifyPopup()
    {
        if (!IsDue) return;
        // The field stops a repeat within this run; the stored key, which StartupSequence reads
        // back into the field, stops it at later launches.
        CONTROLLER.isEmailVerifyPopupShown = 1;
        Prefs.SetInt(ShownKey, 1);
        CONTROLLER.PopupText = Message;
        Scene.Spawn<EmailVerify>();
    }
}
