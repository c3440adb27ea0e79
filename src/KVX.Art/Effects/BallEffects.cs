/*
 * Makes the overlay graphics of a delivery from flat panels, one lathed arrow and pictures
 * computed pixel by pixel. Target, Now and Pointer each hang a new object under the parent they
 * are given, while Flash returns a bare renderer for the caller to place. Meshes and pictures are
 * static and shared by all that these methods make. Stepping the flash through its tiles is left
 * to the caller, who needs FlashTiles for it.
 */
namespace KVX.Art.Effects;

/// <summary>The graphics laid over a delivery: the target on the pitch, its pointer, and the flash off the bat.</summary>
public static class BallEffects
{
    public const int FlashTiles = 5;

    const float TargetRadius = 0.46f;
    const int FlashTileSize = 64;

    /// <summary>
    /// Static fields are initialised from top to bottom, so these colours must stay above the
    /// pictures and materials that read them.
    /// </summary>
    static readonly Colour Gold = Colour.Hex(0xFFC933), Blue = Colour.Hex(0x1461E0), Red = Colour.Hex(0xE5484D);

    static readonly Mesh TargetPanel = new(mesh => mesh.Panel(
        new(-TargetRadius, 0.012f, TargetRadius), new(TargetRadius, 0.012f, TargetRadius),
        new(TargetRadius, 0.012f, -TargetRadius), new(-TargetRadius, 0.012f, -TargetRadius)));

    /// <summary>
    /// The profile runs down to (0, 0), so the arrow's tip is the object's origin and placing the
    /// object places the tip.
    /// </summary>
    static readonly Mesh PointerShape = new(mesh =>
        mesh.Lathe(12, new(0, 0.42f), new(0.045f, 0.42f), new(0.045f, 0.2f), new(0.13f, 0.2f), new(0, 0)));

    static readonly Mesh FlashPanel = new(mesh =>
        mesh.Panel(new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0)));

    /// <summary>
    /// Subtracting 63.5 centres the 128 pixels on zero, so they run from -0.992 to 0.992; the
    /// corners lie beyond radius 1 and come out clear.
    /// </summary>
    static readonly Texture TargetPicture = Texture.Compute(128, 128, (x, y) => TargetAt(new Vector2(x - 63.5f, y - 63.5f) / 64));

    static readonly Texture FlashSheet = Texture.Compute(FlashTiles * FlashTileSize, FlashTiles * FlashTileSize, (x, y) =>
    {
        // Whole-number division finds the tile, and the last tile has age 1: pixel (70, 130) is in
        // column 1 of row 2, so its age is 11 / 24, about 0.46.
        float age = (y / FlashTileSize * FlashTiles + x / FlashTileSize) / (FlashTiles * FlashTiles - 1f);
        return FlashAt(new Vector2(x % FlashTileSize + 0.5f, y % FlashTileSize + 0.5f) * 2 / FlashTileSize - Vector2.One, age);
    });

    static readonly Material Overlay = new() { Lit = false, Hazy = false, TwoSided = true, Blend = Blend.Alpha, Order = 8 };

    public static SceneObject Target(SceneObject parent) =>
        new SceneObject("Target", parent).Add(new MeshRenderer(TargetPanel, Overlay with { Texture = TargetPicture })).Owner;

    /// <summary>A gold ring round the target, lit for the moment to play.</summary>
    public static SceneObject Now(SceneObject parent) =>
        new SceneObject("Now", parent) { LocalScale = new(NowScale) }
            .Add(new MeshRenderer(TargetPanel, Overlay with { Texture = NowPicture, Order = 9 })).Owner;

    /// <summary>
    /// Large enough for the ring to clear the target: its empty middle reaches 0.66 * 0.46 * 1.7 =
    /// 0.52 from the centre, and the target's rim ends at 0.98 * 0.46 = 0.45.
    /// </summary>
    const float NowScale = 1.7f;

    static readonly Texture NowPicture = Texture.Compute(128, 128, (x, y) =>
    {
        float radius = new Vector2(x - 63.5f, y - 63.5f).Length() / 64;
        return radius switch
        {
            < 0.66f => Colour.Clear,
            < 0.72f => Colour.White.WithAlpha(0.9f),
            < 0.94f => Gold,
            < 1 => Colour.White.WithAlpha(0.9f),
            _ => Colour.Clear,
        };
    });

    public static SceneObject Pointer(SceneObject parent) => new SceneObject("Pointer", parent)
        .Add(new MeshRenderer(PointerShape, new() { Colour = Blue, Emission = Blue * 0.4f })).Owner;

    /// <summary>A square that shows one tile of a sheet, whose frames run in rows from the top left.</summary>
    public static MeshRenderer Flash() =>
        new(FlashPanel, Overlay with { Texture = FlashSheet, Tiling = new(1f / FlashTiles), Blend = Blend.Additive });

    static Colour TargetAt(Vector2 point)
    {
        float radius = point.Length();
        // True within 0.1 of either axis, which cuts the blue ring into four arcs: (0.7, 0.05) is
        // white, while (0.5, 0.5), at nearly the same radius, is blue.
        bool inGap = MathF.Min(MathF.Abs(point.X), MathF.Abs(point.Y)) < 0.1f;
        return radius switch
        {
            < 0.26f => Red,
            < 0.36f => Colour.White,
            < 0.62f => Blue.WithAlpha(0.25f),
            < 0.88f => inGap ? Colour.White : Blue,
            < 0.98f => Colour.White,
            _ => Colour.Clear,
        };
    }

    static Colour FlashAt(Vector2 point, float age)
    {
        // The cosine of four times the angle peaks in size every 45 degrees, which gives eight
        // spikes, and the tenth power makes them narrow. The glow reaches 0.95 along a spike but
        // only 0.35 midway between two.
        float spike = MathF.Pow(MathF.Abs(MathF.Cos(4 * MathF.Atan2(point.Y, point.X))), 10);
        float glow = Math.Clamp(1 - point.Length() / (0.35f + 0.6f * spike), 0, 1);
        // Doubling the glow keeps the inner half of a spike opaque at age 0; at age 1 the whole
        // tile is transparent.
        return Colour.Lerp(Gold, Colour.White, glow).WithAlpha(MathF.Min(glow * 2, 1) * (1 - age));
    }
}
