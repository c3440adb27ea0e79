using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using KVX.Harness.Play;
using KVX.Setup.Squads;

namespace KVX.Harness.Soaks;

/// <summary>What a soak plays. Whatever is left null changes from match to match.</summary>
public sealed record SoakPlan(int Matches, int Overs, int Seed = 1)
{
    const int TeamsInEveryLeague = 10;

    public string? League { get; init; }
    public string? Difficulty { get; init; }

    /// <summary>False lets the player bat and bowl at random.</summary>
    public bool? ReadsTheLine { get; init; } = true;

    /// <summary>How he bats, whatever <see cref="ReadsTheLine"/> says; his bowling is left to it.</summary>
    public BattingStyle? Batsman { get; init; }

    public bool? Confidence { get; init; }

    /// <summary>The player owns every power-up, and uses them at random where the league has them.</summary>
    public bool PowerUps { get; init; }

    /// <summary>A match depends on its own seed alone, so one that goes wrong can be played again by itself.</summary>
    public TestGame Open(int seed)
    {
        var random = new RandomSource(seed);
        int mine = random.Exclusive(0, TeamsInEveryLeague), replays = random.Exclusive(0, 3);
        var (league, difficulty) = (random.Pick(["KVX", "VOD", "DEZ"]), random.Pick(["easy", "medium", "hard"]));
        var (confidence, reads) = (random.Chance(0.5f), random.Chance(0.5f));
        var match = new QuickMatch
        {
            Overs = Overs,
            League = League ?? league,
            Difficulty = Difficulty ?? difficulty,
            UserBatsFirst = random.Chance(0.5f),
            Replays = replays > 0,
            Confidence = Confidence ?? confidence,
            PowerUpsOwned = PowerUps ? 99 : 0,
            Teams = (mine, (mine + random.Exclusive(1, TeamsInEveryLeague)) % TeamsInEveryLeague),
            SetUp = TurnOnEveryShow,
        };
        return TestGame.InQuickMatch(match, new TestOptions { Seed = seed, Ads = true }).PlayAs(new PlayerStyle
        {
            Batting = Batsman ?? (ReadsTheLine ?? reads ? BattingStyle.ReadsTheLine : BattingStyle.AtRandom),
            BowlsAtRandom = !(ReadsTheLine ?? reads),
            Watches = replays == 2,
            UsesPowerUps = PowerUps,
            Pauses = random.Chance(0.3f),
            TakesOffers = random.Chance(0.5f),
        });
    }

    static void TurnOnEveryShow()
    {
        CONTROLLER.BallSimulationToggle = 1;
        MatchParameters.setBarChartDisplayOvers();
    }
}

/// <summary>Whole matches played without a window, and everything that went wrong in them.</summary>
public sealed class Soak
{
    readonly List<LoggedBall> balls = [];
    readonly List<string> problems = [];
    readonly Stopwatch watch = new();
    long ticks, bytes;

    public Soak(SoakPlan plan)
    {
        for (int match = 0; match < plan.Matches; match++) Play(plan, plan.Seed + match);
    }

    public IReadOnlyList<LoggedBall> Balls => balls;
    public IReadOnlyList<string> Problems => problems;
    public int Stalls { get; private set; }
    public int Misreported { get; private set; }
    public int Exceptions { get; private set; }

    public double TimesRealTime => Math.Round(ticks / watch.Elapsed.TotalSeconds / Clock.TicksPerSecond);

    /// <summary>From the opening of each ground to its result, the scripted player's share included.</summary>
    public long BytesPerTick => bytes / Math.Max(ticks, 1);

    public string Digest =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Concat(balls.Select(ball => ball.Report)))))[..16];

    public BattingFigures Computer => new([.. balls.Where(ball => !ball.UserBatted)]);
    public BattingFigures User => new([.. balls.Where(ball => ball.UserBatted)]);

    void Play(SoakPlan plan, int seed)
    {
        watch.Start();
        using var game = plan.Open(seed);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            game.PlayToTheResult();
            CheckTheReports(game, seed);
        }
        catch (Exception error)
        {
            if (error is StallException) Stalls++;
            else Exceptions++;
            string account = error is StallException ? error.Message : error.ToString();
            problems.Add($"Seed {seed}, after {game.BallLog.Balls.Count} balls: {account}");
        }
        watch.Stop();
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        ticks += game.Launch.Clock.Ticks;
        balls.AddRange(game.BallLog.Balls);
    }

    void CheckTheReports(TestGame game, int seed)
    {
        int misreported = game.BallLog.Misreported + game.BallLog.Disagreements();
        Misreported += misreported;
        if (misreported > 0) problems.Add($"Seed {seed}: {misreported} balls did not reach the scorecard exactly once.");
    }
}
