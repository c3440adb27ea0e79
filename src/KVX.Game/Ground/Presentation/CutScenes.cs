using KVX.Match;

namespace KVX.Ground.Presentation;

/// <summary>The short scenes between balls.</summary>
// TODO(broadcast)
public sealed class CutScenes(GroundController ground)
{
    /// <summary>The cut scenes' camera is on.</summary>
    public bool IsShowing => false;

    public void HideAllForCutscenes(int scene) => bowlNextBall();

    public void bowlNextBall()
    {
        ground.cameras.TurnOn(ground.cameras.mainCamera);
        GameModel.instance?.Bowling.afterCutScene();
    }

    public void destroyComplete() { }

    public int old { get; set; }

    public bool skip { get; set; }

    public void FieldersEntry() => GameModel.instance?.Flow.ShowGroundPreview();

    public void initModels() { }

    public void TurnOffCamera() { }

    public void setTeamIndex() { }

    public void initCutSceneArray() { }

    public void HideAllPlayersForCutscenes() { }

    public void cancelStrikerAndNonStrikerEntry() { }

    public void destroyWicketFallCelebration() { }
}
