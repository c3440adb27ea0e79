/*
 * Grows one leg from the opening that the trunk supplies, and can strap a pad over it. Grow lofts
 * the trouser from the opening's own points down to the hem and then adds the shoe, while AddPad
 * makes a separate shell around the same axis. Sections are written once and set in place by
 * Around, which mirrors them by side, and Own picks that side's bones. Trouser and pad share
 * Weigh, so they bend together at the knee.
 */
using KVX.Art.Modelling;
using KVX.Art.Rig;

namespace KVX.Art.Bodies;

/// <summary>A trouser leg with its shoe, and the pad that may be strapped to it.</summary>
sealed class Leg(Surface surface, int side, bool fine)
{
    const float Hip = 0.93f, Knee = 0.52f, Hem = 0.085f;

    static readonly Section[] Trouser =
    [
        new(0.84f, 0.094f, 0.098f, 0.106f),
        new(0.72f, 0.087f, 0.096f, 0.088f),
        new(0.59f, 0.074f, 0.078f, 0.070f),
        new(Knee, 0.067f, 0.074f, 0.062f),
        new(0.455f, 0.066f, 0.063f, 0.072f, Fine: true),
        new(0.37f, 0.067f, 0.058f, 0.081f),
        new(0.22f, 0.056f, 0.054f, 0.064f, Fine: true),
        new(Hem, 0.051f, 0.054f, 0.053f),
    ];

    /// <summary>From heel to toe; a section's front is its height above the sole's upper edge.</summary>
    static readonly Section[] Shoe =
    [
        new(-0.068f, 0.030f, 0.055f, 0.026f),
        new(-0.04f, 0.044f, 0.085f, 0.03f, Fine: true),
        new(0.035f, 0.048f, 0.085f, 0.03f),
        new(0.125f, 0.054f, 0.043f, 0.03f),
        new(0.18f, 0.045f, 0.030f, 0.028f, Fine: true),
        new(0.207f, 0.026f, 0.018f, 0.02f),
    ];

    static readonly Section[] BattingPad =
    [
        new(0.085f, 0.066f, 0.082f, 0.058f),
        new(0.20f, 0.078f, 0.086f, 0.066f),
        new(0.36f, 0.090f, 0.094f, 0.088f),
        new(0.455f, 0.088f, 0.094f, 0.078f),
        new(0.485f, 0.092f, 0.110f, 0.066f),
        new(0.555f, 0.093f, 0.116f, 0.04f),
        new(0.585f, 0.090f, 0.106f, 0.02f),
        new(0.68f, 0.090f, 0.124f, 0.0f),
        new(0.725f, 0.060f, 0.122f, -0.04f),
    ];

    float X => HumanRig.Rest(Own(Bone.RightThigh)).X;

    public void Grow(Ring opening)
    {
        // The rings must have as many points as the opening and start where it starts, between the
        // legs and then round the front. Hence the quarter turn taken off below; another start
        // would twist the cloth at the join.
        int sides = opening.Points.Length;
        var rings = Detailed(Trouser).Select(section =>
            surface.Ring(sides, (Hip - section.At) / (Hip - Hem), turn => Around(section, turn - 0.25f), p => Weigh(p.Y)));
        surface.Loft(BodyAtlas.Leg, [opening, .. rings]);
        AddShoe();
    }

    /// <param name="overKnee">Whether the pad has a batsman's flap above the knee.</param>
    public void AddPad(bool overKnee)
    {
        const int Sides = 12;
        // Without the flap the pad ends at 0.585 and not 0.725. V is still measured over the full
        // pad, so the shorter one starts at 0.14 / 0.64, about 0.22, and its texture isn't
        // stretched.
        var sections = overKnee ? BattingPad : BattingPad[..^2];
        float top = BattingPad[^1].At, bottom = BattingPad[0].At;
        var rings = sections.Select(section => surface.Ring(Sides, (top - section.At) / (top - bottom),
            turn => Around(section, turn - 0.5f, 0.85f), p => Weigh(p.Y))).ToArray();
        float end = sections[^1].At + 0.008f;
        // The tip closes the pad's top from a point in front of the leg's axis, which lies between
        // front and back for both lengths.
        surface.Loft(BodyAtlas.Pad, [.. rings, surface.Tip(Sides, rings[^1].V, new(X, end, 0.075f), Weigh(end))]);
    }

    void AddShoe()
    {
        const float SoleHeight = 0.03f;
        int sides = fine ? 10 : 6;
        float heel = Shoe[0].At, toe = Shoe[^1].At;
        var rings = Detailed(Shoe).Select(section => surface.Ring(sides, (section.At - heel) / (toe - heel), turn =>
        {
            // Turns beyond a quarter from the top are the underside, which gets a lower roundness
            // than the upper. A Back of 0.03 brings the sole down to height 0, and the smaller
            // values at heel and toe lift it slightly.
            var point = section.Point(turn - 0.5f, MathF.Abs(turn - 0.5f) > 0.25f ? 0.35f : 0.8f);
            return new(X + point.X, SoleHeight + point.Y, section.At);
        }, p => Weights.Along(p.Z, (0.09f, Own(Bone.RightFoot)), (0.16f, Own(Bone.RightToes)))));
        surface.Loft(BodyAtlas.Shoe,
        [
            surface.Tip(sides, 0, new(X, SoleHeight, heel - 0.007f), Own(Bone.RightFoot)), .. rings,
            surface.Tip(sides, 1, new(X, SoleHeight, toe + 0.006f), Own(Bone.RightToes)),
        ]);
    }

    IEnumerable<Section> Detailed(Section[] sections) => sections.Where(section => fine || !section.Fine);

    Vector3 Around(Section section, float turn, float roundness = 1)
    {
        var point = section.Point(turn, roundness);
        // A negative Back puts the flap's rear face ahead of the leg's axis: at -0.04, the points
        // of the back half all move to 0.04 in front.
        return new(X + point.X * side, section.At, section.Back < 0 && point.Y <= 0 ? -section.Back : point.Y);
    }

    Bone Own(Bone right) => HumanRig.OnSide(right, side);

    /// <summary>
    /// Two stops on one bone keep a stretch rigid. The shin holds from 0.13 to 0.435 and the thigh
    /// from 0.605 to 0.78, so the knee's bend is spread over the 0.17 between them.
    /// </summary>
    Weights Weigh(float y) => Weights.Along(y,
        (0.02f, Own(Bone.RightFoot)), (0.13f, Own(Bone.RightShin)), (Knee - 0.085f, Own(Bone.RightShin)),
        (Knee + 0.085f, Own(Bone.RightThigh)), (0.78f, Own(Bone.RightThigh)), (1.06f, Bone.Pelvis));
}
