/*
 * Offers a newer build and reports the player's answer only after the popup has gone. A button
 * passes its label to Choose, which stores it and starts the shrinking; when that ends, HideMe
 * destroys the popup and hands the label to AlertAnswers.
 */
using KVX.Core.Startup;

namespace KVX.Menus.Popups;

/// <summary>Lists the changes of a newer build and offers to fetch it.</summary>
public sealed class UpdatePopup : Page
{
    string selectedTxt = "";

    public static UpdatePopup? instance => Scene.Current.Find<UpdatePopup>();

    public void ScaleDown() => this.ShrinkAway(HideMe);

    protected override void OnCreate()
    {
        Show();
        this.GrowIn();
    }

    protected override Widget Build() => Popup(
        PopupParts.Emblem("download", Palette.Good),
        Title("A new version is out"),
        PopupParts.ChangeList(CONTROLLER.updateDescription),
        ButtonRow(SecondaryButton("LATER", () => Choose("LATER")), PrimaryButton("UPGRADE", () => Choose("UPGRADE"))));

    void Choose(string label)
    {
        // Must be stored before the shrinking starts, since HideMe reads it when that ends.
        selectedTxt = label;
        ScaleDown();
    }

    void HideMe()
    {
        Destroy();
        AlertAnswers.AlertSelected(selectedTxt);
    }
}
