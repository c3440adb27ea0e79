using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;
using Fields = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace KVX.Services.MobileNotifications;

/// <summary>The notification layer's requests and picture files. A callback gets a result and whether it failed.</summary>
public sealed class Web
{
    public const string QV_Images_Prefs = "QV_Images_Prefs", ImagesFolder = "NotificationImages";

    static readonly TimeSpan MediaTimeout = TimeSpan.FromSeconds(60), Timeout = TimeSpan.FromSeconds(30);

    readonly Dictionary<string, string> imagesData =
        JsonText.Read<Dictionary<string, JsonElement>>(Prefs.GetString(QV_Images_Prefs), "The picture cache cannot be read: ")
            ?.Where(entry => entry.Value.ValueKind == JsonValueKind.String)
            .ToDictionary(entry => entry.Key, entry => entry.Value.ToString()) ?? [];

    public static void Get(string url, Fields? headers, Fields? formData, Action<string, bool> callback)
    {
        var query = string.Join('&', Texts(formData).Select(field => $"{Escape(field.Key)}={Escape(field.Value)}"));
        Send(HttpMethod.Get, query == "" ? url : $"{url}?{query}", null, headers, callback);

        static string Escape(string text) => Uri.EscapeDataString(text);
    }

    public static void Post(string url, Fields? headers, Fields? formData, Action<string, bool> callback) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(Texts(formData)), headers, callback);

    public static void Image(string url, Action<Texture?, bool> callback) => Download(url).Then(call =>
    {
        var picture = call.ToTexture();
        callback(picture, picture is null);
    });

    public static void IsConnected(Action<bool> failed) =>
        Get(CONTROLLER.OnServer("/generate_204"), null, null, (_, failure) => failed(failure));

    /// <summary>The file that an address was downloaded to, if it is still there.</summary>
    public string? CachedImageFile(string url) =>
        imagesData.GetValueOrDefault(url) is { } path && File.Exists(path) ? path : null;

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

    static void Send(HttpMethod method, string url, HttpContent? form, Fields? headers, Action<string, bool> callback)
    {
        var all = Texts(headers);
        if (all.ContainsKey("Content-Type")) throw new ArgumentException("The form sets the content type.", nameof(headers));
        all.Add("accept", "application/json");
        all.Add("DeviceOS", RuntimeInformation.OSDescription);
        Http.Send(method, url, form, [.. all.Select(header => (header.Key, header.Value))], Timeout).Then(call =>
        {
            if (call.Failed) Log.LogError("{Url}: {Error}", url, form is null ? call.Error : call.Text);
            callback(call.Text, call.Failed);
        });
    }
}
