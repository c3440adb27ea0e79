using System.Runtime.CompilerServices;
using KVX.Ground;
using KVX.Harness.Play;
using KVX.Harness.Soaks;

namespace KVX.Game.Tests.Match;

public class ScriptedBatsmenTests
{
    [Theory]
    [InlineData(7.0f, 0.5f, Advice.Cut)]
    [InlineData(7.0f, 1.2f, Advice.Cut)]
    [InlineData(7.0f, 0.0f, Advice.Pull)]
    [InlineData(4.5f, 1.2f, Advice.Leave)]
    [InlineData(4.5f, 0.5f, Advice.DriveThroughCover)]
    [InlineData(2.0f, 1.2f, Advice.DriveThroughCover)]
    [InlineData(4.5f, 0.05f, Advice.Block)]
    [InlineData(2.0f, 0.05f, Advice.DriveStraight)]
    [InlineData(2.0f, -0.4f, Advice.HitToLeg)]
    [InlineData(4.5f, -0.4f, Advice.HitToLeg)]
    public void The_coach_names_the_stroke_for_where_the_ball_pitches_and_passes(float fromHisStumps, float outsideOff, Advice wanted)
    {
        Assert.Equal(wanted, Coach.For(Coach.LengthOf(fromHisStumps), Coach.LineOf(outsideOff)));
    }

    [Theory]
    [InlineData(BattingStyle.Novice)]
    [InlineData(BattingStyle.Coached)]
    public void A_novice_scores_through_the_keys_and_the_mouse_and_plays_the_same_balls_for_the_same_seed(BattingStyle style)
    {
        var plan = new SoakPlan(Matches: 1, Overs: 4) { League = "KVX", Difficulty = "medium", Batsman = style };

        var soak = new Soak(plan);

        Assert.Equal("", string.Join('\n', soak.Problems));
        var shares = soak.User.Shares;
        Assert.True(shares["one"] + shares["two"] + shares["four"] > 0.2, string.Join(", ", shares));
        Assert.Equal(soak.Digest, new Soak(plan).Digest);
    }

    /// <summary>He may know the match only through what he sees; the game's own reckoning of the ball is closed to him.</summary>
    [Fact]
    public void The_novice_reads_nothing_but_what_he_sees()
    {
        string[] unseen =
        [
            "GroundController", "ground.", "ballSpotAtCreaseLine", "BattingMarks", "ShotActivation", "expectedPickup",
            "pursuit", "horizontalSpeed", "flight", "ShotVariables", "Strokes", "StrokeOfClip", "runners", "CONTROLLER",
        ];
        string novice = File.ReadAllText(Path.Combine(Root(), "tools", "KVX.Harness", "Play", "NoviceBatsman.cs"));

        Assert.Equal("", string.Join(", ", unseen.Where(name => novice.Contains(name, StringComparison.Ordinal))));
    }

    [Fact]
    public void Shares_count_legal_balls_only_and_a_wicket_whatever_was_run()
    {
        LoggedBall[] balls =
        [
            Faced(BallReport.Legal()), Faced(BallReport.Legal(1)), Faced(BallReport.Legal(4).AsBoundary()),
            Faced(BallReport.Legal(1).WithWicket(Dismissal.RunOut, 2)), Faced(BallReport.Byes(2)),
            Faced(BallReport.NoBall(6)), Faced(BallReport.Wide(5)), Faced(BallReport.Wide(1)), Faced(BallReport.Wide(2)),
        ];

        var figures = new BattingFigures(balls);

        Assert.Equal(
            new Dictionary<string, double> { ["dot"] = 0.4, ["one"] = 0.2, ["two"] = 0, ["three"] = 0, ["four"] = 0.2, ["six"] = 0, ["wicket"] = 0.2 },
            figures.Shares);
        Assert.Equal(0.333, figures.WidesForFive);
    }

    static string Root([CallerFilePath] string here = "") => Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", ".."));

    static LoggedBall Faced(BallReport report) => new(report, UserBatted: true, Side.Right, FreeHit: false);
}
