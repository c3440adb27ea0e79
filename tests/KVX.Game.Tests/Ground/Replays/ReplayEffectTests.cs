/*
 * Checks what a replay shows: the contact flash, the camera's field of view, the bat's shadow and
 * a fielder's chase. The flash is started directly, while the other tests bowl until a ball
 * happens to give the replay they need, then step on and compare the scene with the saved live
 * ball or with the bodies on the ground.
 */
using KVX.Ground;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Replays;
using KVX.Harness;

namespace KVX.Game.Tests.Ground.Replays;

public class ReplayEffectTests
{
    [Fact]
    public void The_contact_flash_starts_small_at_every_showing_and_is_gone_after_a_quarter_of_a_second()
    {
        using var nets = new Nets();
        var flash = nets.Ground.replay.replayEffect;

        // Repeating the cycle shows that a new start restores both the active flag and the 0.5
        // scale after the last showing has grown the flash and hidden it.
        foreach (var _ in Enumerable.Range(0, 3))
        {
            flash.initEffectStartTime(Vector3.UnitZ);
            Assert.Equal((true, 0.5f), (flash.Owner.Active, flash.Owner.LocalScale.X));

            nets.Game.StepSeconds(0.2f);
            Assert.InRange(flash.Owner.LocalScale.X, 2.5f, 3.5f);

            nets.Game.StepSeconds(0.1f);
            Assert.False(flash.Owner.Active);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_review_of_a_run_out_keeps_the_replay_camera_lens_however_tight_the_call(bool veryTight)
    {
        using var nets = new Nets(PlayedBy.Computer);
        var (ground, camera) = (nets.Ground, nets.Ground.cameras.replayCamera);
        nets.BowlUntil(() => ground is { replayMode: true, thirdUmpire.IsReviewing: true }
            && ground.thirdUmpire.IsVeryTight == veryTight && ground.ball.ballStatus == BallStatus.Throw);

        // Stops at the moment the replayed ball is no longer a throw, or when the replay ends
        // first, so the lens is checked right after the throw.
        nets.Until(() => ground.ball.ballStatus != BallStatus.Throw || !ground.replayMode);

        Assert.Equal(ReplayCamera.FieldOfView, camera.FieldOfView);
    }

    [Fact]
    public void The_bat_casts_its_shadow_from_handle_to_toe_in_the_stumping_replay_until_the_next_ball()
    {
        using var nets = new Nets(PlayedBy.User);
        var (ground, striker) = (nets.Ground, nets.Ground.striker.body);
        nets.BowlUntil(() => ground.thirdUmpire.IsReviewing && ground.saved.fielding.savedIsStumped);
        // Beside the batsman's own, which is always there.
        var bat = Assert.Single(striker.Body.Children, child => child is { Name: "Shadow", Active: false });

        nets.Until(() => ground.replayMode && ground.thirdUmpire.stumpingAttempted).Game.Step();

        Assert.True(bat.Active);
        // The shadow belongs below the midpoint of the bat's two ends, flat on the ground, hence
        // the expected height of 0.
        var middle = (striker.BatTopEdge + striker.BatEdge) / 2;
        var at = bat.WorldMatrix.Translation;
        Assert.Equal((middle.X, 0, middle.Z), (at.X, at.Y, at.Z), Close);
        nets.Finish();
        nets.NextBall();
        Assert.False(bat.Active);
    }

    [Fact]
    public void In_a_replay_a_man_who_did_not_pick_the_ball_up_live_chases_again_once_it_is_past_him()
    {
        using var nets = new Nets(PlayedBy.Computer);
        var ground = nets.Ground;
        // Finds a pursuer who did not pick the ball up live and is more than 10 from it; null
        // means that this replay has none, and the bowling goes on.
        Fielder? Other() => ground.fielders.pursuit.activeFielders.FirstOrDefault(fielder =>
            fielder != ground.saved.fielding.savedPickedUpFielder && fielder.DistanceTo(ground.ball.Position) > 10);
        nets.BowlUntil(() => ground is { replayMode: true, fielders.BallIsLoose: true } && Other() is not null);
        var other = Other()!;

        // Forces a pick-up attempt far out of reach, which a single step must turn back into a
        // chase at normal running speed.
        other.Does(FielderAction.PickupAttempt);
        nets.Game.Step();

        Assert.Equal((FielderAction.GoForChase, "run", 1f), (other.action, other.body.Animator.Current?.Name, other.body.Animator.Current?.Speed));
    }

    /// <summary>
    /// Compares positions within 0.01 on each axis. No hash function is given, so it serves for
    /// equality checks but not for hashed collections.
    /// </summary>
    static readonly IEqualityComparer<(float, float, float)> Close = EqualityComparer<(float, float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 0.01f && MathF.Abs(a.Item3 - b.Item3) < 0.01f);
}
