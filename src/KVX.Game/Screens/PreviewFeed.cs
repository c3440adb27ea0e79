using KVX.Ground;

namespace KVX.Screens;

/// <summary>Where the field map puts everyone. Without shadows it leaves out the bowler, the keeper and the ball in his hand.</summary>
public sealed class PreviewFeed
{
    public const string Striker = "Striker", NonStriker = "NonStriker", Ball = "Ball", Bowler = "field_10", Keeper = "field_11";

    public static string Fielder(int number) => $"field_{number:00}";

    public IReadOnlyDictionary<string, Vector3> Places(GroundController ground)
    {
        bool showShadows = ground.ShadowsShown;
        var places = new Dictionary<string, Vector3>
        {
            [Striker] = ground.StrikerAt,
            [NonStriker] = ground.NonStrikerAt,
        };
        for (int i = 0; i < ground.FielderCount; i++) places[Fielder(i + 1)] = ground.FielderAt(i);

        if (showShadows) places[Bowler] = ground.BowlerShadowAt;
        if (ground.BallReleased) places[Ball] = ground.BallAt;
        else if (showShadows) places[Ball] = places[Bowler];
        if (showShadows) places[Keeper] = ground.KeeperShadowAt;
        return places;
    }

}
