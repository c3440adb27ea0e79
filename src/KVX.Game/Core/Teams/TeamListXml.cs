using KVX.Net.Xml;

namespace KVX.Core.Teams;

/// <summary>The document in which a league's teams are shipped and stored.</summary>
public static class TeamListXml
{
    public static string Write(IEnumerable<TeamInfo> teams)
    {
        var xml = new XmlText().Open("cricket").Open("schedule").Open("League");
        foreach (var team in teams)
        {
            xml.Open("team",
                ("name", team.teamName), ("group", team.teamGroup), ("abbrevation", team.abbrevation), ("ranking", team.rank));
            foreach (var match in team.MatchList) xml.Element("match", match.teamID);
            xml.Open("PlayerDetails");
            for (var i = 0; i < team.PlayerList.Length; i++) WritePlayer(xml, team, i);
            xml.Close(2);
        }
        return xml.Close(3).ToString();
    }

    /// <exception cref="FormatException">The text is cut short or lacks something that every team needs.</exception>
    public static TeamInfo[] Read(string text)
    {
        // A list whose write was cut short would read as a league with teams missing, so it fails instead. Older lists
        // close their three outer elements in the order in which they opened them, so both ends are looked for.
        if (!text.Contains("</cricket>") || !text.Contains("</League>")) throw new FormatException("The team list is cut short.");
        return [.. XMLParser.Parse(text)["cricket"]["schedule"]["League"].Children("team").Select(ReadTeam)];
    }

    static void WritePlayer(XmlText xml, TeamInfo team, int index)
    {
        var player = team.PlayerList[index];
        var (bat, ball) = (player.BatsmanList, player.BowlerList);
        xml.Tag("player",
        [
            ("name", player.PlayerName), ("matches", player.PlayedMatches), ("innings", player.PlayedInnings),
            ("age", player.PlayerAge), ("battingHand", bat.BattingHand), ("battingStyle", bat.Style), ("runs", bat.Runs),
            ("battingAverage", bat.Average), ("hundreds", bat.Hundreds), ("fifties", bat.Fifties), ("strikeRate", bat.SRate),
            ("battingBest", bat.Best), ("bowlingHand", ball.BowlingHand), ("bowlingStyle", ball.Style), ("wickets", ball.Wickets),
            ("bowlingAverage", ball.Average), ("econ", ball.Economy), ("bowlingBest", ball.Best),
            ("bowlingType", ball.bowlingRank), ("bowlingOrder", ball.bowlingOrder),
            ("isKeeper", Mark(index == team.KeeperIndex)), ("isCaptain", Mark(index == team.CaptainIndex)),
        ]);
    }

    // Every player carries both marks, empty for all but the keeper and the captain. Lists stored without the empty ones
    // still read the same.
    static string Mark(bool isMarked) => isMarked ? "1" : "";

    static TeamInfo ReadTeam(XMLNode node)
    {
        if (!node.Has("match")) throw new FormatException("A team has no fixture.");
        var name = TextFormat.FirstLetterCaps(XmlText.Decode(node.RequiredAttribute("name")));
        var team = new TeamInfo
        {
            teamName = name == "Netherland" ? "Netherlands" : name,
            teamGroup = Text(node, "group"),
            abbrevation = Text(node, "abbrevation"),
            rank = Text(node, "ranking"),
            MatchList = [.. node.Children("match").Select(match => new MatchInfo { teamID = match.AsInt() })],
        };
        team.Field([.. node["PlayerDetails"].Children("player").Select(ReadPlayer)]);
        return team;
    }

    internal static PlayerInfo ReadPlayer(XMLNode node, int battingPosition)
    {
        var player = new PlayerInfo
        {
            PlayerName = Text(node, "name"),
            facebookName = Text(node, "name"),
            isKeeper = node.Attribute("isKeeper") == "1",
            isCaptain = node.Attribute("isCaptain") == "1",
            BatsmanList = ReadBatting(node),
            BowlerList = ReadBowling(node),
        };
        // An age would make the matches and innings required, but then one player's missing figure rejects the whole
        // stored list and loses every edit in it; the two are left empty instead.
        if (node.HasAttribute("age"))
            (player.PlayerAge, player.PlayedMatches, player.PlayedInnings) =
                (Text(node, "age"), Text(node, "matches"), Text(node, "innings"));
        player.SetConfidenceFor(battingPosition);
        return player;
    }

    static BatsmenInfo ReadBatting(XMLNode node)
    {
        var batting = !node.HasAttribute("runs") ? new BatsmenInfo() : new BatsmenInfo
        {
            Runs = Text(node, "runs"),
            Average = Text(node, "battingAverage"),
            Hundreds = Text(node, "hundreds"),
            Fifties = Text(node, "fifties"),
            SRate = Text(node, "strikeRate"),
            Best = Text(node, "battingBest"),
        };
        if (node.HasAttribute("battingHand"))
            (batting.BattingHand, batting.Style) = (Text(node, "battingHand"), Text(node, "battingStyle"));
        return batting;
    }

    static BowlerInfo ReadBowling(XMLNode node) => new()
    {
        BowlingHand = Text(node, "bowlingHand"),
        Style = Text(node, "bowlingStyle"),
        Wickets = Text(node, "wickets"),
        Average = Text(node, "bowlingAverage"),
        Economy = Text(node, "econ"),
        Best = Text(node, "bowlingBest"),
        bowlingRank = Text(node, "bowlingType"),
        bowlingOrder = Text(node, "bowlingOrder") is { Length: > 0 } order ? StoredText.Int(order) : 0,
    };

    static string Text(XMLNode node, string attribute) => XmlText.Decode(node.Attribute(attribute) ?? "");
}
