using KVX.Art.Grounds;
using KVX.Art.Logos;
using KVX.Ground.Cameras;
using KVX.Ground.Fielding.Umpiring;

namespace KVX.Ground.Presentation;

/// <summary>The stadium's big screen. Under floodlights it cheers boundaries, with lamps and a fly-by.</summary>
/// <param name="profiles">The labels over the players, once and if the edition puts them up.</param>
public sealed class BigScreen(ThirdUmpire thirdUmpire, MatchCameras cameras, Func<IPlayerProfiles?> profiles, IGroundSteps steps,
    IBannersAndReviews banners, Stadium stadium)
{
    const float GrowSeconds = 0.4f, FlySeconds = 2, LampFade = 0.2f, LampStagger = 0.1f, LampHold = 0.25f;

    /// <summary>Degrees; the camera looks up, to keep the top of the screen in the picture.</summary>
    const float Tilt = -6;

    // The lamps flash in two runs at once, and the one between the runs stays dark.
    const int DarkLamp = 9, SecondRun = 10;

    static readonly string[] ForAFour = ["Stunner", "Awesome"];
    static readonly string[] ForASix = [.. ForAFour, "BangOn", "Cracker", "Massive", "Blaster", "OoooHoo"];

    bool flyByWanted;

    /// <param name="content">"intro", "four", "six" or "out".</param>
    public void UpdateDigitalScreen(string content, float waitTime = 0)
    {
        if (CONTROLLER.gameMode != "VOD") return;
        flyByWanted = content is "four" or "six";
        if (waitTime > 0) steps.After(waitTime, () => Show(content));
        else Show(content);
    }

    public void SetDefaultDigitalDisplayContent(bool newInnings)
    {
        // A cheer may stay up, but "Out" would be read as the verdict on the next ball.
        bool showsOut = stadium.DigitalScreen.Picture == DisplayContent.Find("Out");
        if (!newInnings && !showsOut && !thirdUmpire.WasCalled) return;
        stadium.DigitalScreen.Object.StopTweens();
        (stadium.DigitalScreen.Picture, stadium.DigitalScreen.Object.LocalScale) = (stadium.Logo, Vector3.One);
    }

    /// <summary>Makes a picture spring out of the middle of the screen.</summary>
    public void Flash(Texture? picture)
    {
        var screen = stadium.DigitalScreen;
        (screen.Picture, screen.Object.LocalScale) = (picture, Vector3.Zero);
        screen.Object.ScaleTo(Vector3.One, GrowSeconds).Eased(Ease.Spring);
    }

    /// <summary>A fly-by that is still to come must not cover the ball that begins now.</summary>
    public void Reset() => stadium.SpecialLights.Active = flyByWanted = false;

    void Show(string content)
    {
        profiles()?.RemoveFielderProfile();
        Flash(content switch
        {
            "intro" => DisplayContent.Find("VODlogo"),
            "four" => DisplayContent.Find(CosmeticDice.Pick(ForAFour)),
            "six" => DisplayContent.Find(CosmeticDice.Pick(ForASix)),
            "out" => DisplayContent.Find("Out"),
            _ => null,
        });
        if (flyByWanted && content is "four" or "six") CameraToDigitalScreen();
    }

    void CameraToDigitalScreen()
    {
        if (banners.HoldsTheScreen) return;
        var camera = cameras.introCamera;
        stadium.SpecialLights.Active = true;
        cameras.TurnOn(camera);
        (camera.Owner.Position, camera.Owner.EulerAngles, camera.FieldOfView) = (new(-52, 16, 38), new(Tilt, 300, 0), 60);
        camera.Owner.MoveTo(new(CosmeticDice.Real(-48, -42), CosmeticDice.Real(16, 20), 38), FlySeconds);
        camera.Owner.RotateTo(new(Tilt, CosmeticDice.Real(280, 320), 0), FlySeconds);
        EnableFlashLights();
        steps.After(1, EnableFlashLights);
    }

    void EnableFlashLights()
    {
        foreach (var (index, lamp) in stadium.LightGlows.Index())
        {
            if (index == DarkLamp) continue;
            float delay = index % SecondRun * LampStagger;
            steps.After(delay, () => lamp.Renderer.FadeTo(1, LampFade));
            steps.After(delay + LampHold, () => lamp.Renderer.FadeTo(0, LampFade));
        }
    }
}
