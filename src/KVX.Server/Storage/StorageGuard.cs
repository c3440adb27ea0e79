using Microsoft.Extensions.Logging;

namespace KVX.Server.Storage;

/// <summary>Refuses a request that a full or read-only disk defeats, and says why in the log.</summary>
sealed class StorageGuard(string folder, ILogger log)
{
    const int ReadOnly = 8, DiskError = 10, Full = 13, CannotOpen = 14;

    public event Action? Failed;

    public static bool IsDiskFault(Exception failure) => failure
        is SqliteException { SqliteErrorCode: ReadOnly or DiskError or Full or CannotOpen } or DataNotSavedException;

    public async Task Handle(HttpContext http, RequestDelegate next)
    {
        try
        {
            await next(http);
        }
        catch (Exception failure) when (IsDiskFault(failure) && !http.Response.HasStarted)
        {
            log.LogError("{Message}", (failure as DataNotSavedException ?? new(folder, failure)).Message);
            http.Response.StatusCode = StatusCodes.Status507InsufficientStorage;
            Failed?.Invoke();
        }
    }
}

/// <summary>The server cannot write to its data folder. The message is meant for whoever runs it.</summary>
sealed class DataNotSavedException(string folder, Exception cause) : IOException(
    $"The server's data in {folder} cannot be written. Is it read-only, or the disk full? ({cause.Message})", cause);
