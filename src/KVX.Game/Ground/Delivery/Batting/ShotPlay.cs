using KVX.Art.Measurements;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Running;
using KVX.Ground.Fielding.Umpiring;

namespace KVX.Ground.Delivery.Batting;

/// <summary>The striker's shot, from the moment he commits to it until the commentator has had his say.</summary>
public sealed class ShotPlay(
    IDeliveryState state, Ball ball, Bowler bowler, BowlingSpot bowlingSpot, BowledBall delivery, Striker striker,
    BattingInput battingInput, GroundSounds sounds, Func<Fielders> fielders, Func<Runners> runners, Func<ThirdUmpire> thirdUmpire,
    Func<GroundPause> pause, IBattingButtons buttons, IRunButtons runButtons)
{
    /// <summary>A slow motion that lasts only until the striker has chosen his stroke.</summary>
    const float SlowedForTheStroke = 0.4f;

    bool canMakeShot, batsmanTriggeredShot, batsmanMadeShot, playShotCommentary;
    float optimalShotActivationTime;

    public Shot shotPlayed { get; private set; }

    /// <summary>The replay plays the shot that the live ball saw.</summary>
    public void Replays(Shot shot) => shotPlayed = shot;

    /// <summary>The clip of the last shot chosen. Like the shot's timing it outlives the reset, for the replay.</summary>
    public string batsmanAnimation { get; private set; } = "batLeave";

    public bool powerShot { get; private set; }
    public bool squareLegGlance { get; private set; }
    public float shotExecutionTime { get; private set; }

    float BallZ => ball.Position.Z;

    public void Reset()
    {
        shotPlayed = Shot.None;
        squareLegGlance = canMakeShot = batsmanTriggeredShot = batsmanMadeShot = false;
        if (state.isLive) powerShot = false;
    }

    public void FindBatsmanCanMakeShot()
    {
        if (BallZ is > BattingMarks.ShotActivationMinLimit and < BattingMarks.ShotActivationMaxLimit) canMakeShot = true;
    }

    public void LookForTrigger()
    {
        if (state.action != GroundAction.Delivered) return;
        bool tooLate = BallZ > BattingMarks.ShotActivationMaxLimit;
        if (tooLate) bowlingSpot.HideBowlingSpot();
        if (batsmanTriggeredShot) return;

        if (state.replayMode)
        {
            batsmanTriggeredShot = canMakeShot && shotPlayed != Shot.None;
        }
        else if (tooLate)
        {
            LeaveTheBall();
        }
        else if (canMakeShot && (state.battingBy == PlayedBy.Computer || battingInput.AsksForShot))
        {
            ChooseShot();
        }
    }

    public void ExecuteTheShot()
    {
        if (!batsmanTriggeredShot) return;
        if (Time.Scale == SlowedForTheStroke) Time.Scale = 1;
        if (batsmanMadeShot || !IsTimeToSwing()) return;
        // Set under Psych Out as well, though no swing starts: repeating the rest on every frame would record the stroke
        // again at each step of the ball and keep telling the match to put the shot away through the wicket that
        // Psych Out brings, which is the match's own to run.
        batsmanMadeShot = true;
        RecordOrRepeat();
        if (!PowerUpController.PsychOutActive) Swing();
        if (ball.ballStatus != BallStatus.Bowled) fielders().RelaxSlips();

        shotExecutionTime = Time.Now;
        playShotCommentary = true;
        runners().ComputerShotAway();
        buttons.EnableShot(false);
    }

    /// <summary>Lets a swing that was hurried or held back finish at its own pace.</summary>
    public void FollowThrough() => striker.body[batsmanAnimation].Speed = 1;

    public void CommentaryForShotMade()
    {
        bool busy = state.outcome.edgeCatch || thirdUmpire().IsDecidingRunOut;
        if (!playShotCommentary || state.replayMode || busy || Time.Now < shotExecutionTime + 1.5f) return;
        playShotCommentary = false;

        bool alongTheGround = !powerShot && !state.outcome.slipShot;
        if (ShotCommentary.Praise(shotPlayed, alongTheGround, fielders().shortestBallPickupDistance, Dice) is { } line)
            sounds.Commentate(line);
    }

    void LeaveTheBall()
    {
        (batsmanTriggeredShot, shotPlayed, batsmanAnimation, optimalShotActivationTime) = (true, Shot.Leave, "batLeave", 0);
        pause().OfferCountDown(false);
    }

    void ChooseShot()
    {
        bool byComputer = state.battingBy == PlayedBy.Computer;
        bool buttonIsOn = !byComputer && runButtons.PowerShotChosen;
        powerShot = battingInput.powerKeyDown || buttonIsOn || PowerUpController.AstroBallActive;

        var (line, length) = (delivery.ballSpotAtCreaseLine.X, delivery.ballSpotLength);
        var choice = new ShotChoice(battingInput.keys, length, striker.OutsideOff(line), line)
        {
            Power = powerShot,
            ByComputer = byComputer,
            Bowler = bowler.currentBowlerType,
        };
        shotPlayed = choice.Pick(Dice);
        if (PowerUpController.GooglyBallActive && shotPlayed.LeavesTheCrease()) shotPlayed = Shot.Defense;
        squareLegGlance = choice.GlancesSquare;
        striker.Grip(byComputer && powerShot
            ? ComputerBatting.SlogBat(delivery.ballSpotAtStump.X, Dice)
            : ColliderSizes.Bat);

        var timing = ShotVariables.optimalShotTable[shotPlayed];
        (batsmanTriggeredShot, batsmanAnimation) = (true, timing.Clip);
        optimalShotActivationTime = timing.ActivationTime(ball.flight.horizontalSpeed);
    }

    bool IsTimeToSwing() => state.replayMode
        ? BallZ >= state.saved.savedShotExecutedZPosition
        : Time.Now > delivery.ballReleasedTime + optimalShotActivationTime;

    void RecordOrRepeat()
    {
        var (saved, body) = (state.saved, striker.body);
        if (state.replayMode) body.Position = saved.savedBatsmanShotExecutedPosition;
        else (saved.savedShotPlayed, saved.savedShotExecutedZPosition, saved.savedBatsmanShotExecutedPosition) =
            (shotPlayed, BallZ, body.Position);
    }

    void Swing()
    {
        var body = striker.body;
        float travelled = delivery.ballOrigin.FlatDistanceTo(ball.Position);
        body.Play(batsmanAnimation).Speed = shotPlayed == Shot.Leave
            ? 2
            : ShotVariables.optimalShotTable[shotPlayed].SwingSpeed(travelled, ball.flight.horizontalSpeed);
        body.Queue("batStanding");
    }
}
