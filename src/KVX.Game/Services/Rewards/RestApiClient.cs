using System.Text;
using System.Web;

namespace KVX.Services.Rewards;

/// <summary>The status and body of a REST call. One that got no reply has status 503.</summary>
public sealed record RestAnswer(int Status, string Body)
{
    public bool IsSuccess => Status is >= 200 and < 300;
}

/// <summary>Sends JSON with an API key and, once it has one, a bearer token.</summary>
public sealed class RestApiClient(string baseUrl, string apiKey, string authToken)
{
    public const int Unauthorized = 401, Unavailable = 503;

    public string AuthToken { get; set; } = authToken;

    /// <summary>Runs when the token that is still in use is answered with 401.</summary>
    public Action? AuthTokenExpiryAction { get; set; }

    public Task<RestAnswer> Get(string endpoint) => Send(HttpMethod.Get, AddressOf(endpoint), null, []);

    public Task<RestAnswer> Get(
        string endpoint, (string Name, string Value)[] headerParams, (string Name, string Value)[] queryParams)
    {
        var parts = AddressOf(endpoint).Split('?', 2);
        var query = HttpUtility.ParseQueryString(parts.ElementAtOrDefault(1) ?? "");
        foreach (var (name, value) in queryParams) query[name] = value;
        return Send(HttpMethod.Get, query.Count == 0 ? parts[0] : $"{parts[0]}?{query}", null, headerParams);
    }

    public Task<RestAnswer> Post(string endpoint, string? jsonPayload) =>
        Send(HttpMethod.Post, AddressOf(endpoint), jsonPayload, []);

    public Task<RestAnswer> Put(string endpoint, string? jsonPayload) =>
        Send(HttpMethod.Put, AddressOf(endpoint), jsonPayload, []);

    static RestAnswer Unanswered(string? reason)
    {
        Log.LogError("API Request Exception: {Reason}", reason);
        return new(Unavailable, $"Exception: {reason}");
    }

    string AddressOf(string endpoint) => baseUrl.TrimEnd('/') + endpoint;

    async Task<RestAnswer> Send(HttpMethod method, string address, string? json, (string Name, string Value)[] extraHeaders)
    {
        // The game's own view of the network: without one, the call fails as a send that gets no reply does.
        if (!NetworkManager.Instance.CheckInternetUsingNative())
        {
            await Task.Yield();
            return Unanswered("Network unavailable");
        }

        var token = AuthToken;
        List<(string, string)> headers = [("Accept", "application/json"), ("x-api-key", apiKey)];
        if (token != "") headers.Add(("Authorization", $"Bearer {token}"));
        headers.AddRange(extraHeaders);
        var body = json is null ? null : new StringContent(json, Encoding.UTF8, "application/json");
        var call = await Http.Send(method, address, body, [.. headers]);
        if (call.Status == 0) return Unanswered(call.Error);
        // Only a refusal of the token still in use runs the expiry: requests refused together would each start a
        // re-login where one is wanted, and a late refusal of a replaced token would throw the new one away.
        if (call.Status == Unauthorized && token != "" && token == AuthToken) AuthTokenExpiryAction?.Invoke();
        return new(call.Status, call.Text);
    }
}
