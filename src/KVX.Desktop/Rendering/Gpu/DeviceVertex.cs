namespace KVX.Desktop.Rendering.Gpu;

/// <summary>
/// A corner as the surface shader reads it: a <see cref="Vertex"/> without its skin, which the processor has already
/// applied. In software the device's buffers are in the process's own memory, so the skin's 20 bytes a corner would be
/// kept for nothing.
/// </summary>
readonly record struct DeviceVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour)
{
    public DeviceVertex(in Vertex corner) : this(corner.Position, corner.Normal, corner.Uv, corner.Colour) { }
}
