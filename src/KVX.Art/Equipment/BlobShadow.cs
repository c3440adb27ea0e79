namespace KVX.Art.Equipment;

/// <summary>A soft round shadow, one unit across, that lies flat on the ground.</summary>
public static class BlobShadow
{
    const int Pixels = 64;

    public static readonly Mesh Mesh = new(builder =>
        builder.Panel(new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f), new(-0.5f, 0, -0.5f)));

    public static readonly Material Material = new()
    {
        Lit = false,
        Blend = Blend.Alpha,
        Texture = Texture.Compute(Pixels, Pixels, (x, y) =>
        {
            float distance = new Vector2(x + 0.5f - Pixels / 2, y + 0.5f - Pixels / 2).Length() / (Pixels / 2);
            return Colour.Hex(0x06120C, 0.5f * Smooth.Ramp(distance, 1, 0.15f));
        }),
    };
}
