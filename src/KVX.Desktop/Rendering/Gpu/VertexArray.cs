namespace KVX.Desktop.Rendering.Gpu;

/// <summary>Vertices on the graphics card, in the layout that the surface shader reads.</summary>
sealed unsafe class VertexArray : IDisposable
{
    const uint StaticDraw = 0x88E4;

    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer, indexBuffer;
    readonly int indexCount;
    int vertexCount;

    /// <param name="indices">Empty when every three vertices make a triangle.</param>
    public VertexArray(ReadOnlySpan<int> indices)
    {
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, 0, true);
        ReadOnlySpan<int> floatCounts = [3, 3, 2, 4]; // The fields of Vertex, in order.
        for (int attribute = 0, offset = 0; attribute < floatCounts.Length; offset += floatCounts[attribute++])
        {
            Gl.VertexAttribute((uint)attribute, floatCounts[attribute], Gl.Float, 0, sizeof(Vertex), offset * sizeof(float));
            Rlgl.EnableVertexAttribute((uint)attribute);
        }
        indexCount = indices.Length;
        fixed (int* first = indices) indexBuffer = Rlgl.LoadVertexBufferElement(first, indexCount * sizeof(int), false);
        Rlgl.DisableVertexArray();
    }

    public int Triangles => (indexCount > 0 ? indexCount : vertexCount) / 3;

    public void Fill(ReadOnlySpan<Vertex> vertices, bool everyFrame)
    {
        vertexCount = vertices.Length;
        Rlgl.EnableVertexBuffer(vertexBuffer);
        fixed (Vertex* first = vertices)
            Gl.BufferData(Gl.ArrayBuffer, vertexCount * sizeof(Vertex), first, everyFrame ? Gl.StreamDraw : StaticDraw);
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        if (indexCount > 0) Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, 0);
        else Gl.DrawArrays(Gl.Triangles, 0, vertexCount);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
