/*
 * Paints on a transparent canvas at the first ToResult and serves the same bytes from then on,
 * with the file name deciding both path and format.
 */
using SkiaSharp;

namespace KVX.Server.Promotions;

/// <summary>A picture that the server paints when it is first asked for.</summary>
sealed class Poster(string file, int width, int height, Action<Easel> paint)
{
    /// <summary>
    /// Lazy lets one thread paint while others wait, and it also keeps an exception, so a failed
    /// painting is not retried.
    /// </summary>
    readonly Lazy<byte[]> encoded = new(() =>
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(new Easel(canvas, width, height));
        using var data = bitmap.Encode(IsJpeg(file) ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, 92);
        return data.ToArray();
    });

    public string Path => "/promotions/" + file;

    public IResult ToResult() => Results.Bytes(encoded.Value, IsJpeg(file) ? "image/jpeg" : "image/png");

    static bool IsJpeg(string file) => file.EndsWith(".jpg");
}
