/*
 * Builds the roofs, pavilion and setting of one style of ground through the Sculptor. Add roofs
 * the bays that have an upper tier, builds the pavilion, then leaves the landscape to
 * Surroundings. Canopies are placed by bearing and expect the identity frame, whereas AddPavilion
 * works in a local frame and restores identity before it returns. Its turrets and clock are
 * measured in that frame, so they must be added while it is set.
 */
using KVX.Art.Grounds.Pictures;
using static KVX.Art.Grounds.Shapes.Bowl;
using static KVX.Art.Grounds.Shapes.Sculptor;

namespace KVX.Art.Grounds.Shapes;

/// <summary>A ground in a park: peaked canvas roofs and an old brick pavilion with a clock tower.</summary>
static class KvxArchitecture
{
    static readonly Colour Canvas = Colour.Hex(0xFFFDF6), Copper = Colour.Hex(0x3F9480), Cream = Colour.Hex(0xFFF3DC);

    /// <summary>Daylight that comes through the canvas.</summary>
    static readonly Colour Bounce = new(1.62f, 1.5f, 1.5f);

    static readonly Colour[] Flags = [Colour.Hex(0x2F7DF0), Colour.Hex(0xFFC933), Colour.Hex(0xE5484D), Colour.Hex(0x1FB58A)];

    public static void Add(Sculptor sculptor, StadiumStyle style)
    {
        for (int bay = 0; bay < Bays; bay++)
            if (style.HasUpperTier(bay))
                AddCanopy(sculptor, bay);
        AddPavilion(sculptor);
        Surroundings.AddLand(sculptor, Colour.Hex(0xB9B4A6), Colour.Hex(0x5E9445));
        Surroundings.AddTrees(sculptor, Colour.Hex(0x3F8A3C), Colour.Hex(0x7DB247));
        Surroundings.AddCity(sculptor, towers: 46, Colour.White);
        Surroundings.AddHills(sculptor, 46, Colour.Hex(0x5C9470));
    }

    /// <summary>A tent of canvas, drawn up to a mast and arched along its front edge.</summary>
    static void AddCanopy(Sculptor sculptor, int bay)
    {
        const int Arcs = 4;
        const float Front = 88, Eaves = 30.5f;
        var (left, right) = Sides(bay);
        var peak = At(bay * BayAngle, 95.5f, 38);
        var rim = new List<Vector3>();
        for (int arc = 0; arc <= Arcs; arc++)
        {
            float along = (float)arc / Arcs;
            // The sine is practically zero at both ends, so the arch comes down to Eaves at the
            // bay's sides, where the side beams end and a neighbouring canopy can join.
            rim.Add(At(float.Lerp(left, right, along), Front, Eaves + 1.7f * MathF.Sin(along * MathF.PI)));
        }

        // Repeating the first point closes the loop: five front points, two at the back and the
        // repeat make eight points and seven edges.
        rim.AddRange([At(right, OuterRadius, BackWallTop), At(left, OuterRadius, BackWallTop), rim[0]]);
        for (int edge = 0; edge + 1 < rim.Count; edge++)
        {
            // Sag drops the inner points below the straight line to the peak, so the canvas hangs:
            // from a front corner at 30.5, 0.62 of the way to 38 is 35.15, and less 1.7 is 33.45.
            Vector3 a = rim[edge], b = rim[edge + 1], c = Sag(b), d = Sag(a);
            sculptor.Face(a, b, c, d, Canvas);
            // Giving the peak twice makes a triangle, since Patch drops the half whose edge has no
            // length.
            sculptor.Face(d, c, peak, peak, Canvas);
            // The edge runs the other way here, so that this face looks down into the stand; its
            // lower peak, at 33 instead of 38, keeps it beneath the outer skin.
            sculptor.Face(b, a, peak with { Y = 33 }, peak with { Y = 33 }, Canvas * Bounce, Canvas * Bounce * 0.8f);
        }

        foreach (float side in (float[])[left, right])
            sculptor.Beam(At(side, UpperBack), At(side, Front, Eaves), 0.4f, Canvas * 1.2f);
        Fixtures.AddFlag(sculptor, peak - Vector3.UnitY, 4.6f, Flags[bay % Flags.Length]);

        Vector3 Sag(Vector3 edge) => Vector3.Lerp(edge, peak, 0.62f) - Vector3.UnitY * 1.7f;
    }

    static void AddPavilion(Sculptor sculptor)
    {
        const float Storey = 4.6f, Width = 22;
        sculptor.Frame = Facing(PavilionBearing, 86);
        for (int step = 0; step < 4; step++) sculptor.Block(new(0, 0, -8 + step), new(30, 0.5f + step * 0.5f, 8), Cream * 0.85f);
        for (int storey = 0; storey < 3; storey++)
        {
            float floor = 2 + storey * Storey;
            sculptor.Block(new(0, floor, 2), new(Width, Storey, 14), Grey(1.3f), Panels(Facade.Arcade, 6));
            if (storey > 0)
                sculptor.Block(new(0, floor - 0.2f, -6), new(Width, 1.3f, 2.4f), Cream * 1.45f, Panels(Facade.Railing, 12));
        }

        sculptor.Block(new(0, 2 + 3 * Storey, 2), new(Width + 2, 4.5f, 17), Copper, taper: 0.55f);
        foreach (int side in (int[])[-1, 1]) AddTurret(sculptor, new(side * 13.6f, 0, -2), 4, Flags[1 + side]);
        AddTurret(sculptor, new(0, 14.5f, -1), 3, Flags[1]);
        // The middle turret's front wall is at z = -3.8, so the clock sits 0.15 clear of it; move
        // the two together.
        AddClock(sculptor, new(0, 26, -3.95f));
        sculptor.Frame = Matrix4x4.Identity;
    }

    static void AddTurret(Sculptor sculptor, Vector3 foot, int storeys, Colour flag)
    {
        const float Storey = 4.8f, Side = 5.6f;
        for (int storey = 0; storey < storeys; storey++)
            sculptor.Block(foot + Vector3.UnitY * storey * Storey, new(Side, Storey, Side), Grey(1.3f), Panels(Facade.Arcade, 1));
        var top = foot + Vector3.UnitY * storeys * Storey;
        sculptor.Block(top, new(Side + 1, 0.5f, Side + 1), Cream);
        sculptor.Block(top + Vector3.UnitY * 0.5f, new(Side + 1.4f, 5.5f, Side + 1.4f), Copper, taper: 0);
        Fixtures.AddFlag(sculptor, top + Vector3.UnitY * 5, 4.5f, flag);
    }

    static void AddClock(Sculptor sculptor, Vector3 centre)
    {
        var frame = sculptor.Frame;
        // Tips the dial upright: local Y, along which Turn builds, now points out of the front and
        // local Z points up. The hands therefore lie in X and Z, at Y = 0.3 to clear the dial. The
        // pavilion's frame applies last, and is put back afterwards for whatever follows.
        sculptor.Frame = Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateTranslation(centre) * frame;
        sculptor.Turn(Vector3.Zero, 1, 14, Copper * 0.6f, new(2.5f, 0), new(0, 0.05f));
        sculptor.Turn(Vector3.Zero, 1, 14, Cream * 1.3f, new(2.1f, 0.1f), new(0, 0.15f));
        sculptor.Beam(new(0, 0.3f, 0), new(1.5f, 0.3f, 0.9f), 0.25f, Colour.Black);
        sculptor.Beam(new(0, 0.3f, 0), new(-0.9f, 0.3f, 0.7f), 0.3f, Colour.Black);
        sculptor.Frame = frame;
    }
}
