namespace KVX.Engine.Rendering;

/// <summary>The light of a scene: one sun, the sky above, the ground below and a haze that thickens with distance.</summary>
public sealed record Lighting
{
    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new Vector3(0.4f, -0.8f, 0.45f));

    public Colour Sun { get; init; } = new(0.62f, 0.59f, 0.52f);

    public Colour Sky { get; init; } = new(0.56f, 0.6f, 0.68f);

    public Colour Ground { get; init; } = new(0.36f, 0.4f, 0.32f);

    /// <summary>A second light from far off, such as a <see cref="DirectionalLight"/> gives; black for none.</summary>
    public Colour Lamp { get; init; } = Colour.Black;

    /// <summary>The way the second light travels.</summary>
    public Vector3 LampDirection { get; init; } = -Vector3.UnitY;

    public Colour Haze { get; init; } = new(0.75f, 0.84f, 0.94f);

    public float HazeStart { get; init; } = 90;

    /// <summary>The distance at which nothing but haze is left.</summary>
    public float HazeEnd { get; init; } = 900;
}
