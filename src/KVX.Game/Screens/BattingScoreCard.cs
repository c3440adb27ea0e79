/*
 * Tabulates a side's innings with one row for each player in the team's list, and tells the base
 * card which side batted in an innings and where to go next. Opening the card disables the run
 * button and hides the cancel button. Closing it only asks for the banner advertisement and does
 * not restore those buttons.
 */
using KVX.Match;
using KVX.Match.Rules;
using KVX.Store;

namespace KVX.Screens;

/// <summary>A side's innings, batsman by batsman.</summary>
/// <param name="buttons">The batsmen's run buttons, which the card takes down while it is open.</param>
public sealed class BattingScoreCard(BattingControls buttons) : ScoreCard("Batting", KeyRank.BattingScoreCard)
{
    public static BattingScoreCard? instance => Scene.Current.Find<BattingScoreCard>();

    public override void Hide(bool hide)
    {
        base.Hide(hide);
        if (hide) AdIntegrate.instance?.showTheBannerAd();
        else
        {
            buttons.EnableRun(false);
            buttons.hideCancelBtn();
        }
    }

    protected override int SideOf(int innings) => BattingSideOf(innings);

    protected override void PlayOn() => GameModel.instance?.Flow.ShowBowlingScoreCard();

    protected override TableView DisplayList(int team)
    {
        // AddBatsman fills these eight columns by position, so a change of order here must be made
        // there too.
        var table = Table(
            TextColumn("Batsman"), TextColumn("", 1.3f, muted: true), NumberColumn("Runs", 56),
            NumberColumn("Balls", 64, muted: true), NumberColumn("4s", 48, muted: true), NumberColumn("6s", 48, muted: true),
            NumberColumn("SR", 60, muted: true), NumberColumn("FOW", 60, muted: true));
        foreach (var player in CONTROLLER.TeamList[team].PlayerList) AddBatsman(table, player);
        return table;
    }

    /// <summary>
    /// A player with an empty status gets a muted name and no figures. One who is not out is
    /// highlighted, with his FOW left blank.
    /// </summary>
    static void AddBatsman(TableView table, PlayerInfo player)
    {
        var bat = player.BatsmanList;
        bool isIn = bat.Status == Wickets.NotOut;
        if (bat.Status == "") table.AddRow(NameOf(player).Tint(Palette.Muted));
        else
        {
            table.AddRow(
                NameOf(player), bat.Status, bat.RunsScored, bat.BallsPlayed, bat.Fours, bat.Sixes, Figures.GetStrikeRate(bat),
                isIn ? null : bat.FOW).Highlighted(isIn);
        }
    }
}
