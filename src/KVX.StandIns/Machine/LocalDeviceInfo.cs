namespace KVX.StandIns.Machine;

/// <summary>Ids that are drawn at random and kept in the profile, so they say nothing about the machine.</summary>
public sealed class LocalDeviceInfo : IDeviceInfo
{
    public string DeviceId => StoredIds.Of("localDeviceId");

    public int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public bool CanLaunch(string package) => false;

    public void RequestAdvertisingId(Action<string> answered) =>
        World.Current.Post(() => answered(StoredIds.Of("localAdvertisingId")));

    public void RequestInstallReferrer(Action<string> answered) => World.Current.Post(() => answered(""));
}
