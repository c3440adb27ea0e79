using System.Collections.Concurrent;
using System.Reflection;

namespace KVX.Engine.Scenes;

/// <summary>The steps of a tick in which a component can take part, each named after the method that it calls.</summary>
enum Phase { HandleInput, Update, Animate, LateUpdate }

/// <summary>Finds which phases a type overrides, so that a tick skips the many components that only sit there.</summary>
static class Phases
{
    const BindingFlags Hooks = BindingFlags.Instance | BindingFlags.NonPublic;

    static readonly ConcurrentDictionary<Type, (Phase[] Phases, bool Starts)> Known = new();

    public static Phase[] Of(Type type) => Known.GetOrAdd(type, Inspect).Phases;

    public static bool HasStartHook(Type type) => Known.GetOrAdd(type, Inspect).Starts;

    static (Phase[], bool) Inspect(Type type) =>
        ([.. Enum.GetValues<Phase>().Where(phase => Overrides(type, $"{phase}"))], Overrides(type, nameof(Component.OnStart)));

    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, Hooks, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
