using KVX.Art.Measurements;
using KVX.Ground.Cameras;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Fielding.Umpiring;
using KVX.Ground.PowerUps;
using KVX.Ground.Presentation;

namespace KVX.Ground.Delivery.Rulings;

/// <summary>The no-balls that the Joker's Call invents, and the free hits that follow them.</summary>
public sealed class JokerUmpire(IDeliveryState state, BowledBall delivery, Func<Umpires> umpires, Func<MatchCameras> cameras,
    Func<GroundPresentation> presentation, Func<PowerUpEffects> powerUps, IGroundSteps steps, IBannersAndReviews banners,
    IScenesBetweenBalls scenes)
{
    /// <summary>A ball bowled slower than this clears a joker's no-ball still pending. The overstep's own limit,
    /// <see cref="NoBalls.OverstepSpeed"/>, is one lower.</summary>
    public const int NoBallSpeed = 10;

    /// <summary>He has called this ball a no-ball. It stays set until the free hit is announced.</summary>
    public bool noBall => state.freeHits.jokersNoBall;

    public void CallNoBall() => state.freeHits.JokerCallsNoBall();

    public void DropNoBall() => state.freeHits.EndJokersNoBall();

    /// <summary>His no-ball has been reported, which ends his call.</summary>
    public void NoBallReported() => banners.JokerCalls(false);

    /// <summary>The umpires are in fancy dress.</summary>
    public bool badCallFlag { get; private set; }

    /// <summary>He has overturned a good appeal.</summary>
    public bool badCallByJokerUmpire => state.freeHits.jokerOverturned;

    public void Overturn() => state.freeHits.JokerOverturns();

    public void ForgetOverturn() => state.freeHits.ForgetJokersOverturn();

    public void StartBall()
    {
        if (noBall && state.isLive) AwardFreeHit();
        if (delivery.bowlingSpeed < NoBallSpeed) DropNoBall();
    }

    /// <summary>Announces the free hit, then resets the ground for it.</summary>
    public IEnumerable<Wait> freehitscenario()
    {
        state.BeginStay();
        state.MoveOn(GroundAction.Idle);
        FaceTheUmpire();
        powerUps().DressUmpiresAsJokers();
        umpires().mainUmpire.Play("freeHit");
        banners.ShowBanner(Banner.FreeHit);
        badCallFlag = true;
        AwardFreeHit();
        yield return Wait.Seconds(2);

        steps.ResetAll();
        badCallFlag = false;
        presentation().uniforms.UpdateUmpireUniformTextures();
        scenes.AllowPause();
    }

    void AwardFreeHit()
    {
        DropNoBall();
        state.freeHits.AwardJokers();
    }

    void FaceTheUmpire()
    {
        var officials = umpires();
        var camera = cameras().umpireCamera.Owner;
        float pitch = camera.EulerAngles.X;
        cameras().FaceMainUmpire();
        if (state.outcome.currentBallNoOfRuns is 0 or 4 or 6) officials.RunTo(0);
        if (officials.umpireRunDirection == 0) return;

        // He ran out square to judge the batsmen's running, and signals from there.
        bool onTheLeft = officials.umpireRunDirection == 1;
        if (!onTheLeft) officials.mainUmpire.Mirrored = false;
        officials.mainUmpire.Position = onTheLeft ? FieldingMarks.UmpireLeftSideSpot : FieldingMarks.UmpireRightSideSpot;
        officials.mainUmpire.Yaw = onTheLeft ? 90 : 270;

        // The camera looks across from square, as steeply as it last looked at him.
        camera.Position = Pitch.Stump2Crease + new Vector3(onTheLeft ? -1 : 1, 1.5f, 0);
        camera.EulerAngles = camera.EulerAngles with { X = pitch, Y = onTheLeft ? 270 : 90 };
    }
}
