namespace KVX.Engine.Storage;

/// <summary>Writes snapshots of a store off the game's thread, in order, skipping those that a newer one overtook.</summary>
sealed class BackgroundWriter(PreferenceFile file)
{
    Dictionary<string, object>? newest;
    Task queue = Task.CompletedTask;
    volatile Exception? failure;

    public Exception? Failure => failure;

    public void Submit(Dictionary<string, object> snapshot)
    {
        if (Interlocked.Exchange(ref newest, snapshot) is null)
            queue = queue.ContinueWith(_ => WriteNewest(), TaskScheduler.Default);
    }

    public void Wait() => queue.GetAwaiter().GetResult();

    void WriteNewest()
    {
        try
        {
            file.Write(Interlocked.Exchange(ref newest, null)!);
            failure = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must not end the match: the next snapshot holds these changes too.
            failure = error;
        }
    }
}
