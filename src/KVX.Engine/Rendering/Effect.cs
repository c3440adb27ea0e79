namespace KVX.Engine.Rendering;

/// <summary>Something whose triangles are made anew for each camera and frame, and so never without a window.</summary>
public abstract class Effect : Component
{
    /// <summary>The material that effects start from: unlit, blended and seen from both sides.</summary>
    public static Material Plain => new() { Lit = false, Hazy = false, TwoSided = true, Blend = Blend.Alpha };

    public Material Material { get; set; } = Plain;

    public abstract void Build(EffectShape shape);
}

/// <summary>Where a camera is and how it is turned.</summary>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Right, Vector3 Up, Vector3 Forward);
