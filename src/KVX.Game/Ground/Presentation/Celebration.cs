using KVX.Art.Actors;
using KVX.Art.Clips.CutScenes;
using KVX.Art.Measurements;
using KVX.Ground.Cameras;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Fielding;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.PowerUps;
using KVX.Ground.Presentation.Scenes;

namespace KVX.Ground.Presentation;

/// <summary>A batsman's fifty or hundred, and the view of the fielders walking off under the fireworks.</summary>
/// <param name="standIns">The cut scenes' figures, one of which stands in for the celebrating batsman.</param>
/// <param name="showOnly">Leaves one camera on, with the whole stadium for it to see.</param>
public sealed class Celebration(IDeliveryState state, Striker onStrike, WicketKeeper keeper, Fielders fielders,
    MatchCameras cameras, GroundSounds sounds, PlayersInView inView, StandIns standIns, Action<Camera> showOnly,
    IPowerUpsOnTheField powerUps, IBannersAndReviews banners, IFieldMap map)
{
    const float SilentSeconds = 4, ClipSeconds = 5, ClearedRadius = 15;

    /// <summary>Metres from the bottom of the picture to its top: room for a raised bat, and for a leap.</summary>
    const float ViewHeight = 4.2f;

    BatsmanActor? celebrationBatsman;

    BatsmanActor striker => onStrike.body;

    /// <param name="celebration">"halfcentury" or "century".</param>
    public void batsmanCelebration(string celebration)
    {
        bool fifty = celebration == "halfcentury";
        map.HideFieldMap();
        inView.Settle();
        inView.ClearFieldersAround(striker.Position, ClearedRadius);
        keeper.body.Position = FieldingMarks.WicketKeeperInitPos4RHBFast;
        PlaceTheCamera();

        float seconds = Commentate(fifty ? SceneCommentary.halfCenturyCommentary : SceneCommentary.centuryCommentary);
        var batsman = celebrationBatsman = standIns.BatsmanLike(striker);
        // The figure is the one that walks batsmen off, so it would keep the look of the last one burnt.
        powerUps.PassBurnsOn(batsman);
        batsman.Play((fifty ? "fifty" : "hundred") + CosmeticDice.Inclusive(0, 1)).Time = 0;
        if (fifty && seconds > ClipSeconds) batsman.Queue(Milestones.FiftyExtension);
        striker.Visible = false;
        state.MoveOn(GroundAction.Celebration);
    }

    public void destroyCelebrationBatsman()
    {
        if (celebrationBatsman is not null)
        {
            celebrationBatsman.Owner.Active = false;
            celebrationBatsman = null;
            // The camera that circled him goes off, so nothing is left to circle until the next ball sets its own state.
            state.MoveOn(GroundAction.Idle);
            fielders.EnableFielders(true);
            cameras.hideAllCamera();
        }
        striker.Visible = true;
    }

    /// <summary>Ends a celebration for a view that shows no players.</summary>
    public void destroyCenturion()
    {
        destroyCelebrationBatsman();
        striker.Visible = false;
    }

    public void fireworksStarted()
    {
        inView.Settle();
        inView.ShowAllPlayers();
        inView.hideBatsmenAndUmpires();
        gatherFielders();
        state.MoveOn(GroundAction.Fireworks);

        var camera = cameras.mainCamera;
        showOnly(camera);
        camera.Owner.StopTweens();
        (camera.Owner.Position, camera.Owner.EulerAngles, camera.FieldOfView) = (new(48, 2, -43), new(350, 308, 0), 35);
    }

    void gatherFielders()
    {
        foreach (var fielder in fielders.bodies)
        {
            (fielder.Position, fielder.Yaw) = (new(CosmeticDice.Inclusive(15, 24), 0, CosmeticDice.Inclusive(-15, -1)), 0);
            fielder.Play("walk").AtSpeed(CosmeticDice.Real(1, 1.5f)).Time = CosmeticDice.Inclusive(1, 4);
        }
    }

    void PlaceTheCamera()
    {
        var camera = cameras.ultraMotionCamera;
        bool left = onStrike.currentBatsmanHand == Side.Left;
        float height = banners.BannerShowing == Banner.Wicket ? 2.5f : 3;
        showOnly(camera);
        camera.Owner.Position = left ? new(10, height, striker.Position.Z - 8) : new(-5, height, striker.Position.Z + 5);
        camera.Frame(striker.Position + Vector3.UnitY, ViewHeight);
        // He turns to the side where he took guard, which is the camera's side of the pitch.
        striker.Yaw = left ? 90 : 270;
    }

    /// <summary>Returns how long the celebration lasts, which the match reads from the sound controller.</summary>
    float Commentate(IReadOnlyList<string> lines)
    {
        sounds.StopCommentary();
        string line = CosmeticDice.Pick(lines);
        if (!state.outcome.slipShot) sounds.Commentate(line);
        // For the fifty too: the match waits this long, and a fifty without a line would end the moment it began.
        sounds.LastAtLeast(SilentSeconds);
        return sounds.ClipLength;
    }
}
