namespace KVX.Engine.Scenes;

/// <summary>A named node of the current scene, with a place in the world, children and components.</summary>
public sealed class SceneObject : Placement
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Scene = Scene.Current;
        Link(parent);
        IsDestroyed = parent is { IsDestroyed: true };
    }

    public string Name { get; set; }

    public Scene Scene { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>An inactive object and its children are not updated, drawn or hit by rays.</summary>
    public bool Active { get; set; } = true;

    public bool ActiveInScene => Active && (Parent is null || Parent.ActiveInScene);

    /// <summary>0 to 31; rays and cameras choose layers with a bit mask.</summary>
    public int Layer { get; set; }

    /// <summary>Whether this object, if it has no parent, stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public bool IsDestroyed { get; private set; }

    private protected override Placement? Above => Parent;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        Scene.Register(component);
        component.OnCreate();
        if (IsDestroyed) component.Detach();
        return component;
    }

    public T? Get<T>() where T : Component
    {
        foreach (var component in components)
        {
            if (component is T { IsDestroyed: false } found) return found;
        }
        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on this object and below it.</summary>
    public IEnumerable<T> GetAll<T>() where T : Component =>
        components.OfType<T>().Where(component => !component.IsDestroyed).Concat(children.SelectMany(child => child.GetAll<T>()));

    /// <summary>The first descendant with this name, or at this path of names joined by "/".</summary>
    public SceneObject? Find(string path) => Search(children, path);

    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (IsDestroyed) return;
        var world = WorldMatrix;
        Unlink();
        Mount = null;
        Link(parent);
        if (keepWorldPlacement) PlaceAt(world);
    }

    /// <summary>From now on the object reads as absent; its components hear of it at the end of the tick.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        Unlink();
        MarkDestroyed();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject? Search(List<SceneObject> objects, ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var candidate in objects)
        {
            if (!name.SequenceEqual(candidate.Name)) continue;
            if ((slash < 0 ? candidate : Search(candidate.children, path[(slash + 1)..])) is { } found) return found;
        }
        foreach (var candidate in objects)
        {
            if (Search(candidate.children, path) is { } found) return found;
        }
        return null;
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components) component.Detach();
        foreach (var child in children) child.MarkDestroyed();
    }

    void Link(SceneObject? parent)
    {
        Parent = parent;
        (parent?.children ?? Scene.RootList).Add(this);
    }

    void Unlink() => (Parent?.children ?? Scene.RootList).Remove(this);
}
