using KVX.Ground.Presentation;

namespace KVX.Ground;

// What the match asks of the ground's shows: the scenes that open an innings and come before a ball, the walks after a
// wicket, the celebrations and the replays. The match asks the ground itself, never one of its parts.
public sealed partial class GroundController
{
    /// <summary>The camera that follows play, which the ad placements watch.</summary>
    public Camera mainCamera => cameras.mainCamera;

    /// <summary>Raised whenever a camera takes over the picture.</summary>
    public event Action<Camera>? CameraTurnedOn
    {
        add => cameras.TurnedOn += value;
        remove => cameras.TurnedOn -= value;
    }

    /// <summary>Raised as the stadium is first shown, for its boards to be dressed.</summary>
    public event Action? PresentationStarted
    {
        add => presentation.Started += value;
        remove => presentation.Started -= value;
    }

    /// <summary>Draws the scene that opens an innings; one in five is the fly-over alone, which says so.</summary>
    public bool DrawOpeningScene()
    {
        var scenes = presentation.cutScenes;
        scenes.ChooseIntro(Dice.Inclusive(0, 4));
        return scenes.old == CutScenes.ClassicIntro;
    }

    public void FieldersEntry() => presentation.cutScenes.FieldersEntry();

    /// <summary>Every scene before a ball may be drawn again, as at the start of an over.</summary>
    public void initCutSceneArray() => presentation.cutScenes.draw.initCutSceneArray();

    /// <summary>Cuts the scene before a ball short.</summary>
    public void CutTheSceneShort() => presentation.cutScenes.bowlNextBall();

    public void initGameIntro() => presentation.intro.initGameIntro();

    public void UpdateIntro() => presentation.intro.UpdateIntro();

    public void initBatsmanExit() => presentation.intro.initBatsmanExit();

    public void initBatsmanEntry() => presentation.intro.initBatsmanEntry();

    /// <summary>Takes away the figures of the preview or of a batsman's walk.</summary>
    public void RemoveIntro() => presentation.intro.destroyGO();

    public void introCompleted() => presentation.introCompleted();

    /// <param name="celebration">"halfcentury" or "century".</param>
    public void batsmanCelebration(string celebration) => presentation.celebration.batsmanCelebration(celebration);

    public void destroyCelebrationBatsman() => presentation.celebration.destroyCelebrationBatsman();

    public void destroyCenturion() => presentation.celebration.destroyCenturion();

    public void fireworksStarted() => presentation.celebration.fireworksStarted();

    public void ShowTheStands() => presentation.ShowTheStands();

    public void ShowAllPlayers() => presentation.players.ShowAllPlayers();

    public void showPreviewCamera(bool status) => cameras.showPreviewCamera(status);

    public void hideAllCamera() => cameras.hideAllCamera();

    /// <summary>The ultra-slow camera is on, for a frozen shot or a batsman's celebration.</summary>
    public bool ultraSlowShowing => ultraSlow.IsShowing;

    /// <summary>The third umpire has shown this ball already.</summary>
    public bool thirdUmpireWasCalled => thirdUmpire.WasCalled;

    public void ShowReplay() => replay.ShowReplay();

    public void SkipReplay() => replay.SkipReplay();

    public void SkipStumpingReplay() => thirdUmpire.SkipStumpingReplay();

    public void SkipThirdUmpireRunoutReplay() => thirdUmpire.SkipThirdUmpireRunoutReplay();
}
