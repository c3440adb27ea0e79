using KVX.Ground.Delivery.Controls;
using KVX.Ground.Delivery.Rulings;

namespace KVX.Ground;

/// <summary>Freezes play for the pause menu, and counts the player back in when a ball is on its way.</summary>
/// <param name="contacts">The bat, pads and stumps, which take no knocks while play is frozen.</param>
/// <param name="profiles">The labels over the players, once and if the edition puts them up.</param>
public sealed class GroundPause(Contacts contacts, PlayHold hold, Func<IPlayerProfiles?> profiles, IScenesBetweenBalls scenes,
    IMatchQuestions questions, IScoreStrip strip)
{
    float gamePausedTimeScale = 1;
    ResumeCountdown? countdown;

    /// <summary>Set from the start of a live delivery until the batsman has no more to do with it.</summary>
    public bool CanShowCountDown { get; private set; }

    /// <summary>Whether a pause now would count down before play resumes.</summary>
    public void OfferCountDown(bool offered) => CanShowCountDown = offered;

    public void GameIsPaused(bool pauseStatus)
    {
        if (pauseStatus) Freeze();
        else if (!questions.IsBeingLeft) Resume();
        contacts.ActivateColliders(!pauseStatus);
    }

    void Freeze()
    {
        profiles()?.ActivateCamera(false);
        if (Time.Scale > 0) gamePausedTimeScale = Time.Scale;
        Time.Scale = 0;
    }

    void Resume()
    {
        if (countdown is not null) return;
        if (CanShowCountDown && Time.Scale == 0) EnablePauseCountDown();
        else pauseCountdown();
    }

    void EnablePauseCountDown()
    {
        hold.Hold(true);
        scenes.HideMatchPages(true);
        countdown = Scene.Spawn(new ResumeCountdown(pauseCountdown));
    }

    void pauseCountdown()
    {
        (Time.Scale, gamePausedTimeScale) = (gamePausedTimeScale, 1);
        hold.Hold(false);
        countdown?.Destroy();
        countdown = null;
        profiles()?.ActivateCamera(true);
        strip.HidePowerUps(false);
        scenes.HideMatchPages(false);
    }
}
