using Microsoft.Extensions.Logging;

namespace KVX.Engine.Web;

/// <summary>Sends a world's requests in the background and hands the replies to a later tick.</summary>
public sealed class HttpService(World world, string? cookieFile = null) : IDisposable
{
    const int MostRedirects = 5;

    static readonly HttpMessageInvoker Outside = new(new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false });
    static readonly HttpMessageInvoker Loopback =
        new(new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false, UseProxy = false });

    readonly CookieJar cookies = new(cookieFile);
    readonly CancellationTokenSource closing = new();
    readonly List<Task> travelling = [];

    /// <summary>The cookies could not be written to their file. Raised off the game's thread.</summary>
    public event Action<Exception> CookiesNotSaved
    {
        add => cookies.SaveFailed += value;
        remove => cookies.SaveFailed -= value;
    }

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(20);

    public int LargestReply { get; set; } = 8 << 20;

    /// <summary>Requests wait for this, such as a server that is still starting; they go ahead if it fails.</summary>
    public Task Gate { get; set; } = Task.CompletedTask;

    /// <summary>Carries one request. A test wraps or replaces it to watch, delay or break the network.</summary>
    public Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> Transport { get; set; } =
        (request, cancel) => (request.RequestUri!.IsLoopback ? Loopback : Outside).SendAsync(request, cancel);

    /// <summary>Whether any reply has yet to be handed over.</summary>
    public bool IsBusy => travelling.Count > 0;

    public HttpCall Get(string? address, params (string Name, string Value)[] headers) =>
        Send(HttpMethod.Get, address, null, headers);

    public HttpCall Post(string? address, Form form) => Send(HttpMethod.Post, address, form.ToContent(), []);

    /// <summary>
    /// Blocks until every reply is ready for the next tick, or <paramref name="patience"/> runs out.
    /// A driver that ticks faster than real time calls this so that the network keeps up.
    /// </summary>
    public void AwaitReplies(TimeSpan patience)
    {
        if (IsBusy) Task.WhenAll(travelling).Wait(patience);
    }

    public void Dispose() => closing.Cancel();

    /// <summary>Any request, with a time limit of its own if one is given.</summary>
    public HttpCall Send(
        HttpMethod method, string? address, HttpContent? content, (string Name, string Value)[] headers, TimeSpan? timeout = null)
    {
        var call = new HttpCall();
        Task? journey = null;
        journey = Task.Run(async () =>
        {
            var (status, bytes, error) = await Outcome(method, address, content, headers, timeout ?? Timeout);
            world.Post(() =>
            {
                travelling.Remove(journey!);
                call.Complete(status, bytes, error);
            });
        });
        travelling.Add(journey);
        return call;
    }

    // A call that went wrong in a way nobody foresaw still ends, as a failure, instead of leaving its caller waiting.
    async Task<(int Status, byte[] Bytes, string? Error)> Outcome(
        HttpMethod method, string? address, HttpContent? content, (string Name, string Value)[] headers, TimeSpan timeout)
    {
        try
        {
            return await Exchange(method, address, content, headers, timeout);
        }
        catch (Exception unforeseen)
        {
            world.Log.LogError(unforeseen, "[HttpService] A {Method} request failed unexpectedly.", method);
            return (0, [], unforeseen.Message);
        }
    }

    async Task<(int Status, byte[] Bytes, string? Error)> Exchange(
        HttpMethod method, string? address, HttpContent? content, (string Name, string Value)[] headers, TimeSpan timeout)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        limit.CancelAfter(timeout);
        try
        {
            await Task.WhenAny(Gate).WaitAsync(limit.Token);
            for (int hop = 0; hop <= MostRedirects; hop++)
            {
                if (!WebAddress.TryParse(address, out var uri)) return (0, [], "Not an http or https address");
                using var request = new HttpRequestMessage(method, uri) { Content = content };
                foreach (var (name, value) in headers) AddHeader(request, name, value);
                cookies.AddTo(request);
                using var response = await Transport(request, limit.Token);
                cookies.TakeFrom(response, uri);
                int status = (int)response.StatusCode;
                if (status is >= 300 and < 400 && method == HttpMethod.Get && response.Headers.Location is { } location)
                {
                    // The headers may hold secrets that were meant for the first host only.
                    (address, headers) = (new Uri(uri, location).AbsoluteUri, []);
                    continue;
                }
                await response.Content.LoadIntoBufferAsync(LargestReply, limit.Token);
                string? error = status >= 300 ? $"{status} {response.ReasonPhrase}" : null;
                return (status, await response.Content.ReadAsByteArrayAsync(limit.Token), error);
            }
            return (0, [], "Too many redirects");
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException
            or FormatException or UnauthorizedAccessException)
        {
            return (0, [], failure is OperationCanceledException ? "Timed out" : failure.Message);
        }
    }

    // A header that describes the body, such as Content-Type, belongs to the content and replaces what it says.
    static void AddHeader(HttpRequestMessage request, string name, string value)
    {
        if (request.Headers.TryAddWithoutValidation(name, value)) return;
        if (request.Content is not { } content)
            throw new ArgumentException($"The header {name} describes a body, and the request has none.", nameof(name));
        content.Headers.Remove(name);
        if (!content.Headers.TryAddWithoutValidation(name, value))
            throw new ArgumentException($"The header {name} cannot be sent.", nameof(name));
    }
}
