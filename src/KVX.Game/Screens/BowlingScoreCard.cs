/*
 * Shows a side's bowling figures and lets the user pick the next bowler by clicking a row.
 * BowlerRotation decides who may be chosen, and the rows read its state back to show the choice.
 * When play goes on, the chosen row becomes the match's current bowler.
 */
using KVX.Match;
using KVX.Match.Results;

namespace KVX.Screens;

/// <summary>A side's bowling figures. Between overs the next bowler is chosen here.</summary>
public sealed class BowlingScoreCard() : ScoreCard("Bowling", KeyRank.BowlingScoreCard)
{
    const float BarredOpacity = 0.5f;

    BowlerRotation? rotation;

    public static BowlingScoreCard? instance => Scene.Current.Find<BowlingScoreCard>();

    /// <summary>
    /// Built on first use. The rotation captures the bowling side as it is created, so
    /// ResetBowlingCard has to come after the sides change over.
    /// </summary>
    public BowlerRotation Rotation => rotation ??= new BowlerRotation();

    /// <summary>Starts an innings with the side that now bowls.</summary>
    public void ResetBowlingCard() => rotation = new BowlerRotation();

    public override void Hide(bool hide)
    {
        if (!hide) GameOverScreen.instance?.Hide(true);
        base.Hide(hide);
    }

    protected override int SideOf(int innings) => BowlingSideOf(innings);

    protected override void PlayOn()
    {
        // With no bowler chosen the row is -1, which ChosenPlayer cannot look up. Otherwise it
        // turns the card's row into an index in the team's list.
        if (Rotation.currentBowler >= 0) CONTROLLER.CurrentBowlerIndex = Rotation.ChosenPlayer;
        GameModel.instance?.Flow.ShowScoreCard();
        PreviewScreen.instance?.HidePowerIcon();
    }

    protected override TableView DisplayList(int team)
    {
        var side = CONTROLLER.TeamList[team];
        var table = Table(
            TextColumn("Bowler"), TextColumn("", muted: true), NumberColumn("Overs", 60),
            NumberColumn("Mdns", 56, muted: true), NumberColumn("Runs", 56), NumberColumn("Wkts", 56),
            NumberColumn("Econ", 64, muted: true));
        table.RowHeight = (32, 76);
        // The rotation numbers its rows from this same list, so row is what it expects, while
        // index finds the player.
        foreach (var (row, index) in BowlerRotation.GetBowlersInTeam(side).Index())
        {
            var player = side.PlayerList[index];
            var ball = player.BowlerList;
            var line = table.AddRow(
                NameOf(player), Figures.GetBowlerType(ball), Figures.Overs(ball.BallsBowled), ball.Maiden, ball.RunsGiven,
                ball.Wicket, Figures.GetEconRate(ball));
            // Only the side now bowling, in an unfinished match, has rows that can be clicked.
            if (team == CONTROLLER.BowlingTeamIndex && !CONTROLLER.gameCompleted) FollowRotation(line, row);
        }
        return table;
    }

    void FollowRotation(TableRow line, int row) => line.OnClick(() => Rotation.BowlerSelected(row)).Bind(_ =>
    {
        line.IsHighlighted = row == Rotation.currentBowler;
        line.IsSolid = Rotation.CanSelect(row);
        line.Opacity = Rotation.IsBarred(row) ? BarredOpacity : 1;
    });
}
