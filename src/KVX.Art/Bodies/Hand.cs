/*
 * Continues an arm from its wrist ring into a hand, in one of three ready-made kinds. Grow makes
 * either a plain mitten or a fine hand, with tubes for fingers and thumb. Points are placed
 * through the Arm, which measures from the shoulder and knows its side, so one description serves
 * left and right. The palm's rings take their number of sides from the wrist, so that the loft can
 * join them.
 */
using KVX.Art.Modelling;
using KVX.Art.Rig;

namespace KVX.Art.Bodies;

/// <summary>A hand, bare or gloved: a palm that continues the arm, four fingers and a thumb.</summary>
/// <param name="Size">Scales the palm's width and the fingers' length.</param>
/// <param name="Padding">Thickens the palm and every finger.</param>
/// <param name="Curl">Radians that a finger bends at its middle joint, which has no bone of its own.</param>
sealed record Hand(float Size, float Padding, float Curl, Patch Palm, Patch Fingers, Patch? Cuff = null)
{
    const float Wrist = HumanRig.ArmLength, Knuckles = Wrist + HumanRig.PalmLength;

    public static readonly Hand Bare = new(1, 0, 0.35f, BodyAtlas.Skin.Flat, BodyAtlas.Skin.Flat);
    public static readonly Hand BattingGlove =
        new(1.32f, 0.006f, 1.1f, BodyAtlas.White.Flat, BodyAtlas.Finger, BodyAtlas.Second.Flat);
    public static readonly Hand KeepingGlove =
        new(1.7f, 0.011f, 0.3f, BodyAtlas.Accent.Flat, BodyAtlas.Finger, BodyAtlas.White.Flat);

    /// <summary>
    /// From the finger beside the thumb to the little finger, as shares of HumanRig.FingerLength.
    /// </summary>
    static readonly float[] FingerLengths = [0.94f, 1, 0.94f, 0.78f];

    public void Grow(Surface surface, Arm arm, Ring wrist, bool fine)
    {
        int sides = wrist.Points.Length;
        // The plain form uses only the palm's patch: size, padding, curl and cuff have no effect
        // on it, so a gloved hand differs from a bare one by colour alone.
        if (!fine)
        {
            surface.Loft(Palm, wrist, arm.RingAt(new(Knuckles, 0.048f, 0.018f, 0.022f), sides),
                arm.RingAt(new(Knuckles + 0.055f, 0.038f, 0.004f, 0.03f), sides),
                surface.Tip(sides, 0, arm.Place(Knuckles + 0.065f, 0.015f), arm.Own(Bone.RightHand)));
            return;
        }
        // Size widens the palm and padding alone deepens it. A bare hand gets 0.044 and 0.017, a
        // keeping glove 0.0748 and 0.039.
        float width = 0.044f * Size, depth = 0.017f + 2 * Padding;
        surface.Loft(Palm, wrist,
            arm.RingAt(new(Wrist + 0.035f, width * 0.95f, depth + 0.003f, depth + 0.006f), sides, 0, 0.8f),
            arm.RingAt(new(Knuckles, width, depth, depth * 0.8f), sides, 0, 0.6f),
            surface.Tip(sides, 0, arm.Place(Knuckles + 0.012f * Size), arm.Own(Bone.RightHand)));
        for (int finger = 0; finger < FingerLengths.Length; finger++) AddFinger(surface, arm, finger);
        AddThumb(surface, arm);
        if (Cuff is { } cuff) AddCuff(surface, arm, cuff);
    }

    void AddFinger(Surface surface, Arm arm, int finger)
    {
        // Centres the four fingers on the palm, positive towards the thumb: a bare hand has them
        // at 0.032, 0.011, -0.011 and -0.032.
        float across = (1.5f - finger) * 0.0215f * Size;
        // The root tames the glove's size: at 1.7 the fingers grow by about 1.3, while the palm
        // takes the full width.
        float half = HumanRig.FingerLength * FingerLengths[finger] * MathF.Sqrt(Size) / 2;
        var bone = arm.Own(Bone.RightFingers);
        // Only the right hand's first finger follows a bone of its own. On the left, all four
        // share one.
        if (finger == 0 && bone == Bone.RightFingers) bone = Bone.RightIndex;
        // The path starts just inside the palm, runs straight to the middle joint, then turns
        // palmward by Curl. At 1.1 radians the last stretch goes 0.39 of a half forward and 0.76
        // towards the palm.
        Vector3[] path =
        [
            arm.Place(Knuckles - 0.004f, 0, across),
            arm.Place(Knuckles + half, 0, across * 1.06f),
            arm.Place(Knuckles + half + half * 0.85f * MathF.Cos(Curl), half * 0.85f * MathF.Sin(Curl), across * 1.06f),
        ];
        // The root is shared equally by hand and finger, so the surface bends smoothly there. From
        // the middle joint on, the finger's bone has full weight.
        surface.Tube(Fingers, 5, path, i => 0.0132f - 0.0016f * i + Padding,
            i => ((Weights)arm.Own(Bone.RightHand)).Toward(bone, i == 0 ? 0.5f : 1));
    }

    void AddThumb(Surface surface, Arm arm)
    {
        Vector3[] path =
        [
            arm.Place(Wrist + 0.025f, 0.006f, 0.02f * Size),
            arm.Place(Wrist + 0.058f, 0.024f, 0.05f * Size),
            arm.Place(Wrist + 0.095f, 0.04f, 0.054f * Size),
        ];
        // The thumb follows the hand's bone throughout, so it cannot move by itself.
        surface.Tube(Fingers, 5, path, i => 0.019f - 0.004f * i + Padding, _ => arm.Own(Bone.RightHand));
    }

    void AddCuff(Surface surface, Arm arm, Patch patch)
    {
        float start = Wrist - 0.05f * Size, reach = 0.034f * Size;
        // The first two rings are only 0.002 apart, which makes a nearly flat lip from the arm out
        // to the cuff's edge and closes its open end. The cuff is a loft of its own over the
        // wrist, so its eight sides need not match the arm's.
        Section[] cuff = [new(start, 0.025f), new(start + 0.002f, reach + 0.004f), new(Wrist + 0.012f, reach, 0.034f, 0.034f)];
        surface.Loft(patch, [.. cuff.Select(section => arm.RingAt(section, 8))]);
    }
}
