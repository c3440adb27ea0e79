/*
 * Builds one scene in code and takes four pictures of it. Run opens a Launch, adds the main
 * camera, the surfaces and an inset camera, and then changes settings on those same objects
 * between pictures, so each stage starts from what the last one left. The meshes and textures are
 * static and shared by the renderers, while placement, scale and skin are set per renderer. Elbow
 * bends the Limb mesh, so its pivot and the weights in that mesh have to agree.
 */
using SkiaSharp;

namespace KVX.Workbench.Tours;

/// <summary>A small scene with every kind of surface that the renderer knows.</summary>
sealed class RendererTour() : Tour("renderer")
{
    static readonly Mesh Ball = new(mesh => mesh.Sphere(Vector3.UnitY, 1, sides: 32));
    static readonly Mesh Floor = new(mesh => mesh.Panel(new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1), new(-1, 0, -1)));
    static readonly Mesh Crate = new(mesh => mesh.Box(Vector3.UnitY, new Vector3(2)));

    /// <summary>
    /// A tube of radius 0.3 from y = 3 at v = 0 down to y = 0 at v = 1. The blend factor stays 0
    /// down to y = 2, reaches 0.5 at y = 1.5, where Elbow has its pivot, and is 1 from y = 1 down,
    /// so the bend is spread over the middle third.
    /// </summary>
    static readonly Mesh Limb = new(mesh => mesh.Grid(16, 12, (u, v) => mesh.Add(
        new Vector3(Angles.Cos(u * 360) * 0.3f, 3 - 3 * v, Angles.Sin(u * 360) * 0.3f),
        skin: BoneWeights.Blend(1, 0, Math.Clamp(3 * v - 1, 0, 1)))));

    /// <summary>
    /// The comparisons bind tighter than ==, so this is a two by two checkerboard: (0, 0) and (40,
    /// 40) take the first green, (40, 0) the second.
    /// </summary>
    static readonly Texture Stripes =
        Texture.Compute(64, 64, (x, y) => Colour.Hex(x < 32 == y < 32 ? 0x4F9A3Cu : 0x448A33u), repeats: true);

    /// <summary>
    /// The stroke is centred on radius 46, so it covers 34 to 58 and leaves a margin of 6 pixels
    /// inside the edge at 64.
    /// </summary>
    static readonly Texture Ring = Texture.Paint(128, 128, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 24 };
        canvas.DrawCircle(64, 64, 46, paint);
    });

    static readonly ParticleStyle Flames = new()
    {
        Rate = 240,
        Life = (0.3f, 0.6f),
        Size = (0.5f, 0.9f),
        Growth = 0.3f,
        Colours = [Colour.Hex(0xFFE9A0), Colour.Hex(0xFF7A1A, 0.8f), Colour.Hex(0x802010, 0)],
    };

    public override void Run(Photographer tour)
    {
        using var launch = new Launch();
        var camera = AddCamera(new Vector3(0, 4, -13));
        AddSurfaces();
        // Standing at z = -1 keeps the line of sight, (0, -18.5, 1), just off the vertical.
        var inset = AddCamera(new Vector3(0, 20, -1));
        (inset.Order, inset.ViewCentre, inset.ViewSize) = (1, new Vector2(390, 205), new Vector2(240, 150));
        tour.Snap("renderer-surfaces");

        Graphics.Current.Quality = GraphicsQuality.Low;
        tour.Snap("renderer-low-quality");

        // The inset stays disabled for the effects picture too, while motion blur is switched off
        // again first.
        Graphics.Current.Quality = GraphicsQuality.High;
        (inset.Enabled, camera.MotionBlur) = (false, true);
        tour.Snap("renderer-motion-blur");

        camera.MotionBlur = false;
        ShowEffects(launch);
        tour.Snap("renderer-effects");
    }

    static void ShowEffects(Launch launch)
    {
        // The emitter and the trail share one owner, so moving it carries both.
        var comet = Scene.Spawn(new ParticleEmitter(Flames)).Owner;
        comet.Add(new Trail { Seconds = 1, Width = 0.2f });
        Scene.Spawn(new Line([new(-7, 0.1f, -3), new(0, 0.6f, -3), new(7, 0.1f, -3)]) { Width = 0.06f, Shown = 0.75f });
        Scene.Spawn(new Text3D("Long on, 92 m", Art.Theme.Typography.Display) { Size = 0.9f })
            .Owner.Position = new Vector3(-4, 5.2f, 0);
        // One second of ticks matches the trail's one second. The height swings around 2.5 by up
        // to 2: at tick 36 the sine is 1 and the comet is at (0.2, 4.5, -1).
        for (int tick = 0; tick < Clock.TicksPerSecond; tick++)
        {
            comet.Position = new Vector3(tick / 5f - 7, 2.5f + 2 * Angles.Sin(tick * 2.5f), -1);
            launch.Tick();
        }
    }

    static Camera AddCamera(Vector3 position)
    {
        // The haze is read from the current scene, so the Launch has to be open first.
        var camera = Scene.Spawn(new Camera { FieldOfView = 40, Background = Scene.Current.Lighting.Haze });
        camera.Owner.Position = position;
        camera.Owner.LookAt(new Vector3(0, 1.5f, 0));
        return camera;
    }

    static void AddSurfaces()
    {
        // These three panels all lie at y = 0, so Order, not depth, settles which one shows on
        // top.
        Add(Floor, new() { Texture = Stripes, Tiling = new Vector2(100) }, 0).Owner.LocalScale = new Vector3(400);
        Add(Floor, new() { Colour = Colour.Hex(0xCDB583), Order = 1 }, 0).Owner.LocalScale = new Vector3(8, 1, 2);
        Add(Floor, new() { Texture = Ring, Blend = Blend.Alpha, Order = 2 }, 0);
        Add(Ball, new() { Colour = Colour.Hex(0xE5484D) }, -6);
        // The negative x scale mirrors the crate, which reverses the winding of its triangles.
        Add(Crate, new() { Colour = Colour.Hex(0x2F7DF0) }, -3.4f).Owner.LocalScale = new Vector3(-0.8f, 0.8f, 0.8f);
        Add(Limb, new() { Colour = Colour.Hex(0xFFC933) }, 0).Skin = new Elbow();
        Add(Crate, new() { Texture = Ring, Blend = Blend.Cutout, TwoSided = true }, 3);
        Add(Ball, new() { Colour = Colour.Hex(0x8B5CF6, 0.6f), Blend = Blend.Alpha }, 6);
    }

    static MeshRenderer Add(Mesh mesh, Material material, float x)
    {
        var renderer = Scene.Spawn(new MeshRenderer(mesh, material));
        renderer.Owner.Position = new Vector3(x, 0, 0);
        return renderer;
    }

    sealed class Elbow : ISkin
    {
        public int BoneCount => 2;

        /// <summary>
        /// The second bone turns by 1 radian, about 57 degrees, around the middle of the limb.
        /// Exactly BoneCount matrices are written.
        /// </summary>
        public void WriteSkinMatrices(Span<Matrix4x4> matrices) =>
            (matrices[0], matrices[1]) = (Matrix4x4.Identity, Matrix4x4.CreateRotationZ(1, new Vector3(0, 1.5f, 0)));
    }
}
