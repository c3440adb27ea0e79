/*
 * Drives one real window, on a virtual screen, with xdotool input and reads back the pictures it
 * draws. The constructor enters the screen before it opens the window, and Dispose takes them down
 * in the reverse order. The input tests send a command and then run frames until the game shows
 * its effect. The picture tests spawn flat, unlit squares in front of a camera and compare single
 * pixels with exact colours.
 */
using System.Diagnostics;
using KVX.Art.Theme;
using KVX.Engine.Audio;
using KVX.Engine.Ui;
using KVX.Match;
using SkiaSharp;

namespace KVX.Desktop.Tests.Hosting;

/// <summary>The real window on a virtual screen. A process has one window, so these tests must stay in one class.</summary>
public sealed class WindowTests : IDisposable
{
    // Wider than 16:9, so the canvas has a bar of 80 pixels on each side.
    const int Width = 800, Height = 360;

    static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    /// <summary>
    /// Two units wide, with its corners listed clockwise as seen from negative Z, where the cameras
    /// stand; that side is its front.
    /// </summary>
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
        Send($"mousemove {WindowPlayer.PixelOf(window, button)} click 1", until: () => clicks == 1);
        Send("click 1", until: () => clicks == 2);
        Send("mousedown 1", until: () => game.Launch.Input.PointerHeld);
        Send("mouseup 1", until: () => clicks == 3);
        // Both presses wait in the queue before a frame runs, and the counter adds at most one per
        // tick, so reaching 2 shows that they were not merged.
        Send("key Escape Escape", until: () => keys.Presses == 2);
        Send($"mousemove {WindowPlayer.PixelOf(window, name)} click 1", until: () => game.Launch.Input.KeyboardTaken);
        // The x is typed and deleted again, which leaves "How" and proves that BackSpace keeps its
        // place among the letters.
        Send("key H o x BackSpace w", until: () => name.Text == "How");
        // Waiting for an empty queue as well lets the rest of this command's key events drain
        // before the next command. The cut text is what ctrl+v must bring back.
        Send("key ctrl+a ctrl+x", until: () => name.Text == "" && !game.Launch.Input.HasQueuedInput);
        Send("key ctrl+v", until: () => name.Text == "How");

        // Counted again at the end, so that a click or an Escape delivered twice, or raised by the
        // later typing, is caught.
        Assert.Equal((3, 2), (clicks, keys.Presses));
        Assert.False(window.IsClosing);

        void Send(string command, Func<bool> until)
        {
            using var xdotool = Process.Start("xdotool", command);
            xdotool.WaitForExit();
            // Success on the last of the 300 frames still counts, because the condition is read
            // once more after the loop.
            for (int frame = 0; frame < 300 && !until(); frame++) loop.Frame();
            Assert.True(until(), $"No effect of \"{command}\"; the field holds \"{name.Text}\".");
        }
    }

    [LinuxFact]
    public void A_new_player_gets_from_an_empty_profile_to_a_scored_ball_with_mouse_and_keys()
    {
        // This test plays its own game, not the empty one of the class; the player is disposed
        // before it, being declared later.
        using var cricket = new TestGame(new TestOptions { Ads = true });
        using var player = new WindowPlayer(window, cricket);

        player.Click("Continue").Click("OK").Click("KVX League");
        cricket.StepUntilVideoIsReady();
        player.Click("Quick play").Press(Key.S).Click("Watch video");
        cricket.WatchVideo().StepUntilSeen("You have").Settle();
        // Either button may be the one on offer here, so the test takes whichever can be clicked.
        player.Click(cricket.CanClick("Bowl") ? "Bowl" : "Continue");

        // S leads through the squads and the scorecards, and then stops the bowler's meters.
        for (int presses = 0; presses < 100 && !HasScored(); presses++)
        {
            if (cricket.CanClick("Cancel")) player.Click("Cancel");
            else player.Press(Key.S);
            // A second of game time lets the page or the ball react before the next look at the
            // score.
            cricket.StepSeconds(1);
        }

        Assert.True(HasScored(), $"No ball was scored. Shown: {string.Join(", ", cricket.PageNames)}");

        // A counted ball or a run is enough, so a delivery that adds runs without counting as a
        // ball ends the loop too. A missing team matches neither pattern and reads as not scored.
        bool HasScored() => cricket.Find<GameModel>() is not null
            && cricket.Launch.State.OpponentTeam is { currentMatchBalls: > 0 } or { currentMatchScores: > 0 };
    }

    [LinuxFact]
    public void The_picture_has_the_worlds_handedness_and_layering_at_every_quality()
    {
        using var renderer = new FrameRenderer(window);
        game.Enter();
        Scene.Spawn(new Camera { Background = Colour.White }).Owner.Position = new Vector3(0, 0, -10);
        // The second camera has no layer in its mask, so it adds just a blue rectangle, drawn over
        // the first camera's picture because of its higher order.
        Scene.Spawn(new Camera { Background = Blue, Order = 1, LayerMask = 0, ViewCentre = new(-400, -200), ViewSize = new(99) });
        AddSquare(new(4, 3, 0), Red);
        // A negative scale reverses the winding of the corners, so the square would vanish if
        // culling did not allow for mirroring.
        AddSquare(new(-4, 3, 0), Green).LocalScale = new Vector3(-1, 1, 1);
        AddSquare(new(4, -3, 0), Red).EulerAngles = new Vector3(0, 180, 0);
        // Two squares share this place. The green one is spawned first but has the higher order,
        // so it must cover the red one whatever the order of spawning.
        AddSquare(default, Green, order: 1);
        AddSquare(default, Red);

        foreach (var quality in Enum.GetValues<GraphicsQuality>())
        {
            Graphics.Current.Quality = quality;
            using var picture = renderer.Capture(game.Launch);
            // About 31 pixels make one unit at the squares' distance, measured from the middle of
            // the window with Y up: (4, 3) reads pixel (400 + 124, 180 - 93) = (524, 87), and x =
            // -12 reads column 28, inside the 80-pixel bar.
            SKColor At(float x, float y) => picture.GetPixel(Width / 2 + (int)(x * 31), Height / 2 - (int)(y * 31));

            Assert.Equal(Red, At(4, 3));
            Assert.Equal(Green, At(-4, 3)); // Mirrored, and still facing us.
            Assert.Equal(Colour.White, At(4, -3)); // Seen from behind.
            Assert.Equal(Green, At(0, 0));
            Assert.Equal(Blue, At(-7.7f, -3.9f)); // The inset.
            Assert.Equal(Colour.Black, At(-12, 0)); // The bar.
        }
    }

    [LinuxFact]
    public void The_high_quality_smooths_the_stairs_of_a_slanted_edge_that_the_others_leave()
    {
        using var renderer = new FrameRenderer(window);
        game.Enter();
        Scene.Spawn(new Camera { Background = Colour.White }).Owner.Position = new Vector3(0, 0, -10);
        // Turned by 30 degrees, so that a row of pixels cuts both of its sides at a slant.
        AddSquare(default, Red).EulerAngles = new Vector3(0, 0, 30);

        int BlendedPixels(GraphicsQuality quality)
        {
            Graphics.Current.Quality = quality;
            using var picture = renderer.Capture(game.Launch);
            int blended = 0;
            const int Bar = 80;
            // The bars are left out, since their black is neither red nor white and would count as
            // 160 blended pixels.
            for (int x = Bar; x < Width - Bar; x++)
            {
                // A row 20 pixels above the middle still lies within the square, whose half side
                // is about 31 pixels.
                var pixel = picture.GetPixel(x, Height / 2 - 20);
                blended += pixel == Red || pixel == Colour.White ? 0 : 1;
            }
            return blended;
        }

        // Without smoothing each pixel is wholly square or wholly background, so none may be
        // blended.
        Assert.Equal(0, BlendedPixels(GraphicsQuality.Medium));
        int smoothed = BlendedPixels(GraphicsQuality.High);
        Assert.InRange(smoothed, 2, 8); // Its two edges, a pixel or few each, not the whole row.
        Assert.Equal(smoothed, BlendedPixels(GraphicsQuality.High)); // The filter leaves the next frame's depth test as it was.
    }

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
        screen.Dispose();
    }

    /// <summary>
    /// Returns the object, not the renderer, so that a caller can turn or mirror it. The material
    /// is unlit to keep the colour exact in the picture.
    /// </summary>
    static SceneObject AddSquare(Vector3 position, Colour colour, int order = 0)
    {
        var square = Scene.Spawn(new MeshRenderer(Square, new Material { Colour = colour, Lit = false, Order = order })).Owner;
        square.Position = position;
        return square;
    }

    sealed class EscapeCounter : Component
    {
        public int Presses { get; private set; }

        /// <summary>
        /// Adds one per tick in which Escape went down, so two presses that fell into the same tick
        /// would count as one.
        /// </summary>
        protected override void Update() => Presses += Ambient.Input.Pressed(Key.Escape) ? 1 : 0;
    }
}
