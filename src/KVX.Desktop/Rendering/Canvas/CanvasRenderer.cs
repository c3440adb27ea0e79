/*
 * Paints a world's pages through a CanvasPainter, then sets the mouse cursor to suit the hovered
 * control. The painter gets Upload as a callback, which makes a device texture for a picture at
 * its first use and answers from a dictionary after that. Painting has to lie between the
 * painter's Begin and End.
 */
using KVX.Engine;
using KVX.Engine.Rendering;
using KVX.Engine.Ui;
using Raylib_cs;

namespace KVX.Desktop.Rendering;

/// <summary>Draws a world's pages over the frame, letterboxed to the window.</summary>
public sealed class CanvasRenderer : IDisposable
{
    readonly GlyphAtlas atlas = new();
    readonly Dictionary<Texture, uint> pictures = [];
    readonly CanvasPainter painter;
    MouseCursor cursor;

    public CanvasRenderer() => painter = new CanvasPainter(atlas, Upload);

    public void Draw(World world, int width, int height)
    {
        world.Enter();
        painter.Begin(width, height);
        world.Pages.Paint(painter);
        painter.End();
        ShowCursorFor(world.Pages.Hovered);
    }

    public void Dispose() => atlas.Dispose();

    void ShowCursorFor(Control? control)
    {
        var wanted = control switch
        {
            null or { IsUsable: false } => MouseCursor.Default,
            TextField => MouseCursor.IBeam,
            _ => MouseCursor.PointingHand,
        };
        // Raylib is called only when the shape changes, not in each frame.
        if (wanted != cursor) Raylib.SetMouseCursor(cursor = wanted);
    }

    unsafe uint Upload(Texture texture)
    {
        if (pictures.TryGetValue(texture, out uint id)) return id;
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        id = Rlgl.LoadTexture((void*)texture.Bitmap.GetPixels(), texture.Width, texture.Height, format, 1);
        var copy = new Texture2D { Id = id, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = format };
        // Must come before the filter: Raylib falls back to plain linear filtering for a texture
        // with a single level.
        Raylib.GenTextureMipmaps(ref copy);
        Raylib.SetTextureFilter(copy, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(copy, TextureWrap.Clamp);
        return pictures[texture] = id;
    }
}
