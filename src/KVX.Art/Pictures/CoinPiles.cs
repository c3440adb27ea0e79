/*
 * Paints five textures of gold coins when BySize is initialised, with the smallest pile at index
 * 0. Each goes through Draw, which filters one table of stacks by size and paints them back to
 * front. The large front coin is the same in each.
 */
using KVX.Art.Painting;
using SkiaSharp;

namespace KVX.Art.Pictures;

/// <summary>Five ever larger heaps of coins, for the points packs.</summary>
public static class CoinPiles
{
    const uint Edge = 0xB9770E, Gold = 0xFFC933, Shine = 0xFFE9A3;

    // From back to front: where each stack stands, its height in coins, and the smallest pile that has it.
    static readonly (float X, float Y, int Coins, int From)[] Stacks =
    [
        (0, 24, 9, 4), (-28, 27, 7, 3), (30, 28, 8, 3), (-14, 35, 5, 1), (16, 36, 6, 2),
        (-44, 42, 3, 2), (44, 43, 4, 4), (-24, 48, 2, 0), (26, 49, 3, 1),
    ];

    /// <summary>
    /// Stacks must stay above this, as static initialisers run in textual order and Draw reads it.
    /// </summary>
    public static IReadOnlyList<Texture> BySize { get; } =
        [.. Enumerable.Range(0, 5).Select(size => Sketch.Texture(256, 256, new SKRect(-64, -64, 64, 64), s => Draw(s, size)))];

    static void Draw(Sketch s, int size)
    {
        s.Blush(Colour.Hex(Gold, 0.3f + 0.08f * size), 0, 2, 62, 62).Blush(Colour.Black.WithAlpha(0.6f), 0, 52, 62, 12);
        // Size 0 passes one stack, size 2 five, and size 4 all nine.
        foreach (var (x, y, coins, _) in Stacks.Where(stack => stack.From <= size))
        {
            for (int coin = 0; coin < coins; coin++)
            {
                // Coins go bottom up, 7 apart, each overlapping the last: nine from 24 end at -32.
                float left = x + MathF.Sin(coin * 2.1f + x), top = y - 7 * coin;
                s.Oval(Edge, left, top + 4.5f, 17, 7).Rect(Edge, left - 17, top, 34, 4.5f);
                s.Oval(Shine, left, top, 17, 7).Oval(Gold, left, top, 13.5f, 5);
            }
        }
        s.Disc(Edge, 3, 36, 22).Disc(Shine, 0, 35, 22).Disc(Gold, 0, 35, 18).Star(Edge, 1, 37, 14).Star(0xFFFFFF, 0, 35.5f, 14);
        s.Star(0xFFFFFF, -36, 4 - 11 * size, 8, 4, 0.22f).Star(0xFFFFFF, 40, -2 - 12 * size, 6, 4, 0.22f);
    }
}
