using System.Net;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;

namespace KVX.Server.Hosting;

/// <summary>Believes the headers that a reverse proxy adds only when they come from one of the proxies in the settings.</summary>
static class Forwarding
{
    /// <summary>Also holds the framework's own switch for forwarded headers, which would otherwise believe anybody.</summary>
    public static void Restrict(IServiceCollection services, IConfiguration configuration) =>
        services.AddOptions<ForwardedHeadersOptions>().PostConfigure(options => TrustOnly(options, Read(configuration)));

    public static void Use(WebApplication app, ServerSettings settings)
    {
        if (settings.TrustedProxies.Length == 0) return;
        var options = new ForwardedHeadersOptions();
        TrustOnly(options, settings);
        app.UseForwardedHeaders(options);
    }

    static ServerSettings Read(IConfiguration configuration) =>
        configuration.GetSection(ServerSettings.Section).Get<ServerSettings>() ?? new();

    // An empty list of known proxies would let the framework believe every sender, so no proxy means no forwarding.
    static void TrustOnly(ForwardedHeadersOptions options, ServerSettings settings)
    {
        options.KnownIPNetworks.Clear();
        options.KnownProxies.Clear();
        foreach (var proxy in settings.TrustedProxies) options.KnownProxies.Add(IPAddress.Parse(proxy));
        options.ForwardedHeaders = options.KnownProxies.Count == 0
            ? ForwardedHeaders.None
            : ForwardedHeaders.XForwardedFor | ForwardedHeaders.XForwardedProto;
    }
}
