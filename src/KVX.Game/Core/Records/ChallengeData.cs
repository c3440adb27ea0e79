namespace KVX.Core.Records;

/// <summary>A challenge between the user and another player, who is the "challenger" here.</summary>
public sealed class ChallengeData
{
    public string ChallengeMode = "";
    public string MatchID = "";
    public string Result = "";
    public string ChallengeType = "";
    public int ChallengeOvers;
    public string ChallengerName = "";
    public string ChallengerUserID = "";
    public string ChallengerProfilePicture = "";
    public long ChallengeDate;
    public int ChallengerScore;
    public int ChallengeReward;
    public string ChallengerComment = "";
    public int ChallengerTeam;
    public int OpponentTeam;
    public int isBuddy;
}
