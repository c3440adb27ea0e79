using KVX.Art.Actors;
using KVX.Art.Clips.CutScenes;
using KVX.Art.Logos;
using KVX.Core;
using KVX.Ground;
using KVX.Ground.PowerUps;
using KVX.Ground.Presentation.Scenes;
using KVX.Harness;
using KVX.Match;

namespace KVX.Game.Tests.Ground.Presentation;

public class SceneTests
{
    const int Straight = 1;

    [Fact]
    public void Each_over_has_two_warm_ups_and_its_extra_balls_none()
    {
        var (draw, random) = (new WarmUpDraw(), new RandomSource(3));
        for (int over = 0; over < 20; over++)
        {
            Assert.Equal(2, Enumerable.Range(0, 6).Count(_ => draw.IsWarmUpNext(random)));
            Assert.False(draw.IsWarmUpNext(random));
            draw.initCutSceneArray();
        }
        var nine = Enumerable.Range(0, 9).Select(_ => draw.NextExercise(random));
        Assert.Equal(Enum.GetValues<Exercise>(), nine.Distinct().Order());
    }

    [Fact]
    public void Broken_wickets_take_turns_with_two_lines_and_leg_before_has_none()
    {
        int turn = 0;
        Dismissal[] wickets = [Dismissal.Bowled, Dismissal.Lbw, Dismissal.Stumped, Dismissal.RunOut];

        Assert.Equal(
            ["BatsmanExit/not happy", null, "BatsmanExit/there goes", "BatsmanExit/not happy"],
            wickets.Select(how => SceneCommentary.ExitLine(how, ref turn, new RandomSource(1))).ToList());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(210)]
    [InlineData(238)]
    [InlineData(239)]
    public void A_frozen_shot_holds_the_striker_keeper_and_bowler_and_then_goes_for_six(int skipAtTick)
    {
        using var nets = new Nets();
        var ground = nets.Ground;
        for (int ball = 0; ball < 100 && !ground.ultraSlow.IsFrozen; ball++)
            nets.Bowl(-0.2f, 5.5f).Swipe(Straight, power: true).UntilPlayed().Game.Step(2);
        var (striker, keeper) = (ground.striker.body, ground.keeper.body);
        var swing = striker[ground.shot.batsmanAnimation];
        var held = (ground.ball.Position, striker.BatEdge, ground.bowler.body.ShadowRef, swing.Time);
        nets.Reports.Clear();

        for (int tick = 0; tick < 5 * 60; tick++)
        {
            if (tick == skipAtTick) ground.ultraSlow.continuePlayingGame();
            if (ground.ultraSlow.IsFrozen)
            {
                Assert.Equal(held, (ground.ball.Position, striker.BatEdge, ground.bowler.body.ShadowRef, swing.Time));
                Assert.Equal((0, 0, false), (swing.Speed, ground.bowler.runUp.Speed, keeper.Animator.Current?.IsPlaying));
            }
            nets.Game.Step();
        }
        Assert.False(ground.ultraSlow.IsFrozen);
        Assert.Equal((1, 3), (swing.Speed, ground.bowler.runUp.Speed));
        nets.Until(() => nets.Reports.Count > 0).Game.StepSeconds(6);

        Assert.Equal(6, Assert.Single(nets.Reports).runsScored);
    }

    [Fact]
    public void A_late_fly_by_of_the_big_screen_never_covers_the_next_ball()
    {
        using var nets = new Nets(setUp: () => CONTROLLER.gameMode = "VOD");
        var (screen, cameras) = (nets.Ground.presentation.bigScreen, nets.Ground.cameras);
        screen.UpdateDigitalScreen("six", waitTime: 4);
        nets.Game.StepSeconds(4.5f);
        Assert.Same(cameras.introCamera, Camera.Showing);

        screen.UpdateDigitalScreen("four", waitTime: 4);
        nets.NextBall().Game.StepSeconds(4.5f);
        Assert.Same(cameras.mainCamera, Camera.Showing);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_chart_closed_once_the_innings_is_over_leaves_the_batsmen_and_the_bowler_off(int innings)
    {
        using var nets = new Nets();
        var ground = nets.Ground;
        (CONTROLLER.currentInnings, nets.Innings.inningsCompleted) = (innings, true);

        ground.presentation.TurnOffSkins(true);
        ground.presentation.TurnOffSkins(false);

        Actor[] gone = [ground.striker.body, ground.runners.runner, ground.bowler.spinBowler, ground.fielder10.body];
        Assert.All(gone, player => Assert.False(player.Visible));
        Assert.Equal(innings == 0, ground.umpires.mainUmpire.Visible);
    }

    [Fact]
    public void The_big_screen_does_not_say_out_during_the_next_ball()
    {
        using var nets = new Nets(setUp: () => CONTROLLER.gameMode = "VOD");
        var presentation = nets.Ground.presentation;
        presentation.bigScreen.UpdateDigitalScreen("out");
        Assert.Same(DisplayContent.Find("Out"), presentation.stadium.DigitalScreen.Picture);

        nets.NextBall();
        Assert.Same(presentation.stadium.Logo, presentation.stadium.DigitalScreen.Picture);
    }

    [Fact]
    public void A_shadow_stays_on_the_grass_under_a_player_in_the_air()
    {
        using var nets = new Nets();
        var batsman = nets.Ground.striker.body;
        (batsman.Position, batsman.Yaw, batsman.Mirrored) = (new(4, 3, -7), 40, true);

        var shadow = batsman.Body.Children.Last(child => child.Name == "Shadow");
        Assert.InRange(Vector3.Distance(shadow.Position, batsman.ShadowRef), 0, 0.001f);
    }

    [Fact]
    public void A_fielder_taken_out_for_a_close_look_takes_the_players_shadows_with_him_until_he_is_given_back()
    {
        using var nets = new Nets();
        var staging = nets.Ground.fielders.staging;
        var third = nets.Ground.fielders.bodies[2];
        bool StrikersShadowIsShown() =>
            nets.Ground.striker.body.Body.Children.Last(child => child.Name == "Shadow").Get<MeshRenderer>()!.Enabled;

        staging.enabledFielders(false, 3);
        Assert.False(third.Visible || StrikersShadowIsShown());

        // Bringing the fielders back does not bring back the one whose part is being played.
        staging.EnableFielders(true);
        Assert.False(third.Visible);
        Assert.All(nets.Ground.fielders.bodies, fielder => Assert.True(fielder.Owner.Active));

        staging.enabledFielders(true, 3);
        Assert.True(third.Visible && StrikersShadowIsShown());
    }

    [Theory]
    [InlineData("KVX", "", 0, "NewZealand", "SriLanka")]
    [InlineData("VOD", "", 0, "VOD/Team3", "VOD/Team7")]
    [InlineData("DEZ", "", 0, "VOD/Team3", "VOD/Team7")]
    [InlineData("KVX", Edition.WebStore, 0, "Kenya", "Netherlands")]
    [InlineData("VOD", Edition.WebStore, 0, "VOD/Team6", "VOD/Team7")]
    [InlineData("VOD", Edition.WebStore, 3, "VOD/Team3", "VOD/Team7")]
    public void Each_side_wears_its_league_kit_or_the_one_chosen_on_the_web(
        string league, string store, int webVisit, string battingKit, string bowlingKit)
    {
        using var nets = new Nets(setUp: () => (CONTROLLER.gameMode, CONTROLLER.STORE) = (league, store));
        (CONTROLLER.BattingTeamName, CONTROLLER.BowlingTeamName) = ("New Zealand", "Sri Lanka");
        (CONTROLLER.VODBattingTeamIndex, CONTROLLER.VODBowlingTeamIndex) = (3, 7);
        (CONTROLLER.fbMyTeamUniform, CONTROLLER.fbOppTeamUniform, CONTROLLER.faceBookGameMode) = (7, 6, webVisit);
        CONTROLLER.myTeamIndex = CONTROLLER.BowlingTeamIndex;

        var uniforms = nets.Ground.presentation.uniforms;
        uniforms.NewInnings();

        Assert.Equal((battingKit, bowlingKit), (uniforms.battingTeamUniform, uniforms.bowlingTeamUniform));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void A_fifty_is_celebrated_at_length_only_while_the_commentator_has_more_to_say(int seed, bool commentary)
    {
        using var match = new TestMatch(overs: 3, seed: seed);
        CONTROLLER.CommentaryVal = commentary ? 1 : 0;
        match.ToNextBall();
        CONTROLLER.Striker.BatsmanList.RunsScored = 49;
        match.Dictate(2).ContinueUntil(() => match.Model.action == MatchAction.Celebration);
        float line = SoundController.instance!.timeDiff;
        var batsman = match.Model.Ground.presentation.cutScenes.standIns.cutSceneBatsman;

        bool extended = false;
        while (match.Model.action == MatchAction.Celebration)
        {
            match.Game.Step();
            extended |= batsman.Animator.Current?.Name == Milestones.FiftyExtension;
        }

        Assert.Equal(commentary ? line : 4, line);
        Assert.Equal(line > 5, extended);
    }

    [Fact]
    public void A_fifty_is_celebrated_for_its_full_time_whatever_the_player_presses()
    {
        using var match = new TestMatch(overs: 3, seed: 1);
        CONTROLLER.CommentaryVal = 0;
        match.ToNextBall();
        CONTROLLER.Striker.BatsmanList.RunsScored = 49;
        match.Dictate(2).ContinueUntil(() => match.Model.action == MatchAction.Celebration);

        int ticks = 0;
        for (; match.Model.action == MatchAction.Celebration; ticks++)
        {
            match.Game.Launch.Input.SendKey(Key.S, down: ticks % 2 == 0);
            match.Game.Step();
        }

        Assert.InRange(ticks / 60f, 4 - 0.1f, 4 + 0.1f);
    }

    [Fact]
    public void A_fifty_off_a_slip_shot_or_in_a_replay_is_celebrated_without_the_commentator_or_at_length()
    {
        using var match = new TestMatch(overs: 3).ToNextBall();
        var ground = match.Model.Ground;
        CONTROLLER.CommentaryVal = 1;
        foreach (bool replay in new[] { false, true })
        {
            ground.outcome.OffTheBat(toTheSlips: !replay, toFineLeg: false, edged: false);
            ground.replayMode = replay;
            SoundController.instance!.timeDiff = 8;
            ground.presentation.celebration.batsmanCelebration("halfcentury");
            Assert.Equal(4, SoundController.instance.timeDiff);
            var batsman = ground.presentation.cutScenes.standIns.cutSceneBatsman;

            bool extended = false;
            for (int tick = 0; tick < 9 * Clock.TicksPerSecond; tick++)
            {
                match.Game.Step();
                extended |= batsman.Animator.Current?.Name == Milestones.FiftyExtension;
            }

            Assert.False(extended);
            ground.presentation.celebration.destroyCelebrationBatsman();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_celebrating_batsman_looks_burnt_only_when_the_striker_is(bool strikerBurnt)
    {
        using var match = new TestMatch(overs: 3).ToNextBall();
        var ground = match.Model.Ground;
        var batsman = ground.presentation.cutScenes.standIns.cutSceneBatsman;
        // The same figure walks batsmen off, and the last one it walked off was burnt.
        Burns.SetCharred(batsman, true);
        Burns.SetCharred(ground.striker.body, strikerBurnt);

        ground.presentation.celebration.batsmanCelebration("century");

        Assert.Equal(strikerBurnt, Burns.IsCharred(batsman));
    }

    [Fact]
    public void Under_the_fireworks_the_fielders_walk_off_at_their_own_pace_a_fixed_step_a_tick()
    {
        using var match = new TestMatch(overs: 3).ToNextBall();
        var ground = match.Model.Ground;
        ground.presentation.celebration.fireworksStarted();
        var fielders = ground.fielders.bodies;
        var starts = fielders.Select(fielder => fielder.Position).ToArray();
        var paces = fielders.Select(fielder => fielder.Animator.Current!.Speed).ToArray();

        match.Game.Step(Clock.TicksPerSecond);

        Assert.All(starts, start => Assert.InRange(start.X, 15, 24));
        Assert.All(paces, pace => Assert.InRange(pace, 1, 1.5f));
        Assert.True(paces.Distinct().Count() > 1);
        for (int i = 0; i < fielders.Count; i++)
        {
            Assert.Equal(starts[i].Z + Clock.TicksPerSecond * 0.02f, fielders[i].Position.Z, 0.001f);
        }
    }

    [Theory]
    [InlineData("R", 270)]
    [InlineData("L", 90)]
    public void A_centurion_turns_to_where_he_took_guard_and_the_circling_camera_keeps_him_facing_it(string hand, float yaw)
    {
        using var match = new TestMatch(overs: 3);
        CONTROLLER.Striker.BatsmanList.BattingHand = hand;
        match.ToNextBall();
        var ground = match.Model.Ground;
        CONTROLLER.CommentaryVal = 0;
        ground.presentation.celebration.batsmanCelebration("century");
        var batsman = ground.presentation.cutScenes.standIns.cutSceneBatsman;
        var camera = ground.cameras.ultraMotionCamera.Owner;

        Assert.Equal(yaw, batsman.Yaw, 0.01f);
        for (int tick = 0; tick <= 4 * Clock.TicksPerSecond; tick++, match.Game.Step())
        {
            var towardsCamera = camera.Position - batsman.Position;
            Assert.InRange(MathF.Abs(Angles.Between(batsman.Yaw, Angles.Atan2(towardsCamera.X, towardsCamera.Z))), 0, 80);
        }
    }

    // Past the huddle after a short line and a long one, and alone after each.
    [Theory]
    [InlineData(1, Dismissal.Bowled)]
    [InlineData(11, Dismissal.Caught)]
    [InlineData(7, Dismissal.Lbw)]
    [InlineData(4, Dismissal.Caught)]
    public void A_dismissed_batsman_walks_further_while_the_commentator_talks_longer(int seed, Dismissal how)
    {
        using var match = new TestMatch(overs: 3, seed: seed);
        CONTROLLER.CommentaryVal = 1;
        match.Dictate(TestMatch.Out(how));
        match.ContinueUntil(() => match.Model.action == MatchAction.BatsmanOut).Game.Step(2);
        float line = SoundController.instance!.timeDiff;
        bool pastTheHuddle = Scene.Current.Find<HuddleActor>() is { Owner.ActiveInScene: true };

        match.Game.StepUntil(() => match.Model.action != MatchAction.BatsmanOut, seconds: 60);

        float walked = match.Model.Ground.presentation.cutScenes.standIns.cutSceneBatsman.Position.DistanceFromCentre();
        float farEnough = pastTheHuddle ? (line > 5 ? 39 : 33) : (line > 5 ? 62 : 55);
        Assert.InRange(walked, farEnough, farEnough + 0.1f);
    }

    [Fact]
    public void A_frozen_shot_circles_the_bat_from_the_frame_after_it_stops_and_then_the_side_camera_takes_over_at_once()
    {
        using var game = TestGame.InQuickMatch(overs: 5, seed: 3, userBatsFirst: true);
        var (ground, cameras) = (game.Ground, game.Ground.cameras);
        game.PlayUntil(() => ground is { action: GroundAction.Hit, isLive: true, outcome: { edgeCatch: false, slipShot: false } });
        ground.ultraSlow.FreezeThisContact();

        game.StepUntil(() => ground.ultraSlow.IsFrozen, seconds: 1);
        Assert.Equal(GroundAction.Hit, ground.action);
        Assert.True(cameras.ultraMotionCamera.Enabled);
        Assert.Equal(GroundAction.UltraSlowShot, game.Step().Ground.action);

        game.StepUntil(() => !ground.ultraSlow.IsFrozen, seconds: 5);
        game.StepSeconds(0.1f);

        Assert.True(cameras.rightSideCamera.Enabled || cameras.leftSideCamera.Enabled);
        Assert.False(cameras.mainCamera.Enabled);
    }

    /// <summary>The close look at a fielder before a ball says that it is one of the fielding side keeping loose, not a wicket.</summary>
    [Fact]
    public void Riding_beside_the_openers_the_camera_holds_one_view_as_it_draws_ahead()
    {
        using var match = OpenedWith(MatchAction.GroundPreview);
        var camera = match.Model.Ground.presentation.cutScenes.camera.Owner;
        // Three seconds circling down into the ground, then the ride.
        match.Game.StepSeconds(3.5f);
        var (view, at) = (camera.Rotation, camera.Position);

        match.Game.StepSeconds(3);

        Assert.True(camera.Position.X > at.X + 1);
        Assert.InRange(Quaternion.Dot(view, camera.Rotation), 0.99999f, 1.00001f);
    }

    static TestMatch OpenedWith(MatchAction opening)
    {
        for (int seed = 1; ; seed++)
        {
            var match = new TestMatch(seed: seed);
            if (match.Model.action == opening) return match;
            match.Dispose();
        }
    }

    [Fact]
    public void A_fielder_warming_up_between_balls_is_named_as_such()
    {
        using var match = new TestMatch(overs: 5);
        while (match.Model.action != MatchAction.CutScene)
            match.Dictate(0).ContinueUntil(() => match.Model.action is MatchAction.CutScene or MatchAction.BallInPlay);
        var game = match.Game.StepSeconds(0.5f);

        var names = CONTROLLER.BowlingTeam.PlayerList.Select(player => player.PlayerName);
        Assert.Contains(names, name => game.Sees($"Between balls: {name} keeps loose"));

        match.ToNextBall();
        Assert.False(game.Step().Sees("Between balls:"));
    }
}
