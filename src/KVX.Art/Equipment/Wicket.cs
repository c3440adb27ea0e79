/*
 * Models the stump and the bail by turning profiles of radius and height about an axis, with one
 * painted and one burnt material to put on them.
 */
using KVX.Art.Measurements;

namespace KVX.Art.Equipment;

/// <summary>A stump, standing on its foot, and a bail, lying along x about its middle.</summary>
public static class Wicket
{
    const float Radius = 0.022f, Height = Pitch.StumpHeight;

    public static readonly Mesh Stump = new(builder =>
    {
        builder.Colour = Colour.Hex(0xFFF8E6);
        builder.Lathe(10, new(0, Height + 0.004f), new(Radius * 0.8f, Height), new(Radius, Height - 0.015f), new(Radius, 0.56f));
        // The pale parts leave a gap from 0.36 to 0.56 that the bands below fill, so those heights
        // must match. The foot goes 0.05 below the ground.
        builder.Lathe(10, new(Radius, 0.36f), new(Radius, 0.005f), new(Radius, 0), new(0, -0.05f));
        (uint, float, float)[] bands = [(0xFFC933, 0.56f, 0.53f), (0x1E4FC2, 0.53f, 0.39f), (0xFFC933, 0.39f, 0.36f)];
        foreach (var (colour, top, bottom) in bands)
        {
            builder.Colour = Colour.Hex(colour);
            builder.Lathe(10, new(Radius, top), new(Radius, bottom));
        }
    });

    public static readonly Mesh Bail = new(builder =>
    {
        const float End = Pitch.StumpSpacing / 2, Barrel = End - Radius, Thin = 0.006f, Thick = 0.012f;
        builder.Colour = Colour.Hex(0xFF5A3C);
        // The profile is turned about y, so this quarter turn lays the bail along x.
        builder.Transform = Matrix4x4.CreateRotationZ(MathF.PI / 2);
        builder.Lathe(6,
            new(0, End), new(Thin, End), new(Thin, Barrel), new(Thick, Barrel * 0.8f),
            new(Thick, -Barrel * 0.8f), new(Thin, -Barrel), new(Thin, -End), new(0, -End));
    });

    public static readonly Material Painted = new() { Emission = Colour.White * 0.08f };

    public static readonly Material Burnt = new() { Colour = Colour.Hex(0x2B211C) };
}
