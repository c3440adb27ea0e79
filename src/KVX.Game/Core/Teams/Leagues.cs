using System.Collections.Immutable;
using KVX.Net.Xml;

namespace KVX.Core.Teams;

/// <summary>The teams that ship with the game: the nations of "KVX", and the clubs that "VOD" and "DEZ" share.</summary>
public static class Leagues
{
    public const int Nations = 14, NationFixtures = 6, SquadSize = 11;

    /// <summary>The round robin of a ten-club tournament, in playing order, as pairs of positions.</summary>
    public static readonly ImmutableArray<string> ClubFixtures =
    [
        "0X5", "1X9", "2X8", "3X7", "4X6", "5X9", "6X8", "0X1", "2X9",
        "3X5", "8X9", "4X5", "6X7", "0X9", "1X2", "3X4", "6X9", "4X7",
        "0X2", "1X5", "2X7", "3X9", "4X8", "5X6", "7X9", "0X3", "1X6",
        "2X3", "7X8", "0X4", "1X3", "2X5", "0X6", "3X8", "4X9", "5X7",
        "0X8", "1X7", "2X4", "3X6", "1X8", "0X7", "2X6", "5X8", "1X4",
    ];

    /// <summary>The number of teams in the current league.</summary>
    public static int TeamCount => IsNations ? Nations : CONTROLLER.TotalVODTeams;

    static bool IsNations => CONTROLLER.gameMode == "KVX";

    public static TeamInfo[] ReadBuiltIn() =>
        TeamListXml.Read(Assets.ReadText(IsNations ? "teams/nations.xml" : "teams/clubs.xml"));

    /// <summary>The built-in names of the nations' players, team after team.</summary>
    public static List<string> PlayerNames() => DocumentReader.LoadPlayerNames(Assets.ReadText("teams/KVXPlayerNames.xml"));

    /// <summary>Takes the teams from a document under the assets folder, when it exists.</summary>
    public static void LoadXML(string name)
    {
        if (!File.Exists(Assets.PathOf(name))) return;
        CONTROLLER.TeamList = TeamListXml.Read(Assets.ReadText(name));
    }

    /// <exception cref="FormatException">The current league could not be played with this list.</exception>
    internal static TeamInfo[] ReadStored(string text)
    {
        var teams = TeamListXml.Read(text);
        return teams.Length == TeamCount && teams.All(CanPlay) ? teams : throw new FormatException("A team is incomplete.");
    }

    static bool CanPlay(TeamInfo team) =>
        team.PlayerList.Length >= SquadSize
        && int.TryParse(team.rank, out _)
        && team.MatchList.All(match => match.teamID >= 0 && match.teamID < TeamCount);
}
