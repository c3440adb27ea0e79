using System.Diagnostics;
using System.Net.Http.Headers;
using KVX.Harness.Servers;
using KVX.Net.Xml;

namespace KVX.Workbench.Load;

/// <summary>One request's action and how many milliseconds it took, from when it was due.</summary>
readonly record struct Timing(string Action, double Milliseconds);

/// <summary>
/// One of a crowd, who does what a player's game does, about as often: syncs, challenges, chats, shares with a neighbour,
/// runs a gang and its missions, and now and then logs in again, uploads a picture or brings a friend who registers.
/// He counts the points that the server acknowledged.
/// </summary>
sealed class LoadPlayer
{
    const int OpeningPoints = 100_000;

    static int newcomers;

    readonly FormClient device;
    readonly string server;
    readonly Random random;
    readonly (int Weight, Func<Task> Act)[] mix;
    readonly int totalWeight;
    readonly List<Timing> timings = [];
    string buddy = "";
    XMLNode? campaign;
    long due;

    LoadPlayer(string server, FormClient device, int seed)
    {
        (this.server, this.device, random) = (server, device, new Random(seed));
        // In ten thousand requests. A game keeps its session, so a player logs in again only on a new device or after
        // logging out, and registers and chooses a picture about once in his life.
        mix =
        [
            (2000, Sync),
            (1700, () => Send("userdetails", new { userid = Id })),
            (1000, () => Send("getmessages", new { userid = Id })),
            (800, () => Send("requestnotices", new { uid = Id })),
            (500, () => Send("gangcampaign", new { userid = Id })),
            (500, ReadCampaign),
            (500, () => Send("randommultiple", new { userid = Id })),
            (300, () => Send("statistics", new { userid = Id })),
            (500, () => Send("olduser", new { userid = Id, data = "0|$", powerups = "1$1", statistics = "1|2|3" })),
            (300, () => Send("addmessage", new { userid = Id, message = "Shot!" })),
            (400, () => Send("sharepoints", new { senderid = Id, recieverid = buddy, amt = random.Next(1, 100), reqid = 0 })),
            (300, AcceptOffers),
            (250, () => Send("newChallenge", device.ChallengeForm(buddy, runs: random.Next(36)))),
            (200, AnswerChallenge),
            (300, LookAtGang),
            (150, AnswerInvitation),
            (100, () => Send("gangrequest", new { senderID = Id, receiverID = buddy })),
            (100, CompleteMission),
            (50, () => WithCampaign(cid => Send("recap", new { uid = Id, cid }))),
            (50, () => WithCampaign(cid => Send("totalmembers", new { cid }))),
            (5, LogInAgain),
            (1, UploadPicture),
            (1, RegisterNewcomer),
        ];
        totalWeight = mix.Sum(entry => entry.Weight);
    }

    public long Earned { get; private set; } = OpeningPoints;

    public int Errors { get; private set; }

    /// <summary>What he did in his last play, where a timing is one request and some actions take two.</summary>
    public int Actions { get; private set; }

    /// <summary>A picture of the size that a player chooses from his camera roll, and which does not shrink well.</summary>
    public static byte[] Picture { get; } = LoadPicture.Paint(720, 720, seed: 7);

    string Id => device.Id;

    /// <summary>Registers them all, at the full cost of their passwords, and makes each the next one's buddy.</summary>
    public static LoadPlayer[] Crowd(string server, int size)
    {
        var crowd = new LoadPlayer[size];
        Parallel.For(0, size, new ParallelOptions { MaxDegreeOfParallelism = 8 }, seat =>
            crowd[seat] = new(server, new FormClient(server).Register($"P{seat}", OpeningPoints), seat));
        foreach (var (seat, player) in crowd.Index()) player.Befriend(crowd[(seat + 1) % size]);
        return crowd;
    }

    /// <summary>Starts something in every interval, and returns each request's timing.</summary>
    /// <remarks>A request that had to wait for the one before it is timed from when it was due.</remarks>
    public async Task<List<Timing>> Play(TimeSpan span, TimeSpan interval)
    {
        timings.Clear();
        Actions = 0;
        long start = Stopwatch.GetTimestamp();
        for (var at = interval * random.NextDouble(); at < span && Stopwatch.GetElapsedTime(start) < span; at += interval)
        {
            var wait = at - Stopwatch.GetElapsedTime(start);
            if (wait > TimeSpan.Zero) await Task.Delay(wait);
            due = wait > TimeSpan.Zero ? Stopwatch.GetTimestamp() : start + (long)(at.TotalSeconds * Stopwatch.Frequency);
            await Choose()();
            Actions++;
        }
        return [.. timings];
    }

    /// <summary>The balance and the offers that are waiting.</summary>
    public long HeldByServer() =>
        device.Points
            + Offers(device.Post("getpoints", new { userid = Id })).Sum(offer => long.Parse(offer.RequiredAttribute("amount")));

    void Befriend(LoadPlayer other) => device.Post("setbuddy", new { userid = Id, buddyid = buddy = other.Id });

    Func<Task> Choose()
    {
        int pick = random.Next(totalWeight);
        foreach (var (weight, act) in mix)
        {
            if (pick < weight) return act;
            pick -= weight;
        }
        throw new UnreachableException();
    }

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

    // The gang page: whether he is in one, and who else is.
    async Task LookAtGang()
    {
        if ((await Send("gangcheck", new { userid = Id }, refusalIsAnAnswer: true))?.Child("gangId")?.Text is { } gang and not "0")
            await Send("gangmembers", new { gangid = gang });
    }

    async Task AnswerInvitation()
    {
        if ((await Send("requestcheck", new { userID = Id }))?.Child("requestList")?.Child("gang") is { } invitation)
            await Send("requestaccepted", new { reqID = invitation.Attribute("reqID"), receiverID = Id });
    }

    async Task ReadCampaign() => campaign = await Send("campaignrequest", form: null) ?? campaign;

    async Task WithCampaign(Func<string, Task> act)
    {
        if (campaign is null) await ReadCampaign();
        if (campaign?["cid"].Text is { } cid) await act(cid);
    }

    // Only the missions that have unlocked this week, one a day from Monday.
    Task CompleteMission() => WithCampaign(async cid =>
    {
        var missions = campaign!["gangcampaign"].Children("campaign");
        int unlocked = ((int)DateTime.UtcNow.DayOfWeek + 6) % 7 + 1;
        var mission = missions[random.Next(Math.Min(unlocked, missions.Count))];
        var form = new { cid, orderid = mission.Attribute("orderid"), userid = Id, mid = mission.Attribute("id"), mstat = 1 };
        const int PaidNow = 2;
        if ((await Send("missionupdate", form))?["status"].AsInt() == PaidNow)
            Earned += long.Parse(mission.RequiredAttribute("rewards"));
    });

    async Task LogInAgain() =>
        await Send("emaillogin", new { email = device.Email, password = FormClient.DefaultPassword });

    async Task UploadPicture()
    {
        var image = new ByteArrayContent(Picture) { Headers = { ContentType = new MediaTypeHeaderValue("image/png") } };
        var form = new MultipartFormDataContent
        {
            { new StringContent("uploadimage"), "action" },
            { new StringContent(Id), "uid" },
            { image, "image", $"image/{Id}.png" },
        };
        await Send("uploadimage", () => device.PostAsync("/community/upload.php", form));
    }

    async Task RegisterNewcomer()
    {
        string name = $"N{Interlocked.Increment(ref newcomers)}", email = $"{name.ToLowerInvariant()}@example.com";
        var form = new { email, username = name, password = FormClient.DefaultPassword };
        await Send("emailregister", () => new FormClient(server).PostAsync("emailregister", form));
    }

    static IEnumerable<XMLNode> Offers(XMLNode? reply) => reply?.Child("shares")?.Children("sender") ?? [];

    Task<XMLNode?> Send(string action, object? form, bool refusalIsAnAnswer = false) =>
        Send(action, () => device.PostAsync(action, form), refusalIsAnAnswer);

    // Null for a request that failed or was refused.
    async Task<XMLNode?> Send(string action, Func<Task<XMLNode>> post, bool refusalIsAnAnswer = false)
    {
        XMLNode? reply = null;
        try
        {
            reply = await post();
        }
        catch (HttpRequestException failure)
        {
            Console.Error.WriteLine($"{action}: {failure.Message}");
        }
        timings.Add(new(action, Stopwatch.GetElapsedTime(due).TotalMilliseconds));
        due = Stopwatch.GetTimestamp();
        if (reply is not null && (refusalIsAnAnswer || reply["status"].AsInt() != 0)) return reply;
        Errors++;
        return null;
    }
}
