/*
 * Offers three tiles and a way back. Controls, Instructions and Back go through LeaveFor, which
 * closes this page before it opens the next; Feedback calls its link directly and leaves the page
 * open.
 */
using KVX.Menus.Hub;
using KVX.Menus.Pages;
using KVX.Store;

namespace KVX.Menus.Help;

/// <summary>The way to the controls, the instructions and feedback, from the league menu or a paused match.</summary>
public sealed class HelpPage() : PassingPage(KeyRank.HelpPage)
{
    public override void BackKeySelected() => LeaveFor(SideTrip.Return);

    protected override Widget Build() => Frame(
        "Help",
        Row(
                Tile("Controls", "gamepad-variant", Palette.BlueTile, OpenControls),
                Tile("Instructions", "book-open-variant", Palette.PurpleTile, OpenInstructions),
                Tile("Feedback", "email-fast", Palette.GreenTile, MakerLinks.sendFeedback))
            .Gap(24).Grow());

    void OpenControls() => LeaveFor(() => ControlPage.Open(CONTROLLER.TargetPlatform is "ios" or "android" ? "touch" : "mouse"));

    void OpenInstructions() => LeaveFor(() => Scene.Spawn<IntructionsPage>());

    public override void HideMe()
    {
        AdIntegrate.instance?.showTheBannerAd();
        base.HideMe();
    }

    /// <summary>
    /// Hiding comes first because HideMe brings the banner ad back, and ControlPage hides it again
    /// when it starts.
    /// </summary>
    void LeaveFor(Action open)
    {
        HideMe();
        open();
    }
}
