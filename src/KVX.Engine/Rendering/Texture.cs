using SkiaSharp;

namespace KVX.Engine.Rendering;

/// <summary>A picture, painted when first drawn and never changed, so launches can share it. UV (0, 0) is top left.</summary>
public sealed class Texture
{
    const int LargestSide = 8192;

    readonly Func<SKBitmap> make;
    readonly Lazy<SKBitmap> bitmap;

    Texture(int width, int height, Func<SKBitmap> make) =>
        (Width, Height, this.make, bitmap) = (width, height, make, new Lazy<SKBitmap>(make));

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether it tiles beyond UV 0 to 1 instead of stretching its edge.</summary>
    public bool Repeats { get; private init; }

    /// <summary>The pixels, as 8-bit RGBA with premultiplied alpha. Reading this paints them.</summary>
    public SKBitmap Bitmap => bitmap.Value;

    public static Texture Paint(int width, int height, Action<SKCanvas> paint, bool repeats = false) => new(width, height, () =>
    {
        var bitmap = new SKBitmap(Format(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        return bitmap;
    })
    { Repeats = repeats };

    /// <summary>A texture computed pixel by pixel, from x and y.</summary>
    public static Texture Compute(
        int width, int height, Func<int, int, Colour> pixel, bool repeats = false) => new(width, height, () =>
    {
        var pixels = new SKColor[width * height];
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++) pixels[y * width + x] = pixel(x, y);
        });
        return new SKBitmap(Format(width, height)) { Pixels = pixels };
    })
        { Repeats = repeats };

    /// <summary>Reads a PNG or JPEG; null if the bytes are not a picture of a sane size.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide } info }) return null;
        return SKBitmap.Decode(codec, Format(info.Width, info.Height)) is { } decoded
            ? new Texture(info.Width, info.Height, decoded.Copy)
            : null;
    }

    /// <summary>Paints pixels that the caller owns. Any thread may call this, so a painter must not touch the world.</summary>
    public SKBitmap PaintCopy() => make();

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg() => Encode(SKEncodedImageFormat.Jpeg, 92);

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Bitmap.Encode(format, quality);
        return data.ToArray();
    }

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
