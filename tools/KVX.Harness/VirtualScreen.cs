using System.Diagnostics;
using System.Runtime.InteropServices;

namespace KVX.Harness;

/// <summary>An X server without a monitor, on a display number that nothing else uses.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly Process server;

    public VirtualScreen(int width, int height)
    {
        // With -terminate the server also goes away, a little later, when its owner is killed.
        var arguments = $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -terminate 20";
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var number = server.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException($"Xvfb did not start: {server.StandardError.ReadToEnd()}");
        server.BeginErrorReadLine();
        Display = $":{number}";
    }

    public string Display { get; }

    /// <summary>Makes this process open its windows here. Native code does not see variables that .NET sets.</summary>
    public void Enter()
    {
        Environment.SetEnvironmentVariable("DISPLAY", Display);
        SetNativeVariable("DISPLAY", Display, overwrite: 1);
    }

    public void Dispose()
    {
        const int Terminate = 15; // Lets the server remove its socket, which Process.Kill would not.
        if (!server.HasExited) Signal(server.Id, Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Signal(int process, int signal);
}
