/*
 * Shows an error message and, on closing, takes the player out of a place that the error has made
 * useless. Open spawns the popup and fills it; the button, S and the back key all end in
 * CloseErrorMsg, which decides from the message and the logout flag where to go.
 */
using KVX.Challenges;
using KVX.Net;

namespace KVX.Menus.Popups;

/// <summary>The error popup: one message in capitals, and a button that closes it.</summary>
public sealed class ErrorMsg() : KeyedPage(KeyRank.ErrorMsg)
{
    public const string AlreadyPlayed = "This challenge has been played already...";

    readonly Label message = Text().Wrapped().Verbatim().FontSize(23);

    public static ErrorMsg? instance => Scene.Current.Find<ErrorMsg>();

    /// <summary>The message as it was given.</summary>
    public string errorStr { get; private set; } = "";

    public static ErrorMsg Open(string message)
    {
        var popup = Scene.Spawn<ErrorMsg>();
        popup.DisplayError(message);
        return popup;
    }

    /// <summary>
    /// Keeps the text as given beside the capitals on show, because CloseErrorMsg searches it for
    /// AlreadyPlayed with regard to case. It can also replace the message of an open popup.
    /// </summary>
    public void DisplayError(string str) => (errorStr, message.Text) = (str, str.ToUpperInvariant());

    public override void BackKeySelected() => CloseErrorMsg();

    public override void KeySSelected() => CloseErrorMsg();

    public void CloseErrorMsg()
    {
        EnableKeys(false);
        Destroy();
        // Only a match already on the ground has to be left. Contains lets the phrase stand within
        // a longer message.
        if (!Edition.IsWeb && errorStr.Contains(AlreadyPlayed) && ManageScene.activeSceneName() == SceneNames.Ground)
            ChallengeExit.ToChallengeHome();
        if (CONTROLLER.fbLogout && PHPIntegrator.instance is { } webClient)
        {
            LoadingPage.Open("Logged out...");
            webClient.CallBackToPHP(PageFunctions.Home);
        }
    }

    protected override void OnCreate() => Show();

    protected override void OnStart()
    {
        EnableKeys(true);
        // The wait overlay is taken down, as the error ends the wait.
        WaitTime.instance?.HideMe();
    }

    protected override Widget Build() => Popup(
        PopupParts.Emblem("exclamation-thick", Palette.Gold),
        message,
        PrimaryButton("OK", CloseErrorMsg).WithKey("S")).Veiled(0.6f);
}
