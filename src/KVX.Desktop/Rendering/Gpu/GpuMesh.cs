namespace KVX.Desktop.Rendering.Gpu;

/// <summary>A mesh on the graphics card. Skinning is done by the processor, with the same few shaders for everything.</summary>
sealed class GpuMesh : IDisposable
{
    readonly Vertex[] rest;
    readonly VertexArray array;
    DeviceVertex[]? posed;
    bool holdsRestPose;

    public GpuMesh(Mesh mesh)
    {
        rest = mesh.Data.Indices.Length > 0 ? mesh.Data.Vertices : [];
        array = new VertexArray(mesh.Data.Indices, rest.Length);
        Bounds = rest.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.With(vertex.Position));
        IsLevel = rest.All(vertex => vertex.Normal.Y > 0.95f);
    }

    public Bounds Bounds { get; }

    public int Triangles => array.Triangles;

    /// <summary>Whether it lies flat like the ground, which cameras mostly see at a grazing angle.</summary>
    public bool IsLevel { get; }

    /// <param name="bones">Empty for a mesh that is not skinned.</param>
    public void Draw(ReadOnlySpan<Matrix4x4> bones)
    {
        if (!bones.IsEmpty) array.Fill(Pose(bones), everyFrame: true);
        else if (!holdsRestPose) array.Fill(rest, everyFrame: false);
        holdsRestPose = bones.IsEmpty;
        array.Draw();
    }

    public void Dispose() => array.Dispose();

    DeviceVertex[] Pose(ReadOnlySpan<Matrix4x4> bones)
    {
        posed ??= new DeviceVertex[rest.Length];
        for (int i = 0; i < rest.Length; i++)
        {
            ref readonly var vertex = ref rest[i];
            var skin = vertex.Skin;
            var matrix = bones[skin.Bone0] * skin.Weights.X + bones[skin.Bone1] * skin.Weights.Y;
            if (skin.Weights.Z + skin.Weights.W > 0)
                matrix += bones[skin.Bone2] * skin.Weights.Z + bones[skin.Bone3] * skin.Weights.W;
            posed[i] = new DeviceVertex(
                Vector3.Transform(vertex.Position, matrix), Vector3.TransformNormal(vertex.Normal, matrix),
                vertex.Uv, vertex.Colour);
        }
        return posed;
    }
}
