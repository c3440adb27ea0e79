using KVX.Match;
using KVX.Progress.Trophies;

namespace KVX.Core.Scenes;

/// <summary>Freezes a running match when the window loses the focus, until the player clicks to carry on.</summary>
public sealed class FocusChecker : Page
{
    float PauseTimeScale = 1;

    static bool IsMatchRunning =>
        ManageScene.activeSceneName() == SceneNames.Ground
        && GameModel.instance is not { isGamePaused: true }
        && CONTROLLER is { GameIsOnFocus: true, SceneIsLoading: false, isQuit: false };

    protected override Widget Build() => new Sheet(
            PageLayer.System,
            Veil(GotFocus),
            // Words and a button where the phone had only a dark cover: a window that comes back black would look hung.
            Centred(Panel(
                    Icon("pause-circle", 72).Tint(Palette.Gold),
                    Body("Click anywhere to carry on.").Tint(Palette.Muted),
                    ButtonRow(PrimaryButton("Carry on", GotFocus)))
                .Pad(48, 28).TextCentre().Solid(false)))
        .Solid().Tint(Palette.White).Background(Palette.Night with { A = 0.8f });

    protected override void OnFocusChanged(bool focused)
    {
        if (focused || !IsMatchRunning) return;
        CONTROLLER.GameIsOnFocus = false;
        (PauseTimeScale, Time.Scale) = (Time.Scale, 0);
        World.Current.Tweens.PauseAll();
        Show();
    }

    void GotFocus()
    {
        Hide();
        Time.Scale = PauseTimeScale;
        World.Current.Tweens.ResumeAll();
        CONTROLLER.GameIsOnFocus = true;
        AchivementHolder.instance?.SkipReplayCalled();
    }
}
