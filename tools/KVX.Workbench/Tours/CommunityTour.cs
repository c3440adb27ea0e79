/*
 * Sets up a server with six regulars and Asha, then takes her game through the gift, the goodies,
 * a promotion, the shout board, points sharing, the contest and a match with adverts. Populate has
 * to run before the game starts, because the later pages show what it posted. The page helpers
 * share one game and run in order, each ending where the next can begin. A second game without the
 * server shows the goodies that are built in.
 */
using KVX.Art.Emblems;
using KVX.Community;
using KVX.Harness.Servers;
using KVX.Store;

namespace KVX.Workbench.Tours;

/// <summary>The shout board, points sharing, the contest and the promotions, against a real server.</summary>
sealed class CommunityTour() : Tour("community")
{
    /// <summary>
    /// Places in this list decide in Populate who has a portrait, who sends points and who asks for
    /// them, and later steps click Ben, Cleo and Farid by name. Reordering it changes what those
    /// clicks find.
    /// </summary>
    static readonly (string Name, string Shout)[] Regulars =
    [
        ("Ben", "Chased 84 in five overs with a ball to spare!"),
        ("Cleo", "Has anybody beaten the zombies on hard? Their keeper catches everything, and I have run out of Astro Bats, "
            + "points and patience, in that order."),
        ("Devraj", "Bowl yorkers at the death. Trust me."),
        ("Esme", "Two places left in our gang this week."),
        ("WWWWWWWWWW", "Hat-trick!"),
        ("Farid", "Good luck in the Weekly Slog, everyone."),
    ];

    public override void Run(Photographer tour)
    {
        // Six balls between adverts makes one come up at the end of an over, which the last
        // picture in Play waits for.
        using var server = new TestServer(("FullScreenPromotions", true), ("BallsBetweenAdverts", 6));
        var regulars = Regulars.Select(regular => server.Register(regular.Name, points: 50_000)).ToList();
        var asha = server.Register("Asha", points: 12_000);
        Populate(asha, regulars);
        using var game = server.NewGame().PassStartup().StepUntilSeen("welcomes you");

        Snap("gift");
        game.Click("OK").FinishRequests();
        Snap("goodies");
        game.LogIn("Asha").StepUntilShown<Deeeplinkpopup>();
        Snap("promotion");
        game.Click("Close");
        Chat(game, Snap);
        Share(game, Snap);
        Compete(game, Snap);
        Play(game, Snap);

        using var offline = TestGame.InMenu().FinishRequests().Settle();
        // Calls the tour directly because the local Snap would settle the other game; this one has
        // settled already.
        tour.Snap("community-goodies-built-in");

        void Snap(string name)
        {
            game.Settle();
            tour.Snap($"community-{name}");
        }
    }

    static void Populate(FormClient asha, List<FormClient> regulars)
    {
        foreach (var (place, player) in regulars.Index())
        {
            // Places 2 and 5, Devraj and Farid, go without a portrait, so the board is pictured
            // with both kinds.
            if (place % 3 != 2) UploadPortrait(player, TeamEmblems.Club(place + 1).EncodePng());
            player.Post("addmessage", new { userid = player.Id, message = Regulars[place].Shout });
            player.Post("setbuddy", new { userid = player.Id, buddyid = asha.Id });
            // The last regular is left out, so that Chat can still add Farid as a buddy.
            if (place < regulars.Count - 1) asha.Post("setbuddy", new { userid = asha.Id, buddyid = player.Id });
            int amt = 750 * (place + 1);
            // Even places send points: Ben 750, Devraj 2250 and the fifth 3750. Odd places ask for
            // some, which puts Cleo among the requests that Share answers.
            if (place % 2 == 0) player.Post("sharepoints", new { senderid = player.Id, recieverid = asha.Id, amt, reqid = 0 });
            else player.Post("requestpoints", new { senderid = player.Id, recieverid = asha.Id });

            var form = new { uid = player.Id, username = Regulars[place].Name, email = player.Email, mobilenumber = "" };
            // Registration comes first because its reply holds the contest id that the update must
            // carry.
            var entry = player.Post("registeruser", form);
            // Two figures fall with the place, from 41 to 6 and from 900 to 475, so that the
            // leaderboard has distinct rows. Both would need care if more regulars were added: the
            // first goes below zero at place 6.
            var details = $"2026-3-14|{41 - 7 * place}|30|2|1|9|0|{900 - 85 * place}|6";
            // The key passed here must match the one posted with the details.
            var encrypted = FormClient.Scrambler.encryptContestSystem(details, 1);
            player.Post("updatecontest", new { contestuserid = entry["contestuserid"].Text, details, encrypted, key = 1 });
        }
    }

    /// <summary>
    /// Sends a multipart form instead of the plain fields used elsewhere, since it carries the
    /// image bytes.
    /// </summary>
    static void UploadPortrait(FormClient player, byte[] png) => player.Post("/community/upload.php", new MultipartFormDataContent
    {
        { new StringContent("uploadimage"), "action" },
        { new StringContent(player.Id), "uid" },
        { new ByteArrayContent(png), "image", "portrait.png" },
    });

    static void Chat(TestGame game, Action<string> snap)
    {
        game.Ask("Shout board").Shout("Who is up for a challenge?");
        snap("shout-board");
        game.Click("Farid");
        snap("message-actions");
        game.Click("Add to buddies");
        snap("confirmation");
        game.Ask("Yes");
        snap("message");
        game.Click("OK").Click("Back");
    }

    static void Share(TestGame game, Action<string> snap)
    {
        game.Ask("Share points");
        snap("buddies");
        game.Click("Ben");
        snap("buddy-actions");
        game.Click("Close").Ask("Points for you");
        snap("offers");
        // Accepting starts the wait that the next picture shows, so the offers have to be pictured
        // first.
        game.Ask("Accept all").Click("OK");
        snap("cooldown");
        game.Ask("Points wanted");
        snap("requests");
        game.Click("Cleo").Fill("Amount", "500");
        snap("amount");
        game.ShareAmount(500).Click("OK").Ask("Log");
        snap("log");
        game.Click("Back");
    }

    static void Compete(TestGame game, Action<string> snap)
    {
        game.Hover("About contest");
        snap("contest-panel");
        game.Ask("About contest");
        snap("contest-about");
        game.Click("Back").Click("Enter contest");
        snap("contest-form");
        game.Click("Submit");
        snap("contest-alert");
        game.Click("OK").Click("Back").EnterContest().Ask("Leaderboard");
        snap("leaderboard");
        game.Click("Category");
        snap("leaderboard-categories");
        game.Press(Key.Escape);
    }

    static void Play(TestGame game, Action<string> snap)
    {
        // The in-game ad services would cover the server's boards.
        game.Launch.State.TextureAd_ON = game.Launch.State.PlacementAd_ON = 0;
        game.OpenLeague("KVX").TossForQuickMatch().PassToss().Click("Play").StepUntilShown<FullAdBanner>();
        snap("before-the-match");
        // Here it is enough that the advert object exists; the wait before the last picture needs
        // it to be showing.
        game.Click("Close").StepUntil(() => game.Find<CustomFullAd>() is not null).PlayBalls(1).PlaySeconds(3);
        snap("billboards");
        game.PlayUntil(game.Shows<CustomFullAd>);
        snap("between-overs");
    }
}
