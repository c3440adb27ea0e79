using System.Runtime.CompilerServices;

namespace KVX.Desktop.Rendering;

/// <summary>Remembers where things were one tick ago, so that a frame can show them between the last two ticks.</summary>
public sealed class MotionHistory
{
    // More than this in one tick is a jump or a cut, which must not be smeared.
    const float LongestStep = 2;
    const float WidestTurnCosine = 0.7f;
    const float LargestZoom = 0.2f;

    readonly ConditionalWeakTable<Component, Past> pasts = [];
    Matrix4x4[] bones = [];
    long tick;

    /// <summary>How far the frame is from the tick before the last (0) to the last (1).</summary>
    public float Progress { get; set; } = 1;

    /// <summary>Call this just before the last tick ahead of a frame.</summary>
    public void Remember(Scene scene)
    {
        tick++;
        Remember(scene.All<Camera>());
        Remember(scene.All<MeshRenderer>());
        Remember(scene.All<Effect>());
    }

    public Matrix4x4 PlacementOf(Component component)
    {
        var now = component.Owner.WorldMatrix;
        if (PastOf(component) is not { Placement: var then } || Vector3.Distance(then.Translation, now.Translation) > LongestStep)
            return now;
        return TurnsSmoothly(then, now)
            ? Matrix4x4.Lerp(then, now, Progress)
            : now with { Translation = Vector3.Lerp(then.Translation, now.Translation, Progress) };
    }

    public float FieldOfViewOf(Camera camera) =>
        PastOf(camera) is { } past && MathF.Abs(past.FieldOfView / camera.FieldOfView - 1) < LargestZoom
            ? float.Lerp(past.FieldOfView, camera.FieldOfView, Progress)
            : camera.FieldOfView;

    /// <summary>The skin's matrices, valid until the next call; empty for a mesh without one.</summary>
    public ReadOnlySpan<Matrix4x4> BonesOf(MeshRenderer renderer)
    {
        if (renderer.Skin is not { } skin) return [];
        if (bones.Length < skin.BoneCount) bones = new Matrix4x4[skin.BoneCount];
        var now = bones.AsSpan(0, skin.BoneCount);
        skin.WriteSkinMatrices(now);
        if (PastOf(renderer) is not { Bones: var then } || then.Length != now.Length) return now;
        for (int i = 0; i < now.Length; i++)
        {
            if (!TurnsSmoothly(then[i], now[i]) || Vector3.Distance(then[i].Translation, now[i].Translation) > LongestStep)
                return now;
        }
        for (int i = 0; i < now.Length; i++) now[i] = Matrix4x4.Lerp(then[i], now[i], Progress);
        return now;
    }

    void Remember(IReadOnlyList<Component> components)
    {
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsActive) continue;
            var past = pasts.GetValue(component, static _ => new Past());
            (past.Tick, past.Placement) = (tick, component.Owner.WorldMatrix);
            if (component is Camera camera) past.FieldOfView = camera.FieldOfView;
            if (component is not MeshRenderer { Skin: { } skin }) continue;
            if (past.Bones.Length != skin.BoneCount) past.Bones = new Matrix4x4[skin.BoneCount];
            skin.WriteSkinMatrices(past.Bones);
        }
    }

    Past? PastOf(Component component) => pasts.TryGetValue(component, out var past) && past.Tick == tick ? past : null;

    static bool TurnsSmoothly(in Matrix4x4 then, in Matrix4x4 now) =>
        Aligned(then.X, now.X) && Aligned(then.Y, now.Y) && Aligned(then.Z, now.Z);

    static bool Aligned(Vector4 a, Vector4 b) => Vector4.Dot(a, b) >= WidestTurnCosine * a.Length() * b.Length();

    sealed class Past
    {
        public long Tick;
        public Matrix4x4 Placement;
        public float FieldOfView;
        public Matrix4x4[] Bones = [];
    }
}
