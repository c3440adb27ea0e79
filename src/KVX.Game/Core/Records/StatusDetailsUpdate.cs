namespace KVX.Core.Records;

/// <summary>The server's record of a campaign mission; status "1" is qualified.</summary>
public sealed class StatusDetailsUpdate
{
    public string missionId = "";
    public string missionStatus = "";
}
