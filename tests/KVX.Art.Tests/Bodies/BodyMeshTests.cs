using KVX.Art.Bodies;
using KVX.Art.Rig;

namespace KVX.Art.Tests.Bodies;

public class BodyMeshTests
{
    public static TheoryData<Physique> Physiques => [.. Enum.GetValues<Physique>()];

    [Theory, MemberData(nameof(Physiques))]
    public void A_body_is_sound_and_within_its_budget(Physique physique)
    {
        var mesh = BodyMeshes.Of(physique).Data;

        Assert.InRange(mesh.Indices.Length / 3, 1, physique == Physique.DistantFielder ? 1200 : 4200);
        Assert.InRange(mesh.Vertices.Min(vertex => vertex.Position.Y), -0.005f, 0.005f);
        Assert.All(mesh.Vertices, vertex =>
        {
            Assert.Equal(1, vertex.Normal.Length(), 0.001f);
            Assert.Equal(1, Vector4.Sum(vertex.Skin.Weights), 0.001f);
            Assert.InRange(Vector3.Distance(vertex.Position, HumanRig.Rest((Bone)vertex.Skin.Bone0)), 0, 0.5f);
        });
    }

    [Theory, MemberData(nameof(Physiques))]
    public void Trunk_and_limbs_are_one_skin_that_faces_outwards(Physique physique)
    {
        var mesh = BodyMeshes.Of(physique).Data;
        var edges = Edges(mesh).ToLookup(edge => edge.From, edge => edge.To);
        var breastbone = mesh.Vertices.MinBy(vertex => Vector3.Distance(vertex.Position, new(0, 1.38f, 0.14f)));

        HashSet<Vector3> skin = [];
        for (Stack<Vector3> open = new([breastbone.Position]); open.TryPop(out var point);)
            if (skin.Add(point)) edges[point].ToList().ForEach(open.Push);

        Assert.True(breastbone.Normal.Z > 0.8f);
        foreach (var end in (Bone[])[Bone.LeftHand, Bone.RightHand, Bone.LeftFoot, Bone.RightFoot])
            Assert.Contains(skin, point => Vector3.Distance(point, HumanRig.Rest(end)) < 0.06f);

        // Away from its open ends at neck and ankles, a hole or a limb that is inside out leaves an edge with no opposite.
        foreach (var point in skin.Where(point => point.Y is > 0.1f and < 1.68f))
            Assert.All(edges[point], neighbour => Assert.Contains(point, edges[neighbour]));
    }

    static IEnumerable<(Vector3 From, Vector3 To)> Edges(MeshData mesh) => mesh.Indices.Chunk(3).SelectMany(triangle =>
        triangle.Select((corner, i) => (mesh.Vertices[corner].Position, mesh.Vertices[triangle[(i + 1) % 3]].Position)));
}
