/*
 * Stands in for a game by posting forms to the server and parsing the XML that comes back. Each
 * post is built by Request and sent by Send or SendAsync, which add this device's cookies and
 * headers, store the cookies of the response, and leave the reply to Read. Register or LogIn has
 * to succeed first, since the sync and challenge forms carry the Id that Adopt sets. An HTTP error
 * throws in Read, but a refusal inside the reply is left for the caller to notice.
 */
using System.Net;
using KVX.Net.Xml;
using KVX.Protocol;

namespace KVX.Harness.Servers;

/// <summary>A device that posts forms itself, keeps its cookies and reads replies with the game's reader.</summary>
/// <remarks>A form is an anonymous object: <c>Post("setbuddy", new { userid = asha.Id, buddyid = ben.Id })</c>.</remarks>
public sealed class FormClient(string server)
{
    public const string DefaultPassword = "cover-drive", Script = "/community/challenge.php";

    /// <summary>
    /// One connection pool serves all the clients, so the handler's own cookie store must stay off:
    /// it would mix their sessions. Each client adds its cookies by hand instead.
    /// </summary>
    static readonly HttpClient Network = new(new SocketsHttpHandler { UseCookies = false, UseProxy = false });

    readonly Uri server = new(server);
    readonly CookieContainer cookies = new();

    public static Scrambler Scrambler { get; } = new(new ScramblerSettings(), Random.Shared.Next);

    public string Id { get; private set; } = "";
    public string Email { get; private set; } = "";
    public string Activation { get; private set; } = "";

    /// <summary>
    /// Each read is a request to the server: a sync that earns and spends nothing.
    /// </summary>
    public int Points => Sync()["points"].AsInt();

    /// <summary>The host that this device's requests name in place of the server's, as anybody can write.</summary>
    public string? ForgedHost { get; set; }

    /// <summary>Where a reverse proxy in front of the server says that this device's requests come from.</summary>
    public string? ForwardedFor { get; set; }

    public FormClient Register(string name, int points = 0)
    {
        string email = $"{name.ToLowerInvariant()}@example.com";
        if (!Adopt(email, Post("emailregister", new { email, username = name, password = DefaultPassword })))
            throw new InvalidOperationException($"{email} could not be registered.");
        if (points > 0) Sync(earned: points);
        return this;
    }

    public bool LogIn(string email, string password = DefaultPassword) =>
        Adopt(email, Post("emaillogin", new { email, password }));

    public XMLNode Sync(int earned = 0, int spent = 0) => Post("pointsync", SyncForm(earned, spent));

    /// <summary>
    /// Each amount goes both plain and scrambled. The second argument of encryptPointsSystem has to
    /// equal the key value sent beside it, 1 for earned and 2 for spent. A test can change a field
    /// of the result before posting it.
    /// </summary>
    public Dictionary<string, string> SyncForm(int earned = 0, int spent = 0) => Fields(new
    {
        userid = Id,
        earned,
        enearned = Scrambler.encryptPointsSystem(earned, 1),
        ekeyvalue = 1,
        spent,
        enspent = Scrambler.encryptPointsSystem(spent, 2),
        skeyvalue = 2,
    });

    /// <summary>Sends a challenge. "overs" is an index, and the difficulty is from 1 to 3.</summary>
    public XMLNode Challenge(
        string opponent, int runs, string type = "batting", string comment = "", int overs = 0, int difficulty = 2) =>
        Post("newChallenge", ChallengeForm(opponent, runs, type, comment, overs, difficulty));

    /// <summary>
    /// The property names are sent as the field names, so their spelling and capitals matter.
    /// Difficulty 2 goes out as the reward "02".
    /// </summary>
    public object ChallengeForm(
        string opponent, int runs, string type = "batting", string comment = "", int overs = 0, int difficulty = 2) =>
        new
        {
            mode = "KVX",
            result = "new",
            type,
            Challengeruid = Id,
            opponentuid = opponent,
            runs,
            overs,
            reward = $"0{difficulty}",
            comment,
            Opponentteam = 1,
            Challengerteam = 0,
        };

    /// <summary>The reply's root element, whatever its name.</summary>
    public XMLNode Post(string action, object? form = null) => Read(Send(Request(action, form)));

    public Task<XMLNode> PostAsync(string action, object? form = null) => SendAsync(Request(action, form));

    /// <summary>
    /// An argument typed as HttpContent selects this overload, where the first argument is a path
    /// and no action field is added.
    /// </summary>
    public XMLNode Post(string path, HttpContent content) => Read(Send(Request(path, content)));

    public Task<XMLNode> PostAsync(string path, HttpContent content) => SendAsync(Request(path, content));

    /// <summary>
    /// A whole URL, such as a mailed link, replaces the server's address; a relative one is
    /// resolved against it. The status is not checked here.
    /// </summary>
    public HttpResponseMessage Get(string address) => Send(new(HttpMethod.Get, new Uri(server, address)));

    /// <summary>
    /// A dictionary is copied, and has to be matched before the last case, which would send its
    /// Count and other properties as fields. A null property becomes an empty string.
    /// </summary>
    public static Dictionary<string, string> Fields(object? form) => form switch
    {
        null => [],
        Dictionary<string, string> fields => new(fields),
        _ => form.GetType().GetProperties().ToDictionary(field => field.Name, field => $"{field.GetValue(form)}"),
    };

    /// <summary>
    /// The root's name is cut from the text: "&lt;reply&gt;&lt;status&gt;1" gives "reply". The body
    /// must therefore open with the root tag, with no XML declaration or attributes.
    /// </summary>
    public static XMLNode Read(HttpResponseMessage response)
    {
        using var reader = new StreamReader(response.EnsureSuccessStatusCode().Content.ReadAsStream());
        string text = reader.ReadToEnd();
        return XMLParser.Parse(text)[text[1..text.IndexOf('>')]];
    }

    HttpRequestMessage Request(string action, object? form) =>
        Request(Script, new FormUrlEncodedContent(Fields(form).Prepend(new("action", action))));

    HttpRequestMessage Request(string path, HttpContent content) =>
        new(HttpMethod.Post, new Uri(server, path)) { Content = content };

    async Task<XMLNode> SendAsync(HttpRequestMessage request)
    {
        using (request) return Read(KeepCookies(await Network.SendAsync(WithCookies(request))));
    }

    // Not on the caller's thread, whose continuations may be waiting for a game's next tick.
    HttpResponseMessage Send(HttpRequestMessage request) =>
        KeepCookies(Task.Run(() => Network.SendAsync(WithCookies(request))).GetAwaiter().GetResult());

    HttpRequestMessage WithCookies(HttpRequestMessage request)
    {
        if (cookies.GetCookieHeader(server) is { Length: > 0 } header) request.Headers.Add("Cookie", header);
        if (ForgedHost is not null) request.Headers.Host = ForgedHost;
        if (ForwardedFor is not null) request.Headers.Add("X-Forwarded-For", ForwardedFor);
        return request;
    }

    HttpResponseMessage KeepCookies(HttpResponseMessage response)
    {
        // SetCookies takes one comma-separated string, so "a=1" and "b=2" from two headers become
        // "a=1,b=2".
        if (response.Headers.TryGetValues("Set-Cookie", out var headers)) cookies.SetCookies(server, string.Join(',', headers));
        return response;
    }

    /// <summary>
    /// Only status 1 counts as success. After a refusal the earlier Email, Id and Activation stay
    /// as they were.
    /// </summary>
    bool Adopt(string email, XMLNode reply)
    {
        if (reply["status"].AsInt() != 1) return false;
        (Email, Id, Activation) = (email, reply["userid"].Text, reply["activation"].Text);
        return true;
    }
}
