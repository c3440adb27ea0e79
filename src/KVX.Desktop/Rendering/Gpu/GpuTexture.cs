namespace KVX.Desktop.Rendering.Gpu;

/// <summary>A texture's pixels on the graphics card, with mipmaps.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const int WrapS = 0x2802, WrapT = 0x2803, Repeat = 0x2901, ClampToEdge = 0x812F;
    const int MagFilter = 0x2800, MinFilter = 0x2801, Bilinear = 0x2601, Trilinear = 0x2703, Anisotropy = 0x3000;

    public GpuTexture(Texture texture, bool anisotropic)
    {
        const Raylib_cs.PixelFormat Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8;
        int levels;
        Id = Rlgl.LoadTexture((void*)texture.Bitmap.GetPixels(), texture.Width, texture.Height, Format, 1);
        Rlgl.GenTextureMipmaps(Id, texture.Width, texture.Height, Format, &levels);
        Rlgl.TextureParameters(Id, WrapS, texture.Repeats ? Repeat : ClampToEdge);
        Rlgl.TextureParameters(Id, WrapT, texture.Repeats ? Repeat : ClampToEdge);
        Rlgl.TextureParameters(Id, MagFilter, Bilinear);
        Rlgl.TextureParameters(Id, MinFilter, Trilinear);
        if (anisotropic) Rlgl.TextureParameters(Id, Anisotropy, 16);
    }

    public uint Id { get; }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
