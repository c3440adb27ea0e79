namespace KVX.Ground.Delivery.Flight;

/// <summary>Where the hit ball landed and ended, for the wagon wheel.</summary>
public sealed class WagonWheelRecord
{
    public Vector3 FirstBouncePoint, SecondBouncePoint, ThirdBouncePoint, FinalPoint;
    public float Height1, Height2, Height3, WagonAngle;
    public int TotalBounce;

    /// <summary>A point as the charts draw it, just above the grass.</summary>
    public static Vector3 Mark(Vector3 point) => point with { Y = 0.1f };

    /// <summary>Notes one of the first three landings; later ones are not drawn.</summary>
    public void AddLanding(int number, Vector3 point, in BallFlight flight)
    {
        float height = flight.ballProjectileHeight;
        switch (number)
        {
            case 1: (FirstBouncePoint, Height1, WagonAngle) = (Mark(point), height, flight.ballAngle); break;
            case 2: (SecondBouncePoint, Height2) = (Mark(point), height); break;
            case 3: (ThirdBouncePoint, Height3) = (Mark(point), height); break;
            default: return;
        }
        TotalBounce++;
    }

    /// <summary>The landings as they stand, for the match to keep.</summary>
    public WagonWheelFigures Figures => new(FirstBouncePoint, SecondBouncePoint, ThirdBouncePoint, FinalPoint,
        Height1, Height2, Height3, WagonAngle, TotalBounce);

    public void Clear()
    {
        FirstBouncePoint = SecondBouncePoint = ThirdBouncePoint = FinalPoint = default;
        Height1 = Height2 = Height3 = WagonAngle = TotalBounce = 0;
    }
}

/// <summary>How the delivery flew, for the view of an over's trajectories.</summary>
public sealed class BallSimulationRecord
{
    /// <summary>Where the ball was aimed, and where it pitched: zero for a full toss.</summary>
    public Vector3 BSpotPos, BPitch;

    /// <summary>Headings before and after pitching.</summary>
    public float BAngle1, BAngle2;
    public float BHeight, BSwing;

    /// <summary>The flight as it stands, for the match to keep.</summary>
    public BallSimulationFigures Figures => new(BSpotPos, BPitch, BAngle1, BAngle2, BHeight, BSwing);

    public void Clear()
    {
        BSpotPos = BPitch = default;
        BAngle1 = BAngle2 = BHeight = BSwing = 0;
    }
}
