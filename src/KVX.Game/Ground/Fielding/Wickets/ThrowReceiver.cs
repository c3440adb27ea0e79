/*
 * Takes one end's part in a return, moving through Away, Running, WaitToCollect, Collecting and
 * Done. RunTo starts it from any stage, and the owner must then keep calling Step, which moves
 * him, watches for the ball and gathers it. Whether the wicket is broken is settled in GetReady,
 * before the ball arrives, and Collect follows that choice when it begins either a run-out appeal
 * or a dead ball.
 */
using KVX.Art.Actors;
using KVX.Engine.Animation;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Running;
using KVX.Ground.Replays;
using KVX.Ground.Fielding.Umpiring;

namespace KVX.Ground.Fielding.Wickets;

/// <summary>The keeper's or the bowler's part in a return: run to the stumps, wait for the throw, and gather it.</summary>
public sealed class ThrowReceiver(
    IDeliveryState state, Ball ball, Striker striker, Fielders fielders, StumpsActor stump1, StumpsActor stump2, NoBalls noBalls,
    JokerUmpire joker, GroundSounds sounds, Func<Runners> runners, Func<Umpires> umpires, Func<ThirdUmpire> thirdUmpire,
    Func<BallEnding> ending, Func<Replay> replay, FieldingActor actor, WicketEnd end)
{
    const float InHisHands = 1, DeepThrow = 55;

    /// <summary>
    /// The warning frames set how early he starts his clip, and the breaking frame when the stumps
    /// count as broken. The keeper starts 6 frames of ball travel ahead and the bowler 7.
    /// </summary>
    readonly Technique technique = end == WicketEnd.Keepers
        ? new("keeperRun", "collectStumpAppeal", WarningFrames: 6, BreakingFrame: 8, PraiseChance: 4f / 9)
        : new("run", "collectAndStump", WarningFrames: 7, BreakingFrame: 9, PraiseChance: 7f / 9);

    Stage stage;
    float speed, lastDistance;
    bool breaksTheWicket;

    enum Stage { Away, Running, WaitToCollect, Collecting, Done }

    public FieldingActor body => actor;
    public WicketEnd End => end;
    public StumpsPost post { get; private set; }

    public bool IsAway => stage == Stage.Away;
    public bool IsWaiting => stage == Stage.WaitToCollect;

    /// <summary>His hands have reached the stumps.</summary>
    public bool HasBrokenTheWicket => breaking.IsPast(technique.BreakingFrame);

    ClipState breaking => body[technique.BreakingClip];

    public void Reset() => stage = Stage.Away;

    /// <summary>
    /// Speed is distance over time, so 7 units in 0.7 seconds gives 10 a second; place.Seconds must
    /// not be zero. He runs to Spot but turns towards Target, which can differ.
    /// </summary>
    public void RunTo(StumpsPost place)
    {
        (stage, post, speed) = (Stage.Running, place, body.Position.FlatDistanceTo(place.Spot) / place.Seconds);
        body.Owner.StopTweens();
        body.CrossFade(technique.RunningClip, 0.15f);
        body.TurnTo(body.YawTowards(place.Target), 0.2f);
    }

    public void Step()
    {
        switch (stage)
        {
            case Stage.Running: Run(); break;
            case Stage.WaitToCollect when IsThrowArriving(): GetReady(); break;
            case Stage.Collecting: Collect(); break;
        }
    }

    void Run()
    {
        body.StepTowards(post.Spot, speed);
        if (body.Position.FlatDistanceTo(post.Spot) > 0.001f) return;
        stage = Stage.WaitToCollect;
        // Only the running clip is replaced, so another clip that has started meanwhile plays on.
        if (body.Animator.Current?.Name == technique.RunningClip) body.CrossFade("idle", 0.15f);
        body.TurnTo(body.YawTowards(fielders.pursuit.expectedPickup), 0.15f);
    }

    // The bowler waits for a throw to his end; the keeper at his stumps takes whatever comes his way, a throw or a ball
    // that the stroke sent there.
    bool IsThrowArriving() => IsMeantForHim() && body.Position.FlatDistanceTo(ball.Position) < ball.TravelIn(technique.WarningFrames);

    bool IsMeantForHim() => end == WicketEnd.Keepers
        ? ball.ballStatus == BallStatus.Throw || fielders.BallIsLoose
        : fielders.throwing.receiver == this && ball.ballStatus == BallStatus.Throw;

    /// <summary>
    /// Runs once for each throw. The batsmen are stopped before runOut is read, and ??= keeps a
    /// value already in the record, so a replay repeats the live ball's result. The largest float
    /// as lastDistance makes the first distance count as closing.
    /// </summary>
    void GetReady()
    {
        (stage, lastDistance) = (Stage.Collecting, float.MaxValue);
        runners().StopRunning();
        breaksTheWicket = state.saved.fielding.savedThrowBreaksWicket ??= runners().runOut;
        body.Play(breaksTheWicket ? technique.BreakingClip : "collectAndStand");
        if (!breaksTheWicket) return;

        if (end == WicketEnd.Bowlers) body.Queue("appeal").AtSpeed(1);
        sounds.PlayLive("Cheer");
        sounds.PlayLive("Bowled");
    }

    /// <summary>
    /// The ball is gathered within 1 unit, or as soon as it starts to move away. With distances of
    /// 3, 1.4 and 1.8 it is taken at the third, although it never came within reach, so a fast ball
    /// cannot slip past between two steps.
    /// </summary>
    void Collect()
    {
        float distance = body.Position.FlatDistanceTo(ball.Position);
        bool stillComing = distance >= InHisHands && distance <= lastDistance;
        lastDistance = distance;
        if (stillComing) return;

        // Done is ignored by Step, so only one ending is begun.
        stage = Stage.Done;
        ball.HandTo(body);
        ball.Becomes(BallStatus.None);
        if (!breaksTheWicket) PraiseTheThrow();
        var endingNow = ending();
        endingNow.Begin(breaksTheWicket ? Appeal().Play() : endingNow.DeadBall());
    }

    RunOutAppeal Appeal() => new(state, this, striker, runners(), fielders, umpires(), stump1, stump2, noBalls, joker, thirdUmpire(),
        ending(), replay(), sounds);

    void PraiseTheThrow()
    {
        // Praise needs a pickup distance above 55 and no bounce recorded for the throw, and even
        // then depends on the dice: 4 in 9 for the keeper, 7 in 9 for the bowler.
        bool deepAndOnTheFull = fielders.shortestBallPickupDistance > DeepThrow && ball.throwingFirstBounceDistance == 0;
        if (deepAndOnTheFull && CosmeticDice.Chance(technique.PraiseChance))
            sounds.Commentate("GoodFielding/A very good throw");
    }

    readonly record struct Technique(
        string RunningClip, string BreakingClip, int WarningFrames, int BreakingFrame, float PraiseChance);
}
