/*
 * Builds the citadel round the bowl by sending shapes to one Sculptor. Add goes round the bays for
 * awnings and towers, then adds the palace, the islands and the land. Awnings and islands are
 * placed by bearing in the bowl's own coordinates, while towers and the palace are built in a
 * local frame. Frame and Glowing are state on the shared Sculptor, so whoever sets them must put
 * them back before the next shape.
 */
using KVX.Art.Grounds.Pictures;
using static KVX.Art.Grounds.Shapes.Bowl;
using static KVX.Art.Grounds.Shapes.Sculptor;

namespace KVX.Art.Grounds.Shapes;

/// <summary>A sandstone citadel: striped awnings, domed towers, a palace and floating crystal islands.</summary>
static class DezArchitecture
{
    static readonly Colour Gold = Colour.Hex(0xFFC247), Teal = Colour.Hex(0x2CC9C0);
    static readonly Colour Crimson = Colour.Hex(0xD9366E), Cream = Colour.Hex(0xFFE6C4);
    static readonly Colour Rock = Colour.Hex(0x7A5596), Crystal = Colour.Hex(0x8CF5FF);

    /// <summary>
    /// A profile of (radius, height) points in units of the size given to Turn: it bulges to 1.15,
    /// then draws in to a spire that ends at 2.7.
    /// </summary>
    static readonly Vector2[] Dome =
        [new(0.85f, 0), new(1.15f, 0.45f), new(1.05f, 0.95f), new(0.5f, 1.45f), new(0.12f, 1.85f), new(0, 2.7f)];

    public static void Add(Sculptor sculptor, StadiumStyle style)
    {
        for (int bay = 0; bay < Bays; bay++)
        {
            // A bay without an upper tier gets neither awning nor tower, since both stand against
            // that tier.
            if (!style.HasUpperTier(bay)) continue;
            AddAwning(sculptor, bay);
            // Bays 2, 6, 10 and so on carry a tower, and bay % 8 makes the domes alternate between
            // teal and gold.
            if (bay % 4 != 2) continue;
            sculptor.Frame = Facing(bay * BayAngle, 104.5f);
            AddTower(sculptor, style, Vector3.Zero, 6.5f, 6, bay % 8 == 2 ? Teal : Gold);
            sculptor.Frame = Matrix4x4.Identity;
        }

        AddPalace(sculptor, style);
        var random = new Random(4);
        // Eight steps of 42 degrees from 6 end at 300, so the islands leave a gap before the
        // circle closes.
        for (int island = 0; island < 8; island++)
            AddIsland(sculptor, random, At(island * 42 + 6, random.Between(190, 270), random.Between(88, 125)));
        Surroundings.AddLand(sculptor, Colour.Hex(0xC99A78), Colour.Hex(0x6B4A78));
        Surroundings.AddTrees(sculptor, Colour.Hex(0xB0489A), Colour.Hex(0xF58AA8));
        Surroundings.AddHills(sculptor, 78, Colour.Hex(0x3A2A86));
    }

    static void AddAwning(Sculptor sculptor, int bay)
    {
        const int Stripes = 4;
        Vector2 back = new(UpperBack.X, BackWallTop + 3), front = new(90, 30.4f), hem = front - Vector2.UnitY;
        var (left, right) = Sides(bay);
        for (int stripe = 0; stripe < Stripes; stripe++)
        {
            float from = float.Lerp(left, right, (float)stripe / Stripes), to = from + BayAngle / Stripes;
            var colour = stripe % 2 == 0 ? Crimson : Cream;
            // The same stripe is added twice with front and back swapped, so that it can be seen
            // from above and from below, each side with its own shading.
            sculptor.Band((from, to), front, back, colour);
            sculptor.Band((from, to), back, front, colour * 0.9f, colour * 1.4f);
            var tip = At((from + to) / 2, hem - Vector2.UnitY * 0.6f);
            // The tip is given twice, which folds the four-cornered face into a triangle: a
            // pennant that hangs from the front edge at 30.4 down to 28.8.
            sculptor.Face(tip, tip, At(to, front), At(from, front), colour * 1.2f);
        }

        var (foot, crest) = (back with { Y = BackWallTop }, back + new Vector2(0, 3.4f));
        sculptor.Band((left, right), foot, crest, Grey(1.1f), picture: Panels(Facade.Arcade, 3));
        // Swapping left and right turns this wall outwards, behind the one that faces the field.
        sculptor.Band((right, left), foot, crest, Colour.White, picture: Panels(Facade.Arcade, 3));
        sculptor.Beam(At(left, UpperBack), At(left, front), 0.35f, Gold);
    }

    static void AddTower(Sculptor sculptor, StadiumStyle style, Vector3 foot, float side, int storeys, Colour dome)
    {
        const float Storey = 7;
        for (int storey = 0; storey < storeys; storey++)
            sculptor.Block(foot + Vector3.UnitY * storey * Storey, new(side, Storey, side), Grey(0.95f),
                Panels(Facade.Arcade, MathF.Round(side / 6)));
        // With six storeys of 7 the top is at 42. The slab adds 0.8, and a dome for a side of 6.5
        // has a size of 3.38, so its spire ends near 42.8 + 2.7 * 3.38 = 51.9.
        var top = foot + Vector3.UnitY * storeys * Storey;
        sculptor.Block(top, new(side + 1.6f, 0.8f, side + 1.6f), style.Stone);
        sculptor.Turn(top + Vector3.UnitY * 0.8f, side * 0.52f, 10, dome * 1.2f, Dome);
    }

    static void AddPalace(Sculptor sculptor, StadiumStyle style)
    {
        // In this frame negative z points towards the field, so the lower block with its railing
        // stands in front of the upper one and the great tower rises behind.
        sculptor.Frame = Facing(PavilionBearing, 88);
        sculptor.Block(new(0, 0, -6), new(30, 6, 12), Grey(0.95f), Panels(Facade.Arcade, 6));
        sculptor.Block(new(0, 6, -11), new(30, 1.2f, 2.2f), Cream, Panels(Facade.Railing, 14));
        sculptor.Block(new(0, 6, 0), new(30, 7, 12), Grey(0.95f), Panels(Facade.Arcade, 5));
        AddTower(sculptor, style, new(0, 0, 8), 18, 4, Gold);
        foreach (int side in (int[])[-1, 1]) AddTower(sculptor, style, new(side * 14.5f, 0, -3), 5, 4, Teal);
        sculptor.Frame = Matrix4x4.Identity;
    }

    static void AddIsland(Sculptor sculptor, Random random, Vector3 top)
    {
        float size = random.Between(11, 19);
        // Three cones hang point down, 120 degrees apart, and overlap into one ragged underside
        // beneath the grassy cap.
        for (int crag = 0; crag < 3; crag++)
            sculptor.Turn(top + At(crag * 120, size * 0.4f), size * random.Between(0.6f, 0.9f), 5, Rock,
                new(0, -random.Between(1.2f, 2.1f)), new(0.55f, -0.7f), new(0.95f, 0));
        sculptor.Turn(top, size, 7, Teal * 0.8f, new(0.9f, -0.14f), new(1.2f, 0.02f), new(0, 0.2f));

        sculptor.Glowing = true;
        for (int shard = 0; shard < 4; shard++)
        {
            // Shard 0 is the tall one in the middle; the other three stand round it at 120, 240
            // and 360 degrees.
            float height = shard == 0 ? 1.3f : random.Between(0.5f, 0.8f);
            sculptor.Turn(top + At(shard * 120, shard == 0 ? 0 : size * 0.4f), size * height, 4,
                Colour.Lerp(Crystal, Colour.Hex(0xC89BFF), shard / 3f), new(0.08f, 0), new(0.2f, 0.7f), new(0, 1));
        }

        sculptor.Glowing = false;
    }
}
