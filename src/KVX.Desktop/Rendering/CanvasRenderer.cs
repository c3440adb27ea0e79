/*
 * Paints a world's pages through a CanvasPainter, counts the work as one layer, and sets the mouse
 * cursor for the hovered control. The painter asks for textures by picture, and an IdleCache
 * uploads them on first use and frees those gone idle.
 */
using KVX.Desktop.Rendering.Gpu;
using KVX.Desktop.Rendering.Ui;
using KVX.Engine.Ui;
using Raylib_cs;

namespace KVX.Desktop.Rendering;

/// <summary>Draws a world's pages over the frame, letterboxed to the window.</summary>
public sealed class CanvasRenderer : IDisposable
{
    readonly DrawCounts counts;
    readonly GlyphAtlas atlas = new();
    readonly IdleCache<Texture, GpuTexture> pictures = new(Upload);
    readonly CanvasPainter painter;
    MouseCursor cursor;
    string? sceneDrawn;

    public CanvasRenderer(DrawCounts counts)
    {
        this.counts = counts;
        painter = new CanvasPainter(atlas, texture => pictures[texture].Id);
    }

    public void Draw(World world, int width, int height)
    {
        world.Enter();
        counts.Begin(DrawCounts.Pages);
        painter.Begin(width, height);
        world.Pages.Paint(painter);
        var (batches, quads) = painter.End();
        // A quad is two triangles, so 50 quads count as 100.
        counts.End(batches, 2L * quads);
        // Must come before EndFrame: pictures just painted have an age of 0 and stay, while older
        // ones go. After EndFrame even those would have an age of 1 and be freed.
        if (world.Scene.Name != sceneDrawn) pictures.FreeUnusedFor(frames: 1);
        sceneDrawn = world.Scene.Name;
        pictures.EndFrame();
        ShowCursorFor(world.Pages.Hovered);
    }

    public void Dispose()
    {
        atlas.Dispose();
        pictures.Dispose();
    }

    static GpuTexture Upload(Texture picture)
    {
        using var pixels = picture.PaintCopy();
        return new GpuTexture(pixels, picture.Repeats, Filtering.Trilinear);
    }

    void ShowCursorFor(Control? control)
    {
        var wanted = control switch
        {
            null or { IsUsable: false } => MouseCursor.Default,
            TextField => MouseCursor.IBeam,
            _ => MouseCursor.PointingHand,
        };
        if (wanted != cursor) Raylib.SetMouseCursor(cursor = wanted);
    }
}
