/*
 * Paints a coin toss from the clock alone: Throw records the start, the duration and the number of
 * half turns, and each paint works out height and angle from the time elapsed. The flight is
 * clamped at its end, so the coin then rests on its final face until the next throw.
 */
namespace KVX.Setup;

/// <summary>A gold coin with an emblem on each face, which flies up, turns over and over, and lands.</summary>
sealed class Coin(Texture heads, Texture tails, float emblemAspect) : Widget
{
    const float Radius = 68, Thickness = 14, Rise = 104;
    const int EdgeSlices = 10;

    static readonly Colour Edge = Colour.Hex(0xA86A08), Engraving = Colour.Hex(0xC98F12);
    static readonly Brush Face = new(Colour.Hex(0xFFE9A0), Colour.Hex(0xF0AE1C), 0.4f);

    float thrownAt;
    float seconds = 1;
    int halfTurns;

    /// <summary>
    /// An even number of half turns ends on heads and an odd one on tails: 3 turns for tails make
    /// 7. The flight time is a divisor and must be above zero.
    /// </summary>
    public void Throw(bool landsHeads, int turns, float flightSeconds) =>
        (thrownAt, seconds, halfTurns) = (Time.RealNow, flightSeconds, 2 * turns + (landsHeads ? 0 : 1));

    protected override void PaintContent(IPainter painter)
    {
        float flown = Math.Clamp((Time.RealNow - thrownAt) / seconds, 0, 1);
        // The height is a parabola, 0 at both ends and 1 halfway. The spin slows towards landing
        // and ends at exactly halfTurns times pi, which leaves the face flat.
        float height = 4 * flown * (1 - flown), angle = MathF.PI * halfTurns * (1 - MathF.Pow(1 - flown, 1.6f));
        var ground = new Vector2(Bounds.Centre.X, Bounds.Bottom + 8);

        // The shadow fades from 0.5 to 0.2 and shrinks to 65% as the coin rises.
        painter.Push(Matrix3x2.CreateScale(1, 0.14f) * Matrix3x2.CreateTranslation(ground), 0.5f - 0.3f * height);
        painter.Disc(default, Radius * (1 - 0.35f * height), Colour.Black);
        painter.Pop();
        PaintCoin(painter, ground + new Vector2(0, Radius + 12 + Rise * height), angle);
    }

    void PaintCoin(IPainter painter, Vector2 centre, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        // The floor of 0.03 keeps a sliver visible when the coin is edge-on.
        var squash = Matrix3x2.CreateScale(1, MathF.Max(MathF.Abs(cos), 0.03f));
        // The sign flips with the visible face, so that the last slice painted is the one turned
        // to the viewer.
        float faceLift = Thickness / 2 * (cos < 0 ? -sin : sin);

        // The rim is a pile of discs from the far face to the near one.
        for (int slice = 0; slice <= EdgeSlices; slice++)
        {
            float lift = float.Lerp(-faceLift, faceLift, (float)slice / EdgeSlices);
            painter.Push(squash * Matrix3x2.CreateTranslation(centre.X, centre.Y + lift), 1);
            if (slice < EdgeSlices) painter.Disc(default, Radius, Edge);
            else PaintFace(painter, cos >= 0 ? heads : tails);
            painter.Pop();
        }
    }

    void PaintFace(IPainter painter, Texture emblem)
    {
        const int Beads = 36;
        painter.Disc(default, Radius, Face);
        painter.Ring(default, Radius, 3, Engraving);
        painter.Ring(default, Radius - 13, 1.5f, Engraving);
        for (int bead = 0; bead < Beads; bead++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * bead / Beads);
            painter.Disc(new Vector2(cos, sin) * (Radius - 8), 1.8f, Engraving);
        }
        float width = Radius * 1.2f;
        painter.Picture(emblem, Rect.Around(default, new Vector2(width, width / emblemAspect)), Colour.White);
    }
}
