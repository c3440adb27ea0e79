/*
 * Channels are plain floats that arithmetic may carry outside 0 to 1; only the conversion to
 * SKColor clamps them.
 */
using SkiaSharp;

namespace KVX.Engine.Rendering;

/// <summary>An sRGB colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => default;

    /// <param name="rgb">Written as 0xRRGGBB.</param>
    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// The amount is not clamped, so values outside 0 to 1 extrapolate.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float amount) => new(
        float.Lerp(from.R, to.R, amount), float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount), float.Lerp(from.A, to.A, amount));

    /// <summary>
    /// The weights add up to 1, so white gives 1; alpha plays no part.
    /// </summary>
    public float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blending towards white of the same alpha leaves the transparency unchanged.
    /// </summary>
    public Colour Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>
    /// Uses the scalar product, which keeps alpha: 0.25 takes a channel of 0.8 to 0.6.
    /// </summary>
    public Colour Darker(float amount) => this * (1 - amount);

    public Vector4 ToVector() => new(R, G, B, A);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Scales the brightness and keeps the alpha.</summary>
    public static Colour operator *(Colour colour, float by) => new(colour.R * by, colour.G * by, colour.B * by, colour.A);

    public static implicit operator SKColor(Colour colour) => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 becomes 127.5, then 128.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
