using KVX.Screens;

namespace KVX.Match.Play;

/// <summary>Explains the controls over the first three balls of an innings.</summary>
public sealed class TutorialHints(Tutorial tutorial)
{
    const int noOfTutorialBalls = 2;

    // The desktop window is where the game is played, so it teaches as a touch screen would, in the words of the mouse
    // and keys. The web edition shows none.
    /// <summary>A live ball among the first that the batting side faces, when the hints are shown.</summary>
    public static bool IsEarlyLiveBall =>
        CONTROLLER is { ReplayShowing: false, TargetPlatform: not "web" }
        && CONTROLLER.BattingTeam.currentMatchBalls <= noOfTutorialBalls;

    /// <summary>Whether the bowling spot may carry its hint.</summary>
    public bool canShowTutorial() => IsEarlyLiveBall && !CONTROLLER.UserBats;

    public void ShowTutorial(Hint hint)
    {
        tutorial.hideTutorial();
        if (!IsEarlyLiveBall || CONTROLLER.tutorialToggle == 0) return;
        switch (hint)
        {
            case Hint.Position: tutorial.showPositionHolder(); break;
            case Hint.Shot: tutorial.showShotHolder(); break;
            case Hint.Bowling: tutorial.showBowlingHolder(); break;
        }
    }
}
