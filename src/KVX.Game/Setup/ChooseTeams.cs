/*
 * Shows only a notice that tournaments are not available; the back key hides it and returns to the
 * main menu if there is one.
 */
using KVX.Menus;

namespace KVX.Setup;

// TODO(tournaments)
/// <summary>Picks the clubs of a tournament.</summary>
[InMenus]
public sealed class ChooseTeams() : MenuPage(KeyRank.ChooseTeams)
{
    public static ChooseTeams? instance => Scene.Current.Find<ChooseTeams>();

    public override void BackKeySelected()
    {
        HideMe();
        MainMenu.instance?.ShowMe();
    }

    protected override Widget Build() => Frame("Tournament", EmptyState("cone", Body("Not available.")));
}
