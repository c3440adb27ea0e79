using System.Diagnostics;
using KVX.Art.Theme;
using KVX.Engine.Audio;
using KVX.Engine.Ui;
using SkiaSharp;

namespace KVX.Desktop.Tests.Hosting;

/// <summary>The real window on a virtual screen. A process has one window, so these tests must stay in one class.</summary>
public sealed class WindowTests : IDisposable
{
    // Wider than 16:9, so the canvas has a bar of 80 pixels on each side.
    const int Width = 800, Height = 360;

    static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    static readonly Mesh Square = new(mesh => mesh.Panel(new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0), new(-1, -1, 0)));

    readonly VirtualScreen screen = new(Width, Height);
    readonly TestGame game = TestGame.Empty();
    readonly Window window;

    public WindowTests()
    {
        screen.Enter();
        window = new Window(Width, Height, paced: true);
    }

    [LinuxFact]
    public void Real_clicks_and_keys_reach_the_page_once_each_and_Escape_does_not_close_the_window()
    {
        using var loop = new GameLoop(window, game.Launch);
        var speaker = Scene.Spawn<AudioSource>();
        var keys = Scene.Spawn<EscapeCounter>();
        var name = Art.Theme.Controls.TextInput("Name");
        int clicks = 0;
        var button = Art.Theme.Controls.PrimaryButton("Bowl", () =>
        {
            clicks++;
            speaker.PlayOneShot(AudioClip.Load("Sound/BatSound"));
        });
        game.ShowLayout(Layouts.Overlay(button.At(-400, 200), name.Width(200).At(350, -200)));
        game.Settle();
        Assert.True(game.CanClick("Bowl"));
        loop.Frame();

        // No frame runs while xdotool does, so each press and its release fall between two frames.
        Send($"mousemove {PixelOf(button)} click 1", until: () => clicks == 1);
        Send("click 1", until: () => clicks == 2);
        Send("mousedown 1", until: () => game.Launch.Input.PointerHeld);
        Send("mouseup 1", until: () => clicks == 3);
        Send("key Escape Escape", until: () => keys.Presses == 2);
        Send($"mousemove {PixelOf(name)} click 1", until: () => game.Launch.Input.KeyboardTaken);
        Send("key H o x BackSpace w", until: () => name.Text == "How");
        Send("key ctrl+a ctrl+x", until: () => name.Text == "" && !game.Launch.Input.HasQueuedInput);
        Send("key ctrl+v", until: () => name.Text == "How");

        Assert.Equal((3, 2), (clicks, keys.Presses));
        Assert.False(window.IsClosing);

        void Send(string command, Func<bool> until)
        {
            using var xdotool = Process.Start("xdotool", command);
            xdotool.WaitForExit();
            for (int frame = 0; frame < 300 && !until(); frame++) loop.Frame();
            Assert.True(until(), $"No effect of \"{command}\"; the field holds \"{name.Text}\".");
        }
    }

    [LinuxFact]
    public void The_picture_has_the_worlds_handedness_and_layering_at_every_quality()
    {
        using var renderer = new FrameRenderer(window);
        game.Enter();
        Scene.Spawn(new Camera { Background = Colour.White }).Owner.Position = new Vector3(0, 0, -10);
        Scene.Spawn(new Camera { Background = Blue, Order = 1, LayerMask = 0, ViewCentre = new(-400, -200), ViewSize = new(99) });
        AddSquare(new(4, 3, 0), Red);
        AddSquare(new(-4, 3, 0), Green).LocalScale = new Vector3(-1, 1, 1);
        AddSquare(new(4, -3, 0), Red).EulerAngles = new Vector3(0, 180, 0);
        AddSquare(default, Green, order: 1);
        AddSquare(default, Red);

        foreach (var quality in Enum.GetValues<GraphicsQuality>())
        {
            Graphics.Current.Quality = quality;
            using var picture = renderer.Capture(game.Launch);
            SKColor At(float x, float y) => picture.GetPixel(Width / 2 + (int)(x * 31), Height / 2 - (int)(y * 31));

            Assert.Equal(Red, At(4, 3));
            Assert.Equal(Green, At(-4, 3)); // Mirrored, and still facing us.
            Assert.Equal(Colour.White, At(4, -3)); // Seen from behind.
            Assert.Equal(Green, At(0, 0));
            Assert.Equal(Blue, At(-7.7f, -3.9f)); // The inset.
            Assert.Equal(Colour.Black, At(-12, 0)); // The bar.
        }
    }

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
        screen.Dispose();
    }

    static SceneObject AddSquare(Vector3 position, Colour colour, int order = 0)
    {
        var square = Scene.Spawn(new MeshRenderer(Square, new Material { Colour = colour, Lit = false, Order = order })).Owner;
        square.Position = position;
        return square;
    }

    static string PixelOf(Widget widget)
    {
        var offset = widget.Bounds.Centre * Height / Canvas.Height;
        return $"{Width / 2 + (int)offset.X} {Height / 2 - (int)offset.Y}";
    }

    sealed class EscapeCounter : Component
    {
        public int Presses { get; private set; }

        protected override void Update() => Presses += Ambient.Input.Pressed(Key.Escape) ? 1 : 0;
    }
}
