using System.CommandLine;
using KVX.Art.Measurements;
using KVX.Ground;
using KVX.Ground.Delivery.Flight;
using SkiaSharp;

namespace KVX.Workbench.Verbs;

/// <summary>Bowls a grid of balls at a batsman for each way he may ask for a shot, and charts which ones the bat meets.</summary>
sealed class ChartVerb : Verb
{
    readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the charts go." };
    readonly Option<string> label = new("--label")
    {
        Description = "Put before each file's name and in each chart's title, such as before or after.",
        HelpName = "TEXT",
    };

    public ChartVerb() : base("chart", "Charts which key choices meet the ball, by its line and length, for each bowler and hand.")
    {
        Add(folder);
        Add(label);
    }

    protected override object Run(ParseResult arguments)
    {
        var directory = Directory.CreateDirectory(arguments.GetRequiredValue(folder).FullName);
        string prefix = arguments.GetValue(label) is { Length: > 0 } text ? text + "-" : "";
        (BowlerKind Bowler, Side Hand)[] charts =
            [(BowlerKind.Fast, Side.Right), (BowlerKind.Fast, Side.Left), (BowlerKind.Spin, Side.Right), (BowlerKind.Spin, Side.Left)];
        var reaches = new StrokeReach[charts.Length];
        Parallel.For(0, charts.Length, chart => reaches[chart] = new StrokeReach(charts[chart].Bowler, charts[chart].Hand));

        var met = new Dictionary<string, double>();
        foreach (var reach in reaches)
        {
            string name = $"{prefix}strokes-{reach.Bowler}-{reach.Hand}".ToLowerInvariant();
            using var picture = ReachChart.Draw(reach, arguments.GetValue(label));
            Studio.Save(picture, Path.Combine(directory.FullName, name + ".png"));
            met[name] = Math.Round(reach.ShareMet, 3);
        }
        return new { Charts = charts.Length, Met = met };
    }
}

/// <summary>What became of a ball that the batsman swung at.</summary>
enum Reached { Met, Pads, Bowled, Missed }

/// <summary>
/// One ball of every line and length for each of the ways of asking for a shot, bowled in the nets at a batsman who
/// stands where he starts.
/// </summary>
sealed class StrokeReach
{
    /// <summary>The ball's line at the popping crease, in the ground's x, from the off side of a right-hander.</summary>
    public static readonly float[] Lines = [.. Enumerable.Range(0, 27).Select(step => -1.3f + 0.1f * step)];

    /// <summary>How far from the batsman's stumps the ball pitches.</summary>
    public static readonly float[] Lengths = [.. Enumerable.Range(0, 13).Select(step => 1.5f + 0.5f * step)];

    /// <summary>The swipes of the eight directions, laid out as the arrows are: 5 is up, which blocks as no arrow does.</summary>
    public static readonly int[,] Choices = { { 4, 5, 6 }, { 3, 0, 7 }, { 2, 1, 8 } };

    readonly Dictionary<(int Choice, int Line, int Length), Reached> outcomes = [];

    public StrokeReach(BowlerKind bowler, Side hand)
    {
        (Bowler, Hand) = (bowler, hand);
        using var nets = new Nets(setUp: () => (CONTROLLER.StrikerHand, CONTROLLER.BowlerType) =
            (hand == Side.Left ? "left" : "right", bowler == BowlerKind.Fast ? 0 : 1));
        foreach (int swipe in Enumerable.Range(1, 8))
            for (int line = 0; line < Lines.Length; line++)
                for (int length = 0; length < Lengths.Length; length++)
                    outcomes[(swipe, line, length)] = Bowl(nets, swipe, Lines[line], Lengths[length]);
    }

    public BowlerKind Bowler { get; }
    public Side Hand { get; }

    /// <summary>No arrow blocks as the swipe up does.</summary>
    public Reached this[int choice, int line, int length] => outcomes[(choice == 0 ? 5 : choice, line, length)];

    public double ShareMet => (double)outcomes.Values.Count(outcome => outcome == Reached.Met) / outcomes.Count;

    static Reached Bowl(Nets nets, int swipe, float line, float fromTheStumps)
    {
        var ground = nets.Ground;
        nets.Reports.Clear();
        nets.NextBall();
        var origin = ground.delivery.ballOrigin;
        float z = Pitch.StumpsZ - fromTheStumps;

        // The ball goes straight, for it neither swings nor turns, so it crosses the crease on the line through the spot.
        float x = origin.X + (line - origin.X) * (z - origin.Z) / (Pitch.CreaseZ - origin.Z);
        nets.RunUp(new(x, z), speed: 5).UntilReleased();
        if (MathF.Abs(ground.delivery.ballSpotAtCreaseLine.X - line) > 0.01f)
            throw new InvalidOperationException($"A ball aimed at {line} crossed the crease at {ground.delivery.ballSpotAtCreaseLine.X}.");
        nets.Swipe(swipe).UntilPlayed();
        return ground.ball.ballStatus switch
        {
            BallStatus.ShotSuccess => Reached.Met,
            BallStatus.OnPads => Reached.Pads,
            BallStatus.Bowled => Reached.Bowled,
            _ => Reached.Missed,
        };
    }
}

/// <summary>Nine small pitches, laid out as the arrow keys are, each coloured by what its key choice did to every ball.</summary>
static class ReachChart
{
    const int Cell = 14, Gap = 28, Margin = 40, Title = 70, Legend = 60;
    const int PanelWidth = Cell * 27, PanelHeight = Cell * 13;

    static readonly SKTypeface Lettering = SKTypeface.FromFile(Assets.PathOf("fonts/Barlow-Medium.ttf"));

    static readonly Dictionary<Reached, SKColor> Colours = new()
    {
        [Reached.Met] = new(0x3F, 0xA3, 0x4D),
        [Reached.Pads] = new(0xE0, 0xA0, 0x30),
        [Reached.Bowled] = new(0xC8, 0x3A, 0x32),
        [Reached.Missed] = new(0xD8, 0xD8, 0xD0),
    };

    static readonly string[,] Names =
    {
        { "up + left", "up, or no arrow", "up + right" },
        { "left", "no arrow (S alone)", "right" },
        { "down + left", "down", "down + right" },
    };

    public static SKBitmap Draw(StrokeReach reach, string? label)
    {
        int width = 2 * Margin + 3 * PanelWidth + 2 * Gap, height = Title + 3 * (PanelHeight + Gap) + Legend;
        var chart = new SKBitmap(width, height);
        using var canvas = new SKCanvas(chart);
        canvas.Clear(new SKColor(0xF4, 0xF1, 0xE8));
        using var font = new SKFont(Lettering, 15);
        using var big = new SKFont(Lettering, 24);
        using var ink = new SKPaint { Color = new SKColor(0x20, 0x24, 0x2C), IsAntialias = true };

        string who = $"{reach.Bowler} bowler to a {reach.Hand.ToString().ToLowerInvariant()}-hander".ToLowerInvariant();
        string title = $"Which key choices meet the ball: {who}" + (label is { Length: > 0 } ? $" ({label})" : "");
        canvas.DrawText(title, Margin, 34, SKTextAlign.Left, big, ink);
        string off = reach.Hand == Side.Right ? "off side" : "leg side", leg = reach.Hand == Side.Right ? "leg side" : "off side";
        canvas.DrawText($"Seen from the bowler: across, where the ball passes the crease ({off} left, {leg} right); " +
            "up the panel, how far from the stumps it pitches, full at the top.", Margin, 58, SKTextAlign.Left, font, ink);

        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
                DrawPanel(canvas, reach, row, column, new(Margin + column * (PanelWidth + Gap), Title + row * (PanelHeight + Gap)), font, ink);
        DrawLegend(canvas, new(Margin, height - Legend + 24), font, ink);
        return chart;
    }

    static void DrawPanel(SKCanvas canvas, StrokeReach reach, int row, int column, SKPoint corner, SKFont font, SKPaint ink)
    {
        int choice = StrokeReach.Choices[row, column];
        using var fill = new SKPaint();
        for (int line = 0; line < StrokeReach.Lines.Length; line++)
            for (int length = 0; length < StrokeReach.Lengths.Length; length++)
            {
                fill.Color = Colours[reach[choice, line, length]];
                float top = corner.Y + length * Cell;
                canvas.DrawRect(corner.X + line * Cell, top, Cell - 1, Cell - 1, fill);
            }

        // The stumps, where the grid's middle column is.
        using var stumps = new SKPaint { Color = SKColors.Black.WithAlpha(150), StrokeWidth = 2, IsStroke = true };
        float middle = corner.X + (StrokeReach.Lines.Length / 2 + 0.5f) * Cell;
        canvas.DrawLine(middle - 1.6f * Cell, corner.Y - 4, middle + 1.6f * Cell, corner.Y - 4, stumps);
        canvas.DrawText(Names[row, column], corner.X, corner.Y + PanelHeight + 15, SKTextAlign.Left, font, ink);
    }

    static void DrawLegend(SKCanvas canvas, SKPoint at, SKFont font, SKPaint ink)
    {
        string[] names = ["the bat meets it", "it hits the pads", "it hits the stumps", "it passes"];
        using var fill = new SKPaint();
        float x = at.X;
        foreach (var (outcome, name) in Colours.Keys.Zip(names))
        {
            fill.Color = Colours[outcome];
            canvas.DrawRect(x, at.Y - 12, 14, 14, fill);
            canvas.DrawText(name, x + 20, at.Y, SKTextAlign.Left, font, ink);
            x += 40 + font.MeasureText(name);
        }
        canvas.DrawText("Bar above each panel: the width of the stumps and a ball either side.", x + 20, at.Y, SKTextAlign.Left, font, ink);
    }
}
