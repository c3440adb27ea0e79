namespace KVX.Core.State;

// The login, the challenges and the shout board.
public sealed partial class GameState
{
    string _ChallengeMyUid = "";

    /// <summary>The server's id of the user; empty while logged out.</summary>
    public string ChallengeMyUid
    {
        get => _ChallengeMyUid;
        set
        {
            // The change is logged without the id, as none of the player's ids reach the log file.
            Log.LogInformation("ChallengeMyUid==");
            _ChallengeMyUid = value;
        }
    }

    public ChallengeLoginInfo ChallengeLoginData = new();

    /// <summary>The account id, which the server asks for when the account is deleted.</summary>
    public string aID = "";

    /// <summary>The path or address of the user's picture.</summary>
    public string ChallengeMyPic = "";

    public Texture? MyProfileImage;
    public Texture? DefaultFbpic;
    public bool isPropic_Loaded;
    public int isEmailVerified;
    public int isEmailVerifyPopupShown;
    public string previousChallengeMyUid = "";

    /// <summary>The user's name in the web edition.</summary>
    public string username = "";

    public ChallengeData[] ChallengeYourTurnList = [];
    public ChallengeData[] ChallengeTheirTurnList = [];
    public ChallengeData[] RecentlyPlayedList = [];
    public FriendData[] PlayFriendList = [];
    public bool ChallengeRecursion;
    public int ChallengeRecursionStart;
    public bool isTimedOut;
    public bool isTimedOutDuringLogin;
    public int ChOpponentIsMyBuddy;
    public string RandomOppUserid = "";
    public string RandomOppUsername = "";
    public string RandomOppFbpic = "";
    public string ChallengeCurrentMatchid = "";
    public string challengeOppUserid = "";

    /// <summary>"won", "lost" or "tied".</summary>
    public string challengeStatus = "";

    public int ChallengeStatsWins;
    public int ChallengeStatsLoss;
    public int ChallengeStatsTie;
    public int ChallengeStatRewards;
    public string[,] ChallengeStatThisWeek = new string[2, 6];
    public string[,] ChallengeStatThisMonth = new string[2, 6];
    public string[,] ChallengeStatAllTime = new string[2, 6];
    public string FbFriendIDStr = "";
    public string[] FbFriendsID = [];
    public string[] FbFriendsName = [];
    public int fbLoggedIn;

    /// <summary>An upload of the user's data is pending.</summary>
    public bool isSync;

    public bool unsyncPowerup;

    /// <summary>A match is in progress, so quitting now leaves an upload pending.</summary>
    public bool unsyncForcequit;

    public bool isSenddetails;
    public bool isMoveLogin;
    public bool isCampaignupdate;
    public bool isCampupdated;
    public StatusDetailsUpdate[] statusupdate = [];

    /// <summary>Seconds between refreshes of the shout board.</summary>
    public float timeToRefresh = 30;

    public int lastChatMessageID;
    public int maxShareLimit = 10000;
    public string timetillnextoffer = "0";
}
