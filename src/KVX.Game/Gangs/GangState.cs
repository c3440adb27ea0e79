using KVX.Gangs.Campaigns;

namespace KVX.Gangs;

/// <summary>A member of the user's gang.</summary>
/// <param name="MissionStatus">One state for each mission, joined by bars. "1" is completed.</param>
public sealed record GangData(string UserId, string Username, string ProfilePic, string MissionStatus);

/// <summary>An invitation that the user has received. Despite their names, the fields describe its sender.</summary>
public sealed record GangReqData(
    string receiverId, string receiverReqId, string receiverName, string receiverProfilePic, string remainTime);

/// <summary>How one mission of a campaign ended for the user.</summary>
public sealed record StatusDetails(string missionId, string missionStatus, string description, string rewards);

/// <summary>The user's gang and the running campaign, reached as <c>GANGCONTROLLER</c>.</summary>
public sealed class GangState
{
    public const int MostMissions = 7;

    /// <summary>Empty until a campaign is loaded.</summary>
    public gangchallengedetail[] challengedetail = [];

    public int campaignID, previousCampaignID;

    /// <summary>Seconds left in the campaign, as the server last said.</summary>
    public int realtime;

    /// <summary>"1" for each mission whose completion has been posted; "0" or empty before.</summary>
    public readonly string[] updatedStatus = [.. Enumerable.Repeat("0", MostMissions)];

    public StatusDetails[] statusdetail = [];

    /// <summary>0 while none is known.</summary>
    public int gangID;

    public GangData[] GangdetailList = [];
    public GangReqData[] GangReqList = [];

    // The player who is being invited.
    public string ReqUID = "", ReqUserpic = "", senderReqId = "";
    public int receivergangID;
    public Texture? receiverPic;

    public string myUID = "";

    /// <summary>The user has just registered, so the campaign starts afresh instead of being loaded.</summary>
    public bool isNewuser;

    /// <summary>A member count has changed since the campaign tab last drew its missions.</summary>
    public bool isDisplaymission;

    public int challengeCount => challengedetail.Length;

    public bool HasCampaign => challengeCount > 0;

    /// <summary>The user included, as the last member list said; the list of a join does not change it.</summary>
    public int gangCount;

    /// <summary>The requests listed, so that the marker never counts rows that a refused check or a reject has taken away.</summary>
    public int requestCount => GangReqList.Length;

    /// <summary>At a logout. The member and request lists go too, or the next user would see this one's gang and invitations.</summary>
    public void ForgetGang() => (gangID, gangCount, GangdetailList, GangReqList) = (0, 0, [], []);
}
