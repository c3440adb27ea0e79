/*
 * Puts a yes-or-no question and runs the given action on yes. The AskTo methods pair a question
 * with its action; No or Escape destroys the popup without running it.
 */
using KVX.Net;

namespace KVX.Menus.Popups;

/// <summary>A question of the challenge pages. S answers yes, and Escape no.</summary>
public sealed class ConfirmationPopup(string question, Action confirmed) : KeyedPage(KeyRank.ConfirmationPopup)
{
    public static ConfirmationPopup? instance => Scene.Current.Find<ConfirmationPopup>();

    /// <summary>
    /// The name is read from CONTROLLER when the question is made, while the id is kept for the
    /// answer, so both must belong to the same buddy at the time of the call.
    /// </summary>
    public static ConfirmationPopup AskToRemoveBuddy(string buddyId) => Scene.Spawn(new ConfirmationPopup(
        $"Would you like to remove {CONTROLLER.RandomOppUsername} from your buddy list",
        () => PHPChallengeIntegrator.instance?.YesClickedForRemoveBuddy(buddyId)));

    public static ConfirmationPopup AskToCancelChallenge() =>
        Scene.Spawn(new ConfirmationPopup("Do you want to cancel the challenge?", CancelChallenge));

    public override void BackKeySelected() => Destroy();

    public override void KeySSelected() => Confirm();

    protected override void OnCreate()
    {
        EnableKeys(true);
        Show();
    }

    protected override Widget Build() => Popup(
        PopupParts.Emblem("help", Palette.Cyan),
        Body(question).Verbatim(),
        ButtonRow(SecondaryButton("No", Destroy).WithKey("Esc"), PrimaryButton("Yes", Confirm).WithKey("S"))).Veiled(0.8f);

    static void CancelChallenge()
    {
        // The save goes before the scene changes, or the menus would still find it and offer the
        // cancelled match again.
        AutoSave.DeleteFile();
        ChallengeExit.ToChallengeHome();
    }

    void Confirm()
    {
        // Destroyed before the action runs, since that may load another scene.
        Destroy();
        confirmed();
    }
}
