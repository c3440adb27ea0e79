/*
 * Plays out a ball that ends with the keeper or on the stumps, as timed sequences whose waits pace
 * the umpire, cameras and sounds. Taken chooses the ending: it reports no run itself, or hands
 * over to CaughtBehind or Wide, which make their own report. Bowled is a separate way in, with its
 * own exit when the joker turns the wicket down. Whichever path is taken, the report to the shared
 * ending comes last, after the signals.
 */
using KVX.Ground.Cameras;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Delivery.Rulings;
using static KVX.Ground.Fielding.Umpiring.BallEnding;

namespace KVX.Ground.Fielding.Umpiring;

/// <summary>The balls that end behind the bat: beaten, wide, caught behind and bowled.</summary>
sealed class KeeperEndings(IDeliveryState state, Ball ball, BowledBall delivery, BowlerSide bowlerSide, Umpires umpires,
    NoBalls noBalls, JokerUmpire joker, BallEnding ending, MatchCameras cameras, GroundSounds sounds)
{
    public IEnumerable<Wait> Taken()
    {
        yield return Stay(1);
        var outcome = state.outcome;
        // Tested first, so on an overstepped ball neither an edge nor a wide is looked at.
        if (noBalls.overStepBall)
        {
            sounds.PlayLive("Beaten");
            ending.NoRun();
        }
        else if (outcome.edgeCatch && ball.ballNoOfBounce == 0 && !state.freeHits.line)
        {
            ending.ContinueWith(CaughtBehind());
        }
        else if (outcome.wideBall && state.isLive)
        {
            // Needs a live ball; in a replay a wide falls through to no run.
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
            cameras.FaceMainUmpire();
            umpires.mainUmpire.Play("notOut");
            umpires.JokerSaysNo();
            yield return Hold(1.5f);
            ending.BowledTurnedDown();
            yield break;
        }

        bool silent = state.hattrickBall || ending.JokerProtectsBatsman;
        if (!silent && FieldingCommentary.Bowled(delivery.ballSpotLength) is { } line) sounds.Commentate(line);
        // The remaining 0.3, so the two waits add up to 1 whether or not a line was spoken.
        yield return Stay(1 - CommentaryDelay);
        ending.Bowled();
    }

    /// <summary>A free hit that is owed carries over to the next ball.</summary>
    IEnumerable<Wait> Wide()
    {
        noBalls.showMainUmpireForNoBallAction();
        if (!state.freeHits.line) cameras.DriftUmpireCamera();
        umpires.mainUmpire.Play(joker.noBall ? "noBall" : "wide");
        bowlerSide.ComputerStartsFromTheLeft();
        sounds.PlayLive("Beaten");
        yield return Stay(2);
        ending.Wide();
    }

    IEnumerable<Wait> CaughtBehind()
    {
        yield return Stay(1);
        // A replay skips the umpire and the cheer but still reports the catch.
        if (state.isLive)
        {
            cameras.FaceMainUmpire();
            umpires.mainUmpire.CrossFade(ending.JokerProtectsBatsman ? "notOut" : "out");
            sounds.PlayLive("Cheer");
            yield return Stay(1);
        }
        ending.CaughtBehind();
    }
}
