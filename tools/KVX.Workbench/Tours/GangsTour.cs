/*
 * Prepares gangs and invitations through server clients, then follows Asha's game from belonging
 * to no gang, through joining one and playing a match, to the next campaign. The order is
 * essential, because joining, playing and advancing the calendar each change what the later pages
 * show. Restarts make the game load the server's state afresh.
 */
using KVX.Gangs.Pages;
using KVX.Harness.Servers;

namespace KVX.Workbench.Tours;

/// <summary>The gang panel and its four pages, empty and filled, against a real server.</summary>
sealed class GangsTour() : Tour("gang")
{
    public override void Run(Photographer tour)
    {
        using var server = new TestServer(("Promotions", false));
        var asha = server.Register("Asha").CompleteMissions(0, 2);
        server.OpenMailedLink(asha.Email);
        var ben = server.Register("Ben").CompleteMissions(0, 1, 3);
        // Gives the members uneven progress: Chidi has missions 1 and 3, Dilnoza 1 and 4, Ewan and
        // Farah 0, and the last three none.
        foreach (var (index, name) in ((string[])["Chidi", "Dilnoza", "Ewan", "Farah", "Guillermo", "Hana", "Ismail"]).Index())
            server.Register(name).JoinGangOf(ben).CompleteMissions(index < 2 ? [1, index + 3] : index < 4 ? [0] : []);
        // Three invitations leave others to accept after the first, which the question about
        // changing gangs needs.
        foreach (var sender in new[] { ben, server.Register("Wilhelmina"), server.Register("Yusuf") })
            sender.InviteToGang(asha.Id);

        using var game = server.NewGame().PassStartup().LogIn("Asha").Restart().PassStartup().FinishRequests().StepSeconds(2);
        game.Hover("Gang introduction");
        Snap("introduction");
        game.Click("Gang introduction");
        Snap("panel");
        game.OpenGangTab("Gang members");
        Snap("members-none");
        game.OpenGangTab("Invitations");
        Snap("invitations");
        game.Click("Join").FinishRequests();
        Snap("joined");
        // Joining again while in a gang brings up a question; No then keeps the first gang for the
        // members picture.
        game.OpenGangTab("Invitations").Click("Join").FinishRequests();
        Snap("change-of-gang");
        game.Click("No").OpenGangTab("Gang members");
        Snap("members");

        game.Click("Back").OpenLeague("KVX").TossForQuickMatch().PassToss().TakeTheField().PlayToTheResult().LeaveResult();
        game.FinishRequests().Press(Key.Escape).OpenGangTab("Campaign");
        Snap("campaign");

        // Three days take the calendar into a new campaign, and the restart then brings up the
        // recap of the old one.
        game.Calendar.Advance(TimeSpan.FromDays(3));
        game.Step().Restart().PassStartup().FinishRequests().StepSeconds(8).OpenGangTab("Campaign log");
        Snap("recap");
        game.OpenGangTab("Campaign");
        Snap("campaign-new");
        // Shown directly, without going through a page that leads to it.
        game.Click("Back").Show(new RequestGangs());
        Snap("invitation-form");

        void Snap(string name)
        {
            game.Settle();
            tour.Snap($"gang-{name}");
        }
    }
}
