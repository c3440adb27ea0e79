/*
 * Builds the torso and neck as one lofted tube, leaving a hole at each shoulder and an open lower
 * end, and adds a collar. The constructor does all the building and records the rings and the seam
 * between the legs. Armhole and LegOpening then return rims made of those existing points, so a
 * limb lofted from one shares the trunk's vertices and weights. Column 0 is the front midline, and
 * columns are counted the other way round for the left side.
 */
using KVX.Art.Modelling;
using KVX.Art.Rig;

namespace KVX.Art.Bodies;

/// <summary>The body from hips to neck, with the openings that the arms and legs grow from.</summary>
sealed class Trunk
{
    const float Armpit = 1.38f, ShoulderTop = 1.543f, Roundness = 0.82f;

    static readonly Section[] Profile =
    [
        new(0.93f, 0.190f, 0.092f, 0.120f),
        new(1.005f, 0.176f, 0.102f, 0.122f, Fine: true),
        new(1.01f, 0.182f, 0.109f, 0.127f),
        new(1.11f, 0.162f, 0.108f, 0.104f),
        new(1.21f, 0.161f, 0.114f, 0.103f, Fine: true),
        new(1.30f, 0.172f, 0.127f, 0.113f),
        new(Armpit, 0.179f, 0.136f, 0.122f),
        new(1.445f, 0.190f, 0.129f, 0.124f, Fine: true),
        new(1.50f, 0.195f, 0.104f, 0.112f),
        new(ShoulderTop, 0.170f, 0.068f, 0.088f),
        new(1.592f, 0.075f, 0.050f, 0.068f),
        new(1.615f, 0.06f, 0.054f, 0.060f, Fine: true),
        new(1.695f, 0.06f, 0.058f, 0.056f),
    ];

    readonly Surface surface;
    readonly Ring[] rings;
    readonly int[] crotch;
    readonly int sides, armpitRow, shoulderRow;

    /// <param name="paunch">How much further the belly reaches than an athlete's.</param>
    public Trunk(Surface surface, bool fine, float paunch)
    {
        this.surface = surface;
        sides = fine ? 16 : 12;
        var sections = Array.FindAll(Profile, section => fine || !section.Fine);
        // Exact comparison works because the table uses the same constants. Neither row may be
        // marked Fine, or the coarse body would not find it and the index would be -1.
        armpitRow = Array.FindIndex(sections, section => section.At == Armpit);
        shoulderRow = Array.FindIndex(sections, section => section.At == ShoulderTop);
        rings = [.. sections.Select(section => surface.Ring(sides, 0, turn => Place(Fattened(section, paunch), turn), Weigh))];
        // The seam runs from front to back, an order that LegOpening relies on. It needs an odd
        // number of points, so that one is the middle that both legs start from.
        Vector3[] seam = fine ? [new(0, 0.885f, 0.055f), new(0, 0.87f, 0), new(0, 0.885f, -0.07f)] : [new(0, 0.87f, 0)];
        crotch = [.. seam.Select(position => surface.Point(position, Weigh(position)))];
        surface.Loft(rings, Map, IsArmhole);
        AddCollar();
    }

    /// <summary>The rim of an armhole, from the top of the shoulder and down the front.</summary>
    public Ring Armhole(int side)
    {
        // The rim must enclose just the quads that IsArmhole leaves out: one column either side of
        // the middle, from armpit to shoulder. That makes 8 points on the coarse body and 10 on
        // the fine one.
        int middle = sides / 4;
        var rows = Enumerable.Range(armpitRow, shoulderRow - armpitRow + 1).ToArray();
        return new(
        [
            PointAt(shoulderRow, middle, side), .. rows.Reverse().Select(row => PointAt(row, middle - 1, side)),
            PointAt(armpitRow, middle, side), .. rows.Select(row => PointAt(row, middle + 1, side)),
        ]);
    }

    /// <summary>The rim of a leg's opening, from between the legs and round the front.</summary>
    public Ring LegOpening(int side)
    {
        int middle = crotch.Length / 2;
        return new(
        [
            .. crotch.Take(middle + 1).Reverse(),
            .. Enumerable.Range(0, sides / 2 + 1).Select(column => PointAt(0, column, side)),
            .. crotch.Skip(middle + 1).Reverse(),
        ]);
    }

    int PointAt(int row, int column, int side) => rings[row].Points[(sides + column * side) % sides];

    /// <summary>
    /// Column counts quads here. With 12 sides the remainder by 6 must be 2 or 3, which leaves out
    /// quads 2 and 3 on one side and 8 and 9 on the other.
    /// </summary>
    bool IsArmhole(int row, int column) =>
        row >= armpitRow && row < shoulderRow && column % (sides / 2) - sides / 4 is -1 or 0;

    Vector2 Map(int row, int column, int quad)
    {
        // The loft may ask for the column after the last, which is the first again. Texture is
        // projected flat from front or back, and the quad decides which, so a point on the side
        // border gets different coordinates from its two neighbours.
        var position = surface[rings[row].Points[column % sides]];
        float across = position.X / BodyAtlas.TrunkHalfWidth / 2;
        float down = (BodyAtlas.TrunkTop - position.Y) / (BodyAtlas.TrunkTop - BodyAtlas.TrunkBottom);
        bool isBack = quad >= sides / 4 && quad < sides * 3 / 4;
        return isBack ? BodyAtlas.Back.At(0.5f + across, down) : BodyAtlas.Front.At(0.5f - across, down);
    }

    void AddCollar()
    {
        Section[] fold = [new(1.582f, 0.104f, 0.098f, 0.094f), new(1.622f, 0.069f, 0.07f, 0.073f), new(1.60f, 0.05f)];
        Ring[] collar = [.. fold.Select(section => surface.Ring(sides, 0, turn => Drape(section, turn), _ => Bone.Chest))];
        // Leaving out the quads on either side of the front midline opens the collar at the
        // throat.
        surface.Loft(collar, (_, _, _) => BodyAtlas.Second.At(0.5f, 0.5f), (_, column) => column == 0 || column == sides - 1);

        static Vector3 Drape(Section section, float turn)
        {
            var point = section.Point(turn, 0.85f);
            // Only points ahead of the axis drop, by 0.45 of their distance, so the collar dips to
            // a V in front and stays level behind.
            return new(point.X, section.At - 0.45f * MathF.Max(0, point.Y), point.Y);
        }
    }

    static Section Fattened(Section section, float paunch)
    {
        // The belly is fullest at 1.15 and fades out 0.25 above and below. The back keeps its
        // shape.
        float extra = paunch * Smooth.Ramp(MathF.Abs(section.At - 1.15f), 0.25f, 0);
        return section with { Side = section.Side + extra * 0.7f, Front = section.Front + extra };
    }

    static Vector3 Place(Section section, float turn)
    {
        var point = section.Point(turn, section.At > ShoulderTop ? 1 : Roundness);
        return new(point.X, section.At, point.Y);
    }

    static Weights Weigh(Vector3 p)
    {
        int side = p.X < 0 ? -1 : 1;
        float outward = MathF.Abs(p.X), hip = 0.5f * Smooth.Ramp(p.Y, 1.07f, 0.90f);
        var weights = Weights.Along(p.Y,
            (1.02f, Bone.Pelvis), (1.19f, Bone.Spine), (1.36f, Bone.Chest),
            (1.57f, Bone.Chest), (1.63f, Bone.Neck), (1.68f, Bone.Head));
        // Midline points belong to both legs. The first share is larger because the second step
        // dilutes it: with hip at 0.5, the left thigh gets 1/3, the right then takes 1/4, and the
        // left is left with 1/4 too. The tolerance catches an X that rounding keeps from being
        // exactly 0.
        if (outward < 0.001f) return weights.Toward(Bone.LeftThigh, hip / (2 - hip)).Toward(Bone.RightThigh, hip / 2);
        return weights
            .Toward(HumanRig.OnSide(Bone.RightThigh, side), hip)
            .Toward(HumanRig.OnSide(Bone.RightCollar, side), Smooth.Ramp(outward, 0.05f, 0.19f) * Smooth.Ramp(p.Y, 1.3f, 1.5f))
            .Toward(HumanRig.OnSide(Bone.RightUpperArm, side),
                0.3f * Smooth.Ramp(outward, 0.13f, 0.19f) * Smooth.Ramp(p.Y, 1.31f, 1.45f));
    }
}
