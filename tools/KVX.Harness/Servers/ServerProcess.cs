using System.Diagnostics;
using KVX.Server.Hosting;

namespace KVX.Harness.Servers;

/// <summary>The stand-alone server in a process of its own, on a free port and throw-away data.</summary>
public sealed class ServerProcess : IDisposable
{
    const string Listening = "Now listening on: ";

    readonly string data = Directory.CreateTempSubdirectory("kvx-server-").FullName;
    Process process;

    public ServerProcess() => process = Start();

    public string Address { get; private set; } = "http://127.0.0.1:0";

    /// <summary>Gives it no chance to finish anything.</summary>
    public void KillAndRestart()
    {
        Kill();
        process = Start();
    }

    public void Dispose()
    {
        Kill();
        Directory.Delete(data, recursive: true);
    }

    Process Start()
    {
        string[] arguments =
        [
            typeof(CommunityServer).Assembly.Location, $"--urls={Address}", $"--Community:DataFolder={data}",
            // The whole crowd registers at once, from one address.
            "--Community:PasswordIterations=1000", $"--Community:AttemptsPerMinute={int.MaxValue}",
        ];
        var started = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        while (started.StandardOutput.ReadLine() is { } line)
        {
            if (!line.Contains(Listening)) continue;
            Address = line.Split(Listening)[1];
            _ = started.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
            return started;
        }
        throw new InvalidOperationException("The server did not start.");
    }

    void Kill()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
