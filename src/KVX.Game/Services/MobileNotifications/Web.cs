using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;
using Fields = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace KVX.Services.MobileNotifications;

/// <summary>The notification layer's requests and picture files. A callback gets a result and whether it failed.</summary>
public sealed class Web
{
    public const string QV_Images_Prefs = "QV_Images_Prefs", ImagesFolder = "NotificationImages";

    /// <summary>The connection probe: a public home page that is always up.</summary>
    public const string CONN = "https://www.example.com/";

    static readonly TimeSpan MediaTimeout = TimeSpan.FromSeconds(60), Timeout = TimeSpan.FromSeconds(30);

    // Starting the cache leaves the cookies as they are: they are the whole game's, and hold the proof of the player's
    // login, which clearing them would lose at every launch.
    readonly Dictionary<string, string> imagesData =
        JsonText.Read<Dictionary<string, JsonElement>>(Prefs.GetString(QV_Images_Prefs), "The picture cache cannot be read: ")
            ?.ToDictionary(entry => entry.Key, entry => entry.Value.ValueKind == JsonValueKind.String ? entry.Value.ToString() : "")
        ?? [];

    /// <summary>The fields are added to the address as they stand, unescaped.</summary>
    public static void Get(string url, Fields? headers, Fields? formData, Action<string, bool> callback)
    {
        var query = string.Join('&', Texts(formData).Select(field => $"{field.Key}={field.Value}"));
        Send(HttpMethod.Get, query == "" ? url : $"{url}?{query}", new ByteArrayContent([]), headers, callback);
    }

    public static void Post(string url, Fields? headers, Fields? formData, Action<string, bool> callback) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(Texts(formData)), headers, callback);

    public static void Image(string url, Action<Texture?, bool> callback) => Download(url).Then(call =>
    {
        var picture = call.ToTexture();
        callback(picture, picture is null);
    });

    public static void IsConnected(Action<bool> failed) =>
        Get(CONN, null, null, (_, failure) => failed(failure));

    /// <summary>The file that an address was downloaded to, even if it has since been removed.</summary>
    public string? CachedImageFile(string url) => imagesData.GetValueOrDefault(url) is { Length: > 0 } path ? path : null;

    /// <summary>Downloads a picture to a file that is named after the last part of its address.</summary>
    public void ImageFile(string url, Action<string, bool> callback) => Download(url).Then(call =>
    {
        var path = Keep(url[(url.LastIndexOf('/') + 1)..].Split('?')[0], call.Failed ? null : call.Bytes);
        if (path != "")
        {
            imagesData[url] = path;
            Prefs.SetString(QV_Images_Prefs, JsonSerializer.Serialize(imagesData));
        }
        callback(path, path == "");
    });

    /// <summary>Copies a picture that ships with the game.</summary>
    public void ImageFileStream(string fileName, Action<string, bool> callback) => World.Current.Post(() =>
    {
        var path = Keep(fileName, IsPlainName(fileName) ? ProfileFiles.Read(Assets.PathOf($"notifications/{fileName}")) : null);
        callback(path, path == "");
    });

    static HttpCall Download(string url) => Http.Send(HttpMethod.Get, url, null, [], MediaTimeout);

    // Names come from the remote configuration, and must not lead out of the folder.
    static bool IsPlainName(string name) =>
        name is [not '.', ..] && name.All(letter => char.IsLetterOrDigit(letter) || "._-%+@() ".Contains(letter));

    /// <summary>The path of the file that was written, or empty.</summary>
    static string Keep(string name, byte[]? picture) =>
        picture is not null && IsPlainName(name)
        && ProfileFiles.PathOf(Path.Combine(ImagesFolder, name)) is { } path && ProfileFiles.TryWrite(path, picture) ? path : "";

    static Dictionary<string, string> Texts(Fields? fields) =>
        fields?.ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "") ?? [];

    // A GET is given an empty body, which carries its Content-Type header.
    static void Send(HttpMethod method, string url, HttpContent form, Fields? headers, Action<string, bool> callback)
    {
        var all = Texts(headers);
        (string Name, string Value)[] added =
            [("accept", "application/json"), ("Content-Type", "application/x-www-form-urlencoded"), ("DeviceOS", RuntimeInformation.OSDescription)];
        foreach (var (name, value) in added)
            if (!all.TryAdd(name, value)) throw new ArgumentException($"The request sets the header {name} itself.", nameof(headers));
        Http.Send(method, url, form, [.. all.Select(header => (header.Key, header.Value))], Timeout).Then(call =>
        {
            if (call.Failed) Log.LogError("{Url}: {Error}", url, method == HttpMethod.Get ? call.Error : call.Text);
            callback(call.Text, call.Failed);
        });
    }
}
