using KVX.Menus;

namespace KVX.Challenges;

// TODO(challenges)
/// <summary>The home page of the online challenges.</summary>
[InMenus("ChallengeHome")]
public sealed class ChallengeHome() : MenuPage(KeyRank.ChallengeHome)
{
    public static ChallengeHome? instance => Scene.Current.Find<ChallengeHome>();

    public void LoadUserImg() { }

    public override void BackKeySelected()
    {
        HideMe();
        MainMenu.instance?.ShowMe();
    }

    protected override Widget Build() => Frame("Challenges", EmptyState("cone", Body("Not available.")));

    public void ChallengePopup() { }
}
