using KVX.Art.Bodies;
using KVX.Art.Painting;

namespace KVX.Art.Kits;

/// <summary>A player's skin, hair and features. Units are millimetres from the crown and from the middle of the face.</summary>
sealed class Face
{
    const float Eyes = (Head.Height - Head.EyeLevel) * 1000;
    const string Beard = "M0 173Q20 171 31 184Q62 176 92 150L108 112H122V170L130 260H0V208Q24 208 25 192Q14 183 0 184Z";

    static readonly IReadOnlyList<uint> Tones = [0xF5C0A2, 0xE6A67E, 0xCB8A5E, 0xA46842, 0x74472F];
    static readonly IReadOnlyList<uint> FairHair = [0x4A2F1B, 0xB98A45, 0x2A1D15, 0x8A4722];
    static readonly IReadOnlyList<float> BeardDensities = [0.25f, 0, 0.85f, 0.15f, 0, 0.5f];

    readonly Colour hair;
    readonly float beard;

    public Face(Kit kit, int player)
    {
        // Steps of the golden ratio spread any run of players evenly over the squad's range.
        int index = player & 0xFF;
        float depth = float.Lerp(kit.Complexions.Lightest, kit.Complexions.Darkest, (0.3f + index * 0.618f) % 1);
        float tone = depth * (Tones.Count - 1);
        int lighter = Math.Min((int)tone, Tones.Count - 2);
        Skin = Colour.Lerp(Colour.Hex(Tones[lighter]), Colour.Hex(Tones[lighter + 1]), tone - lighter);
        hair = Colour.Hex(kit.IsOfficial ? 0x8E8C8A : depth < 0.25f ? FairHair[index % FairHair.Count] : 0x211A18);
        beard = BeardDensities[index % BeardDensities.Count];
    }

    public Colour Skin { get; }

    Colour Shadow => Skin * Colour.Hex(0x9A6A60);

    public void Paint(Sketch s)
    {
        using (s.On(BodyAtlas.Skin, 1, 1)) s.Flood(Skin);
        using (s.On(BodyAtlas.Hair, 1, 1)) s.Flood(hair);
        using (s.On(BodyAtlas.Head, 183, Head.Height * 1000))
        {
            s.Flood(Skin).Fade(Shadow.WithAlpha(0.45f), 250, 222).Fade(Shadow.WithAlpha(0.5f), 60, 102);
            s.Mirrored(() => PaintHalf(s));
            s.Blush(Shadow.WithAlpha(0.8f), 0, 171, 22, 7)
                .Fill(Skin * Colour.Hex(0xDDA5A0), "M-21 193Q0 187 21 193Q0 207 -21 193Z")
                .Line(Shadow.Darker(0.35f), 2.4f, "M-23 191Q0 199 23 191");
        }
    }

    void PaintHalf(Sketch s)
    {
        s.Blush(Shadow.WithAlpha(0.55f), 31, Eyes - 3, 28, 18).Blush(Colour.Hex(0xD9604A, 0.16f), 52, 155, 30, 24)
            .Fill(hair.WithAlpha(beard), Beard)
            .Fill(hair, "M-1 -9V54Q50 50 78 62L92 92L108 104L110 140H122L126 106H146Q150 170 165 182H190V-9Z")
            .Line(hair.Darker(0.2f), 6, "M15 105Q34 98 52 104");
        using (s.Moved(34, Eyes, 1.1f, 1.15f))
        {
            using (s.Clip("M-14 1Q0 -12 15 0Q1 10 -14 1Z"))
                s.Flood(0xF6F1EA).Disc(0x3B2618, -0.5f, -1, 6.8f).Disc(0x0E0B0A, -0.5f, -1, 3.6f);
            s.Line(0x24160F, 2.4f, "M-14 1Q0 -12 15.5 0");
        }
    }
}
