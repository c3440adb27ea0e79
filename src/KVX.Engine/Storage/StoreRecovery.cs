namespace KVX.Engine.Storage;

/// <summary>What opening a store did about a damaged file.</summary>
public enum StoreRecovery
{
    None,
    UsedLastGoodCopy,

    /// <summary>Neither file was as the store wrote it, and what could still be read of the newer one was kept.</summary>
    KeptWhatRead,

    StartedEmpty,
}
