/*
 * Shows a tournament page that holds nothing but a "Not available." notice; the back key hides it
 * and brings up the main menu.
 */
using KVX.Menus;

namespace KVX.Setup;

// TODO(tournaments)
/// <summary>Continues or restarts a tournament.</summary>
[InMenus]
public sealed class TournamentMenu() : MenuPage(KeyRank.TournamentMenu)
{
    public static TournamentMenu? instance => Scene.Current.Find<TournamentMenu>();

    public override void BackKeySelected()
    {
        HideMe();
        MainMenu.instance?.ShowMe();
    }

    protected override Widget Build() => Frame("Tournament", EmptyState("cone", Body("Not available.")));
}
