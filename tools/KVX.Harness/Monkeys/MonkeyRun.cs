namespace KVX.Harness.Monkeys;

/// <summary>How long the monkey goes on, and in what surroundings.</summary>
/// <param name="Online">Whether he has a server; null gives one to every even seed.</param>
public sealed record MonkeyPlan(int Steps, int Seed = 1, bool? Online = null)
{
    /// <summary>After this many steps he starts again on an empty profile with the next seed.</summary>
    public int StepsPerProfile { get; init; } = 5000;

    /// <summary>Is told of each problem as it is found.</summary>
    public Action<string>? Report { get; init; }
}

/// <summary>The monkey's steps over one profile after another, and everything that went wrong in them.</summary>
public sealed class MonkeyRun
{
    readonly MonkeyPlan plan;
    readonly List<string> problems = [];

    public MonkeyRun(MonkeyPlan plan)
    {
        this.plan = plan;
        for (int seed = plan.Seed; Steps < plan.Steps; seed++) Play(seed);
    }

    public int Steps { get; private set; }
    public int Exceptions { get; private set; }
    public int DeadEnds { get; private set; }
    public Sightings Sightings { get; } = new();
    public IReadOnlyList<string> Problems => problems;

    void Play(int seed)
    {
        int first = Steps, last = Math.Min(Steps + plan.StepsPerProfile, plan.Steps);
        Monkey? monkey = null;
        try
        {
            using var habitat = new Habitat(seed, plan.Online ?? seed % 2 == 0);
            monkey = new Monkey(habitat, seed, Sightings);
            while (Steps < last)
            {
                Steps++;
                monkey.Step();
            }
            monkey.GoHome();
        }
        catch (Exception error)
        {
            Steps = Math.Max(Steps, first + 1);
            if (error is DeadEndException) DeadEnds++;
            else Exceptions++;
            string account = error is DeadEndException ? error.Message : error.ToString();
            problems.Add($"Seed {seed}, step {Steps - first}: {account}\nHis last moves:\n{monkey?.Trail}\n");
            plan.Report?.Invoke(problems[^1]);
        }
    }
}

/// <summary>How far the monkey got.</summary>
public sealed class Sightings
{
    readonly SortedDictionary<string, int> pages = [];

    /// <summary>For each page, the number of steps after which it was shown.</summary>
    public IReadOnlyDictionary<string, int> Pages => pages;

    public int Balls { get; internal set; }
    public int Restarts { get; internal set; }
    public int WaysHome { get; internal set; }

    internal void Add(IEnumerable<string> pageNames)
    {
        foreach (string name in pageNames) pages[name] = pages.GetValueOrDefault(name) + 1;
    }
}
