using KVX.Challenges;

namespace KVX.Harness;

// Challenges, through the real pages. These need a TestServer and a login.
public sealed partial class TestGame
{
    public TestGame OpenChallenges(string league = "KVX") =>
        OpenLeague(league).Click("Challenge").StepUntilShown<ChallengeHome>();

    /// <summary>Clicks a control and waits for the replies to what that asks of the server.</summary>
    public TestGame Ask(string caption, int index = 0) => Click(caption, index).FinishRequests();

    /// <summary>From the challenge home to the set-up page, by way of the search for "name@example.com".</summary>
    public TestGame FindOpponent(string name) =>
        Ask("New challenge").Fill("Find a friend by e-mail", EmailOf(name)).Ask("Search");

    /// <summary>From the challenge home to the page that says what this player's challenge asks.</summary>
    public TestGame OpenChallengeFrom(string name) => Ask("Your turn").Click(name).StepUntilShown<SendChallengeScript>();

    /// <summary>From the set-up or accept page, plays the innings up to the send page or the posting of its result.</summary>
    public TestGame PlayChallenge() => Click("Continue").StepUntil(() => Launch.Scene.Name == SceneNames.Ground)
        .PlayUntil(() => Shows<SendChallengeScript>() || Find<WonChallengeScript>() is not null);
}
