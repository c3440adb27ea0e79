using KVX.Art.Actors;
using KVX.Art.Measurements;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Fielding.Wickets;

namespace KVX.Ground.Delivery.Bowling;

/// <summary>Which side of the stumps the bowler runs in on, and who moves when he changes it.</summary>
/// <param name="runner">The non-striker, who stands on the bowler's other side; with <paramref name="fielder10"/> and
/// <paramref name="delivery"/>, he is made after the bowler's side.</param>
public sealed class BowlerSide(
    IDeliveryState state, Bowler bowler, Func<BatsmanActor> runner, Func<Fielder10> fielder10, Func<BowledBall> delivery,
    IGroundSteps steps, IDeliveryEvents events, IMatchQuestions questions, IScoreStrip strip, IFieldMap map, IFade fade,
    IPlayerCommands commands)
{
    const float FadeSeconds = 0.2f;

    bool changing;

    /// <summary>A change takes effect at the next <see cref="SetBowlerSide"/>.</summary>
    public Side Current { get; private set; }

    /// <summary>From the camera's arrival at the bowler until the speed is locked.</summary>
    public bool bowlerIsWaiting { get; private set; }

    bool CanChange => state.bowlingBy == PlayedBy.User && bowlerIsWaiting && !changing
        && !fade.IsFading && !questions.IsEditingField;

    public void Toss() => Current = Dice.Chance(0.5f) ? Side.Left : Side.Right;

    public void BlockBowlerSideChange() => bowlerIsWaiting = false;

    public void AllowBowlerSideChange() => bowlerIsWaiting = true;

    /// <summary>The computer's next over starts from the left, whatever the last one did.</summary>
    public void ComputerStartsFromTheLeft()
    {
        if (state.bowlingBy == PlayedBy.Computer) Current = Side.Left;
    }

    /// <summary>Takes effect at the next <see cref="SetBowlerSide"/>.</summary>
    public void BowlFrom(Side side) => Current = side;

    public void RestartBowlerSide(Side from)
    {
        Current = from;
        SetBowlerSide();
    }

    public void ActivateBowlerSideChangeViaUI() => ChangeTo(Current.Other());

    public void ReadKeys()
    {
        // A paused game takes no change of side: its fade would wait in frozen time, over the pause page.
        if (Time.Scale == 0) return;
        var now = commands.Now;
        if (now.Left.Pressed) ChangeTo(Side.Left);
        else if (now.Right.Pressed) ChangeTo(Side.Right);
    }

    /// <summary>The computer tries the other side after two boundaries in a row.</summary>
    public void LookToChangeBowlerSideInBetweenTheOver()
    {
        var batting = CONTROLLER.BattingTeam;
        int bowled = Reckoning.BallsOfOver(batting.currentMatchBalls);
        if (bowled >= 2 && batting.ballUpdate[bowled - 2] is "4" or "6" && batting.ballUpdate[bowled - 1] is "4" or "6")
            Current = Current.Other();
    }

    public void SetBowlerSide()
    {
        events.BowlerSideSet(Current);
        map.OfferBowlerSide(Current.Other());

        // The marks are for a bowler on the left. From the right fielder 10 takes the mirrored spot too: moving only
        // his x would leave him wherever he fielded the last ball, and he would take over from the bowler there.
        float flip = Current == Side.Left ? 1 : -1;
        var nonStriker = runner();
        var followThrough = bowler.currentBowlerType == BowlerKind.Fast
            ? BowlingMarks.Fielder10FastInit
            : BowlingMarks.Fielder10SpinInit;
        bowler.body.Position = bowler.body.Position with { X = BowlingMarks.FastBowler.X * flip };
        fielder10().body.Position = followThrough with { X = followThrough.X * flip };
        nonStriker.Position = nonStriker.Position with { X = RunningMarks.RunnerInitPosition.X * flip };
        nonStriker.Mirrored = Current == Side.Left;

        float x = ReleaseX(Current, bowler.currentBowlerHand);
        delivery().ReleaseFrom(x);
    }

    static float ReleaseX(Side side, Side arm) => (side, arm) switch
    {
        (Side.Left, Side.Right) => -0.7f,
        (Side.Left, Side.Left) => -0.89f,
        (Side.Right, Side.Right) => 0.91f,
        _ => 0.7f,
    };

    void ChangeTo(Side side)
    {
        if (side != Current && CanChange) steps.StartRoutine(BowlerSideChange(side));
    }

    IEnumerable<Wait> BowlerSideChange(Side side)
    {
        changing = true;
        fade.FadeIn(FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);

        RestartBowlerSide(side);
        bool overTheWicket = side != bowler.currentBowlerHand;
        strip.ShowStripText(overTheWicket ? "Bowling over the wicket" : "Bowling round the wicket");
        fade.FadeOut(FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);

        fade.EndFade();
        changing = false;
    }
}
