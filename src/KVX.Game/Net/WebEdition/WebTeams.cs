/*
 * Turns the reply's team elements into the sides held by CONTROLLER. Read stores the colours
 * first, then either builds a new TeamList for a single match or refills the user's existing entry
 * in a tournament; Fill does the squad and names for both. GameData must have read the tournament
 * texts before calling Read, because TournamentSlot uses them to find the entry.
 */
using System.Collections.Frozen;
using KVX.Core.Teams;
using KVX.Net.Xml;

namespace KVX.Net.WebEdition;

/// <summary>Reads the sides that the game script sends: both of a single match, or the user's own in a tournament.</summary>
static class WebTeams
{
    // The script keeps no careers, so every player's card shows these.
    const string Age = "23", Total = "123", Rate = "12";

    /// <summary>
    /// Keys match whatever their case. Fill uses the table only in KVX mode, and a name not listed
    /// keeps the abbreviation it has.
    /// </summary>
    static readonly FrozenDictionary<string, string> ShortNames = new Dictionary<string, string>
    {
        ["AUSTRALIA"] = "Aus",
        ["BANGLADESH"] = "Ban",
        ["CANADA"] = "Can",
        ["ENGLAND"] = "Eng",
        ["INDIA"] = "IND",
        ["IRELAND"] = "Ire",
        ["KENYA"] = "Ken",
        ["NETHERLAND"] = "Net",
        ["NEW ZEALAND"] = "NZ",
        ["PAKISTAN"] = "PAK",
        ["SOUTH AFRICA"] = "SA",
        ["SRI LANKA"] = "SL",
        ["WEST INDIES"] = "WI",
        ["ZIMBABWE"] = "Zim",
    }.ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);

    public static void Read(IReadOnlyList<XMLNode> teams)
    {
        // Comes before the squads because TournamentSlot may use the logo stored here.
        foreach (var (index, team) in teams.Index()) ReadColours(team, isUsers: index == 0);

        if (Edition.Visit != WebVisit.Tournament)
        {
            // Refused as damaged, as a squad short of players is below: either would fail once the match begins.
            if (teams.Count < 2) throw new FormatException("A match takes two teams.");
            // The list is assigned once all teams have been filled, so a refused team leaves the
            // old TeamList in place.
            CONTROLLER.TeamList =
                [.. teams.Select(team => Fill(new TeamInfo { controlType = team.Attribute("type") ?? "" }, team, takesName: true))];
        }
        else if (teams is [var own, ..] && CONTROLLER.TeamList.ElementAtOrDefault(TournamentSlot()) is { } entered)
        {
            Fill(entered, own, takesName: CONTROLLER.gameMode == "VOD");
        }
    }

    /// <summary>
    /// The user's index in TeamList: the first place outside KVX, the chosen logo before a
    /// tournament has a stage, and afterwards the team saved in fbTournamentPlay. If the list has
    /// no such index, Read fills nothing.
    /// </summary>
    static int TournamentSlot() => CONTROLLER switch
    {
        { gameMode: not "KVX" } => 0,
        { fbTournamentStage: "" } => CONTROLLER.fbMyTeamLogo,
        _ => StoredText.Ints(CONTROLLER.fbTournamentPlay, 1)[0],
    };

    static void ReadColours(XMLNode team, bool isUsers)
    {
        // The script counts from 1 and the game from 0: logo 3 becomes index 2.
        var colours = (team.IntAttribute("logo") - 1, team.IntAttribute("dress") - 1);
        if (isUsers) (CONTROLLER.fbMyTeamLogo, CONTROLLER.fbMyTeamUniform) = colours;
        else (CONTROLLER.fbOppTeamLogo, CONTROLLER.fbOppTeamUniform) = colours;
    }

    static TeamInfo Fill(TeamInfo team, XMLNode node, bool takesName)
    {
        // Players are read and counted before the team is touched, so a short squad cannot leave a
        // tournament entry half changed.
        PlayerInfo[] players = [.. node.Children("player").Select(ReadPlayer)];
        if (players.Length < Leagues.SquadSize) throw new FormatException("A team is short of players.");

        if (takesName)
        {
            (team.teamName, team.abbrevation) = (node.RequiredAttribute("name"), node.RequiredAttribute("abbrevation"));
            (team.teamGroup, team.rank) = ("A", "1");
        }
        // Runs after the name is taken, so in KVX mode the table wins over the abbreviation sent:
        // "India" gets "IND".
        if (CONTROLLER.gameMode == "KVX") team.abbrevation = ShortNames.GetValueOrDefault(team.teamName, team.abbrevation);
        team.Field(players);
        return team;
    }

    /// <summary>
    /// Select supplies battingPosition as the zero-based place in the document, so the order of the
    /// elements sets the batting order.
    /// </summary>
    static PlayerInfo ReadPlayer(XMLNode node, int battingPosition)
    {
        var player = TeamListXml.ReadPlayer(node, battingPosition);
        var (bat, ball) = (player.BatsmanList, player.BowlerList);
        player.PlayerProfileImageUrl = node.Attribute("profileImage") ?? "";
        player.PlayerAge = Age;
        player.PlayedMatches = player.PlayedInnings = bat.Runs = bat.Best = ball.Wickets = Total;
        bat.Average = bat.Hundreds = bat.Fifties = bat.SRate = ball.Average = ball.Economy = ball.Best = Rate;
        return player;
    }
}
