/*
 * Turns drawing calls in canvas units, with the origin at the centre and y upwards, into quads in
 * window pixels. Begin must come first, because it sets the mapping, clip and blending that the
 * rest rely on; End draws what is pending and undoes the render state. Boxes and polygons are
 * traced into one shared contour, which FillContour and Band then read, so a shape must be drawn
 * before the next is traced. Push, PushClip and Pop share one stack and must balance.
 */
using KVX.Engine.Ui;
using Raylib_cs;
using Font = KVX.Engine.Ui.Font;

namespace KVX.Desktop.Rendering.Ui;

/// <summary>Paints with plain triangles. Edges are smoothed by a fading strip one pixel wide, so no shader is needed.</summary>
sealed class CanvasPainter(GlyphAtlas atlas, Func<Texture, uint> textureId) : IPainter
{
    const float Edge = 0.5f, LargestGlyph = 400, LargestPhasedGlyph = 48;
    const int ShadowBands = 4;

    readonly QuadBatch batch = new(atlas.Texture.Id, GlyphAtlas.Solid);
    readonly Contour contour = new();
    readonly Stack<(Matrix3x2 Transform, float Opacity, Rect Clip)> saved = new();
    Matrix3x2 toPixels, fromPixels;
    float scale;
    int windowHeight;
    Rect clip;

    /// <summary>What colours a shape: a brush or a texture, laid over a box of pixels.</summary>
    readonly record struct Ink(Brush Brush, Vector2 Origin = default, Vector2 Extent = default);

    public void Begin(int width, int height)
    {
        var area = PixelArea.Letterbox(width, height);
        scale = area.Height / Canvas.Height;
        // The negative scale flips y, and the translation puts canvas (0, 0) at the middle of the
        // letterboxed area.
        toPixels = Matrix3x2.CreateScale(area.Width / Canvas.Width, -scale)
            * Matrix3x2.CreateTranslation(area.X + area.Width / 2f, height - area.Y - area.Height / 2f);
        Matrix3x2.Invert(toPixels, out fromPixels);
        windowHeight = height;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // SetClip reads toPixels and windowHeight, so both must be set by now.
        SetClip(PageStack.Area);
        // Flipped axes and mirroring transforms change the winding of quads, and culling would
        // drop some of them.
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
    }

    /// <summary>Draws what is left, and tells how many batches and quads the pages took.</summary>
    public (int Batches, int Quads) End()
    {
        // Pending quads must be drawn before the scissor and blend mode they were meant for are
        // switched off.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
        return batch.TakeCounts();
    }

    public void Fill(Rect area, Brush brush, Corners corners = default)
    {
        if (brush.IsClear || !Trace(area, corners, out var min, out var max)) return;
        FillContour(new Ink(brush, min, max - min));
    }

    public void Outline(Rect area, Colour colour, float width, Corners corners = default)
    {
        if (!Trace(area, corners, out _, out _)) return;
        // The line lies inside the area and is at least one pixel deep. At a depth of 3 the
        // coverage rises from 0.5 to -0.5, stays full to -2.5 and fades out by -3.5; at 1 the
        // middle band has no width.
        float depth = Math.Max(1, MathF.Round(width * scale));
        var ink = new Ink(colour);
        batch.Begin();
        Band(ink, Edge, 0, -Edge, 1);
        Band(ink, -Edge, 1, Edge - depth, 1);
        Band(ink, Edge - depth, 1, -Edge - depth, 0);
        batch.End();
    }

    public void Shadow(Rect area, Colour colour, float blur, Corners corners = default)
    {
        // The shadow reaches half as far inwards as outwards. Passing that inner reach as the
        // least radius keeps the corners from folding over themselves when moved inwards, as far
        // as the box has room for it.
        float outside = blur * scale, inside = outside / 2;
        if (!Trace(area, corners, out _, out _, inside)) return;
        batch.Begin();
        for (int i = 0; i < ShadowBands; i++)
        {
            // With a blur of 8 pixels the band limits are -4, -1, 2, 5 and 8, with coverage 1,
            // 0.70, 0.38, 0.11 and 0. Nothing is painted further in than the first limit.
            float from = (float)i / ShadowBands, to = (float)(i + 1) / ShadowBands;
            Band(new Ink(colour), float.Lerp(-inside, outside, from), Fade(from), float.Lerp(-inside, outside, to), Fade(to));
        }
        batch.End();

        static float Fade(float at) => (1 - at) * (1 - at) * (1 + at);
    }

    public void Arc(Vector2 centre, float radius, float width, float fromDegrees, float sweepDegrees, Colour colour)
    {
        var middle = Pixel(centre);
        float outer = radius * scale, inner = Math.Max(0, outer - Math.Max(1, width * scale));
        // Three rings lie between these four radii: outer fade, full body, inner fade. When the
        // width reaches the centre, the last two radii are both 0 and the inner ring collapses,
        // leaving a solid wedge.
        ReadOnlySpan<float> radii = [outer + Edge, outer - Edge, inner > 0 ? inner + Edge : 0, Math.Max(0, inner - Edge)];
        ReadOnlySpan<float> cover = [0, 1, 1, 0];
        int steps = Contour.StepsFor(outer, sweepDegrees);
        batch.Begin();
        for (int step = 0; step < steps; step++)
        {
            var a = Spoke(fromDegrees + sweepDegrees * step / steps);
            var b = Spoke(fromDegrees + sweepDegrees * (step + 1) / steps);
            for (int i = 0; i < 3; i++)
            {
                batch.Vertex(middle + a * radii[i], colour, cover[i]);
                batch.Vertex(middle + b * radii[i], colour, cover[i]);
                batch.Vertex(middle + b * radii[i + 1], colour, cover[i + 1]);
                batch.Vertex(middle + a * radii[i + 1], colour, cover[i + 1]);
            }
        }
        batch.End();

        // Zero degrees points up and angles grow clockwise on screen: 90 gives (1, 0), to the
        // right.
        static Vector2 Spoke(float degrees) => new(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));
    }

    public void Line(Vector2 from, Vector2 to, float width, Colour colour)
    {
        // A line of no length has no direction, and normalising it would give NaN.
        if (from == to) return;
        // Half the width to either side, and never thinner than one pixel in all.
        var side = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X)) * Math.Max(width, 1 / scale) / 2;
        Polygon([from + side, to + side, to - side, from - side], colour);
    }

    public void Polygon(ReadOnlySpan<Vector2> points, Colour colour)
    {
        Span<Vector2> pixels = stackalloc Vector2[points.Length];
        for (int i = 0; i < points.Length; i++) pixels[i] = Pixel(points[i]);
        // The points must go round a convex shape, in either direction, since FillContour fans out
        // from the first one.
        contour.TracePolygon(pixels);
        FillContour(new Ink(colour));
    }

    public void Text(ReadOnlySpan<char> text, Vector2 start, Font font, float size, Colour colour, float tracking = 0)
    {
        // Sizes snap to half pixels so that nearly equal sizes share atlas entries. Above
        // LargestGlyph the glyph is rasterised at that limit and stretched.
        float pixels = size * scale, rasterised = Math.Clamp(MathF.Round(pixels * 2) / 2, 1, LargestGlyph);
        float stretch = Math.Max(1, pixels / LargestGlyph), phases = pixels < LargestPhasedGlyph ? GlyphAtlas.Phases : 1;
        var pen = Pixel(start);
        foreach (var rune in text.EnumerateRunes())
        {
            // With three phases a pen at 10.4 snaps to 10.33, which is pixel 10 and phase 1; 10.9
            // snaps to pixel 11 and phase 0.
            float x = MathF.Round(pen.X * phases) / phases, whole = MathF.Floor(x);
            // A full atlas draws the pending batch and starts over, so the glyph is fetched before
            // Stamp opens its quad.
            var glyph = atlas.Get(font, rune, rasterised, (int)MathF.Round((x - whole) * phases));
            if (glyph.Size != default) Stamp(glyph, new Vector2(whole, MathF.Round(pen.Y)), stretch, colour);
            // The pen itself stays unrounded, so snapping errors do not add up along the text.
            // Tracking is a fraction of the font size.
            pen.X += (font.Advance(rune) + tracking) * pixels;
        }
    }

    public void Picture(Texture texture, Rect area, Colour tint, Corners corners = default)
    {
        if (!Trace(area, corners, out var min, out var max)) return;
        var size = new Vector2(texture.Width, texture.Height);
        // The larger ratio makes the picture cover the box and keep its proportions. A 200 by 100
        // texture in a 100 by 100 box stays 200 wide and, once centred, shows u from 0.25 to 0.75.
        size *= Math.Max((max.X - min.X) / size.X, (max.Y - min.Y) / size.Y);
        FillContour(new Ink(tint, (min + max - size) / 2, size), textureId(texture));
    }

    public void Push(Matrix3x2 transform, float opacity)
    {
        saved.Push((batch.Transform, batch.Opacity, clip));
        // Vertices reach the batch in pixels, so the transform is wrapped in a trip to canvas
        // units and back, and applies before those already pushed.
        if (!transform.IsIdentity) batch.Transform = fromPixels * transform * toPixels * batch.Transform;
        batch.Opacity *= opacity;
    }

    public void PushClip(Rect area)
    {
        saved.Push((batch.Transform, batch.Opacity, clip));
        var transform = toPixels * batch.Transform * fromPixels;
        // A mirroring transform makes sizes negative, hence the absolute value.
        var size = Vector2.Abs(Vector2.TransformNormal(area.Size, transform));
        // Intersecting with the current clip means that a nested clip can only shrink it.
        SetClip(Rect.Around(Vector2.Transform(area.Centre, transform), size).Intersect(clip));
    }

    public void Pop()
    {
        (batch.Transform, batch.Opacity, var outerClip) = saved.Pop();
        // SetClip flushes the batch, so an unchanged clip is left alone to save a draw call.
        if (outerClip != clip) SetClip(outerClip);
    }

    Vector2 Pixel(Vector2 point) => Vector2.Transform(point, toPixels);

    (Vector2 Min, Vector2 Max) WholePixels(Rect area) =>
        (Vector2.Round(Pixel(new Vector2(area.Left, area.Top))), Vector2.Round(Pixel(new Vector2(area.Right, area.Bottom))));

    void SetClip(Rect area)
    {
        clip = area;
        var (min, max) = WholePixels(area);
        // The scissor applies when quads are drawn, not when they are queued, so earlier ones must
        // go out under the old clip.
        batch.Flush();
        // The scissor counts y from the bottom of the window: in a height of 1080, a lower edge at
        // 300 becomes 780.
        Rlgl.Scissor((int)min.X, windowHeight - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    bool Trace(Rect area, Corners corners, out Vector2 min, out Vector2 max, float leastRadius = 0)
    {
        // Straight edges are sharpest on whole pixels, but a disc must stay round and move smoothly.
        bool isDisc = area.Width == area.Height && corners.TopLeft >= area.Width / 2;
        (min, max) = isDisc
            ? (Pixel(new Vector2(area.Left, area.Top)), Pixel(new Vector2(area.Right, area.Bottom)))
            : WholePixels(area);
        if (area.IsEmpty) return false;
        // Rounding can bring opposite edges together; a thin area still gets one pixel.
        max = Vector2.Max(max, min + Vector2.One);
        contour.TraceBox(min, max, corners, scale, leastRadius);
        return true;
    }

    void FillContour(Ink ink, uint? texture = null)
    {
        batch.Begin(texture);
        // Each quad holds two triangles of a fan round point 0. With five points the second quad
        // is 0, 3, 4, 5, where 5 wraps to 0 and its last triangle is empty.
        for (int i = 1; i < contour.Count - 1; i += 2)
        {
            Vertex(ink, contour.At(0, -Edge), 1);
            for (int corner = i; corner < i + 3; corner++) Vertex(ink, contour.At(corner, -Edge), 1);
        }
        Band(ink, -Edge, 1, Edge, 0);
        batch.End();
    }

    /// <summary>A strip all round the contour, between two distances from it.</summary>
    void Band(in Ink ink, float from, float fromCoverage, float to, float toCoverage)
    {
        for (int i = 0; i < contour.Count; i++)
        {
            Vertex(ink, contour.At(i, from), fromCoverage);
            Vertex(ink, contour.At(i + 1, from), fromCoverage);
            Vertex(ink, contour.At(i + 1, to), toCoverage);
            Vertex(ink, contour.At(i, to), toCoverage);
        }
    }

    void Vertex(in Ink ink, Vector2 point, float coverage)
    {
        // Shapes in one colour have no extent, and this avoids dividing by zero. Otherwise a slant
        // of 0 blends from top to bottom and 1 from left to right.
        var uv = ink.Extent == default ? default : (point - ink.Origin) / ink.Extent;
        batch.Vertex(point, Colour.Lerp(ink.Brush.From, ink.Brush.To, float.Lerp(uv.Y, uv.X, ink.Brush.Slant)), coverage, uv);
    }

    void Stamp(GlyphAtlas.Entry glyph, Vector2 pen, float stretch, Colour colour)
    {
        batch.Begin(atlas.Texture.Id);
        foreach (var corner in (ReadOnlySpan<Vector2>)[default, Vector2.UnitY, Vector2.One, Vector2.UnitX])
        {
            var inGlyph = corner * glyph.Size;
            // The offset is in atlas pixels, so it is stretched along with the glyph.
            batch.Vertex(pen + (glyph.Offset + inGlyph) * stretch, colour, uv: (glyph.Corner + inGlyph) / GlyphAtlas.Side);
        }
        batch.End();
    }
}
