/*
 * Tests the scripted batsmen of the harness and the coach that advises them. Some tests play real
 * matches from a fixed seed through Soak or TestGame and judge the log, the shares or the screens.
 * Others feed fixed numbers straight to Coach or BattingFigures. One reads the batsman's source
 * text from the repository, so it depends on where the files lie as well as on what they do.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using KVX.Ground;
using KVX.Harness;
using KVX.Harness.Play;
using KVX.Harness.Soaks;
using KVX.Screens;

namespace KVX.Game.Tests.Match;

public class ScriptedBatsmenTests
{
    /// <summary>
    /// Each row gives a distance from his stumps and a distance outside off, negative on the leg
    /// side. Together the rows pin where the bands change: at 4.5 a ball 0.05 outside is blocked,
    /// 0.5 is driven and 1.2 is left, while at 2.0 even 1.2 is driven.
    /// </summary>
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
        // One ball in five must bring a one, two or four, so a batsman whose keys or mouse no
        // longer reach the game fails here even though the soak reports no problem.
        Assert.True(shares["one"] + shares["two"] + shares["four"] > 0.2, string.Join(", ", shares));
        Assert.Equal(soak.Digest, new Soak(plan).Digest);
    }

    /// <summary>
    /// He may know the match only through what he sees. His own reasoning, and the coach that he asks, name nothing of the
    /// game's; what he sees reads only the ground's members that the picture or the field map show.
    /// </summary>
    [Fact]
    public void The_novice_reads_nothing_but_what_he_sees()
    {
        // Names are matched as plain, case-sensitive substrings, so one inside a comment or a
        // longer identifier counts as well.
        string[] unseen =
        [
            "ballSpotAtCreaseLine", "ballSpotLength", "BattingMarks", "BowlingMarks", "ShotActivation", "expectedPickup",
            "pursuit", "horizontalSpeed", "flight", "ShotVariables", "Strokes", "StrokeOfClip", "runners.", "CONTROLLER",
            "GameModel", "instance", "Input", "Scene.", "outcome", "delivery",
        ];
        // Whole member chains, compared exactly. Reading a further member of one of these, such as
        // a coordinate of ball.Position, counts as a leak until that longer chain is listed.
        string[] seenOnTheGround =
        [
            "action", "ball.body.Active", "ball.Position", "bowlingSpot.Position", "striker.currentBatsmanHand",
            "striker.body.Position", "runners.runner.Position", "fielders.bodies.Cast", "keeper.body", "fielder10.body",
        ];
        string himself = Source("NoviceBatsman.cs") + Source("Coach.cs"), sight = Source("WhatHeSees.cs");

        // His reasoning and the coach may not touch the ground at all. WhatHeSees.cs may, so
        // "runners." is lifted from its ban, and the pattern then checks each chain after Ground.
        // or scene. against the list above.
        string[] leaks =
        [
            .. unseen.Concat(["GroundController", "ground."]).Where(name => himself.Contains(name, StringComparison.Ordinal)),
            .. unseen.Except(["runners."]).Where(name => sight.Contains(name, StringComparison.Ordinal)),
            .. Regex.Matches(sight, @"\b(?:Ground|scene)\.([\w.]+)").Select(read => read.Groups[1].Value).Except(seenOnTheGround),
        ];

        Assert.Equal("", string.Join(", ", leaks));
    }

    /// <summary>
    /// He knows where every fielder stands, in the camera's picture or not, because the field map shows them all while a run
    /// may be taken.
    /// </summary>
    [Fact]
    public void The_field_map_is_in_view_while_the_novice_watches_a_ball_that_he_has_hit()
    {
        using var game = TestGame.InQuickMatch(new QuickMatch { Overs = 2 }, new TestOptions { Seed = 5 })
            .PlayAs(new PlayerStyle { Batting = BattingStyle.Novice });
        int ticksWatched = 0;

        game.PlayUntil(() =>
        {
            var ground = game.Match.Ground;
            if (CONTROLLER.UserBats && ground is { action: GroundAction.Hit, replayMode: false, runners.canTakeRun: true })
            {
                Assert.True(game.Shows<PreviewScreen>(), $"The map is hidden {ticksWatched} ticks into a hit ball.");
                ticksWatched++;
            }
            // Twenty seconds of hit balls are enough. The end of the match also stops the play,
            // and the assertion below then catches a run in which nothing was hit and the map was
            // never checked.
            return ticksWatched > 20 * Clock.TicksPerSecond || game.IsMatchOver;
        });

        Assert.True(ticksWatched > 0, "He never hit the ball.");
    }

    [Fact]
    public void Shares_count_legal_balls_only_and_a_wicket_whatever_was_run()
    {
        // Five of the nine are legal: the dot, the single, the boundary, the run-out and the byes.
        // The no-ball and the three wides must stay out of the divisor.
        LoggedBall[] balls =
        [
            Faced(BallReport.Legal()), Faced(BallReport.Legal(1)), Faced(BallReport.Legal(4).AsBoundary()),
            Faced(BallReport.Legal(1).WithWicket(Dismissal.RunOut, 2)), Faced(BallReport.Byes(2)),
            Faced(BallReport.NoBall(6)), Faced(BallReport.Wide(5)), Faced(BallReport.Wide(1)), Faced(BallReport.Wide(2)),
        ];

        var figures = new BattingFigures(balls);

        // Each share is a count over 5. Byes are not his runs, so they make a second dot, 2/5 =
        // 0.4. The run-out had a run on it but counts as a wicket and not as a one, which keeps
        // the shares adding up to 1.
        Assert.Equal(
            new Dictionary<string, double> { ["dot"] = 0.4, ["one"] = 0.2, ["two"] = 0, ["three"] = 0, ["four"] = 0.2, ["six"] = 0, ["wicket"] = 0.2 },
            figures.Shares);
        // One of the three wides went for five, rounded to three places.
        Assert.Equal(0.333, figures.WidesForFive);
    }

    static string Source(string file) => File.ReadAllText(Path.Combine(Root(), "tools", "KVX.Harness", "Play", file));

    /// <summary>
    /// The compiler fills in the path of this source file, and three steps up from its folder lead
    /// through the test project and tests to the repository root. The sources must still be there
    /// when the tests run.
    /// </summary>
    static string Root([CallerFilePath] string here = "") => Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", ".."));

    static LoggedBall Faced(BallReport report) => new(report, UserBatted: true, Side.Right, FreeHit: false);
}
