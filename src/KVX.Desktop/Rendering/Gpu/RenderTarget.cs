/*
 * Owns a framebuffer with one colour and one depth attachment. A sample count above zero gives it
 * a multisampled renderbuffer for colour, whose picture is taken out with CopyTo; zero gives it a
 * texture, which can also be drawn directly. Callers hold on to a target between frames and pass
 * it through Fit, which replaces it when the size or sample count changes.
 */
using Raylib_cs;

namespace KVX.Desktop.Rendering.Gpu;

/// <summary>An off-screen surface with depth: either multisampled, or a texture that can be drawn.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly uint colour;

    public RenderTarget(int width, int height, int samples)
    {
        (Width, Height, Samples) = (width, height, samples);
        Id = Rlgl.LoadFramebuffer();
        // Storage reads Width, Height and Samples, so they have to be assigned before this.
        colour = samples > 0 ? Storage(Gl.Rgba8) : Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var colourType = samples > 0 ? FramebufferAttachTextureType.Renderbuffer : FramebufferAttachTextureType.Texture2D;
        Rlgl.FramebufferAttach(Id, colour, FramebufferAttachType.ColorChannel0, colourType, 0);
        // Depth gets the same sample count as colour, since a framebuffer with mixed counts is
        // incomplete.
        uint depth = Storage(Gl.Depth24);
        Rlgl.FramebufferAttach(Id, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
    }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }
    public PixelArea Area => new(0, 0, Width, Height);

    /// <summary>
    /// Meaningful just when Samples is 0, as otherwise the id names a renderbuffer.
    /// </summary>
    public Texture2D Texture => new() { Id = colour, Width = Width, Height = Height, Mipmaps = 1 };

    /// <summary>Gives back the same target if it still fits, and otherwise replaces it.</summary>
    public static RenderTarget Fit(RenderTarget? target, int width, int height, int samples = 0)
    {
        if (target != null && (target.Width, target.Height, target.Samples) == (width, height, samples)) return target;
        // The old target is dead from here on, so the caller must store the returned one in its
        // place.
        target?.Dispose();
        return new RenderTarget(width, height, samples);
    }

    /// <summary>Copies the picture into a framebuffer, which stays bound. A multisampled one cannot be stretched.</summary>
    public void CopyTo(uint framebuffer, PixelArea area)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, Id);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        var filter = area.Width == Width ? Gl.Nearest : Gl.Linear;
        Gl.BlitFramebuffer(0, 0, Width, Height, area.X, area.Y, area.X + area.Width, area.Y + area.Height, Gl.ColourBit, filter);
        Rlgl.EnableFramebuffer(framebuffer);
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(Id); // Frees the depth buffer too.
        // A local copy, because the address of a field cannot be taken without pinning the object.
        var id = colour;
        if (Samples > 0) Gl.DeleteRenderbuffers(1, &id);
        else Rlgl.UnloadTexture(id);
    }

    uint Storage(uint format)
    {
        uint id;
        Gl.GenRenderbuffers(1, &id);
        Gl.BindRenderbuffer(Gl.Renderbuffer, id);
        Gl.RenderbufferStorage(Gl.Renderbuffer, Samples, format, Width, Height);
        return id;
    }
}
