using KVX.Ground;

namespace KVX.Screens;

/// <summary>The map of the field, with the buttons that change it.</summary>
// TODO(screens)
public sealed class PreviewScreen : Component
{
    public static PreviewScreen? instance => Scene.Current.Find<PreviewScreen>();

    public void Hide(bool hide) { }
    public void HidePowerBtn(bool hide) { }
    public void UpdateBowlerSideChangeUI(Side side) { }

    public void hideBtns(bool show) { }

    public void enableManualField(bool enable) { }

    public void SetFieldPreview() { }

    public void HidePowerIcon() { }

    public void SavePowerups() { }
}
