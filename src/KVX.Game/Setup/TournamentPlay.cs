/*
 * Shows a placeholder page with a "Not available." notice, and hands over to the main menu, if
 * there is one, on the back key.
 */
using KVX.Menus;

namespace KVX.Setup;

// TODO(tournaments)
/// <summary>Starts a tournament of nations.</summary>
[InMenus]
public sealed class TournamentPlay() : MenuPage(KeyRank.TournamentPlay)
{
    public static TournamentPlay? instance => Scene.Current.Find<TournamentPlay>();

    public override void BackKeySelected()
    {
        HideMe();
        MainMenu.instance?.ShowMe();
    }

    protected override Widget Build() => Frame("Tournament", EmptyState("cone", Body("Not available.")));
}
