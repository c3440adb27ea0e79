using KVX.Desktop.Rendering.Gpu;

namespace KVX.Desktop.Rendering;

/// <summary>Draws what one camera sees: solid meshes, then transparent ones, then effects.</summary>
sealed unsafe class CameraRenderer(MotionHistory motion, SceneContent content, DrawCounts counts) : IDisposable
{
    enum Pass { Solid, Transparent, Effects }

    /// <summary>
    /// The share of the canvas's height, by the diagonal of its box, below which a mesh is drawn in its distant shape. A
    /// player is then under about 90 pixels tall in a window 720 high, and his hands and face are a few pixels across.
    /// </summary>
    const float DistantShare = 0.14f;

    readonly record struct Item(Pass Pass, int Order, float Depth, int Index, Matrix4x4 Placement, Mesh? Shape = null);

    readonly SurfaceState surface = new(content);
    readonly VertexArray effectVertices = new([], vertexCount: 0);
    readonly EffectShape effectShape = new();
    readonly List<Item> items = [];

    /// <summary>Whether each solid thing leaves a number of its own in the alpha, for the edge filter.</summary>
    public bool MarksThings { get; set; }

    /// <param name="canvas">Where the whole canvas lies in the bound framebuffer.</param>
    public void Draw(World world, Camera camera, PixelArea canvas)
    {
        var lens = new Lens(camera, motion);
        var lighting = DirectionalLight.Add(
            world.Scene, camera.LightsItsSubject ? OverTheShoulder(world.Scene.Lighting, camera) : world.Scene.Lighting);
        Collect(world.Scene, camera, lens);
        Clear(camera, canvas.Portion(camera.ViewCentre, camera.ViewSize));
        surface.Begin();
        foreach (var item in items)
        {
            if (item.Pass == Pass.Effects) DrawEffect(world, item, lens);
            else DrawMesh(world.Scene, item, lens, lighting);
        }
        surface.End();
    }

    public void Dispose()
    {
        surface.Dispose();
        effectVertices.Dispose();
    }

    static Lighting OverTheShoulder(Lighting lighting, Camera camera) =>
        lighting with { SunDirection = camera.Owner.Forward with { Y = -0.9f } + 0.6f * camera.Owner.Right };

    // Solid things go from the top and the front, so that hidden pixels are never shaded; the rest must go the other way.
    void Collect(Scene scene, Camera camera, in Lens lens)
    {
        items.Clear();
        var renderers = scene.All<MeshRenderer>();
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!Shows(camera, renderer)) continue;
            var placement = motion.PlacementOf(renderer);
            var rest = content[renderer.Mesh].Bounds;
            var bounds = renderer.Skin != null ? rest.Bent(motion.BonesOf(renderer)) : rest;
            if (!bounds.MayBeSeen(placement * lens.ToClip)) continue;
            var shape = ShapeOf(renderer.Mesh, rest, placement, lens, camera.ViewSize.Y / Engine.Rendering.Canvas.Size.Y);
            items.Add(renderer.Material.Blend is Blend.Opaque or Blend.Cutout
                ? new Item(Pass.Solid, -renderer.Material.Order, Reach(bounds, placement, lens), i, placement, shape)
                : new Item(Pass.Transparent, renderer.Material.Order, -Reach(bounds, placement, lens), i, placement, shape));
        }
        var effects = scene.All<Effect>();
        for (int i = 0; i < effects.Count; i++)
        {
            if (!Shows(camera, effects[i])) continue;
            var placement = motion.PlacementOf(effects[i]);
            float distance = Vector3.Distance(lens.Eye.Position, placement.Translation);
            items.Add(new Item(Pass.Effects, effects[i].Material.Order, -distance, i, placement));
        }
        items.Sort(static (a, b) => ((int)a.Pass, a.Order, a.Depth, a.Index).CompareTo(((int)b.Pass, b.Order, b.Depth, b.Index)));
    }

    void DrawMesh(Scene scene, in Item item, in Lens lens, Lighting lighting)
    {
        var renderer = scene.All<MeshRenderer>()[item.Index];
        var mesh = content[item.Shape!];
        float? mark = MarksThings ? MarkOf(item.Index) : null;
        surface.Apply(renderer.Material, item.Placement, lens, lighting, mesh.IsLevel, mark);
        counts.Begin(renderer.Owner.Name);
        mesh.Draw(motion.BonesOf(renderer));
        counts.End(1, mesh.Triangles);
    }

    void DrawEffect(World world, in Item item, in Lens lens)
    {
        var effect = world.Scene.All<Effect>()[item.Index];
        effectShape.Begin(lens.Eye, item.Placement, motion.Progress);
        effect.Build(effectShape);
        if (effectShape.Vertices.IsEmpty) return;
        surface.Apply(effect.Material, Matrix4x4.Identity, lens, world.Scene.Lighting);
        effectVertices.Fill(effectShape.Vertices, everyFrame: true);
        counts.Begin(DrawCounts.Effects);
        effectVertices.Draw();
        counts.End(1, effectVertices.Triangles);
    }

    // Neighbours in the scene's list get numbers far apart, and no two of 251 in a row share one.
    static float MarkOf(int index) => (index * 97 % 251 + 2) / 255f;

    /// <param name="viewShare">The share of the canvas's height that the camera's view takes.</param>
    static Mesh ShapeOf(Mesh mesh, Bounds rest, in Matrix4x4 placement, in Lens lens, float viewShare)
    {
        if (mesh.Distant is not { } distant) return mesh;
        float size = Vector3.TransformNormal(rest.Max - rest.Min, placement).Length();
        float distance = Vector3.Distance(lens.Eye.Position, Vector3.Transform(rest.Centre, placement));
        return lens.ShareOfHeight(size, distance) * viewShare < DistantShare ? distant : mesh;
    }

    /// <summary>The distance to the far side, by which a sky or a stand around the camera counts as behind the players.</summary>
    static float Reach(Bounds bounds, in Matrix4x4 placement, in Lens lens) =>
        Vector3.Distance(lens.Eye.Position, Vector3.Transform(bounds.Centre, placement))
        + Vector3.TransformNormal(bounds.Max - bounds.Centre, placement).Length();

    static bool Shows(Camera camera, Component component) =>
        component.IsActive && (camera.LayerMask & 1 << component.Owner.Layer) != 0;

    static void Clear(Camera camera, PixelArea view)
    {
        Rlgl.Viewport(view.X, view.Y, view.Width, view.Height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(view.X, view.Y, view.Width, view.Height);
        SkiaSharp.SKColor background = camera.Background ?? Colour.Black;
        Rlgl.ClearColor(background.Red, background.Green, background.Blue, byte.MaxValue);
        Gl.Clear(camera.Background is null ? Gl.DepthBit : Gl.DepthBit | Gl.ColourBit);
        Rlgl.DisableScissorTest();
    }
}
