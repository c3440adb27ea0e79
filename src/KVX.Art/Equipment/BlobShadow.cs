namespace KVX.Art.Equipment;

/// <summary>A soft round shadow, one unit across, that lies flat on the ground.</summary>
public static class BlobShadow
{
    const int Pixels = 64;

    public static readonly Mesh Mesh = new(builder =>
        builder.Panel(new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f), new(-0.5f, 0, -0.5f)));

    public static readonly Material Material = Soft(0.5f, 0.15f);

    /// <summary>
    /// The ball's: darker, with a firmer edge, so that it still reads on the worn pitch from behind the bowler,
    /// where it shows how far the ball has come.
    /// </summary>
    public static readonly Material UnderTheBall = Soft(0.85f, 0.55f);

    /// <summary>Full strength out to <paramref name="core"/> of the radius, fading to nothing at the rim.</summary>
    static Material Soft(float strength, float core) => new()
    {
        Lit = false,
        Blend = Blend.Alpha,
        Texture = Texture.Compute(Pixels, Pixels, (x, y) =>
        {
            float distance = new Vector2(x + 0.5f - Pixels / 2, y + 0.5f - Pixels / 2).Length() / (Pixels / 2);
            return Colour.Hex(0x06120C, strength * Smooth.Ramp(distance, 1, core));
        }),
    };
}
