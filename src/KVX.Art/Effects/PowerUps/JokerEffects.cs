/*
 * Builds one burst that removes itself, out of a shockwave, the turning seal from MagicEffects and
 * particle emitters for smoke, cards and confetti. The card pictures are drawn into a static
 * array, and BadCall gives each its own emitter, since a style holds a single texture. The smoke
 * and confetti loops do the same for colours.
 */
using KVX.Art.Painting;
using static KVX.Art.Effects.PowerUps.EffectParts;
using static KVX.Art.Effects.PowerUps.MagicEffects;

namespace KVX.Art.Effects.PowerUps;

/// <summary>The burst in which the umpire becomes the Joker.</summary>
public static class JokerEffects
{
    static readonly Texture[] Cards =
    [
        Card(s => s.Fill(0xE0202E, "M0 -26L18 0L0 26L-18 0Z")),
        Card(s => s.Fill(0xE0202E, "M0 22C-34 -4 -14 -30 0 -11C14 -30 34 -4 0 22Z")),
        Card(s => s.Fill(0x1A1430, "M0 -26C32 0 16 22 3 10L8 26H-8L-3 10C-16 22 -32 0 0 -26Z")),
    ];

    /// <summary>A puff of coloured smoke and a whirl of playing cards. It removes itself.</summary>
    public static SceneObject BadCall(Vector3 at)
    {
        // Five seconds covers the slowest part: cards are sent out for 2.6 seconds and live for up
        // to 2.2, which makes 4.8. Lengthening either calls for a longer life here.
        var effect = new SceneObject("badCallEffect") { Position = at }.Lasting(5);
        effect.Shockwave(Colour.Hex(Violet), width: 10, seconds: 1.2f);
        AddSeal(effect, Violet, width: 3, seconds: 4);
        foreach (uint colour in (uint[])[Violet, 0x3DDC5A])
        {
            effect.Emit("Smoke", new()
            {
                Texture = EffectPictures.Puff,
                Burst = 22,
                Life = (0.4f, 0.9f),
                Volume = new(0.25f, 0.9f, 0.25f),
                Speed = (1, 4),
                Drag = 4,
                Spin = 90,
                Size = (0.4f, 0.7f),
                Growth = 1.6f,
                Colours = Dying(0xFFFFFF, colour),
            }, 1);
        }

        foreach (var card in Cards)
        {
            effect.Emit("Cards", new()
            {
                Texture = card,
                Burst = 4,
                Rate = 3,
                Duration = 2.6f,
                Life = (1.6f, 2.2f),
                Volume = new(1.9f, 0.2f, 1.9f),
                Spread = 35,
                Speed = (0.9f, 1.7f),
                Swirl = 200,
                Spin = 260,
                Size = (0.16f, 0.21f),
                Colours = Dying(0xFFFFFF, 0xFFFFFF, 0xFFFFFF, 0xFFFFFF),
            }, 0.2f);
        }

        foreach (uint colour in (uint[])[Gold, Cyan, 0xFF5AB4])
        {
            // Alpha blending and a Streak of 0 turn the sparks into solid chips, while the drag of
            // 2.5 set by Sparks still slows them.
            effect.Emit("Confetti", Sparks(60, 7, colour, colour, colour) with
            {
                Texture = EffectPictures.Chip,
                Blend = Blend.Alpha,
                Life = (2, 3),
                Acceleration = new(0, -0.7f, 0),
                Size = (0.03f, 0.06f),
                Streak = 0,
                Spin = 500,
            }, 1.8f);
        }

        return effect;
    }

    /// <summary>
    /// The suit is drawn last, so that it lies over the white. The outline, 10 thick, adds 5 on
    /// each side of the 54 by 84 rectangle; the resulting 64 by 94 still fits the 100-unit square.
    /// </summary>
    static Texture Card(Action<Sketch> suit) => EffectPictures.Drawn(s =>
        suit(s.Line(Colour.White, 10, "M-27 -42H27V42H-27Z").Rect(Colour.White, -27, -42, 54, 84)));
}
