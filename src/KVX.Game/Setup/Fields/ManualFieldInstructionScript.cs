/*
 * Shows three tips on placing fielders, with a check box and an OK button. OK goes through
 * closeInstructions, which notes the player's choice in CONTROLLER, destroys the page and then
 * runs the callback given to the constructor.
 */
namespace KVX.Setup.Fields;

/// <summary>Explains how to set a field, unless the player has asked not to be told again.</summary>
public sealed class ManualFieldInstructionScript(Action closed) : Page
{
    readonly Toggle checkBox = CheckBox("Do not show again");

    protected override void OnCreate() => Show();

    protected override Widget Build() => Popup(
        Title("Set your field"),
        Tip("cursor-default-click", $"{InGold("Drag a fielder")} to his place, or click him and then the grass."),
        Tip("circle-double", $"Keep {InGold(4)} inside the inner circle, and {InGold(7)} in a power play."),
        Tip("account-group", $"No more than {InGold(4)} may stand on the leg side."),
        checkBox.Aligned(Align.Centre),
        PrimaryButton("OK", closeInstructions));

    static Box Tip(string icon, string text) => Card(Icon(icon, 28).Tint(Palette.Gold), Body(text).TextLeft().Grow());

    void closeInstructions()
    {
        // Left unticked, the flag keeps its value instead of being set to true.
        if (checkBox.IsOn) CONTROLLER.canShowManualInst = false;
        Destroy();
        closed();
    }
}
