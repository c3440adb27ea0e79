namespace KVX.Art.Bodies;

/// <summary>The body meshes: one for each job on the field.</summary>
public enum Physique { Batsman, Fielder, DistantFielder, FastBowler, SpinBowler, Keeper, Umpire }
