/*
 * Pins the memory layout of a vertex and the width of mesh indices, both of which the GPU reads as
 * raw bytes.
 */
using System.Runtime.InteropServices;
using KVX.Desktop.Rendering.Gpu;

namespace KVX.Desktop.Tests.Rendering;

public class DeviceVertexTests
{
    [Fact]
    public void A_corner_on_the_device_lies_where_the_surface_shader_reads_its_position_normal_uv_and_colour()
    {
        Assert.Equal(48, Marshal.SizeOf<DeviceVertex>());
        // OffsetOf looks up fields, and an auto-property lives in a hidden field of this name;
        // turning one into a plain field breaks the lookup.
        int[] offsets = [.. new[] { "Position", "Normal", "Uv", "Colour" }.Select(field => (int)Marshal.OffsetOf<DeviceVertex>($"<{field}>k__BackingField"))];
        Assert.Equal([0, 12, 24, 32], offsets);
    }

    /// <summary>
    /// Sixteen bits reach index 65,535, the last of 65,536 corners; one corner more needs 32 bits.
    /// </summary>
    [Theory]
    [InlineData(3, Gl.UnsignedShort)]
    [InlineData(65_536, Gl.UnsignedShort)]
    [InlineData(65_537, Gl.UnsignedInt)]
    public void A_mesh_of_many_corners_keeps_indices_wide_enough_to_reach_its_last_one(int corners, uint indexType) =>
        Assert.Equal(indexType, VertexArray.IndexTypeFor(corners));
}
