/*
 * Plays out a ball that has beaten the bat, from the moment it meets the stumps or the pads. Each
 * path first settles the summary through Contacts and changes the ball's status, then moves the
 * players, and for pads goes on to an appeal and a verdict. The live ball stores its stump clip,
 * rebound heading, appeal and lbw verdict in the replay record, and a replay reads them back, so
 * both show the same result.
 */
using KVX.Ground.Delivery.Flight;
using KVX.Art.Actors;
using KVX.Ground.Cameras;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Running;
using KVX.Ground.Fielding.Umpiring;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.Replays;

namespace KVX.Ground.Delivery.Rulings;

/// <summary>A ball that gets past the bat and into the stumps or the pads.</summary>
public sealed class WicketThreat(IDeliveryState state, Ball ball, Bowler bowler, BowlingSpot bowlingSpot, BowledBall delivery,
    Striker striker, Contacts contacts, StumpsActor stump1, GroundSounds sounds, Func<NoBalls> noBalls, Func<JokerUmpire> joker,
    Func<Fielders> fielders, Func<Fielder10> fielder10, Func<WicketKeeper> keeper, Func<Runners> runners, Func<Umpires> umpires,
    Func<BallCoverage> coverage, Func<Replay> replay)
{
    const float PsychOutBowledZ = 9.2f;

    ReplayRecord saved => state.saved;

    public static bool IsWorthAnAppeal(float height, float lineAtStumps) => height < 0.7f && MathF.Abs(lineAtStumps) < 0.2f;

    public static bool IsLegBefore(float height, float lineAtStumps, bool inLine) =>
        inLine && height < 0.6f && MathF.Abs(lineAtStumps) < 0.12f;

    /// <summary>The clip of the stumps when a ball meets them at this x.</summary>
    public static string StumpAnimation(float contactPoint, BowlerKind bowler)
    {
        string pace = bowler == BowlerKind.Fast ? "fast" : "spin";
        // The gaps between the bands fall through to the last arm: 0.01 gives the middle stump,
        // 0.04 or exactly 0.06 all three.
        return contactPoint switch
        {
            < -0.06f => pace + "OffStump",
            > 0.06f => pace + "LegStump",
            > -0.03f and < 0.03f => pace + "MidStump",
            _ => "allThreeStumps",
        };
    }

    /// <summary>A batsman who has been psyched out is bowled whatever he does.</summary>
    public void checkForBowled()
    {
        if (!PowerUpController.PsychOutActive || ball.ballStatus != BallStatus.Bowling) return;
        if (ball.Position.Z <= PsychOutBowledZ) return;
        // A replay breaks the stumps only if the live ball ended as Bowled.
        if (state.isLive || saved.savedSummary == BallSummary.Bowled) HitTheStumps();
    }

    public void HitTheStumps()
    {
        contacts.Decide(BallSummary.Bowled);
        ball.Becomes(BallStatus.Bowled);
        if (state.replayMode) replay().camera.StopFollowing();
        else saved.savedStumpAnimationToPlay = StumpAnimation(ball.Position.X, bowler.currentBowlerType);
        stump1.Play(saved.savedStumpAnimationToPlay);

        sounds.PlayLive("Bowled");
        sounds.PlayLive("Cheer");
        bowler.Hurry();
        fielders().makeFieldersToCelebrate(null);
        SignalBowled();
        coverage().ZoomCameraToUmpire();
    }

    public void HitThePads()
    {
        contacts.Decide(BallSummary.OnPads);
        bowlingSpot.HideBowlingSpot();
        ball.Becomes(BallStatus.OnPads);
        runners().runner.Play("backToCrease");
        striker.DecreaseConfidenceLevel();

        // The heading is random, so it is drawn once, live, and must be stored before the rebound
        // below reads it.
        if (state.isLive)
        {
            saved.savedBallAngleAfterHittingPads = ball.RandomReboundHeading();
            saved.savedLbwAppeal = IsWorthAnAppeal(ball.Position.Y, delivery.ballSpotAtStump.X);
        }
        ball.Rebound(saved.savedBallAngleAfterHittingPads, speedKept: 0.05f);
        ball.flight.ballProjectileAnglePerSecond *= 1.5f;
        ball.flight.ballProjectileHeight *= 0.5f;

        if (saved.savedLbwAppeal) Appeal();
        else StandTheKeeperUp();
    }

    /// <summary>
    /// The first match wins, so a joker's no-ball silences the BadCall sound. With none of these in
    /// force, no clip is started here.
    /// </summary>
    void SignalBowled()
    {
        var umpire = umpires().mainUmpire;
        if (joker().noBall || state.freeHits.joker)
        {
            umpire.Play("notOut");
        }
        else if (PowerUpController.BadCallActive)
        {
            umpire.Play("notOut");
            sounds.PlayPowerUp("JokersCall2");
        }
        else if (PowerUpController.PsychOutActive)
        {
            umpire.Play("out2");
        }
    }

    void StandTheKeeperUp()
    {
        // Runs the crouch backwards from its last frame, which brings him upright.
        var crouch = keeper().body.Play("waitForBall");
        (crouch.Time, crouch.Speed) = (crouch.Length, -1);
    }

    void Appeal()
    {
        state.outcome.Appeal(true);
        Judge();

        // The appeal is taken up, and answered, as the bowler turns into a fielder. A fast bowler who has turned already
        // turns again: were only a spinner turned here, he would stand by and the appeal would never be answered.
        bool spinner = bowler.currentBowlerType == BowlerKind.Spin;
        if (spinner || fielder10().canActivateBowler)
        {
            fielder10().StopTakingOver();
            // Fielder10 appears without the ball as the bowler's own body is hidden, so the two
            // are not seen together.
            fielder10().ShowFielder10(true, false);
            bowler.ShowBowler(false);
        }
        bowler.Hurry();

        if (noBalls().overStepBall || !state.freeHits.line)
            keeper().body.Play(spinner ? "appealSpin" : "appealFast");
        fielders().makeFieldersToCelebrate(null);
        sounds.PlayLive("Cheer");
    }

    void Judge()
    {
        var outcome = state.outcome;
        // A ball that has not bounced has no pitching point, so its x at the pad stands in. This
        // must come before IsLegBefore reads ballInline.
        if (ball.ballNoOfBounce == 0 && MathF.Abs(ball.Position.X) <= BowledBall.InLine) outcome.PitchedInLine();
        bool plumb = IsLegBefore(ball.Position.Y, delivery.ballSpotAtStump.X, outcome.ballInline);
        // Overturned before it is saved, so the stored verdict is already not out.
        if (plumb && PowerUpController.BadCallActive)
        {
            plumb = false;
            joker().Overturn();
            sounds.PlayPowerUp("JokersCall2");
        }
        // A replay works out plumb again, but upholds only what the live ball stored.
        if (state.isLive) saved.savedLBW = plumb;
        outcome.UpholdLbw(saved.savedLBW);
    }
}
