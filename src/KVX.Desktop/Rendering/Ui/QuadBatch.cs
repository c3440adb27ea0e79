using Raylib_cs;

namespace KVX.Desktop.Rendering.Ui;

/// <summary>
/// Feeds quads to Raylib's batch under a transform and an opacity. Colours are premultiplied. Plain quads read a solid
/// part of the letters' texture, so that a page's panels and its lettering do not break each other's draw.
/// </summary>
sealed class QuadBatch(uint plainTexture, Vector2 plainPoint)
{
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;
    public float Opacity { get; set; } = 1;

    uint texture;
    int batches, vertices;
    bool plain;

    /// <summary>Starts quads with a texture, or plain ones without.</summary>
    public void Begin(uint? texture = null)
    {
        plain = texture is null;
        uint id = texture ?? plainTexture;
        // Raylib's batch starts another draw call when the texture changes.
        if (id != this.texture) (this.texture, batches) = (id, batches + 1);
        Rlgl.SetTexture(id);
        Rlgl.Begin(DrawMode.Quads);
    }

    /// <summary>Draws what has been given so far.</summary>
    public void Flush()
    {
        Rlgl.DrawRenderBatchActive();
        texture = 0;
    }

    /// <summary>The draw calls and quads since the last time.</summary>
    public (int Batches, int Quads) TakeCounts()
    {
        var counts = (batches, vertices / 4);
        (texture, batches, vertices) = (0, 0, 0);
        return counts;
    }

    public void End() => Rlgl.End();

    public void Vertex(Vector2 point, Colour colour, float coverage = 1, Vector2 uv = default)
    {
        float alpha = Math.Clamp(colour.A * coverage * Opacity, 0, 1);
        point = Vector2.Transform(point, Transform);
        vertices++;
        Rlgl.Color4ub(Byte(colour.R * alpha), Byte(colour.G * alpha), Byte(colour.B * alpha), Byte(alpha));
        if (plain) uv = plainPoint;
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(point.X, point.Y);
    }

    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
