using KVX.Art.Actors;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Wickets;

namespace KVX.Ground.PowerUps;

/// <summary>Everyone on the fielding side whom a power-up dresses up, the bowler in whichever figure bowls this over.</summary>
public sealed class FieldingSide(Fielders fielders, WicketKeeper keeper, Bowler bowler, Fielder10 fielder10)
{
    public IEnumerable<Actor> Everyone => [.. fielders.bodies, keeper.body, bowler.body, fielder10.body];
}
