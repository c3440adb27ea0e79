using KVX.Art.Actors;
using KVX.Art.Measurements;
using KVX.Ground.Delivery.Flight;

namespace KVX.Ground.Delivery.Batting;

/// <summary>The batsman on strike: his stance, his side-steps, his confidence, and what is wide of him.</summary>
public sealed class Striker(IDeliveryState state, Ball ball)
{
    /// <summary>The leg-side limit for a batsman who has walked across his stumps.</summary>
    const float LegStumpMargin = 0.18f;

    float batsmanInitXPos;
    bool batsmanOnLeftRightMovement, wideBallChecked;

    public BatsmanActor body { get; } = Scene.Spawn(new BatsmanActor(), "Batsman");

    public Side currentBatsmanHand { get; private set; }

    /// <summary>He may step across from the start of the run-up until the bowling spot freezes.</summary>
    public bool batsmanCanMoveLeftRight { get; private set; }

    public void FreeToMoveAcross() => batsmanCanMoveLeftRight = true;

    Vector3 bat = ColliderSizes.Bat;
    float batWidth = 1;

    public PlayerInfo Player => CONTROLLER.BattingTeam.PlayerList[CONTROLLER.StrikerIndex];

    /// <summary>Just above his head.</summary>
    public Vector3 batsmanRefPoint => body.Position + 2 * Vector3.UnitY;

    public void TakeStrike()
    {
        currentBatsmanHand = Sides.Parse(CONTROLLER.StrikerHand);
        (batWidth, body.BatCollider.Owner.LocalScale) =
            ColliderSizes.BatFor(state.battingBy == PlayedBy.User, CONTROLLER.difficultyMode);
        Grip(bat);
    }

    /// <summary>Takes a bat of this size for the shot, as wide as the one that this batsman plays with.</summary>
    public void Grip(Vector3 size)
    {
        bat = size;
        body.BatCollider.Size = size with { X = size.X * batWidth };
    }

    public void Reset()
    {
        TakeGuard(currentBatsmanHand);
        if (PowerUpController is not { PsychOutActive: true, GooglyBallActive: true }) body.Play("batStanding");
        batsmanCanMoveLeftRight = batsmanOnLeftRightMovement = wideBallChecked = false;
    }

    /// <summary>Brings him back to full size and to his stance, whatever a power-up did to him.</summary>
    public void SetBatsmanHand()
    {
        if (CONTROLLER.gameMode != "DEZ") return;
        body.Owner.LocalScale = Vector3.One;
        TakeGuard(Sides.Parse(CONTROLLER.StrikerHand));
    }

    public void GetReady()
    {
        if (PowerUpController.PsychOutActive) return;
        body.CrossFade("batPreIdle");
        body.Queue("batIdle");
    }

    public void Focus()
    {
        batsmanCanMoveLeftRight = batsmanOnLeftRightMovement = false;
        if (!PowerUpController.PsychOutActive) body.CrossFade("batsmanFocus");
    }

    public void Step(bool toTheOffSide, float speed)
    {
        // Worked out for a right-hander, whose off side is -x.
        float mirror = currentBatsmanHand.Mirror();
        var (forwardLimit, backwardLimit) = currentBatsmanHand == Side.Right
            ? (BattingMarks.RHBatsmanForwardLimit, BattingMarks.RHBatsmanBackwardLimit)
            : (-BattingMarks.LHBatsmanForwardLimit, -BattingMarks.LHBatsmanBackwardLimit);
        float x = body.Position.X * mirror + (toTheOffSide ? -speed : speed) * Time.Delta;
        body.Position = body.Position with { X = Math.Clamp(x, forwardLimit, backwardLimit) * mirror };

        if (batsmanOnLeftRightMovement) return;
        batsmanOnLeftRightMovement = true;
        body.CrossFade(toTheOffSide ? "batForward" : "batBackward").Speed = speed == BattingInput.DraggedStep ? 2 : 1;
    }

    public void StopStepping()
    {
        if (!batsmanOnLeftRightMovement) return;
        batsmanOnLeftRightMovement = false;
        body.CrossFade("batIdle");
    }

    /// <summary>How far a ball on this line is to his off side, allowing for the steps that he has taken.</summary>
    public float OutsideOff(float creaseX) => (body.Position.X - batsmanInitXPos - creaseX) * currentBatsmanHand.Mirror();

    /// <summary>Whether he is playing away from his body.</summary>
    public bool IsReachingFor(Vector3 ball)
    {
        float x = body.Position.X;
        return currentBatsmanHand == Side.Right ? ball.X <= x - 0.95f : ball.X >= x + 0.75f;
    }

    /// <summary>Whether the ball pitched right under him, too close to find the edge.</summary>
    public bool StandsOverTheSpot(Vector3 spot) => Vector3.Distance(body.Position, spot) <= 3;

    public void DecreaseConfidenceLevel()
    {
        // A replay plays the same ball again: it must not cost the batsman his confidence a second time.
        if (!state.batsmanConfidenceLevel || state.replayMode) return;
        Player.ConfidenceVal = MathF.Max(Player.ConfidenceVal - 1.4f * Player.ConfidenceDec, 0);
    }

    public void LookForWide()
    {
        var at = ball.Position;
        // The replay keeps the live ball's call: stepped in other frames, it could cross the crease a hair elsewhere.
        if (wideBallChecked || state.replayMode || at.Z <= Pitch.CreaseZ) return;
        wideBallChecked = true;
        state.outcome.CallWide(isWideBall(at.X, currentBatsmanHand, body.Position.X, getMaxMinPoint()));
    }

    /// <param name="legSideFootX">The x of whatever part of his legs is farthest to the leg side.</param>
    public static bool isWideBall(float ballX, Side hand, float batsmanX, float legSideFootX)
    {
        var (low, high) = hand == Side.Right
            ? (BowlingMarks.RHBMinWideLimit, batsmanX >= 0 ? legSideFootX : LegStumpMargin)
            : (batsmanX < 0 ? legSideFootX : -LegStumpMargin, BowlingMarks.LHBMaxWideLimit);
        return ballX <= low || ballX >= high;
    }

    float getMaxMinPoint()
    {
        var (a, b, c) = (body.LeftShoeBackEdge.X, body.RightShoeBackEdge.X, body.LeftLegEdgePoint.X);
        return currentBatsmanHand == Side.Right ? MathF.Max(a, MathF.Max(b, c)) : MathF.Min(a, MathF.Min(b, c));
    }

    void TakeGuard(Side hand)
    {
        bool left = hand == Side.Left;
        body.Position = left ? BattingMarks.LHBatsmanInitPosition : BattingMarks.RHBatsmanInitPosition;
        body.Mirrored = left;
        body.Yaw = left ? 90 : 270;
        batsmanInitXPos = body.Position.X;
    }
}
