namespace KVX.Desktop.Rendering.Gpu;

/// <summary>How a texture is read when it is drawn smaller than it is, from the cheapest way to the finest.</summary>
enum Filtering { NearestMipmap, Trilinear, Anisotropic }

/// <summary>A texture's pixels on the graphics card, with mipmaps.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const int WrapS = 0x2802, WrapT = 0x2803, Repeat = 0x2901, ClampToEdge = 0x812F;
    const int MagFilter = 0x2800, MinFilter = 0x2801, Anisotropy = 0x3000;
    const int Bilinear = 0x2601, NearestMipmap = 0x2701, Trilinear = 0x2703;

    public GpuTexture(SkiaSharp.SKBitmap pixels, bool repeats, Filtering filtering)
    {
        const Raylib_cs.PixelFormat Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8;
        int levels;
        Id = Rlgl.LoadTexture((void*)pixels.GetPixels(), pixels.Width, pixels.Height, Format, 1);
        Rlgl.GenTextureMipmaps(Id, pixels.Width, pixels.Height, Format, &levels);
        Rlgl.TextureParameters(Id, WrapS, repeats ? Repeat : ClampToEdge);
        Rlgl.TextureParameters(Id, WrapT, repeats ? Repeat : ClampToEdge);
        Rlgl.TextureParameters(Id, MagFilter, Bilinear);
        Rlgl.TextureParameters(Id, MinFilter, filtering == Filtering.NearestMipmap ? NearestMipmap : Trilinear);
        if (filtering == Filtering.Anisotropic) Rlgl.TextureParameters(Id, Anisotropy, 16);
    }

    public uint Id { get; }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
