/*
 * Turns the command-line options into a plan, runs the soak and reports on it in three ways. Each
 * problem goes to Fail, two tables go to the console, and the figures are returned as the verb's
 * result. PrintEvents counts events by who batted and with which hand, while
 * PrintBesideRealCricket sets the computer's and the user's batting beside real figures.
 */
using System.CommandLine;
using KVX.Ground;
using KVX.Harness.Play;
using KVX.Harness.Soaks;

namespace KVX.Workbench.Verbs;

/// <summary>Has the scripted player play whole matches, and reports what went wrong and what the cricket was like.</summary>
sealed class SoakVerb : Verb
{
    readonly Option<int> matches = new("--matches") { DefaultValueFactory = _ => 100 };
    readonly Option<int> overs = new("--overs") { DefaultValueFactory = _ => 5 };
    readonly Option<int> seed = new("--seed") { Description = "Of the first match.", DefaultValueFactory = _ => 1 };
    readonly Option<string> mode = Choice("--mode", "All three by default.", "KVX", "VOD", "DEZ");
    readonly Option<string> difficulty = Choice("--difficulty", "All three by default.", "easy", "medium", "hard");
    readonly Option<string> confidence = Choice("--confidence", "The confidence meter; both by default.", "on", "off");
    readonly Option<string> player = Choice("--player", "By default he reads the line.", "reader", "random", "both");

    readonly Option<string> batsman =
        Choice("--batsman", "How he bats, whatever --player says of it.", "novice", "coached", "reader", "random");
    readonly Option<bool> powerUps = new("--power-ups") { Description = "He uses them at random in \"DEZ\"." };

    public SoakVerb() : base("soak", "Plays whole matches without a window.")
    {
        foreach (var option in (Option[])[matches, overs, mode, difficulty, seed, player, batsman, confidence, powerUps]) Add(option);
    }

    protected override object Run(ParseResult arguments)
    {
        // An option left out mostly reaches the plan as null, meaning no single setting was asked
        // for. ReadsTheLine differs: "both" gives null, "random" gives false, and "reader" or no
        // option gives true.
        var plan = new SoakPlan(arguments.GetValue(matches), arguments.GetValue(overs), arguments.GetValue(seed))
        {
            League = arguments.GetValue(mode),
            PowerUps = arguments.GetValue(powerUps),
            Difficulty = arguments.GetValue(difficulty),
            ReadsTheLine = arguments.GetValue(player) switch { "both" => null, var who => who != "random" },
            Batsman = arguments.GetValue(batsman) switch
            {
                "novice" => BattingStyle.Novice,
                "coached" => BattingStyle.Coached,
                "reader" => BattingStyle.ReadsTheLine,
                "random" => BattingStyle.AtRandom,
                _ => null,
            },
            Confidence = arguments.GetValue(confidence) is { } setting ? setting == "on" : null,
        };
        var soak = new Soak(plan);
        foreach (string problem in soak.Problems) Fail(problem);
        PrintEvents(soak);
        PrintBesideRealCricket(soak);
        return new
        {
            plan.Matches,
            Balls = soak.Balls.Count,
            soak.Stalls,
            soak.Misreported,
            soak.Exceptions,
            soak.TimesRealTime,
            soak.BytesPerTick,
            soak.Digest,
            soak.Computer,
            soak.User,
        };
    }

    static void PrintBesideRealCricket(Soak soak)
    {
        var (computer, user) = (soak.Computer, soak.User);
        Console.WriteLine();
        // A negative width aligns left and a positive one right. The widths of 18 and three times
        // 10 must match those in Row, or the headings drift from their columns.
        Console.WriteLine($"{"",-18}{"computer",10}{"user",10}{"real",10}");
        // The same outcome name looks up the share in all three tables, so a new outcome needs an
        // entry in each.
        foreach (string outcome in BattingFigures.Outcomes)
            Row(outcome, computer.Shares[outcome], user.Shares[outcome], RealFigures.Shares[outcome]);
        Row("balls_per_wicket", computer.BallsPerWicket, user.BallsPerWicket, RealFigures.BallsPerWicket);
        Row("wides_for_five", computer.WidesForFive, user.WidesForFive, RealFigures.WidesForFive);

        // A real figure may be missing, and then a dash fills its column.
        static void Row(string name, double computer, double user, double? real) =>
            Console.WriteLine($"{name,-18}{computer,10:0.000}{user,10:0.000}{(real is { } figure ? $"{figure:0.000}" : "-"),10}");
    }

    /// <summary>
    /// Other values are refused when the command line is parsed, so the switches in Run meet only a
    /// listed value or null. A value added here needs its own case there.
    /// </summary>
    static Option<string> Choice(string name, string description, params string[] values) =>
        new Option<string>(name) { Description = description }.AcceptOnlyFromAmong(values);

    static void PrintEvents(Soak soak)
    {
        (bool, Side)[] batsmen = [(false, Side.Right), (false, Side.Left), (true, Side.Right), (true, Side.Left)];
        // One ball can yield several events, and each is paired with the side and hand of that
        // ball. A ball with two events therefore counts in two rows, and the table's total can
        // exceed the number of balls.
        var events = soak.Balls.SelectMany(BattingFigures.EventsOf, (ball, name) => (name, by: (ball.UserBatted, ball.Hand)));
        Console.WriteLine($"{"",-14}{"computer R",12}{"computer L",12}{"user R",12}{"user L",12}");
        // Rows are sorted by event name, and an event that never happened has no row. The cells
        // follow the order of batsmen, which must match the heading; tuples compare by value, so a
        // pair with no such event shows 0.
        foreach (var row in events.GroupBy(happening => happening.name, happening => happening.by).OrderBy(row => row.Key))
            Console.WriteLine($"{row.Key,-14}" + string.Concat(batsmen.Select(who => $"{row.Count(by => by == who),12}")));
    }
}
