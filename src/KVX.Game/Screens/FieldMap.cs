using KVX.Art.Measurements;
using KVX.Ground;
using KVX.Setup.Fields;

namespace KVX.Screens;

/// <summary>The ground from above, with the striker's end at the top, drawn from where everyone stands.</summary>
/// <param name="ground">The ground whose players it marks; without one it draws the field alone.</param>
sealed class FieldMap(GroundController? ground) : Widget
{
    const float Stripes = 6;
    const int Dashes = 28;

    static readonly Colour Grass = Colour.Hex(0x14502F, 0.88f), Strip = Colour.Hex(0xD8BE8A);

    static float Pulse => 2.5f * (1 - MathF.Abs(Time.Now % 1 - 0.5f));

    readonly PreviewFeed feed = new();

    float UnitsPerMetre => (Bounds.Width / 2 - 3) / Pitch.RopeRadius;

    protected override void PaintContent(IPainter painter)
    {
        PaintGround(painter);
        if (ground is null) return;

        if (ground.BallHitTheBat && ground.action == GroundAction.Hit) PaintTheShot(painter, ground);
        int? selected = ManualField.instance is { allowPlacing: true } placing ? placing.selectedFieldIndex : null;
        foreach (var (name, place) in feed.Places(ground).OrderBy(entry => entry.Key == PreviewFeed.Ball))
        {
            var (size, colour) = name switch
            {
                PreviewFeed.Striker or PreviewFeed.NonStriker => (2.5f, Palette.Cyan),
                PreviewFeed.Ball => (2.5f, Palette.White),
                PreviewFeed.Bowler or PreviewFeed.Keeper => (2.5f, Palette.Gold),
                _ when name == PreviewFeed.Fielder(selected + 1 ?? 0) => (3 * Pulse, Palette.Gold),
                _ => (3f, Palette.Gold),
            };
            Mark(painter, place, size, colour);
        }
    }

    /// <summary>
    /// Which way the ball went, as a line from the bat with a head at the ball and, while it is loose, its way on to the
    /// rope, dashed; and a white ring round each fielder going for it. The dots alone cannot say where it is going, nor who
    /// is after it, and just after the hit the line from the bat is too short to read against the pitch.
    /// </summary>
    void PaintTheShot(IPainter painter, GroundController ground)
    {
        var (from, to) = (OnTheMap(ground.HitFrom), OnTheMap(ground.BallAt));
        var heading = new Vector2(Angles.Cos(ground.BallHeading), Angles.Sin(ground.BallHeading));
        bool loose = ground.BallIsLoose;
        if (loose) PaintTheWayOn(painter, to, OnTheMap(ToTheRope(ground.BallAt, heading)));
        bool away = Vector2.Distance(from, to) > HeadLength;
        if (away) Cased(painter, from, to - Vector2.Normalize(to - from) * HeadLength / 2, 1.5f, Palette.White);
        if (loose) PaintTheHead(painter, to, heading);
        else if (away) PaintTheHead(painter, to, Vector2.Normalize(to - from));
        foreach (var chaser in ground.ChasersAt) painter.Ring(OnTheMap(chaser), 6, 2, Palette.White);
    }

    const float HeadLength = 7, Dash = 4, DashGap = 3;

    static readonly Colour Casing = Palette.Night.WithAlpha(0.55f);

    void PaintTheWayOn(IPainter painter, Vector2 ball, Vector2 rope)
    {
        float length = Vector2.Distance(ball, rope);
        if (length < HeadLength) return;
        var along = (rope - ball) / length;
        for (float start = HeadLength; start < length; start += Dash + DashGap)
            Cased(painter, ball + along * start, ball + along * MathF.Min(start + Dash, length), 1.5f, Palette.White.WithAlpha(0.75f));
    }

    static void PaintTheHead(IPainter painter, Vector2 tip, Vector2 heading)
    {
        var back = -heading * HeadLength;
        var side = new Vector2(-back.Y, back.X) * 0.6f;
        painter.Polygon([tip + heading * 1.5f, tip + back + side * 1.3f, tip + back - side * 1.3f], Casing);
        painter.Polygon([tip, tip + back + side, tip + back - side], Palette.White);
    }

    /// <summary>A dark edge under a white line keeps it readable on the pale pitch as on the grass.</summary>
    static void Cased(IPainter painter, Vector2 from, Vector2 to, float width, Colour colour)
    {
        painter.Line(from, to, width + 2, Casing);
        painter.Line(from, to, width, colour);
    }

    /// <summary>Where a ball going this way on the ground from here would reach the rope.</summary>
    static Vector3 ToTheRope(Vector3 position, Vector2 heading)
    {
        var from = new Vector2(position.X, position.Z);
        float along = Vector2.Dot(from, heading);
        float ahead = -along + MathF.Sqrt(MathF.Max(along * along - from.LengthSquared() + Pitch.RopeRadius * Pitch.RopeRadius, 0));
        var rope = from + MathF.Max(ahead, 0) * heading;
        return new Vector3(rope.X, 0, rope.Y);
    }

    void PaintGround(IPainter painter)
    {
        var (centre, radius) = (Bounds.Centre, Bounds.Width / 2);
        painter.Shadow(Bounds, Colour.Black.WithAlpha(0.35f), 10, Corners.Round);
        painter.Disc(centre, radius, new Brush(Grass, Grass.Darker(0.35f)));
        for (int ring = 0; ring < Stripes; ring += 2)
            painter.Ring(centre, radius * (1 - ring / Stripes), radius / Stripes, Colour.White.WithAlpha(0.04f));
        for (int dash = 0; dash < Dashes; dash++)
        {
            var (from, to) = InnerCircle.Dash(dash, Dashes, fill: 0.5f);
            painter.Line(OnTheMap(from), OnTheMap(to), 1, Palette.White.WithAlpha(0.5f));
        }
        painter.Fill(Rect.Around(centre, new Vector2(6, 2 * Pitch.StumpsZ) * UnitsPerMetre), Strip, 1);
        painter.Ring(centre, radius, 2, Palette.White.WithAlpha(0.9f));
    }

    void Mark(IPainter painter, Vector3 position, float radius, Colour colour)
    {
        var spot = OnTheMap(position);
        painter.Disc(spot, radius + 1, Palette.Night.WithAlpha(0.7f));
        painter.Disc(spot, radius, colour);
    }

    // A six is held at the rope, so that the ball never leaves the map.
    Vector2 OnTheMap(Vector3 position)
    {
        var spot = new Vector2(position.X, position.Z);
        return Bounds.Centre + spot * UnitsPerMetre * Math.Min(1, Pitch.RopeRadius / Math.Max(spot.Length(), 1));
    }
}
