using KVX.Ground;
using KVX.Match;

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
    }
}
