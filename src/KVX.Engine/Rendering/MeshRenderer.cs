namespace KVX.Engine.Rendering;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    /// <summary>What bends the mesh, if it is skinned.</summary>
    public ISkin? Skin { get; set; }
}

/// <summary>The pose of a skinned mesh.</summary>
public interface ISkin
{
    int BoneCount { get; }

    /// <summary>Writes, for each bone, the matrix that takes a vertex from the rest pose to the present one.</summary>
    void WriteSkinMatrices(Span<Matrix4x4> matrices);
}
