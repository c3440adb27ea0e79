/*
 * Checks the meshes that BodyMeshes gives for each Physique, in the near shape and the distant
 * one. Shapes feeds the two theories with the pairs that exist, and Shape fetches the mesh for a
 * pair. Edges turns triangles into directed edges between positions, from which the skin test
 * walks over the surface.
 */
using KVX.Art.Bodies;
using KVX.Art.Rig;

namespace KVX.Art.Tests.Bodies;

public class BodyMeshTests
{
    /// <summary>Every body, near and, where it has one, in the plainer shape that is drawn while it is small.</summary>
    public static TheoryData<Physique, bool> Shapes
    {
        get
        {
            var shapes = new TheoryData<Physique, bool>();
            foreach (var physique in Enum.GetValues<Physique>())
            {
                shapes.Add(physique, false);
                // Shape would meet a null Distant for this physique, so the pair is left out.
                if (physique != Physique.DistantFielder) shapes.Add(physique, true);
            }
            return shapes;
        }
    }

    [Theory, MemberData(nameof(Shapes))]
    public void A_body_is_sound_and_within_its_budget(Physique physique, bool distant)
    {
        var mesh = Shape(physique, distant);

        // Three indices make a triangle. The lower limit keeps an empty mesh from passing.
        Assert.InRange(mesh.Indices.Length / 3, 1, physique == Physique.DistantFielder || distant ? 1800 : 4200);
        Assert.InRange(mesh.Vertices.Min(vertex => vertex.Position.Y), -0.005f, 0.005f);
        Assert.All(mesh.Vertices, vertex =>
        {
            // Weights that do not add up to 1 would shrink or stretch the skin when bones are
            // blended. The distance check after it catches a vertex bound to a bone far from it.
            Assert.Equal(1, vertex.Normal.Length(), 0.001f);
            Assert.Equal(1, Vector4.Sum(vertex.Skin.Weights), 0.001f);
            Assert.InRange(Vector3.Distance(vertex.Position, HumanRig.Rest((Bone)vertex.Skin.Bone0)), 0, 0.5f);
        });
    }

    [Theory, MemberData(nameof(Shapes))]
    public void Trunk_and_limbs_are_one_skin_that_faces_outwards(Physique physique, bool distant)
    {
        var mesh = Shape(physique, distant);
        var edges = Edges(mesh).ToLookup(edge => edge.From, edge => edge.To);
        var breastbone = mesh.Vertices.MinBy(vertex => Vector3.Distance(vertex.Position, new(0, 1.38f, 0.14f)));

        HashSet<Vector3> skin = [];
        // Add is false for a point already reached, which ends the walk. Points are compared by
        // position, so vertices doubled at a seam count as one.
        for (Stack<Vector3> open = new([breastbone.Position]); open.TryPop(out var point);)
            if (skin.Add(point)) edges[point].ToList().ForEach(open.Push);

        // Matching edges only show that the triangles agree with each other; this normal, within
        // about 37 degrees of straight ahead, shows which way the front faces.
        Assert.True(breastbone.Normal.Z > 0.8f);
        foreach (var end in (Bone[])[Bone.LeftHand, Bone.RightHand, Bone.LeftFoot, Bone.RightFoot])
            Assert.Contains(skin, point => Vector3.Distance(point, HumanRig.Rest(end)) < 0.06f);

        // Away from its open ends at neck and ankles, a hole or a limb that is inside out leaves an edge with no opposite.
        foreach (var point in skin.Where(point => point.Y is > 0.1f and < 1.68f))
            Assert.All(edges[point], neighbour => Assert.Contains(point, edges[neighbour]));
    }

    [Fact]
    public void Only_the_distant_fielder_has_no_plainer_shape_and_each_plainer_one_has_about_half_the_triangles()
    {
        foreach (var physique in Enum.GetValues<Physique>())
        {
            var near = BodyMeshes.Of(physique);
            if (physique == Physique.DistantFielder)
            {
                Assert.Null(near.Distant);
                continue;
            }
            // A near shape of 3000 triangles has 9000 indices, so its plainer one may have up to
            // 5400, or 1800 triangles.
            Assert.InRange(near.Distant!.Data.Indices.Length, 1, near.Data.Indices.Length * 0.6);
            Assert.Null(near.Distant.Distant);
        }
    }

    static MeshData Shape(Physique physique, bool distant) =>
        distant ? BodyMeshes.Of(physique).Distant!.Data : BodyMeshes.Of(physique).Data;

    /// <summary>
    /// A triangle a, b, c gives a to b, b to c and c to a. Two neighbours wound the same way run
    /// along their shared edge in opposite directions.
    /// </summary>
    static IEnumerable<(Vector3 From, Vector3 To)> Edges(MeshData mesh) => mesh.Indices.Chunk(3).SelectMany(triangle =>
        triangle.Select((corner, i) => (mesh.Vertices[corner].Position, mesh.Vertices[triangle[(i + 1) % 3]].Position)));
}
