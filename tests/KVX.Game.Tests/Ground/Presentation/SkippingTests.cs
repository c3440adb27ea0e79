using KVX.Art.Actors;
using KVX.Ground.Presentation;
using KVX.Harness;
using KVX.Match;

namespace KVX.Game.Tests.Ground.Presentation;

public class SkippingTests
{
    const float SecondsWatched = 26;

    [Theory]
    [InlineData(MatchAction.FieldersWalkOn, false)]
    [InlineData(MatchAction.GroundPreview, false)]
    [InlineData(MatchAction.GroundPreview, true)]
    [InlineData(MatchAction.CutScene, false)]
    [InlineData(MatchAction.BatsmanOut, false)]
    [InlineData(MatchAction.BatsmanIn, false)]
    public void A_scene_skipped_at_any_moment_moves_the_match_on_exactly_once(MatchAction scene, bool flyOver)
    {
        var (length, unskipped) = Watch(scene, flyOver, skipAt: null);
        Assert.InRange(length, 2 * 60, 14 * 60);

        foreach (int tick in new[] { 0, 1, length / 2, length - 2, length - 1 })
        {
            var (shortened, steps) = Watch(scene, flyOver, tick);
            Assert.InRange(shortened, tick, tick + 2);
            Assert.Equal(unskipped, steps);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_fielders_walk_on_for_as_long_as_their_line_or_for_eight_and_a_half_seconds(bool commentary)
    {
        using var match = Opening(flyOver: false);
        CONTROLLER.CommentaryVal = commentary ? 1 : 0;
        var (ticks, line) = (0, 0f);
        for (; match.Model.action == MatchAction.FieldersWalkOn; ticks++)
        {
            match.Game.Step();
            line = Math.Max(line, SoundController.instance!.timeDiff);
        }

        // Three seconds of the empty ground come first.
        float seconds = 3 + (commentary ? line : 8.5f);
        Assert.Equal(commentary, line > 0);
        Assert.InRange(ticks / 60f, seconds - 0.1f, seconds + 0.1f);
    }

    [Theory]
    [InlineData(true, 3 + 2 + 2 + 3)]
    [InlineData(false, 0 + 1.5f + 3.5f + 4)]
    public void The_openers_are_presented_in_turn_for_a_fixed_time(bool flyOver, float seconds)
    {
        using var match = Reach(MatchAction.GroundPreview, flyOver);
        int ticks = 0;
        for (; match.Model.action == MatchAction.GroundPreview; ticks++) match.Game.Step();

        Assert.InRange(ticks / 60f, seconds, seconds + 0.1f);
    }

    /// <summary>Riding beside the striker, the camera draws ahead of him while his card fades, holds its place while his
    /// partner's shows, and draws ahead again once the intro is over, until the picture fades.</summary>
    [Fact]
    public void The_fly_over_draws_ahead_of_the_striker_between_the_cards_and_after_them()
    {
        using var match = Reach(MatchAction.GroundPreview, flyOver: true);
        var scenes = match.Model.Ground.presentation.cutScenes;
        float Lead() => scenes.camera.Owner.Position.X - scenes.standIns.cutSceneBatsman.Position.X;
        (float Seconds, float Lead)[] moments = [(4, 0), (6, 1), (8.5f, 2), (9.9f, 2), (10.15f, 2.15f)];
        var leads = new List<float>();
        float watched = 0;
        foreach (var (seconds, _) in moments)
        {
            match.Game.StepSeconds(seconds - watched);
            leads.Add(Lead());
            watched = seconds;
        }

        Assert.All(moments.Zip(leads), moment => Assert.Equal(moment.First.Lead, moment.Second - leads[0], 0.05f));
    }

    [Fact]
    public void Cutting_to_the_next_scene_ends_only_a_warm_up()
    {
        using var match = Reach(MatchAction.BatsmanOut);
        var scenes = match.Model.Ground.presentation.cutScenes;
        scenes.showNextCutScene();
        match.Game.Step(2);
        Assert.True(match.Model.action == MatchAction.BatsmanOut && scenes.IsShowing);

        match.ContinueUntil(() => match.Model.action == MatchAction.CutScene);
        scenes.showNextCutScene();
        scenes.showNextCutScene();
        Assert.Equal(MatchAction.BallInPlay, match.Model.action);
    }

    [Fact]
    public void A_popup_that_outlasts_the_walk_on_does_not_lose_the_intro()
    {
        using var match = Reach(MatchAction.FieldersWalkOn);
        PopupPage.Open("Rain is forecast.");
        match.Game.StepSeconds(20).Click("OK");

        match.Game.StepUntil(() => match.Model.action == MatchAction.BattingCard, seconds: 11);
    }

    /// <summary>How many ticks the scene lasted, and the steps that the match then took until it needed the player.</summary>
    static (int Length, List<MatchAction> Steps) Watch(MatchAction scene, bool flyOver, int? skipAt)
    {
        using var match = Reach(scene, flyOver);
        var (model, length, steps) = (match.Model, 0, new List<MatchAction>());
        var (record, ballsCalled) = (model.Ground.saved, 0);
        for (int tick = 0; tick < SecondsWatched * 60; tick++)
        {
            if (tick == skipAt || tick == skipAt + 1) match.Game.Launch.Input.SendKey(Key.S, down: tick == skipAt);
            match.Game.Step();
            if (model.action == scene && steps.Count == 0) length++;
            else if (IsNews(model.action, steps)) steps.Add(model.action);
            if (record != model.Ground.saved) (record, ballsCalled) = (model.Ground.saved, ballsCalled + 1);
        }

        Assert.Equal(model.action == MatchAction.BattingCard ? 0 : 1, ballsCalled);
        AssertTheFieldIsBack(model);
        return (length, steps);
    }

    // Whether a warm-up follows is down to chance.
    static bool IsNews(MatchAction step, List<MatchAction> steps) =>
        step is not (MatchAction.Idle or MatchAction.CutScene) && (steps.Count == 0 || steps[^1] != step);

    static void AssertTheFieldIsBack(GameModel model)
    {
        var ground = model.Ground;
        Assert.Same(ground.cameras.mainCamera, Camera.Showing);
        var inView = ground.presentation.players.Everyone.Where(player => player.Body.ActiveInScene);
        Assert.Equal(11 + 2 + 2, inView.Count());
        Assert.DoesNotContain(Scene.Current.All<BatsmanActor>().Except(inView), figure => figure.Body.ActiveInScene);
        Assert.DoesNotContain(Scene.Current.All<FielderActor>().Except(inView), figure => figure.Body.ActiveInScene);
    }

    // The user bowls, so that the match comes to rest at the next ball.
    static TestMatch Reach(MatchAction scene, bool flyOver = false)
    {
        var match = Opening(flyOver);
        if (scene is MatchAction.BatsmanOut or MatchAction.BatsmanIn) match.Dictate(TestMatch.Out());
        while (scene == MatchAction.CutScene && match.Model.action != scene) match.Dictate(0);
        return match.ContinueUntil(() => match.Model.action == scene);
    }

    /// <summary>A match whose first innings opens with the fly-over, or with the fielders' walk-on.</summary>
    static TestMatch Opening(bool flyOver)
    {
        for (int seed = 2; ; seed++)
        {
            var match = new TestMatch(overs: 3, userBatsFirst: false, seed: seed);
            if (match.Model.Ground.presentation.cutScenes.old == CutScenes.ClassicIntro == flyOver) return match;
            match.Dispose();
        }
    }
}
