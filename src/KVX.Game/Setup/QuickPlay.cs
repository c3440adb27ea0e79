using KVX.Menus;

namespace KVX.Setup;

// TODO(setup)
/// <summary>Sets up a quick match.</summary>
[InMenus]
public sealed class QuickPlay() : MenuPage(KeyRank.QuickPlay)
{
    public static QuickPlay? instance => Scene.Current.Find<QuickPlay>();

    public void ValidateAndContinue() { }

    public override void BackKeySelected()
    {
        HideMe();
        MainMenu.instance?.ShowMe();
    }

    protected override Widget Build() => Frame("Quick play", EmptyState("cone", Body("Not available.")));
}
