namespace KVX.Screens.Charts;

/// <summary>Makes the pieces of the runs-per-over chart, on a layer that only its own camera sees.</summary>
sealed class ChartParts(SceneObject chart)
{
    public const int Layer = 31;

    static readonly Mesh Ball = new(mesh => mesh.Sphere(Vector3.Zero, 0.5f, 24));
    static readonly Mesh Square = new(mesh => mesh.Panel(new(0, 1, 0), new(1, 1, 0), new(1, 0, 0), Vector3.Zero));

    /// <summary>A unit cube that stands on its origin. Its shading is painted on, to look the same in every stadium.</summary>
    static readonly Mesh Column = new(mesh =>
    {
        mesh.Box(Vector3.UnitY / 2, Vector3.One);
        for (int i = 0; i < mesh.Vertices.Count; i++)
        {
            var corner = mesh.Vertices[i];
            var colour = Colour.Lerp(Palette.Four.Darker(0.2f), Palette.Cyan, corner.Position.Y);
            mesh.Vertices[i] = corner with { Colour = Shaded(colour, corner.Normal) };
        }
    });

    public SceneObject Bar(Vector3 foot) => Place(new MeshRenderer(Column, new() { Lit = false, Hazy = false }), foot, chart);

    /// <summary>A lettered ball, one unit across.</summary>
    public SceneObject Marker(WicketMarker marker, Vector3 centre)
    {
        var material = new Material { Colour = marker.Colour * 0.6f, Emission = marker.Colour * 0.5f, Hazy = false };
        var ball = Place(new MeshRenderer(Ball, material), centre, chart);
        var letters = new Text3D(marker.Letters, Typography.Condensed) { Size = 0.55f, Colour = Palette.InkOn(marker.Colour) };
        Place(letters, new(0, 0.06f, -0.51f), ball);
        return ball;
    }

    public SceneObject Reading(string text, Vector3 at, float size, float anchor = 0.5f) =>
        Place(new Text3D(text, Typography.Condensed) { Size = size, Anchor = anchor, Colour = Palette.White }, at, chart);

    public SceneObject AxisTitle(string text, Vector3 at) =>
        Place(new Text3D(text, Typography.Display) { Size = 0.6f, Colour = Palette.Gold }, at, chart);

    public void Rule(Vector3 from, Vector3 to, float width, Colour colour) =>
        Place(new Line([from, to]) { Width = width, Colour = colour }, Vector3.Zero, chart);

    /// <summary>A tinted pane in the x-y plane, given by its bottom left corner. Higher orders are drawn later.</summary>
    public SceneObject Pane(Vector3 corner, Vector2 size, Colour colour, int order, SceneObject? parent = null)
    {
        var pane = Place(new MeshRenderer(Square, Effect.Plain with { Colour = colour, Order = order }), corner, parent ?? chart);
        pane.LocalScale = new(size, 1);
        return pane;
    }

    static Colour Shaded(Colour colour, Vector3 normal) =>
        normal.Y > 0.5f ? colour.Lighter(0.45f) : MathF.Abs(normal.X) > 0.5f ? colour.Darker(0.35f) : colour;

    static SceneObject Place(Component part, Vector3 position, SceneObject parent)
    {
        var placed = new SceneObject(part.GetType().Name, parent) { Layer = Layer, LocalPosition = position };
        placed.Add(part);
        return placed;
    }
}
