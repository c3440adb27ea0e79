using KVX.Art.Measurements;
using KVX.Ground.Delivery.Batting;
using KVX.Match;
using KVX.Match.Play;

namespace KVX.Screens;

/// <summary>The strokes that the hints and the verdicts name, with their keys and drags, and the one that meets a ball.</summary>
public static class StrokeAdvice
{
    /// <summary>
    /// What to play, in the words that <see cref="BallWords.Describe"/> calls the ball by: every length and line that it can
    /// name has its row, where a ball wide outside off is also outside off.
    /// </summary>
    /// <remarks>The keys are the icons of the arrows to hold, for a right-hander and a left-hander; the shot key alone blocks.</remarks>
    public static readonly IReadOnlyList<(string Words, Func<bool, string[]> Keys)> Strokes =
    [
        ("Full or a good length, outside off: drive", OffSide(Down: true)),
        ("A good length, wide outside off: leave it", _ => []),
        ("Full, at the stumps: drive straight", _ => ["arrow-down"]),
        ("A good length, at the stumps: block", _ => [ShotKey]),
        ("On your pads: play it to leg", LegSide()),
        ("Short, outside off: cut", OffSide()),
        ("Short, at the stumps: pull", LegSide()),
    ];

    /// <summary>
    /// The row of the table that suits a ball, where a ball wide outside off at a full length is outside off, and a ball on
    /// the pads goes to leg at any length.
    /// </summary>
    public static (string Words, Func<bool, string[]> Keys)? StrokeFor(string ball)
    {
        // The closest name first, so that a ball to leave is not sent to the drive of the line inside it.
        foreach (string name in NamesOf(ball))
        {
            foreach (var stroke in Strokes)
            {
                if (Calls(stroke.Words, name)) return stroke;
            }
        }
        return null;
    }

    static string[] NamesOf(string ball) => [ball, ball.Replace("wide ", ""), ball.Split(", ")[^1]];

    static bool Calls(string stroke, string name)
    {
        string head = stroke.Split(':')[0].ToLowerInvariant();
        return head == name || head.Replace("full or a good length", "full") == name || head.Replace("full or ", "") == name;
    }

    // How well a row's words fit a ball: 0 when they call it by its length and line, 1 by its line alone, 2 by neither.
    static int Misfit(string stroke, string ball) =>
        NamesOf(ball).Any(name => Calls(stroke, name)) ? 0 : LineOfBall(stroke.Split(':')[0].ToLowerInvariant()) == LineOfBall(ball) ? 1 : 2;

    /// <summary>
    /// The way of the pointer to the same stroke as the keys: a drag goes the way that its arrows point, which is the way
    /// the ball goes on the screen (down is back past the bowler), for either hand; the shot key alone is a click.
    /// </summary>
    public static string SwipeFor(string[] keys)
    {
        if (keys.Contains(ShotKey)) return "Click";
        var ways = keys.Select(key => key.Replace("arrow-", ""));
        return keys.Length == 0 ? "" : $"{Capitalised(Platforms.Swipe)} {string.Join(" and ", ways)}";
    }

    /// <summary>The keys of a row of the table as the shot choice reads them, in a right-hander's sense.</summary>
    public static ShotKeys KeysOfRow(string[] keys) => keys.Aggregate(ShotKeys.None, (all, key) => all | key switch
    {
        "arrow-down" => ShotKeys.Down,
        "arrow-up" => ShotKeys.Up,
        "arrow-left" => ShotKeys.Left,
        "arrow-right" => ShotKeys.Right,
        _ => ShotKeys.None,
    });

    /// <summary>
    /// The row of the table whose stroke reaches a ball that passed this far on the batsman's off side of where he stood:
    /// the row that its words call for when that one reaches it, else the nearest that does, and never the keys that he
    /// played, since those missed. Among strokes that reach, one whose words fit the ball comes first; when only a stroke
    /// whose words call another ball reaches, its keys keep its row, but its words name the ball's line, as the verdict
    /// just called it.
    /// </summary>
    /// <param name="length">From the bowler's hand to where the ball pitched.</param>
    /// <param name="creaseX">Where the ball passed the popping crease, across the ground.</param>
    public static (string Words, Func<bool, string[]> Keys)? StrokeThatMeets(
        string ball, float outsideHim, float length, float creaseX, BowlerKind bowler, ShotKeys? played)
    {
        var named = StrokeFor(ball);
        var reach = Strokes
            .Where(row => row.Keys(false).Length > 0 && KeysOfRow(row.Keys(false)) != played)
            .Select(row => (row, miss: MissBy(row, outsideHim, length, creaseX, bowler)))
            .OrderBy(row => MathF.Max(row.miss - WithinABall, 0)).ThenBy(row => row.row.Words != named?.Words)
            .ThenBy(row => Misfit(row.row.Words, ball))
            .ThenBy(row => row.miss)
            .ToList();
        if (reach.Count == 0) return named;
        var (words, keys) = reach[0].row;
        if (Misfit(words, ball) == 0) return (words, keys);

        // As long as a row of the table, so that it fits the hint as they do.
        return ($"{Capitalised(ball.Split(", ")[^1])} as it passed: {words.Split(": ")[^1]}", keys);
    }

    static string LineOfBall(string words) => words.Split(", ")[^1].Replace("wide ", "");

    // A stroke that reaches to within a ball's width of this one is as good as any other for advice, and its words fit the ball.
    const float WithinABall = 2 * Pitch.BallRadius;

    // How far the bat of a row's stroke passes from the ball, across the line: 0 when it is within the stroke's reach.
    static float MissBy((string Words, Func<bool, string[]> Keys) row, float outsideHim, float length, float creaseX,
        BowlerKind bowler)
    {
        var choice = new ShotChoice(KeysOfRow(row.Keys(false)), length, outsideHim, creaseX) { Bowler = bowler };
        var clip = ShotVariables.optimalShotTable[choice.Pick(new RandomSource(0))].Clip;
        var line = KVX.Art.Clips.Batting.Strokes.All.First(stroke => stroke.Clip == clip).Line;
        float x = -outsideHim;
        return x < line.Low ? line.Low - x : x > line.High ? x - line.High : 0;
    }

    public static string Capitalised(string word) => word.Length == 0 ? word : char.ToUpperInvariant(word[0]) + word[1..];

    /// <summary>
    /// What a ball that beat the bat on the line did after pitching, when it moved off the line a batsman reads from the
    /// marker by more than a ball's width: a spinner's turns, a pace bowler's swings, to another line or within its own.
    /// </summary>
    public static string? MovedAfterPitching(float fromThePitch, float atTheBat, bool spinner)
    {
        var (pitched, arrived) = (BallWords.LineOf(fromThePitch), BallWords.LineOf(atTheBat));
        string moved = spinner ? "turned" : "swung";
        if (pitched != arrived)
        {
            string to = arrived switch { "at the stumps" => "to the stumps", "on your pads" => "onto your pads", _ => arrived };
            return $"It pitched {pitched}, then {moved} {to}.";
        }
        if (MathF.Abs(atTheBat - fromThePitch) <= WithinABall) return null;
        return $"It pitched {pitched}, then {moved} {(atTheBat < fromThePitch ? "in" : "away")}.";
    }

    // On the screen the off side is to the left of a right-hander and to the right of a left-hander.
    public static Func<bool, string[]> OffSide(bool Down = false) =>
        leftHanded => [.. Down ? ["arrow-down"] : Array.Empty<string>(), leftHanded ? "arrow-right" : "arrow-left"];

    public static Func<bool, string[]> LegSide() => leftHanded => [leftHanded ? "arrow-left" : "arrow-right"];

    public const string ShotKey = "S";
}
