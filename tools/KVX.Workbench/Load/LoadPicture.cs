using SkiaSharp;

namespace KVX.Workbench.Load;

/// <summary>A PNG with the fine detail of a photograph, so that decoding, shrinking and encoding it cost what they would.</summary>
static class LoadPicture
{
    public static byte[] Paint(int width, int height, int seed)
    {
        var random = new Random(seed);
        using var bitmap = new SKBitmap(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                byte grain = (byte)random.Next(24);
                bitmap.SetPixel(x, y, new SKColor((byte)(x * 200 / width + grain), (byte)(y * 200 / height + grain), (byte)(90 + grain)));
            }
        }
        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }
}
