using KVX.Art.Actors;

namespace KVX.Ground.Fielding.Outfield;

/// <summary>What a fielder is doing about the ball.</summary>
public enum FielderAction
{
    None,
    GoForCatch, WaitToCatch, CatchAttempt, CelebrationRun,
    GoForChase, DiveToField, WaitToPick, PickupAttempt, PickedUp,
    Throw, StopChasing,
}

/// <summary>One of the nine, and the running that catchers and chasers have in common.</summary>
public sealed class Fielder(int number)
{
    /// <summary>A man this close to the bat has no time to do more than turn round.</summary>
    public const float TooCloseToTheBat = 8;

    const float WalkingPace = 1;

    bool fielderNearToPitch;

    public int Number => number;

    public FielderActor body { get; } = Scene.Spawn(new FielderActor(), $"Fielder{number}");

    public FielderAction action { get; private set; }

    /// <summary>His own, so that one man pulling up does not stop the others: with one speed for the whole field, a man
    /// who stepped aside for the catch would bring the catcher to a halt short of the ball.</summary>
    public float speed { get; private set; }

    public Vector3 fielderChasePoint { get; private set; }

    public void Does(FielderAction next) => action = next;

    public void RunsAt(float pace) => speed = pace;

    /// <summary>He sets off for where he means to meet the ball.</summary>
    public void ChaseTo(Vector3 point) => (action, fielderChasePoint) = (FielderAction.GoForChase, point);

    public Vector3 Position => body.Position;

    public bool IsRunningForTheBall => action is FielderAction.GoForCatch or FielderAction.GoForChase;

    public float DistanceTo(Vector3 point) => Position.FlatDistanceTo(point);

    public void TakePosition(Vector3 position, Vector3 facing)
    {
        Stand();
        (body.Position, body.HoldsBall, fielderNearToPitch) = (position, false, false);
        body.Face(facing);
    }

    public void Stand()
    {
        action = FielderAction.None;
        body.Owner.StopTweens();
        body.Play("idle");
    }

    /// <summary>Whether he is too close to the bat to go anywhere; he then turns round after the ball, once.</summary>
    public bool TurnsRoundNear(Vector3 bat)
    {
        if (DistanceTo(bat) > TooCloseToTheBat) return false;
        if (fielderNearToPitch) return true;
        fielderNearToPitch = true;
        body.CrossFade("idle");
        body.TurnBy(body.Owner.ToLocal(bat).X > 0 ? -180 : 180, 0.4f);
        return true;
    }

    /// <summary>Eases off, still drifting after the ball.</summary>
    public void SlowDown(Vector3 ball)
    {
        body.CrossFade("runComplete", 0.1f);
        speed *= 1 - 0.5f * Time.Delta;
        if (PowerUpController.Super11Active) speed = MathF.Min(speed, Pursuit.UsualSpeed);
        body.RunTowards(ball, speed);
        if (speed <= WalkingPace) action = FielderAction.StopChasing;
    }

    public void GiveUp(Vector3 ball, Vector3 bat)
    {
        if (DistanceTo(bat) > TooCloseToTheBat) SlowDown(ball);
        else speed = 0;
        action = FielderAction.StopChasing;
    }

    /// <summary>Loses a tenth of his speed thirty times a second, until he stands.</summary>
    public void StopChasing(Vector3 ball)
    {
        speed *= MathF.Pow(0.9f, 30 * Time.Delta);
        if (speed > WalkingPace)
        {
            body.StepTowards(ball, speed);
            return;
        }
        action = FielderAction.None;
        if (!body["appeal"].IsPlaying) body.CrossFade("idle");
    }

    /// <summary>Leaves the ball to a better placed man, and watches. He stands at once rather than easing off after the
    /// ball, which in his standing pose would slide him over the grass.</summary>
    public void Watch(Vector3 point)
    {
        action = FielderAction.None;
        body.Face(point);
        body.CrossFade("idle");
    }
}
