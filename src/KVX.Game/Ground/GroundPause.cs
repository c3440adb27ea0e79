using KVX.Ground.Delivery.Controls;

namespace KVX.Ground;

/// <summary>Freezes play for the pause menu, and counts the player back in when a ball is on its way.</summary>
public sealed class GroundPause(IDeliveryParts play, IGroundShow show, IScenesBetweenBalls scenes, IMatchQuestions questions,
    IScoreStrip strip)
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
        play.contacts.ActivateColliders(!pauseStatus);
    }

    void Freeze()
    {
        show.profiles?.ActivateCamera(false);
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
        show.hold.Hold(true);
        scenes.HideMatchPages(true);
        countdown = Scene.Spawn(new ResumeCountdown(pauseCountdown));
    }

    void pauseCountdown()
    {
        (Time.Scale, gamePausedTimeScale) = (gamePausedTimeScale, 1);
        show.hold.Hold(false);
        countdown?.Destroy();
        countdown = null;
        show.profiles?.ActivateCamera(true);
        strip.HidePowerUps(false);
        scenes.HideMatchPages(false);
    }
}
