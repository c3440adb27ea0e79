using KVX.Engine.Physics;

namespace KVX.Art.Effects.Behaviours;

/// <summary>Scatters objects round itself at even intervals. It makes one more than <see cref="thisManyTimes"/>.</summary>
public sealed class PrefabGenerator(params Func<SceneObject>[] createThis) : Component
{
    float timeCounter;
    int effectCounter;
    Vector3? lastTurn;

    public int thisManyTimes { get; init; } = 3;
    public float overThisTime { get; init; } = 1;

    /// <summary>The size of the box that they appear in.</summary>
    public Vector3 width { get; init; }

    /// <summary>The most degrees by which one is turned about each axis, either way.</summary>
    public Vector3 rotMax { get; init; } = new(0, 180, 0);
    public bool allUseSameRotation { get; init; }
    public bool detachToWorld { get; init; } = true;

    protected override void Update()
    {
        float trigger = overThisTime / thisManyTimes;
        timeCounter += Time.Delta;
        if (timeCounter <= trigger || effectCounter > thisManyTimes) return;
        timeCounter -= trigger;
        effectCounter++;
        Spawn();
    }

    void Spawn()
    {
        var made = CosmeticDice.Pick(createThis)();
        (made.Position, made.Rotation) = (Owner.Position + CosmeticDice.Spread(width), Owner.Rotation);
        if (!allUseSameRotation || lastTurn is null)
            lastTurn = Owner.Rotation.AsVector4().AsVector3() + CosmeticDice.Spread(2 * rotMax);
        made.Rotate(lastTurn.Value);
        if (!detachToWorld) made.SetParent(Owner);
    }
}

/// <summary>For trying effects out: a cursor follows the pointer over colliders, and the button drops an effect there.</summary>
public sealed class Raycast(SceneObject moveThis, Text3D writeThis, params Func<SceneObject>[] createThis) : Component
{
    const float SecondsBetweenCopies = 0.1f;

    float cooldown;

    public int selected { get; init; }

    protected override void OnStart() => writeThis.Text = $"{selected}";

    protected override void Update()
    {
        if (cooldown > 0) cooldown -= Time.Delta;
        if (Camera.Showing is not { } camera) return;
        var ray = camera.CanvasToRay(Input.Pointer);
        if (Scene.Current.Cast(ray, camera.Far) is not { } hit) return;
        moveThis.Position = hit.Point;
        if (!Input.PointerHeld || cooldown > 0) return;
        var made = createThis[selected]();
        (made.Position, made.Rotation, cooldown) = (moveThis.Position, moveThis.Rotation, SecondsBetweenCopies);
    }
}

static class Scatter
{
    /// <summary>A point of a box of this size about the origin.</summary>
    public static Vector3 Spread(this RandomSource random, Vector3 size) =>
        size * new Vector3(random.Real(-0.5f, 0.5f), random.Real(-0.5f, 0.5f), random.Real(-0.5f, 0.5f));
}
