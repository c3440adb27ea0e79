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
        GameModel.instance?.afterCutScene();
    }

    public void destroyComplete() { }
}
