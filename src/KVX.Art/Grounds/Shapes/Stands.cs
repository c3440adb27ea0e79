/*
 * Builds the seating bay by bay round the ground. AddTerraces makes the masonry through the
 * Sculptor: outside the pavilion's bays, each bay gets a lower tier and then either an upper tier
 * or a roof over the boxes. AddCrowd and AddFascia write straight to a mesh, so they supply the
 * finished light as vertex colours. Terraces and crowd share Bowl's section points and AisleAngle,
 * which keeps people on the seats and off the steps. Points are given by bearing, so the
 * sculptor's frame must be the identity.
 */
using KVX.Art.Grounds.Pictures;
using static KVX.Art.Grounds.Shapes.Bowl;
using static KVX.Art.Grounds.Shapes.Sculptor;

namespace KVX.Art.Grounds.Shapes;

/// <summary>The two tiers of terraces with their aisles, boxes and walls, and the spectators on them.</summary>
static class Stands
{
    const int RowsPerTier = 13;
    const float AisleAngle = 0.4f, SeatWidth = 0.68f, RowHeight = 2 * SeatWidth;

    static readonly Colour Concrete = Colour.Hex(0xD9D6CF), Shadow = Grey(0.45f);

    public static void AddTerraces(Sculptor sculptor, StadiumStyle style)
    {
        for (int bay = 0; bay < Bays; bay++)
        {
            if (IsPavilion(bay)) continue;
            AddLowerTier(sculptor, style, bay);
            if (style.HasUpperTier(bay)) AddUpperTier(sculptor, style, bay);
            else AddBoxesRoof(sculptor, style, bay);
        }
    }

    /// <summary>One upright strip of people for each row of each bay, nearest rows first.</summary>
    public static void AddCrowd(MeshBuilder mesh, StadiumStyle style)
    {
        var random = new Random(17);
        for (int bay = 0; bay < Bays; bay++)
        {
            if (IsPavilion(bay)) continue;
            var light = style.LightOnCrowd(bay * BayAngle);
            int firstRow = IsBehindSightScreen(bay) ? 3 : 0;
            // The back of the lower tier darkens to 0.72 of its light only where an upper tier
            // covers it.
            AddRows(mesh, random, bay, firstRow, LowerFront, LowerBack, light, light * (style.HasUpperTier(bay) ? 0.72f : 1));
            if (style.HasUpperTier(bay)) AddRows(mesh, random, bay, 0, UpperFront, UpperBack, light, light * 0.66f);
        }
    }

    /// <summary>The advertising strip on the front of the upper tier.</summary>
    public static void AddFascia(MeshBuilder mesh, StadiumStyle style)
    {
        // The strip stands 0.05 nearer the middle than the stone fascia, so that the two surfaces
        // do not coincide, and leaves 0.1 of stone above and below. Bays show the left and right
        // halves of the picture by turns.
        for (int bay = 0; bay < Bays; bay++)
            if (style.HasUpperTier(bay))
                mesh.Band(Sides(bay), new(UpperFront.X - 0.05f, BoxesTop + 0.1f), UpperFront - new Vector2(0.05f, 0.1f),
                    Colour.White, Colour.White, Region.Column(bay, 2));
    }

    static void AddRows(
        MeshBuilder mesh, Random random, int bay, int firstRow, Vector2 front, Vector2 back, Colour frontLight, Colour backLight)
    {
        const int Half = CrowdPicture.Rows / 2;
        var (left, right) = Sides(bay);
        // Integer division groups the bays in threes, and the middle group of each nine uses the
        // lower half of the picture: bays 3 to 5, 12 to 14 and so on.
        bool visitors = bay / 3 % 3 == 1;
        for (int row = firstRow; row < RowsPerTier; row++)
        {
            float depth = (row + 0.4f) / RowsPerTier;
            var seat = Vector2.Lerp(front, back, depth) - new Vector2(0, 0.1f);
            var light = Colour.Lerp(frontLight, backLight, Smooth.Step((depth - 0.4f) / 0.6f));
            // Arc length over seat width, cut to whole seats: a free angle of 10 degrees at radius
            // 80 is 13.96 long and holds 20. A longer row thus gets more people, not wider ones.
            int seats = (int)(float.DegreesToRadians(BayAngle - 2 * AisleAngle) * seat.X / SeatWidth);
            float first = random.Next(CrowdPicture.Seats), line = random.Next(Half) + (visitors ? Half : 0);
            // The right edge passes 1 when first + seats exceeds Seats, so the picture has to
            // repeat sideways. Stopping at 0.97 of a line keeps the next line's people out.
            var people = new Region(
                first / CrowdPicture.Seats, line / CrowdPicture.Rows,
                (first + seats) / CrowdPicture.Seats, (line + 0.97f) / CrowdPicture.Rows);

            // They lean back a little, so that they do not vanish when seen from above.
            mesh.Band((left + AisleAngle, right - AisleAngle), seat, seat + new Vector2(0.55f, RowHeight),
                light * 0.85f, light * 1.1f, people);
        }
    }

    static void AddLowerTier(Sculptor sculptor, StadiumStyle style, int bay)
    {
        var sides = Sides(bay);
        sculptor.Band(sides, LowerFront with { Y = -0.1f }, LowerFront, style.Trim, picture: Panels(Facade.Wall, 4));
        AddTerrace(sculptor, style, bay, LowerFront, LowerBack);
        // The boxes shine only when the lamps are on; Glowing goes off again before the end walls,
        // which would otherwise lose their shading.
        sculptor.Glowing = style.LampsOn;
        sculptor.Band(sides, LowerBack, LowerBack with { Y = BoxesTop }, Colour.White, Grey(0.8f),
            Panels(style.Gallery, 3, bay * 3));
        sculptor.Glowing = false;
        AddEndWalls(sculptor, style, bay, other => !IsPavilion(other),
            LowerFront with { Y = 0 }, LowerFront + Vector2.UnitY, LowerBack + Vector2.UnitY, LowerBack with { Y = 0 });
    }

    static void AddUpperTier(Sculptor sculptor, StadiumStyle style, int bay)
    {
        var sides = Sides(bay);
        var fasciaFoot = UpperFront with { Y = BoxesTop };
        var wallTop = UpperBack with { Y = BackWallTop };
        sculptor.Band(sides, LowerBack with { Y = BoxesTop }, fasciaFoot, style.Stone * Shadow);
        sculptor.Band(sides, fasciaFoot, UpperFront, style.Stone);
        AddTerrace(sculptor, style, bay, UpperFront, UpperBack);
        sculptor.Band(sides, UpperBack, wallTop, Grey(0.85f), Grey(0.6f), Panels(style.Gallery, 3, bay));
        sculptor.Band(sides, wallTop, new(OuterRadius, BackWallTop), style.Stone);
        AddOuterWall(sculptor, style, bay, BackWallTop, storeys: 4);
        AddEndWalls(sculptor, style, bay, style.HasUpperTier,
            fasciaFoot, UpperFront + Vector2.UnitY, new(OuterRadius, UpperBack.Y + 2), new(OuterRadius, BoxesTop));
    }

    static void AddBoxesRoof(Sculptor sculptor, StadiumStyle style, int bay)
    {
        // The eave is 1 nearer the middle than the back of the tier, so the first band runs inward
        // and faces down, as the underside of the roof.
        Vector2 eave = new(LowerBack.X - 1, BoxesTop), lip = eave + new Vector2(0, 0.6f);
        sculptor.Band(Sides(bay), LowerBack with { Y = BoxesTop }, eave, style.Stone * Shadow);
        sculptor.Band(Sides(bay), eave, lip, style.Trim);
        sculptor.Band(Sides(bay), lip, new(OuterRadius, BoxesTop), style.Stone * 0.8f);
        AddOuterWall(sculptor, style, bay, BoxesTop, storeys: 2);
    }

    static void AddTerrace(Sculptor sculptor, StadiumStyle style, int bay, Vector2 front, Vector2 back)
    {
        var (left, right) = Sides(bay);
        var seats = Colour.Lerp(style.Trim, Concrete, 0.16f) * 0.85f;
        sculptor.Band((left + AisleAngle, right - AisleAngle), front, back, seats, seats * 0.7f);
        // The corners start from the aisle's right edge, which turns the picture so that its
        // panels climb the slope: 6.5 panels for 13 rows, two rows to a panel.
        foreach (float from in (float[])[left, right - AisleAngle])
            sculptor.Face(At(from + AisleAngle, front), At(from + AisleAngle, back), At(from, back), At(from, front),
                Concrete * 0.75f, picture: Panels(Facade.Steps, RowsPerTier / 2f));
    }

    static void AddOuterWall(Sculptor sculptor, StadiumStyle style, int bay, float height, int storeys)
    {
        var (left, right) = Sides(bay);
        float rise = height / storeys;
        // Passing the right side as the left turns the wall's face outward. The first panel moves
        // on by one with each storey, so that the same panels do not stack up.
        for (int storey = 0; storey < storeys; storey++)
            sculptor.Band((right, left), new(OuterRadius, storey * rise), new(OuterRadius, (storey + 1) * rise),
                Colour.White, picture: Panels(style.Gallery, 2, bay + storey));
    }

    /// <summary>Closes a tier's section on each side where the next bay does not carry it on.</summary>
    static void AddEndWalls(
        Sculptor sculptor, StadiumStyle style, int bay, Func<int, bool> carriesOn, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (left, right) = Sides(bay);
        // Adding Bays - 1 instead of subtracting 1 keeps the index from going negative at bay 0,
        // whose neighbour is the last bay.
        if (!carriesOn((bay + Bays - 1) % Bays)) Wall(left);
        if (!carriesOn((bay + 1) % Bays)) Wall(right);

        void Wall(float bearing)
        {
            // Points a to d go round the section from the front foot: up, back and down. The wall
            // is laid twice in opposite orders, so that each side has a face with its own light.
            sculptor.Face(At(bearing, a), At(bearing, d), At(bearing, c), At(bearing, b), style.Stone * 0.8f, style.Stone);
            sculptor.Face(At(bearing, d), At(bearing, a), At(bearing, b), At(bearing, c), style.Stone * 0.8f, style.Stone);
            sculptor.Beam(At(bearing, b), At(bearing, c), 0.6f, style.Trim);
        }
    }
}
