using KVX.Art.Bodies;
using KVX.Art.Clips.Fielding;

namespace KVX.Art.Actors;

/// <summary>One of the nine fielders, or the bowler once he has bowled.</summary>
public sealed class FielderActor() : FieldingActor(FielderClips.All, "idle", Physique.Fielder)
{
    /// <summary>False swaps his body for a simpler one that is quicker to draw.</summary>
    public bool HighDetail
    {
        get => Skin.Mesh == BodyMeshes.Of(Physique.Fielder);
        set => Skin.Mesh = BodyMeshes.Of(value ? Physique.Fielder : Physique.DistantFielder);
    }
}
