namespace KVX.Core.Records;

/// <summary>Another player in a list of friends, buddies or opponents.</summary>
public sealed class FriendData
{
    public string Uid = "";
    public string UserName = "";
    public string ProfilePicture = "";
    public int Stars;
    public int isBuddy;
}
