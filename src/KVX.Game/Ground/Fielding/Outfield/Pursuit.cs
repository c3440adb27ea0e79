using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Flight;

namespace KVX.Ground.Fielding.Outfield;

/// <summary>Who goes after a hit ball, how fast, and where to.</summary>
/// <param name="profiles">The labels over the players, once and if the edition puts them up.</param>
public sealed class Pursuit(IDeliveryState state, Ball ball, Striker striker, HitBall hit, Func<IPlayerProfiles?> profiles)
{
    public const float UsualSpeed = 7;

    const float FarthestPickup = 80, NoPickup = 1000;

    readonly List<Fielder> active = [];

    public IReadOnlyList<Fielder> activeFielders => active;

    public ShotPath path { get; private set; }
    public Vector3 ballCatchingSpot { get; private set; }

    /// <summary>How far before the first bounce the catching spot lies.</summary>
    public float ballPreCatchingDistance { get; private set; }

    /// <summary>Of those who go for the catch, the one who gets there first.</summary>
    public Fielder? fielderToCatchTheBall { get; private set; }

    public float fielderSpeed { get; private set; } = UsualSpeed;

    /// <summary>How far from the bat the ball is expected to be fielded.</summary>
    public float shortestBallPickupDistance { get; private set; } = NoPickup;

    /// <summary>Where the throw is expected to come from.</summary>
    public Vector3 expectedPickup => path.At(MathF.Min(shortestBallPickupDistance, FarthestPickup));

    /// <summary>The fielders' speed, and the degrees on either side of the ball's line within which they react.</summary>
    public static (float Speed, float Cone) Keenness(bool userBatsOnHard, ActivePowerUps powerUps)
    {
        if (powerUps.Super11Active) return (12, 60);
        var (speed, cone) = userBatsOnHard ? (8f, 40f) : (UsualSpeed, 30f);
        return (speed, powerUps.DuzadezururActive ? 0 : cone);
    }

    public void Reset()
    {
        StandDown();
        (fielderSpeed, shortestBallPickupDistance) = (UsualSpeed, NoPickup);
    }

    public void StandDown()
    {
        active.Clear();
        fielderToCatchTheBall = null;
    }

    public void FixBallCatchingSpot()
    {
        var flight = ball.flight;
        path = new(hit.ballTimingOrigin, flight.ballAngle, flight.horizontalSpeed, flight.ballTimingFirstBounceDistance);
        float distance = path.CatchingDistance();
        (ballCatchingSpot, ballPreCatchingDistance) = (path.At(distance), path.FirstBounce - distance);
    }

    public void Choose(IReadOnlyList<Fielder> fielders, Slips slips)
    {
        bool hard = CONTROLLER.difficultyMode == "hard" && state.battingBy == PlayedBy.User;
        (fielderSpeed, float cone) = Keenness(hard, PowerUpController);
        StandDown();
        foreach (var fielder in fielders)
        {
            if (path.AngleTo(fielder.Position) >= cone) continue;
            profiles()?.SetFielderProfile(fielder.Number);
            if (state.replayMode) fielder.body.HighDetail = true;

            float towardsBall = fielder.Position.HeadingTo(ball.Position);
            if (!slips.Contains(fielder) || Slips.GoesFor(path.Heading, towardsBall, striker.currentBatsmanHand))
                Send(fielder);
        }
        shortestBallPickupDistance = MathF.Min(shortestBallPickupDistance, FarthestPickup);
    }

    void Send(Fielder fielder)
    {
        active.Add(fielder);
        fielder.RunsAt(fielderSpeed);
        if (fielder.DistanceTo(path.Origin) > Fielder.TooCloseToTheBat)
        {
            var run = fielder.body.Play("run").AtSpeed(PowerUpController.Super11Active ? 2 : 1);
            run.Time = CosmeticDice.Real(0, run.Length);
        }

        float ballsTime = (path.FirstBounce - ballPreCatchingDistance) / path.Speed;
        if (fielder.DistanceTo(ballCatchingSpot) / fielderSpeed < ballsTime) SendForTheCatch(fielder);
        else SendInChase(fielder);
    }

    void SendForTheCatch(Fielder fielder)
    {
        fielder.Does(FielderAction.GoForCatch);
        if (fielderToCatchTheBall?.DistanceTo(ballCatchingSpot) <= fielder.DistanceTo(ballCatchingSpot)) return;
        (fielderToCatchTheBall, shortestBallPickupDistance) = (fielder, path.FirstBounce);
    }

    void SendInChase(Fielder fielder)
    {
        float distance = path.ChasingDistance(fielder.Position, fielderSpeed);
        fielder.ChaseTo(path.At(distance));
        if (distance > path.FirstBounce) shortestBallPickupDistance = MathF.Min(shortestBallPickupDistance, distance);
    }
}
