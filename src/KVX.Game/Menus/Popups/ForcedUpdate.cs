using KVX.Core.Startup;

namespace KVX.Menus.Popups;

/// <summary>Freezes a build that is too old to play. It never closes, and no key gets past it.</summary>
public sealed class ForcedUpdate : Page
{
    public static ForcedUpdate? instance => Scene.Current.Find<ForcedUpdate>();

    public override PageLayer Layer => PageLayer.System;

    /// <summary>Lists the changes in <see cref="GameState.forcedUpdateDesc"/>.</summary>
    public static void Open()
    {
        if (instance is null) Scene.SpawnLasting(new ForcedUpdate());
    }

    protected override void OnCreate()
    {
        Time.Scale = 0;
        Show();
    }

    // A scene that starts behind it sets its own pace; the game stays frozen all the same.
    protected override void Update() => Time.Scale = 0;

    // S as well as Escape: the game is frozen for good, and S would otherwise still start a match on the page behind.
    protected override void HandleInput() => Input.KeyboardTaken = true;

    protected override Widget Build() => Popup(
        PopupParts.Emblem("download", Palette.Gold),
        Title("Update required"),
        PopupParts.ChangeList(CONTROLLER.forcedUpdateDesc),
        PrimaryButton("UPDATE NOW", () => AlertAnswers.AlertSelected("UPDATE NOW")));
}
