namespace KVX.Server.Actions;

/// <summary>One request for an action, inside its transaction.</summary>
sealed record Call(HttpContext Http, FormFields Form, SqliteConnection Db, long Now, string Root)
{
    public NumberedWeek ThisWeek => NumberedWeek.At(Now);

    /// <summary>Writes that the action leaves for later, such as marking a session as used during a read.</summary>
    public List<Action<SqliteConnection>> Afterwards { get; } = [];

    /// <summary>The account that a field names, provided that the request holds its session.</summary>
    public long User(string field = "userid") => Sessions.Of(this, Form.Id(field)).Account;

    /// <summary>As <see cref="User"/>, where a guest may ask too.</summary>
    public long? UserOrGuest(string field) => Form.OptionalId(field) is null ? null : User(field);

    /// <summary>For a form that names nobody: the account that logged in last on the asking device.</summary>
    public long CurrentUser => Sessions.Newest(this).Account;

    /// <summary>The reply's root with its status, which is 1 for success.</summary>
    public Element Reply(int status = 1) => new Element(Root).Add("status", status);

    public string AddressOf(string path) => Http.Request.AddressOf(path);
}

/// <summary>Turns the server's own paths into addresses that the asking device can reach.</summary>
static class Addresses
{
    /// <summary>Anything but a path is left as it is: no picture at all, or one on another host.</summary>
    public static string AddressOf(this HttpRequest request, string path) =>
        path.StartsWith('/') ? request.HttpContext.Features.Get<PublicAddress>()!.Of(request.PathBase + path) : path;
}
