namespace KVX.Engine.Rendering;

/// <summary>How a surface covers what is behind it.</summary>
public enum Blend { Opaque, Cutout, Alpha, Additive }

/// <summary>How a surface looks. It never changes: give a renderer a copy made with <c>with</c>.</summary>
public readonly record struct Material()
{
    public Colour Colour { get; init; } = Colour.White;

    public Texture? Texture { get; init; }

    /// <summary>Light that the surface gives off itself, added after shading.</summary>
    public Colour Emission { get; init; } = Colour.Black;

    /// <summary>False for what has its light baked in or is a light itself.</summary>
    public bool Lit { get; init; } = true;

    /// <summary>Whether distance fades it into the haze.</summary>
    public bool Hazy { get; init; } = true;

    public Blend Blend { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>Drawn over whatever stands in front of it, for a mark that a player must never lose behind someone.</summary>
    public bool SeenThrough { get; init; }

    /// <summary>Of surfaces that lie on one another, such as grass, pitch, creases and shadows, the higher order shows.</summary>
    public int Order { get; init; }

    public Vector2 Tiling { get; init; } = Vector2.One;

    public Vector2 UvOffset { get; init; }
}
