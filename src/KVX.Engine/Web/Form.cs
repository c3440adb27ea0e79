/*
 * Collects text fields and files through its Add overloads, and ToContent turns them into the body
 * that HttpService.Post sends. Being enumerable and having Add lets a caller fill it with a
 * collection initializer.
 */
using System.Globalization;

namespace KVX.Engine.Web;

/// <summary>The fields of a post, in order; a name may repeat. With a file it is sent as multipart.</summary>
public sealed class Form : IEnumerable<KeyValuePair<string, string>>
{
    readonly List<KeyValuePair<string, string>> fields = [];
    readonly List<(string Name, byte[] Bytes, string FileName, string MediaType)> files = [];

    /// <summary>
    /// A null value is sent as an empty one, so the field's name still reaches the server.
    /// </summary>
    public void Add(string name, string? value) => fields.Add(new(name, value ?? ""));

    public void Add(string name, long value) => Add(name, value.ToString(CultureInfo.InvariantCulture));

    public void Add(string name, byte[] bytes, string fileName, string mediaType) =>
        files.Add((name, bytes, fileName, mediaType));

    /// <summary>
    /// Enumeration yields the text fields only; added files do not appear in it.
    /// </summary>
    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => fields.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    internal HttpContent ToContent()
    {
        if (files.Count == 0) return new FormUrlEncodedContent(fields);
        var content = new MultipartFormDataContent();
        foreach (var (name, value) in fields) content.Add(new StringContent(value), name);
        foreach (var (name, bytes, fileName, mediaType) in files)
        {
            // A malformed media type throws here, on the thread that called Post, and not as the
            // call's Error.
            content.Add(new ByteArrayContent(bytes) { Headers = { ContentType = new(mediaType) } }, name, fileName);
        }
        return content;
    }
}
