/*
 * Takes one new player through login, registration, the account page and logout in a single game
 * joined to a test server, with a picture at each stop. The steps form one chain, each starting on
 * the page the last one left, so a step moved or dropped upsets those after it. The local Snap
 * settles the game before each picture and puts account- before its name.
 */
using KVX.Challenges;
using KVX.Harness.Servers;

namespace KVX.Workbench.Tours;

/// <summary>Registering, logging in and the account page, against a real server.</summary>
sealed class AccountsTour() : Tour("account")
{
    public override void Run(Photographer tour)
    {
        using var server = new TestServer(("Promotions", false));
        using var game = server.NewGame().PassStartup();

        game.StepUntilSeen("Your turn").Click("Your turn").StepSeconds(1);
        Snap("login");
        game.StepSeconds(5).Click("Register").Fill("name@example.com", "asha@example.com")
            .Fill("Choose a password", "cover-drive");
        Snap("registration");
        game.Click("Back").Click("Back").Register("Asha").OpenLeague("KVX").Click("Account");
        Snap("unverified");
        game.Click("Edit photo");
        Snap("photo");
        server.OpenMailedLink("asha@example.com");
        // The account page is left and opened again once the mailed link has been followed, so
        // that it is built from the new state.
        game.Click("Cancel").Click("Back").Click("Account").FinishRequests();
        Snap("settings");

        game.Click("Logout").Click("Challenge").Click("Login").Fill("Your email id", "asha@example.com");
        Snap("email");
        game.Click("Submit").FinishRequests().Fill("Your password", "cover-drive");
        Snap("password");
        game.Click("Forgot password?");
        Snap("forgot");

        var overlay = WaitTime.Open("Logging in...");
        Snap("wait");
        overlay.HideMe();
        ChallengeSent.Open("Your challenge has been sent.");
        Snap("challenge-sent");

        void Snap(string name)
        {
            game.Settle();
            tour.Snap($"account-{name}");
        }
    }
}
