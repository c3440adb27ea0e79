/*
 * Holds a vertex buffer, an index buffer and the vertex array that ties them to the shader's
 * attributes. The constructor fixes the layout and the indices once, while the vertices arrive
 * later through Fill, which may be called again with new ones. So Fill has to run before the first
 * Draw. Draw uses the indices if there are any, and otherwise takes the vertices three at a time.
 */
using System.Buffers;

namespace KVX.Desktop.Rendering.Gpu;

/// <summary>Vertices on the graphics card, in the layout that the surface shader reads.</summary>
sealed unsafe class VertexArray : IDisposable
{
    const uint StaticDraw = 0x88E4;

    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer, indexBuffer;
    readonly int indexCount;
    readonly uint indexType;
    int vertexCount;

    /// <param name="indices">Empty when every three vertices make a triangle.</param>
    /// <param name="vertexCount">How many vertices the indices point into.</param>
    public VertexArray(ReadOnlySpan<int> indices, int vertexCount)
    {
        Rlgl.EnableVertexArray(array);
        // Empty for now, but it must exist and be bound here, because each attribute below records
        // the buffer bound at that moment. Fill later replaces the storage under the same id.
        vertexBuffer = Rlgl.LoadVertexBuffer(null, 0, true);
        ReadOnlySpan<int> floatCounts = [3, 3, 2, 4]; // The fields of DeviceVertex, in order.
        // The offset counts floats and runs 0, 3, 6, 8, which makes 0, 12, 24 and 32 bytes.
        for (int attribute = 0, offset = 0; attribute < floatCounts.Length; offset += floatCounts[attribute++])
        {
            Gl.VertexAttribute((uint)attribute, floatCounts[attribute], Gl.Float, 0, sizeof(DeviceVertex), offset * sizeof(float));
            Rlgl.EnableVertexAttribute((uint)attribute);
        }
        indexCount = indices.Length;
        indexType = IndexTypeFor(vertexCount);
        // The vertex array remembers its index buffer, so this must happen before the array is
        // unbound.
        indexBuffer = indexType == Gl.UnsignedShort ? LoadShortIndices(indices) : LoadIndices(indices);
        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// Without indices this is 0 until Fill has set the vertex count.
    /// </summary>
    public int Triangles => (indexCount > 0 ? indexCount : vertexCount) / 3;

    /// <summary>Fills it with corners that keep their skin, which the device's copy leaves out.</summary>
    public void Fill(ReadOnlySpan<Vertex> vertices, bool everyFrame)
    {
        // The pool may hand out a longer array than asked for, so just the filled part is passed
        // on.
        var corners = ArrayPool<DeviceVertex>.Shared.Rent(vertices.Length);
        try
        {
            for (int i = 0; i < vertices.Length; i++) corners[i] = new DeviceVertex(vertices[i]);
            Fill(corners.AsSpan(0, vertices.Length), everyFrame);
        }
        finally
        {
            ArrayPool<DeviceVertex>.Shared.Return(corners);
        }
    }

    public void Fill(ReadOnlySpan<DeviceVertex> vertices, bool everyFrame)
    {
        // Draw without indices relies on this count, so it has to follow the buffer's contents.
        vertexCount = vertices.Length;
        Rlgl.EnableVertexBuffer(vertexBuffer);
        fixed (DeviceVertex* first = vertices)
            Gl.BufferData(Gl.ArrayBuffer, vertexCount * sizeof(DeviceVertex), first, everyFrame ? Gl.StreamDraw : StaticDraw);
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        if (indexCount > 0) Gl.DrawElements(Gl.Triangles, indexCount, indexType, 0);
        else Gl.DrawArrays(Gl.Triangles, 0, vertexCount);
    }

    // Most meshes have fewer than 65,537 corners, and then two bytes an index are enough.
    internal static uint IndexTypeFor(int vertexCount) => vertexCount <= ushort.MaxValue + 1 ? Gl.UnsignedShort : Gl.UnsignedInt;

    static uint LoadIndices(ReadOnlySpan<int> indices)
    {
        fixed (int* first = indices) return Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(int), false);
    }

    static uint LoadShortIndices(ReadOnlySpan<int> indices)
    {
        var shorts = ArrayPool<ushort>.Shared.Rent(indices.Length);
        try
        {
            // The cast loses nothing as long as each index is below the vertex count: 65,536
            // vertices have 65,535 as their highest index.
            for (int i = 0; i < indices.Length; i++) shorts[i] = (ushort)indices[i];
            // Sized by the indices and not by the rented array, whose tail may hold leftovers.
            fixed (ushort* first = shorts) return Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        }
        finally
        {
            ArrayPool<ushort>.Shared.Return(shorts);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
