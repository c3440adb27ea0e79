using KVX.Engine.Ui;
using SkiaSharp;

namespace KVX.Engine.Rendering;

/// <summary>One line of text in the world, read by looking along its object's +z.</summary>
public sealed class Text3D(string text, Font font) : Effect
{
    const int PixelsPerEm = 96, Margin = 16, Height = PixelsPerEm * 3 / 2;

    string? painted;

    public string Text { get; set; } = text;

    /// <summary>The font's size in its object's units.</summary>
    public float Size { get; set; } = 1;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Which point of the text is at its object: 0 is the left end, 0.5 the middle and 1 the right end.</summary>
    public float Anchor { get; set; } = 0.5f;

    /// <summary>Turns it to every camera, however its object is turned.</summary>
    public bool FacesCamera { get; set; }

    public override void Build(EffectShape shape)
    {
        if (painted != Text) Material = Material with { Texture = Paint(painted = Text) };
        var (right, up) = (shape.Placement.X.AsVector3(), shape.Placement.Y.AsVector3());
        if (FacesCamera) (right, up) = (shape.Eye.Right * right.Length(), shape.Eye.Up * up.Length());
        float pixel = Size / PixelsPerEm, width = Material.Texture!.Width;
        var centre = shape.Placement.Translation + right * ((0.5f - Anchor) * (width - 2 * Margin) * pixel);
        shape.Panel(centre, right * (width * pixel / 2), up * (Height * pixel / 2), Colour);
    }

    Texture Paint(string line) => Texture.Paint((int)new TextStyle(font, PixelsPerEm).Width(line) + 2 * Margin, Height, canvas =>
    {
        using var outline = font.Outline(line, PixelsPerEm);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(Margin, (Height + font.CapHeight * PixelsPerEm) / 2);
        canvas.DrawPath(outline, paint);
    });
}
