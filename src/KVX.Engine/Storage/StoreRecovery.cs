namespace KVX.Engine.Storage;

/// <summary>What opening a store did about a damaged file.</summary>
public enum StoreRecovery
{
    None,
    UsedLastGoodCopy,

    /// <summary>The file was missing, and the last good copy beside it was used.</summary>
    RestoredMissingFile,

    /// <summary>
    /// Neither file was as the store wrote it. What could still be read of the newer was kept, and what it lacked or
    /// refused was taken from the older.
    /// </summary>
    KeptWhatRead,

    StartedEmpty,
}
