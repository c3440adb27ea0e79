using KVX.Menus.Hub;

namespace KVX.Community.Contests;

/// <summary>The contest's pages on the community's web site, and the way to write to its organiser.</summary>
static class ContestLinks
{
    public static void WinnersPage() => PageEvents.Follow(CONTROLLER.OnServer("/contest.html#winner"), "ContestWinners");

    public static void TCPage() => PageEvents.Follow(CONTROLLER.OnServer("/contest.html?1"), "ContestTC");

    public static void PrivacyPolicyURL() => PageEvents.Follow(CONTROLLER.OnServer("/privacy_policy.html"), "ContestPP");

    public static void ContactUsViaEmail() => MakerLinks.WriteAbout("Contest");
}
