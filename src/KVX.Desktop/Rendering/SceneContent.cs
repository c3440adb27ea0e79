using System.Runtime.CompilerServices;
using KVX.Desktop.Hosting;
using KVX.Desktop.Rendering.Gpu;
using SkiaSharp;

namespace KVX.Desktop.Rendering;

/// <summary>The device's copies of a scene's meshes and textures, which are made ahead on other cores.</summary>
sealed class SceneContent : IDisposable
{
    readonly IdleCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    readonly IdleCache<Texture, GpuTexture> textures;
    readonly ConditionalWeakTable<Mesh, Task> building = [];
    readonly ConditionalWeakTable<Texture, Task<SKBitmap>> painting = [];
    readonly Settling settling = new();
    string? sceneDrawn;

    public SceneContent() => textures = new(Upload);

    public Filtering Filtering { get; } = Gl.IsSoftware ? Filtering.NearestMipmap : Filtering.Anisotropic;

    public GpuMesh this[Mesh mesh] => meshes[mesh];

    public GpuTexture this[Texture texture] => textures[texture];

    /// <summary>Starts on whatever is new in the scene, hidden things included, and keeps what is still in it.</summary>
    public void Prepare(Scene scene)
    {
        var renderers = scene.All<MeshRenderer>();
        for (int i = 0; i < renderers.Count; i++)
        {
            Build(renderers[i].Mesh);
            if (renderers[i].Mesh.Distant is { } distant) Build(distant);
            if (renderers[i].Material.Texture is { } texture && !textures.Keep(texture))
                painting.GetValue(texture, static picture => Task.Run(picture.PaintCopy));
        }

        void Build(Mesh mesh)
        {
            if (!meshes.Keep(mesh)) building.GetValue(mesh, static mesh => Task.Run(() => mesh.Data));
        }
    }

    /// <summary>Before a scene is first drawn, frees what only earlier ones used. Call it after <see cref="Prepare"/>.</summary>
    public void MakeRoomFor(Scene scene)
    {
        if (scene.Name == sceneDrawn) return;
        sceneDrawn = scene.Name;
        meshes.FreeUnusedFor(frames: 1);
        textures.FreeUnusedFor(frames: 1);
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
        // The pictures painted for the device leave holes in the heap between what stays, until it is told to give them back.
        if (settling.Settled(meshes.Changes + textures.Changes)) NativeHeap.GiveBackFreePages();
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
    }

    // The pixels are not kept: in software the device's copy is in the same memory.
    GpuTexture Upload(Texture texture)
    {
        using var pixels = painting.Remove(texture, out var begun) ? begun.GetAwaiter().GetResult() : texture.PaintCopy();
        return new GpuTexture(pixels, texture.Repeats, Filtering);
    }
}
