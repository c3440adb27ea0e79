namespace KVX.Setup.Squads;

/// <summary>The last things to settle before the ground is loaded.</summary>
public static class MatchParameters
{
    const int LowestGoodRank = 8;

    /// <summary>Hands the clubs their kits by who bats first, or notes whether two nations make a big match.</summary>
    public static void DescribeTheSides()
    {
        var c = CONTROLLER;
        if (c.gameMode == "KVX")
        {
            c.GoodMatch = Math.Max(StoredText.Int(c.MyTeam.rank), StoredText.Int(c.OpponentTeam.rank)) <= LowestGoodRank;
            return;
        }

        if (c.IsTournament) c.TournamentStart = true;
        if (c.myTeamIndex != c.VODTeamIndexA && c.myTeamIndex != c.VODTeamIndexB) return;
        (c.VODBattingTeamIndex, c.VODBowlingTeamIndex) = c.SideABatsFirst
            ? (c.VODPlayingTeamA, c.VODPlayingTeamB)
            : (c.VODPlayingTeamB, c.VODPlayingTeamA);
    }

    public static void SetTeamIndex()
    {
        var c = CONTROLLER;
        if (c.gameMode != "KVX") return;
        bool userBats = c.currentInnings == 0 ? c.meFirstBatting == 1 : c.meFirstBatting != 1 || c.faceBookGameMode == 2;
        (c.BattingTeamIndex, c.BowlingTeamIndex) =
            userBats ? (c.myTeamIndex, c.opponentTeamIndex) : (c.opponentTeamIndex, c.myTeamIndex);
    }

    /// <summary>Draws and stores the overs after which the runs-per-over chart is shown.</summary>
    public static void setBarChartDisplayOvers()
    {
        CONTROLLER.barChartDisplayOver = CONTROLLER.Overs[CONTROLLER.oversSelectedIndex] switch
        {
            5 => [4, 0, 0],
            10 => [Draw(3, 5, but: 5), Draw(8, 9), 0],
            15 => [Draw(4, 9, but: 7), Draw(12, 14), 0],
            20 => [Draw(4, 11, but: 8), Draw(15, 19), 0],
            25 => [Draw(4, 10, but: 9), Draw(14, 18), Draw(22, 24)],
            30 => [Draw(5, 13, but: 10), Draw(19, 24), Draw(27, 29)],
            _ => CONTROLLER.barChartDisplayOver,
        };
        SavePlayerPrefs.SetBarChartOvers();
    }

    // One draw among the values left is as fair as drawing again while the excluded one comes up.
    static int Draw(int first, int last, int but = -1) => Dice.Pick([.. Enumerable.Range(first, last - first + 1).Except([but])]);
}
