using KVX.Menus;

namespace KVX.Challenges;

// TODO(challenges)
/// <summary>Picks the league of a new challenge.</summary>
[InMenus]
public sealed class SelectGame() : MenuPage(KeyRank.SelectGame)
{
    public static SelectGame? instance => Scene.Current.Find<SelectGame>();

    public override void BackKeySelected()
    {
        HideMe();
        LandingPage.instance?.ShowMe();
    }

    protected override Widget Build() => Frame("New challenge", EmptyState("cone", Body("Not available.")));
}
