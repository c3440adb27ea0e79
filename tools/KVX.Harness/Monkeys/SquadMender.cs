using KVX.Setup.Squads;

namespace KVX.Harness.Monkeys;

/// <summary>The squad page has no way back and lets only fit squads on. This makes the edits that it asks for.</summary>
static class SquadMender
{
    /// <summary>Makes one edit, unless the squad page is not in front or needs none.</summary>
    public static bool TryMend(TestGame game)
    {
        if (game.Find<SquadPage>() is not { IsInFront: true }) return false;
        foreach (var (side, team) in new[] { CONTROLLER.MyTeam, CONTROLLER.OpponentTeam }.Index())
        {
            if (EditFor(team.PlayerList) is not var (row, choice)) continue;
            string name = RowText(team.PlayerList[row]);
            int occurrence = side == 1 && CONTROLLER.MyTeam.PlayerList.Any(player => RowText(player) == name) ? 1 : 0;
            game.Settle().Click(name, occurrence).Settle().Click(choice).Click("Save").Settle();
            return true;
        }
        return false;
    }

    static string RowText(PlayerInfo player) => player.PlayerName.ToUpperInvariant() + (player.isCaptain ? " (C)" : "");

    static (int Row, string Choice)? EditFor(PlayerInfo[] players)
    {
        int batsman = Array.FindIndex(players, player => !player.isKeeper && !SquadRules.Bowls(player));
        int bowlers = players.Count(SquadRules.Bowls);
        if (bowlers > SquadRules.MostBowlers) return (Array.FindIndex(players, SquadRules.Bowls), "None");
        if (bowlers < SquadRules.FewestBowlers) return (batsman, "Medium fast");
        if (!players.Any(player => player.isKeeper)) return (batsman, "Wicket keeper");
        return players.Any(player => player.isCaptain) ? null : (batsman, "Captain");
    }
}
