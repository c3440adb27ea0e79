/*
 * Picks a help document as the page is created, loads it through DocumentReader, and shows each
 * entry of CONTROLLER.HelpText as a titled section.
 */
using KVX.Menus.Hub;
using KVX.Net.Xml;
using KVX.Store;

namespace KVX.Menus.Help;

/// <summary>The written instructions for this platform.</summary>
public sealed class IntructionsPage() : PassingPage(KeyRank.IntructionsPage)
{
    const string DesktopText = "help/standalone_free.xml";

    public override void BackKeySelected()
    {
        HideMe();
        Scene.Spawn<HelpPage>();
    }

    public override void HideMe()
    {
        AdIntegrate.instance?.showTheBannerAd();
        base.HideMe();
    }

    protected override void OnCreate()
    {
        // Loaded before base.OnCreate, so the text is there when Build reads it. A platform with
        // no document of its own gets the desktop text.
        var own = $"help/{DocumentName()}.xml";
        DocumentReader.LoadHelpText(Assets.ReadText(File.Exists(Assets.PathOf(own)) ? own : DesktopText));
        base.OnCreate();
    }

    protected override Widget Build() =>
        Frame("Instructions", Scroll(CONTROLLER.HelpText.Select(entry => HelpSections.Make(entry.title, entry.desc))));

    /// <summary>
    /// "android" gives "android_free"; only the web name carries the store.
    /// </summary>
    static string DocumentName() => CONTROLLER.TargetPlatform == "web"
        ? $"web_{CONTROLLER.STORE}_{(Edition.IsWeb ? CONTROLLER.gameMode : "free")}"
        : $"{CONTROLLER.TargetPlatform}_free";
}
