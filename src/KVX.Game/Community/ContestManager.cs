namespace KVX.Community;

// TODO(community)
/// <summary>Runs the user's contest entry.</summary>
public sealed class ContestManager : Component
{
    public static ContestManager? instance => Scene.Current.Find<ContestManager>();

    public string ContestuserID = "";

    public string previousContestUserID = "";

    public bool IsContestDataAvailable { get; set; }

    public bool IsRegistrationOpen { get; set; }

    public int TotalMatches, TotalRuns, Sixes, Fours, Fifties, Hundreds, WicketTaken, HatTrickWickets;

    public void saveContestDetails() { }

    public void PHPRequest(string action) { }

    public void PHPSendOldContestUserIDRequest() { }
}
