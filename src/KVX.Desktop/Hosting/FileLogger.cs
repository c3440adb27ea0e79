/*
 * Formats each entry that passes the minimum level and appends it to game.log, opening the file
 * anew each time. A failure to write sends the entry to the error stream and does not reach the
 * caller.
 */
using Microsoft.Extensions.Logging;

namespace KVX.Desktop.Hosting;

/// <summary>Appends to the log in the profile folder, keeping one older file when it grows large.</summary>
sealed class FileLogger(string folder, LogLevel minimum) : ILogger
{
    const long MaximumBytes = 1 << 20;

    readonly Lock writing = new();

    string FilePath => PathIn(folder);

    public static string PathIn(string profile) => Path.Combine(profile, "game.log");

    /// <summary>
    /// None is the highest level, so it would pass the comparison if it were not excluded.
    /// </summary>
    public bool IsEnabled(LogLevel level) => level >= minimum && level != LogLevel.None;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        if (!IsEnabled(level)) return;
        var entry = $"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss} {level}: {format(state, error)}{Environment.NewLine}";
        if (error != null) entry += error + Environment.NewLine;
        // Size check, move and append form one step, or two threads could both rotate the file and
        // the second would overwrite the older log.
        lock (writing)
        {
            try
            {
                if (new FileInfo(FilePath) is { Exists: true, Length: > MaximumBytes })
                    File.Move(FilePath, FilePath + ".old", true);
                File.AppendAllText(FilePath, entry);
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                Console.Error.Write(entry);
            }
        }
    }
}
