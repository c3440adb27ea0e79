using KVX.Art.Actors;
using KVX.Art.Measurements;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.Replays;
using static KVX.Ground.Fielding.Umpiring.BallEnding;

namespace KVX.Ground.Fielding.Umpiring;

/// <summary>The keeper whips the bails off as a batsman scrambles back, and the square-leg umpire is asked.</summary>
sealed class StumpingAppeal(GroundController ground)
{
    const float BailsComeOff = 8;

    KeeperActor keeper => ground.keeper.body;
    BatsmanActor batsman => ground.striker.body;
    FieldingRecord saved => ground.saved.fielding;
    string Stroke => ground.shot.batsmanAnimation;

    public static bool IsOn(GroundController ground, KeeperTake take) =>
        ground.bowler.currentBowlerType == BowlerKind.Spin && ground.shot.shotPlayed.LeavesTheCrease()
        && !ground.outcome.edgeCatch && !take.IsFullStretch && !ground.freeHits.joker && !ground.freeHits.owed
        && !PowerUpController.FireBallActive && !PowerUpController.GooglyBallActive;

    public IEnumerable<Wait> Play()
    {
        ReachForTheStumps();
        TurnBack();
        yield return Wait.Until(() => keeper["collectStumpAppeal"].IsPast(BailsComeOff));
        BreakTheWicket();

        bool appeals = ground.replayMode ? ground.thirdUmpire.IsReviewing : !ground.ending.IsNoBallOrFreeHit;
        ground.ending.ContinueWith(!appeals ? new KeeperEndings(ground).Taken() : ground.isLive ? Appeal() : LookClosely());
    }

    void ReachForTheStumps()
    {
        ground.keeper.wicketKeeperStatus = KeeperStatus.StumpingAttempt;
        keeper.Owner.StopTweens();
        keeper.Position -= 0.5f * Vector3.UnitZ;
        keeper.Face(Pitch.Stump1Spot);
        keeper.CrossFade("collectStumpAppeal", 0.1f);
        ground.sounds.Play("Beaten");
    }

    void TurnBack()
    {
        if (Creases.WayBack(Stroke) is { } way)
        {
            batsman.Play(Stroke).AtSpeed(2.5f).Time = Moves.Frames(way.TurnsBack);
            return;
        }

        var hand = ground.striker.currentBatsmanHand;
        var place = batsman.Position = batsman.ShadowRef;
        if (saved.savedReturnsOnASlant ??= place.Z > 7.5f && place.X * hand.Mirror() is > 0.1f and < 0.6f)
            batsman.Yaw = hand == Side.Right ? 290 : 70;
        batsman.Play("ReturnToCrease2").AtSpeed(saved.savedBatsmanReturnToCreaseSpeed ??= Dice.Real(1, 1.2f));
    }

    void BreakTheWicket()
    {
        if (ground.isLive) saved.savedIsStumped = Creases.IsStumpOut(batsman, Stroke);
        ground.keeper.wicketKeeperStatus = KeeperStatus.CatchEnd;
        ground.fielders.makeFieldersToCelebrate(null);
        keeper.TurnTo(90, 0.5f).Delayed(0.2f);
        ground.stump1.Play("legSideStumping");
    }

    IEnumerable<Wait> LookClosely()
    {
        Time.Scale = 0.02f;
        ground.thirdUmpire.PlayTightRunoutCallResultCommentary();
        yield return Hold(0.1f);
        Time.Scale = ReplayCamera.SlowMotion;
        yield return Hold(1.5f);
        ground.ending.EndReplay();
    }

    IEnumerable<Wait> Appeal()
    {
        ground.sounds.Commentate(FieldingCommentary.LoudAppeal);
        if (ground.outcome.wideBall)
        {
            yield return Hold(1);
            SignalWide();
            yield return Hold(2);
        }
        yield return Hold(1.5f);

        ground.umpires.ShowSideUmpireForStumping();
        ground.sounds.PlayLive("Cheer");
        bool joker = CONTROLLER.gameMode == "DEZ" && PowerUpController.BadCallActive;
        bool refers = !joker && (saved.savedIsStumped || Dice.Inclusive(1, 99) > 74);
        ground.ending.ContinueWith(refers ? Refer() : TurnDown(joker));
    }

    void SignalWide()
    {
        ground.cameras.FaceMainUmpire();
        ground.cameras.DriftUmpireCamera();
        ground.umpires.mainUmpire.Play("wide");
        ground.sounds.PlayLive("Beaten");
    }

    IEnumerable<Wait> Refer()
    {
        ground.umpires.CircleSideUmpire();
        ground.umpires.sideUmpire.CrossFade("ThirdUmpire");
        return ground.thirdUmpire.ReviewStumping(Verdict(saved.savedIsStumped));
    }

    IEnumerable<Wait> TurnDown(bool byJoker)
    {
        ground.umpires.sideUmpire.CrossFade("notOut");
        if (!byJoker) ground.sounds.Commentate(FieldingCommentary.TurnedDown);
        yield return Hold(byJoker ? 3 : 2);
        ground.ending.Report(Verdict(stumped: false));
    }

    BallReport Verdict(bool stumped)
    {
        var report = ground.joker.noBall ? BallReport.JokersNoBallAtTheStumps()
            : ground.outcome.wideBall ? BallReport.Wide()
            : BallReport.Legal();
        bool isOut = stumped && !ground.ending.JokerProtectsBatsman;
        return isOut ? report.WithWicket(Dismissal.Stumped, CONTROLLER.StrikerIndex) : report;
    }
}
