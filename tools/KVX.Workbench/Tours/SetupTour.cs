/*
 * Walks one game through the pages of a quick match, first between nations and then, after a
 * restart, between clubs. Each click depends on the page the last one opened, and it is made while
 * the arguments of Snap are evaluated, before Snap settles the game and takes its picture.
 */
namespace KVX.Workbench.Tours;

/// <summary>The pages between a league's menu and a quick match.</summary>
sealed class SetupTour() : Tour("setup")
{
    public override void Run(Photographer tour)
    {
        using var game = TestGame.InMenu().OpenLeague("KVX");
        Snap("quick-play", game.Click("Quick play"));
        Snap("team-picker", game.Click("Your team"));
        Snap("overs-picker", game.Click("India").Click("Overs"));
        Snap("entry", game.Click("10").Click("Continue"));
        // The points are there before the fee is paid. The picture skips Snap, since settling
        // would let the coin land.
        game.WithPoints(2000).Click("Pay from your balance").StepSeconds(0.64f);
        tour.Snap("setup-toss-in-the-air");
        Snap("toss-lost", game.FixToss(won: false));
        // Won comes last, so the toss that PassToss goes on from is a won one.
        Snap("toss-won", game.FixToss(won: true));
        Snap("squads", game.PassToss());
        // The name is put in capitals to match the text to be clicked.
        Snap("edit-player", game.Click(CONTROLLER.MyTeam.PlayerList[7].PlayerName.ToUpperInvariant()));

        game.Restart().PassStartup().OpenLeague("VOD");
        Snap("quick-play-clubs", game.Click("Quick play"));
        Snap("club-picker", game.Click("Opponent"));
        Snap("toss-clubs", game.Press(Key.Escape).TossForQuickMatch().StepUntilSeen("You have"));
        Snap("squads-clubs", game.PassToss());
        Snap("edit-team", game.Click("Harbour Hawks").Fill("Team name", "Hawks & Co").Click("Save"));

        void Snap(string what, TestGame arrived)
        {
            arrived.Settle();
            tour.Snap($"setup-{what}");
        }
    }
}
