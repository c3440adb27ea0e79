/*
 * Dictates results to one two-over match and photographs what follows: the replay 0.6 seconds
 * after it can be skipped and again 1.7 seconds later, then the settled screen once a batsman is
 * out.
 */
using KVX.Match;
using KVX.Match.Play;

namespace KVX.Workbench.Tours;

/// <summary>The captions over a replay and a walk.</summary>
sealed class MatchFlowTour() : Tour("flow")
{
    public override void Run(Photographer tour)
    {
        using var match = new TestMatch(overs: 2);
        var (game, model) = (match.Game, match.Model);

        match.Dictate(1, 4);
        game.StepUntil(() => model.skipStatus == Skippable.Replay).StepSeconds(0.6f);
        tour.Snap("flow-replay-begins");
        game.StepSeconds(1.7f);
        tour.Snap("flow-replay");

        match.Dictate(TestMatch.Out()).ContinueUntil(() => model.action == MatchAction.BatsmanOut);
        game.Settle();
        tour.Snap("flow-batsman-out");
    }
}
