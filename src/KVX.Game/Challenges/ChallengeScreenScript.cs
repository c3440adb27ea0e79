/*
 * Shows a menu page with one fixed notice, and on the back key hides itself before bringing up the
 * landing page, if the current scene has one.
 */
using KVX.Menus;

namespace KVX.Challenges;

// TODO(challenges)
/// <summary>Lists challenges and opponents.</summary>
[InMenus]
public sealed class ChallengeScreenScript() : MenuPage(KeyRank.ChallengeScreen)
{
    public static ChallengeScreenScript? instance => Scene.Current.Find<ChallengeScreenScript>();

    public void Open(int layout) => ShowMe();

    public override void BackKeySelected()
    {
        HideMe();
        LandingPage.instance?.ShowMe();
    }

    protected override Widget Build() => Frame("Challenges", EmptyState("cone", Body("Not available.")));

    public void XMLLoaded() { }

    public void GangLoaded() { }
}
