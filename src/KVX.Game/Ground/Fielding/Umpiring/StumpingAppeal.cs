/*
 * Runs a stumping from the keeper's reach for the bails to the umpire's answer. Play starts the
 * keeper's and batsman's clips together, waits for the bails, and has BreakTheWicket judge the
 * batsman at that moment. A live appeal then goes through Appeal to Refer or TurnDown, while a
 * replay under review goes through LookClosely; without an appeal the ball ends as an ordinary
 * take. The judgement and the details of the batsman's return are kept in the saved fielding
 * record, so that a replay can repeat them.
 */
using KVX.Art.Actors;
using KVX.Art.Measurements;
using KVX.Ground.Cameras;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.Replays;
using static KVX.Ground.Fielding.Umpiring.BallEnding;

namespace KVX.Ground.Fielding.Umpiring;

/// <summary>The keeper whips the bails off as a batsman scrambles back, and the square-leg umpire is asked.</summary>
sealed class StumpingAppeal(IDeliveryState state, WicketKeeper wicketKeeper, Striker striker, ShotPlay shot, Fielders fielders,
    Umpires umpires, StumpsActor stumps, ThirdUmpire thirdUmpire, BallEnding ending, MatchCameras cameras, GroundSounds sounds)
{
    const float BailsComeOff = 8;

    KeeperActor keeper => wicketKeeper.body;
    BatsmanActor batsman => striker.body;
    FieldingRecord saved => state.saved.fielding;
    string Stroke => shot.batsmanAnimation;

    /// <summary>
    /// Says only whether the keeper tries for it. An overstepped ball is not ruled out here; Play
    /// still breaks the wicket and then drops the appeal.
    /// </summary>
    public static bool IsOn(IDeliveryState state, Bowler bowler, ShotPlay shot, KeeperTake take) =>
        bowler.currentBowlerType == BowlerKind.Spin && shot.shotPlayed.LeavesTheCrease()
        && !state.outcome.edgeCatch && !take.IsFullStretch && !state.freeHits.joker && !state.freeHits.owed
        && !PowerUpController.FireBallActive && !PowerUpController.GooglyBallActive;

    public IEnumerable<Wait> Play()
    {
        ReachForTheStumps();
        TurnBack();
        yield return Wait.Until(() => keeper["collectStumpAppeal"].IsPast(BailsComeOff));
        BreakTheWicket();

        // A replay appeals only if the third umpire is reviewing, so a stumping that was turned
        // down on the field replays as a plain take.
        bool appeals = state.replayMode ? thirdUmpire.IsReviewing : !ending.IsNoBallOrFreeHit;
        wicketKeeper.Does(appeals ? KeeperStatus.StumpingAppeal : KeeperStatus.CatchEnd);
        ending.ContinueWith(!appeals ? wicketKeeper.Endings().Taken()
            : state.isLive ? Appeal() : LookClosely());
    }

    void ReachForTheStumps()
    {
        wicketKeeper.Does(KeeperStatus.StumpingAttempt);
        keeper.Owner.StopTweens();
        keeper.Position -= 0.5f * Vector3.UnitZ;
        keeper.Face(Pitch.Stump1Spot);
        keeper.CrossFade("collectStumpAppeal", 0.1f);
        sounds.Play("Beaten");
    }

    void TurnBack()
    {
        if (Creases.RewindsTheStroke(Stroke))
        {
            // The clip is joined at its turning point, so only the way back is played:
            // "batCoverDrive" starts at frame 71.
            batsman.Play(Stroke).AtSpeed(2.5f).Time = Moves.Frames(Creases.GetBatsmanReturnFrameTimeToCrease(Stroke));
            return;
        }

        var hand = striker.currentBatsmanHand;
        var place = batsman.Position = batsman.ShadowRef;
        // Decided once and then read from the record. He turns only if he is beyond 7.5 down the
        // pitch and, mirrored for his hand, strictly between 0.1 and 0.6 to the side; otherwise
        // his yaw is left as it is.
        if (saved.savedReturnsOnASlant ??= place.Z > 7.5f && place.X * hand.Mirror() is > 0.1f and < 0.6f)
            batsman.Yaw = hand == Side.Right ? 290 : 70;
        batsman.Play("ReturnToCrease2").AtSpeed(saved.savedBatsmanReturnToCreaseSpeed ??= Dice.Real(1, 1.2f));
    }

    void BreakTheWicket()
    {
        // The test must match the clip that TurnBack chose, since each reads the time of its own
        // clip. "batLegGlance" resumes at frame 61 and counts as out until it is past frame 83. A
        // replay keeps the live judgement.
        if (state.isLive) saved.savedIsStumped = Creases.RewindsTheStroke(Stroke)
            ? Creases.IsStumpOut(batsman, Stroke) : Creases.IsStumpOut2(batsman);
        fielders.makeFieldersToCelebrate(null);
        keeper.TurnTo(90, 0.5f).Delayed(0.2f);
        stumps.Play("legSideStumping");
    }

    IEnumerable<Wait> LookClosely()
    {
        Time.Scale = 0.02f;
        thirdUmpire.PlayTightRunoutCallResultCommentary();
        yield return Hold(0.1f);
        // Normal speed is not restored here; the third umpire does that when he announces his
        // verdict.
        Time.Scale = ReplayCamera.SlowMotion;
        yield return Hold(1.5f);
        wicketKeeper.Does(KeeperStatus.WaitForStumpingResult);
        ending.EndReplay();
    }

    IEnumerable<Wait> Appeal()
    {
        sounds.Commentate(FieldingCommentary.LoudAppeal);
        if (state.outcome.wideBall)
        {
            yield return Hold(1);
            wicketKeeper.Does(KeeperStatus.ShowWideSignalBeforeStumpingResult);
            SignalWide();
            yield return Hold(2);
            wicketKeeper.Does(KeeperStatus.StumpingAppeal);
        }
        yield return Hold(1.5f);

        umpires.ShowSideUmpireForStumping();
        sounds.PlayLive("Cheer");
        bool joker = CONTROLLER.gameMode == "DEZ" && PowerUpController.BadCallActive;
        // A batsman who is short is always referred unless the joker steps in. One who is in is
        // referred on a roll of 75 to 99, about one time in four.
        bool refers = !joker && (saved.savedIsStumped || Dice.Inclusive(1, 99) > 74);
        ending.ContinueWith(refers ? Refer() : TurnDown(joker));
    }

    void SignalWide()
    {
        cameras.FaceMainUmpire();
        cameras.DriftUmpireCamera();
        umpires.mainUmpire.Play("wide");
        sounds.PlayLive("Beaten");
    }

    /// <summary>
    /// There is no yield here, so the umpire and keeper move as soon as this is called; the review
    /// itself waits to be stepped through.
    /// </summary>
    IEnumerable<Wait> Refer()
    {
        umpires.CircleSideUmpire();
        umpires.sideUmpire.CrossFade("ThirdUmpire");
        wicketKeeper.Does(KeeperStatus.WaitForStumpingResult);
        return thirdUmpire.ReviewStumping(ending.StumpingVerdict(saved.savedIsStumped), wicketKeeper);
    }

    IEnumerable<Wait> TurnDown(bool byJoker)
    {
        // The joker umpire eases into his call; an honest turn-down is given at once.
        wicketKeeper.Does(byJoker ? KeeperStatus.BadCallStumpingResult : KeeperStatus.Show3rdUmpireResult);
        if (byJoker) umpires.sideUmpire.CrossFade("notOut");
        else
        {
            umpires.sideUmpire.Play("notOut");
            sounds.Commentate(FieldingCommentary.TurnedDown);
        }
        yield return Hold(byJoker ? 3 : 2);
        if (byJoker) wicketKeeper.Does(KeeperStatus.LoopEnd);
        // Reported for the joker's call even if the record says that he was stumped.
        ending.NotStumped();
    }
}
