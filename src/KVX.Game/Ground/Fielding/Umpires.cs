using KVX.Art.Actors;
using KVX.Art.Measurements;

namespace KVX.Ground.Fielding;

/// <summary>The two umpires on the field.</summary>
public sealed class Umpires
{
    public UmpireActor mainUmpire { get; } = Scene.Spawn(new UmpireActor(), "MainUmpire");
    public UmpireActor sideUmpire { get; } = Scene.Spawn(new UmpireActor(), "SideUmpire");

    /// <summary>The side that the main umpire runs to after a shot: -1 or 1, or 0 when he stays at his post.</summary>
    public int umpireRunDirection { get; set; }

    public void Reset()
    {
        (mainUmpire.Position, mainUmpire.Mirrored, mainUmpire.Yaw) = (FieldingMarks.MainUmpireInitPosition, false, 0);
        (sideUmpire.Position, sideUmpire.Yaw) = (FieldingMarks.SideUmpire, 270);
        mainUmpire.Play("getReady");
        sideUmpire.Play("idle");
    }
}
