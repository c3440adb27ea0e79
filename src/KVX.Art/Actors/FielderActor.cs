using KVX.Art.Clips.Fielding;

namespace KVX.Art.Actors;

/// <summary>One of the nine fielders, or the bowler once he has bowled.</summary>
public sealed class FielderActor() : FieldingActor(FielderClips.All, "idle");
