using KVX.Art.Effects;

namespace KVX.Ground.Delivery.Bowling;

/// <summary>The target on the pitch. It turns and pulses while it may still move, and winds down when it is fixed.</summary>
sealed class SpotMarker
{
    const float initRotationSpeed = 360, freezingDuring = 0.5f;
    const float zoomSpeed = 1.5f, zoomMin = 0.5f, zoomMax = 1;

    /// <summary>The long lens flattens the pitch, so the target is drawn out along it to look round.</summary>
    static readonly Vector3 Stretch = new(1, 1, 3);

    readonly SceneObject ring, tutorialArrow;
    Status animationStatus;
    float freezingStartTime, scaleDuringFreeze;

    public SpotMarker()
    {
        ring = BallEffects.Target(new SceneObject("Stretch", Root) { LocalScale = Stretch });
        tutorialArrow = BallEffects.Pointer(Root);
    }

    enum Status { Idle, Spin, SpinToFreeze }

    public SceneObject Root { get; } = new("BowlingSpot") { Active = false };

    public void ShowBowlingSpot(bool withArrow)
    {
        (Root.Active, tutorialArrow.Active) = (true, withArrow);
        (ring.LocalScale, ring.LocalRotation) = (Vector3.One, Quaternion.Identity);
        animationStatus = Status.Spin;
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
            Turn(initRotationSpeed);
            float range = zoomMax - zoomMin, pulse = zoomMax - MathF.Abs(Time.Now * zoomSpeed % (2 * range) - range);
            ring.LocalScale = new(1, 2 * pulse, 1);
            tutorialArrow.LocalPosition = 0.3f * pulse * Vector3.UnitY;
        }
        else if (animationStatus == Status.SpinToFreeze)
        {
            float progress = MathF.Min((Time.Now - freezingStartTime) / freezingDuring, 1);
            Turn(initRotationSpeed * (1 - progress));
            ring.LocalScale = new(float.Lerp(scaleDuringFreeze, zoomMin, progress));
            if (progress == 1) animationStatus = Status.Idle;
        }
    }

    void Turn(float rotationSpeed) => ring.Rotate(rotationSpeed * Time.Delta * Vector3.UnitY);
}
