/*
 * Parses the command line and runs the game host; settings are read only when the host asks.
 */
using KVX.Desktop.Hosting;

namespace KVX.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        var commandLine = new CommandLine();
        commandLine.SetAction(parsed => GameHost.Run(commandLine.ProfileFolder(parsed), () => commandLine.Settings(parsed)));
        return commandLine.Parse(arguments).Invoke();
    }
}
