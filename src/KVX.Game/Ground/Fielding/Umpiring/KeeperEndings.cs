using static KVX.Ground.Fielding.Umpiring.BallEnding;

namespace KVX.Ground.Fielding.Umpiring;

/// <summary>The balls that end behind the bat: beaten, wide, caught behind and bowled.</summary>
sealed class KeeperEndings(GroundController ground)
{
    BallEnding ending => ground.ending;

    public IEnumerable<Wait> Taken()
    {
        yield return Stay(1);
        var (noBalls, outcome) = (ground.noBalls, ground.outcome);
        if (noBalls.overStepBall)
        {
            ground.sounds.PlayLive("Beaten");
            ending.Conclude(BallReport.Legal());
        }
        else if (outcome.edgeCatch && ground.ball.ballNoOfBounce == 0 && !ground.freeHits.line)
        {
            ending.ContinueWith(CaughtBehind());
        }
        else if (outcome.wideBall && ground.isLive)
        {
            ending.ContinueWith(Wide());
        }
        else
        {
            ending.Conclude(BallReport.Legal());
        }
    }

    public IEnumerable<Wait> Bowled()
    {
        const float CommentaryDelay = 0.7f;
        yield return Hold(CommentaryDelay);
        if (PowerUpController.BadCallActive)
        {
            ground.cameras.FaceMainUmpire();
            ground.umpires.mainUmpire.Play("notOut");
            ground.umpires.JokerSaysNo();
            yield return Hold(1.5f);
            ending.Report(BallReport.Legal());
            yield break;
        }

        bool silent = ground.hattrickBall || ending.JokerProtectsBatsman;
        if (!silent && FieldingCommentary.Bowled(ground.delivery.ballSpotLength) is { } line) ground.sounds.Commentate(line);
        yield return Stay(1 - CommentaryDelay);
        ending.Conclude(BallReport.Legal().WithWicket(Dismissal.Bowled, CONTROLLER.StrikerIndex));
    }

    /// <summary>A free hit that is owed carries over to the next ball.</summary>
    IEnumerable<Wait> Wide()
    {
        ground.noBalls.showMainUmpireForNoBallAction();
        if (!ground.freeHits.line) ground.cameras.DriftUmpireCamera();
        ground.umpires.mainUmpire.Play(ground.joker.noBall ? "noBall" : "wide");
        if (ground.bowlingBy == PlayedBy.Computer) ground.bowlerSide.Current = Side.Left;
        ground.sounds.PlayLive("Beaten");
        yield return Stay(2);
        ending.Report(BallReport.Wide());
    }

    IEnumerable<Wait> CaughtBehind()
    {
        yield return Stay(1);
        if (ground.isLive)
        {
            ground.cameras.FaceMainUmpire();
            ground.umpires.mainUmpire.CrossFade(ending.JokerProtectsBatsman ? "notOut" : "out");
            ground.sounds.PlayLive("Cheer");
            yield return Stay(1);
        }
        int runs = ground.outcome.currentBallNoOfRuns;
        ending.Conclude(BallReport.Legal(runs).WithWicket(Dismissal.CaughtBehind, CONTROLLER.StrikerIndex));
    }
}
