/*
 * Runs the cycle of a scorecard page, while a subclass supplies the table, the side it lists and
 * the step that follows in play. Hide(false) picks the current innings and rebuilds the page;
 * after that a tab only refills the sheet and total boxes through SwapScorecard. Continue hides
 * the page and chooses where to go from the state of the match.
 */
using KVX.Match;
using KVX.Match.Results;

namespace KVX.Screens;

/// <summary>What the two scorecards share: a tab for each innings, the total, and the way out.</summary>
public abstract class ScoreCard(string title, KeyRank rank) : KeyedPage(rank)
{
    readonly OnlineSync onlineSync = new();
    readonly Box sheet = Stack().Grow();
    readonly Box total = Row().Gap(16);
    int shownInnings;

    /// <summary>
    /// On the way to an over the page leaves the back key alone, and its button is labelled S
    /// instead of Esc.
    /// </summary>
    public override bool WantsBackKey => IsShown && IsConsulted;

    /// <summary>It was opened from the pause menu or the result, and not on the way to an over.</summary>
    protected static bool IsConsulted => CONTROLLER.gameCompleted || GameModel.instance?.isGamePaused == true;

    /// <summary>A challenge has only one innings here.</summary>
    static bool HasTabs => !CONTROLLER.IsChallenge;

    public virtual void Hide(bool hide)
    {
        onlineSync.hideMe();
        if (!hide)
        {
            // Set before Rebuild, since Build fills the sheet from it; a tab picked at an earlier
            // opening is forgotten.
            shownInnings = CONTROLLER.currentInnings;
            Rebuild();
            if (GameModel.instance?.isGamePaused != true) onlineSync.checkInternet();
        }
        SetShown(!hide);
    }

    public override void BackKeySelected() => Continue();

    public void Continue()
    {
        Hide(true);
        // Tested first because IsConsulted is also true once the match is over, and would lead to
        // the pause menu.
        if (CONTROLLER.gameCompleted) GameOverScreen.instance?.Return();
        else if (IsConsulted) PauseGameScreen.instance?.Return();
        else PlayOn();
    }

    /// <summary>
    /// Holds for innings 0 and 1 only. With currentInnings 1, innings 1 gives the batting team and
    /// innings 0 the bowling team, which batted then.
    /// </summary>
    protected static int BattingSideOf(int innings) =>
        innings == CONTROLLER.currentInnings ? CONTROLLER.BattingTeamIndex : CONTROLLER.BowlingTeamIndex;

    protected static int BowlingSideOf(int innings) => BattingSideOf(1 - innings);

    /// <summary>A player's name, with his picture in the web edition.</summary>
    protected static Box NameOf(PlayerInfo player) => Row(
        Edition.IsWeb ? Avatar(player.PlayerProfileImageTexture2D, 26) : null,
        Text(player.ScoreboardName).FontSize(20).Verbatim()).Gap(8);

    /// <summary>The team whose players are listed for an innings.</summary>
    protected abstract int SideOf(int innings);

    protected abstract TableView DisplayList(int team);

    protected abstract void PlayOn();

    protected override Widget Build()
    {
        SwapScorecard(shownInnings);
        var leave = PrimaryButton(IsConsulted ? "Back" : "Continue", Continue).WithKey(IsConsulted ? "Esc" : "S");
        return Screen(title, back: null, sheet, Row(total, Spacer(), onlineSync, leave).Gap(16))
            .Margins(PageMargin, 16)
            .Corner(HasTabs ? [Tab(0), Tab(1)] : [Tab(shownInnings)]);
    }

    Toggle Tab(int innings)
    {
        int team = SideOf(innings);
        var name = Text(CONTROLLER.TeamList[team].teamName).FontSize(18).Capitals().Verbatim().Grow();
        return ToggleCard(TeamLook.CardFlag(team, 24), name)
            .Gap(8).Sized(166, 44).Pad(10, 0).OnClick(() => SwapScorecard(innings))
            .Bind(tab => tab.IsOn = innings == shownInnings);
    }

    void SwapScorecard(int innings)
    {
        shownInnings = innings;
        var batting = CONTROLLER.TeamList[BattingSideOf(innings)];
        // The list and its colour follow SideOf, but the total is the batting side's, so a card
        // that lists bowlers shows the runs made against them.
        sheet.SetChildren(DisplayList(SideOf(innings)).HeaderColour(TeamLook.ColourOf(SideOf(innings))));
        total.SetChildren(
            Figure(Figures.Total(batting)), Text(Figures.OversFaced(batting)), Text(Figures.Extras(batting)).Tint(Palette.Muted));
    }
}
