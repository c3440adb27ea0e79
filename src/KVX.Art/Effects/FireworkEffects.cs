/*
 * Describes one burst per colour as shared particle styles that differ in nothing but their hue.
 * Each colour is listed twice in Shell so that it holds between the white start and the
 * transparent end.
 */
namespace KVX.Art.Effects;

/// <summary>The bursts of a firework display.</summary>
public static class FireworkEffects
{
    public static IReadOnlyList<ParticleStyle> Shells { get; } =
        [Shell(0xFFC933), Shell(0xFF5A6E), Shell(0x5CD6F5), Shell(0xB48CFF), Shell(0x55F0A5)];

    static ParticleStyle Shell(uint rgb) => new()
    {
        Blend = Blend.Additive,
        Burst = 160,
        Duration = 0,
        Life = (1.1f, 1.7f),
        Speed = (12, 18),
        Drag = 2,
        Acceleration = new(0, -2.5f, 0),
        Size = (0.35f, 0.55f),
        Growth = 0.5f,
        Streak = 0.14f,
        Colours = [Colour.White, Colour.Hex(rgb), Colour.Hex(rgb), Colour.Hex(rgb, 0)],
    };
}
