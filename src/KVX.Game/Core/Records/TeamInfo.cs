namespace KVX.Core.Records;

/// <summary>A team of the current league, with its innings in the current match.</summary>
public sealed class TeamInfo
{
    public string teamName = "";
    public string teamGroup = "";
    public string abbrevation = "";

    /// <summary>The ranking as a whole number, 1 being the best.</summary>
    public string rank = "";

    public int KeeperIndex;
    public int CaptainIndex;
    public MatchInfo[] MatchList = [];

    /// <summary>The squad in batting order.</summary>
    public PlayerInfo[] PlayerList = [];

    public int currentMatchScores;
    public int currentMatchBalls;
    public int currentMatchWickets;
    public int currentMatchExtras;

    /// <summary>The marks of this over's balls: the runs, "W", or empty for a ball still to come.</summary>
    public string[] ballUpdate = ["", "", "", "", "", ""];

    public string overData = "";

    /// <summary>Who plays the side, as the web edition's game script names it; the game itself never asks.</summary>
    public string controlType = "";

    /// <summary>Takes a squad, and its keeper and captain with it.</summary>
    public void Field(PlayerInfo[] players)
    {
        PlayerList = players;
        KeeperIndex = Math.Max(0, Array.FindLastIndex(players, player => player.isKeeper));
        CaptainIndex = Math.Max(0, Array.FindLastIndex(players, player => player.isCaptain));
    }
}
