using static KVX.Ground.Fielding.Umpiring.BallEnding;

namespace KVX.Ground.Fielding.Umpiring;

/// <summary>The balls that end behind the bat: beaten, wide, caught behind and bowled.</summary>
sealed class KeeperEndings(IDeliveryState state, IFieldPlayers players, IDeliveryParts play, IRulings rulings, IGroundShow show)
{
    BallEnding ending => rulings.ending;

    public IEnumerable<Wait> Taken()
    {
        yield return Stay(1);
        var (noBalls, outcome) = (rulings.noBalls, state.outcome);
        if (noBalls.overStepBall)
        {
            show.sounds.PlayLive("Beaten");
            ending.NoRun();
        }
        else if (outcome.edgeCatch && players.ball.ballNoOfBounce == 0 && !state.freeHits.line)
        {
            ending.ContinueWith(CaughtBehind());
        }
        else if (outcome.wideBall && state.isLive)
        {
            ending.ContinueWith(Wide());
        }
        else
        {
            ending.NoRun();
        }
    }

    public IEnumerable<Wait> Bowled()
    {
        const float CommentaryDelay = 0.7f;
        yield return Hold(CommentaryDelay);
        if (PowerUpController.BadCallActive)
        {
            show.cameras.FaceMainUmpire();
            players.umpires.mainUmpire.Play("notOut");
            players.umpires.JokerSaysNo();
            yield return Hold(1.5f);
            ending.BowledTurnedDown();
            yield break;
        }

        bool silent = state.hattrickBall || ending.JokerProtectsBatsman;
        if (!silent && FieldingCommentary.Bowled(play.delivery.ballSpotLength) is { } line) show.sounds.Commentate(line);
        yield return Stay(1 - CommentaryDelay);
        ending.Bowled();
    }

    /// <summary>A free hit that is owed carries over to the next ball.</summary>
    IEnumerable<Wait> Wide()
    {
        rulings.noBalls.showMainUmpireForNoBallAction();
        if (!state.freeHits.line) show.cameras.DriftUmpireCamera();
        players.umpires.mainUmpire.Play(rulings.joker.noBall ? "noBall" : "wide");
        play.bowlerSide.ComputerStartsFromTheLeft();
        show.sounds.PlayLive("Beaten");
        yield return Stay(2);
        ending.Wide();
    }

    IEnumerable<Wait> CaughtBehind()
    {
        yield return Stay(1);
        if (state.isLive)
        {
            show.cameras.FaceMainUmpire();
            players.umpires.mainUmpire.CrossFade(ending.JokerProtectsBatsman ? "notOut" : "out");
            show.sounds.PlayLive("Cheer");
            yield return Stay(1);
        }
        ending.CaughtBehind();
    }
}
