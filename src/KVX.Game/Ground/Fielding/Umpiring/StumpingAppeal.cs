using KVX.Art.Actors;
using KVX.Art.Measurements;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.Replays;
using static KVX.Ground.Fielding.Umpiring.BallEnding;

namespace KVX.Ground.Fielding.Umpiring;

/// <summary>The keeper whips the bails off as a batsman scrambles back, and the square-leg umpire is asked.</summary>
sealed class StumpingAppeal(IDeliveryState state, IFieldPlayers players, IDeliveryParts play, IRulings rulings, IGroundShow show)
{
    const float BailsComeOff = 8;

    KeeperActor keeper => players.keeper.body;
    BatsmanActor batsman => players.striker.body;
    FieldingRecord saved => state.saved.fielding;
    string Stroke => play.shot.batsmanAnimation;

    public static bool IsOn(IDeliveryState state, IFieldPlayers players, IDeliveryParts play, KeeperTake take) =>
        players.bowler.currentBowlerType == BowlerKind.Spin && play.shot.shotPlayed.LeavesTheCrease()
        && !state.outcome.edgeCatch && !take.IsFullStretch && !state.freeHits.joker && !state.freeHits.owed
        && !PowerUpController.FireBallActive && !PowerUpController.GooglyBallActive;

    public IEnumerable<Wait> Play()
    {
        ReachForTheStumps();
        TurnBack();
        yield return Wait.Until(() => keeper["collectStumpAppeal"].IsPast(BailsComeOff));
        BreakTheWicket();

        bool appeals = state.replayMode ? rulings.thirdUmpire.IsReviewing : !rulings.ending.IsNoBallOrFreeHit;
        rulings.ending.ContinueWith(!appeals ? players.keeper.Endings().Taken()
            : state.isLive ? Appeal() : LookClosely());
    }

    void ReachForTheStumps()
    {
        players.keeper.Does(KeeperStatus.StumpingAttempt);
        keeper.Owner.StopTweens();
        keeper.Position -= 0.5f * Vector3.UnitZ;
        keeper.Face(Pitch.Stump1Spot);
        keeper.CrossFade("collectStumpAppeal", 0.1f);
        show.sounds.Play("Beaten");
    }

    void TurnBack()
    {
        if (Creases.WayBack(Stroke) is { } way)
        {
            batsman.Play(Stroke).AtSpeed(2.5f).Time = Moves.Frames(way.TurnsBack);
            return;
        }

        var hand = players.striker.currentBatsmanHand;
        var place = batsman.Position = batsman.ShadowRef;
        if (saved.savedReturnsOnASlant ??= place.Z > 7.5f && place.X * hand.Mirror() is > 0.1f and < 0.6f)
            batsman.Yaw = hand == Side.Right ? 290 : 70;
        batsman.Play("ReturnToCrease2").AtSpeed(saved.savedBatsmanReturnToCreaseSpeed ??= Dice.Real(1, 1.2f));
    }

    void BreakTheWicket()
    {
        if (state.isLive) saved.savedIsStumped = Creases.IsStumpOut(batsman, Stroke);
        players.keeper.Does(KeeperStatus.CatchEnd);
        players.fielders.makeFieldersToCelebrate(null);
        keeper.TurnTo(90, 0.5f).Delayed(0.2f);
        players.stump1.Play("legSideStumping");
    }

    IEnumerable<Wait> LookClosely()
    {
        Time.Scale = 0.02f;
        rulings.thirdUmpire.PlayTightRunoutCallResultCommentary();
        yield return Hold(0.1f);
        Time.Scale = ReplayCamera.SlowMotion;
        yield return Hold(1.5f);
        rulings.ending.EndReplay();
    }

    IEnumerable<Wait> Appeal()
    {
        show.sounds.Commentate(FieldingCommentary.LoudAppeal);
        if (state.outcome.wideBall)
        {
            yield return Hold(1);
            SignalWide();
            yield return Hold(2);
        }
        yield return Hold(1.5f);

        players.umpires.ShowSideUmpireForStumping();
        show.sounds.PlayLive("Cheer");
        bool joker = CONTROLLER.gameMode == "DEZ" && PowerUpController.BadCallActive;
        bool refers = !joker && (saved.savedIsStumped || Dice.Inclusive(1, 99) > 74);
        rulings.ending.ContinueWith(refers ? Refer() : TurnDown(joker));
    }

    void SignalWide()
    {
        show.cameras.FaceMainUmpire();
        show.cameras.DriftUmpireCamera();
        players.umpires.mainUmpire.Play("wide");
        show.sounds.PlayLive("Beaten");
    }

    IEnumerable<Wait> Refer()
    {
        players.umpires.CircleSideUmpire();
        players.umpires.sideUmpire.CrossFade("ThirdUmpire");
        return rulings.thirdUmpire.ReviewStumping(rulings.ending.StumpingVerdict(saved.savedIsStumped));
    }

    IEnumerable<Wait> TurnDown(bool byJoker)
    {
        players.umpires.sideUmpire.CrossFade("notOut");
        if (!byJoker) show.sounds.Commentate(FieldingCommentary.TurnedDown);
        yield return Hold(byJoker ? 3 : 2);
        rulings.ending.NotStumped();
    }
}
