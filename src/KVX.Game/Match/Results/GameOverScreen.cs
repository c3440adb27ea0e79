/*
 * Shows the result of a match with both innings in brief, and leads on to the scorecards, the
 * earnings and the way out. Hide(false) opens the page: the first time it decides the result,
 * shows the page and then settles the match through Settlement and MatchEarnings. Result marks
 * that this has happened, so later openings pay nothing again. Announce supplies tournament news,
 * which changes the headline and the text of the continue button.
 */
using KVX.Match.Flow;
using KVX.Match.Rules;
using KVX.Net;
using KVX.Screens;
using KVX.Setup.Tournaments;

namespace KVX.Match.Results;

/// <summary>The result, with both innings in brief. Showing it for the first time settles the match.</summary>
public sealed class GameOverScreen : Page
{
    public static GameOverScreen? instance => Scene.Current.Find<GameOverScreen>();

    /// <summary>Null until the match has been settled.</summary>
    public MatchResult? Result { get; private set; }

    /// <summary>What the match has meant for its tournament, with the texts that the web edition posts.</summary>
    public TournamentNews? Tournament { get; private set; }

    /// <summary>
    /// A tournament without news yet counts as still running.
    /// </summary>
    string ContinueText => Tournament is { IsOver: true } ? "HOME" : CONTROLLER.IsTournament ? "NEXT MATCH" : "MENU";

    public static string GetScore(TeamInfo team) => $"{Figures.Total(team)} in {Figures.Overs(team.currentMatchBalls)} Overs";

    /// <summary>
    /// Hide(false) is the call that shows the page.
    /// </summary>
    public void Hide(bool hide)
    {
        if (hide) Hide();
        else
        {
            CONTROLLER.gameCompleted = true;
            // Read before Result is set, since afterwards a first showing could not be told from a
            // later one.
            bool isFirstShowing = Result is null;
            if (isFirstShowing) Result = MatchResult.Decide();
            Return();
            if (isFirstShowing) UpdateGameOver(Result!);
        }
    }

    /// <summary>Comes back from a scorecard or the earnings.</summary>
    public void Return()
    {
        // Sets the action again because LinkTo made it idle when the player left this page.
        GameModel.instance?.action = MatchAction.GameOver;
        Show();
    }

    /// <summary>
    /// The headline and the button text are worked out in Build, so the news would not appear
    /// without a rebuild.
    /// </summary>
    public void Announce(TournamentNews news)
    {
        Tournament = news;
        Rebuild();
    }

    public void GameQuit()
    {
        // Only closing the earnings sends the answer to a challenge on the web, so the way out leads through them.
        if (Edition.Visit == WebVisit.AnswerChallenge)
        {
            // Closing the earnings on such a visit does not come back here, so the lines below do
            // not run for it.
            LinkTo(() => MatchEarnings.instance?.ShowMe());
            return;
        }

        GameModel.instance?.action = MatchAction.Idle;
        GameModel.instance?.Exit.GameQuitted();
        RetryAllowance.Withdraw();
    }

    protected override Widget Build()
    {
        // The side that batted first stands on the left. Each innings pairs the batting side with
        // the other side's bowlers.
        var (first, second) = CONTROLLER.meFirstBatting == 1
            ? (CONTROLLER.myTeamIndex, CONTROLLER.opponentTeamIndex)
            : (CONTROLLER.opponentTeamIndex, CONTROLLER.myTeamIndex);
        return Screen(
            "",
            back: null,
            Headline(Result ?? MatchResult.Decide()),
            Row(Innings(first, second), Innings(second, first)).Gap(16).AlignItems(Align.Stretch).Grow(),
            ButtonRow(
                SecondaryButton("Batting", () => LinkTo(() => BattingScoreCard.instance?.Hide(false)), "cricket"),
                SecondaryButton("Bowling", () => LinkTo(() => BowlingScoreCard.instance?.Hide(false)), Icons.Ball),
                SecondaryButton("Earnings", () => LinkTo(() => MatchEarnings.instance?.ShowMe()), Icons.Points),
                Spacer(),
                PrimaryButton(ContinueText, GameQuit).WithKey("S")));
    }

    /// <summary>
    /// The order matters. Settle records the points for a win, and SetMatchEarnings then adds them
    /// into the match total on which the online bonus is reckoned. Called the other way round, a
    /// win would be missing from both.
    /// </summary>
    void UpdateGameOver(MatchResult result)
    {
        OfflineNotice.ShowIfDue();
        Settlement.Settle(result);
        MatchEarnings.instance?.SetMatchEarnings();
        // The answer to a web challenge is sent by MatchEarnings when it closes, so it is not sent
        // from here as well.
        if (!Edition.IsWeb || Edition.Visit == WebVisit.AnswerChallenge) return;
        // Read after settling. Without tournament news an empty record stands in.
        var stored = Tournament?.Stored ?? new();
        PHPIntegrator.instance?.SendGameOverData(result.Short, stored.TournamentStageStr, stored.VODPointsTable);
    }

    Box Headline(MatchResult result)
    {
        var (icon, colours) = result.Verdict switch
        {
            Verdict.Won => ("trophy", Palette.GoldTile),
            Verdict.Tied => ("scale-balance", Palette.BlueTile),
            _ => ("handshake", Palette.NavyTile),
        };
        // A reworded headline may hold a line break: the first part becomes the title and the
        // second a smaller heading. With three or more parts just the first is shown.
        string[] lines = (Tournament?.Reword(result.Headline) ?? result.Headline).Split('\n');
        // Empty when nobody on the chosen side has earned a point, and the medal row is then left
        // out.
        string award = BestPlayers.DecideManOfTheMatch(result.Verdict);
        return Row(
                Icon(icon, 72),
                Column(
                    Title(lines[0]).FontSize(Tournament is { Line: not "" } ? 32 : 42).Verbatim().Shadowed(),
                    lines is [_, var second] ? Heading(second).FontSize(22) : null,
                    award == "" ? null : Row(Icon("medal", 22), Text(award).FontSize(22).Verbatim()).Gap(6)).Gap(0).Grow())
            .Gap(24).Height(108).Pad(28, 0).Background(colours, Palette.PanelRadius).Shadow().Enters(Entrance.Pop, 0.1f);
    }

    static Box Innings(int battingIndex, int bowlingIndex)
    {
        var (batting, bowling) = (CONTROLLER.TeamList[battingIndex], CONTROLLER.TeamList[bowlingIndex]);
        var header = Row(
            TeamLook.Emblem(battingIndex, 30), Heading(batting.teamName).Verbatim().Grow(), Text(GetScore(batting)).FontSize(22));
        return Column(
                header.Height(56).Pad(16, 0).InColoursOf(battingIndex, Corners.Top(Palette.PanelRadius)),
                Best("cricket", BestPlayers.TopBatsmen(batting), BattingFigures),
                Divider(),
                Best(Icons.Ball, BestPlayers.TopBowlers(bowling), BowlingFigures))
            .Gap(0).Grow().Background(Palette.PanelSurface);
    }

    /// <summary>
    /// With no players to list, the icon stands alone.
    /// </summary>
    static Box Best(string icon, IEnumerable<PlayerInfo> players, Func<PlayerInfo, string> figures)
    {
        var lines = players.Select(Widget (player) => Row(Text(player.ScoreboardName).Verbatim().Grow(), Text(figures(player))));
        return Row(
                Icon(icon, 32).Tint(Palette.Muted),
                Column(lines).Gap(6).Grow())
            .Gap(20).Pad(24, 0).Grow();
    }

    /// <summary>
    /// A batsman with 45 not out from 30 balls reads 45*(30).
    /// </summary>
    static string BattingFigures(PlayerInfo player)
    {
        var bat = player.BatsmanList;
        return $"{InGold($"{bat.RunsScored}{(bat.Status == Wickets.NotOut ? "*" : "")}")}({bat.BallsPlayed})";
    }

    /// <summary>
    /// Wickets come first: 3-24 is three wickets for 24 runs.
    /// </summary>
    static string BowlingFigures(PlayerInfo player) => $"{InGold(player.BowlerList.Wicket)}-{player.BowlerList.RunsGiven}";

    /// <summary>
    /// The action is made idle before the next page opens, because that page may set its own, as
    /// the earnings do. The other way round would wipe it out.
    /// </summary>
    void LinkTo(Action open)
    {
        GameModel.instance?.action = MatchAction.Idle;
        Hide();
        open();
    }
}
