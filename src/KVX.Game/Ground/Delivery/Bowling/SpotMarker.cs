using KVX.Art.Effects;

namespace KVX.Ground.Delivery.Bowling;

/// <summary>The target on the pitch. It turns and pulses while it may still move, and winds down when it is fixed.</summary>
sealed class SpotMarker
{
    const float initRotationSpeed = 360, freezingDuring = 0.5f;
    const float zoomSpeed = 1.5f, zoomMin = 0.5f, zoomMax = 1;

    /// <summary>The long lens flattens the pitch, so the target is drawn out along it to look round.</summary>
    static readonly Vector3 Stretch = new(1, 1, 3);

    /// <summary>The gold ring swells in this fast as it lights, to catch the eye.</summary>
    const float NowPopSeconds = 0.12f, NowPopScale = 1.6f;

    readonly SceneObject ring, tutorialArrow, now;
    float? litAt;
    Status animationStatus;
    float freezingStartTime, scaleDuringFreeze, rotationSpeed;

    public SpotMarker()
    {
        ring = BallEffects.Target(new SceneObject("Stretch", Root) { LocalScale = Stretch });
        tutorialArrow = BallEffects.Pointer(Root);
        now = BallEffects.Now(new SceneObject("NowStretch", Root) { LocalScale = Stretch });
        now.Active = false;
    }

    public bool IsLit => Root.Active && now.Active;

    /// <summary>Lights the gold ring round the target while it is the moment to play, and puts it out after.</summary>
    public void MarkTheMoment(bool isTheMoment)
    {
        if (!isTheMoment)
        {
            (now.Active, litAt) = (false, null);
            return;
        }
        litAt ??= Time.Now;
        float popped = MathF.Min((Time.Now - litAt.Value) / NowPopSeconds, 1);
        now.Active = true;
        now.Parent!.LocalScale = Stretch * float.Lerp(NowPopScale, 1, popped);
    }

    enum Status { Idle, Spin, SpinToFreeze }

    public SceneObject Root { get; } = new("BowlingSpot") { Active = false };

    public void ShowBowlingSpot(bool withArrow)
    {
        (Root.Active, tutorialArrow.Active, now.Active, litAt) = (true, withArrow, false, null);
        (ring.LocalScale, ring.LocalRotation) = (Vector3.One, Quaternion.Identity);
        (rotationSpeed, animationStatus) = (initRotationSpeed, Status.Spin);
    }

    public void FreezeBowlingSpot()
    {
        (freezingStartTime, scaleDuringFreeze) = (Time.Now, ring.LocalScale.X);
        tutorialArrow.Active = false;
        animationStatus = Status.SpinToFreeze;
    }

    public void Animate()
    {
        if (animationStatus == Status.Spin)
        {
            Turn(rotationSpeed);
            float range = zoomMax - zoomMin, pulse = zoomMax - MathF.Abs(Time.Now * zoomSpeed % (2 * range) - range);
            ring.LocalScale = new(1, 2 * pulse, 1);
            // The arrow rides the pulse as it would if it stood on the stretched target.
            tutorialArrow.LocalPosition = 0.3f * pulse * Vector3.UnitY;
        }
        else if (animationStatus == Status.SpinToFreeze)
        {
            // Every axis shrinks at the rate that brings the width down to the pulse's low point, so the pulse's height
            // winds down with it rather than jumping.
            rotationSpeed -= initRotationSpeed / freezingDuring * Time.Delta;
            Turn(rotationSpeed);
            ring.LocalScale -= new Vector3(Time.Delta * (scaleDuringFreeze - zoomMin) / freezingDuring);
            if (Time.Now - freezingStartTime > freezingDuring) animationStatus = Status.Idle;
        }
    }

    void Turn(float rotationSpeed) => ring.Rotate(rotationSpeed * Time.Delta * Vector3.UnitY);
}
