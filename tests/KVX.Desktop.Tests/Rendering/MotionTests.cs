/*
 * Checks what lies between the fixed ticks of the game and the frames of a display: how many ticks
 * a frame owes, where a moving object is drawn between two ticks, and which objects are left out
 * of view.
 */
namespace KVX.Desktop.Tests.Rendering;

public class MotionTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(75)]
    [InlineData(144)]
    public void The_game_runs_at_one_speed_on_any_display_and_does_not_rush_after_a_stall(int frameRate)
    {
        var pacer = new TickPacer();

        // Ten seconds of frames owe 600 ticks at 60 a second; rounding may leave the last one
        // pending.
        int ticks = Enumerable.Range(0, 10 * frameRate).Sum(_ => pacer.TicksDue(TimeSpan.FromSeconds(1.0 / frameRate)));

        Assert.InRange(ticks, 599, 600);
        // Five seconds would owe 300 ticks, but a stall is mostly dropped.
        Assert.InRange(pacer.TicksDue(TimeSpan.FromSeconds(5)), 1, 10);
    }

    [Theory]
    [InlineData(1, true, 0.25f)]
    [InlineData(20, true, 20)] // Put somewhere else.
    [InlineData(1, false, 1)] // Hidden until this tick.
    public void A_frame_shows_movement_between_two_ticks_but_never_a_jump(float moved, bool wasShown, float drawnAt)
    {
        using var world = new World();
        var ball = Scene.Spawn(new MeshRenderer(new Mesh(_ => { }), new Material()));
        var motion = new MotionHistory { Progress = 0.25f };
        // Records the ball at 0 while it is shown. If it is then hidden, the second call must drop
        // that record, or the last case would be drawn at 0.25 and not at 1.
        motion.Remember(world.Scene);
        ball.Enabled = wasShown;
        motion.Remember(world.Scene);

        ball.Owner.Position = new Vector3(moved, 0, 0);

        Assert.Equal(drawnAt, motion.PlacementOf(ball).Translation.X);
    }

    [Theory]
    [InlineData(0, 20, 1, true)]
    [InlineData(0, -20, 1, false)]
    [InlineData(40, 20, 1, false)]
    [InlineData(40, 20, 100, true)] // All its corners are out of view, but it surrounds the camera.
    public void Only_what_cannot_be_seen_is_culled(float x, float z, float radius, bool seen)
    {
        // The camera stands at the origin and looks along positive Z, so z = -20 is behind it.
        using var world = new World();
        var lens = new Lens(Scene.Spawn<Camera>(), new MotionHistory());
        var centre = new Vector3(x, 0, z);

        Assert.Equal(seen, new Bounds(centre - new Vector3(radius), centre + new Vector3(radius)).MayBeSeen(lens.ToClip));
    }
}
