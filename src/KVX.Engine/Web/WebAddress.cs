using System.Diagnostics.CodeAnalysis;

namespace KVX.Engine.Web;

/// <summary>The one test that an address from outside must pass before it is fetched or opened.</summary>
public static class WebAddress
{
    /// <summary>Accepts absolute http and https addresses only.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    public static bool IsValid(string? text) => TryParse(text, out _);
}
