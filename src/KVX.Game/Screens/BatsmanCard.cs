/*
 * Builds the caption that its subclasses share: flag, names, a detail line and optional figures.
 * UpdateRecord picks the batsman and rebuilds, and Build looks him up in CONTROLLER.TeamList.
 */
namespace KVX.Screens;

/// <summary>A caption along the foot of the picture that presents one batsman.</summary>
public abstract class BatsmanCard : Page
{
    (int Team, int Player) subject;

    /// <summary>
    /// Both numbers are list indexes and must be valid, since Build uses them unchecked. The
    /// figures are read during the build, so later changes need another call.
    /// </summary>
    public void UpdateRecord(int team, int player)
    {
        subject = (team, player);
        Rebuild();
    }

    public virtual void Hide(bool hide) => SetShown(!hide);

    /// <summary>The line below his name.</summary>
    protected abstract Label Detail(BatsmenInfo batsman);

    /// <summary>
    /// Null leaves the card with just the flag and the name.
    /// </summary>
    protected virtual Widget? Statistics(BatsmenInfo batsman) => null;

    protected override Widget Build()
    {
        var team = CONTROLLER.TeamList[subject.Team];
        var player = team.PlayerList[subject.Player];
        var name = Column(
            Overline(team.teamName).Verbatim(), Title(player.PlayerName).Verbatim(), Detail(player.BatsmanList)).Gap(0);
        return Overlay(
            Row(
                Stack(TeamLook.CardFlag(subject.Team, 56).At(Anchor.Centre)).Width(124).Stretch()
                    .InColoursOf(subject.Team, Corners.Left(Palette.PanelRadius)),
                name.MinWidth(260).Pad(24, 0).Enters(Entrance.FromLeft, 0.1f),
                Statistics(player.BatsmanList))
            .Gap(0).Height(104).Background(Palette.PanelSurface).At(Anchor.BottomLeft, 20, 20).Enters(Entrance.Rise));
    }
}
