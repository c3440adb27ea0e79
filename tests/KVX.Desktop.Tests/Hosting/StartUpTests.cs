/*
 * Tests how the game starts, refuses to start and ends. Some tests run the built program as a
 * separate process and judge it by its exit code and standard error; the others call the command
 * line parser and the crash guard directly. They share a temporary profile folder, which carries
 * the settings file in and the log and saved preferences out.
 */
using System.Diagnostics;
using KVX.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace KVX.Desktop.Tests.Hosting;

public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's settings, store or
    /// log.
    /// </summary>
    readonly string profile = Directory.CreateTempSubdirectory("kvx-").FullName;

    string SettingsFile => Path.Combine(profile, "settings.json");

    [LinuxFact]
    public void The_game_opens_its_window_refuses_a_second_copy_and_ends_cleanly_when_asked()
    {
        using var screen = new VirtualScreen(1280, 720);
        using var first = StartGame(screen.Display);
        // The search blocks until the window appears, then sleeps two seconds more; if 60 seconds
        // run out first, timeout exits with a code other than 0.
        using var search = Process.Start(new ProcessStartInfo("timeout", "60 xdotool search --sync --name Cricket sleep 2")
        {
            Environment = { ["DISPLAY"] = screen.Display },
        })!;
        search.WaitForExit();
        Assert.Equal(0, search.ExitCode);

        AssertFails(StartGame(screen.Display), "Another copy of the game");

        // A plain kill sends SIGTERM, which the game can answer by closing down with code 0;
        // Process.Kill would end it by force.
        Process.Start("sh", ["-c", $"kill {first.Id}"]).Dispose();
        Assert.True(first.WaitForExit(TimeSpan.FromMinutes(1)));
        Assert.True(first.ExitCode == 0, first.StandardError.ReadToEnd());
    }

    [LinuxFact]
    public void Without_a_display_or_OpenGL_it_says_which_is_missing()
    {
        AssertFails(StartGame(display: ""), "no display");

        using var screen = new VirtualScreen(640, 360);
        AssertFails(StartGame(screen.Display, ("MESA_GL_VERSION_OVERRIDE", "2.1")), "OpenGL 3.3 is missing");
    }

    /// <summary>
    /// The display is empty here as well, so the complaint about the setting must come even where
    /// no window could open.
    /// </summary>
    [Theory]
    [InlineData("{ \"Width\": ", "settings.json")]
    [InlineData("{ \"Width\": \"wide\" }", "Width")]
    [InlineData("{ \"Server\": \"file:///etc\" }", "http or https")]
    public void A_bad_setting_is_named(string file, string message)
    {
        File.WriteAllText(SettingsFile, file);
        AssertFails(StartGame(display: ""), message);
    }

    [Fact]
    public void The_command_line_wins_over_the_environment_and_that_over_the_file()
    {
        File.WriteAllText(SettingsFile, """{ "Offline": true, "Seed": 1, "Trial": { "A": 1, "B": 1 } }""");
        // The double underscore stands for the colon between section and key, so this overrides
        // Trial:B alone: A keeps the file's 1, B goes from 1 to 2, and the seed goes from 1 to the
        // command line's 3.
        Environment.SetEnvironmentVariable("KVX_Trial__B", "2");
        var commandLine = new CommandLine();

        var settings = commandLine.Settings(commandLine.Parse(["--profile", profile, "--seed", "3"]));

        Assert.Equal(("True", "1", "2", "3"), (settings["Offline"], settings["Trial:A"], settings["Trial:B"], settings["Seed"]));
    }

    /// <summary>
    /// The last number is whole but too large for 32 bits, and gets the same message as a word; a
    /// null error means the seed is accepted.
    /// </summary>
    [Theory]
    [InlineData("-12", null)]
    [InlineData("twelve", "--seed takes a whole number, not \"twelve\".")]
    [InlineData("99999999999", "--seed takes a whole number, not \"99999999999\".")]
    public void A_seed_must_be_a_whole_number(string seed, string? error)
    {
        var parsed = new CommandLine().Parse(["--seed", seed]);

        Assert.Equal(error, parsed.Errors.SingleOrDefault()?.Message);
    }

    [Fact]
    public void A_crash_saves_the_store_and_is_logged_in_the_profile()
    {
        var launch = new Launch(new LaunchOptions { ProfileFolder = profile, Log = new FileLogger(profile, LogLevel.Warning) });

        int exitCode = GameHost.Guard(launch, () =>
        {
            launch.Prefs.SetInt("runs", 99);
            throw new InvalidOperationException("Hit wicket");
        });

        // Reading through a newly opened store shows that the value set just before the throw
        // reached the disk.
        using var store = PreferenceStore.Open(profile);
        Assert.Equal((1, 99), (exitCode, store.GetInt("runs")));
        Assert.Contains("Hit wicket", File.ReadAllText(FileLogger.PathIn(profile)));
    }

    public void Dispose() => Directory.Delete(profile, recursive: true);

    Process StartGame(string display, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Window).Assembly.Location, "--profile", profile, "--offline"])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        };
        // Set last, so a test's own variables win over the inherited ones and over DISPLAY.
        foreach (var (name, value) in variables) start.Environment[name] = value;
        return Process.Start(start)!;
    }

    static void AssertFails(Process game, string message)
    {
        using (game)
        {
            // A game still running after a minute is killed, which also closes its error stream so
            // that the read below can end; its exit code is then not 1, so the test fails.
            if (!game.WaitForExit(TimeSpan.FromMinutes(1))) game.Kill();
            Assert.Contains(message, game.StandardError.ReadToEnd());
            Assert.Equal(1, game.ExitCode);
        }
    }
}
