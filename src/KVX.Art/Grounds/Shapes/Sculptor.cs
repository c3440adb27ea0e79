using KVX.Art.Grounds.Pictures;

namespace KVX.Art.Grounds.Shapes;

/// <summary>Builds masonry, steel and foliage for the facade picture, with the ground's light baked into the vertices.</summary>
sealed class Sculptor(MeshBuilder mesh, StadiumStyle style)
{
    /// <summary>Where the next shapes are put.</summary>
    public Matrix4x4 Frame { get; set; } = Matrix4x4.Identity;

    /// <summary>While set, shapes keep their full colour, like a lamp or a lit window.</summary>
    public bool Glowing { get; set; }

    /// <summary>The corners run bottom left, bottom right, top right, top left, as seen from the front.</summary>
    public void Face(
        Vector3 a, Vector3 b, Vector3 c, Vector3 d, Colour colour, Colour? topColour = null, Region? picture = null)
    {
        var normal = Vector3.Cross(d - b, c - a);
        var top = topColour ?? colour;
        mesh.Patch(Lit(a, normal, colour), Lit(b, normal, colour), Lit(c, normal, top), Lit(d, normal, top), picture ?? Plain);
    }

    /// <summary>Sweeps a line of the section round the bowl. A rising line faces the middle, an outward one faces up.</summary>
    public void Band(
        (float Left, float Right) sides, Vector2 from, Vector2 to, Colour colour, Colour? toColour = null, Region? picture = null)
    {
        var (left, right) = sides;
        Face(Bowl.At(left, from), Bowl.At(right, from), Bowl.At(right, to), Bowl.At(left, to), colour, toColour, picture);
    }

    /// <summary>A block standing on the middle of its base, with an optional picture on its four walls.</summary>
    public void Block(Vector3 foot, Vector3 size, Colour colour, Region? walls = null, float taper = 1)
    {
        Walls(foot, size, colour, walls, taper);
        Vector3 across = new(size.X / 2, 0, 0), away = new(0, 0, size.Z / 2), top = foot + Vector3.UnitY * size.Y;
        if (taper > 0) Lid(top, across * taper, away * taper);
        if (walls is null) Lid(foot, across, -away);

        void Lid(Vector3 middle, Vector3 x, Vector3 z) =>
            Face(middle - x - z, middle + x - z, middle + x + z, middle - x + z, colour);
    }

    public void Walls(Vector3 foot, Vector3 size, Colour colour, Region? picture, float taper = 1)
    {
        ReadOnlySpan<Vector3> corners = [new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1)];
        var top = foot + Vector3.UnitY * size.Y;
        for (int i = 0; i < 4; i++)
        {
            Vector3 left = corners[i] * size / 2, right = corners[(i + 1) % 4] * size / 2;
            Face(foot + left, foot + right, top + right * taper, top + left * taper, colour, picture: picture);
        }
    }

    /// <summary>A three-sided strut.</summary>
    public void Beam(Vector3 from, Vector3 to, float thickness, Colour colour)
    {
        var along = Vector3.Normalize(to - from);
        var side = Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var turn = Quaternion.CreateFromAxisAngle(along, -MathF.Tau / 3);
        side *= thickness * 0.6f;
        for (int i = 0; i < 3; i++)
        {
            var next = Vector3.Transform(side, turn);
            Face(from + side, from + next, to + next, to + side, colour);
            side = next;
        }
    }

    /// <summary>A smooth shape turned about an upright axis, from (radius, height) points that run upward.</summary>
    public void Turn(Vector3 foot, float scale, int sides, Colour colour, params ReadOnlySpan<Vector2> outline)
    {
        for (int ring = 0; ring + 1 < outline.Length; ring++)
            for (int side = 0; side < sides; side++)
                mesh.Patch(
                    Point(outline, ring, side + 1), Point(outline, ring, side),
                    Point(outline, ring + 1, side), Point(outline, ring + 1, side + 1), Plain);

        Corner Point(ReadOnlySpan<Vector2> points, int ring, int side)
        {
            var slope = points[Math.Min(ring + 1, points.Length - 1)] - points[Math.Max(ring - 1, 0)];
            float bearing = 360f * side / sides;
            return Lit(foot + Bowl.At(bearing, points[ring] * scale), Bowl.At(bearing, slope.Y, -slope.X), colour);
        }
    }

    /// <summary>Some panels of one strip of the facade picture.</summary>
    public static Region Panels(Facade facade, float count, int first = 0)
    {
        // The inset keeps the neighbouring strips from bleeding in.
        const float Inset = 0.03f;
        float top = ((int)facade + Inset) / Facades.Strips, bottom = ((int)facade + 1 - Inset) / Facades.Strips;
        return new((float)first / Facades.Panels, top, (first + count) / Facades.Panels, bottom);
    }

    static Region Plain => new(0.5f, 0.5f / Facades.Strips, 0.5f, 0.5f / Facades.Strips);

    Corner Lit(Vector3 point, Vector3 normal, Colour colour)
    {
        var position = Vector3.Transform(point, Frame);
        if (Glowing) return new(position, colour);
        var light = style.LightOn(Vector3.Normalize(Vector3.TransformNormal(normal, Frame)));
        return new(position, colour * light);
    }
}
