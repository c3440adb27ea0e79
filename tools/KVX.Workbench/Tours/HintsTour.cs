using KVX.Ground;
using KVX.Ground.Fielding.Running;
using KVX.Match;
using KVX.Screens;

namespace KVX.Workbench.Tours;

/// <summary>What the screen tells a new batsman on his first balls: how to stand, what to play, and why a ball beat him.</summary>
sealed class HintsTour() : Tour("hints")
{
    public override void Run(Photographer tour)
    {
        using var match = new TestMatch(overs: 2);
        var (game, ground) = (match.Game, match.Model.Ground);
        match.ToNextBall();
        game.StepUntil(() => ground.action == GroundAction.RunUp).StepSeconds(1);
        tour.Snap("hints-run-up");
        game.StepUntil(() => ground.delivery.ballReleased).StepSeconds(0.25f);
        tour.Snap("hints-ball-bowled");

        // Pressed too soon: the press is lost, and the ball goes by.
        game.Press(Key.S).StepUntil(() => ground.missReading.verdict is not null, seconds: 5).StepSeconds(0.3f);
        tour.Snap("hints-missed-early");
        game.StepSeconds(1.5f);
        tour.Snap("hints-missed-after");

        // A left-hander is told that the arrows turn round.
        foreach (var player in CONTROLLER.BattingTeam.PlayerList) player.BatsmanList.BattingHand = "L";
        match.ToNextBall();
        game.StepUntil(() => ground.action == GroundAction.RunUp).StepSeconds(1);
        tour.Snap("hints-left-handed-run-up");
        game.StepUntil(() => ground.delivery.ballReleased).StepSeconds(0.25f);
        tour.Snap("hints-left-handed-ball-bowled");
        game.StepUntil(() => ground.bowlingSpot.ShowsTheMoment, seconds: 5).Step(4);
        tour.Snap("hints-the-moment-to-play");

        match.ToNextBall();
        game.StepUntil(() => ground.action == GroundAction.RunUp);
        ground.umpires.mainUmpire.Play("wide");
        game.StepSeconds(0.8f);
        tour.Snap("hints-umpire-signal");

        // A call for a run that the ball coming in has beaten.
        var buttons = game.Get<BattingControls>();
        buttons.Hide(false);
        buttons.EnableRun(true);
        buttons.SayWhyNoRun(NoRun.BallIsIn);
        game.Step(2);
        tour.Snap("hints-no-run");

        // A right-hander swipes the cut at a ball that beats it: the verdict names the swipe, not the keys.
        // The cut meets some balls, so he tries again until one beats it.
        foreach (var player in CONTROLLER.BattingTeam.PlayerList) player.BatsmanList.BattingHand = "R";
        for (int ball = 0; ball < 8 && ground.missReading.verdict is null; ball++)
        {
            match.ToNextBall();
            game.StepUntil(() => ground.delivery.ballReleased).StepUntil(() => ground.ball.Position.Z > 2, seconds: 5);
            ground.battingInput.ShotSelected(false, 3);
            game.StepUntil(() => ground.missReading.verdict is not null || ground.outcome.ballHitTheBall, seconds: 5);
        }
        game.StepSeconds(0.3f);
        tour.Snap("hints-missed-swiped");

        // The tallest caption of the walk back, under the verdict of the swipe.
        game.StepUntil(() => match.Model.Screens.Scoreboard.IsShown, seconds: 10);
        game.Get<OnGroundText>().inGameText(InningsCaption.Partnership);
        game.Step(30);
        tour.Snap("hints-missed-with-caption");

        // Balls blocked with the keys until one is hit, and the run button over the outfield then.
        for (int ball = 0; ball < 6 && !ground.outcome.ballHitTheBall; ball++)
        {
            match.ToNextBall();
            game.StepUntil(() => ground.delivery.ballReleased).StepUntil(() => ground.ball.Position.Z > 5, seconds: 5);
            game.Press(Key.S).StepUntil(() => ground.outcome.ballHitTheBall || ground.missReading.verdict is not null, seconds: 5);
        }
        game.StepSeconds(1.2f);
        tour.Snap("hints-run-after-the-hit");

        Drive(tour);
    }

    /// <summary>
    /// Driven straight on one of the first balls: the run's words come back at the hit, and the field map shows where the
    /// ball went and who is after it.
    /// </summary>
    static void Drive(Photographer tour)
    {
        using var match = new TestMatch(overs: 2);
        var game = match.DriveUntilHit().Game;
        game.StepSeconds(0.6f);
        tour.Snap("hints-run-at-the-hit");
        game.StepSeconds(1.4f);
        tour.Snap("hints-drive-watched");
    }
}
