using System.Net;
using System.Text.Json;
using KVX.Engine.Storage;

namespace KVX.Engine.Web;

/// <summary>Cookies, kept between launches in a file that only its owner can read.</summary>
sealed class CookieJar
{
    sealed record Stored(string Name, string Value, string Path, string Domain, bool Secure, DateTime Expires);

    readonly CookieContainer cookies = new(capacity: 1000, perDomainCapacity: 200, maxCookieSize: 4096);
    readonly Lock writing = new();
    readonly string? file;

    public CookieJar(string? file)
    {
        this.file = file;
        if (!File.Exists(file)) return;
        try
        {
            foreach (var kept in JsonSerializer.Deserialize<Stored[]>(File.ReadAllText(file))?.OfType<Stored>() ?? [])
            {
                var cookie = new Cookie(kept.Name, kept.Value, kept.Path, kept.Domain);
                (cookie.Secure, cookie.Expires) = (kept.Secure, kept.Expires);
                cookies.Add(cookie);
            }
        }
        catch (Exception damage) when (damage is JsonException or CookieException or ArgumentException)
        {
            // Losing the jar only means logging in again.
        }
    }

    /// <summary>Raised off the game's thread.</summary>
    public event Action<Exception>? SaveFailed;

    public void AddTo(HttpRequestMessage request)
    {
        if (cookies.GetCookieHeader(request.RequestUri!) is { Length: > 0 } header) request.Headers.Add("Cookie", header);
    }

    public void TakeFrom(HttpResponseMessage response, Uri address)
    {
        if (!response.Headers.TryGetValues("Set-Cookie", out var headers)) return;
        foreach (string header in headers) Take(header, address);
        try
        {
            if (file is not null) Save(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The server has acted, so its reply stands. The cookies last until the launch ends.
            SaveFailed?.Invoke(failure);
        }
    }

    void Take(string header, Uri address)
    {
        try
        {
            cookies.SetCookies(address, header);
        }
        catch (CookieException)
        {
            // A cookie that is malformed or meant for another host is refused, but the reply that carried it is good.
        }
    }

    void Save(string path)
    {
        lock (writing)
        {
            var stored = cookies.GetAllCookies().Select(cookie =>
                new Stored(cookie.Name, cookie.Value, cookie.Path, cookie.Domain, cookie.Secure, cookie.Expires));
            PrivateFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(stored));
        }
    }
}
