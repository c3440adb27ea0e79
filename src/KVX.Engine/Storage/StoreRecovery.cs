namespace KVX.Engine.Storage;

/// <summary>What opening a store did about a damaged file.</summary>
public enum StoreRecovery
{
    None,
    UsedLastGoodCopy,
    StartedEmpty,
}
