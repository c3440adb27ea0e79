namespace KVX.Gangs;

// TODO(gangs)
/// <summary>The user's gang and its campaign, reached as <c>GANGCONTROLLER</c>.</summary>
public sealed class GangState
{
    public int requestCount;
    public int gangID;
    public int gangCount;

    public int preloadCount;

    public int challengeCount;

    public bool isFriendrequest;

    public bool isGangTabpressed;

    public gangchallengedetail[] challengedetail = [];

    public int campaignID;
    public string[] updatedStatus = ["0", "0", "0", "0", "0", "0", "0"];

    public bool isLogin;

    public bool isNewuser;
}
