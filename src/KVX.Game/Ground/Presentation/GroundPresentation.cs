using KVX.Art.Grounds;
using KVX.Store;

namespace KVX.Ground.Presentation;

/// <summary>What is drawn around the play: the stadium and its big screen, kits, shadows and cut scenes.</summary>
public sealed class GroundPresentation(GroundController ground)
{
    public Stadium stadium { get; } = Stadium.Create(CONTROLLER.gameMode);

    public Uniforms uniforms { get; } = new(ground);

    public CutScenes cutScenes { get; } = new(ground);
    public Intro intro { get; } = new(ground);

    public void Start() => LoadGroundBanners.instance?.ApplyBannerImages();

    public void NewInnings()
    {
        SetDefaultDigitalDisplayContent(newInnings: true);
        uniforms.NewInnings();
        if (CONTROLLER.gameMode == "VOD") UpdateDigitalScreen("intro");
    }

    public void ActivateStadiumAndSkybox(bool shown) => stadium.HideableObjects.Active = shown;

    public void ShowPitch() => stadium.PitchCollections.Active = true;

    public void TurnOffSpecialLights() => stadium.SpecialLights.Active = false;

    public void RemoveStadium() => stadium.Destroy();

    // TODO(broadcast): everything from here on.
    public void UpdateDigitalScreen(string content, float delay = 0) { }
    public void SetDefaultDigitalDisplayContent(bool newInnings) { }
    public void UpdateShadowsAndPreview() { }
    public void UpdateBatShadow() { }
    public void HideBatShadow() { }
    public void HideShadows(bool hidden) { }
    public void ShowAllPlayers() { }
    public void ApplyLowPolyFielderMesh() { }
    public void destroyCelebrationBatsman() { }

    public void activateCutSceneGO(bool status) { }

    public void batsmanCelebration(string celebration) { }

    public void destroyCenturion() { }

    public void fireworksStarted() { }

    public void introCompleted() { ground.playIntro = false; ground.cameras.CutTo(ground.cameras.mainCamera); }
}
