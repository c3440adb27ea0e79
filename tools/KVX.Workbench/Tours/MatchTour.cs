/*
 * Plays seeded ten-over matches and photographs listed moments as they turn up, instead of staging
 * them. Each moment carries a test of the ground, a delay before the picture and whether it
 * belongs to a replay. Collect starts a match per seed and works through a list, PlayToOneOf plays
 * on until a test holds or the innings ends, and a moment found is struck off. What one match
 * doesn't yield is sought under the next seed.
 */
using KVX.Ground;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Fielding.Outfield;
using KVX.Harness.Play;

namespace KVX.Workbench.Tours;

/// <summary>The moments of a match as a player sees them, each reached by playing until it happens.</summary>
sealed class MatchTour() : Tour("match")
{
    /// <summary>
    /// The limit holds for each call of Collect: seeds 1 to 30 are played, and seed 31 throws if a
    /// moment is still wanted.
    /// </summary>
    const int MostMatches = 30;

    /// <summary>
    /// Order matters, since the first wanted moment whose test holds is taken. A powerful live hit
    /// satisfies both contact and off-the-bat: contact gets the first such ball, and off-the-bat
    /// has to wait for a later one.
    /// </summary>
    static readonly Moment[] Batting =
    [
        new("run-up", ground => ground is { action: GroundAction.RunUp, bowler.currentBowlerType: BowlerKind.Fast }, Later: 2.4f),
        new("release", ground => ground.action == GroundAction.Delivered, Later: 0.05f),
        new("contact", ground => ground.action == GroundAction.Hit),
        new("off-the-bat", ground => ground.action == GroundAction.Hit && ground.shot.powerShot, Later: 0.6f),
        new("running", ground => ground.runners.takingRun && ground.fielders.BallIsLoose, Later: 1.2f),
        new("throw", ground => ground.ball.ballStatus == BallStatus.Throw, Later: 0.5f),
        new("four", ground => ReachesTheRope(ground, 4)),
        new("six", ground => ReachesTheRope(ground, 6)),
        new("run-out-review", ground => ground.thirdUmpire.IsReviewing && ground.runners.takingRun && Time.Scale < 0.1f)
            { InReplay = true },
        new("replay", ground => ground.action == GroundAction.Hit, Later: 0.15f) { InReplay = true },
    ];

    static readonly Moment[] Bowling =
    [
        new("bowling-meters", ground => ground.bowlerSide.bowlerIsWaiting, Later: 0.3f),
        new("bowling-spot", ground => ground.action == GroundAction.RunUp, Later: 2.2f),
        new("beaten", ground => ground.ball is { ballStatus: BallStatus.Bowling, Position.Z: > 12, pauseTheBall: false }),
        new("catch", IsAboutToBeCaught),
        new("bowled", ground => ground.ball is { ballStatus: BallStatus.Bowled, Position.X: < -0.05f }, Later: 0.08f),
        new("appeal", ground => ground.outcome.lbwAppeal, Later: 0.8f),
    ];

    public override void Run(Photographer tour)
    {
        Collect(tour, "KVX", Batting, userBats: true);
        Collect(tour, "KVX", Bowling, userBats: false);
        Collect(tour, "VOD", [.. Batting.Where(moment => moment.Name is "contact" or "six").Select(Floodlit)], userBats: true);
        Collect(tour, "DEZ", [.. Batting.Where(moment => moment.Name is "release" or "throw" or "six").Select(AtDusk)],
            userBats: true);
    }

    /// <summary>
    /// The copy keeps its test, delay and replay flag. The new name keeps a second picture of the
    /// same moment from replacing the daylight one and drawing a complaint from the photographer.
    /// </summary>
    static Moment Floodlit(Moment moment) => moment with { Name = $"floodlit-{moment.Name}" };

    static Moment AtDusk(Moment moment) => moment with { Name = $"dusk-{moment.Name}" };

    /// <summary>
    /// With no fielder chosen for the catch the comparison is false, not an error. A ball that has
    /// bounced, or is still 2.4 or higher, doesn't count either.
    /// </summary>
    static bool IsAboutToBeCaught(GroundController ground) =>
        ground.fielders.pursuit.fielderToCatchTheBall?.action == FielderAction.CatchAttempt
        && ground.ball is { ballNoOfBounce: 0, Position.Y: < 2.4f };

    /// <summary>
    /// The band from 67.3 to 68 is narrow because these moments have no delay: the picture shows
    /// the ball where the test found it.
    /// </summary>
    static bool ReachesTheRope(GroundController ground, int runs) =>
        ground.ball.ballStatus == BallStatus.ShotSuccess && ground.outcome.canBe4or6 == runs && ground.action == GroundAction.Hit
        && ground.ball.Position.DistanceFromCentre() is > 67.3f and < 68;

    static void Collect(Photographer tour, string league, Moment[] moments, bool userBats)
    {
        var wanted = moments.ToList();
        for (int seed = 1; wanted.Count > 0; seed++)
        {
            // Names the first moment still wanted; others later in the list may be missing too.
            if (seed > MostMatches) throw new InvalidOperationException($"No match had a {wanted[0].Name}.");
            var match = new QuickMatch { Overs = 10, League = league, UserBatsFirst = userBats };
            using var game = TestGame.InQuickMatch(match, new TestOptions { Seed = seed }).PlayAs(new() { Watches = true });
            while (wanted.Count > 0 && PlayToOneOf(game, wanted) is { } moment)
            {
                game.PlaySeconds(moment.Later);
                tour.Snap($"match-{moment.Name}");
                wanted.Remove(moment);
                // Leaves the photographed ball behind before searching again, so the next moment
                // comes from fresh play. The innings test ends the wait when no further ball will
                // bring the camera back to the bowler.
                game.PlayBalls(1).PlayUntil(() => game.Ground.action == GroundAction.CameraToBowler || IsInningsOver(game));
            }
        }
    }

    static Moment? PlayToOneOf(TestGame game, List<Moment> moments)
    {
        // The replay flag must match exactly, so a live contact isn't taken from a replay, nor the
        // replay picture from live play.
        Moment? Happening() => moments.Find(moment => moment.InReplay == game.Ground.replayMode && moment.Begins(game.Ground));
        game.PlayUntil(() => IsInningsOver(game) || Happening() is not null);
        // The end of the innings wins even if a moment holds at the same time, and null sends
        // Collect on to the next seed.
        return IsInningsOver(game) ? null : Happening();
    }

    static bool IsInningsOver(TestGame game) => game.Match.Innings.inningsCompleted;

    /// <param name="Later">Seconds from its beginning to the picture.</param>
    sealed record Moment(string Name, Func<GroundController, bool> Begins, float Later = 0)
    {
        public bool InReplay { get; init; }
    }
}
