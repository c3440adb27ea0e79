/*
 * Builds the career panel from three groups, results, batting and bowling, which can also be taken
 * one at a time in another figure size. A figure holds a function that reads the shared career
 * record, not a copied number, so it can follow a change such as clearStatistics while the panel
 * stands.
 */
namespace KVX.Menus.Landing;

/// <summary>The player's career figures, as the landing page and the profile show them.</summary>
public static class CareerPanel
{
    const float SmallFigures = 26;

    /// <summary>
    /// Being a property and not a field, it looks the record up at each read, so a figure still
    /// shows the right one if UserProfileList comes to give another object.
    /// </summary>
    static CareerStats Career => UserProfileList;

    /// <summary>
    /// The weights match the number of figures in each group, 3, 4 and 4 of 11 shares, so that
    /// single figures come out about equally wide.
    /// </summary>
    public static Box Make() => Panel(
        Heading("Statistics"), Row(Results(SmallFigures).Grow(3), Batting(SmallFigures).Grow(4), Bowling(SmallFigures).Grow(4)));

    public static Box Results(float figureSize) => Group(
        "Results", "trophy", Palette.Gold, figureSize,
        ("Matches", () => Career.MatchesPlayed), ("Won", () => Career.MatchesWon), ("Lost", () => Career.MatchesLost));

    public static Box Batting(float figureSize) => Group(
        "Batting", "cricket", Palette.Cyan, figureSize,
        ("Runs", () => Career.RunsScored), ("Balls", () => Career.BallsFaced),
        ("Sixes", () => Career.Sixes), ("Fours", () => Career.Fours));

    public static Box Bowling(float figureSize) => Group(
        "Bowling", Icons.Ball, Palette.Wicket, figureSize,
        ("Runs", () => Career.RunsGiven), ("Balls", () => Career.BallsBowled),
        ("Wickets", () => Career.WicketsTaken), ("Extras", () => Career.ExtrasBowled));

    /// <summary>Zeroes every figure but the time played, without storing anything.</summary>
    public static void clearStatistics()
    {
        var career = Career;
        career.MatchesPlayed = career.MatchesWon = career.MatchesLost = 0;
        career.RunsScored = career.BallsFaced = career.Sixes = career.Fours = 0;
        career.RunsGiven = career.BallsBowled = career.WicketsTaken = career.ExtrasBowled = 0;
    }

    static Box Group(string name, string icon, Colour colour, float size, params (string Name, Func<int> Value)[] figures) =>
        Column(
            Row(Icon(icon, 22), Text(name).Capitals()).Gap(8).Tint(colour),
            Row(figures.Select(figure => Stat(figure.Name, Figure(() => $"{figure.Value()}").FontSize(size)).Grow())))
        .Gap(8).Pad(16, 12).Background(Palette.CardSurface).Justify(Align.Centre).Grow();
}
