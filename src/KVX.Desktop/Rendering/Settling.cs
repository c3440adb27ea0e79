namespace KVX.Desktop.Rendering;

/// <summary>Tells the first frame that changed nothing on the device after frames that did.</summary>
sealed class Settling
{
    long last;
    bool changing;

    /// <param name="changes">How many copies have been made and freed on the device so far.</param>
    public bool Settled(long changes)
    {
        bool settled = changing && changes == last;
        changing = changes != last;
        last = changes;
        return settled;
    }
}
