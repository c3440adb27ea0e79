using KVX.Art.Rig;
using KVX.Engine.Animation;

namespace KVX.Art.Clips;

// TODO(art): delete this once every clip that uses it has its own poses.
/// <summary>Clips of the right length in which a player only stands.</summary>
static class StandIn
{
    public static Clip Loop(string name, int frames) => Motions.Loop(name, frames, _ => Pose.Standing);

    public static IEnumerable<Clip> Once(int frames, params string[] names) =>
        names.Select(name => Motions.Once(name, frames, _ => Pose.Standing));
}
