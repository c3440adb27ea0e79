namespace KVX.Core.Records;

/// <summary>The user's login to the community server.</summary>
public sealed class ChallengeLoginInfo
{
    /// <summary>True while logged in.</summary>
    public bool InitialLogin;

    /// <summary>"Email" or "Facebook".</summary>
    public string LoginMode = "";

    public string Email = "";
    public string UserName = "";
}
