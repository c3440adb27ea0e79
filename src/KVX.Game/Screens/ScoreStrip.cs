/*
 * Lays out the bar at the foot of the match once, then leaves its parts to refresh themselves:
 * they read CONTROLLER and the batting team through callbacks, and redraw when the value they
 * watch changes. Layout takes the message, target and free-hit widgets from its caller, which
 * keeps control of their text and of when they show.
 */
using KVX.Match;

namespace KVX.Screens;

/// <summary>The bar along the foot of the match: team, total, batsmen, this over, and the target or the free hit.</summary>
static class ScoreStrip
{
    const float Width = 948, Height = 56, Radius = Palette.ControlRadius;
    const int LongestName = 10;

    static TeamInfo Batting => CONTROLLER.BattingTeam;

    public static Widget Layout(Label message, Label target, Widget freeHit)
    {
        // The number of ball cells is fixed here from totalBallInOver; their row grows into the
        // width that the other parts leave.
        var bar = Row(
            Team(),
            Total(),
            Column(Batsman(onStrike: true), Batsman(onStrike: false)).Gap(0).Justify(Align.Centre).Width(224).Pad(12, 0, 20, 0)
                .Stretch().Background(Palette.Navy),
            Row(Enumerable.Range(0, CONTROLLER.totalBallInOver).Select(Ball)).Gap(6).Justify(Align.Centre).Grow(),
            End(target.FontSize(22), Palette.GoldFill).Tint(Palette.Night),
            End(freeHit, Palette.Good));
        return Column(
                message.MinWidth(200).Height(30).Pad(24, 0).Background(Palette.Navy, Corners.Top(Radius)),
                bar.Gap(0).Sized(Width, Height).Background(Palette.Night, Radius).Shadow())
            .Gap(0).AlignItems(Align.Centre).At(Anchor.Bottom, 0, 14);
    }

    static Widget End(Widget badge, Brush fill) =>
        badge.MinWidth(116).Pad(14, 0).TextCentre().Stretch().Background(fill, Corners.Right(Radius));

    static Box Team() => Row().Gap(8).Pad(14, 0).Stretch().OnChange(() => CONTROLLER.BattingTeamIndex, (box, team) =>
        box.InColoursOf(team, Corners.Left(Radius))
            .SetChildren(TeamLook.Flag(team, 28), Heading(TeamLook.Abbreviation(Batting))));

    /// <summary>
    /// Watches runs and wickets together, so that a wicket without a run redraws the figure too.
    /// </summary>
    static Box Total() => Row(
            Figure().Showing(() => (Batting.currentMatchScores, Batting.currentMatchWickets), _ => Figures.Total(Batting)),
            Text().Showing(() => Batting.currentMatchBalls, _ => Figures.OversFaced(Batting)).FontSize(18).Tint(Palette.Muted))
        .Justify(Align.Centre).Width(228);

    /// <summary>
    /// The rows stand for the two roles, not for two men: when the strike changes, the names swap
    /// rows. The non-striker's icon is clear rather than absent, which keeps both names aligned. An
    /// index with no player gives an empty name and 0(0).
    /// </summary>
    static Box Batsman(bool onStrike)
    {
        return Row(
                Icon("play", 16).Tint(onStrike ? Palette.Gold : Colour.Clear),
                Text().Showing(() => Player()?.ScoreboardName ?? "", name => name[..Math.Min(name.Length, LongestName)])
                    .FontSize(19).Verbatim().Grow(),
                Text().Showing(Innings, innings => $"{innings.Runs}({innings.Balls})").FontSize(19))
            .Gap(2).Tint(onStrike ? Palette.White : Palette.Muted);

        PlayerInfo? Player() => AtTheCrease(onStrike ? CONTROLLER.StrikerIndex : CONTROLLER.NonStrikerIndex);

        (int Runs, int Balls) Innings() => Player()?.BatsmanList is { } bat ? (bat.RunsScored, bat.BallsPlayed) : default;
    }

    // The scorer sends the next man in at once, but he is not shown before the last has walked off.
    static PlayerInfo? AtTheCrease(int index) => Batting.PlayerList.ElementAtOrDefault(
        GameModel.instance?.Innings is { IsWicketBall: true } innings && index == innings.NewBatsmanIndex
            ? innings.batsmanOutIndex
            : index);

    /// <summary>
    /// The cell's number is its index in ballUpdate, which must hold at least totalBallInOver
    /// entries.
    /// </summary>
    static Label Ball(int number) => Badge("", Palette.Raised, 30).OnChange(() => Batting.ballUpdate[number], (cell, mark) =>
    {
        cell.Text = mark;
        // Only the exact marks 4, 6 and W have colours of their own; a 1, say, takes the lightened
        // default.
        cell.Background(mark switch
        {
            "4" => Palette.Four,
            "6" => Palette.Six,
            "W" => Palette.Wicket,
            "" => Palette.Navy,
            _ => Palette.Raised.Lighter(0.08f),
        });
        // A cell that is emptied again changes colour without the animation.
        if (mark != "") cell.Punch();
    });
}
