using System.Runtime.CompilerServices;
using KVX.Ground;
using KVX.Harness.Play;
using KVX.Match;
using KVX.Match.Play;

namespace KVX.Harness;

/// <summary>The game has not moved on although the player gave what it asked for.</summary>
public sealed class StallException(string message) : Exception(message);

// Playing a match, however it was opened.
public sealed partial class TestGame
{
    const int TicksToStall = 120 * Clock.TicksPerSecond;

    QuickMatch? quickMatch;

    public ScriptedPlayer Player => field ??= new(this, options.Seed);

    /// <summary>The balls that the scripted player has seen, restarts included.</summary>
    public BallLog BallLog { get; } = new();

    public GameModel Match => Get<GameModel>();

    public GroundController Ground => Get<GroundController>();

    public bool IsMatchOver => Find<GameModel>()?.action == MatchAction.GameOver;

    /// <summary>Both sides' figures, and who is in and who bowls, as a text to compare.</summary>
    public string Scorecard => Scorecards.Of(Enter().Launch.State);

    public static TestGame InQuickMatch(int overs = 2, int seed = 1, bool userBatsFirst = true) =>
        InQuickMatch(new QuickMatch { Overs = overs, UserBatsFirst = userBatsFirst }, new TestOptions { Seed = seed });

    /// <summary>Launches straight into a match, and stops as its scene opens.</summary>
    public static TestGame InQuickMatch(QuickMatch match, TestOptions? options = null) =>
        new TestGame((options ?? new()) with { Starts = false }) { quickMatch = match }.OpenQuickMatch(fromSave: false);

    /// <summary>After a restart, opens the quick match from its save, and stops once that is loaded.</summary>
    public TestGame ResumeSavedMatch() =>
        OpenQuickMatch(fromSave: true).StepUntil(() => Match.action != MatchAction.BallInPlay || Match.CanPauseGame);

    public TestGame PlayAs(PlayerStyle style)
    {
        Player.Style = style;
        return this;
    }

    /// <summary>Plays until this many more balls, extras included, have been reported, or the match is over.</summary>
    public TestGame PlayBalls(int balls)
    {
        int wanted = BallLog.Balls.Count + balls;
        return PlayUntil(() => BallLog.Balls.Count >= wanted || IsMatchOver);
    }

    public TestGame PlayToTheResult() => PlayUntil(() => IsMatchOver);

    public TestGame PlaySeconds(float seconds)
    {
        float end = Enter().Launch.Clock.RealNow + seconds;
        return PlayUntil(() => Time.RealNow >= end);
    }

    /// <summary>Lets the scripted player play until the condition holds. It fails at a stall, as on the result page.</summary>
    public TestGame PlayUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Enter();
        var (stage, ticksInStage, ticksSinceBall) = (StageOfPlay(), 0, 0);
        while (!condition())
        {
            Player.Act();
            WatchTheBalls();
            Step();
            var now = StageOfPlay();
            ticksSinceBall = now.Balls == stage.Balls ? ticksSinceBall + 1 : 0;
            (stage, ticksInStage) = (now, now == stage ? ticksInStage + 1 : 0);

            // The second test is for a game that goes round in circles.
            if (ticksInStage > TicksToStall || ticksSinceBall > 5 * TicksToStall)
                throw new StallException(Failure($"Stalled at {stage} on the way to: {what}.").Message);
        }
        return this;
    }

    /// <summary>Shows the ball log the ground of the match in play, if any; call it after every tick.</summary>
    public void WatchTheBalls() => BallLog.Watch(Find<GameModel>()?.Ground);

    (int Balls, MatchAction? Match, Skippable? Show, GroundAction? Ground, bool? InReplay) StageOfPlay()
    {
        var match = Find<GameModel>();
        return (BallLog.Balls.Count, match?.action, match?.skipStatus, match?.Ground.action, match?.Ground.replayMode);
    }

    TestGame OpenQuickMatch(bool fromSave)
    {
        Enter();
        (quickMatch ?? throw Failure("This game was not launched into a quick match.")).Open(fromSave);
        return Step();
    }
}
