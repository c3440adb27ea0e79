/*
 * Builds the "VOD" ground's own architecture into a shared sculptor: a roof bay by bay, a stepped
 * pavilion under an arch, then land, trees and a city. Add runs the steps and each helper draws
 * through the sculptor's current frame and glow setting. Whoever changes either must put it back,
 * since the next step draws with whatever is left.
 */
using KVX.Art.Grounds.Pictures;
using static KVX.Art.Grounds.Shapes.Bowl;
using static KVX.Art.Grounds.Shapes.Sculptor;

namespace KVX.Art.Grounds.Shapes;

/// <summary>A city arena: a waving steel roof edged with light, and a glass pavilion.</summary>
static class VodArchitecture
{
    const float RoofFront = 87;

    static readonly Colour Roof = Colour.Hex(0x8FA3C8), Rib = Colour.Hex(0xE8F0FF);
    static readonly Colour Neon = Colour.Hex(0x35E0E8), Violet = Colour.Hex(0x9B6BFF);

    public static void Add(Sculptor sculptor, StadiumStyle style)
    {
        // Bays without an upper tier, the pavilion's among them, get no roof.
        for (int bay = 0; bay < Bays; bay++)
            if (style.HasUpperTier(bay))
                AddRoof(sculptor, bay);
        AddPavilion(sculptor, style);
        Surroundings.AddLand(sculptor, Colour.Hex(0x4A5670), Colour.Hex(0x14242C));
        Surroundings.AddTrees(sculptor, Colour.Hex(0x12382E), Colour.Hex(0x1F5240));
        sculptor.Glowing = true;
        Surroundings.AddCity(sculptor, towers: 90, Grey(0.9f));
        sculptor.Glowing = false;
    }

    /// <summary>
    /// Four waves round the ground, between 32 at bearing 0 and 37 at bearing 45. The height
    /// depends on the bearing alone, so bays that meet at a bearing meet at the same height.
    /// </summary>
    static float RoofHeight(float bearing) => 34.5f - 2.5f * Angles.Cos(4 * bearing);

    static void AddRoof(Sculptor sculptor, int bay)
    {
        var (left, right) = Sides(bay);
        Vector3 a = At(left, RoofFront, RoofHeight(left)), b = At(right, RoofFront, RoofHeight(right));
        Vector3 c = At(right, OuterRadius, BackWallTop), d = At(left, OuterRadius, BackWallTop);
        var up = Vector3.UnitY;
        // Maps the height range 32 to 37 onto 0 to 1, so the light is Neon in the troughs and
        // Violet on the crests. The left side decides for the whole bay.
        var neon = Colour.Lerp(Neon, Violet, (RoofHeight(left) - 32) / 5);
        sculptor.Face(d, c, b, a, Roof * 0.5f, Roof);
        // The top skin is 1.8 above the underside at the front and meets it at the back wall, so
        // the roof is a wedge.
        sculptor.Face(a + up * 1.8f, b + up * 1.8f, c, d, Roof * (bay % 2 == 0 ? 0.62f : 0.54f), Roof * 0.35f);
        sculptor.Beam(At(left, UpperBack), a, 0.45f, Rib);
        sculptor.Beam(At(right, UpperBack), b, 0.45f, Rib);
        sculptor.Beam(d, (a + b) / 2, 0.3f, Rib);
        sculptor.Beam(c, (a + b) / 2, 0.3f, Rib);

        sculptor.Glowing = true;
        sculptor.Face(a, b, b + up * 1.4f, a + up * 1.4f, Colour.White, picture: Panels(Facade.Lamps, 8));
        sculptor.Beam(a + up * 1.7f, b + up * 1.7f, 0.7f, neon);
        sculptor.Beam(d, c, 0.7f, neon);
        sculptor.Glowing = false;
    }

    static void AddPavilion(Sculptor sculptor, StadiumStyle style)
    {
        const float Storey = 4.2f;
        for (int storey = 0; storey < 6; storey++)
        {
            sculptor.Frame = Facing(PavilionBearing, 83 + storey * 2.6f, storey * Storey);
            // The lower three storeys are 30 wide; above them the width falls to 29, 25 and 21,
            // while each storey also stands 2.6 further out than the one below.
            float width = storey < 3 ? 30 : 41 - storey * 4;
            sculptor.Block(new(0, Storey - 0.6f, -0.6f), new(width + 1, 0.6f, 17), style.Stone);
            sculptor.Glowing = true;
            // The rooms are 3.6 high and the slab over them 0.6, which together make one storey of
            // 4.2.
            sculptor.Block(Vector3.Zero, new(width, Storey - 0.6f, 16), Grey(0.9f), Panels(Facade.Boxes, 6, storey * 3));
            sculptor.Beam(new(-width / 2, Storey, -9.2f), new(width / 2, Storey, -9.2f), 0.45f, storey % 2 == 0 ? Neon : Violet);
            sculptor.Glowing = false;
        }

        // The arch is drawn in this frame, at ground level and radius 98, so the frame must be set
        // before the call.
        sculptor.Frame = Facing(PavilionBearing, 98);
        AddArch(sculptor);
        sculptor.Frame = Matrix4x4.Identity;
    }

    static void AddArch(Sculptor sculptor)
    {
        const int Links = 18;
        sculptor.Glowing = true;
        for (int link = 0; link < Links; link++)
        {
            var point = Point(link);
            sculptor.Beam(point, Point(link + 1), 1.2f, Colour.Lerp(Violet, Neon, point.Y / 50));
            // Cables hang only from links 4 to 14, where the arch is above 32, and end at 25, just
            // below the pavilion's top at 25.2.
            if (point.Y > 32) sculptor.Beam(point, new(point.X * 0.7f, 25, 0), 0.16f, Roof);
        }

        sculptor.Glowing = false;

        // Half an ellipse in steps of 10 degrees, from x = 19 on the ground over a crown 50 high
        // to x = -19.
        static Vector3 Point(int link) => new(19 * Angles.Cos(link * 180f / Links), 50 * Angles.Sin(link * 180f / Links), 0);
    }
}
