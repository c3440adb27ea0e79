namespace KVX.Match.Results;

/// <summary>Moves the tournament on after one of the user's matches, and chooses the page that the menu opens.</summary>
// TODO(tournaments): TournamentUpdates(result.Short) for the nations and VODTournamentUpdates() for the clubs.
public static class TournamentProgress
{
    public static void Record(MatchResult result) { }
}
