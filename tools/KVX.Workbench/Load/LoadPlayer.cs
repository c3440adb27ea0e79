using System.Diagnostics;
using KVX.Harness.Servers;
using KVX.Net.Xml;

namespace KVX.Workbench.Load;

/// <summary>One of a crowd, who syncs, challenges, chats and shares with a neighbour, and counts the points.</summary>
sealed class LoadPlayer(FormClient device, int seed)
{
    const int OpeningPoints = 100_000;

    readonly Random random = new(seed);
    readonly List<double> milliseconds = [];
    string buddy = "";
    long due;

    public long Earned { get; private set; } = OpeningPoints;

    public int Errors { get; private set; }

    string Id => device.Id;

    public static LoadPlayer[] Crowd(string server, int size)
    {
        LoadPlayer[] crowd =
            [.. Enumerable.Range(0, size)
                .Select(seat => new LoadPlayer(new FormClient(server).Register($"P{seat}", OpeningPoints), seat))];
        foreach (var (seat, player) in crowd.Index()) player.Befriend(crowd[(seat + 1) % size]);
        return crowd;
    }

    /// <summary>Sends a request in every interval, and returns how many milliseconds each took.</summary>
    /// <remarks>A request that had to wait for the one before it is timed from when it was due.</remarks>
    public async Task<double[]> Play(TimeSpan span, TimeSpan interval)
    {
        milliseconds.Clear();
        long start = Stopwatch.GetTimestamp();
        for (var at = interval * random.NextDouble(); at < span && Stopwatch.GetElapsedTime(start) < span; at += interval)
        {
            var wait = at - Stopwatch.GetElapsedTime(start);
            if (wait > TimeSpan.Zero) await Task.Delay(wait);
            due = wait > TimeSpan.Zero ? Stopwatch.GetTimestamp() : start + (long)(at.TotalSeconds * Stopwatch.Frequency);
            await Act();
        }
        return [.. milliseconds];
    }

    /// <summary>The balance and the offers that are waiting.</summary>
    public long HeldByServer() =>
        device.Points
            + Offers(device.Post("getpoints", new { userid = Id })).Sum(offer => long.Parse(offer.RequiredAttribute("amount")));

    void Befriend(LoadPlayer other) => device.Post("setbuddy", new { userid = Id, buddyid = buddy = other.Id });

    Task Act() => random.Next(100) switch
    {
        < 22 => Sync(),
        < 42 => Send("userdetails", new { userid = Id }),
        < 52 => Send("getmessages", new { userid = Id }),
        < 60 => Send("requestnotices", new { uid = Id }),
        < 66 => Send("gangcampaign", new { userid = Id }),
        < 72 => Send("campaignrequest", null),
        < 77 => Send("randommultiple", new { userid = Id }),
        < 80 => Send("statistics", new { userid = Id }),
        < 85 => Send("olduser", new { userid = Id, data = "0|$", powerups = "1$1", statistics = "1|2|3" }),
        < 88 => Send("addmessage", new { userid = Id, message = "Shot!" }),
        < 92 => Send("sharepoints", new { senderid = Id, recieverid = buddy, amt = random.Next(1, 100), reqid = 0 }),
        < 95 => AcceptOffers(),
        < 98 => Send("newChallenge", device.ChallengeForm(buddy, runs: random.Next(36))),
        _ => AnswerChallenge(),
    };

    async Task Sync()
    {
        int earned = random.Next(100, 1000), spent = random.Next(100);
        if (await Send("pointsync", device.SyncForm(earned, spent)) is not null) Earned += earned - spent;
    }

    async Task AcceptOffers()
    {
        var offers = Offers(await Send("getpoints", new { userid = Id }));
        string ids = string.Join('|', offers.Select(offer => offer.Attribute("shareID")));
        if (ids != "") await Send("offeraccept", new { userid = Id, ids });
    }

    async Task AnswerChallenge()
    {
        if ((await Send("userdetails", new { userid = Id }))?["yourturn"].Child("challenge") is { } challenge)
            await Send("challengeresult", new { matchid = challenge.Attribute("matchid"), Challengeruid = Id, result = "won" });
    }

    static IEnumerable<XMLNode> Offers(XMLNode? reply) => reply?.Child("shares")?.Children("sender") ?? [];

    // Null for a request that failed or was refused.
    async Task<XMLNode?> Send(string action, object? form)
    {
        XMLNode? reply = null;
        try
        {
            reply = await device.PostAsync(action, form);
        }
        catch (HttpRequestException failure)
        {
            Console.Error.WriteLine($"{action}: {failure.Message}");
        }
        milliseconds.Add(Stopwatch.GetElapsedTime(due).TotalMilliseconds);
        due = Stopwatch.GetTimestamp();
        if (reply is not null && reply["status"].AsInt() != 0) return reply;
        Errors++;
        return null;
    }
}
