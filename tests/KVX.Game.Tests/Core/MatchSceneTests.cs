/*
 * Drives a game from the menu into a match through the shared scene loader and checks sound,
 * messages and focus there. The constructor makes each test start on the ground: it sets teams and
 * overs, subscribes to scene switches before the first load so that this one is recorded too, and
 * steps until loading ends. Two focus tests play a quick match of their own, because they need a
 * moment of bowling at which the game can be paused.
 */
using KVX.Harness;
using KVX.Ground.Presentation;
using KVX.Match;

namespace KVX.Game.Tests.Core;

/// <summary>What the shared services do on the way into a match, during it and on the way out.</summary>
public sealed class MatchSceneTests : IDisposable
{
    readonly TestGame game = TestGame.InMenu();
    readonly List<(string, string)> switches = [];

    public MatchSceneTests()
    {
        LoadPlayerPrefs.GetQuickPlayList();
        (CONTROLLER.totalOvers, CONTROLLER.BattingTeamIndex, CONTROLLER.BowlingTeamIndex) = (5, 0, 1);
        SceneEvents.Current.OnSceneLoadStart += (from, to) => switches.Add((from, to));
        LoadScene.Begin();
        game.StepUntil(() => !CONTROLLER.SceneIsLoading).Step(5);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_crowd_follows_into_the_menus_only_after_a_quit(bool wasQuit)
    {
        var sounds = CONTROLLER.sndController!;
        Assert.True(sounds.CrowdSource.IsPlaying);

        sounds.fromGroundToMainMenu = wasQuit;
        // From the ground the same call leads back to the menu, as the recorded switches show.
        LoadScene.Begin();
        game.StepUntil(() => !CONTROLLER.SceneIsLoading);

        Assert.Equal([("MainMenu", "Ground"), ("Ground", "MainMenu")], switches);
        Assert.Equal(wasQuit, sounds.CrowdSource.IsPlaying);
    }

    [Theory]
    [InlineData(CutScenes.ClassicIntro)]
    [InlineData(0)]
    public void A_message_holds_the_match_and_gives_its_step_back_whichever_intro_the_innings_had(int intro)
    {
        var match = game.Get<GameModel>();
        match.Ground.presentation.cutScenes.ChooseIntro(intro);
        // Set by hand, so the step to be given back is known: the popup turns it to Idle, and S
        // brings it back.
        match.action = MatchAction.BatsmanIn;
        PopupPage.Open("Hello");
        game.Step();
        Assert.Equal(MatchAction.Idle, match.action);

        game.Press(Key.S);
        Assert.Equal(MatchAction.BatsmanIn, match.action);
    }

    [Fact]
    public void Losing_the_focus_freezes_the_match_until_a_click_restores_its_speed()
    {
        Time.Scale = 0.5f;
        // At the second loss the scale is already 0; keeping that as the speed to restore would
        // lose the 0.5.
        game.PointerDown(new Vector2(300, 0)).SetFocus(false).SetFocus(true).SetFocus(false).SetFocus(true).StepSeconds(1);
        Assert.Equal((0, false), (Time.Scale, CONTROLLER.GameIsOnFocus));

        game.ClickAt(new Vector2(300, 0));
        Assert.Equal((0.5f, true), (Time.Scale, CONTROLLER.GameIsOnFocus));
    }

    [Fact]
    public void Losing_the_focus_leaves_a_paused_match_to_its_pause_screen()
    {
        using var paused = TestGame.InQuickMatch();
        paused.PlayUntil(() => paused.Match is { action: MatchAction.Bowling, CanPauseGame: true }).Press(Key.Escape);

        paused.SetFocus(false);

        // GameIsOnFocus stays true: the match is already paused, so losing the focus puts no
        // second hold on it.
        Assert.Equal((true, true), (paused.Match.isGamePaused, CONTROLLER.GameIsOnFocus));
    }

    [Fact]
    public void Escape_under_the_focus_cover_leaves_the_match_to_run_on_once_the_cover_is_lifted()
    {
        using var held = TestGame.InQuickMatch();
        held.PlayUntil(() => held.Match is { action: MatchAction.Bowling, CanPauseGame: true });
        float speed = Time.Scale;
        held.SetFocus(false).SetFocus(true);

        // Escape must not become a pause while the cover is up, or the match would still stand
        // after Carry on.
        held.Press(Key.Escape).Step(3).Click("Carry on").Step(3);

        Assert.Equal((false, speed, true), (held.Match.isGamePaused, Time.Scale, CONTROLLER.GameIsOnFocus));
    }
}
