/*
 * Plays short clips on a skeleton of one bone and reads the result from that bone's X. In each
 * clip X is the start value plus the clip's time, so a position tells both the time reached and
 * the weight of a fade. The constructor wires the player's events into a list, and the clips count
 * their own sampling.
 */
using KVX.Engine.Animation;

namespace KVX.Engine.Tests.Animation;

public class ClipPlayerTests
{
    readonly List<string> events = [];
    readonly ClipPlayer player;
    int samples;

    public ClipPlayerTests()
    {
        player = new(new Skeleton([new(-1, Vector3.Zero)]),
        [
            Sliding("slide", from: 0) with { Events = [new("early", 0.2f), new("late", 0.4f)] },
            Sliding("far", from: 10),
            Sliding("loop", from: 0) with { Loops = true, Events = [new("lap", 0.5f)] },
        ]);
        player.EventReached += events.Add;
    }

    /// <summary>
    /// Reading this can make the player pose its bones, and so raise the sample count.
    /// </summary>
    float X => player.Bones[0].Position.X;

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, -1, 0)]
    public void A_finished_clip_holds_its_last_pose_and_its_time_reads_zero(float start, float speed, float held)
    {
        var slide = player.CrossFade("slide", 0);
        (slide.Time, slide.Speed) = (start, speed);
        // A step of 1.5 overshoots a clip of length 1 in either direction, so the pose must stop
        // at the end it ran into.
        player.Advance(1.5f);

        Assert.Equal((false, 0, held), (slide.IsPlaying, slide.Time, X));
    }

    [Fact]
    public void Asking_every_tick_for_the_same_fade_neither_rewinds_the_clip_nor_delays_the_fade()
    {
        player.CrossFade("slide", 0).Speed = 0;
        for (int step = 1; step <= 4; step++)
        {
            player.CrossFade("far", 0.5f);
            player.Advance(0.125f);
            // After step 2 "far" has run 0.25 and has half the weight, while "slide" stands still
            // at 0: 10.25 * 0.5 = 5.125. A rewind or a restarted fade would fall short of this.
            Assert.Equal((10 + step * 0.125f) * step / 4, X, 0.001f);
        }
        Assert.False(player["slide"].IsPlaying);
    }

    [Fact]
    public void Events_fire_once_when_stepped_over_during_a_fade_and_again_on_every_lap()
    {
        player.CrossFade("far", 0);
        player.CrossFade("slide", 3);
        // This step passes 0.2 and lands on 0.4, the place of "late"; the following step must not
        // fire it again.
        player.Advance(0.4f);
        player.Advance(0.1f);
        player.CrossFade("loop", 0);
        // Two seconds make two laps, which pass 0.5 at 0.5 and 1.5 seconds.
        for (int i = 0; i < 8; i++) player.Advance(0.25f);

        Assert.Equal(["early", "late", "lap", "lap"], events);
    }

    [Fact]
    public void A_queued_clip_follows_unless_another_is_played_first()
    {
        player.CrossFade("slide", 0);
        player.Queue("far", 0);
        player.Advance(0.6f);
        Assert.Equal("slide", player.Current?.Name);
        player.Advance(0.6f);
        Assert.Equal("far", player.Current?.Name);

        player.Queue("loop", 0);
        // Playing a clip directly discards the queue, so "loop" must not follow when "slide" runs
        // out.
        player.CrossFade("slide", 0);
        player.Advance(2);
        Assert.Equal(("slide", 0), (player.Current?.Name, player["far"].Time));
    }

    [Fact]
    public void Bones_are_posed_only_when_read_and_follow_a_written_time_at_once()
    {
        var slide = player.CrossFade("slide", 0);
        player.Advance(0.25f);
        player.Advance(0.25f);
        // The tuple is evaluated from left to right, so the count is taken after both reads: two
        // advances and two reads cost one sampling.
        Assert.Equal((0.5f, 0.5f, 1), (X, X, samples));

        slide.Time = 0.1f;
        Assert.Equal(0.1f, X);
    }

    Clip Sliding(string name, float from) => new(name, 1, (time, bones) =>
    {
        samples++;
        bones[0] = BonePose.At(new(from + time, 0, 0));
    });
}
