using KVX.Art.Actors;
using KVX.Art.Clips.CutScenes;
using KVX.Art.Clips.Fielding;
using KVX.Art.Measurements;
using KVX.Ground.Fielding;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Presentation.Scenes;

namespace KVX.Ground.Presentation;

/// <summary>A batsman's fifty or hundred, and the view of the fielders walking off under the fireworks.</summary>
public sealed class Celebration(IDeliveryState state, IFieldPlayers players, IGroundShow show, IBannersAndReviews banners,
    IFieldMap map)
{
    const float SilentSeconds = 4, ClipSeconds = 5, ClearedRadius = 15;

    /// <summary>Metres from the bottom of the picture to its top: room for a raised bat, and for a leap.</summary>
    const float ViewHeight = 4.2f;

    BatsmanActor? celebrationBatsman;

    GroundPresentation presentation => show.presentation;
    BatsmanActor striker => players.striker.body;

    /// <param name="celebration">"halfcentury" or "century".</param>
    public void batsmanCelebration(string celebration)
    {
        bool fifty = celebration == "halfcentury";
        map.HideFieldMap();
        presentation.players.Settle();
        presentation.players.ClearFieldersAround(striker.Position, ClearedRadius);
        players.keeper.body.Position = FieldingMarks.WicketKeeperInitPos4RHBFast;
        PlaceTheCamera();

        float seconds = Commentate(fifty ? SceneCommentary.halfCenturyCommentary : SceneCommentary.centuryCommentary);
        var batsman = celebrationBatsman = presentation.cutScenes.standIns.BatsmanLike(striker);
        show.powerUps.Burns.PassOnTo(batsman);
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
            state.MoveOn(GroundAction.Idle);
            players.fielders.EnableFielders(true);
            show.cameras.hideAllCamera();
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
        presentation.players.Settle();
        presentation.players.ShowAllPlayers();
        presentation.players.hideBatsmenAndUmpires();
        gatherFielders();
        state.MoveOn(GroundAction.Fireworks);

        var camera = show.cameras.mainCamera;
        presentation.ShowOnly(camera);
        camera.Owner.StopTweens();
        (camera.Owner.Position, camera.Owner.EulerAngles, camera.FieldOfView) = (new(48, 2, -43), new(350, 308, 0), 35);
    }

    void gatherFielders()
    {
        foreach (var fielder in players.fielders.bodies)
        {
            (fielder.Position, fielder.Yaw) = (new(CosmeticDice.Inclusive(15, 24), 0, CosmeticDice.Inclusive(-15, -1)), 0);
            fielder.Play("walk").AtSpeed(Fielders.WalkOffSpeed / FielderClips.WalkSpeed).Time = CosmeticDice.Inclusive(1, 4);
        }
    }

    void PlaceTheCamera()
    {
        var camera = show.cameras.ultraMotionCamera;
        bool left = players.striker.currentBatsmanHand == Side.Left;
        float height = banners.BannerShowing == Banner.Wicket ? 2.5f : 3;
        presentation.ShowOnly(camera);
        camera.Owner.Position = left ? new(10, height, striker.Position.Z - 8) : new(-5, height, striker.Position.Z + 5);
        camera.Frame(striker.Position + Vector3.UnitY, ViewHeight);
        // He turns to the side where he took guard, which is the camera's side of the pitch.
        striker.Yaw = left ? 90 : 270;
    }

    /// <summary>Returns how long the celebration lasts, which the match reads from the sound controller.</summary>
    float Commentate(IReadOnlyList<string> lines)
    {
        show.sounds.StopCommentary();
        if (!state.outcome.slipShot) show.sounds.Commentate(CosmeticDice.Pick(lines));
        show.sounds.LastAtLeast(SilentSeconds);
        return show.sounds.ClipLength;
    }
}
