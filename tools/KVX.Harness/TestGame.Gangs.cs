using KVX.Gangs.Pages;
using KVX.Menus.Landing;

namespace KVX.Harness;

// The gang's pages. These need a TestServer and a user who is logged in.
public sealed partial class TestGame
{
    /// <summary>From the landing page or another of the gang's pages, opens one and waits until it has loaded.</summary>
    public TestGame OpenGangTab(string caption)
    {
        if (Find<GangTab>() is not null) Click("Back");
        StepUntilShown<LandingPage>().Step();
        if (Sees("Better with a gang")) Click("Gang introduction");
        return Click(caption).StepUntil(() => Find<GangTab>() is { IsLoading: false }).FinishRequests();
    }

    /// <summary>On the invitations page, invites an address and stops at the answer.</summary>
    public TestGame Invite(string email) => Fill("Your friend's email id", email).Click("Invite").FinishRequests();
}
