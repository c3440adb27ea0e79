using KVX.Menus.Hub;
using KVX.Menus.Landing;
using KVX.Net.Xml;

namespace KVX.Menus.Help;

/// <summary>The landing page's help: a section for each feature of the game.</summary>
[InMenus]
public sealed class HelpPageScript() : MenuPage(KeyRank.LandingHelpPanel)
{
    readonly ScrollList scrollList = Scroll();

    public static HelpPageScript? instance => Scene.Current.Find<HelpPageScript>();

    /// <param name="helpFrom">The topic of the section to start at. Any other text starts at the top.</param>
    public void PopulateHelpContent(string helpFrom)
    {
        var sections = XMLParser.Parse(Assets.ReadText("help/landing.xml")).Child("helpPage")?.Children("content").ToList() ?? [];
        scrollList.SetChildren(sections.Select(section => HelpSections.Make(section.Attribute("title") ?? "", section.Text)));
        ShowMe();
        scrollList.ScrollTo(sections.FindIndex(section => section.Attribute("topic") == helpFrom));
    }

    public void CloseHelp()
    {
        HideMe();
        scrollList.Clear();
        LandingPage.instance?.Show();
        LandingPage.instance?.showUI();
    }

    public override void BackKeySelected() => CloseHelp();

    protected override Widget Build() => Frame("Help", scrollList);
}
