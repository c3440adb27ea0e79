using System.Runtime.InteropServices;
using KVX.Art.Logos;
using KVX.Core;
using KVX.Platform;
using KVX.StandIns;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace KVX.Desktop.Hosting;

/// <summary>One run of the game in its window, from reading the settings to the exit code.</summary>
static class GameHost
{
    const int Success = 0, Failure = 1;

    public static int Run(string profile, Func<IConfiguration> readSettings)
    {
        HostSettings settings;
        Launch launch;
        try
        {
            var configuration = readSettings();
            settings = HostSettings.From(configuration);
            launch = new Launch(new LaunchOptions
            {
                ProfileFolder = profile,
                Seed = settings.Seed ?? Random.Shared.Next(),
                Configuration = configuration,
                Log = new FileLogger(profile, settings.LogLevel),
            });
        }
        catch (Exception error) when (IsForThePlayerToMend(error))
        {
            Console.Error.WriteLine($"KVX Cricket cannot start. {error.Message}");
            return Failure;
        }
        return Guard(launch, () => Play(launch, settings));
    }

    /// <summary>Plays, and then ends the launch. After a crash the store is saved first and the error logged.</summary>
    internal static int Guard(Launch launch, Action play)
    {
        try
        {
            play();
            return Success;
        }
        catch (Exception error)
        {
            launch.Prefs.Flush();
            launch.Log.LogCritical(error, "[GameHost] The game stopped.");
            Console.Error.WriteLine($"KVX Cricket stopped: {error.Message}");
            Console.Error.WriteLine($"The details are in {FileLogger.PathIn(launch.ProfileFolder!)}");
            return Failure;
        }
        finally
        {
            launch.Dispose();
            if (launch.Prefs.WriteFailure is { } failure)
                Console.Error.WriteLine($"KVX Cricket could not save your latest progress. {failure.Message}");
        }
    }

    static void Play(Launch launch, HostSettings settings)
    {
        using var server = LocalServer.StartFor(launch);
        using var window = new Window(settings.Width, settings.Height, paced: true);
        window.SetIcon(Logo.Icon);
        if (settings.FullScreen) window.ToggleFullScreen();
        using var loop = new GameLoop(window, launch);
        using var interrupt = QuitOn(PosixSignal.SIGINT, launch);
        using var terminate = QuitOn(PosixSignal.SIGTERM, launch);
        LocalServices.ProvideTo(launch);
        launch.Provide<ILinkOpener>(new SystemLinkOpener());
        launch.Start();
        loop.Run();
    }

    // A second signal ends the process at once, in case the game no longer ticks.
    static PosixSignalRegistration QuitOn(PosixSignal signal, World world)
    {
        int received = 0;
        return PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = ++received == 1;
            world.RequestQuit();
        });
    }

    // A profile that is in use or cannot be written, or a setting that cannot be read.
    static bool IsForThePlayerToMend(Exception error) => error
        is IOException or UnauthorizedAccessException or InvalidDataException or FormatException or InvalidOperationException;
}
