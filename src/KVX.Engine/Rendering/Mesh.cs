namespace KVX.Engine.Rendering;

/// <summary>A shape that is built when first drawn and never changes, so launches can share it.</summary>
public sealed class Mesh(Action<MeshBuilder> build)
{
    readonly Lazy<MeshData> data = new(() =>
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.ToData();
    });

    /// <summary>Reading this builds the mesh. Any thread may do so, so a builder must not touch the world.</summary>
    public MeshData Data => data.Value;

    /// <summary>
    /// A plainer shape of the same size, with the same skin if it has one, that is drawn instead while this one is too
    /// small on the screen for its detail to show.
    /// </summary>
    public Mesh? Distant { get; init; }
}

/// <summary>Triangles as three indices each. Triangle a, b, c faces along Cross(b - a, c - a).</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices);

/// <summary>A corner of a mesh. Its colour multiplies the material's.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour, BoneWeights Skin = default);

/// <summary>The bones that move a vertex of a skinned mesh, with weights that add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    /// <param name="amount">0 follows <paramref name="from"/> alone and 1 follows <paramref name="to"/> alone.</param>
    public static BoneWeights Blend(int from, int to, float amount) =>
        new((byte)from, (byte)to, 0, 0, new Vector4(1 - amount, amount, 0, 0));
}
