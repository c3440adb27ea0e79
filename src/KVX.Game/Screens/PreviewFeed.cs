using KVX.Ground;

namespace KVX.Screens;

/// <summary>Where the field map puts everyone. Without shadows it leaves out the bowler, the keeper and the ball in his hand.</summary>
public sealed class PreviewFeed
{
    public const string Striker = "Striker", NonStriker = "NonStriker", Ball = "Ball", Bowler = "field_10", Keeper = "field_11";

    public static string Fielder(int number) => $"field_{number:00}";

    public IReadOnlyDictionary<string, Vector3> Places(GroundController ground)
    {
        var shadows = ground.presentation.shadows;
        bool showShadows = shadows.showShadows;
        var places = new Dictionary<string, Vector3>
        {
            [Striker] = ground.striker.body.Position,
            [NonStriker] = ground.runners.runner.Position,
        };
        for (int i = 0; i < ground.fielders.bodies.Count; i++) places[Fielder(i + 1)] = ground.fielders.bodies[i].Position;

        if (showShadows) places[Bowler] = shadows.BowlerShadow;
        if (ground.delivery.ballReleased) places[Ball] = ground.ball.Position;
        else if (showShadows) places[Ball] = places[Bowler];
        if (showShadows) places[Keeper] = ground.keeper.body.ShadowRef.Flat();
        return places;
    }

}
