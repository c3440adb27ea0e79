/*
 * Plays two tournaments from entry to final, with match results dictated by the lead they end
 * with. Nations loses its final and Clubs wins its own, so both endings are photographed. Each
 * step continues from the page the last one reached, and Run's local Snap is passed to both
 * methods to settle the game and take the picture.
 */
namespace KVX.Workbench.Tours;

/// <summary>A tournament of nations and one of clubs, each played to the title.</summary>
sealed class TournamentTour() : Tour("tournament")
{
    /// <summary>
    /// Win and Loss are the leads a match is ended with; the sign decides the result.
    /// </summary>
    const int Purse = 9000, Win = 24, Loss = -7;
    const float TrophyBannerSeconds = 12;

    public override void Run(Photographer tour)
    {
        Nations(Snap);
        Clubs(Snap);

        void Snap(string what, TestGame arrived)
        {
            arrived.Settle();
            tour.Snap($"tournament-{what}");
        }
    }

    /// <summary>
    /// Ends a match but stays on its result, waiting out the trophy banner. LeaveResult is needed
    /// before play can go on.
    /// </summary>
    static TestGame Result(TestGame game, int lead) =>
        game.EnterTournamentMatch().EndMatch(lead).DismissMessage().StepSeconds(TrophyBannerSeconds);

    static void Nations(Action<string, TestGame> snap)
    {
        using var game = TestGame.InMenu().WithPoints(Purse).OpenLeague("KVX");
        snap("team-and-overs", game.Click("Tournament"));
        snap("league", game.Press(Key.S).PlayTournamentMatch(Win).PlayTournamentMatch(Loss).PlayTournamentMatch(Win));
        snap("entry", game.Press(Key.S));
        snap("hub", game.Press(Key.Escape).Press(Key.Escape));
        // With the three matches above and the one in Result, this makes six group matches, five
        // won and one lost.
        game.Press(Key.S).PlayTournamentMatch(Win).PlayTournamentMatch(Win);
        snap("qualified", Result(game, Win));
        snap("quarter-finals", game.LeaveResult());
        snap("semi-finals", game.PlayTournamentMatch(Win));
        snap("final", game.PlayTournamentMatch(Win));
        // The wins above carried the team through the quarter-final and semi-final, so this loss
        // comes in the final.
        snap("runner-up", Result(game, Loss));
    }

    static void Clubs(Action<string, TestGame> snap)
    {
        using var game = TestGame.InMenu().WithPoints(Purse).OpenLeague("DEZ");
        snap("choose-clubs", game.Click("Tournament").Click("Silver Otters"));
        snap("club-and-overs", game.Press(Key.S).Click("Overs").Settle().Click("20"));
        snap("other-clubs-match", game.Press(Key.S).PlayTournamentMatch(Win).Press(Key.S));
        snap("simulated-match", game.Click("Simulate"));
        snap("fixtures", game.Press(Key.S).PlayTournamentMatch(Win).PlayTournamentMatch(Win).SimulateOthersMatches());
        // Three matches have been played by now, and matches 3 to 8 add six, which makes nine
        // before the points table.
        for (int match = 3; match < 9; match++) game.PlayTournamentMatch(Win);
        snap("points-table", game.SimulateOthersMatches().Click("Points table"));
        snap("play-off-prize", game.Press(Key.Escape).Press(Key.S));
        // This loss does not put the club out: the next win still takes it to the final.
        snap("play-offs", game.DismissMessage().PlayTournamentMatch(Loss).SimulateOthersMatches());
        snap("club-final", game.PlayTournamentMatch(Win).Press(Key.S).DismissMessage());
        snap("champions", Result(game, Win));
    }
}
