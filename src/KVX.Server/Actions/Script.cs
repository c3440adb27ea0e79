namespace KVX.Server.Actions;

/// <summary>The part of an action that changes the database, after its slow checks have passed.</summary>
delegate Element Change(Call call);

/// <summary>Whether a request comes from a network address that has lately given a wrong password.</summary>
delegate bool HasFailed(HttpContext http, long now);

/// <summary>An address that takes forms and runs the action that each one names.</summary>
/// <remarks>A reply's root is the action's name and its failure status is 0, unless the action is registered otherwise.</remarks>
sealed class Script(Database database, TimeProvider clock)
{
    delegate Call Begin(SqliteConnection db);

    sealed record Entry(string Root, int Failure, Func<HttpContext, Begin, Task<Element>> Run);

    readonly Dictionary<string, Entry> actions = [];

    // A flood of these would otherwise take every core, and a picture's worth of memory for each request.
    public static readonly int PreparedAtOnce = Math.Max(2, Environment.ProcessorCount / 2);

    // Those from addresses that have failed wait in a narrower line of their own, so that a crowd of guessers, each
    // within its limits, holds up nobody else's login.
    public static readonly int SuspectsAtOnce = Math.Max(1, Environment.ProcessorCount / 4);

    readonly SemaphoreSlim preparers = new(PreparedAtOnce), suspects = new(SuspectsAtOnce);

    /// <summary>Accepts a field that is sent more than once with the same value, in any mix of cases.</summary>
    public bool FieldsMayRepeat { get; set; }

    public void Reads(string action, Func<Call, Element> answer, string? root = null) =>
        actions.Add(action, new(root ?? action, 0, async (_, begin) =>
        {
            Call? call = null;
            var reply = database.Read(db => answer(call = begin(db)));
            if (call!.Afterwards.Count > 0) await database.Write(db => Finish(call with { Db = db }, reply));
            return reply;
        }));

    public void Changes(string action, Change change, string? root = null, int failure = 0) =>
        actions.Add(action, new(root ?? action, failure, (_, begin) => database.Write(db => Finish(begin(db), change))));

    /// <summary>For an action that hashes a password or decodes a picture first, while other writers go on.</summary>
    public void Prepares(string action, Func<Call, Change> prepare, HasFailed hasFailed, string? root = null) =>
        actions.Add(action, new(root ?? action, 0, async (http, begin) =>
        {
            var line = hasFailed(http, Now) ? suspects : preparers;
            var change = await Prepare(line, () => database.Read(db => prepare(begin(db))));
            return await database.Write(db => Finish(begin(db), change));
        }));

    static Element Finish(Call call, Change change) => Finish(call, change(call));

    static Element Finish(Call call, Element reply)
    {
        foreach (var write in call.Afterwards) write(call.Db);
        return reply;
    }

    public async Task Handle(HttpContext http) => await (await Answer(http)).ToResult().ExecuteAsync(http);

    long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    static async Task<Change> Prepare(SemaphoreSlim line, Func<Change> work)
    {
        await line.WaitAsync();
        try
        {
            // On a thread of its own, since a few at once would hold up all of the pool's.
            return await Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
        }
        finally
        {
            line.Release();
        }
    }

    async Task<Element> Answer(HttpContext http)
    {
        if (await ReadForm(http.Request) is not { } form || !actions.TryGetValue(form.Optional("action"), out var action))
            return new Element("error").Add("status", 0);
        try
        {
            return await action.Run(http, db => new Call(http, form, db, Now, action.Root));
        }
        catch (Refusal)
        {
            return new Element(action.Root).Add("status", action.Failure);
        }
    }

    async Task<FormFields?> ReadForm(HttpRequest request)
    {
        try
        {
            return request.HasFormContentType ? new FormFields(await request.ReadFormAsync(), FieldsMayRepeat) : null;
        }
        catch (Exception damage) when (damage is InvalidDataException or IOException or NotSupportedException)
        {
            return null;
        }
    }
}
