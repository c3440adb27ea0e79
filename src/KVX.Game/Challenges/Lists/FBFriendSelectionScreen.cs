using KVX.Menus.Hub;
using KVX.Net.Challenges;
using KVX.Services;

namespace KVX.Challenges.Lists;

/// <summary>Picks an opponent among the friends on the social network, or invites them. No page leads here at present.</summary>
[InMenus]
public sealed class FBFriendSelectionScreen : Page
{
    const int PlayTab = 0, InviteTab = 1;
    const string NoFriends =
        " None of your facebook friends play this game. Invite them to play \"challenge a friend\" with you.";

    readonly RowList Holder = new("account-search");
    readonly ChoiceBar tabs;

    public FBFriendSelectionScreen() => tabs = Segmented(["Play", "Invite"], TabChosen);

    public static FBFriendSelectionScreen? instance => Scene.Current.Find<FBFriendSelectionScreen>();

    /// <summary>Asks for the friends afresh, whose reply goes to the list page, and lists those already known.</summary>
    public void ShowMe()
    {
        OpponentRequests.FacebookFriends(CONTROLLER.FbFriendIDStr);
        tabs.SelectQuietly(PlayTab);
        ListFriends();
        Show();
    }

    /// <summary>Hides this page and sets up a challenge against the player chosen last.</summary>
    public void GoToNewChallenge()
    {
        Hide();
        NewChallengeScreen.instance?.ShowMe();
    }

    void TabChosen(int tab)
    {
        if (tab == PlayTab) ListFriends();
    }

    void ListFriends() => Holder.Fill(CONTROLLER.PlayFriendList.Select(friend => new FBFriendListBoxScript(friend, MoveOn)), NoFriends);

    // A chosen friend leads on through the list page, which hides itself; this page stays up under the set-up page.
    static void MoveOn() => ChallengeScreenScript.instance?.MovetoNewChallenge();

    protected override Widget Build() => Screen(
            "Facebook friends",
            BackPage,
            Panel(
                tabs,
                Holder.View.ShownWhen(() => tabs.Selected == PlayTab),
                Invitation(WallPost.For(CONTROLLER.STORE)).ShownWhen(() => tabs.Selected == InviteTab)).Pad(16).Grow())
        .Margins(160, 24);

    static Box Invitation(WallPost post) => Centred(
            PopupParts.Emblem("account-plus", Palette.Good),
            Body(post.FbWallText).Verbatim(),
            Note(post.FbWallTextLink).Verbatim().Tint(Palette.Cyan),
            PrimaryButton("Post on wall", () => PageAnalyticsBinder.instance?.PostEvent("Ch_facebook_wallpost"), "send"))
        .Gap(20).Pad(48, 0).Grow();

    void BackPage()
    {
        Hide();
        ChallengeScreenScript.instance?.Open(ChallengeTab.NewChallenge);
    }
}
