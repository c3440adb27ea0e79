using KVX.Art.Actors;
using KVX.Art.Measurements;
using KVX.Ground.Cameras;
using KVX.Ground.Fielding.Outfield;

namespace KVX.Ground.Fielding.Umpiring;

/// <summary>The two umpires on the field, and the shots of them giving a decision.</summary>
/// <param name="cameras">Made after the umpires, like the power-up that draws <paramref name="jokersCallLine"/>, the line
/// its umpire is heard with.</param>
public sealed class Umpires(FielderStaging staging, GroundSounds sounds, Func<MatchCameras> cameras, Func<int> jokersCallLine)
{
    public UmpireActor mainUmpire { get; } = Scene.Spawn(new UmpireActor(), "MainUmpire");
    public UmpireActor sideUmpire { get; } = Scene.Spawn(new UmpireActor(), "SideUmpire");

    /// <summary>The side that the main umpire runs to after a shot: -1 or 1, or 0 when he stays at his post.</summary>
    public int umpireRunDirection { get; private set; }

    public void RunTo(int side) => umpireRunDirection = side;

    SceneObject camera => cameras().umpireCamera.Owner;

    public void Reset()
    {
        ReturnToPost();
        (sideUmpire.Position, sideUmpire.Yaw) = (FieldingMarks.SideUmpire, 270);
        mainUmpire.Play("getReady");
        sideUmpire.Play("idle");
    }

    /// <summary>The batsmen are off, so he gets out square to watch the crease.</summary>
    public void MoveSquare()
    {
        mainUmpire.Mirrored = umpireRunDirection < 0;
        mainUmpire.Play("run").AtSpeed(2);
    }

    /// <summary>The joker umpire is heard turning a good appeal down.</summary>
    public void JokerSaysNo(bool commentate = true)
    {
        sounds.PlayPowerUp("JokersCall2");
        if (commentate && jokersCallLine() == 1) sounds.Commentate("PowerUps/JokersCall/1");
    }

    public void ShowAfterCatch()
    {
        ReturnToPost();
        cameras().FaceMainUmpire();
        camera.EulerAngles = new(5, 180, 0);
        if (CONTROLLER.gameMode != "VOD") return;

        camera.Position = new(0, 2, -1.75f);
        float x = FieldingMarks.MainUmpireInitPosition.X - CosmeticDice.Exclusive(6, 10);
        camera.MoveTo(new(x, CosmeticDice.Real(1.4f, 4), CosmeticDice.Real(-8, -6)), 4.5f);
        camera.RotateTo(new(5, 140, 0), 4.5f);
    }

    /// <summary>Cuts to the main umpire where he stands to judge a run-out, square of the bowler's crease.</summary>
    public void ShowSquareOfTheCrease()
    {
        bool left = umpireRunDirection == 1;
        mainUmpire.Position = left ? FieldingMarks.UmpireLeftSideSpot : FieldingMarks.UmpireRightSideSpot;
        (mainUmpire.Mirrored, mainUmpire.Yaw) = (false, left ? 90 : 270);

        bool floodlit = CONTROLLER.gameMode == "VOD";
        CutTo(Pitch.Stump2Crease + new Vector3(left ? -3 : 3, floodlit ? 2 : 1.5f, 0), left ? 270 : 90);
        if (floodlit) cameras().DriftUmpireCamera();
        else camera.MoveTo(camera.Position + 0.5f * Vector3.UnitY, 2);
    }

    public void ShowSideUmpireForRunOut()
    {
        ShowSideUmpire(CameraMarks.SideUmpireCameraSpot);
        camera.MoveTo(camera.Position + 3 * Vector3.UnitX, 2);
    }

    /// <summary>Level with the square-leg umpire, who is asked for a stumping.</summary>
    public void ShowSideUmpireForStumping()
    {
        ShowSideUmpire(CameraMarks.SideUmpireCameraSpot with { X = 21 });
        camera.EulerAngles = new(0, 90, 0);
    }

    /// <summary>Swings a quarter of the way round the square-leg umpire while he calls for a review.</summary>
    public void CircleSideUmpire()
    {
        float turned = 0;
        camera.TweenValue(0, -90, 1.5f, degrees =>
        {
            camera.Orbit(sideUmpire.Position, Vector3.UnitY, degrees - turned);
            turned = degrees;
        }).Delayed(1.5f);
    }

    void ReturnToPost() =>
        (mainUmpire.Position, mainUmpire.Mirrored, mainUmpire.Yaw) = (FieldingMarks.MainUmpireInitPosition, false, 0);

    void ShowSideUmpire(Vector3 from)
    {
        staging.distanceBetweenUmpireAndFielder(false);
        CutTo(from, yaw: 90);
    }

    void CutTo(Vector3 position, float yaw)
    {
        cameras().CutTo(cameras().umpireCamera);
        camera.StopTweens();
        (camera.Position, camera.EulerAngles) = (position, new(10, yaw, 0));
    }
}
