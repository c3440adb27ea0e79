namespace KVX.Platform;

/// <summary>What the device knows about itself. Answers arrive on a later tick.</summary>
public interface IDeviceInfo
{
    string DeviceId { get; }

    int MemoryMegabytes { get; }

    /// <summary>Whether another app is installed.</summary>
    bool CanLaunch(string package);

    void RequestAdvertisingId(Action<string> answered);

    void RequestInstallReferrer(Action<string> answered);
}
