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
                Tile("Controls", "gamepad-variant", Palette.BlueTile, OpenControls, "Bat, run and bowl at a glance"),
                Tile("Instructions", "book-open-variant", Palette.PurpleTile, OpenInstructions, "How the game works"),
                Tile("Feedback", "email-fast", Palette.GreenTile, MakerLinks.sendFeedback, "Tell us what you think"))
            .Gap(24).Grow());

    void OpenControls() => LeaveFor(() => ControlPage.Open(CONTROLLER.TargetPlatform is "ios" or "android" ? "touch" : "mouse"));

    void OpenInstructions() => LeaveFor(() => Scene.Spawn<IntructionsPage>());

    void LeaveFor(Action open)
    {
        AdIntegrate.instance?.showTheBannerAd();
        HideMe();
        open();
    }
}
