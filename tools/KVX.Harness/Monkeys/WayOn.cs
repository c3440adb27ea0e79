using System.Collections.Immutable;
using KVX.Challenges;
using KVX.Match;

namespace KVX.Harness.Monkeys;

/// <summary>Checks that a match can go on to its next ball. One that can only be quit has a way home, but is lost.</summary>
static class WayOn
{
    const int MostRounds = 60;
    const float SecondsInARound = 5;

    static readonly ImmutableArray<string> WaysBackToPlay =
        ["Carry on", "Resume", "No", "Cancel", "OK", "Done", "Close", "Continue", "Back"];

    /// <summary>Null once a match or a challenge has reached its result.</summary>
    public static GameModel? MatchInPlay(TestGame game) =>
        game.IsMatchOver || game.Shows<SendChallengeScript>() || game.Shows<WonChallengeScript>() || game.Shows<ChallengeSent>()
            ? null
            : game.Find<GameModel>();

    /// <exception cref="DeadEndException">The match is stuck.</exception>
    public static void Find(TestGame game, Paws paws, Action<Func<string>> make)
    {
        int balls = game.BallLog.Balls.Count;
        for (int round = 0; game.BallLog.Balls.Count == balls && MatchInPlay(game) is { } match; round++)
        {
            if (round == MostRounds)
                throw new DeadEndException($"Stuck at {match.action}, {match.Ground.action}, on {WayHome.Describe(game)}");
            if (game.Launch.Pages.Shown.Any(page => page.IsModal) || WaysBackToPlay.Any(game.CanClick))
                make(() => paws.ClickAny(WaysBackToPlay));
            make(() => paws.PlayCricket(SecondsInARound));
        }
    }
}
