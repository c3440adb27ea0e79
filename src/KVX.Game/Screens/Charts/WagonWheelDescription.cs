namespace KVX.Screens.Charts;

/// <summary>The wagon wheel's legend, with the number of shots of each colour.</summary>
public sealed class WagonWheelDescription : Legend
{
    static readonly (string Name, int[] Runs)[] Kinds = [("Singles", [1]), ("2s and 3s", [2, 3]), ("Fours", [4]), ("Sixes", [6])];

    protected override string Subject => "Scoring shots";

    protected override IEnumerable<Widget> Rows()
    {
        var shots = WagonWheelShot.OfTheInnings();
        return Kinds.Select(kind => KeyRow(
            Swatch(WagonWheelShot.ColourOf(kind.Runs[0])), kind.Name, $"{shots.Count(shot => kind.Runs.Contains(shot.Runs))}"));
    }
}
