/*
 * Builds the flat playing area and its rope as coloured geometry in a MeshBuilder. AddOutfield
 * lays the square and then rings or checks, whose vertices get their colours from the style's
 * light. The strip, the markings, the rope and the shade have their own entry points. The layers
 * are told apart by millimetres of height rather than by the order of the calls, so the level
 * constants must keep their sequence from grass up to paint.
 */
using KVX.Art.Grounds.Pictures;
using KVX.Art.Measurements;
using static KVX.Art.Grounds.Shapes.Bowl;

namespace KVX.Art.Grounds.Shapes;

/// <summary>The patterns that a groundsman mows.</summary>
enum Mowing { Stripes, Diamonds, Rings }

/// <summary>The playing area. Its layers lie just under y = 0, so that shadows and markers can lie at 0.</summary>
static class Field
{
    const float GrassLevel = -0.02f, SquareLevel = -0.016f, StripLevel = -0.012f, PaintLevel = -0.006f;
    /// <summary>
    /// The grass reaches 74, a little past the front of the lower stand at 73, so no gap shows at
    /// its foot.
    /// </summary>
    const float GrassRadius = 74, Swath = 4.4f;

    static readonly Vector2 GrassTile = new(6, 16);
    static readonly Colour Whitewash = Colour.Hex(0xFAFAF2);

    public static void AddOutfield(MeshBuilder mesh, StadiumStyle style)
    {
        AddSquare(mesh, style);
        if (style.Mowing == Mowing.Rings) AddRings(mesh, style);
        else AddChecks(mesh, style);
    }

    public static void AddStrip(MeshBuilder mesh) => mesh.Card(
        new(0, StripLevel, 0), new(TurfPictures.StripHalfWidth, 0, 0), new(0, 0, TurfPictures.StripHalfLength));

    public static void AddMarkings(MeshBuilder mesh)
    {
        // Lines across the pitch are broad because the main camera foreshortens them eightfold.
        const float Across = 0.075f, Along = 0.025f, ReturnCrease = 1.32f, WideGuide = 0.89f;
        mesh.Colour = Whitewash;
        foreach (int end in (int[])[-1, 1])
        {
            Line(0, end * (Pitch.CreaseZ + Across / 2), 1.83f, Across);
            Line(0, end * Pitch.StumpsZ, ReturnCrease, Across * 0.8f);
            foreach (int side in (int[])[-1, 1])
            {
                // The centre lies 1.22 behind the crease and the half length is 1.22, so this line
                // starts at the crease and runs 2.44 m away from the middle.
                Line(side * ReturnCrease, end * (Pitch.CreaseZ + 1.22f), Along, 1.22f);
                mesh.Colour = Colour.Hex(0x4A7FD0);
                Line(side * WideGuide, end * (Pitch.CreaseZ + Pitch.StumpsZ + Across) / 2, Along * 0.6f, 0.52f);
                // The colour is state on the mesh, so it must go back to white for the next lines
                // and for the fielding circle, which sets none itself.
                mesh.Colour = Whitewash;
            }
        }

        AddFieldingCircle(mesh);

        void Line(float x, float z, float halfWidth, float halfLength) =>
            mesh.Card(new(x, PaintLevel, z), new(halfWidth, 0, 0), new(0, 0, halfLength));
    }

    /// <summary>The rope under its three-cornered cushions.</summary>
    public static void AddRope(MeshBuilder mesh, StadiumStyle style)
    {
        const int Cushions = 160;
        const float Angle = 360f / Cushions;
        Vector2 inner = new(Pitch.RopeRadius, GrassLevel), ridge = inner + new Vector2(0.16f, 0.22f);
        var outer = inner + new Vector2(0.32f, 0);
        // Each cushion spans 360 / 160 = 2.25 degrees and is built from two slopes that meet at
        // the ridge. As 160 divides by 4, the accent colour keeps its rhythm where the rope
        // closes.
        for (int cushion = 0; cushion < Cushions; cushion++)
        {
            var sides = (cushion * Angle, (cushion + 1) * Angle);
            var colour = cushion % 4 == 0 ? style.Accent : Whitewash;
            mesh.Band(sides, inner, ridge, colour * 0.85f, colour);
            mesh.Band(sides, ridge, outer, colour, colour * 0.7f);
        }
    }

    /// <summary>The shadow of the stands, which reaches furthest on the sun's side.</summary>
    public static void AddShade(MeshBuilder mesh, StadiumStyle style)
    {
        const int Steps = Bays * 4;
        Colour dark = style.Shade, none = dark.WithAlpha(0);
        for (int step = 0; step < Steps; step++)
        {
            var (left, right) = (Edge(step), Edge(step + 1));
            // The first patch fades from clear to full shade across the soft edge; the second is
            // evenly dark from there to the stands.
            mesh.Patch(new(left.Lit, none), new(right.Lit, none), new(right.Dark, dark), new(left.Dark, dark), default);
            mesh.Patch(new(left.Dark, dark), new(right.Dark, dark), new(right.Wall, dark), new(left.Wall, dark), default);
        }

        (Vector3 Lit, Vector3 Dark, Vector3 Wall) Edge(int step)
        {
            float bearing = step * 360f / Steps;
            // Each step samples the edge anew, and the last one asks for step 192, whose bearing
            // of 360 and notch match step 0, so the ring closes.
            var (radius, notches) = style.LongShade ? RimShadeEdge(style, bearing) : FootShadeEdge(style, bearing);
            // The roofs' edges notch the shadow.
            radius -= notches * (step % 4 == 0 ? 1.6f : step % 2 * 0.4f);
            float lit = radius - style.ShadeSoftness;
            return (At(bearing, lit, PaintLevel), At(bearing, radius, PaintLevel), At(bearing, GrassRadius, PaintLevel));
        }
    }

    /// <summary>A crescent at the foot of the stands on the sun's side.</summary>
    static (float Radius, float Notches) FootShadeEdge(StadiumStyle style, float bearing)
    {
        // The argument is 1 straight towards the sun and reaches 0 where the cosine is 1/6, about
        // 80 degrees to either side.
        float sunward = Smooth.Step(Angles.Cos(bearing - style.SunBearing) * 1.2f - 0.2f);
        return (Pitch.BoardsRadius - sunward * style.ShadeReach, sunward);
    }

    /// <summary>The rim of the bowl cast across the field by a low sun: the boards' circle moved away from the sun by the
    /// reach. Its notches shrink with it towards the middle.</summary>
    static (float Radius, float Notches) RimShadeEdge(StadiumStyle style, float bearing)
    {
        const float Rim = Pitch.BoardsRadius;
        float reach = style.ShadeReach, along = -reach * Angles.Cos(bearing - style.SunBearing);
        // Distance from the middle to the moved circle along this bearing. With a rim of 70 and a
        // reach of 30 it is 40 on the sun's side; opposite it would be 100 and is cut to 70. The
        // inner limit of 0 keeps the root real when the reach exceeds the rim.
        float radius = MathF.Min(Rim, along + MathF.Sqrt(MathF.Max(0, Rim * Rim - reach * reach + along * along)));
        // The reach must be above 0, because it is a divisor. In the same example the notches are
        // 30 / 30 * 40 / 70 = 0.57 towards the sun and 0 opposite.
        return (radius, (Rim - radius) / reach * radius / Rim);
    }

    static void AddFieldingCircle(MeshBuilder mesh)
    {
        const int Dashes = 46;
        for (int dash = 0; dash < Dashes; dash++)
        {
            var (from, to) = InnerCircle.Dash(dash, Dashes, fill: 0.2f);
            var outward = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, to - from));
            // The dash is laid from its end to its start so that its two half axes turn the same
            // way as x and z in Line, which keeps the card facing up.
            mesh.Card((from + to) / 2 + Vector3.UnitY * PaintLevel, (from - to) / 2, outward * 0.13f);
        }
    }

    /// <summary>The resting pitches on either side of today's.</summary>
    static void AddSquare(MeshBuilder mesh, StadiumStyle style)
    {
        const float Width = 3.04f, HalfLength = 12;
        ReadOnlySpan<float> dryness = [0.1f, 0.3f, 0.16f, 0.2f, 0.24f, 0.1f, 0.2f];
        for (int strip = 0; strip < dryness.Length; strip++)
        {
            // Seven strips are centred on x = 0, so strip 3 runs from -1.52 to 1.52, directly
            // under today's pitch, and the square ends at 10.64 on either side.
            float left = (strip - dryness.Length / 2f) * Width, right = left + Width;
            var colour = Colour.Lerp(style.Grass, Colour.Hex(0xE6DC96) * style.GroundLight, dryness[strip] * 0.8f);
            AddGrass(mesh, point => colour * style.SkyLightOnGrass(point, point.Length() / GrassRadius), new(left, SquareLevel, -HalfLength), new(right, SquareLevel, -HalfLength),
                new(right, SquareLevel, HalfLength), new(left, SquareLevel, HalfLength));
        }
    }

    static void AddChecks(MeshBuilder mesh, StadiumStyle style)
    {
        // 74 / 4.4 is 16.8, so 17 cells each way cover the field.
        const int Reach = (int)(GrassRadius / Swath) + 1;
        // Diamonds turn the grid by 45 degrees and cut both ways almost equally; stripes have so
        // weak a cross cut that the rows dominate.
        var (turn, crossCut) = style.Mowing == Mowing.Diamonds ? (MathF.PI / 4, 0.045f) : (0, 0.014f);
        var rotation = Matrix4x4.CreateRotationY(turn);
        for (int row = -Reach; row <= Reach; row++)
            for (int column = -Reach; column <= Reach; column++)
            {
                // Cells are centred on whole multiples of the swath and turn about the middle, so
                // the distance can be tested before the rotation.
                if (new Vector2(column, row).Length() * Swath > GrassRadius + Swath / 2) continue;
                // Comparing the remainder with 0 also works for negative rows, where -3 % 2 is -1.
                float nap = 1 + (row % 2 == 0 ? 0.05f : -0.05f) + (column % 2 == 0 ? crossCut : -crossCut);
                AddGrass(mesh, point => GrassAt(style, point) * nap,
                    Point(column, row), Point(column + 1, row), Point(column + 1, row + 1), Point(column, row + 1));
            }

        Vector3 Point(int column, int row) =>
            Vector3.Transform(new Vector3((column - 0.5f) * Swath, GrassLevel, (row - 0.5f) * Swath), rotation);
    }

    static void AddRings(MeshBuilder mesh, StadiumStyle style)
    {
        for (int ring = 0; ring * Swath < GrassRadius; ring++)
            for (int bay = 0; bay < Bays; bay++)
            {
                var (left, right) = Sides(bay);
                float inner = ring * Swath, outer = inner + Swath;
                // Adding 1 before dividing groups bays 47, 0 and 1 together, so the sectors of
                // three close evenly round the circle and one is centred behind the striker.
                float nap = 1 + (ring % 2 == 0 ? 0.05f : -0.05f) + ((bay + 1) / 3 % 2 == 0 ? 0.015f : -0.015f);
                AddGrass(mesh, point => GrassAt(style, point) * nap, At(left, inner, GrassLevel), At(right, inner, GrassLevel),
                    At(right, outer, GrassLevel), At(left, outer, GrassLevel));
            }
    }

    static Colour GrassAt(StadiumStyle style, Vector3 point)
    {
        float dryness = Chance.Noise(point.X / 13, point.Z / 13), distance = point.Length() / GrassRadius;
        return style.Grass * new Colour(1 + dryness * 0.07f, 1 + dryness * 0.02f, 1) * style.LightOnGrass(point, distance);
    }

    static void AddGrass(MeshBuilder mesh, Func<Vector3, Colour> colourAt, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        // Every patch has four vertices of its own, so the mowing changes sharply at its border
        // while the light blends within it. The corners go in backwards to make the quad face up.
        mesh.Quad(Add(d), Add(c), Add(b), Add(a));

        // Texture coordinates come from the position on the ground, so the grain runs on unbroken
        // from patch to patch, whatever the mowing.
        int Add(Vector3 point) => mesh.Add(point, new Vector2(point.X, point.Z) / GrassTile, Vector3.UnitY, colourAt(point));
    }
}
