using Raylib_cs;

namespace KVX.Desktop.Rendering.Gpu;

/// <summary>
/// Copies a picture of one sample a pixel into the bound framebuffer with the stairs along the borders of things softened:
/// in software, edges as smooth to the eye as four samples a pixel give, for a small part of their cost.
/// </summary>
sealed class EdgeFilter : IDisposable
{
    readonly Shader shader = Raylib.LoadShaderFromMemory(null, Assets.ReadText("shaders/edges.frag"));

    /// <param name="area">Where the picture goes, in the window's pixels from the top left.</param>
    public void Draw(RenderTarget picture, PixelArea area)
    {
        Rlgl.DisableColorBlend();
        Raylib.BeginShaderMode(shader);
        var upsideDown = new Rectangle(0, 0, picture.Width, -picture.Height);
        Raylib.DrawTexturePro(
            picture.Texture, upsideDown, new Rectangle(area.X, area.Y, area.Width, area.Height), default, 0, Color.White);
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
