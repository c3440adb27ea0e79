/*
 * Brings matches to their cut scenes and celebrations and takes a run of frames of each. Each
 * method opens its own match or nets and disposes it, but several also write static CONTROLLER
 * fields. What cannot be dictated is searched for: Opened tries seeds until a match begins with
 * the wanted scene, EachCamera restarts a scene until enough cameras have turned up, and
 * FrozenShot bowls until a stroke freezes. Milestones and fireworks are reached by dictating balls
 * that produce them.
 */
using KVX.Ground;
using KVX.Ground.Presentation;
using KVX.Match;
using KVX.Match.Play;

namespace KVX.Workbench.Tours;

/// <summary>Several frames of every cut scene and celebration, from each of its cameras.</summary>
sealed class ScenesTour() : Tour("scenes")
{
    const int Straight = 1, BallsForEveryStroke = 1500;

    public override void Run(Photographer tour)
    {
        Opening(tour);
        FlyOver(tour);
        Wicket(tour);
        WarmUps(tour);
        Milestones(tour);
        UnderFloodlights(tour);
        FrozenShot(tour);
    }

    static void Opening(Photographer tour)
    {
        using var match = Opened(MatchAction.FieldersWalkOn);
        tour.SnapFrames(match.Game, "scenes-walk-on", 0.3f, 2.2f, 1.2f, 1.8f, 2.2f, 2.2f);
        // The same match runs on from the walk-on to its ground preview, which is then restarted
        // for each camera.
        match.Game.StepUntil(() => match.Model.action == MatchAction.GroundPreview);
        EachCamera(match, match.Model.Flow.ShowGroundPreview, 5,
            n => tour.SnapFrames(match.Game, $"scenes-openers{n}", 1.2f, 2.5f, 4));
    }

    static void FlyOver(Photographer tour)
    {
        using var match = Opened(MatchAction.GroundPreview);
        tour.SnapFrames(match.Game, "scenes-fly-over", 0.3f, 1.2f, 1.3f, 1.5f, 2, 2.5f);
    }

    static void Wicket(Photographer tour)
    {
        using var match = new TestMatch();
        var (game, model) = (match.Game, match.Model);
        // The wicket has to be reached in play before its walk-off can be restarted, and the
        // walk-in below follows from the same dismissal.
        match.Dictate(TestMatch.Hit(2), TestMatch.Out()).ContinueUntil(() => model.action == MatchAction.BatsmanOut);
        EachCamera(match, Presentation(match).intro.initBatsmanExit, 3,
            n => tour.SnapFrames(game, $"scenes-walk-off{n}", 1, 1.2f, 1.2f));
        match.ContinueUntil(() => model.action == MatchAction.BatsmanIn);
        EachCamera(match, Presentation(match).intro.initBatsmanEntry, 3,
            n => tour.SnapFrames(game, $"scenes-walk-in{n}", 0.5f, 1.2f, 1.2f));
    }

    static void WarmUps(Photographer tour)
    {
        using var match = new TestMatch(overs: 5);
        for (int n = 1; n <= 4; n++)
        {
            // Each pass dictates a dot ball and stops at a cut scene or at the next ball in play;
            // the latter means no scene came, so another dot follows.
            while (match.Model.action != MatchAction.CutScene)
            {
                match.Dictate(0).ContinueUntil(() => match.Model.action is MatchAction.CutScene or MatchAction.BallInPlay);
            }
            tour.SnapFrames(match.Game, $"scenes-warm-up{n}", 0.6f, 0.9f, 1.2f);
            // Leaves the scene just filmed, or the next round would find it still running and film
            // it again.
            match.ToNextBall();
        }
    }

    static void Milestones(Photographer tour)
    {
        using var match = new TestMatch();
        // The dictated two completes each milestone: 48 + 2 = 50 and 98 + 2 = 100.
        foreach (var (name, runs, hand) in new[] { ("fifty", 48, "R"), ("hundred", 98, "L") })
        {
            CONTROLLER.Striker.BatsmanList.BattingHand = hand;
            match.ToNextBall();
            CONTROLLER.Striker.BatsmanList.RunsScored = runs;
            tour.SnapFrames(match.Dictate(2).Game, $"scenes-{name}", 0.8f, 1.2f, 1.6f);
        }
    }

    static void UnderFloodlights(Photographer tour)
    {
        using var match = new TestMatch(overs: 1, userBatsFirst: false, setUp: () =>
        {
            CONTROLLER.gameMode = "VOD";
            LoadPlayerPrefs.GetTeamList();
        });
        // Play is parked at Idle and its screens are hidden, so that the big screen can be filmed
        // without a delivery going on.
        match.ToNextBall().Model.Ground.MoveOn(GroundAction.Idle);
        match.Model.Screens.HidePlayScreens();
        Presentation(match).bigScreen.UpdateDigitalScreen("six");
        tour.SnapFrames(match.Game, "scenes-big-screen", 0.2f, 0.5f, 0.9f);
        // With one over a side, the six noughts end the first innings without a run, and the 2
        // wins the chase on its first ball, which leads to the fireworks.
        match.Dictate(0, 0, 0, 0, 0, 0, 2).ContinueUntil(() => match.Model.skipStatus == Skippable.Fireworks);
        tour.SnapFrames(match.Game, "scenes-fireworks", 1, 1.5f, 1.5f);
    }

    const int MostTries = 50;

    static void FrozenShot(Photographer tour)
    {
        using var nets = new Nets();
        int tries = 0;
        do
        {
            // The count is checked before bowling, so 50 balls are bowled and the 51st attempt
            // throws.
            if (++tries > MostTries) throw new InvalidOperationException($"No frozen shot came in {MostTries} balls.");
            nets.Bowl(-0.2f, 5.5f).Swipe(Straight, power: true).UntilPlayed().Game.Step(2);
        }
        while (nets.Ground.action != GroundAction.UltraSlowShot);
        tour.SnapFrames(nets.Game, "scenes-frozen", 0.1f, 1.2f, 1.2f, 1.2f, 0.7f, 1.5f);

        // Starts with the stroke filmed above, so the sweep below does not film it twice.
        HashSet<string> strokes = [nets.Ground.shot.batsmanAnimation];
        var variety = new RandomSource(1);
        for (int ball = 0; ball < BallsForEveryStroke; ball++)
        {
            // The three draws are made from left to right, so reordering them changes which balls
            // the seed gives.
            nets.Bowl(variety.Real(-0.9f, 0.4f), variety.Real(1, 8)).Swipe(variety.Inclusive(1, 8), power: true).UntilPlayed();
            nets.Game.Step(2);
            string stroke = nets.Ground.shot.batsmanAnimation;
            // IsFrozen is tested first on purpose: a stroke that did not freeze is not added, and
            // can still be filmed when it does on a later ball.
            if (nets.Ground.ultraSlow.IsFrozen && strokes.Add(stroke))
                tour.SnapFrames(nets.Game, $"scenes-frozen-{stroke}", 0.8f);
        }
    }

    static GroundPresentation Presentation(TestMatch match) => match.Model.Ground.presentation;

    /// <summary>
    /// Returns the first match, counting seeds from 1, that begins with the given action. There is
    /// no upper limit, so pass an opening that some seed can give. Matches that begin otherwise are
    /// disposed here; the one returned is the caller's to dispose.
    /// </summary>
    static TestMatch Opened(MatchAction opening)
    {
        for (int seed = 1; ; seed++)
        {
            var match = new TestMatch(seed: seed);
            if (match.Model.action == opening) return match;
            match.Dispose();
        }
    }

    /// <summary>Starts a scene over and over, and films it whenever its camera begins somewhere new.</summary>
    static void EachCamera(TestMatch match, Action start, int cameras, Action<int> film)
    {
        // Positions are compared exactly and read straight after the start, before the camera can
        // move. The scene needs at least as many distinct starting positions as cameras asks for,
        // or the loop does not end. Starts at A, A, B film A as 1 and B as 2.
        HashSet<Vector3> seen = [];
        while (seen.Count < cameras)
        {
            start();
            if (seen.Add(Presentation(match).cutScenes.camera.Owner.Position)) film(seen.Count);
        }
    }
}
