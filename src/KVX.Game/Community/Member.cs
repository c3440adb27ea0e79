namespace KVX.Community;

/// <summary>A player as the community's lists name them.</summary>
public sealed record Member(string userid, string userName, string profilePicture = "")
{
    public bool IsMe => userid == CONTROLLER.ChallengeMyUid;
}
