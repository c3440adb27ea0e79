/*
 * Shows a framed notice that login is not available; going back hides it and opens the landing
 * page, if there is one in the scene.
 */
using KVX.Menus;

namespace KVX.Challenges;

// TODO(challenges)
/// <summary>The login page.</summary>
[InMenus]
public sealed class ChallengeLogin() : MenuPage(KeyRank.ChallengeLogin)
{
    public static ChallengeLogin? instance => Scene.Current.Find<ChallengeLogin>();

    public void displayFBFriendForCustomLogin(string friendIds) { }

    public override void BackKeySelected()
    {
        HideMe();
        LandingPage.instance?.ShowMe();
    }

    protected override Widget Build() => Frame("Login", EmptyState("cone", Body("Not available.")));
}
