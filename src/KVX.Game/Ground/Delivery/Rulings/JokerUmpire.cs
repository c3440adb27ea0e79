using KVX.Art.Measurements;

namespace KVX.Ground.Delivery.Rulings;

/// <summary>The no-balls that the Joker's Call invents, and the free hits that follow them.</summary>
public sealed class JokerUmpire(GroundController ground)
{
    /// <summary>A ball bowled slower than this clears a joker's no-ball still pending. The overstep's own limit,
    /// <see cref="NoBalls.OverstepSpeed"/>, is one lower.</summary>
    public const int NoBallSpeed = 10;

    /// <summary>He has called this ball a no-ball. It stays set until the free hit is announced.</summary>
    public bool noBall { get; set; }

    /// <summary>The umpires are in fancy dress.</summary>
    public bool badCallFlag { get; set; }

    /// <summary>He has overturned a good appeal.</summary>
    public bool badCallByJokerUmpire { get; set; }

    public void StartBall()
    {
        if (noBall && ground.isLive) AwardFreeHit();
        if (ground.delivery.bowlingSpeed < NoBallSpeed) noBall = false;
    }

    /// <summary>Announces the free hit, then resets the ground for it.</summary>
    public IEnumerable<Wait> freehitscenario()
    {
        ground.BeginStay();
        ground.action = GroundAction.Idle;
        FaceTheUmpire();
        ground.powerUps.DressUmpiresAsJokers();
        ground.umpires.mainUmpire.Play("freeHit");
        ground.match.ShowBanner(Banner.FreeHit);
        badCallFlag = true;
        AwardFreeHit();
        yield return Wait.Seconds(2);

        ground.ResetAll();
        badCallFlag = false;
        ground.presentation.uniforms.UpdateUmpireUniformTextures();
        ground.match.AllowPause();
    }

    void AwardFreeHit()
    {
        noBall = false;
        ground.freeHits.AwardJokers();
    }

    void FaceTheUmpire()
    {
        var umpires = ground.umpires;
        ground.cameras.FaceMainUmpire();
        if (ground.outcome.currentBallNoOfRuns is 0 or 4 or 6) umpires.umpireRunDirection = 0;
        if (umpires.umpireRunDirection == 0) return;

        // He ran out square to judge the batsmen's running, and signals from there.
        bool onTheLeft = umpires.umpireRunDirection == 1;
        if (!onTheLeft) umpires.mainUmpire.Mirrored = false;
        umpires.mainUmpire.Position = onTheLeft ? FieldingMarks.UmpireLeftSideSpot : FieldingMarks.UmpireRightSideSpot;
        umpires.mainUmpire.Yaw = onTheLeft ? 90 : 270;

        var camera = ground.cameras.umpireCamera.Owner;
        camera.Position = Pitch.Stump2Crease + new Vector3(onTheLeft ? -1 : 1, 1.5f, 0);
        camera.EulerAngles = camera.EulerAngles with { Y = onTheLeft ? 270 : 90 };
    }
}
