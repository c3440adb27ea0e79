using KVX.Art.Measurements;

namespace KVX.Ground.Fielding.Outfield;

/// <summary>The line of a hit ball as the fielders read it off the bat. Distances are measured along it from the bat.</summary>
public readonly record struct ShotPath(Vector3 Origin, float Heading, float Speed, float FirstBounce)
{
    /// <summary>A chaser wants to be in place this many frames before the ball.</summary>
    const float LeadFrames = 9;

    public Vector3 At(float distance) => Origin + Headings.Along(Heading) * distance;

    /// <summary>Degrees between the line and the direction of a point, from 0 to 180.</summary>
    public float AngleTo(Vector3 point) => MathF.Abs(Angles.Between(Heading, Origin.HeadingTo(point)));

    /// <summary>Where a catch is taken: just before the first bounce, and at least 2 inside the rope.</summary>
    public float CatchingDistance()
    {
        float distance = FirstBounce - 1;
        while (At(distance).DistanceFromCentre() > Pitch.RopeRadius - 2) distance--;
        return distance;
    }

    /// <summary>Where a fielder who cannot make the catch runs to cut the ball off.</summary>
    public float ChasingDistance(Vector3 fielder, float pace)
    {
        float distance = Origin.FlatDistanceTo(fielder) * MathF.Abs(Angles.Cos(AngleTo(fielder)));
        if (distance < FirstBounce) return FirstBounceInPlay();

        if (SecondsToSpare(fielder, pace, distance) > 0)
        {
            while (SecondsToSpare(fielder, pace, distance - 1) > 0) distance--;
            return distance;
        }
        while (SecondsToSpare(fielder, pace, distance) < 0 && At(distance).DistanceFromCentre() < Pitch.RopeRadius - 3)
            distance++;
        return distance;
    }

    float FirstBounceInPlay()
    {
        float distance = FirstBounce;
        while (At(distance).DistanceFromCentre() > Pitch.RopeRadius) distance -= 2;
        return distance;
    }

    float SecondsToSpare(Vector3 fielder, float pace, float distance) =>
        distance / Speed - Moves.Frames(LeadFrames) - Vector3.Distance(fielder, At(distance)) / pace;
}
