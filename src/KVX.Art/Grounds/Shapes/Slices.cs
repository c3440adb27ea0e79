namespace KVX.Art.Grounds.Shapes;

/// <summary>
/// Cuts a mesh that goes all round the ground into slices by bearing, so that a camera draws only the slices in its view
/// and not the half of the stands behind it. Each triangle goes whole into the slice of its middle, in the order it had.
/// </summary>
static class Slices
{
    public static IReadOnlyList<Mesh> Of(Action<MeshBuilder> build, int count)
    {
        var whole = new Whole(build, count);
        return [.. Enumerable.Range(0, count).Select(slice => new Mesh(builder => whole.CopySlice(slice, builder)))];
    }

    /// <summary>The mesh before it is cut, which is let go once every slice has been copied from it.</summary>
    sealed class Whole(Action<MeshBuilder> build, int count)
    {
        readonly int count = count;
        Lazy<MeshData>? data = new(() => new Mesh(build).Data);
        int slicesLeft = count;

        public void CopySlice(int slice, MeshBuilder builder)
        {
            var (vertices, indices) = data!.Value;
            Dictionary<int, int> copies = [];
            for (int first = 0; first < indices.Length; first += 3)
            {
                var middle = (vertices[indices[first]].Position + vertices[indices[first + 1]].Position
                    + vertices[indices[first + 2]].Position) / 3;
                if (SliceAt(middle) != slice) continue;
                for (int corner = first; corner < first + 3; corner++)
                {
                    if (!copies.TryGetValue(indices[corner], out int copy))
                    {
                        copies[indices[corner]] = copy = builder.Vertices.Count;
                        builder.Vertices.Add(vertices[indices[corner]]);
                    }
                    builder.Indices.Add(copy);
                }
            }
            if (Interlocked.Decrement(ref slicesLeft) == 0) data = null;
        }

        int SliceAt(Vector3 point)
        {
            float turn = MathF.Atan2(point.X, point.Z) / MathF.Tau;
            return (int)((turn < 0 ? turn + 1 : turn) * count) % count;
        }
    }
}
