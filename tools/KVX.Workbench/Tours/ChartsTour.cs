/*
 * Pictures what appears between overs and balls, by playing quick matches until the wanted moment
 * comes and then taking timed frames. Each method starts its own match, with settings that bring
 * its show about, and waits on the match's skip status, action or score. Leagues differ in how
 * long their shows last, so the frame times are chosen by league.
 */
using KVX.Ground;
using KVX.Harness.Play;
using KVX.Match;
using KVX.Match.Play;
using KVX.Screens;
using KVX.Screens.Charts;
using KVX.Setup.Fields;

namespace KVX.Workbench.Tours;

/// <summary>The shows between overs, the captions between balls, and the setting of a field by hand.</summary>
sealed class ChartsTour() : Tour("charts")
{
    public override void Run(Photographer tour)
    {
        foreach (string league in (string[])["KVX", "VOD"])
        {
            WagonWheel(tour, league);
            BallPaths(tour, league);
        }
        RunsPerOver(tour);
        Captions(tour);
        foreach (string league in (string[])["KVX", "VOD", "DEZ"]) SettingAField(tour, league);
    }

    static void WagonWheel(Photographer tour, string league)
    {
        using var game = TestGame.InQuickMatch(new QuickMatch { Overs = 10, League = league });
        game.PlayUntil(() => game.Match.skipStatus == Skippable.WagonWheel);
        tour.SnapFrames(game, $"charts-wagon-wheel-{league.ToLowerInvariant()}",
            league == "KVX" ? [0.6f, 2.4f, 2.5f, 2.5f, 7.4f, 3] : [5.5f, 13]);
    }

    static void BallPaths(Photographer tour, string league)
    {
        // The user has to bowl for this show, and the toggle is set before the match begins.
        using var game = TestGame.InQuickMatch(
            new QuickMatch { UserBatsFirst = false, League = league, SetUp = () => CONTROLLER.BallSimulationToggle = 1 });
        game.PlayAs(new PlayerStyle { BowlsAtRandom = true }).PlayUntil(() => game.Match.skipStatus == Skippable.BallSimulation);
        tour.SnapFrames(game, $"charts-ball-paths-{league.ToLowerInvariant()}",
            league == "KVX" ? [0.7f, 2.6f, 2.7f, 6, 5.5f, 5] : [3.3f, 9]);
    }

    static void RunsPerOver(Photographer tour)
    {
        using var game = TestGame.InQuickMatch(
            new QuickMatch { Overs = 10, SetUp = () => CONTROLLER.barChartDisplayOver = [3, 0, 0] });
        game.PlayUntil(() => game.Match.skipStatus == Skippable.BarChart);
        tour.SnapFrames(game, "charts-runs", [1.2f, 3.5f]);

        Redraw("runs-collapse", ["8|W2", "14|W1#3#4", "0|"]);
        // Builds 26 overs as "runs|wickets". Over n = 1 gives "7|W2", n = 6 gives "19|W3" and n =
        // 23 gives "0|"; a wicket falls in each fifth over.
        Redraw("runs-long", [.. Enumerable.Range(0, 26).Select(n => $"{n * 7 % 23}|{(n % 5 == 1 ? $"W{n / 5 + 2}" : "")}")]);

        void Redraw(string name, string[] overs)
        {
            // Needs a chart already on screen, which the match or the previous Redraw supplies.
            // The step between lets the old chart go before the new one is spawned.
            game.Get<Charts>().deleteChart();
            game.Step();
            Scene.Spawn<Charts>().InitChart(overs);
            tour.SnapFrames(game, $"charts-{name.ToLowerInvariant()}", [8]);
        }
    }

    static void Captions(Photographer tour)
    {
        using var game = TestGame.InQuickMatch(overs: 5);
        var caption = game.Match.Screens.GroundText;
        game.PlayUntil(() => game.Match.Innings.currentPartnership > 10);
        // The partnership can pass 10 in the middle of a ball or a replay, so a second wait finds
        // a quiet moment for the caption.
        game.PlayUntil(() => game.Ground is { action: GroundAction.BowlerWaits, replayMode: false });
        caption.inGameText(InningsCaption.Partnership);
        tour.SnapFrames(game, "charts-caption-partnership", [0.6f]);

        game.PlayUntil(() => CONTROLLER is { currentInnings: 1, BattingTeam.currentMatchScores: > 10 });
        game.PlayUntil(() => game.Match.action == MatchAction.Bowling);
        caption.inGameText(InningsCaption.RunRates);
        tour.SnapFrames(game, "charts-caption-run-rate", [0.6f]);
    }

    static void SettingAField(Photographer tour, string league)
    {
        using var game = TestGame.InQuickMatch(new QuickMatch { Overs = 5, UserBatsFirst = false, League = league });
        game.PlayUntil(() => game.Match.action == MatchAction.Bowling).Settle().Click("Set field");
        // An empty list takes no pictures, so only KVX has its opening photographed.
        tour.SnapFrames(game, $"charts-field-{league.ToLowerInvariant()}", league == "KVX" ? [1, 2.8f] : []);
        game.StepUntilSeen("Set your field").Settle().Click("OK").Settle();

        var camera = game.Ground.cameras.introCamera;
        var fielder = game.Get<ManualField>().fieldMovement[2].Position;
        // Dragging works in canvas coordinates, so both ends are projected through the camera that
        // shows the field. Value throws if either point has no place on the canvas.
        game.Drag(camera.WorldToCanvas(fielder)!.Value, camera.WorldToCanvas(new(45, 0, -35))!.Value);
        tour.SnapFrames(game, $"charts-field-{league.ToLowerInvariant()}-placing", [0.2f]);
        // Only KVX goes on to press Save, which is turned down for this placing, and then Cancel.
        if (league != "KVX") return;
        tour.SnapFrames(game.Click("Save"), "charts-field-refused", [0.5f]);
        tour.SnapFrames(game.Click("Cancel"), "charts-field-closed", [0.5f]);
    }
}
