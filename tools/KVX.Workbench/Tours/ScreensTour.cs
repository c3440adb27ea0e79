/*
 * Photographs match screens by dictating balls until each one appears. Bowl, Chase and LookBack
 * share one three-over match and must run in that order: the first ends at the target, the second
 * wins the match, and the third browses its result. The club tournament and the challenge each
 * have a match of their own, set up through CONTROLLER. Snap settles the game before its picture,
 * while calls straight to tour.Snap catch a moment that settling would run past.
 */
using KVX.Ground;
using KVX.Match.Play;
using KVX.Match.Results;
using KVX.Screens;
using static KVX.Harness.TestMatch;

namespace KVX.Workbench.Tours;

/// <summary>The screens of a match, from its first card to its earnings, with the figures of dictated balls.</summary>
sealed class ScreensTour() : Tour("screens")
{
    public override void Run(Photographer tour)
    {
        using (var match = new TestMatch(overs: 3, userBatsFirst: false, setUp: () => CONTROLLER.ConfidenceVal = 1))
        {
            Bowl(match, tour);
            Chase(match, tour);
            LookBack(match.Game, tour);
        }
        PlayClubTournament(tour);
        AnswerChallenge(tour);
    }

    static void Bowl(TestMatch match, Photographer tour)
    {
        var game = match.Game;
        // The legal balls dictated in this method come to 2, 2, 8 and 6, which makes the 18 of
        // three overs. The cards awaited below depend on that count, so adding or removing a ball
        // moves the end of an over or of the innings.
        match.Dictate(1, 4).ToNextBall();
        game.StepUntilSeen("Close Field");
        Snap(game, tour, "field-controls");
        game.Press(Key.S).Step(6).Press(Key.S).StepUntilSeen("Choose your spot");
        Snap(game, tour, "hint-bowling");
        match.RestartAndResume().Dictate(Hit(0), Out(Dismissal.Lbw));
        SnapBanner(game, tour, "wicket");
        match.ContinueUntil(game.Shows<BatsmanInfo>);
        Snap(game, tour, "batsman-out");
        match.ContinueUntil(game.Shows<BatsmanRecord>);
        Snap(game, tour, "batsman-in");

        match.Dictate(2, 6, 1, 1, 4).Dictate(BallReport.Wide(), Hit(0), Out(Dismissal.Stumped));
        // The twelfth legal ball. It dismisses the batsman who came in after the stumping before
        // he has scored, hence the duck, and it ends the second over, hence the bowling card.
        match.Dictate(Out(Dismissal.CaughtBehind));
        SnapBanner(game, tour, "duck");
        match.ContinueUntil(game.Shows<BowlingScoreCard>);
        Snap(game, tour, "bowling-card");
        // The three runs-scoring balls separate the last over's wickets from these, so the
        // hat-trick is made by the final three balls, which also close the innings.
        match.Dictate(2, 4, 1).Dictate(Out(), Out(Dismissal.Lbw), Out());
        SnapBanner(game, tour, "hat-trick");
        match.ContinueUntil(game.Shows<BattingScoreCard>);
        Snap(game, tour, "batting-card");
        match.ContinueUntil(game.Shows<TargetScreen>);
        Snap(game, tour, "target");
    }

    static void Chase(TestMatch match, Photographer tour)
    {
        var game = match.Game;
        match.ToNextBall();
        game.StepUntilSeen("Take your position");
        Snap(game, tour, "hint-position");
        // Twenty steps after the hint appears the picture is taken without settling, so the ball
        // is still on its way.
        game.StepUntilSeen("Play your shot now").Step(20);
        tour.Snap("screens-hint-shot");
        // The delivery in progress is stopped, and then given a result by hand as if it had been
        // hit for four.
        match.Model.Ground.MoveOn(GroundAction.Idle);
        match.Model.Ground.Report(Hit(4));
        SnapBanner(game, tour, "four");
        match.Dictate(1, 6);
        SnapBanner(game, tour, "six");
        match.Dictate(Out(), Hit(2)).ToNextBall();
        game.StepUntilSeen("Need");
        tour.Snap("screens-strip");

        game.Click("Pause");
        Snap(game, tour, "pause");
        game.Click("Quit");
        Snap(game, tour, "quit");
        game.Click("No");
        // Bowl's innings made 27 with one run for the wide, so the target is 28. This chase has 13
        // by now, the first four balls here take it to 23, and the last six wins it at 29. The
        // result screen would not come if the total fell short.
        match.RestartAndResume().Dictate(1, 2, 1, 6, 6).ContinueUntil(game.Shows<GameOverScreen>);
    }

    static void LookBack(TestGame game, Photographer tour)
    {
        // Expects the result screen that Chase stopped at.
        Snap(game, tour, "result");
        game.Click("Earnings");
        Snap(game, tour, "points");
        game.Click("Caps");
        Snap(game, tour, "caps");
        game.Click("Continue").Click("Bowling").Click("India");
        Snap(game, tour, "bowling-card-first-innings");
        // The callback is empty because the offer is opened for its picture alone.
        QuitConfirm.OfferSavedMatch(() => { });
        Snap(game, tour, "saved-match");
    }

    static void PlayClubTournament(Photographer tour)
    {
        using var match = new TestMatch(overs: 1, userBatsFirst: false, setUp: () =>
        {
            (CONTROLLER.gameMode, CONTROLLER.PlayModeSelected, CONTROLLER.TournamentSixes) = ("DEZ", 1, 41);
            CONTROLLER.SixDistance = 87;
            // The team indices are assigned after the list is loaded, so they hold whatever
            // loading does to them.
            LoadPlayerPrefs.GetTeamList();
            (CONTROLLER.myTeamIndex, CONTROLLER.opponentTeamIndex) = (7, 9);
            (CONTROLLER.VODBowlingTeamIndex, CONTROLLER.VODBattingTeamIndex) = (7, 9);
        });
        var game = match.Game;
        // Six balls fill the only over and make 8, so the chase needs 9.
        match.Dictate(1, 0, 2, 0, 4, 1).ContinueUntil(game.Shows<BattingScoreCard>);
        Snap(game, tour, "club-card");
        match.Dictate(6);
        SnapBanner(game, tour, "tournament-six");
        match.ToNextBall();
        game.StepUntil(() => game.CanClick("Power-ups"));
        game.Get<PreviewScreen>().PowerUps.PowerChoosed("veteran");
        Snap(game, tour, "veterans-call");
        game.Get<Tutorial>().hideTutorial();
        // No tournament stands behind this match to take its result.
        CONTROLLER.PlayModeSelected = PlayModes.QuickPlay;
        // Added to the six above, this makes 10 and passes the target of 9, which brings on the
        // fireworks and then the result.
        match.Model.Ground.Report(Hit(4));
        match.ContinueUntil(game.Shows<Fireworks>);
        game.StepSeconds(2);
        tour.Snap("screens-fireworks");
        game.StepUntilShown<GameOverScreen>();
        Snap(game, tour, "club-result");
    }

    static void AnswerChallenge(Photographer tour)
    {
        using var match = new TestMatch(setUp: () =>
            (CONTROLLER.PlayModeSelected, CONTROLLER.PrefabCallingType, CONTROLLER.TargetToChase, CONTROLLER.RandomOppUsername) =
            (2, 1, 31, "Googly Gus"));
        match.ToNextBall();
        Snap(match.Game, tour, "challenge-opponent");
        // The free hit is granted directly, without dictating a ball that earns it, and the grant
        // comes before the ball starts. The label can exist while still transparent, so the wait
        // is for its opacity.
        CONTROLLER.freeHits.Grant();
        CONTROLLER.freeHits.StartBall(jokersCallActive: false);
        match.Game.StepUntil(() => match.Game.Named<Label>("Free hit").Opacity > 0);
        tour.Snap("screens-strip-free-hit");
        match.Game.Get<AnimationScreen>().StartAnimation(Banner.FreeHit);
        SnapBanner(match.Game, tour, "free-hit");
    }

    /// <summary>
    /// Waits for the banner to be on show before settling, so the call has to follow whatever sets
    /// the banner off.
    /// </summary>
    static void SnapBanner(TestGame game, Photographer tour, string name) =>
        Snap(game.StepUntilShown<AnimationScreen>(), tour, $"banner-{name}");

    static void Snap(TestGame game, Photographer tour, string name)
    {
        game.Settle();
        tour.Snap($"screens-{name}");
    }
}
