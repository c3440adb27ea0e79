using KVX.Art.Painting;

namespace KVX.Art.Equipment;

/// <summary>The ball, with its seam standing upright in the plane of y and z.</summary>
public static class CricketBall
{
    public const float Radius = 0.05f;

    public static readonly Mesh Mesh = new(builder =>
    {
        builder.Transform = Matrix4x4.CreateRotationZ(MathF.PI / 2);
        builder.Sphere(Vector3.Zero, Radius, 14);
    });

    public static readonly Material White = Leather(Colour.White, Colour.Hex(0x2E6B45));

    /// <summary>It glows a little, so that its shaded side can still be followed.</summary>
    public static Material Leather(Colour hide, Colour thread) => new()
    {
        Emission = hide * 0.25f,
        Texture = Sketch.Texture(128, 64, new(0, 0, 128, 64), s =>
        {
            s.Flood(hide).Rect(hide.Darker(0.3f), 0, 31.5f, 128, 1);
            for (int x = 0; x < 128; x += 4) s.Rect(thread, x, 27.5f, 3, 2).Rect(thread, x, 34.5f, 3, 2);
        }),
    };
}
