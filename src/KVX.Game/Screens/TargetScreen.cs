using KVX.Match;

namespace KVX.Screens;

/// <summary>Shows the target between the innings.</summary>
// TODO(screens)
public sealed class TargetScreen : Component
{
    public static TargetScreen? instance => Scene.Current.Find<TargetScreen>();

    public void Hide(bool hide) => CONTROLLER.TargetToChase = CONTROLLER.BattingTeam.currentMatchScores + 1;
    public void Continue() { CONTROLLER.currentInnings = 1; GameModel.instance?.Flow.ResetVariables(); }
}
