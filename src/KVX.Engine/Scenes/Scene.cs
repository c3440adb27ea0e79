using System.Collections;

namespace KVX.Engine.Scenes;

/// <summary>All of a world's objects. Loading a scene replaces those that are not marked to survive.</summary>
public sealed class Scene
{
    readonly Dictionary<Type, IList> byType = [];
    readonly List<Component>[] byPhase = [[], [], [], []];
    readonly List<Component> newcomers = [];
    readonly List<Component> dead = [];
    (string Name, Action Build)? next;

    public static Scene Current => World.Current.Scene;

    public string Name { get; private set; } = "";

    /// <summary>Sun, sky and haze. A scene load restores the default.</summary>
    public Lighting Lighting { get; set; } = new();

    /// <summary>Raised with the scene's name once its objects are made and before they start.</summary>
    public event Action<string>? Loaded;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Attaches the component to a new object, named after its type unless a name is given.</summary>
    public static T Spawn<T>(T component, string? name = null, SceneObject? parent = null) where T : Component =>
        new SceneObject(name ?? component.GetType().Name, parent).Add(component);

    public static T Spawn<T>() where T : Component, new() => Spawn(new T());

    /// <summary>Like <see cref="Spawn{T}(T, string, SceneObject)"/>, for a service that outlives scene loads.</summary>
    public static T SpawnLasting<T>(T component) where T : Component =>
        new SceneObject(component.GetType().Name) { SurvivesSceneLoads = true }.Add(component);

    /// <summary>The newest <typeparamref name="T"/> that has not been destroyed, whether active or not.</summary>
    public T? Find<T>() where T : Component
    {
        var all = All<T>();
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (!all[i].IsDestroyed) return all[i];
        }
        return null;
    }

    /// <summary>
    /// The live list of every <typeparamref name="T"/>, oldest first. One destroyed in this tick is in it until the tick ends.
    /// </summary>
    public IReadOnlyList<T> All<T>() where T : Component => (List<T>)ListOf(typeof(T));

    /// <summary>The first object with this name, or at this path of names joined by "/".</summary>
    public SceneObject? Find(string path) => SceneObject.Search(RootList, path.AsSpan().TrimStart('/'));

    /// <summary>At the end of this tick, clears the scene and calls <paramref name="build"/> to fill the new one.</summary>
    public void Load(string name, Action build) => next = (name, build);

    internal void Register(Component component)
    {
        foreach (var type in TypesOf(component)) ListOf(type).Add(component);
        foreach (var phase in Phases.Of(component.GetType())) byPhase[(int)phase].Add(component);
        if (Phases.HasStartHook(component.GetType())) newcomers.Add(component);
        else component.HasStarted = true;
    }

    internal void Bury(Component component) => dead.Add(component);

    internal void StartNewcomers()
    {
        for (int i = 0; i < newcomers.Count; i++)
        {
            var component = newcomers[i];
            if (!component.IsActive) continue;
            component.HasStarted = true;
            component.OnStart();
        }
        newcomers.RemoveAll(static component => component.HasStarted || component.IsDestroyed);
    }

    /// <param name="afterEach">Called once each component has had its turn.</param>
    internal void Run(Phase phase, Action afterEach)
    {
        var components = byPhase[(int)phase];
        for (int i = 0, count = components.Count; i < count; i++)
        {
            var component = components[i];
            if (!component.HasStarted || !component.IsActive) continue;
            switch (phase)
            {
                case Phase.HandleInput: component.HandleInput(); break;
                case Phase.Update: component.Update(); break;
                case Phase.Animate: component.Animate(); break;
                case Phase.LateUpdate: component.LateUpdate(); break;
            }
            afterEach();
        }
    }

    internal void Tell(Action<Component> message)
    {
        foreach (var component in All<Component>().ToArray())
        {
            if (!component.IsDestroyed) message(component);
        }
    }

    internal void EndTick()
    {
        RemoveTheDead();
        if (next is not var (name, build)) return;
        next = null;
        foreach (var root in RootList.Where(root => !root.SurvivesSceneLoads).ToArray()) root.Destroy();
        RemoveTheDead();
        (Name, Lighting) = (name, new Lighting());
        build();
        Loaded?.Invoke(name);
        StartNewcomers();
    }

    void RemoveTheDead()
    {
        for (int i = 0; i < dead.Count; i++)
        {
            var component = dead[i];
            component.OnDestroy();
            foreach (var type in TypesOf(component)) ListOf(type).Remove(component);
            foreach (var phase in Phases.Of(component.GetType())) byPhase[(int)phase].Remove(component);
        }
        dead.Clear();
    }

    IList ListOf(Type type)
    {
        if (!byType.TryGetValue(type, out var list))
        {
            byType[type] = list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type))!;
        }
        return list;
    }

    static IEnumerable<Type> TypesOf(Component component)
    {
        for (var type = component.GetType(); type != typeof(object); type = type.BaseType!) yield return type;
    }
}
