using System.Diagnostics;
using KVX.Server.Hosting;

namespace KVX.Harness.Servers;

/// <summary>The stand-alone server in a process of its own, on a free port and throw-away data.</summary>
/// <remarks>It hashes passwords at their full cost.</remarks>
public sealed class ServerProcess : IDisposable
{
    const string Listening = "Now listening on: ";

    readonly string data = Directory.CreateTempSubdirectory("kvx-server-").FullName;
    readonly string? cores;
    readonly string[] settings;
    readonly bool forwardsHeaders;
    Process? process;

    /// <param name="cores">The processors that it may run on, as <c>taskset</c> lists them ("0-3"); null for any.</param>
    /// <param name="settings">More arguments, such as "--Community:AttemptsPerMinute=10".</param>
    /// <param name="forwardsHeaders">Turns on the framework's switch for running behind a reverse proxy.</param>
    public ServerProcess(string? cores = null, string[]? settings = null, bool forwardsHeaders = false)
    {
        (this.cores, this.settings, this.forwardsHeaders) = (cores, settings ?? [], forwardsHeaders);
        Start();
    }

    public string Address { get; private set; } = "http://127.0.0.1:0";

    /// <summary>What it has used of the processors since it last started, on all of them together.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process!.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>Gives it no chance to finish anything.</summary>
    public void KillAndRestart()
    {
        Kill();
        Start();
    }

    public void Dispose()
    {
        Kill();
        Directory.Delete(data, recursive: true);
    }

    void Start()
    {
        string[] arguments =
        [
            "dotnet", typeof(CommunityServer).Assembly.Location, $"--urls={Address}", $"--Community:DataFolder={data}",
            // The whole crowd comes from one address.
            $"--Community:AttemptsPerMinute={int.MaxValue}", .. settings,
        ];
        if (cores is not null) arguments = ["taskset", "--cpu-list", cores, .. arguments];
        var start = new ProcessStartInfo(arguments[0], arguments[1..]) { RedirectStandardOutput = true };
        if (forwardsHeaders) start.Environment["ASPNETCORE_FORWARDEDHEADERS_ENABLED"] = "true";
        var started = Process.Start(start)!;
        while (started.StandardOutput.ReadLine() is { } line)
        {
            if (!line.Contains(Listening)) continue;
            Address = line.Split(Listening)[1];
            _ = started.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
            process = started;
            return;
        }
        throw new InvalidOperationException("The server did not start.");
    }

    void Kill()
    {
        if (process is null) return;
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        process = null;
    }
}
