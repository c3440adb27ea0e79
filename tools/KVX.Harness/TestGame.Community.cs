using KVX.Community.Contests;

namespace KVX.Harness;

// The shout board, sharing and the contest, through the real pages. These need a TestServer.
public sealed partial class TestGame
{
    /// <summary>Posts on the open shout board.</summary>
    public TestGame Shout(string message) => Fill("Enter your message here ...", message).Ask("Send");

    /// <summary>Answers the popup that asks how much to share, and confirms.</summary>
    public TestGame ShareAmount(int points) => Fill("Amount", $"{points}").Click("OK").Ask("Yes");

    /// <summary>From the landing page, fills in and sends the contest's form for a player who logged in by e-mail.</summary>
    public TestGame EnterContest() => Click("Enter contest").StepUntilShown<ContestRegisterPage>()
        .Fill("The same email id", Launch.State.ChallengeLoginData.Email)
        .Click("I accept the terms and conditions").Ask("Submit");
}
