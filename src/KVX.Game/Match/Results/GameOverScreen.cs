namespace KVX.Match.Results;

/// <summary>The result page.</summary>
// TODO(screens)
public sealed class GameOverScreen : Component
{
    public static GameOverScreen? instance => Scene.Current.Find<GameOverScreen>();

    public void Hide(bool hide) { CONTROLLER.gameCompleted = true; GameModel.instance?.action = MatchAction.GameOver; }
    public void GameQuit() => GameModel.instance?.Exit.GameQuitted();
}
