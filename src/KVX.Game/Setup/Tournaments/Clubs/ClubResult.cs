namespace KVX.Setup.Tournaments.Clubs;

/// <summary>How a match between two clubs ended, going by the innings in their records.</summary>
public sealed record ClubResult(TeamInfo A, TeamInfo B, bool SideABattedFirst)
{
    const int Wickets = 10;

    /// <summary>Side A's runs less side B's.</summary>
    public int Lead => A.currentMatchScores - B.currentMatchScores;

    public string Headline => Winner == (SideABattedFirst ? A : B)
        ? $"{Winner.teamName} won by {Math.Abs(Lead)} runs"
        : $"{Winner.teamName} won by {Wickets - Winner.currentMatchWickets} wickets";

    /// <summary>The line that the fixture list keeps.</summary>
    public string Text =>
        Lead == 0 ? $"{B.teamName} Vs {A.teamName} (Match Tie)" : $"{Headline} Vs {(Lead > 0 ? B : A).teamName}";

    TeamInfo Winner => Lead > 0 ? A : B;

    public static ClubResult OfCurrentMatch(bool sideABattedFirst) =>
        new(CONTROLLER.TeamList[CONTROLLER.VODTeamIndexA], CONTROLLER.TeamList[CONTROLLER.VODTeamIndexB], sideABattedFirst);
}
