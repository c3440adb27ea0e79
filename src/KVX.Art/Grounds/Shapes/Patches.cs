namespace KVX.Art.Grounds.Shapes;

/// <summary>A point of a surface whose light is already in its colour.</summary>
readonly record struct Corner(Vector3 Position, Colour Colour);

/// <summary>A rectangle of a texture.</summary>
readonly record struct Region(float Left, float Top, float Right, float Bottom)
{
    public static Region Whole => new(0, 0, 1, 1);

    /// <summary>One of some equal columns, counted round and round, so that any picture can repeat.</summary>
    public static Region Column(int index, int columns) =>
        new((float)(index % columns) / columns, 0, (index % columns + 1f) / columns, 1);
}

/// <summary>Four-sided pieces of unlit meshes. Seen from the front, corners run anticlockwise from the bottom left.</summary>
static class Patches
{
    public static void Patch(this MeshBuilder mesh, Corner a, Corner b, Corner c, Corner d, Region picture)
    {
        int topLeft = Add(d, picture.Left, picture.Top), topRight = Add(c, picture.Right, picture.Top);
        int bottomRight = Add(b, picture.Right, picture.Bottom), bottomLeft = Add(a, picture.Left, picture.Bottom);
        if (c.Position != d.Position) mesh.Triangle(topLeft, topRight, bottomRight);
        if (a.Position != b.Position) mesh.Triangle(topLeft, bottomRight, bottomLeft);

        int Add(Corner corner, float u, float v) => mesh.Add(corner.Position, new(u, v), colour: corner.Colour);
    }

    /// <summary>Sweeps a line of the bowl's section from one bearing to another.</summary>
    public static void Band(
        this MeshBuilder mesh, (float Left, float Right) sides, Vector2 from, Vector2 to, Colour fromColour, Colour toColour,
        Region picture = default) => mesh.Patch(
            new(Bowl.At(sides.Left, from), fromColour), new(Bowl.At(sides.Right, from), fromColour),
            new(Bowl.At(sides.Right, to), toColour), new(Bowl.At(sides.Left, to), toColour), picture);

    /// <summary>A rectangle given by its middle and the ways from there to its right and top edges.</summary>
    public static void Card(this MeshBuilder mesh, Vector3 middle, Vector3 right, Vector3 up, Region? picture = null) =>
        mesh.Patch(
            new(middle - right - up, mesh.Colour), new(middle + right - up, mesh.Colour),
            new(middle + right + up, mesh.Colour), new(middle - right + up, mesh.Colour), picture ?? Region.Whole);

    /// <summary>A card that faces the middle of the ground.</summary>
    public static void Billboard(this MeshBuilder mesh, Vector3 middle, float width, float height, Region? picture = null)
    {
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, middle));
        mesh.Card(middle, right * width / 2, Vector3.Normalize(Vector3.Cross(middle, right)) * height / 2, picture);
    }
}
