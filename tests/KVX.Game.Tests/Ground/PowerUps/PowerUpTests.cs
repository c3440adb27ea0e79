/*
 * Plays each power-up in a match or in the nets and checks its cost, its effects and what it
 * leaves behind. Match tests go through TestGame, which offers, clicks and plays as a user would;
 * net tests set a PowerUpController flag and bowl to a chosen spot, mostly with InTheNets and
 * BowlAFireBall. Much of the state is static, such as CONTROLLER, the power-up flags and
 * Time.Scale, so the order in which it is set and read matters.
 */
using KVX.Harness;
using KVX.Engine.Audio;
using KVX.Ground;
using KVX.Ground.PowerUps;
using KVX.Harness.Play;
using KVX.Harness.Soaks;
using KVX.Screens;
using KVX.Store;

namespace KVX.Game.Tests.Ground.PowerUps;

public class PowerUpTests
{
    /// <summary>
    /// Names of the scene objects that power-ups bring in. The clean-up check looks each of them
    /// up, so a prop missing from this list can stay behind unnoticed.
    /// </summary>
    static readonly string[] Props =
    [
        "AstroBall", "Rocket", "RocketTrail", "Zombie_Head", "ZombieCloud", "RopeLine_Diffuse", "countDownCube", "FireBall",
        "Tornado-II", "DamagedPitch", "IceCube", "IceMelt", "Cape", "JesterHat", "super11JetPack", "VeteransLight",
    ];

    /// <summary>
    /// Pairs each power-up with replays watched and not watched, two rows apiece, because the
    /// effects must be cleared on both paths.
    /// </summary>
    public static IEnumerable<object[]> EveryPowerUp =>
        from powerUp in MatchPowerUp.All from watches in new[] { true, false } select new object[] { powerUp.Item.Name, watches };

    [Theory]
    [MemberData(nameof(EveryPowerUp))]
    public void A_power_up_costs_one_unit_and_leaves_an_ordinary_ball_behind(string name, bool watchesReplays)
    {
        using var game = TestGame.InMatchFor(name).PlayAs(new PlayerStyle { Watches = watchesReplays });
        var powerUp = MatchPowerUp.All.Single(each => each.Item.Name == name);
        var ground = game.UsePowerUp(name).Ground;
        Assert.True(powerUp.Flag());
        // Using the power-up counts it at once, but the stock of 3 drops to 2 only by the time the
        // next ball is in flight.
        Assert.Equal((1, 3), (powerUp.Uses(), powerUp.Item.Owned));

        // The first ball is the one under the power-up. The checks wait for the following
        // delivery, live and still short of z -5, where nothing of the effect may remain.
        game.PlayBalls(1).PlayUntil(() => ground is { action: GroundAction.Delivered, isLive: true, ball.Position.Z: < -5 });

        Assert.Equal((2, 1f, 0), (powerUp.Item.Owned, Time.Scale, game.BallLog.Misreported));
        Assert.False(PowerUpController.AnyActive || CONTROLLER.powerUpIntroIsPlaying || ground.presentation.stadium.Darkened);
        Assert.True(game.Shows<Scoreboard>() && ground.presentation.stadium.PitchCollections.Active);
        Assert.Same(ground.cameras.mainCamera, Camera.Showing);
        Assert.DoesNotContain(Props, prop => Scene.Current.Find(prop) is not null);
        Assert.All(ground.presentation.players.Everyone, player => Assert.Equal(1, player.Owner.LocalScale.Y, 0.01f));
        Assert.All(ground.fielders.bodies, fielder => Assert.True(fielder.Visible && fielder.Tint == Colour.White));
    }

    [Theory]
    [InlineData("Duzadezurur", 13)]
    [InlineData("Joker's Call", 4)]
    [InlineData("Veteran's Call", 8)]
    [InlineData("Super 11", 5.6f)]
    public void An_introduction_holds_the_bowler_in_his_stride_and_then_lets_him_go(string name, float seconds)
    {
        using var game = TestGame.InMatchFor(name).PlayUntilOffered(name);
        var runUp = game.Ground.bowler.runUp;
        // The bowler must already be running when the button is clicked, since the test is about
        // holding him in mid-stride.
        game.PlayUntil(() => runUp.Time > 1).PointerUp().Click(name).Step(2);
        float stride = runUp.Time;

        // Stops 0.3 seconds short of the expected length, where the run-up must not have moved at
        // all. It then has two seconds to start again, which pins the length from both sides.
        game.StepSeconds(seconds - 0.3f);
        Assert.Equal(stride, runUp.Time);
        Assert.False(game.Shows<Scoreboard>());

        game.StepUntil(() => runUp.Time > stride, seconds: 2);
        // He goes on from the stride he was held in and does not jump ahead by the length of the
        // introduction.
        Assert.Equal(stride, runUp.Time, 0.05f);
        Assert.True(game.Shows<Scoreboard>());
        Assert.Equal(11 + 2 + 2, game.Ground.presentation.players.Everyone.Count(player => player.Visible));
    }

    [Theory]
    [InlineData("Duzadezurur", "Duzadezurur")]
    [InlineData("Veteran's Call", "Veteranscall")]
    [InlineData("Twister Ball", "Twisterball")]
    [InlineData("Psych Out", "Psychout")]
    [InlineData("Ball-O-Phobia", "Rurarudarov")]
    public void The_commentator_remarks_on_a_power_up_once_and_not_in_its_replay(string name, string folder)
    {
        using var game = TestGame.InMatchFor(name);
        CONTROLLER.CommentaryVal = 1;
        // A voice met on many polls counts once in the set, while a second remark adds a second
        // voice and fails the test.
        var (heard, balls) = (new HashSet<Voice>(), game.UsePowerUp(name).BallLog.Balls.Count);

        game.PlayUntil(() =>
        {
            heard.UnionWith(SoundController.instance!.CommentarySource.Voices);
            // Waiting for the camera to go back to the bowler after the ball is logged keeps the
            // test listening through the replay.
            return game.BallLog.Balls.Count > balls && game.Ground.action == GroundAction.CameraToBowler;
        });

        Assert.Single(heard, voice => voice.Clip.Name.Contains($"PowerUps/{folder}/"));
    }

    /// <summary>Super 11's camera circles a quarter turn a second; Duzadezurur's follows the falling rocket.</summary>
    [Theory]
    [InlineData("Super 11")]
    [InlineData("Duzadezurur")]
    public void An_introductions_camera_moves_before_the_release_and_stands_still_in_the_matchs_opening(string name)
    {
        using var game = TestGame.InMatchFor(name).UsePowerUp(name).StepSeconds(0.4f);
        var (ground, lens) = (game.Ground, game.Ground.powerUps.Stage.Lens);
        var action = ground.action;

        float turned = TurnIn(0.5f);
        // Half a second at a quarter turn a second makes 45 degrees.
        if (name == "Super 11") Assert.Equal(45, turned, 1);
        else Assert.InRange(turned, 1, 90);
        // The action is switched to the opening and back on the same ground, so the stillness
        // comes from the action and not from the introduction having ended.
        ground.MoveOn(GroundAction.Intro);
        Assert.Equal(0, TurnIn(0.5f), 0.01f);
        ground.MoveOn(action);
        Assert.NotEqual(0, TurnIn(0.1f), 0.01f);

        float TurnIn(float seconds)
        {
            var before = lens.Rotation;
            game.StepSeconds(seconds);
            // Twice the arc cosine of the dot product is the angle between two rotations. The
            // absolute value is needed because a quaternion and its negative are the same
            // rotation, and the cap at 1 keeps rounding from giving NaN.
            return 2 * MathF.Acos(Math.Min(1, MathF.Abs(Quaternion.Dot(before, lens.Rotation)))) * 180 / MathF.PI;
        }
    }

    [Fact]
    public void A_power_up_cancels_a_free_hit_that_is_owed()
    {
        using var game = TestGame.InMatchFor("Astro Bat").PlayUntilOffered("Astro Bat");
        // Sets the state of a saved match that owes a free hit, which ResumeSavedFreeHit then
        // brings into play.
        CONTROLLER.freeHits.owed = CONTROLLER.GameStartsFromSave = true;
        game.Ground.noBalls.ResumeSavedFreeHit();
        Assert.True(game.Ground.freeHits.line);

        game.Click("Astro Bat").PlayUntil(() => game.Ground.delivery.ballReleased);

        Assert.False(game.Ground.freeHits.line || CONTROLLER.freeHits.owed);
    }

    [Fact]
    public void Ball_O_Phobia_shades_the_outfield_and_the_pitch_while_the_batsman_shrinks_and_keeps_the_usual_picture()
    {
        using var game = TestGame.InMatchFor("Ball-O-Phobia");
        var stadium = game.Ground.presentation.stadium;
        var (outfield, strip) = (stadium.Owner.Find("OutField")!.Get<MeshRenderer>()!, stadium.PitchCollections.Children[0].Get<MeshRenderer>()!);
        // The colour is noted before the power-up is used, as that is the value the strip must
        // return to.
        var usualStrip = strip.Material.Colour;

        game.UsePowerUp("Ball-O-Phobia");
        Assert.True(outfield.Material.Lit);
        Assert.NotEqual(usualStrip, strip.Material.Colour);
        Assert.False(stadium.Darkened || game.Ground.powerUps.Stage.Camera.Enabled);

        // After 1.1 seconds the shading is over, but the batsman stays at half size.
        game.StepSeconds(1.1f);
        Assert.False(outfield.Material.Lit);
        Assert.Equal((usualStrip, 0.5f), (strip.Material.Colour, game.Ground.striker.body.Owner.LocalScale.Y));
    }

    [Fact]
    public void The_next_batsman_inherits_neither_the_smoke_nor_the_size_of_one_whose_walk_off_is_skipped()
    {
        using var game = TestGame.InMatchFor("Ball-O-Phobia").UsePowerUp("Ball-O-Phobia");
        var (ground, presentation) = (game.Ground, game.Ground.presentation);
        var walker = presentation.cutScenes.standIns.cutSceneBatsman;
        Burns.SetCharred(ground.striker.body, true);
        (game.Match.Innings.batsmanOutIndex, game.Match.Innings.NewBatsmanIndex) = (0, 2);
        presentation.intro.initBatsmanExit();
        Assert.True(Burns.IsCharred(walker) && walker.Owner.LocalScale.Y == 0.5f);

        // The entry begins with no step in between, which is what a skipped walk-off amounts to.
        presentation.intro.initBatsmanEntry();
        game.StepSeconds(1.2f);

        Assert.Equal(1, walker.Owner.LocalScale.Y);
        Assert.Null(walker.Body.Find("Burn"));
    }

    [Fact]
    public void A_fire_ball_that_misses_everything_still_burns_the_batsman()
    {
        // This ball is wide of the stumps and blows nothing up, so the batsman is still clean when
        // it is reported and is burnt on the move to the next ball.
        using var nets = InTheNets().BowlAFireBall(x: -1.2f, z: 4);
        nets.Until(() => nets.Reports.Count == 1);
        Assert.False(Burns.IsCharred(nets.Ground.striker.body));

        nets.NextBall();

        Assert.True(Burns.IsCharred(nets.Ground.striker.body));
        Assert.Null(Scene.Current.Find("ScorchedEarth"));
        nets.Ground.NewInnings();
        Assert.False(Burns.IsCharred(nets.Ground.striker.body));
    }

    [Fact]
    public void A_replay_starts_from_unburnt_earth_and_the_scorch_then_lies_for_five_balls()
    {
        using var nets = InTheNets().BowlAFireBall(x: 0, z: 8.5f);
        var ground = nets.Until(() => nets.Reports.Count == 1).Ground;
        Assert.True(IsScorched());

        ground.replay.ShowReplay();
        // The replay begins before the explosion, so the earth, the batsman and the stumps must
        // all be clean; skipping it has to put the marks back.
        Assert.False(IsScorched() || Burns.IsCharred(ground.striker.body) || ground.powerUps.Burns.StumpsAreBurnt);
        ground.replay.SkipReplay();
        Assert.True(IsScorched() && Burns.IsCharred(ground.striker.body));

        for (int ball = 1; ball <= 6; ball++)
        {
            nets.NextBall();
            // The scorch is there for balls 1 to 5 and gone on the 6th.
            Assert.Equal(ball <= 5, IsScorched());
        }
        Assert.False(ground.powerUps.Burns.StumpsAreBurnt);

        static bool IsScorched() => Scene.Current.Find("ScorchedEarth") is not null;
    }

    [Fact]
    public void A_fire_ball_that_blows_nothing_up_restarts_the_fade_of_old_scorched_earth_from_where_it_had_got()
    {
        using var nets = InTheNets().BowlAFireBall(x: 0, z: 8.5f);
        nets.Until(() => nets.Reports.Count == 1);
        for (int ball = 1; ball <= 3; ball++) nets.NextBall();

        // Bowling a fire ball moves on a ball by itself, so the earth has faded over four balls
        // when its colour is read.
        nets.BowlAFireBall(x: -1.2f, z: 4).Until(() => nets.Reports.Count == 2);
        var darkened = Earth();
        Assert.NotEqual(Colour.White, darkened);
        nets.NextBall();
        // The first ball after the miss keeps the colour already reached, and the fade goes on
        // from there with the next.
        Assert.Equal(darkened, Earth());
        nets.NextBall();
        Assert.Equal(new Colour(0.5f, 0.5f, 0.5f), Earth());

        static Colour Earth() => Scene.Current.Find("ScorchedEarth")!.Get<MeshRenderer>()!.Material.Colour;
    }

    [Theory]
    [InlineData("right", 1)]
    [InlineData("left", -1)]
    public void The_camera_circles_blown_stumps_at_one_speed_to_the_eye_and_so_faces_the_batsman(string hand, int turn)
    {
        // The hand is set before the ground is made; it decides the sign of the orbit, positive
        // for a right-hander and negative for a left-hander.
        using var nets = InTheNets(() => CONTROLLER.StrikerHand = hand).BowlAFireBall(x: 0, z: 8.5f);
        var (ground, stage) = (nets.Ground, nets.Ground.powerUps.Stage);

        // Twice as fast while the ball is still among the stumps.
        nets.Until(() => ground.powerUps.Burns.StumpsAreBurnt);
        // The eye sees the orbit speed times the time scale: 0.025 times 1200 is 30 here.
        Assert.Equal((0.025f, turn * 1200f), (Time.Scale, stage.OrbitSpeed));

        nets.Until(() => ground.ball.Position.Z > 10.5f).Game.Step();
        // Beyond the stumps 0.025 times 600 gives 15.
        Assert.Equal((0.025f, turn * 600f), (Time.Scale, stage.OrbitSpeed));

        nets.Until(() => ground.ball.Position.Z > 11.5f);
        // At full speed 1 times 15 is 15 again, so the change of time scale does not show in the
        // circling.
        Assert.Equal((1f, turn * 15f), (Time.Scale, stage.OrbitSpeed));
    }

    [Fact]
    public void Blown_stumps_are_seen_through_the_wide_lens_of_the_stumps_and_play_stays_at_full_speed_once_past()
    {
        using var nets = InTheNets().BowlAFireBall(x: 0, z: 8.5f);
        var (ground, camera) = (nets.Ground, nets.Ground.powerUps.Stage.Camera);
        nets.Until(() => ground.powerUps.Burns.StumpsAreBurnt).Game.Step();
        Assert.Equal(80, camera.FieldOfView);

        nets.Until(() => ground.ball.Position.Z > 11.5f);
        // Slows the clock by hand to show that the next tick restores full speed, without giving
        // up the wide lens.
        Time.Scale = 0.5f;
        nets.Game.Step();
        Assert.Equal((1f, 80f), (Time.Scale, camera.FieldOfView));
    }

    [Theory]
    [InlineData(-1.2f, 4)]
    [InlineData(0, 8.5f)]
    [InlineData(0.6f, 1)]
    public void A_fire_ball_that_has_passed_the_bat_carries_on_to_the_keeper_at_one_speed(float x, float z)
    {
        using var nets = InTheNets().BowlAFireBall(x, z);
        var ground = nets.Until(() => nets.Ground.ball.Position.Z > 11.5f).Ground;
        var speeds = new List<float>();
        nets.Until(() =>
        {
            // Speeds are taken only beyond z 11, when the ball is past the bat.
            if (ground.ball.Position.Z > 11) speeds.Add(ground.ball.flight.horizontalSpeed);
            return nets.Reports.Count == 1 || ground.action != GroundAction.Delivered;
        });

        // A bounce may take speed off within a tick; the next tick gives it back.
        Assert.NotEmpty(speeds);
        // Neighbouring ticks are compared in pairs: 15, 12, 15 passes because each pair holds a
        // 15, while 15, 12, 12 fails on its last pair.
        Assert.DoesNotContain(speeds.Zip(speeds.Skip(1)), pair => pair.First != 15 && pair.Second != 15);
    }

    [Fact]
    public void A_twister_ball_keeps_its_slow_motion_down_the_pitch_and_is_at_full_speed_at_the_bat()
    {
        // Bowler type 1 is the one for which the chooser offers the Twister Ball; type 0 has the
        // Fire Ball.
        using var nets = InTheNets(() => CONTROLLER.BowlerType = 1).NextBall();
        PowerUpController.GooglyBallActive = true;
        var ground = nets.RunUp(new(0, 4)).UntilReleased().Until(() => nets.Ground.ball.Position.Z > 0).Ground;

        // Whatever else may have hurried it, the tornado slows it again on its next tick.
        Time.Scale = 1;
        nets.Game.Step(1);
        Assert.Equal(0.25f, Time.Scale);

        nets.Until(() => ground.ball.Position.Z > 8.2f);
        // Full speed has to be back by z 8.2, in time for the shot.
        Assert.Equal(1, Time.Scale);

        // Past the batsman the camera stands square behind his stumps and looks straight back down the pitch.
        nets.Until(() => ground.ball.Position.Z > 9.2f);
        nets.Game.Step(1);
        var lens = ground.powerUps.Stage.Lens;
        Assert.True(Vector3.Distance(new(0, 2, 15), lens.Position) < 0.01f, $"{lens.Position}");
        Assert.Equal(180, lens.EulerAngles.Y, 0.5f);
    }

    [Fact]
    public void A_psych_out_close_up_hides_the_shade_of_the_stands_until_the_picture_is_given_back()
    {
        using var game = TestGame.InMatchFor("Psych Out").UsePowerUp("Psych Out").Step(2);
        var (camera, shade) = (game.Ground.powerUps.Stage.Camera, game.Ground.presentation.stadium.Shade);
        Assert.True(camera.Enabled && !shade.Shown);

        game.StepUntil(() => !camera.Enabled, seconds: 8);

        // The power-up is still active here, so the shade has come back with the end of the
        // close-up and not with the end of the power-up.
        Assert.True(shade.Shown && PowerUpController.PsychOutActive);
    }

    [Fact]
    public void A_left_hander_shrinks_mirrored_and_grows_back_at_the_other_end_after_the_over()
    {
        using var nets = InTheNets(() => CONTROLLER.StrikerHand = "left").NextBall();
        var (striker, runner) = (nets.Ground.striker.body.Owner, nets.Ground.runners.runner.Owner);
        nets.Ground.powerUps.DecreaseTheSizeOfTheBatsman();
        nets.Game.StepSeconds(1.1f);
        // A left-hander is drawn with a negative x scale, so shrinking must halve the size and
        // keep that sign: -0.5 and not 0.5.
        Assert.Equal(new(-0.5f, 0.5f, 0.5f), striker.LocalScale);

        nets.Ground.NewOver();
        // The batsmen change ends with the over, so the runner actor now plays the small man and
        // takes the half size, while the striker actor is full size at once. He then grows back
        // within 3.1 seconds.
        Assert.Equal((1, 0.5f), (striker.LocalScale.Y, runner.LocalScale.Y));
        nets.Game.StepSeconds(3.1f);
        Assert.Equal(1, runner.LocalScale.Y);
    }

    /// <summary>
    /// One row for each power-up, passed by name and looked up again inside the test.
    /// </summary>
    public static IEnumerable<object[]> EachPowerUp => MatchPowerUp.All.Select(powerUp => new object[] { powerUp.Item.Name });

    [Theory]
    [MemberData(nameof(EachPowerUp))]
    public void A_power_up_that_is_not_owned_is_bought_in_the_match_and_then_used(string name)
    {
        using var game = TestGame.InMatchFor(name, owned: 0).PlayUntilOffered(name);
        var powerUp = MatchPowerUp.All.Single(each => each.Item.Name == name);
        // The purse is filled after the match has begun, so the purchase takes place wholly inside
        // the frozen match.
        Purse.Credit(5000);

        game.Click("Power-ups").Click(name).Settle();
        Assert.Equal(0, Time.Scale);
        Assert.True(game.Sees(powerUp.Item.Title));
        // The chooser stays over the frozen match to offer what was bought.
        game.Click("Purchase").Settle().Click("OK").Settle();
        // Buying adds one unit but neither uses it nor restarts the clock; clicking the power-up
        // afterwards does both.
        Assert.Equal((1, 0f, true), (powerUp.Item.Owned, Time.Scale, game.Shows<ChoosePowerupPage>()));

        game.Click(name);
        Assert.Equal((true, 1f), (powerUp.Flag(), Time.Scale));
    }

    /// <summary>
    /// A null button leaves the chooser by Escape alone, and Shop goes through the shop first and
    /// returns by Escape.
    /// </summary>
    [Theory]
    [InlineData("Close")]
    [InlineData("Shop")]
    [InlineData(null)]
    public void Every_way_out_of_the_chooser_wakes_the_match(string? button)
    {
        using var game = TestGame.InMatchFor("Super 11").PlayUntilOffered("Super 11").Click("Power-ups").Settle();
        Assert.Equal(0, Time.Scale);
        Assert.Empty(game.LayoutFaults);
        Assert.Equal(CONTROLLER.BowlerType == 0, game.CanClick("Fire Ball"));
        // Exactly one of the two balls can be clicked, according to the type of bowler.
        Assert.NotEqual(game.CanClick("Fire Ball"), game.CanClick("Twister Ball"));

        if (button is not null) game.Click(button).Settle();
        if (button != "Close") game.Press(Key.Escape).Settle();

        Assert.Equal(1, Time.Scale);
        Assert.True(game.CanClick("Super 11") && game.CanClick("Power-ups"));
    }

    [Fact]
    public void The_veterans_call_does_not_make_room_for_a_second_power_up()
    {
        using var game = TestGame.InMatchFor("Veteran's Call").UsePowerUp("Veteran's Call");
        // The power-up's flag goes out while its ball is still to be finished, so an inactive flag
        // alone must not count as room for another.
        game.StepUntil(() => !PowerUpController.AnyActive).StepUntil(() => game.CanClick("Pause"));

        // Pausing and resuming makes the match decide again which buttons to offer, and still no
        // second power-up may appear.
        game.Press(Key.Escape).Settle().Press(Key.Escape).StepUntil(() => Time.Scale > 0);

        Assert.False(game.CanClick("Astro Bat") || game.CanClick("Power-ups"));
    }

    [Fact]
    public void The_jokers_free_hit_banner_does_not_make_a_later_review_lose_its_ball()
    {
        using var game = TestGame.InMatchFor("Joker's Call").PlayAs(new PlayerStyle { Batting = BattingStyle.Blocks });
        game.UsePowerUp("Joker's Call").PlayUntil(() => game.Ground.joker.badCallFlag).PlayBalls(1);
        // Waits for a later delivery that is no longer the joker's free hit, so the review below
        // belongs to an ordinary ball.
        var ground = game.PlayUntil(() => game.Ground is { action: GroundAction.Delivered, freeHits.joker: false }).Ground;

        ground.ending.ContinueWith(ground.thirdUmpire.ReviewRunOut(BallReport.Legal(3), veryTight: false));
        game.PlayBalls(1);

        // The reviewed ball must be logged with its 3 runs; if it were lost, the last entry would
        // be another ball.
        Assert.Equal(3, game.BallLog.Balls[^1].Total);
    }

    [Fact]
    public void Matches_full_of_power_ups_play_to_their_end()
    {
        // Two matches of two overs are played through with power-ups on, and whatever the soak
        // notices along the way is listed in its problems.
        var soak = new Soak(new SoakPlan(Matches: 2, Overs: 2) { League = "DEZ", PowerUps = true, ReadsTheLine = null });
        Assert.Empty(soak.Problems);
    }

    /// <summary>
    /// The defaults are set first and the caller's set-up runs after them, so a test can replace
    /// the bowler type or add the striker's hand.
    /// </summary>
    static Nets InTheNets(Action? setUp = null) => new(PlayedBy.Computer, setUp: () =>
    {
        (CONTROLLER.gameMode, CONTROLLER.BowlerType) = ("DEZ", 0);
        setUp?.Invoke();
    });
}

file static class FireBalls
{
    /// <summary>
    /// Moves on to a new ball, switches the power on for it and returns once the ball has left the
    /// hand. Tests that count balls must include the one this uses. The x and z are the spot handed
    /// to the run-up.
    /// </summary>
    public static Nets BowlAFireBall(this Nets nets, float x, float z)
    {
        nets.NextBall();
        PowerUpController.FireBallActive = true;
        return nets.RunUp(new(x, z)).UntilReleased();
    }
}
