using KVX.Harness.Servers;

namespace KVX.Harness.Monkeys;

/// <summary>The monkey's game and all that happens to it from outside: the network, the calendar and other players.</summary>
sealed class Habitat : IDisposable
{
    public const int Fortune = 200_000;

    readonly RandomSource chance;
    readonly TestServer? server;
    readonly FormClient[] friends = [];
    FaultyNetwork network;
    TaskCompletionSource? lag;

    public Habitat(int seed, bool online)
    {
        chance = new(~seed);
        if (online)
        {
            server = new TestServer();
            friends = [.. Typist.Friends.Select(name => server.Register(name, points: 3000))];
        }
        Game = new TestGame(new TestOptions
        {
            Seed = seed,
            Server = server,
            Ads = true,
            Rewards = chance.Chance(0.7f),
            Settings = { ["Offline"] = $"{!online}" },
        });
        HeadStart.Give(Game, online, chance);
        network = new(Game);
    }

    public TestGame Game { get; }

    public bool Lags => lag is not null;

    bool IsOnline => server is not null;

    /// <summary>Closes the window, or kills the game without warning, and launches it again, perhaps days later.</summary>
    public string Restart()
    {
        EndLag();
        int hours = chance.Pick([0, 0, 0, 1, 25, 200]);
        bool killed = chance.Chance(0.3f);
        Game.Calendar.Advance(TimeSpan.FromHours(hours));
        if (killed) Game.Relaunch();
        else Game.Restart();
        network = new(Game);
        return $"{(killed ? "kill" : "close")}, and launch {hours} h later";
    }

    /// <summary>Few shops and tournaments open to a player without points.</summary>
    public string Windfall()
    {
        if (Game.Launch.Scene.Name != SceneNames.MainMenu) return "no windfall";
        Game.WithPoints(Fortune);
        return "windfall";
    }

    public string HearFromAFriend()
    {
        string me = Game.Launch.State.ChallengeMyUid;
        if (!IsOnline || !int.TryParse(me, out int id) || id <= 0) return "no news";
        var friend = chance.Pick(friends);
        if (chance.Chance(0.3f)) friend.Post("gangrequest", new { senderID = friend.Id, receiverID = me });
        else friend.Challenge(me, runs: chance.Inclusive(1, 40), type: chance.Pick(["batting", "bowling"]));
        return "news from a friend";
    }

    /// <summary>Holds every request back until <see cref="EndLag"/>, so that its reply finds another page open.</summary>
    public string BeginLag()
    {
        if (!IsOnline || lag is not null) return "no lag";
        lag = new(TaskCreationOptions.RunContinuationsAsynchronously);
        Game.Launch.Service<HttpService>().Gate = lag.Task;
        Game.ReplyPatience = TimeSpan.Zero;
        return "lag begins";
    }

    public string EndLag()
    {
        lag?.SetResult();
        lag = null;
        Game.ReplyPatience = TestGame.UsualReplyPatience;
        return "lag ends";
    }

    /// <summary>Mends the network, and as often as not breaks one of the actions that the game uses.</summary>
    public string MeddleWithTheNetwork()
    {
        network.Mend();
        if (!IsOnline || network.Actions is not { Count: > 0 } actions || chance.Chance(0.5f)) return "the network works";
        var (action, fault) = (chance.Pick(actions), chance.Pick([Fault.Down, Fault.Lost, Fault.Garbage, Fault.Half]));
        network.Break(action, fault);
        return $"\"{action}\" is now {fault}";
    }

    public void Dispose()
    {
        EndLag();
        Game.Dispose();
        server?.Dispose();
    }
}
