using System.Net.Sockets;
using KVX.Protocol;
using KVX.Server.WebEdition;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace KVX.Server.Hosting;

/// <summary>A running community server.</summary>
public sealed class CommunityServer : IAsyncDisposable
{
    public const string DefaultAddress = "http://127.0.0.1:47820";

    /// <summary>Answers 204 with <see cref="ProbeHeader"/>, which tells this server from anything else on its port.</summary>
    public const string ProbePath = "/generate_204";

    public const string ProbeHeader = "X-KVX-Server";

    const long LargestRequest = 8 << 20;

    const string RequestLog = "Microsoft.AspNetCore.Hosting.Diagnostics";

    readonly WebApplication app;
    readonly Database database;

    CommunityServer(WebApplication app, Database database, StorageGuard guard)
    {
        (this.app, this.database) = (app, database);
        guard.Failed += () => SaveFailed?.Invoke();
    }

    /// <summary>A request was refused because the disk is full or read-only. Raised on that request's thread.</summary>
    public event Action? SaveFailed;

    /// <summary>Where it listens, with the port that it was given if it asked for port 0.</summary>
    public string Address => app.Urls.First();

    /// <summary>Starts a server inside another program, whose signals and console it leaves alone.</summary>
    /// <param name="watchPasswords">Wraps the slow step of hashing and checking passwords, as a test does to count it.</param>
    /// <exception cref="ServerStartException"/>
    public static Task<CommunityServer> StartAsync(
        string address, IConfiguration configuration, TimeProvider clock, ILogger log,
        Func<IPasswordHasher<object>, IPasswordHasher<object>>? watchPasswords = null)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(address);
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Logging.AddProvider(new SharedLog(log)).SetMinimumLevel(LogLevel.Warning);
        return StartAsync(builder, configuration, clock, watchPasswords);
    }

    internal static async Task<CommunityServer> StartAsync(
        WebApplicationBuilder builder, IConfiguration configuration, TimeProvider clock,
        Func<IPasswordHasher<object>, IPasswordHasher<object>>? watchPasswords = null)
    {
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = LargestRequest);
        // It writes only a line as each request starts and ends, which nobody keeps. Heard at all, it also gives every
        // request a logging scope and an activity to trace it by, which cost more than some of the answers.
        builder.Logging.AddFilter(RequestLog, LogLevel.None);
        Forwarding.Restrict(builder.Services);
        var app = builder.Build();
        Database? database = null;
        try
        {
            var settings = configuration.GetSection(ServerSettings.Section).Get<ServerSettings>() ?? new();
            var scrambler = new Scrambler(
                configuration.GetSection("Scrambler").Get<ScramblerSettings>() ?? new(), Random.Shared.Next);
            database = OpenDatabase(settings.DataFolder);
            Forwarding.Use(app, settings);
            var guard = new StorageGuard(settings.DataFolder, app.Logger);
            app.Use(guard.Handle);
            var address = new PublicAddress(settings, () => app.Urls.First());
            app.Use((http, next) =>
            {
                http.Features.Set(address);
                return next(http);
            });
            var routes = new Routes(app, database, clock);
            var passwords = new Passwords(settings, watchPasswords);
            foreach (var feature in Features.All(settings, scrambler, address, passwords)) feature.Map(routes);
            bool isWebEdition = configuration["STORE"] == GameScript.WebStore;
            if (isWebEdition) new GameScript(settings).Map(routes);
            await app.StartAsync();
            // Only now are the addresses known, from the settings or from wherever the framework chose to listen.
            if (isWebEdition) GameScript.RequireOwnKeyBeyondLoopback(settings, app.Urls);
            return new CommunityServer(app, database, guard);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException
            or SocketException or InvalidOperationException or InvalidDataException or ArgumentException or FormatException
            or TypeInitializationException or DllNotFoundException)
        {
            await app.DisposeAsync();
            database?.Dispose();
            throw new ServerStartException(failure);
        }
    }

    internal Task WaitForShutdownAsync() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(2));
        await app.StopAsync(patience.Token);
        await app.DisposeAsync();
        database.Dispose();
    }

    static Database OpenDatabase(string folder)
    {
        try
        {
            return new Database(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException
            || StorageGuard.IsDiskFault(failure))
        {
            throw new DataNotSavedException(folder, failure);
        }
    }

    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancel) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancel) => Task.CompletedTask;
    }

    sealed class SharedLog(ILogger log) : ILoggerProvider
    {
        public ILogger CreateLogger(string category) => log;

        public void Dispose() { }
    }
}
