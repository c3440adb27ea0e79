/*
 * Oversteps during a run-up and checks that the ball reaches the score once, with its replay
 * watched, skipped or switched off.
 */
using KVX.Ground;
using KVX.Harness;

namespace KVX.Game.Tests.Ground.Fielding;

public class NoBallReplayTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_no_ball_is_scored_once_whether_its_replay_is_watched_skipped_or_switched_off(bool replays, bool skipped)
    {
        using var match = new TestMatch(setUp: () => CONTROLLER.canShowReplay = replays);
        var ground = match.Model.Ground;
        match.ContinueUntil(() => ground.action == GroundAction.RunUp);
        ground.noBalls.Overstep(heel: 0.27f);
        ground.bowlingSpot.Position = new(-0.4f, 0, 4);

        if (replays)
        {
            // While the replay is on, nothing may have been reported yet.
            match.Game.StepUntil(() => ground.replayMode);
            Assert.Empty(match.Reports);
        }
        if (skipped) match.Game.StepSeconds(1).Press(Key.S);
        // A skipped replay must report within a second; a watched one gets up to sixty.
        match.Game.StepUntil(() => match.Reports.Count > 0, seconds: skipped ? 1 : 60);
        // Going on to the next ball gives a second report the chance to appear before the count.
        match.ToNextBall();

        Assert.Equal((false, 1), (Assert.Single(match.Reports).validBall, CONTROLLER.BattingTeam.currentMatchScores));
    }
}
