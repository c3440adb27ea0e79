using KVX.Ground.Delivery.Flight;
using KVX.Ground.Replays;

namespace KVX.Ground.Delivery.Rulings;

/// <summary>A ball that gets past the bat and into the stumps or the pads.</summary>
public sealed class WicketThreat(IDeliveryState state, IFieldPlayers players, IDeliveryParts play, IRulings rulings,
    IGroundShow show)
{
    const float PsychOutBowledZ = 9.2f;

    Ball ball => players.ball;
    ReplayRecord saved => state.saved;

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
        if (state.isLive || saved.savedSummary == BallSummary.Bowled) HitTheStumps();
    }

    public void HitTheStumps()
    {
        play.contacts.Decide(BallSummary.Bowled);
        ball.Becomes(BallStatus.Bowled);
        if (state.replayMode) show.replay.camera.StopFollowing();
        else saved.savedStumpAnimationToPlay = StumpAnimation(ball.Position.X, players.bowler.currentBowlerType);
        players.stump1.Play(saved.savedStumpAnimationToPlay);

        show.sounds.PlayLive("Bowled");
        show.sounds.PlayLive("Cheer");
        players.bowler.Hurry();
        players.fielders.makeFieldersToCelebrate(null);
        SignalBowled();
        show.coverage.ZoomCameraToUmpire();
    }

    public void HitThePads()
    {
        play.contacts.Decide(BallSummary.OnPads);
        play.bowlingSpot.HideBowlingSpot();
        ball.Becomes(BallStatus.OnPads);
        players.runners.runner.Play("backToCrease");
        players.striker.DecreaseConfidenceLevel();

        if (state.isLive)
        {
            saved.savedBallAngleAfterHittingPads = ball.RandomReboundHeading();
            saved.savedLbwAppeal = IsWorthAnAppeal(ball.Position.Y, play.delivery.ballSpotAtStump.X);
        }
        ball.Rebound(saved.savedBallAngleAfterHittingPads, speedKept: 0.05f);
        ball.flight.ballProjectileAnglePerSecond *= 1.5f;
        ball.flight.ballProjectileHeight *= 0.5f;

        if (saved.savedLbwAppeal) Appeal();
        else StandTheKeeperUp();
    }

    void SignalBowled()
    {
        var umpire = players.umpires.mainUmpire;
        if (rulings.joker.noBall || state.freeHits.joker)
        {
            umpire.Play("notOut");
        }
        else if (PowerUpController.BadCallActive)
        {
            umpire.Play("notOut");
            show.sounds.PlayPowerUp("JokersCall2");
        }
        else if (PowerUpController.PsychOutActive)
        {
            umpire.Play("out2");
        }
    }

    void StandTheKeeperUp()
    {
        var crouch = players.keeper.body.Play("waitForBall");
        (crouch.Time, crouch.Speed) = (crouch.Length, -1);
    }

    void Appeal()
    {
        state.outcome.Appeal(true);
        Judge();

        // The appeal is taken up, and answered, as the bowler turns into a fielder: one who has turned already turns again.
        bool spinner = players.bowler.currentBowlerType == BowlerKind.Spin;
        if (spinner || players.fielder10.canActivateBowler)
        {
            players.fielder10.StopTakingOver();
            players.fielder10.ShowFielder10(true, false);
            players.bowler.ShowBowler(false);
        }
        players.bowler.Hurry();

        if (rulings.noBalls.overStepBall || !state.freeHits.line)
            players.keeper.body.Play(spinner ? "appealSpin" : "appealFast");
        players.fielders.makeFieldersToCelebrate(null);
        show.sounds.PlayLive("Cheer");
    }

    void Judge()
    {
        var outcome = state.outcome;
        if (ball.ballNoOfBounce == 0 && MathF.Abs(ball.Position.X) <= BowledBall.InLine) outcome.PitchedInLine();
        bool plumb = IsLegBefore(ball.Position.Y, play.delivery.ballSpotAtStump.X, outcome.ballInline);
        if (plumb && PowerUpController.BadCallActive)
        {
            plumb = false;
            rulings.joker.Overturn();
            show.sounds.PlayPowerUp("JokersCall2");
        }
        if (state.isLive) saved.savedLBW = plumb;
        outcome.UpholdLbw(saved.savedLBW);
    }
}
