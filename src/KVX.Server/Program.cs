/*
 * Runs the server as a process of its own until it is told to shut down. The exit code is 0 after
 * a normal stop and 1, with the reason on standard error, when it cannot start.
 */
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Logging;

namespace KVX.Server;

/// <summary>The server on its own, with ASP.NET Core's usual settings for addresses, certificates and logs.</summary>
static class Program
{
    static async Task<int> Main(string[] arguments)
    {
        var builder = WebApplication.CreateBuilder(arguments);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        // UseUrls would override an address from the arguments or the environment, so the default
        // is set only when there is none.
        if (builder.Configuration[WebHostDefaults.ServerUrlsKey] is null) builder.WebHost.UseUrls(CommunityServer.DefaultAddress);
        try
        {
            await using var server = await CommunityServer.StartAsync(builder, builder.Configuration, TimeProvider.System);
            await server.WaitForShutdownAsync();
            return 0;
        }
        catch (ServerStartException failure)
        {
            Console.Error.WriteLine($"The community server cannot start. {failure.Message}");
            return 1;
        }
    }
}
