using KVX.Ground.Delivery.Flight;
using KVX.Ground.Replays;

namespace KVX.Ground.Delivery.Rulings;

/// <summary>A ball that gets past the bat and into the stumps or the pads.</summary>
public sealed class WicketThreat(GroundController ground)
{
    const float PsychOutBowledZ = 9.2f;

    Ball ball => ground.ball;
    ReplayRecord saved => ground.saved;

    public static bool IsWorthAnAppeal(float height, float lineAtStumps) => height < 0.7f && MathF.Abs(lineAtStumps) < 0.2f;

    public static bool IsLegBefore(float height, float lineAtStumps, bool inLine) =>
        inLine && height < 0.6f && MathF.Abs(lineAtStumps) < 0.12f;

    /// <summary>The clip of the stumps when a ball meets them at this x.</summary>
    public static string StumpAnimation(float contactPoint, BowlerKind bowler)
    {
        string pace = bowler == BowlerKind.Fast ? "fast" : "spin";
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
        if (ground.isLive || saved.savedSummary == BallSummary.Bowled) HitTheStumps();
    }

    public void HitTheStumps()
    {
        ground.contacts.Decide(BallSummary.Bowled);
        ball.ballStatus = BallStatus.Bowled;
        if (ground.replayMode) ground.replay.camera.StopFollowing();
        else saved.savedStumpAnimationToPlay = StumpAnimation(ball.Position.X, ground.bowler.currentBowlerType);
        ground.stump1.Play(saved.savedStumpAnimationToPlay);

        ground.sounds.PlayLive("Bowled");
        ground.sounds.PlayLive("Cheer");
        ground.bowler.Hurry();
        ground.fielders.makeFieldersToCelebrate(null);
        SignalBowled();
        ground.coverage.ZoomCameraToUmpire();
    }

    public void HitThePads()
    {
        ground.contacts.Decide(BallSummary.OnPads);
        ball.ballStatus = BallStatus.OnPads;
        ground.runners.runner.Play("backToCrease");
        ground.striker.DecreaseConfidenceLevel();

        if (ground.isLive)
        {
            saved.savedBallAngleAfterHittingPads = ball.RandomReboundHeading();
            saved.savedLbwAppeal = IsWorthAnAppeal(ball.Position.Y, ground.delivery.ballSpotAtStump.X);
        }
        ball.Rebound(saved.savedBallAngleAfterHittingPads, speedKept: 0.05f);
        ball.flight.ballProjectileAnglePerSecond *= 1.5f;
        ball.flight.ballProjectileHeight *= 0.5f;

        if (saved.savedLbwAppeal) Appeal();
        else StandTheKeeperUp();
    }

    void SignalBowled()
    {
        var umpire = ground.umpires.mainUmpire;
        if (ground.joker.noBall || ground.freeHits.joker)
        {
            umpire.Play("notOut");
        }
        else if (PowerUpController.BadCallActive)
        {
            umpire.Play("notOut");
            ground.sounds.PlayPowerUp("JokersCall2");
        }
        else if (PowerUpController.PsychOutActive)
        {
            umpire.Play("out2");
        }
    }

    void StandTheKeeperUp()
    {
        var crouch = ground.keeper.body.Play("waitForBall");
        (crouch.Time, crouch.Speed) = (crouch.Length, -1);
    }

    void Appeal()
    {
        ground.outcome.lbwAppeal = true;
        Judge();

        // The bowler takes up an appeal as he turns into a fielder, so that is done again if he has already turned.
        bool spinner = ground.bowler.currentBowlerType == BowlerKind.Spin;
        if (spinner || ground.fielder10.canActivateBowler)
        {
            ground.fielder10.canActivateBowler = false;
            ground.fielder10.ShowFielder10(true, false);
            ground.bowler.ShowBowler(false);
        }
        ground.bowler.Hurry();

        if (ground.noBalls.overStepBall || !ground.freeHits.line)
            ground.keeper.body.Play(spinner ? "appealSpin" : "appealFast");
        ground.fielders.makeFieldersToCelebrate(null);
        ground.sounds.PlayLive("Cheer");
    }

    void Judge()
    {
        var outcome = ground.outcome;
        if (ball.ballNoOfBounce == 0 && MathF.Abs(ball.Position.X) <= BowledBall.InLine) outcome.ballInline = true;
        bool plumb = IsLegBefore(ball.Position.Y, ground.delivery.ballSpotAtStump.X, outcome.ballInline);
        if (plumb && PowerUpController.BadCallActive)
        {
            (plumb, ground.joker.badCallByJokerUmpire) = (false, true);
            ground.sounds.PlayPowerUp("JokersCall2");
        }
        if (ground.isLive) saved.savedLBW = plumb;
        outcome.LBW = saved.savedLBW;
    }
}
