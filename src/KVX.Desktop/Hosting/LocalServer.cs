using KVX.Art.Theme;
using KVX.Core;
using KVX.Engine.Web;
using KVX.Server.Hosting;
using Microsoft.Extensions.Logging;

namespace KVX.Desktop.Hosting;

/// <summary>The community server inside the game's process. It starts in the background, and requests wait for it.</summary>
/// <remarks>A second game on the machine uses the first one's server, and takes over when that game ends.</remarks>
sealed class LocalServer : IDisposable
{
    const float NoticeSeconds = 8, SecondsBetweenWarnings = 60;
    static readonly TimeSpan WatchInterval = TimeSpan.FromSeconds(1);

    readonly Launch launch;
    readonly HttpClient probe = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromSeconds(3) };
    readonly CancellationTokenSource closing = new();
    readonly TaskCompletionSource settled = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly Task<CommunityServer?> own;
    float nextWarning;

    internal LocalServer(Launch launch)
    {
        this.launch = launch;
        launch.Service<HttpService>().Gate = settled.Task;
        own = Task.Run(Host);
    }

    string Address => launch.Settings.Server;

    /// <summary>Null when the settings name another server, or say to play offline.</summary>
    public static LocalServer? StartFor(Launch launch) =>
        launch.Configuration["Server"] is null && !launch.Settings.Offline ? new LocalServer(launch) : null;

    public void Dispose()
    {
        // Off the game's thread, where an await would wait for a tick that no longer comes.
        Task.Run(async () =>
        {
            await closing.CancelAsync();
            if (await own is { } server) await server.DisposeAsync();
        }).Wait();
        probe.Dispose();
    }

    async Task<CommunityServer?> Host()
    {
        try
        {
            while (true)
            {
                while (await AnotherIsServing())
                {
                    settled.TrySetResult();
                    await Task.Delay(WatchInterval, closing.Token);
                }
                try
                {
                    var server = await CommunityServer.StartAsync(Address, launch.Configuration, TimeProvider.System, launch.Log);
                    server.SaveFailed += () => launch.Post(WarnOfTheDisk);
                    return server;
                }
                catch (ServerStartException failure)
                {
                    // Another game may have been quicker to the port.
                    if (await AnotherIsServing()) continue;
                    Report(failure);
                    return null;
                }
            }
        }
        catch (OperationCanceledException) when (closing.IsCancellationRequested)
        {
            return null;
        }
        finally
        {
            settled.TrySetResult();
        }
    }

    async Task<bool> AnotherIsServing()
    {
        try
        {
            using var reply = await probe.GetAsync(Address + CommunityServer.ProbePath, closing.Token);
            return reply.Headers.Contains(CommunityServer.ProbeHeader);
        }
        catch (Exception silence) when (silence is HttpRequestException or TaskCanceledException)
        {
            closing.Token.ThrowIfCancellationRequested();
            return false;
        }
    }

    void WarnOfTheDisk()
    {
        if (launch.Clock.RealNow < nextWarning) return;
        nextWarning = launch.Clock.RealNow + SecondsBetweenWarnings;
        Toast.Say("The community server could not save. Is the disk full or read-only?", NoticeSeconds);
    }

    void Report(ServerStartException failure)
    {
        launch.Log.LogError(failure, "[LocalServer] The community server could not start.");
        launch.Post(() =>
            Toast.Say("The community server could not start, so online play is unavailable. See game.log.", NoticeSeconds));
    }
}
