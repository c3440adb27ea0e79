namespace KVX.Community;

// TODO(community)
/// <summary>Runs the user's contest entry.</summary>
public sealed class ContestManager : Component
{
    public static ContestManager? instance => Scene.Current.Find<ContestManager>();

    public string ContestuserID = "";

    public string previousContestUserID = "";
}
