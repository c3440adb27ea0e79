namespace KVX.Workbench.Kills;

/// <summary>How far a player has got: the matches that he has finished, and the balls and runs of the one under way.</summary>
readonly record struct Mark(int Matches, int Balls, int Runs)
{
    public static Mark Parse(string line) =>
        line.Split(' ').Select(int.Parse).ToArray() is [var matches, var balls, var runs]
            ? new(matches, balls, runs)
            : throw new FormatException(line);

    public bool IsBehind(Mark other) => (Matches, Balls, Runs).CompareTo((other.Matches, other.Balls, other.Runs)) < 0;

    public override string ToString() => $"{Matches} {Balls} {Runs}";
}
