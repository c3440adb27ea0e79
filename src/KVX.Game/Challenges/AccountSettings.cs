/*
 * Shows a framed notice in place of any settings. The back key hides the page, then shows the main
 * menu if there is one.
 */
using KVX.Menus;

namespace KVX.Challenges;

// TODO(challenges)
/// <summary>The account settings page.</summary>
[InMenus]
public sealed class AccountSettings() : MenuPage(KeyRank.AccountSettings)
{
    public static AccountSettings? instance => Scene.Current.Find<AccountSettings>();

    public void LoadProfileImage() { }

    public override void BackKeySelected()
    {
        HideMe();
        MainMenu.instance?.ShowMe();
    }

    protected override Widget Build() => Frame("Account", EmptyState("cone", Body("Not available.")));
}
