using KVX.Art.Measurements;
using KVX.Ground;
using KVX.Ground.Fielding.Outfield;
using KVX.Match;
using KVX.Match.Rules;
using KVX.Screens;

namespace KVX.Harness.Play;

/// <summary>The scripted player with the ball: he chooses his side and swing, stops the meters and drags the spot.</summary>
sealed class ScriptedBowler(Hands hands, RandomSource whim)
{
    const float GroundPerCanvasUnit = 0.02f, FastestDrag = 6;

    // The meters move up to this far in the tick that a press takes to arrive.
    const float SpeedSlack = 6, NeedleSlack = 2;

    Plan? plan;
    (int? Over, int Set) field;

    public void Act(GameModel match, bool atRandom)
    {
        var (ground, controls) = (match.Ground, match.Screens.BowlingControls);
        if (ground.action is GroundAction.Delivered or GroundAction.Hit)
        {
            plan = null;
            hands.LetGo();
            return;
        }
        plan ??= atRandom ? AnyBall() : GoodBall();
        if (ground.action == GroundAction.RunUp) Steer(ground, plan);
        else if (match.action == MatchAction.Bowling) WorkTheControls(ground, controls, plan);
    }

    Plan GoodBall() => new(
        Pace: whim.Chance(0.015f) ? 170 : whim.Real(20, 150), Swing: whim.Inclusive(1, 3), Turn: whim.Real(0.1f, 0.8f),
        Line: whim.Real(-0.9f, 0.3f), Length: whim.Real(11.5f, 17.3f))
    { ChangesSide = whim.Chance(0.1f) };

    Plan AnyBall() => new(
        Pace: whim.Real(10, 175), Swing: whim.Inclusive(0, 4), Turn: whim.Real(0.1f, 0.9f),
        Line: whim.Real(-1.6f, 0.8f), Length: whim.Real(11, 17.6f))
    { ChangesSide = whim.Chance(0.2f) };

    void WorkTheControls(GroundController ground, BowlingControls controls, Plan ball)
    {
        if (controls.action == BowlingControls.Stage.Angle)
        {
            if (MathF.Abs(controls.NeedleAngle - ball.Turn * BowlingControls.endAngle) < NeedleSlack) StopTheMeter();
        }
        else if (controls.action != BowlingControls.Stage.Speed) return;
        else if (ChangeTheField(ground)) return;
        else if (ball.ChangesSide)
        {
            ball.ChangesSide = false;
            hands.Press(ground.bowlerSide.Current == Side.Left ? Key.Right : Key.Left);
        }
        else if (BowlingControls.IsFastBowler && controls.swingValue != ball.Swing) hands.Press(Key.A);
        else if (MathF.Abs(controls.SpeedReading - ball.Pace) < SpeedSlack) StopTheMeter();
    }

    // He sets a field for each over, and spreads it once the restrictions are lifted.
    bool ChangeTheField(GroundController ground)
    {
        int over = CONTROLLER.BattingTeam.currentMatchBalls / InningsState.BallsInOver;
        if (field.Over != over)
            field = (over, whim.Inclusive(1, FieldPlan.LastCloseSet) + (CONTROLLER.PowerPlay ? 0 : FieldPlan.LastCloseSet));
        return field.Set != CONTROLLER.fielderChangeIndex && !ground.freeHits.line
            && hands.TryClick(field.Set > CONTROLLER.fielderChangeIndex ? "Next field" : "Previous field");
    }

    void StopTheMeter()
    {
        if (whim.Chance(0.5f)) hands.Press(Key.S);
        else hands.ClickTheGrass();
    }

    // He pitches it where the angle and the turn will carry it on to his line.
    void Steer(GroundController ground, Plan ball)
    {
        var (origin, spot) = (ground.delivery.ballOrigin, ground.bowlingSpot.Position);
        float z = origin.Z + ball.Length;
        float heading = origin.HeadingTo(spot) + ground.delivery.spinValue;
        float drift = (Pitch.CreaseZ - z) * MathF.Tan((90 - heading) * Angles.ToRadians);
        float x = ball.Line * ground.striker.currentBatsmanHand.Mirror() - drift;
        var toGo = new Vector2(x - spot.X, z - spot.Z) / GroundPerCanvasUnit;
        if (ground.bowlingSpot.canShowDEZPowers) hands.Drag(Vector2.Clamp(toGo / 2, new(-FastestDrag), new(FastestDrag)));
    }

    /// <param name="Pace">A reading of the speed meter.</param>
    /// <param name="Turn">A share of the needle's sweep.</param>
    /// <param name="Line">The x at which it should pass a right-hander.</param>
    sealed record Plan(float Pace, int Swing, float Turn, float Line, float Length)
    {
        public bool ChangesSide { get; set; }
    }
}
