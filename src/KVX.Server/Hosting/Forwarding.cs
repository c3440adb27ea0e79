using System.Net;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.DependencyInjection;

namespace KVX.Server.Hosting;

/// <summary>Believes the headers that a reverse proxy adds only when they come from one of the proxies in the settings.</summary>
static class Forwarding
{
    // Each step believes one hop, so the framework's own, which its switch for forwarded headers turns on, would let
    // a device's own entry through as the player's address whenever it ran beside this one.
    const string FrameworkStep = "ForwardedHeadersStartupFilter";

    /// <summary>Keeps the framework's switch from adding a step of its own, so that <see cref="Use"/> is the only one.</summary>
    public static void Restrict(IServiceCollection services)
    {
        foreach (var step in services.Where(IsFrameworkStep).ToList()) services.Remove(step);
    }

    public static void Use(WebApplication app, ServerSettings settings)
    {
        if (settings.TrustedProxies.Length == 0) return;
        var options = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor | ForwardedHeaders.XForwardedProto };
        // An empty list of known proxies would let the framework believe every sender.
        options.KnownIPNetworks.Clear();
        options.KnownProxies.Clear();
        foreach (var proxy in settings.TrustedProxies) options.KnownProxies.Add(IPAddress.Parse(proxy));
        app.UseForwardedHeaders(options);
    }

    static bool IsFrameworkStep(ServiceDescriptor service) =>
        service.ServiceType == typeof(IStartupFilter) && service.ImplementationType?.Name == FrameworkStep;
}
