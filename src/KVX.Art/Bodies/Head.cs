/*
 * Builds the skull as rings lofted from chin to crown, then adds a nose and, at full detail, two
 * ears as separate shapes that overlap it. Grow takes its ring points from Point, which reads the
 * outline at a given height and turn, while Wrap gives the loft its texture coordinates. Headwear
 * places its shells with the same two methods, so a change to the outline here moves the hair and
 * hats too.
 */
using KVX.Art.Modelling;
using KVX.Art.Rig;

namespace KVX.Art.Bodies;

/// <summary>The skull with its nose and ears. Heights are measured up from the chin.</summary>
static class Head
{
    public const float Chin = 1.606f, Height = 0.244f, EyeLevel = 0.124f;

    static readonly Vector3 Centre = new(0, Chin + 0.135f, 0.008f);

    static readonly Section[] Profile =
    [
        new(0, 0.026f, 0.062f, 0.01f),
        new(0.014f, 0.050f, 0.084f, 0.025f, Fine: true),
        new(0.044f, 0.069f, 0.094f, 0.050f),
        new(0.075f, 0.076f, 0.100f, 0.078f, Fine: true),
        new(0.102f, 0.081f, 0.100f, 0.094f),
        new(EyeLevel, 0.081f, 0.095f, 0.101f, Fine: true),
        new(0.148f, 0.083f, 0.102f, 0.105f),
        new(0.185f, 0.081f, 0.097f, 0.102f, Fine: true),
        new(0.214f, 0.067f, 0.079f, 0.086f),
        new(0.235f, 0.040f, 0.047f, 0.053f, Fine: true),
        new(Height, 0),
    ];

    public static void Grow(Surface surface, bool fine)
    {
        int sides = fine ? 20 : 12;
        // Taking half a turn off puts column 0 at the back of the head, where Wrap expects the
        // seam. The last section has no width, so a tip replaces it. V runs from 1 at the chin to
        // 0 at the crown: eye level gives 1 - 0.124 / 0.244, about 0.49.
        Ring[] rings =
        [
            surface.Tip(sides, 1, new(0, Chin, 0.05f), Bone.Head),
            .. Profile[..^1].Where(section => fine || !section.Fine).Select(section =>
                surface.Ring(sides, 1 - section.At / Height, turn => Point(turn - 0.5f, section.At), _ => Bone.Head)),
            surface.Tip(sides, 0, Point(0, Height), Bone.Head),
        ];
        Wrap(surface, BodyAtlas.Head, rings);
        AddNose(surface);
        if (!fine) return;
        AddEar(surface, -1);
        AddEar(surface, 1);
    }

    /// <summary>A point on the skin, or <paramref name="clearance"/> away from it, at a share of a turn from the nose.</summary>
    public static Vector3 Point(float turn, float height, float clearance = 0)
    {
        var outline = Section.Sample(Profile, height).Point(turn, 0.9f);
        // Pushes the chin forward by up to 0.016, fading out by 0.07 above it.
        float jut = 0.016f * Smooth.Ramp(height, 0.07f, 0);
        var point = new Vector3(outline.X, Chin + height, Centre.Z + jut + outline.Y);
        // Clearance is measured along the line from Centre, not square to the skin, so over the
        // crown it lifts a shell as well as widening it.
        return point + Vector3.Normalize(point - Centre) * clearance;
    }

    /// <summary>Skins rings that start at the back of the head, giving the front most of the patch.</summary>
    public static void Wrap(Surface surface, Patch patch, Ring[] rings) => surface.Loft(rings,
        (row, column, _) => patch.At(BodyAtlas.AcrossHead((float)column / rings[0].Points.Length - 0.5f), rings[row].V));

    static void AddNose(Surface surface)
    {
        const int Sides = 6;
        Section[] nose =
            [new(0.08f, 0.018f, 0.017f, 0.01f), new(0.09f, 0.018f, 0.025f, 0.01f), new(0.122f, 0.009f, 0.011f, 0.01f)];
        var rings = nose.Select(section => surface.Ring(Sides, 0, turn =>
            new(section.Point(turn).X, Chin + section.At, 0.101f + section.Point(turn).Y), _ => Bone.Head));
        // Both tips lie on the face's midline, below and above the three rings, so the nose runs
        // into the skin at each end.
        surface.Loft(BodyAtlas.Skin.Flat,
            [surface.Tip(Sides, 0, Point(0, 0.074f), Bone.Head), .. rings, surface.Tip(Sides, 0, Point(0, 0.146f), Bone.Head)]);
    }

    /// <summary>
    /// The radius grows from 0.011 to 0.016 upwards. The path runs just inside the skull's side, so
    /// only the outer part of the tube shows.
    /// </summary>
    static void AddEar(Surface surface, int side) => surface.Tube(BodyAtlas.Skin.Flat, 5,
        [new(side * 0.077f, Chin + 0.09f, 0.004f), new(side * 0.081f, Chin + 0.122f, -0.005f)],
        i => 0.011f + 0.005f * i, _ => Bone.Head);
}
