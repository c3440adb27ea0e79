using KVX.Art.Bodies;
using KVX.Art.Clips.Umpiring;

namespace KVX.Art.Actors;

/// <summary>Either of the two umpires.</summary>
public sealed class UmpireActor() : Actor(UmpireClips.All, "idle", Physique.Umpire);
