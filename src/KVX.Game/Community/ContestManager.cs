using KVX.Community.Contests;
using KVX.Net;
using KVX.Net.Xml;

namespace KVX.Community;

/// <summary>The player's entry in the weekly contest, and what they have scored for it since leaving the menus.</summary>
public sealed class ContestManager : Component
{
    internal const string NotRegistered = "0";

    const string UserKey = "ContestUserID", ContestKey = "ContestID", PreviousUserKey = "previousContestUserID";

    const string NoContest = "<getcontestuser><status>1</status><isregistrationopen>0</isregistrationopen>"
        + "<contestid>4</contestid><contestuserid>0</contestuserid></getcontestuser>";

    readonly ContestUploads uploads = new();
    bool hasSeenMenus;

    public int Sixes, Fours, Fifties, Hundreds, WicketTaken, HatTrickWickets, TotalRuns, TotalMatches;

    public static ContestManager? instance => Scene.Current.Find<ContestManager>();

    /// <summary>Whether the server runs contests at all.</summary>
    public static bool IsOffered => CONTROLLER.isContestDataValueChanged == 1;

    public string ContestuserID => Prefs.GetString(UserKey, NotRegistered);

    public string ContestID => Prefs.GetString(ContestKey, "-1");

    public bool IsRegistered => ContestuserID != NotRegistered;

    public bool IsContestDataAvailable { get; set; }

    public bool IsRegistrationOpen { get; set; }

    public void saveContestDetails() => ContestUploads.SaveToday(DayRecords.Of(
        Calendar.GetLocalNow(), Sixes, Fours, Fifties, Hundreds, WicketTaken, HatTrickWickets, TotalRuns, TotalMatches));

    /// <summary>Hands in what was counted, and starts counting afresh.</summary>
    public void ArriveInMenus()
    {
        Prefs.SetString(UserKey, ContestuserID);
        Prefs.SetString(ContestKey, ContestID);
        if (!IsContestDataAvailable && CONTROLLER.ChallengeMyUid != "") GetContestUser();

        // The last launch may have left a record, which the next ball would overwrite.
        bool isRunning = IsContestDataAvailable && IsRegistrationOpen;
        if (isRunning || !hasSeenMenus) ContestUploads.MergeToday();
        if (isRunning) uploads.Upload(ContestuserID, () => IsContestDataAvailable = true);
        hasSeenMenus = true;
        Sixes = Fours = Fifties = Hundreds = WicketTaken = HatTrickWickets = TotalRuns = TotalMatches = 0;
    }

    public void GetContestUser()
    {
        if (CONTROLLER.isContestDataValueChanged == 0) ReadContestUser(XMLParser.Parse(NoContest)["getcontestuser"]);
        else new ServerRequest("getcontestuser").WithUser("uid").Read(ReadContestUser);
    }

    /// <summary>Notes whose the unsent records are, since somebody else may log in next.</summary>
    public void KeepRecordsForThisUser()
    {
        if (ContestUploads.HasRecords) Prefs.SetString(PreviousUserKey, ContestuserID);
    }

    public void PHPSendOldContestUserIDRequest()
    {
        if (Prefs.HasKey(PreviousUserKey)) ContestUploads.AddressTo(Prefs.GetString(PreviousUserKey));
        uploads.Upload(ContestuserID, () =>
        {
            IsContestDataAvailable = true;
            Prefs.DeleteKey(PreviousUserKey);
            GetContestUser();
        });
    }

    internal static void StoreEntry(XMLNode reply)
    {
        var (user, contest) = (reply["contestuserid"].Text, reply["contestid"].Text);
        Prefs.SetString(UserKey, user);
        Prefs.SetString(ContestKey, contest);
    }

    protected override void OnQuit() => KeepRecordsForThisUser();

    void ReadContestUser(XMLNode reply)
    {
        if (Reply.StatusOf(reply) != Reply.Success) return;
        // A login looks for the last user's records before this reply has told it that the user has changed.
        bool replacesUser = IsRegistered && reply["contestuserid"].Text != ContestuserID && ContestUploads.HasRecords;
        if (replacesUser) KeepRecordsForThisUser();
        StoreEntry(reply);
        (IsContestDataAvailable, IsRegistrationOpen) = (true, reply.GetText("isregistrationopen") == "1");
        if (replacesUser && IsOffered) PHPSendOldContestUserIDRequest();
    }
}
