/*
 * Lists the points and caps of a match on two tabs, with their totals beside them.
 * SetMatchEarnings makes the sheet and pays the online bonus, so it belongs to the settling of the
 * match and must run once. ShowMe merely displays that sheet and can be called again and again.
 * HideMe closes the page and, depending on the kind of visit, sends a challenge or returns to the
 * result.
 */
using KVX.Net;
using KVX.Store;
using KVX.Store.Packs;

namespace KVX.Match.Results;

/// <summary>The page that accounts for the points and the caps of a match.</summary>
public sealed class MatchEarnings() : KeyedPage(KeyRank.MatchEarnings)
{
    /// <summary>
    /// Lets Build work before the match is settled, with no bonus and no caps for a challenge.
    /// </summary>
    EarningsSheet sheet = new(0, 0);

    public static MatchEarnings? instance => Scene.Current.Find<MatchEarnings>();

    public override bool WantsBackKey => IsShown;

    static bool SellsPoints => !Edition.IsWeb && Purse.CanBuyPoints;

    public void SetMatchEarnings()
    {
        sheet = EarningsSheet.SetMatchEarnings();
        Rebuild();
    }

    public void ShowMe()
    {
        GameModel.instance?.action = MatchAction.Earnings;
        Show();
        AdIntegrate.instance?.hideTheBannerAd();
    }

    /// <summary>
    /// The back key, the page's own way back and the Continue button all end here, so a challenge
    /// is sent whichever is used.
    /// </summary>
    public void HideMe()
    {
        // Must come first: Leave makes the action idle, and would otherwise undo the one that
        // GameOverScreen.Return sets.
        Leave();
        AdIntegrate.instance?.showTheBannerAd();
        if (Edition.Visit == WebVisit.SetChallenge) PHPIntegrator.instance?.SendChallengeToPHP();
        else if (Edition.Visit == WebVisit.AnswerChallenge) PHPIntegrator.instance?.AcceptChallengeDataToPHP();
        else GameOverScreen.instance?.Return();
    }

    public override void BackKeySelected() => HideMe();

    protected override Widget Build()
    {
        var tabs = Segmented(["Points", "Caps"]).Width(260);
        // Both tables are filled at once, and the chosen tab decides which is visible.
        var points = Table(
            TextColumn(""), NumberColumn("Count", muted: true), NumberColumn("Each", muted: true),
            NumberColumn("Total Points", 120));
        var caps = Table(TextColumn(""), NumberColumn("Total Caps", 120)).HeaderColour(Palette.Six);
        foreach (var row in sheet.PointsRows()) Emphasise(points.AddRow(row.Description, row.Count, row.Each, row.Total), row);
        foreach (var row in sheet.CapsRows()) Emphasise(caps.AddRow(row.Description, row.Total), row);

        return Screen(
                "",
                HideMe,
                Row(
                    Stack(points.ShownWhen(() => tabs.Selected == 0), caps.ShownWhen(() => tabs.Selected == 1)).Grow(),
                    Column(
                        Total("Points", Icons.Points, sheet.TotalPoints, Palette.GoldTile),
                        Total("Caps", Icons.Caps, sheet.TotalCaps, Palette.PurpleTile)).Gap(16).Width(220))
                .Gap(16).AlignItems(Align.Stretch).Grow(),
                ButtonRow(
                    SellsPoints ? SecondaryButton("Get more points", PointsPurchase, "cart") : null,
                    Spacer(),
                    PrimaryButton("Continue", HideMe).WithKey("S")))
            .Corner(tabs);
    }

    /// <summary>
    /// Tints the last cell, which holds the total in both tables. A column added after it would
    /// take the tint instead.
    /// </summary>
    static void Emphasise(TableRow line, TabDetails row) =>
        line.Children[^1].Tint(row.Total > 0 ? Palette.Gold : Palette.Muted);

    static Box Total(string name, string icon, int amount, Brush colours) =>
        Centred(Icon(icon, 48), Figure($"{amount}").FontSize(60), Heading(name)).Gap(0).Enters(Entrance.Pop, 0.15f)
            .Background(colours, Palette.PanelRadius).Shadow();

    void PointsPurchase()
    {
        if (Edition.IsWeb)
        {
            LoadingPage.Open("Please wait...");
            PHPIntegrator.instance?.CallHostPage(PageFunctions.Purchase);
            return;
        }
        // Leaves without HideMe, so going to the shop neither reopens the result nor brings back
        // the banner.
        Leave();
        PurchasePage.Open();
    }

    void Leave()
    {
        GameModel.instance?.action = MatchAction.Idle;
        Hide();
    }
}
