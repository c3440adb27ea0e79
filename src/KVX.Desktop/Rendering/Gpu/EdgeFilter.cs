using Raylib_cs;

namespace KVX.Desktop.Rendering.Gpu;

/// <summary>
/// Copies a picture of one sample a pixel into the bound framebuffer with the stairs along the borders of things softened:
/// in software, edges as smooth to the eye as four samples a pixel give, for a small part of their cost.
/// </summary>
/// <remarks>
/// It goes in two passes. The first copies every pixel and marks in the depth buffer those on a border; the second runs
/// the whole filter only where the depth test lets it. The software renderer shades every line of a shader for every
/// pixel, whatever the pixel's branch, but skips a block of pixels that the depth test has ruled out; and most of a
/// picture is no border. Without a depth buffer the second pass runs everywhere, to the same picture.
/// </remarks>
sealed unsafe class EdgeFilter : IDisposable
{
    const string Source = "shaders/edges.frag";

    readonly Shader findBorders = Load("#define FINDS_BORDERS\n");
    readonly Shader smooth = Load("");

    /// <param name="area">Where the picture goes, in the window's pixels from the top left.</param>
    public void Draw(RenderTarget picture, PixelArea area)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Gl.DepthFunc(Gl.Always);
        Pass(findBorders, picture, area);
        // The quad lies deeper than the borders' nought, and no deeper than the rest's one.
        Gl.DepthFunc(Gl.Greater);
        Rlgl.DisableDepthMask();
        Pass(smooth, picture, area);
        Gl.DepthFunc(Gl.LessOrEqual);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        Raylib.UnloadShader(findBorders);
        Raylib.UnloadShader(smooth);
    }

    static void Pass(Shader shader, RenderTarget picture, PixelArea area)
    {
        Raylib.BeginShaderMode(shader);
        var upsideDown = new Rectangle(0, 0, picture.Width, -picture.Height);
        Raylib.DrawTexturePro(
            picture.Texture, upsideDown, new Rectangle(area.X, area.Y, area.Width, area.Height), default, 0, Color.White);
        Raylib.EndShaderMode();
    }

    // The definitions go after the version, which must come first.
    static Shader Load(string definitions)
    {
        var source = Assets.ReadText(Source);
        int afterVersion = source.IndexOf('\n') + 1;
        return Raylib.LoadShaderFromMemory(null, source.Insert(afterVersion, definitions));
    }
}
