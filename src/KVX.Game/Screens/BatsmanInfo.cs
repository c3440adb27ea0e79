/*
 * Fills the shared card with the batsman's status and a panel of his innings figures.
 */
namespace KVX.Screens;

/// <summary>The figures of a batsman who is walking off.</summary>
public sealed class BatsmanInfo : BatsmanCard
{
    public static BatsmanInfo? instance => Scene.Current.Find<BatsmanInfo>();

    protected override Label Detail(BatsmenInfo batsman) => Text(batsman.Status).Tint(Palette.Wicket.Lighter(0.35f));

    /// <summary>
    /// The panel rounds only its right corners because it ends the row, as the flag rounds the left
    /// ones at the start.
    /// </summary>
    protected override Widget Statistics(BatsmenInfo batsman) =>
        Row(
            Stat("Runs", Figure($"{batsman.RunsScored}").Tint(Palette.Gold)),
            Stat("Balls", $"{batsman.BallsPlayed}"),
            Stat("Fours", $"{batsman.Fours}"),
            Stat("Sixes", $"{batsman.Sixes}"),
            Stat("Strike rate", Figures.GetExactStrikeRate(batsman)))
        .Gap(28).Pad(28, 0).Stretch().Background(Palette.Raised, Corners.Right(Palette.PanelRadius));
}
