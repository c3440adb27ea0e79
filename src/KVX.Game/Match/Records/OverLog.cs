
namespace KVX.Match.Records;

/// <summary>The innings ball by ball in <see cref="GameState.overData"/>, such as "1$E#1#0$4$0$W#1#0$2$|0$".</summary>
public static class OverLog
{
    public static void Record(BallReport ball) => CONTROLLER.overData += ball switch
    {
        { isWicket: true } => $"W#{(int)ball.wicketType}#{ball.runsScored}$",
        { validBall: false } => $"E#{ball.extraRun}#{ball.runsScored}$",
        { extraRun: > 0 } => $"{ball.extraRun}$",
        _ => $"{ball.runsScored}$",
    };

    public static void StartOver() => CONTROLLER.overData += "|";

    /// <summary>Each over's runs and its kinds of dismissal: "12|", "8|W1" or "3|W4#1".</summary>
    public static string[] getOverData() => [.. Overs().Select(Summarise)];

    /// <summary>Each ball's runs and wicket, "2|-" or "0|W1", then an empty text. Wides and no-balls join a neighbour.</summary>
    public static string[] getBallData()
    {
        List<Entry> balls = [];
        int carried = 0;
        foreach (var (position, entry) in Overs().SelectMany(over => over.Index()))
        {
            if (!entry.IsExtra)
            {
                balls.Add(entry with { Runs = entry.Runs + carried });
                carried = 0;
            }
            else if (position == 0) carried = entry.Runs;
            else if (balls.Count == 0) carried += entry.Runs;
            else balls[^1] = balls[^1] with { Runs = balls[^1].Runs + entry.Runs };
        }
        return [.. balls.Select(ball => ball.Dismissal is null ? $"{ball.Runs}|-" : $"{ball.Runs}|W{ball.Dismissal}"), ""];
    }

    /// <exception cref="FormatException">The log is damaged, or breaks off within a ball.</exception>
    public static void Check(string log)
    {
        if (log is not ("" or [.., '$' or '|'])) throw new FormatException("The last ball is cut short.");
        Parse(log);
    }

    static string Summarise(Entry[] over)
    {
        string wickets = string.Join('#', over.Select(entry => entry.Dismissal).OfType<string>());
        return $"{over.Sum(entry => entry.Runs)}|{(wickets == "" ? "" : "W")}{wickets}";
    }

    static Entry[][] Overs() => Parse(CONTROLLER.overData);

    static Entry[][] Parse(string log) => Array.ConvertAll(log.Split('|'), over => Array.ConvertAll(over.Split('$')[..^1], Read));

    static Entry Read(string token) => token.Split('#') switch
    {
        ["W", var kind, var runs] => new(StoredText.Int(runs), Dismissal: kind),
        ["E", var extras, var runs] => new(StoredText.Int(extras) + StoredText.Int(runs), IsExtra: true),
        _ => new(StoredText.Int(token)),
    };

    readonly record struct Entry(int Runs, string? Dismissal = null, bool IsExtra = false);
}
