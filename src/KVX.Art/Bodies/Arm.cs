using KVX.Art.Modelling;
using KVX.Art.Rig;

namespace KVX.Art.Bodies;

/// <summary>An arm from the trunk's armhole to the wrist. A section's front is the arm's outer side.</summary>
sealed class Arm(Surface surface, int side, bool fine)
{
    const float Elbow = HumanRig.UpperArmLength, Wrist = HumanRig.ArmLength;

    /// <summary>Lean is in radians, and grip is how far a ring follows the arm rather than the collar bone.</summary>
    static readonly (float X, float Y, float Radius, float Lean, float Grip)[] Deltoid =
        [(0.202f, 1.463f, 0.073f, 0.22f, 0.6f), (0.229f, 1.446f, 0.066f, 0.55f, 0.92f)];

    static readonly Section[] ShortSleeve = [new(0.125f, 0.063f, 0.062f, 0.058f, Fine: true), new(0.205f, 0.057f)];

    static readonly Section[] BareArm =
    [
        new(0.207f, 0.053f, 0.049f, 0.049f),
        new(0.265f, 0.046f, 0.043f, 0.043f, Fine: true),
        new(Elbow, 0.044f, 0.041f, 0.041f),
        new(0.345f, 0.05f, 0.046f, 0.046f, Fine: true),
        new(0.40f, 0.049f, 0.045f, 0.045f),
        new(0.50f, 0.035f, 0.029f, 0.029f, Fine: true),
        new(Wrist - 0.005f, 0.030f, 0.023f, 0.023f),
    ];

    static readonly Section[] LongSleeve =
    [
        ShortSleeve[0], new(0.2f, 0.056f), new(0.262f, 0.051f), new(Elbow, 0.049f), new(0.345f, 0.051f), new(0.42f, 0.047f),
        new(0.545f, 0.037f, 0.033f, 0.033f),
    ];

    /// <returns>The ring at the wrist.</returns>
    public Ring Grow(Ring armhole, bool longSleeve)
    {
        int sides = armhole.Points.Length;
        var (sleeve, bare) = longSleeve ? (LongSleeve, BareArm[^1..]) : (ShortSleeve, BareArm);
        Ring[] cloth = [armhole, .. Shoulder(sides), .. Rings(sleeve, sides, sleeve[^1].At)];
        Ring[] skin = [cloth[^1], .. Rings(bare, sides, Wrist)];

        // The patch's seam runs under the arm, half a turn from where the rings start.
        surface.Loft(cloth, (row, column, quad) =>
            BodyAtlas.Sleeve.At((float)column / sides + (quad < sides / 2 ? 0.5f : -0.5f), cloth[row].V));
        surface.Loft(BodyAtlas.Skin.Flat, skin);
        return skin[^1];
    }

    /// <summary>A point measured from the shoulder: along the arm, out from the palm, and towards the thumb.</summary>
    public Vector3 Place(float along, float palmward = 0, float thumbward = 0) =>
        HumanRig.Rest(Own(Bone.RightUpperArm)) + HumanRig.ArmDirection(side) * along
        + HumanRig.PalmNormal(side) * palmward + Vector3.UnitZ * thumbward;

    public Bone Own(Bone right) => HumanRig.OnSide(right, side);

    public Ring RingAt(Section section, int sides, float v = 0, float roundness = 1) => surface.Ring(sides, v, turn =>
    {
        var point = section.Point(turn, roundness);
        return Place(section.At, -point.Y, point.X);
    }, _ => Weigh(section.At));

    IEnumerable<Ring> Rings(Section[] sections, int sides, float length) =>
        sections.Where(section => fine || !section.Fine).Select(section => RingAt(section, sides, section.At / length));

    /// <summary>The rings that round the shoulder, leaning from the upright armhole to the arm's own sections.</summary>
    IEnumerable<Ring> Shoulder(int sides) => Deltoid.Select(ring => surface.Ring(sides, ring.Grip / 4, turn =>
    {
        var point = new Section(0, 0.066f, ring.Radius, ring.Radius).Point(turn);
        var (outward, up) = MathF.SinCos(ring.Lean);
        return new(side * (ring.X + outward * point.Y), ring.Y + up * point.Y, point.X);
    }, _ => ((Weights)Own(Bone.RightCollar)).Toward(Own(Bone.RightUpperArm), ring.Grip)));

    Weights Weigh(float along) => Weights.Along(along,
        (Elbow - 0.06f, Own(Bone.RightUpperArm)), (Elbow + 0.06f, Own(Bone.RightForearm)),
        (Wrist - 0.06f, Own(Bone.RightForearm)), (Wrist + 0.035f, Own(Bone.RightHand)));
}
