/*
 * Shows the earnings guide as a table with a tab for points and one for caps. Display takes its
 * rows from EarningsGuide and sets showsCaps, which the title and the selected tab follow. Escape
 * leads back to the controls, S or Continue on to the settings.
 */
using KVX.Menus.Help;
using KVX.Menus.Hub;

namespace KVX.Menus.Pages;

/// <summary>The guide to points and caps, which the web edition shows between its controls and its settings.</summary>
[InMenus]
public sealed class EarnPoints() : MenuPage(KeyRank.EarnPoints)
{
    readonly TableView table = Table(TextColumn(""), NumberColumn("", 120)).With(rows => rows.Header.Visible = false);
    bool showsCaps;

    public static EarnPoints? instance => Scene.Current.Find<EarnPoints>();

    public override void ShowMe()
    {
        // Each showing starts on the points tab, with rows worked out afresh for the current mode.
        Display(0);
        base.ShowMe();
    }

    public override void BackKeySelected()
    {
        HideMe();
        ControlPage.Open("mouse");
    }

    public override void KeySSelected()
    {
        HideMe();
        Scene.Spawn<SettingsPage>();
    }

    protected override Widget Build() => Frame(
            "",
            Tabs(["Points", "Caps"], Display).Following(() => showsCaps ? 1 : 0),
            table,
            ButtonRow(Spacer(), PrimaryButton("Continue", KeySSelected).WithKey("S")))
        .Titled(() => showsCaps ? "Caps" : "Points").Margins(200);

    void Display(int tab)
    {
        showsCaps = tab == 1;
        // The table is reused between tabs, so the old rows must go or the lists would pile up.
        table.ClearRows();
        foreach (var (feat, amount) in showsCaps ? EarningsGuide.Caps() : EarningsGuide.Points())
            table.AddRow(feat, Row(Text($"{amount}"), Icon(showsCaps ? Icons.Caps : Icons.Points, 20).Tint(Palette.Gold)).Gap(6));
    }
}
