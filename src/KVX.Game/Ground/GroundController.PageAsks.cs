using System.Numerics;
using KVX.Ground.Fielding;

namespace KVX.Ground;

// What the pages ask of the ground: the field editor's view and places, the preview's inset and the bowler's side, a
// power-up's effect, the big screen's look. Each is named for what the page wants done, never for the part that does it.
public sealed partial class GroundController
{
    /// <summary>The camera high over the ground that the field editor and the big screen's shows look through.</summary>
    public Camera TopDownCamera => cameras.introCamera;

    /// <summary>The running batsmen's inset beside the field preview.</summary>
    public Camera PreviewInset => cameras.previewCamera;

    public void TurnOnCamera(Camera camera) => cameras.TurnOn(camera);

    // The field editor hurries the fielders, numbered from 0 in the order of the field's places, to the spots the captain
    // points at.

    /// <param name="strideRate">How much faster than his usual run his legs go.</param>
    public void SetFielderRunning(int fielder, float strideRate) => fielders.bodies[fielder].Play("run").AtSpeed(strideRate);

    public void RunFielderTowards(int fielder, Vector3 spot, float speed) => fielders.bodies[fielder].RunTowards(spot, speed);

    /// <summary>Puts a fielder on his spot, standing and turned to the given point.</summary>
    public void StandFielderAt(int fielder, Vector3 spot, Vector3 facing)
    {
        var body = fielders.bodies[fielder];
        body.Position = spot;
        body["run"].Speed = 1;
        body.Play("idle");
        body.Face(facing);
    }

    /// <param name="set">The field set, from 1.</param>
    /// <param name="fielder">The fielder's place in the set, from 1.</param>
    public void PlaceFielder(int set, int fielder, Side batsman, Vector3 place) => fielders.plan.Move(set, fielder, batsman, place);

    public void ShowStadiumAndSky(bool shown) => presentation.ActivateStadiumAndSkybox(shown);

    public void TurnOffSkins(bool off) => presentation.TurnOffSkins(off);

    public void ChangeBowlerSide() => bowlerSide.ActivateBowlerSideChangeViaUI();

    /// <summary>Where the striker's head is on the screen, or nothing while the main camera cannot see him.</summary>
    public Vector2? StrikersHeadOnScreen() => cameras.UpdateCameraPosition();

    /// <summary>The no-ball's overstep, which makes the next ball a free hit.</summary>
    public bool OverStepped => noBalls.overStepBall;

    /// <summary>The no-ball called for an overstep was taken back after all.</summary>
    public bool NoBallTakenBack => noBalls.takenBack;

    /// <summary>A boundary off a no-ball is scored once the no-ball's banner is shown.</summary>
    public void ScoreTheBoundaryOffTheNoBall() => boundary.updateBoundaryBall();

    /// <summary>A power-up may be chosen: the bowler's marker offers them and the ball is not yet bowled.</summary>
    public bool PowersOnOffer => !delivery.ballReleased && bowlingSpot.canShowDEZPowers;

    /// <summary>The Veteran's Call fills the striker's confidence as it gathers round him.</summary>
    public void ChargeTheStrikersConfidence(float confidence) => striker.Player.ConfidenceVal = confidence;

    public void ActivateDuzadezurur() => powerUps.ActivateDuzadezurur();

    public void ActivateBadCall() => powerUps.ActivateBadCall();

    public void DecreaseTheSizeOfTheBatsman() => powerUps.DecreaseTheSizeOfTheBatsman();

    public void ActivateSuper11() => powerUps.ActivateSuper11();

    public void FreezeTheBatsman() => powerUps.FreezeTheBatsman();
}
