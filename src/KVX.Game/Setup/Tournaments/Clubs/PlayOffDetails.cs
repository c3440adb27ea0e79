/*
 * Turns the three play-off matches into one stored text and back. ClubTournament parses the
 * controller's text, replaces records as matches end, and writes it again; NextOf then finds the
 * match to play from the leading run of played ones.
 */
using static KVX.Core.Preferences.StoredText;

namespace KVX.Setup.Tournaments.Clubs;

/// <summary>One of the three play-off matches. Sides and winner are team indices.</summary>
public sealed record PlayOffDetails(int TeamA, int TeamB, int Winner = PlayOffDetails.Unknown, string Result = "")
{
    public const int Unknown = BracketView.Nobody;
    public const int FirstQualifier = 0, Eliminator = 1, SecondQualifier = 2, Count = 3;

    public bool IsPlayed => Winner != Unknown || Result != "";

    public static PlayOffDetails[] ParseAll(string text) => Array.ConvertAll(StoredText.Fields(text, Count), Parse);

    /// <summary>
    /// An unplayed match between teams 3 and 7 becomes "3&amp;7&amp;-1&amp;", with the result left
    /// empty.
    /// </summary>
    public static string Write(IEnumerable<PlayOffDetails> matches) =>
        Join(matches.Select(match => FormattableString.Invariant($"{match.TeamA}&{match.TeamB}&{match.Winner}&{match.Result}")));

    /// <summary>The first match not yet played, or <see cref="Count"/> after the last.</summary>
    public static int NextOf(IEnumerable<PlayOffDetails> matches) => matches.TakeWhile(match => match.IsPlayed).Count();

    static PlayOffDetails Parse(string record)
    {
        var fields = StoredText.Fields(record, 4, '&');
        return new(Team(fields[0]), Team(fields[1]), Team(fields[2]), fields[3]);

        // Unknown is -1 and no team's index, so it is let through before Index is given the number
        // of clubs.
        static int Team(string field) => Int(field) == Unknown ? Unknown : Index(field, CONTROLLER.TotalVODTeams);
    }
}
