using KVX.Art.Bodies;
using KVX.Art.Clips.Fielding;

namespace KVX.Art.Actors;

/// <summary>The wicket-keeper.</summary>
public sealed class KeeperActor() : FieldingActor(KeeperClips.All, "idle", Physique.Keeper);
