/*
 * Drops an update notice into view and offers to close it or open the store link. Update moves
 * landed from 0 to 1, which drives both the position and the buttons.
 */
using KVX.Core.Startup;

namespace KVX.Menus.Popups;

/// <summary>An update panel that bounces in from above. Its buttons work once it has landed.</summary>
public sealed class AppUpdateScript : Page
{
    const float DropSeconds = 1;

    float landed;

    protected override void OnCreate() => Show();

    protected override void Update() => landed = Math.Min(1, landed + Time.Delta / DropSeconds);

    /// <summary>
    /// At landed 0 the panel sits one canvas height above its place, and at 1 the offset is 0.
    /// </summary>
    protected override Widget Build() => Popup(
            PopupParts.ChangeList(CONTROLLER.updateDescription),
            ButtonRow(SecondaryButton("Close", destoryMe), PrimaryButton("Update now", goToStore)).EnabledWhen(() => landed >= 1))
        .Bind(popup => popup.Main.Offset = new Vector2(0, -Canvas.Height * (1 - Ease.OutBounce.At(landed))));

    static void goToStore() => Links.Open(CONTROLLER.updateAppLink);

    void destoryMe()
    {
        // Reports the answer before the panel goes. Opening the store does neither, so the panel
        // stays up.
        AlertAnswers.AlertSelected("CLOSE");
        Destroy();
    }
}
