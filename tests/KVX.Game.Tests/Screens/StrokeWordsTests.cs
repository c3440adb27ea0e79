using KVX.Art.Measurements;
using KVX.Ground;
using KVX.Ground.Delivery.Batting;
using KVX.Harness;
using KVX.Match;
using KVX.Match.Play;
using KVX.Screens;

namespace KVX.Game.Tests.Screens;

/// <summary>The help, the first balls' hints and the verdicts after a miss name one stroke by the same keys and drags.</summary>
public class StrokeWordsTests
{
    static readonly Dictionary<string, Key> KeyOf = new()
    {
        ["arrow-down"] = Key.Down,
        ["arrow-up"] = Key.Up,
        ["arrow-left"] = Key.Left,
        ["arrow-right"] = Key.Right,
    };

    // The canvas has y up, as the pointer reads it: a drag down the screen goes to negative y.
    static readonly Dictionary<string, Vector2> WayOf = new()
    {
        ["up"] = new(0, 80),
        ["down"] = new(0, -80),
        ["left"] = new(-80, 0),
        ["right"] = new(80, 0),
    };

    /// <summary>A ball that each row of the table is meant for: how far outside off it passes and how far from the stumps it pitches.</summary>
    public static TheoryData<string, float, float, bool> Rows() => new()
    {
        { "Full or a good length, outside off: drive", 0.5f, 2, false },
        { "Full or a good length, outside off: drive", 0.5f, 4.5f, true },
        { "Full, at the stumps: drive straight", 0, 2, false },
        { "Full, at the stumps: drive straight", 0.05f, 2.5f, true },
        { "A good length, at the stumps: block", 0, 4.5f, false },
        { "A good length, at the stumps: block", -0.1f, 5, true },
        { "On your pads: play it to leg", -0.3f, 2, false },
        { "On your pads: play it to leg", -0.3f, 4.5f, true },
        { "On your pads: play it to leg", -0.3f, 7, false },
        { "Short, outside off: cut", 0.5f, 7, true },
        { "Short, at the stumps: pull", 0, 7.5f, false },
        { "Short, at the stumps: pull", 0.1f, 7, true },
    };

    /// <summary>
    /// For each row and either hand: the arrows that the hints show, held on the keyboard, and the drag that a verdict names,
    /// made with the pointer, ask for the same stroke; and that stroke reaches the ball that the row describes, so that a
    /// verdict names it for that ball.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_stroke_is_named_by_the_same_keys_and_drag_and_reaches_its_ball(
        string words, float outsideOff, float fromTheStumps, bool leftHanded)
    {
        using var game = TestGame.Empty();
        var hand = leftHanded ? Side.Left : Side.Right;
        var row = StrokeAdvice.Strokes.Single(stroke => stroke.Words == words);
        string[] keys = row.Keys(leftHanded);

        var byKeys = keys.Where(KeyOf.ContainsKey).Aggregate(ShotKeys.None, (all, key) => all | KeyboardKeys(KeyOf[key], hand));
        string drag = StrokeAdvice.SwipeFor(keys);
        var gesture = drag == "Click" ? Vector2.Zero : drag.Split(' ').Where(WayOf.ContainsKey).Aggregate(Vector2.Zero, (all, way) => all + WayOf[way]);
        var byDrag = ShotDirections.OfSwipe(BattingGestures.DirectionOf(gesture)).For(hand);
        Assert.True(byKeys == byDrag, $"{words}: \"{drag}\" asks for {byDrag}, the keys for {byKeys}");

        // The ball, on the batsman's own side: a left-hander's off side is +x.
        float creaseX = -outsideOff * hand.Mirror();
        float length = BowlingMarks.BallOrigin.FlatDistanceTo(new(0, 0, Pitch.StumpsZ - fromTheStumps));
        string ball = BallWords.Describe(outsideOff, fromTheStumps);
        Assert.Equal(words, StrokeAdvice.StrokeFor(ball)?.Words);
        Assert.Equal(words, StrokeAdvice.StrokeThatMeets(ball, outsideOff, length, creaseX, BowlerKind.Fast, played: null)?.Words);
    }

    static ShotKeys KeyboardKeys(Key key, Side hand) => key switch
    {
        Key.Down => ShotKeys.Down,
        Key.Up => ShotKeys.Up,
        Key.Left => ShotKeys.Left.For(hand),
        _ => ShotKeys.Right.For(hand),
    };

    /// <summary>
    /// A ball that beat a straight drive because it turned away is put down to the line, and the verdict names the stroke
    /// that reaches it where it passed, never the one that was played.
    /// </summary>
    [Fact]
    public void A_verdict_never_advises_the_stroke_that_missed()
    {
        float length = BowlingMarks.BallOrigin.FlatDistanceTo(new(0, 0, Pitch.StumpsZ - 2));
        string ball = BallWords.Describe(0.1f, 2);
        Assert.Equal("Full, at the stumps: drive straight", StrokeAdvice.StrokeFor(ball)?.Words);
        var remedy = StrokeAdvice.StrokeThatMeets(ball, 0.1f, length, -0.1f, BowlerKind.Spin, ShotKeys.Down);
        Assert.NotNull(remedy);
        Assert.NotEqual(ShotKeys.Down, StrokeAdvice.KeysOfRow(remedy.Value.Keys(false)));
    }

    /// <summary>
    /// Whatever missed, from spin or pace, the verdict's stroke never names a line or a length other than the ones that the
    /// verdict gave the ball just above it: a sweep that would have reached an off-spinner's ball outside off is advised
    /// for a ball outside off, not "on your pads", and a cut at a good length is not called short.
    /// </summary>
    [Theory]
    [InlineData(BowlerKind.Spin)]
    [InlineData(BowlerKind.Fast)]
    public void A_verdicts_stroke_names_the_line_it_gave_the_ball(BowlerKind bowler)
    {
        string[] lines = ["outside off", "at the stumps", "on your pads"], lengths = ["full", "good length", "short"];
        var played = StrokeAdvice.Strokes.Select(row => (ShotKeys?)StrokeAdvice.KeysOfRow(row.Keys(false))).Append(null).Distinct();
        var contradictions = new List<string>();
        for (float outsideOff = -0.6f; outsideOff <= 1.2f; outsideOff += 0.05f)
        {
            for (float fromTheStumps = 1; fromTheStumps <= 8; fromTheStumps += 0.5f)
            {
                float length = BowlingMarks.BallOrigin.FlatDistanceTo(new(0, 0, Pitch.StumpsZ - fromTheStumps));
                string ball = BallWords.Describe(outsideOff, fromTheStumps);
                string line = lines.First(ball.EndsWith), ofLength = lengths.First(ball.Contains);
                foreach (var keys in played)
                {
                    string head = StrokeAdvice.StrokeThatMeets(ball, outsideOff, length, -outsideOff, bowler, keys)?.Words
                        .Split(':')[0].ToLowerInvariant() ?? "";
                    var named = lengths.Where(head.Contains).ToList();
                    if (lines.Any(other => other != line && head.Contains(other)) || named.Count > 0 && !named.Contains(ofLength))
                        contradictions.Add($"{ball} after {keys}: {head}");
                }
            }
        }
        Assert.True(contradictions.Count == 0, string.Join("\n", contradictions.Take(5)));
    }

    /// <summary>A drag down the screen plays back past the bowler, and a drag down and towards his off side through the covers, whichever his hand.</summary>
    [Theory]
    [InlineData(false, 0f, -90f, ShotKeys.Down)]
    [InlineData(false, -70f, -70f, ShotKeys.Down | ShotKeys.Left)]
    [InlineData(true, 70f, -70f, ShotKeys.Down | ShotKeys.Left)]
    [InlineData(true, 0f, -90f, ShotKeys.Down)]
    public void A_drag_the_way_the_ball_should_go_plays_that_stroke(bool leftHanded, float right, float up, ShotKeys asked)
    {
        using var match = new TestMatch();
        if (leftHanded) foreach (var player in CONTROLLER.BattingTeam.PlayerList) player.BatsmanList.BattingHand = "L";
        match.ToNextBall();
        var (game, ground) = (match.Game, match.Model.Ground);
        game.StepUntil(() => ground.delivery.ballReleased).Step(10);

        var from = new Vector2(0, -40);
        game.Drag(from, from + new Vector2(right, up));
        game.StepUntil(() => ground.battingInput.swiped, seconds: 5);

        // The keys are in a right-hander's sense, where left is the off side.
        Assert.Equal(leftHanded ? Side.Left : Side.Right, ground.striker.currentBatsmanHand);
        Assert.Equal(asked, ground.battingInput.keys);
    }
}
