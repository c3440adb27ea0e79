/*
 * Describes areas of the canvas, and the margins and corner radii that go with them, as small
 * immutable values. Top is the larger y, so Bottom is found by subtracting the height, and moving
 * down means a smaller y. Operations such as Moved, Inside and Intersect return a new rectangle
 * and leave the old one as it was.
 */
namespace KVX.Engine.Ui;

/// <summary>A rectangle on the canvas, whose origin is in the centre and whose y points up.</summary>
public readonly record struct Rect(float Left, float Top, float Width, float Height)
{
    public float Right => Left + Width;
    public float Bottom => Top - Height;
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => new(Left + Width / 2, Top - Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// A centre of (0, 0) and a size of (10, 4) give Left -5 and Top 2, and so Right 5 and Bottom
    /// -2.
    /// </summary>
    public static Rect Around(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2, centre.Y + size.Y / 2, size.X, size.Y);

    /// <summary>
    /// The left and top edges belong to the rectangle but the right and bottom ones do not, so a
    /// point on the border of two touching rectangles is in just one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y <= Top && point.Y > Bottom;

    public bool Contains(Rect other) => other.Left >= Left && other.Right <= Right && other.Top <= Top && other.Bottom >= Bottom;

    public Rect Moved(Vector2 by) => new(Left + by.X, Top + by.Y, Width, Height);

    public Rect Grown(float by) => new(Left - by, Top + by, Width + 2 * by, Height + 2 * by);

    /// <summary>
    /// Insets larger than the rectangle leave a size of zero, not a negative one.
    /// </summary>
    public Rect Inside(Insets insets) =>
        new(Left + insets.Left, Top - insets.Top, Math.Max(0, Width - insets.Size.X), Math.Max(0, Height - insets.Size.Y));

    public Rect Intersect(Rect other)
    {
        float left = Math.Max(Left, other.Left), top = Math.Min(Top, other.Top);
        float right = Math.Min(Right, other.Right), bottom = Math.Max(Bottom, other.Bottom);
        return new(left, top, Math.Max(0, right - left), Math.Max(0, top - bottom));
    }
}

/// <summary>Space on the four sides of something.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);
}

/// <summary>Corner radii. A radius larger than its shape makes a pill or a disc.</summary>
public readonly record struct Corners(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    public const float Round = 10_000;

    public static implicit operator Corners(float all) => new(all, all, all, all);

    public static Corners Top(float radius) => new(radius, radius, 0, 0);
    public static Corners Left(float radius) => new(radius, 0, 0, radius);
    public static Corners Right(float radius) => new(0, radius, radius, 0);

    public Corners Grown(float by) => new(TopLeft + by, TopRight + by, BottomRight + by, BottomLeft + by);
}
