using KVX.Challenges.Accounts;
using KVX.Harness.Servers;
using KVX.Menus.Landing;

namespace KVX.Harness;

// Accounts, through the real pages. These need a TestServer.
public sealed partial class TestGame
{
    /// <summary>From the landing page or the login page, registers "name@example.com" and closes the sign-up message.</summary>
    public TestGame Register(string name) => SubmitRegistration(name).StepUntilSeen("tossed up").Press(Key.Escape).FinishLogin();

    /// <summary>From the landing page or the login page, logs in as "name@example.com".</summary>
    public TestGame LogIn(string name, string password = FormClient.DefaultPassword) =>
        SubmitEmail(name).Await(() => Sees("Forgot password?")).SubmitPassword(password).FinishLogin();

    public TestGame SubmitRegistration(string name) => OpenLoginPage().Click("Register")
        .Fill("name@example.com", EmailOf(name)).Fill("The same email id", EmailOf(name)).Fill("Up to 10 characters", name)
        .Fill("Choose a password", FormClient.DefaultPassword).Fill("The same password", FormClient.DefaultPassword)
        .Click("Register now");

    public TestGame SubmitEmail(string name) =>
        OpenLoginPage().Click("Login").Fill("Your email id", EmailOf(name)).Click("Submit");

    public TestGame SubmitPassword(string password = FormClient.DefaultPassword) =>
        Fill("Your password", password).Click("Login now");

    /// <summary>Steps until no request is under way, follow-ups included.</summary>
    public TestGame FinishRequests() => Step().Await(() => !Launch.Service<HttpService>().IsBusy).Step();

    internal static string EmailOf(string name) => $"{name.ToLowerInvariant()}@example.com";

    TestGame OpenLoginPage() => Shows<ChallengeLogin>() ? this : StepUntilShown<LandingPage>().Click("LOGIN");

    // The server's answer takes its own time, which a busy machine stretches: the game waits for it as a player would.
    TestGame FinishLogin() => Await(() => !Shows<ChallengeLogin>()).FinishRequests();
}
