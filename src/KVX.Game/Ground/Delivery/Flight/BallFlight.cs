using KVX.Art.Measurements;

namespace KVX.Ground.Delivery.Flight;

/// <summary>
/// The ball's motion: a straight line over the ground, and a height that follows half a sine wave from bounce to bounce.
/// </summary>
public struct BallFlight
{
    public const float ballRadius = Pitch.BallRadius;

    /// <summary>The phases at which an arc leaves the ground, is at its top, and lands.</summary>
    public const float ArcStart = 180, ArcTop = 270, ArcEnd = 360;

    /// <summary>Heading over the ground.</summary>
    public float ballAngle;
    public float horizontalSpeed;

    /// <summary>Phase of the current arc, in degrees.</summary>
    public float ballProjectileAngle;
    public float ballProjectileAnglePerSecond;
    public float ballProjectileHeight;

    /// <summary>Planned length of a hit's first arc.</summary>
    public float ballTimingFirstBounceDistance;

    public readonly bool HasLanded => ballProjectileAngle >= ArcEnd;

    /// <summary>Where a ball at <paramref name="position"/> is after <paramref name="seconds"/>. Advances the arc.</summary>
    public Vector3 Step(Vector3 position, float seconds)
    {
        float height = ballRadius - ballProjectileHeight * Angles.Sin(ballProjectileAngle);
        position += Headings.Along(ballAngle) * (horizontalSpeed * seconds);
        ballProjectileAngle += ballProjectileAnglePerSecond * seconds;
        return position with { Y = float.IsNaN(height) ? 0 : height };
    }

    /// <summary>Starts at the top of an arc, to land <paramref name="distance"/> further on at the current speed.</summary>
    public void DropFrom(float height, float distance) => Loft(height, height, distance);

    /// <summary>Starts on the way up an arc, to land <paramref name="distance"/> further on at the current speed.</summary>
    public void Loft(float fromHeight, float topHeight, float distance)
    {
        // A ball met above the top of its arc has nothing left to climb.
        float climbed = fromHeight >= topHeight ? 90 : MathF.Asin(fromHeight / topHeight) * Angles.ToDegrees;
        ballProjectileHeight = topHeight;
        ballProjectileAngle = ArcStart + climbed;
        ballProjectileAnglePerSecond = (180 - climbed) / distance * horizontalSpeed;
    }

    /// <summary>Takes a percentage of the speed for each second.</summary>
    public void Slow(float percentPerSecond, float seconds) => horizontalSpeed *= (100 - percentPerSecond * seconds) / 100;
}
