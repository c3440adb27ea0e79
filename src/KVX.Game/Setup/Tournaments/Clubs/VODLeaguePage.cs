/*
 * Lists the club league's fixtures and makes the next one the current match.
 * CONTROLLER.GroupMatchID drives the page: it is both the number of matches played and the index
 * of the next, so it picks the sides, the opening page and the look of each card. Results come
 * from one string joined by '&', in fixture order. The banner ad is hidden while the page is up
 * and comes back when it is hidden.
 */
using KVX.Menus.Hub;
using KVX.Store;
using static KVX.Setup.SetupParts;

namespace KVX.Setup.Tournaments.Clubs;

/// <summary>The 45 fixtures of the club league on four pages, open at the next one.</summary>
[InMenus("VODLeaguePage", Delay = 0.05f)]
public sealed class VODLeaguePage() : ClubStagePage(KeyRank.VODLeaguePage)
{
    const int FixturesOnPage = 12;

    public static VODLeaguePage? instance => Scene.Current.Find<VODLeaguePage>();

    protected override bool IsStageOver => ClubTournament.IsLeagueOver;

    /// <summary>
    /// The club can be changed only until a stage has been stored. After that the back key leads to
    /// the hub.
    /// </summary>
    protected override MenuPage? ChoicePage => TournamentStore.HasStage ? null : VODTournamentMenu.instance;

    // With a match left unfinished the hub opens on the stage as it is.
    protected override bool ReloadsStageOnBack => base.ReloadsStageOnBack && !AutoSave.Exists;

    public override void ShowMe()
    {
        base.ShowMe();
        AdIntegrate.instance?.hideTheBannerAd();
    }

    public override void HideMe()
    {
        base.HideMe();
        AdIntegrate.instance?.showTheBannerAd();
    }

    public override void ReturnFromToss()
    {
        // When the user had taken a side in a match between other clubs, myTeamIndex is not his
        // own club, and he returns to the page where he took it.
        if (CONTROLLER.myTeamIndex == CONTROLLER.VODMyTeamIndex) ShowMe();
        else VODLeagueRound.instance?.ShowMe();
    }

    protected override void SetNextMatch()
    {
        // After the last fixture GroupMatchID points past the end, so the sides are left alone.
        if (!IsStageOver) ClubTournament.SetCurrentMatch(ClubTournament.SidesOf(CONTROLLER.GroupMatchID));
    }

    protected override Widget Build()
    {
        string[] results = CONTROLLER.storedLeagueResult.Split('&');
        // Fixtures without a stored result get an empty string.
        var fixtures = Enumerable.Range(0, ClubTournament.Fixtures).Select(i => Fixture(i, results.ElementAtOrDefault(i) ?? ""));
        // 45 fixtures in twelves make three full pages and one of nine.
        var pager = Pager(fixtures.Chunk(FixturesOnPage).Select(page => Column(Grid(2, page).Gap(8))));
        // Whole division finds the page: match index 30 is on page 2, the third. With all 45
        // played it gives 3, the last.
        pager.ScrollTo(CONTROLLER.GroupMatchID / FixturesOnPage);
        return Frame(
                "",
                Panel(pager.Grow(), Dots(pager)).Gap(8).Pad(12).Grow(),
                StageFooter(SecondaryButton("Points table", () => GoTo(PointsTable.instance), "format-list-numbered")))
            .Margins(48);
    }

    static Box Fixture(int index, string result)
    {
        var (a, b) = ClubTournament.SidesOf(index);
        bool isNext = index == CONTROLLER.GroupMatchID, isPlayed = index < CONTROLLER.GroupMatchID;
        Widget words = isPlayed
            ? Text(result).FontSize(17).Wrapped().TextCentre().Tint(Palette.Muted)
            : Row(Club(a).TextRight(), Text("Vs").Tint(Palette.Cyan), Club(b));
        var card = Card(words.Grow()).Gap(6).Pad(12, 0).Height(57);
        return isNext ? card.Background(Palette.ChosenSurface).Border(Palette.Gold, 2)
            : isPlayed ? card.Background(Palette.Night with { A = 0.6f })
            : card;
    }

    static Label Club(int team) =>
        Text(NameOf(team)).FontSize(20).Grow().Tint(team == CONTROLLER.VODMyTeamIndex ? Palette.Gold : Palette.White);
}
