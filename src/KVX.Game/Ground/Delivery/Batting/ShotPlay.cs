using KVX.Art.Measurements;
using KVX.Ground.Delivery.Controls;
using KVX.Ground.Delivery.Flight;

namespace KVX.Ground.Delivery.Batting;

/// <summary>The striker's shot, from the moment he commits to it until the commentator has had his say.</summary>
public sealed class ShotPlay(GroundController ground)
{
    /// <summary>A slow motion that lasts only until the striker has chosen his stroke.</summary>
    const float SlowedForTheStroke = 0.4f;

    bool canMakeShot, batsmanTriggeredShot, batsmanMadeShot, playShotCommentary;
    float optimalShotActivationTime;

    public Shot shotPlayed { get; set; }

    /// <summary>The clip of the last shot chosen. Like the shot's timing it outlives the reset, for the replay.</summary>
    public string batsmanAnimation { get; private set; } = "batLeave";

    public bool powerShot { get; private set; }
    public bool squareLegGlance { get; private set; }
    public float shotExecutionTime { get; private set; }

    float BallZ => ground.ball.Position.Z;

    public void Reset()
    {
        shotPlayed = Shot.None;
        squareLegGlance = canMakeShot = batsmanTriggeredShot = batsmanMadeShot = false;
        if (ground.isLive) powerShot = false;
    }

    public void FindBatsmanCanMakeShot()
    {
        if (BallZ is > BattingMarks.ShotActivationMinLimit and < BattingMarks.ShotActivationMaxLimit) canMakeShot = true;
    }

    public void LookForTrigger()
    {
        if (ground.action != GroundAction.Delivered) return;
        bool tooLate = BallZ > BattingMarks.ShotActivationMaxLimit;
        if (tooLate) ground.bowlingSpot.HideBowlingSpot();
        if (batsmanTriggeredShot) return;

        if (ground.replayMode)
        {
            batsmanTriggeredShot = canMakeShot && shotPlayed != Shot.None;
        }
        else if (tooLate)
        {
            LeaveTheBall();
        }
        else if (canMakeShot && (ground.battingBy == PlayedBy.Computer || ground.battingInput.AsksForShot))
        {
            ChooseShot();
        }
    }

    public void ExecuteTheShot()
    {
        if (!batsmanTriggeredShot) return;
        if (Time.Scale == SlowedForTheStroke) Time.Scale = 1;
        if (batsmanMadeShot || !IsTimeToSwing()) return;
        batsmanMadeShot = true;
        RecordOrRepeat();
        if (!PowerUpController.PsychOutActive) Swing();
        if (ground.ball.ballStatus != BallStatus.Bowled) ground.fielders.RelaxSlips();

        shotExecutionTime = Time.Now;
        playShotCommentary = ground.runners.computerBatsmanNewRunAttempt = true;
        ground.match.EnableShot(false);
    }

    /// <summary>Lets a swing that was hurried or held back finish at its own pace.</summary>
    public void FollowThrough() => ground.striker.body[batsmanAnimation].Speed = 1;

    public void CommentaryForShotMade()
    {
        bool busy = ground.outcome.edgeCatch || ground.thirdUmpire.IsDecidingRunOut;
        if (!playShotCommentary || ground.replayMode || busy || Time.Now < shotExecutionTime + 1.5f) return;
        playShotCommentary = false;

        bool alongTheGround = !powerShot && !ground.outcome.slipShot;
        if (ShotCommentary.Praise(shotPlayed, alongTheGround, ground.fielders.shortestBallPickupDistance, Dice) is { } line)
            ground.sounds.Commentate(line);
    }

    void LeaveTheBall()
    {
        (batsmanTriggeredShot, shotPlayed, batsmanAnimation, optimalShotActivationTime) = (true, Shot.Leave, "batLeave", 0);
        ground.pause.CanShowCountDown = false;
    }

    void ChooseShot()
    {
        bool byComputer = ground.battingBy == PlayedBy.Computer;
        bool buttonIsOn = !byComputer && ground.screens.PowerShotChosen;
        powerShot = ground.battingInput.powerKeyDown || buttonIsOn || PowerUpController.AstroBallActive;

        var (line, length) = (ground.delivery.ballSpotAtCreaseLine.X, ground.delivery.ballSpotLength);
        var choice = new ShotChoice(ground.battingInput.keys, length, ground.striker.OutsideOff(line), line)
        {
            Power = powerShot,
            ByComputer = byComputer,
            Bowler = ground.bowler.currentBowlerType,
        };
        shotPlayed = choice.Pick(Dice);
        if (PowerUpController.GooglyBallActive && shotPlayed.LeavesTheCrease()) shotPlayed = Shot.Defense;
        squareLegGlance = choice.GlancesSquare;
        ground.striker.Grip(byComputer && powerShot
            ? ComputerBatting.SlogBat(ground.delivery.ballSpotAtStump.X, Dice)
            : ColliderSizes.Bat);

        var timing = ShotVariables.optimalShotTable[shotPlayed];
        (batsmanTriggeredShot, batsmanAnimation) = (true, timing.Clip);
        optimalShotActivationTime = timing.ActivationTime(ground.ball.flight.horizontalSpeed);
    }

    bool IsTimeToSwing() => ground.replayMode
        ? BallZ >= ground.saved.savedShotExecutedZPosition
        : Time.Now > ground.delivery.ballReleasedTime + optimalShotActivationTime;

    void RecordOrRepeat()
    {
        var (saved, body) = (ground.saved, ground.striker.body);
        if (ground.replayMode) body.Position = saved.savedBatsmanShotExecutedPosition;
        else (saved.savedShotPlayed, saved.savedShotExecutedZPosition, saved.savedBatsmanShotExecutedPosition) =
            (shotPlayed, BallZ, body.Position);
    }

    void Swing()
    {
        var (body, ball) = (ground.striker.body, ground.ball);
        float travelled = ground.delivery.ballOrigin.FlatDistanceTo(ball.Position);
        body.Play(batsmanAnimation).Speed = shotPlayed == Shot.Leave
            ? 2
            : ShotVariables.optimalShotTable[shotPlayed].SwingSpeed(travelled, ball.flight.horizontalSpeed);
        body.Queue("batStanding");
    }
}
