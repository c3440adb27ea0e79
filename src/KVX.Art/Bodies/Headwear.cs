/*
 * Builds hair and hats as shells around the skull, each in the surface and detail level given to
 * the constructor. A style first makes a Rim, a function from turn to the height of the lower
 * edge, and Shell then raises rings from that edge to the crown at a clearance of the style's
 * choosing. Cap and Helmet hand the same rim to Peak, and SunHat builds its brim on it, so these
 * parts stay attached when the rim changes.
 */
using KVX.Art.Modelling;
using KVX.Art.Rig;

namespace KVX.Art.Bodies;

/// <summary>Hair, cap, sun hat and helmet: shells that follow the skull at a distance, with their peaks and brims.</summary>
sealed class Headwear(Surface surface, bool fine)
{
    int Sides => fine ? 20 : 12;

    /// <param name="quiff">How high the hair stands above the forehead.</param>
    public void Hair(float quiff)
    {
        // The hair starts 0.003 off the skin and reaches its full depth 0.45 of the way up. The
        // quiff is strongest over the nose and gone by 0.3 of a turn: with a quiff of 0.02, the
        // front at 0.45 up stands 0.003 + 0.011 + 0.015 = 0.029 clear.
        var rings = Shell(Rim(front: 0.192f, temple: 0.18f, side: 0.14f, back: 0.07f), (turn, up) =>
            0.003f + Smooth.Ramp(up, 0, 0.45f) * (0.011f + quiff * Smooth.Ramp(MathF.Abs(turn), 0.3f, 0) * (1.2f - up)));
        surface.Loft(BodyAtlas.Hair.Flat, rings);
    }

    public void Cap()
    {
        var rim = Rim(front: 0.168f, temple: 0.162f, side: 0.148f, back: 0.128f);
        Head.Wrap(surface, BodyAtlas.Hat, Shell(rim, (_, up) => 0.007f + 0.009f * up));
        // The peak's clearance is below the shell's 0.007 at the rim, so its root starts inside
        // the cap and leaves no gap.
        Peak(BodyAtlas.Second, rim, clearance: 0.005f, length: 0.082f);
    }

    public void SunHat()
    {
        var rim = Rim(front: 0.17f, temple: 0.167f, side: 0.16f, back: 0.15f);
        // The crown bulges most at 0.7 of the way up, 0.03 from the skull, and draws in to 0.008
        // at the rim.
        Head.Wrap(surface, BodyAtlas.Hat, Shell(rim, (_, up) => 0.008f + 0.022f * Smooth.Ramp(MathF.Abs(up - 0.7f), 0.7f, 0)));
        (float Reach, float Lift)[] brim = [(0, 0.004f), (0.078f, -0.008f), (0.08f, -0.014f), (0, -0.006f)];
        // Four rings run out along the brim's top, over its edge and back underneath. Reach is
        // horizontal, away from the body's upright axis, and the falling Lift makes the brim
        // droop.
        surface.Loft(BodyAtlas.Headwear.Flat, [.. brim.Select(edge => surface.Ring(Sides, 0, turn =>
        {
            var point = Head.Point(turn - 0.5f, rim(turn - 0.5f));
            return point + Vector3.Normalize(point with { Y = 0 }) * edge.Reach + Vector3.UnitY * edge.Lift;
        }, _ => Bone.Head))]);
    }

    public void Helmet()
    {
        var rim = Rim(front: 0.162f, temple: 0.156f, side: 0.105f, back: 0.08f);
        var shell = Shell(rim, (_, _) => 0.023f);
        var lining = surface.Ring(Sides, 1, turn => Head.Point(turn - 0.5f, rim(turn - 0.5f)), _ => Bone.Head);
        // The lining lies on the skull at the rim and must come first: the loft then joins it to
        // the shell's lowest ring, which gives the helmet a visible thickness of 0.023.
        Head.Wrap(surface, BodyAtlas.Hat, [lining, .. shell]);
        Peak(BodyAtlas.Headwear, rim, clearance: 0.02f, length: 0.052f);
        Grille();
    }

    void Grille()
    {
        (float Height, float Reach)[] bars = [(0.098f, 0.148f), (0.05f, 0.146f), (0.0f, 0.128f)];
        foreach (var bar in bars) Wire([.. Enumerable.Range(-3, 7).Select(i => OnBar(bar, i / 3f))]);
        // The uprights stand at a third of the way to each side, where the bars have points of
        // their own, so the wires meet exactly.
        foreach (float across in (float[])[-1 / 3f, 1 / 3f]) Wire([.. bars.Select(bar => OnBar(bar, across))]);

        static Vector3 OnBar((float Height, float Reach) bar, float across)
        {
            var (sin, cos) = MathF.SinCos(across * 1.6f);
            // The cube keeps a bar nearly level across the face and bends it close to its ends,
            // where the three gather: heights of 0.098, 0.05 and 0 become about 0.121, 0.107 and
            // 0.092.
            float height = float.Lerp(bar.Height, 0.092f + bar.Height * 0.3f, MathF.Pow(MathF.Abs(across), 3));
            return new(sin * 0.105f, Head.Chin + height, 0.005f + cos * bar.Reach);
        }

        void Wire(Vector3[] path) => surface.Tube(BodyAtlas.Steel.Flat, 3, path, _ => 0.0048f, _ => Bone.Head);
    }

    /// <summary>A thin closed shape: out along the top from temple to temple, and back underneath.</summary>
    void Peak(Patch patch, Func<float, float> rim, float clearance, float length)
    {
        int steps = fine ? 4 : 2;
        var rings = Enumerable.Range(-steps, 2 * steps + 1).Select(i =>
        {
            float across = (float)i / steps, turn = across * 0.19f;
            var root = Head.Point(turn, rim(turn), clearance);
            // Using 1.01 and not 1 leaves a tenth of the length at the outer ends, so the peak
            // never narrows to nothing there.
            float reach = length * MathF.Sqrt(1.01f - across * across);
            var edge = root + new Vector3(across * reach * 0.15f, -reach * (0.1f + 0.2f * across * across), reach);
            Vector3[] outline = [root + new Vector3(0, 0.009f, -0.003f), edge + Vector3.UnitY * 0.005f, edge, root];
            return new Ring([.. outline.Select(point => surface.Point(point, Bone.Head))]);
        });
        surface.Loft(patch.Flat, [.. rings]);
    }

    /// <param name="clearance">The distance from the skull, by turn from the nose and by share of the way up.</param>
    Ring[] Shell(Func<float, float> rim, Func<float, float, float> clearance)
    {
        // Shares of the way from rim to crown, lowest first. They stop short of 1 because the tip
        // closes the top.
        float[] rows = fine ? [0, 0.28f, 0.55f, 0.78f, 0.94f] : [0, 0.45f, 0.8f];
        return
        [
            .. rows.Select(up => surface.Ring(Sides, 1 - up, turn =>
                Head.Point(turn - 0.5f, float.Lerp(rim(turn - 0.5f), Head.Height, up), clearance(turn - 0.5f, up)),
                _ => Bone.Head)),
            surface.Tip(Sides, 0, Head.Point(0, Head.Height, clearance(0.25f, 1)), Bone.Head),
        ];
    }

    /// <summary>The height of a shell's lower edge, by turn from the nose.</summary>
    static Func<float, float> Rim(float front, float temple, float side, float back) => turn => MathF.Abs(turn) switch
    {
        < 0.14f and var t => float.Lerp(front, temple, t / 0.14f),
        < 0.25f and var t => float.Lerp(temple, side, (t - 0.14f) / 0.11f),
        var t => float.Lerp(side, back, Smooth.Ramp(t, 0.25f, 0.45f)),
    };
}
