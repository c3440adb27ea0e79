using KVX.Desktop.Rendering.Gpu;
using Color = Raylib_cs.Color;
using Rectangle = Raylib_cs.Rectangle;

namespace KVX.Desktop.Rendering;

/// <summary>Draws every active camera into the window, by way of off-screen targets where the quality level needs them.</summary>
sealed class SceneRenderer : IDisposable
{
    const uint WindowBuffer = 0;
    const int LowQualityHeight = 450, SoftwareMediumHeight = 720;

    readonly SceneContent content = new();
    readonly DrawCounts counts;
    readonly CameraRenderer cameraRenderer;
    readonly List<Camera> cameras = [];
    readonly bool software = Gl.IsSoftware;
    readonly EdgeFilter edges = new();
    RenderTarget? multisampled, picture;

    public SceneRenderer(MotionHistory motion, DrawCounts counts)
    {
        this.counts = counts;
        cameraRenderer = new CameraRenderer(motion, content, counts);
    }

    public void Draw(World world, int windowWidth, int windowHeight)
    {
        var canvas = PixelArea.Letterbox(windowWidth, windowHeight);
        var (height, samples, smoothed) = Detail(world.Hub<Graphics>().Quality, canvas.Height);
        counts.SamplesPerPixel = Math.Max(samples, 1);
        content.Prepare(world.Scene);
        CollectCameras(world.Scene);
        if (cameras.Count > 0) content.MakeRoomFor(world.Scene);
        bool blurred = cameras.Exists(static camera => camera.MotionBlur);
        // The streaks of motion blur read the picture's alpha, and hide stairs anyway.
        smoothed &= !blurred;
        cameraRenderer.MarksThings = smoothed;

        if (cameras.Count == 0 || (samples == 0 && height == canvas.Height && !blurred && !smoothed))
        {
            DrawCameras(world, canvas);
        }
        else if (software && samples > 0 && !blurred)
        {
            // A graphics card may refuse to resolve samples into a window of another format. In software it saves a dear copy.
            DrawMultisampled(world, canvas.Width, height, samples).CopyTo(WindowBuffer, canvas);
        }
        else
        {
            picture = RenderTarget.Fit(picture, canvas.Width * height / canvas.Height, height);
            if (samples > 0) DrawMultisampled(world, picture.Width, height, samples).CopyTo(picture.Id, picture.Area);
            else DrawInto(picture, world);
            if (!smoothed) picture.CopyTo(WindowBuffer, canvas);
        }
        UseWindowPixels(windowWidth, windowHeight);
        if (smoothed && cameras.Count > 0) Smooth(picture!, canvas);
        if (blurred) Streak(picture!, canvas);
        content.EndFrame();
    }

    public void Dispose()
    {
        cameraRenderer.Dispose();
        content.Dispose();
        edges.Dispose();
        multisampled?.Dispose();
        picture?.Dispose();
    }

    /// <returns>The height of the scene's picture, its samples a pixel, and whether its edges are smoothed afterwards.</returns>
    (int Height, int Samples, bool Smoothed) Detail(GraphicsQuality quality, int fullHeight) => quality switch
    {
        GraphicsQuality.Low => (Math.Min(fullHeight, LowQualityHeight), 0, false),
        GraphicsQuality.Medium => software ? (Math.Min(fullHeight, SoftwareMediumHeight), 0, false) : (fullHeight, 2, false),
        // In software four samples a pixel double the processor time of a frame; the filter's edges look the same for less.
        _ => software ? (fullHeight, 0, true) : (fullHeight, 4, false),
    };

    // From the lowest order to the highest, without those that a later one covers completely.
    void CollectCameras(Scene scene)
    {
        cameras.Clear();
        var all = scene.All<Camera>();
        for (int i = 0; i < all.Count; i++)
        {
            if (!all[i].IsActive) continue;
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Order > all[i].Order) place--;
            cameras.Insert(place, all[i]);
        }
        cameras.RemoveRange(0, Math.Max(cameras.FindLastIndex(static camera => CoversCanvas(camera)), 0));
    }

    RenderTarget DrawMultisampled(World world, int width, int height, int samples)
    {
        multisampled = RenderTarget.Fit(multisampled, width, height, samples);
        DrawInto(multisampled, world);
        return multisampled;
    }

    void DrawInto(RenderTarget target, World world)
    {
        Rlgl.EnableFramebuffer(target.Id);
        if (!CoversCanvas(cameras[0])) Raylib.ClearBackground(Color.Black);
        DrawCameras(world, target.Area);
    }

    void DrawCameras(World world, PixelArea canvas)
    {
        foreach (var camera in cameras) cameraRenderer.Draw(world, camera, canvas);
    }

    // For 2-D drawing from the top left. Raylib's own projection is in points on some displays.
    static void UseWindowPixels(int width, int height)
    {
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(Matrix4x4.CreateOrthographicOffCenter(0, width, height, 0, -1, 1)));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
    }

    static bool CoversCanvas(Camera camera) => camera.Background != null && camera.ViewSize == Engine.Rendering.Canvas.Size;

    void Smooth(RenderTarget picture, PixelArea canvas)
    {
        Rlgl.DisableFramebuffer();
        edges.Draw(picture, canvas);
    }

    // Lays ever larger copies of the picture over it. The middle stays sharp and the edges rush past.
    static void Streak(RenderTarget picture, PixelArea canvas)
    {
        const int Copies = 3;
        const float Growth = 0.012f;
        for (int copy = 1; copy <= Copies; copy++)
        {
            var margin = new Vector2(picture.Width, picture.Height) * (Growth * copy / 2);
            var upsideDown = new Rectangle(margin.X, margin.Y, picture.Width - 2 * margin.X, 2 * margin.Y - picture.Height);
            var place = new Rectangle(canvas.X, canvas.Y, canvas.Width, canvas.Height);
            Raylib.DrawTexturePro(picture.Texture, upsideDown, place, default, 0, Raylib.Fade(Color.White, 1f / (copy + 1)));
        }
        Rlgl.DrawRenderBatchActive();
    }
}
