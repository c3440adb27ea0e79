/*
 * Binds OpenGL functions as raw function pointers for the drawing code to call directly. When the
 * type is initialised, the system's OpenGL library is loaded and Find fills each pointer. The
 * calls act on OpenGL's current bindings, so a buffer, texture or query must be bound or begun
 * before the calls that rely on it, and pointers and sizes are the caller's to get right. Beside
 * the pointers stand the constants they take, a helper for single-channel textures and a test for
 * software drawing.
 */
using System.Runtime.InteropServices;

namespace KVX.Desktop.Rendering.Gpu;

/// <summary>The few OpenGL calls that Raylib does not pass through. Usable once the window is open.</summary>
static unsafe class Gl
{
    public const uint Triangles = 0x0004, UnsignedByte = 0x1401, UnsignedShort = 0x1403, UnsignedInt = 0x1405, Float = 0x1406;
    public const uint DepthBit = 0x0100, ColourBit = 0x4000, Linear = 0x2601, Nearest = 0x2600;
    public const uint PolygonOffsetFill = 0x8037, Clockwise = 0x0900, Anticlockwise = 0x0901;
    public const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const uint Rgba = 0x1908, Rgba8 = 0x8058, Depth24 = 0x81A6, RendererName = 0x1F01;
    public const uint ArrayBuffer = 0x8892, StreamDraw = 0x88E0;
    public const uint SamplesPassed = 0x8914, QueryResult = 0x8866;
    public const uint Always = 0x0207, Greater = 0x0204, LessOrEqual = 0x0203;

    /// <summary>
    /// Has to stay above the function pointers: static fields are initialised in the order of the
    /// text, and Find reads this one.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    /// <summary>
    /// Gives a pointer to a zero-terminated string that OpenGL owns, so it must not be freed.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find("glGetString");

    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");

    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays =
        (delegate* unmanaged<uint, int, int, void>)Find("glDrawArrays");

    /// <summary>
    /// With an index buffer bound, the last argument is an offset in bytes into it, not an address.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");

    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");

    /// <summary>
    /// The byte is OpenGL's boolean for scaling integers to the range 0 to 1 or -1 to 1. Then come
    /// the stride and the offset, both in bytes, the offset into the array buffer bound at the time
    /// of the call.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribute =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");

    public static readonly delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4 =
        (delegate* unmanaged<int, int, byte, void*, void>)Find("glUniformMatrix4fv");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");

    /// <summary>
    /// Bound to the multisample variant, so the second argument is the number of samples; 0 gives
    /// ordinary storage.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorage =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");

    /// <summary>
    /// Takes two opposite corners of the source, then two of the destination, not widths and
    /// heights. A mask with the depth bit needs the Nearest filter.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");

    /// <summary>
    /// Rows come from the bottom of the picture upwards, and the memory must have room for the
    /// whole area.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");

    public static readonly delegate* unmanaged<int, uint*, void> GenQueries =
        (delegate* unmanaged<int, uint*, void>)Find("glGenQueries");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteQueries =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteQueries");

    /// <summary>
    /// Only one query for a target can be active at a time, so each needs its EndQuery before the
    /// next begins.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BeginQuery =
        (delegate* unmanaged<uint, uint, void>)Find("glBeginQuery");

    public static readonly delegate* unmanaged<uint, void> EndQuery = (delegate* unmanaged<uint, void>)Find("glEndQuery");

    /// <summary>
    /// Asked for QueryResult, it waits until the device has the answer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint*, void> GetQueryObject =
        (delegate* unmanaged<uint, uint, uint*, void>)Find("glGetQueryObjectuiv");

    public static readonly delegate* unmanaged<uint, uint, void> BindTexture =
        (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");

    public static readonly delegate* unmanaged<uint, uint, int, void> TexParameter =
        (delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri");

    /// <summary>Has a texture of one channel read as that channel in all four, alpha included.</summary>
    public static void ReadEveryChannelFromRed(uint texture)
    {
        // The swizzle settings for red, green, blue and alpha have consecutive numbers, so adding
        // 0 to 3 to the first reaches all four.
        const uint Texture2D = 0x0DE1, SwizzleR = 0x8E42, Red = 0x1903;
        BindTexture(Texture2D, texture);
        for (uint channel = 0; channel < 4; channel++) TexParameter(Texture2D, SwizzleR + channel, (int)Red);
        // Leaves no texture bound to the active unit, whatever was bound before the call.
        BindTexture(Texture2D, 0);
    }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware => Marshal.PtrToStringUTF8(GetString(RendererName)) is { } name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    /// <summary>
    /// Looks among the library's exports first, then asks the driver. Both steps matter on Windows,
    /// where opengl32.dll exports only the oldest functions, such as glClear, and wglGetProcAddress
    /// finds only the newer ones, such as glGenQueries, and needs a current context.
    /// </summary>
    static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address)) return address;
        var lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The lookup expects a zero-terminated C string, hence the added '\0', and the array is
        // pinned so that it cannot move during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
