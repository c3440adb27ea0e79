using KVX.Art.Measurements;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.PowerUps;

namespace KVX.Ground.Delivery.Bowling;

/// <summary>Where the ball will pitch. The computer picks it; the user steers it during the run-up.</summary>
public sealed class BowlingSpot(
    IDeliveryState state, Ball ball, BowlerSide bowlerSide, Func<Striker> striker, GroundSounds sounds, PlayHold hold,
    Func<PowerUpEffects> powerUps, IScenesBetweenBalls scenes, IScoreStrip strip, IPlayerCommands commands)
{
    static readonly Vector2 KeySpeed = new(2, 5);
    static readonly Vector3 PsychOutSpot = new(0, 0, 9);

    readonly SpotMarker marker = new();
    bool userBowlerCanMoveBowlingSpot, userBowlingSpotSelected;
    Vector2? prevMousePos;

    /// <summary>It outlives the reset, so that a replay pitches in the same place.</summary>
    public Vector3 Position
    {
        get => marker.Root.Position;
        set => marker.Root.Position = value;
    }

    /// <summary>From the camera's arrival at the bowler until the spot freezes, a power-up may still be chosen.</summary>
    public bool canShowDEZPowers { get; private set; }

    /// <summary>The power-ups may be bought from the camera's arrival at the bowler.</summary>
    public void OfferThePowers() => canShowDEZPowers = true;

    bool UserMayMoveIt => state.bowlingBy == PlayedBy.User && userBowlerCanMoveBowlingSpot && Time.Scale >= 1
        && !(CONTROLLER.gameMode == "DEZ" && hold.IsHeld) && !powerUps().ShopIsOpen;

    public void Reset()
    {
        canShowDEZPowers = userBowlerCanMoveBowlingSpot = userBowlingSpotSelected = false;
        prevMousePos = null;
        HideBowlingSpot();
    }

    public void FindNewBowlingSpot()
    {
        marker.ShowBowlingSpot(withArrow: scenes.CanShowTutorial);
        userBowlerCanMoveBowlingSpot = true;
        if (state.bowlingBy == PlayedBy.Computer)
        {
            Position = ComputersSpot(striker().currentBatsmanHand, bowlerSide.Current, Dice);
            return;
        }
        Position = Between(BowlingMarks.UserBowlingMinLimit, BowlingMarks.UserBowlingMaxLimit, Dice);
        scenes.ShowTutorial(Hint.Bowling);
    }

    public static Vector3 ComputersSpot(Side batsman, Side bowlerSide, RandomSource random)
    {
        if (batsman == Side.Left) return Between(BowlingMarks.LHBatsmanMinBowlLimit, BowlingMarks.LHBatsmanMaxBowlLimit, random);
        var spot = Between(BowlingMarks.RHBatsmanMinBowlLimit, BowlingMarks.RHBatsmanMaxBowlLimit, random);
        return bowlerSide == Side.Right ? spot + 0.5f * Vector3.UnitX : spot;
    }

    public void HideBowlingSpot() => marker.Root.Active = false;

    /// <summary>The gold ring round the target is lit: it is the moment to play.</summary>
    public bool ShowsTheMoment => marker.IsLit;

    /// <summary>
    /// From the bowler's end a ball just released looks to be at the batsman already, so the target and the ball light up
    /// for the user who bats from the moment that his shot key counts, and go out while there is still time for any stroke.
    /// </summary>
    /// <remarks>
    /// The match lays out no such cue: the ring, and the ball's line down to the pitch (<see cref="BallView"/>), are ours,
    /// since without them no player can see from the picture when to play, and the hints, the verdicts and the help all
    /// send him to the gold ring.
    /// </remarks>
    public void MarkTheMomentToPlay()
    {
        bool isTheMoment = state.battingBy == PlayedBy.User && ball.ballStatus == BallStatus.Bowling
            && ball.Position.Z > BattingMarks.ShotActivationMinLimit && ball.Position.Z < TheMomentEnds;
        marker.MarkTheMoment(isTheMoment);
        ball.view.MarkTheMoment(isTheMoment);
    }

    /// <summary>
    /// Until here a pull, the slowest to come down of the strokes that the hints name, can still be hurried onto the
    /// quickest ball, at 18 a second.
    /// </summary>
    const float TheMomentEnds = 4;

    public void enableBowlingSpot() => marker.Animate();

    public void UserChangingBowlingSpot()
    {
        powerUps().HoldOrResumeRunUp();
        if (!UserMayMoveIt) return;
        var now = commands.Now;
        if (now.Continue)
        {
            userBowlingSpotSelected = true;
            Fix();
        }
        else if (canShowDEZPowers)
        {
            Nudge(Dragged(now.Pointer) + new Vector2(Axis(now.Left, now.Right), Axis(now.Down, now.Up)) * KeySpeed * Time.Delta);
        }
    }

    public void FreezeForTheRelease()
    {
        canShowDEZPowers = false;
        if (CONTROLLER.gameMode == "DEZ")
        {
            strip.HidePowerUps(true);
            if (PowerUpController.PsychOutActive)
            {
                Position = PsychOutSpot;
                sounds.Commentate($"PowerUps/Psychout/{Dice.Inclusive(1, 3)}");
            }
        }
        if (!userBowlingSpotSelected) Fix();
    }

    static Vector3 Between(Vector3 a, Vector3 b, RandomSource random) => new(random.Real(a.X, b.X), 0, random.Real(a.Z, b.Z));

    static float Axis(KeyCommand less, KeyCommand more) => (more.Held ? 1 : 0) - (less.Held ? 1 : 0);

    void Fix()
    {
        userBowlerCanMoveBowlingSpot = false;
        marker.FreezeBowlingSpot();
        scenes.ShowTutorial(Hint.None);
    }

    Vector2 Dragged(PointerCommand pointer)
    {
        var from = prevMousePos;
        prevMousePos = pointer.Drag;
        bool byFinger = CONTROLLER.TargetPlatform is "ios" or "android";
        return (prevMousePos - from ?? Vector2.Zero) * new Vector2(0.02f, byFinger ? 0.06f : 0.02f);
    }

    void Nudge(Vector2 by)
    {
        var (min, max) = (BowlingMarks.UserBowlingMinLimit, BowlingMarks.UserBowlingMaxLimit);
        Position = Vector3.Clamp(Position + new Vector3(by.X, 0, by.Y), Vector3.Min(min, max), Vector3.Max(min, max));
    }
}
