using KVX.Art.Bodies;
using KVX.Art.Clips.Bowling;

namespace KVX.Art.Actors;

/// <summary>
/// A right-arm bowler, who runs up inside his clip while his root stays put. <see cref="RunUp"/> names its events.
/// </summary>
public sealed class BowlerActor(bool spinner)
    : FieldingActor(spinner ? BowlerClips.Spin : BowlerClips.Fast, "BowlerIdle",
        spinner ? Physique.SpinBowler : Physique.FastBowler);
