using System.Text;
using KVX.Desktop.Rendering.Gpu;
using Raylib_cs;
using SkiaSharp;
using Font = KVX.Engine.Ui.Font;

namespace KVX.Desktop.Rendering.Ui;

/// <summary>
/// Letters and icons rasterised at the exact pixel size they are drawn at, packed into one texture. It keeps only their
/// coverage, a byte a pixel, and is read as white at that coverage, premultiplied. A block in its corner is wholly covered,
/// so that plain shapes can be drawn with it too, in the same draw as the letters around them.
/// </summary>
sealed unsafe class GlyphAtlas : IDisposable
{
    public const int Side = 2048;

    /// <summary>Small letters are kept at this many positions within a pixel, so that their spacing stays even.</summary>
    public const int Phases = 3;

    const int Margin = 2, SolidSide = 4;

    /// <summary>Where the texture reads as solid white, its filter included.</summary>
    public static readonly Vector2 Solid = new Vector2(SolidSide / 2f) / Side;

    readonly Dictionary<(Font, int Code, float Size, int Phase), Entry> entries = [];
    int shelfX, shelfY, shelfHeight;

    /// <summary>A glyph's place in the texture, and the offset of that place's corner from the pen.</summary>
    public readonly record struct Entry(Vector2 Corner, Vector2 Size, Vector2 Offset);

    public GlyphAtlas()
    {
        const PixelFormat format = PixelFormat.UncompressedGrayscale;
        uint id = Rlgl.LoadTexture(null, Side, Side, format, 1);
        Texture = new Texture2D { Id = id, Width = Side, Height = Side, Mipmaps = 1, Format = format };
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Gl.ReadEveryChannelFromRed(id);
        // A margin of nothing round the block, so that a letter beside it, drawn a little larger or smaller, reads none of it.
        const int Cell = SolidSide + Margin;
        var solid = new byte[Cell * Cell];
        for (int row = 0; row < SolidSide; row++) solid.AsSpan(row * Cell, SolidSide).Fill(byte.MaxValue);
        fixed (byte* pixels = solid) Raylib.UpdateTextureRec(Texture, new Rectangle(0, 0, Cell, Cell), pixels);
        StartShelves();
    }

    public Texture2D Texture { get; }

    public Entry Get(Font font, Rune rune, float size, int phase)
    {
        var key = (font, rune.Value, size, phase);
        if (!entries.TryGetValue(key, out var entry)) entries[key] = entry = Rasterise(font.GlyphOf(rune), size, phase);
        return entry;
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    Entry Rasterise(Font.Glyph glyph, float size, int phase)
    {
        using var face = new SKFont(glyph.Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };
        face.MeasureText(glyph.Text, out var ink);
        if (ink.IsEmpty) return default;
        int left = (int)MathF.Floor(ink.Left) - Margin, top = (int)MathF.Floor(ink.Top) - Margin;
        int width = (int)MathF.Ceiling(ink.Right) + Margin + 1 - left, height = (int)MathF.Ceiling(ink.Bottom) + Margin - top;

        using var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear();
        canvas.DrawText(glyph.Text, phase / (float)Phases - left, -top, SKTextAlign.Left, face, paint);

        var corner = Reserve(width, height);
        Raylib.UpdateTextureRec(Texture, new Rectangle(corner, width, height), (void*)bitmap.GetPixels());
        return new Entry(corner, new Vector2(width, height), new Vector2(left, top));
    }

    Vector2 Reserve(int width, int height)
    {
        if (shelfX + width > Side) (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + height > Side)
        {
            // Full: draw what still points into it, then start again.
            Rlgl.DrawRenderBatchActive();
            entries.Clear();
            StartShelves();
        }
        var corner = new Vector2(shelfX, shelfY);
        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return corner;
    }

    // The first shelf starts beside the solid block, which stays.
    void StartShelves() => (shelfX, shelfY, shelfHeight) = (SolidSide + Margin, 0, SolidSide + Margin);
}
