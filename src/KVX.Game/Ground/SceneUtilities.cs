namespace KVX.Ground;

/// <summary>Keeps a widget that is placed from the centre of an overlay over something in the world.</summary>
public sealed class UISyncWithGameObject(Camera mainCamera, Widget uiElement, SceneObject worldObject) : Component
{
    /// <summary>When false, the widget is placed once and stays there.</summary>
    public bool ContinuousUpdate { get; init; } = true;

    protected override void OnStart()
    {
        if (!ContinuousUpdate) Sync();
    }

    protected override void LateUpdate()
    {
        if (ContinuousUpdate) Sync();
    }

    void Sync()
    {
        if (mainCamera.IsDestroyed || worldObject.IsDestroyed) Log.LogWarning("UISyncWithGameObject: Missing references!");
        else if (uiElement.Visible && mainCamera.WorldToCanvas(worldObject.Position) is { } point) uiElement.Offset = point;
    }
}

/// <summary>Spins its object about the vertical.</summary>
public sealed class Rotates : Component
{
    const float DegreesPerSecond = 100;

    protected override void Update() => Owner.Orbit(Owner.Position, Vector3.UnitY, DegreesPerSecond * Time.Delta);
}

/// <summary>Carries a turning speed for whoever reads it; it turns nothing itself.</summary>
public sealed class Rotate : Component
{
    public float rotationSpeed { get; init; } = 5;
}

/// <summary>Sets the draw order of its object's surface, as the template asks for it.</summary>
public sealed class SetRenderQueue : Component
{
    /// <summary>One order per surface, in the renderer's order; an object here has one surface.</summary>
    public int[] m_queues { get; init; } = [3000];

    protected override void OnStart()
    {
        if (Owner.Get<MeshRenderer>() is { } renderer && m_queues.Length > 0)
            renderer.Material = renderer.Material with { Order = m_queues[0] };
    }
}

/// <summary>Removes a passing effect after some seconds.</summary>
public sealed class destroyGO(float destroyTime = 5) : Component
{
    protected override void OnStart() => After(destroyTime, Destroy);
}

/// <summary>Clears away its object's grandchildren, which were only there to lay the scene out.</summary>
public sealed class HideObjects : Component
{
    protected override void OnStart()
    {
        foreach (var grandchild in Owner.Children.SelectMany(child => child.Children).ToArray()) grandchild.Destroy();
    }
}
