/*
 * Asks for a yes before the account is deleted. Open spawns the popup; No and the back key only
 * destroy it, while Yes also sends the deletion request.
 */
using KVX.Net;

namespace KVX.Menus.Popups;

/// <summary>Asks before the player's account is deleted. No key answers yes.</summary>
public sealed class AccountDeleteConfirm() : KeyedPage(KeyRank.AccountDeleteConfirm)
{
    public static AccountDeleteConfirm? instance => Scene.Current.Find<AccountDeleteConfirm>();

    /// <summary>
    /// Only the back key is handled. KeySSelected is left alone, so the key that confirms in
    /// ConfirmationPopup has no handler here.
    /// </summary>
    public override bool WantsBackKey => true;

    public static AccountDeleteConfirm Open() => Scene.Spawn<AccountDeleteConfirm>();

    public override void BackKeySelected() => hideMe();

    public void hideMe() => Destroy();

    protected override void OnCreate() => Show();

    protected override Widget Build() => Popup(
        PopupParts.Emblem("account-remove", Palette.Wicket),
        Title("Delete account?"),
        Body("Your points, power-ups, records and challenges will be lost. This cannot be undone."),
        ButtonRow(SecondaryButton("No", hideMe).WithKey("Esc"), DangerButton("Yes", Delete))).Veiled(0.8f);

    void Delete()
    {
        // Closes first, so the popup is gone before the request starts.
        hideMe();
        PHPChallengeIntegrator.instance?.inititateAccountDeletion();
    }
}
