/*
 * Takes a fielder through a catch in three stages, marked by the FielderAction set on him.
 * GoForCatch runs him to the catching spot, WaitToCatch starts his clip as the ball nears, and
 * AttemptCatch settles whether he holds it. A held ball then either begins the wicket or is thrown
 * back. On a replay the saved catcher and summary decide instead of height and rulings. The
 * super11flying flag, raised at take-off, tells Take to bring him down again, and Reset clears it.
 */
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Running;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.PowerUps;
using KVX.Ground.Fielding.Umpiring;
using KVX.Ground.Replays;

namespace KVX.Ground.Fielding.Outfield;

/// <summary>Gets a fielder under a ball in the air. If he is there in time and can reach it, he holds it.</summary>
public sealed class Catching(IDeliveryState state, Ball ball, Fielders fielders, Boundary boundary, NoBalls noBalls,
    GroundSounds sounds, Func<Fielder10> fielder10, Func<Umpires> umpires, Func<Runners> runners, Func<BallEnding> ending,
    Func<Replay> replay, Func<PowerUpEffects> powerUps)
{
    /// <summary>The highest ball that a fielder can take.</summary>
    public const float Reach = 2.5f;

    /// <summary>Anyone but the catcher keeps this far from the catching spot.</summary>
    public const float CatchersRoom = 3;

    const float OnTheSpot = 0.6f, InHisHands = 0.5f, WarningFrames = 4;

    public bool super11flying { get; private set; }

    /// <summary>Whom a replay's camera follows down.</summary>
    public Art.Actors.Actor? super11flyingFielder { get; private set; }

    Pursuit pursuit => fielders.pursuit;

    /// <summary>
    /// Each limit belongs to the band above it: 1.33 is a sideCatch, and 2.5 gives null, meaning
    /// out of reach from the ground.
    /// </summary>
    public static string? ClipFor(float height) => height switch
    {
        < 0.2f => "lowCatch",
        < 1.33f => "hipCatch",
        < 2 => "sideCatch",
        < Reach => "highCatch",
        _ => null,
    };

    public void Reset() => (super11flying, super11flyingFielder) = (false, null);

    public void GoForCatch(Fielder fielder)
    {
        var (spot, bat) = (pursuit.ballCatchingSpot, pursuit.path.Origin);
        if (boundary.ballOnboundaryLine)
        {
            fielder.GiveUp(ball.Position, bat);
            return;
        }
        if (fielder.TurnsRoundNear(bat)) return;
        if (fielders.stopTheFielders) fielder.SlowDown(ball.Position);

        float distance = fielder.DistanceTo(spot);
        // The chosen catcher runs all the way, while others stop within CatchersRoom: at 2.5 from
        // the spot they watch, at 3.2 they still run.
        bool keepsGoing = fielder == pursuit.fielderToCatchTheBall || distance > CatchersRoom;
        if (distance <= OnTheSpot) SettleUnderIt(fielder);
        else if (keepsGoing) fielder.body.RunTowards(spot, fielder.speed);
        else fielder.Watch(spot);
    }

    public void WaitToCatch(Fielder fielder)
    {
        if (!fielders.BallIsLoose || fielder.DistanceTo(ball.Position) >= ball.TravelIn(WarningFrames)) return;
        // The clip is chosen by the height the ball will have at the catching distance, not its
        // height now, since the clip starts before the ball arrives.
        if (ClipFor(HeightBeforeLanding(pursuit.ballPreCatchingDistance)) is { } clip)
            fielder.body.Play(clip).AtSpeed(clip == "hipCatch" ? 2.5f : 1);
        else if (PowerUpController.Super11Active)
            TakeOff(fielder);

        sounds.PlayLive("Cheer");
        // Reached even when no clip was started, so that AttemptCatch can still show the ball
        // going over him.
        fielder.Does(FielderAction.CatchAttempt);
        fielders.StopTheFielders();
    }

    public void AttemptCatch(Fielder fielder)
    {
        // A ball now farther from the centre than he is has gone by, which ends the attempt even
        // if it was never within InHisHands.
        bool passed = ball.Position.DistanceFromCentre() > fielder.Position.DistanceFromCentre();
        if (fielder.DistanceTo(ball.Position) >= InHisHands && !passed) return;
        fielder.Does(FielderAction.None);
        if (state.isLive) replay().camera.KeepLow(true);

        // A replay goes by who caught the live ball, so nobody else can take it.
        bool reaches = state.replayMode
            ? state.saved.fielding.savedCatcher == fielder
            : ball.Position.Y < Reach || PowerUpController.Super11Active;
        if (reaches && fielders.BallIsLoose) Take(fielder);
        else WatchItGoOver(fielder);
    }

    void SettleUnderIt(Fielder fielder)
    {
        fielder.Does(FielderAction.WaitToCatch);
        fielder.body.Position = pursuit.ballCatchingSpot;
        fielder.body.CrossFade("idle", 0.1f);
        fielder.body.TurnTo(fielder.body.YawTowards(pursuit.path.Origin), 0.1f);
    }

    float HeightBeforeLanding(float distance)
    {
        var flight = ball.flight;
        // Time left to landing, turned into arc still to travel: 2 away at a speed of 20 leaves
        // 0.1 seconds, which at 90 a second is 9 short of ArcEnd.
        float phase = BallFlight.ArcEnd - distance / flight.horizontalSpeed * flight.ballProjectileAnglePerSecond;
        return MathF.Abs(flight.ballProjectileHeight * Angles.Sin(phase));
    }

    void TakeOff(Fielder fielder)
    {
        super11flying = true;
        fielder.body.Play("hipCatch").AtSpeed(1);
        powerUps().ShowJetPack(fielder.body);
        if (state.isLive) sounds.PlayPowerUp("Super11JetPackSound");

        // Bounce distance less his own distance from the bat: a bounce at 70 with him at 62 gives
        // the height 8 before landing. He rises to 1 below that.
        float height = HeightBeforeLanding(pursuit.path.FirstBounce - fielder.DistanceTo(pursuit.path.Origin));
        fielder.body.Owner.MoveTo(fielder.Position with { Y = height - 1 }, 0.3f);
    }

    void Land(Fielder fielder)
    {
        if (state.replayMode) super11flyingFielder = fielder.body;
        fielder.body.Owner.MoveTo(fielder.Position.Flat(), 1.5f).Delayed(0.1f);
        if (powerUps().super11Commentary == 4) sounds.Commentate("PowerUps/Super11/4");
    }

    void WatchItGoOver(Fielder fielder)
    {
        if (ball.Position.Y < 4) fielder.body.Play("highCatch").AtSpeed(2);
        fielder.body.TurnBy(135, 2);
    }

    void Take(Fielder fielder)
    {
        // Stored for the replay, whose AttemptCatch compares each fielder with it.
        state.saved.fielding.savedCatcher = fielder;
        ball.HandTo(fielder.body);
        if (super11flying) Land(fielder);

        if (IsAWicket()) ending().Begin(new CatchDecision(state, fielders, fielder10(), umpires(), ending(), sounds).Celebrate(fielder));
        else ThrowItBack(fielder);

        Commentate();
        // Runners are stopped after any other catch, even one that is no wicket because the ball
        // had bounced or the joker protects the batsman.
        if (ending().IsNoBallOrFreeHit) runners().FreeToRun();
        else runners().StopRunning();
    }

    /// <summary>
    /// A live catch counts only on the full, off a fair ball that is not a free hit, with no joker
    /// protecting the batsman.
    /// </summary>
    bool IsAWicket() => state.replayMode
        ? state.saved.savedSummary == BallSummary.Catch
        : !ending().IsNoBallOrFreeHit && !ending().JokerProtectsBatsman && ball.ballNoOfBounce == 0;

    void ThrowItBack(Fielder fielder)
    {
        if (!ending().IsNoBallOrFreeHit) fielders.staging.Feature(fielder);
        fielders.throwing.WindUp(fielder, fade: 0);
    }

    void Commentate()
    {
        bool high = ball.Position.Y >= 2;
        if (state.hattrickBall || state.freeHits.line || noBalls.overStepBall) return;
        // From 2 up, where highCatch begins, the catch is called difficult, but with Super11
        // active such a catch gets no line here.
        if (!high || !PowerUpController.Super11Active) sounds.Commentate(FieldingCommentary.Catch(difficult: high));
    }
}
