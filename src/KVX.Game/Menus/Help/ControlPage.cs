using KVX.Menus.Hub;
using KVX.Menus.Pages;
using KVX.Store;

namespace KVX.Menus.Help;

/// <summary>Pictures of how to bat, run and bowl with the mouse, the keyboard or a touch screen.</summary>
public sealed class ControlPage() : PassingPage(KeyRank.ControlPage)
{
    readonly Box sheet = Stack();

    /// <summary>The web edition starts here and goes on to the points guide, so there is no way back.</summary>
    static bool IsFirstPage => Edition.IsWeb && !SideTrip.IsInMatch;

    /// <param name="device">"mouse", "keyboard" or "touch".</param>
    public static void Open(string device)
    {
        CONTROLLER.controlPageKeyOrTouch = device;
        Scene.Spawn<ControlPage>();
    }

    public override void ShowMe()
    {
        SwapControls(CONTROLLER.controlPageKeyOrTouch);
        Show();
        (BackKeyEnable, ContinueKeyEnable) = (!IsFirstPage, IsFirstPage);
    }

    public override void HideMe()
    {
        AdIntegrate.instance?.showTheBannerAd();
        CONTROLLER.controlPageKeyOrTouch = "mouse";
        base.HideMe();
    }

    public override void BackKeySelected()
    {
        HideMe();
        Scene.Spawn<HelpPage>();
    }

    public override void KeySSelected()
    {
        HideMe();
        EarnPoints.instance?.ShowMe();
    }

    protected override void OnStart() => AdIntegrate.instance?.hideTheBannerAd();

    protected override Widget Build()
    {
        // Without a keyboard or a mouse only the touch controls remain, under a caption of their own.
        bool hasChoice = CONTROLLER.TargetPlatform is "web" or "standalone";
        string[] devices = hasChoice ? ["mouse", "keyboard", "touch"] : ["touch"];
        var choice = Segmented(hasChoice ? devices : ["CONTROLS"], i => SwapControls(devices[i]),
            Array.IndexOf(devices, CONTROLLER.controlPageKeyOrTouch));
        return Screen("Controls", IsFirstPage ? null : BackKeySelected, sheet.Grow())
            .Corner(
                choice.Width(hasChoice ? 360 : 160),
                IsFirstPage ? PrimaryButton("Continue", KeySSelected).Height(44).WithKey("S") : null)
            .Margins(24, 16);
    }

    void SwapControls(string device)
    {
        CONTROLLER.controlPageKeyOrTouch = device;
        sheet.SetChildren(device switch
        {
            "mouse" => ControlSheets.Pointer(isTouch: false),
            "touch" => ControlSheets.Pointer(isTouch: true),
            _ => ControlSheets.Keyboard(),
        });
    }
}
