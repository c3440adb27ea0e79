/*
 * Runs the opening as a timed sequence of steps, and passes on the start and end of the batsmen's
 * walks. initGameIntro starts the scene and the clock; repeated calls to UpdateIntro then advance
 * one step at a time until Idle, when the match is told that the intro is over. destroyGO ends the
 * sequence early, without that report.
 */
using KVX.Ground.PowerUps;
using KVX.Ground.Presentation.Scenes;

namespace KVX.Ground.Presentation;

/// <summary>Presents the opening batsmen with their cards, and begins and ends the walks after a wicket.</summary>
public sealed class Intro(GroundSounds sounds, BigScreen bigScreen, PlayersInView players, CutScenes cutScenes,
    IPowerUpsOnTheField powerUps, IScenesBetweenBalls scenes, IBatsmanCard card)
{
    enum Step { Circling, Striker, CardFading, NonStriker, Idle }

    // The seconds of each step.
    static readonly float[] Classic = [
        FlyOverScene.CirclingSeconds, FlyOverScene.StrikerSeconds, FlyOverScene.PassingSeconds, FlyOverScene.PartnerSeconds,
    ];
    /// <summary>
    /// Indexed by Step, with no entry for Idle. The zero brings up the striker's card on the first
    /// update after the clock moves; the steps last 0 + 1.5 + 3.5 + 4 = 9 seconds in all.
    /// </summary>
    static readonly float[] AfterTheWalkOn = [0, 1.5f, 3.5f, 4];

    Step introAction = Step.Idle;
    float introTime;

    bool IsClassic => cutScenes.old == CutScenes.ClassicIntro;

    public void initGameIntro()
    {
        if (CONTROLLER is { currentInnings: 0, gameMode: not "DEZ" })
            sounds.Commentate(CONTROLLER.gameMode == "VOD" ? "Intro/ShortWelcomeSpeech" : "Intro/WeakTeamsIntro");
        bigScreen.UpdateDigitalScreen("intro");
        players.ShowAllPlayers();
        players.ShowBatsmen(false);
        (introAction, introTime) = (Step.Circling, Time.Now);
        if (IsClassic) cutScenes.FlyOver();
        else cutScenes.BatsmanIntro();
    }

    public void UpdateIntro()
    {
        // Idle is tested first, because it would index past the four durations.
        if (introAction == Step.Idle || Time.Now <= introTime + (IsClassic ? Classic : AfterTheWalkOn)[(int)introAction]) return;
        (introAction, introTime) = (introAction + 1, Time.Now);
        switch (introAction)
        {
            case Step.Striker: Present(CONTROLLER.StrikerIndex); break;
            case Step.CardFading: card.FadeBatsmanCard(); break;
            case Step.NonStriker: Present(CONTROLLER.NonStrikerIndex); break;
            default: scenes.IntroCompleted(); break;
        }
    }

    public void initBatsmanExit()
    {
        cutScenes.BatsmanExit();
        bigScreen.UpdateDigitalScreen("out");
        powerUps.PrepareBatsmanExit(cutScenes.standIns.cutSceneBatsman);
    }

    public void initBatsmanEntry() => cutScenes.BatsmanEntry();

    public void batsmanExitStopped() => scenes.BatsmanExitStopped();

    public void batsmanEntryStopped() => scenes.BatsmanEntryStopped();

    public void destroyGO()
    {
        introAction = Step.Idle;
        sounds.StopCommentary();
        cutScenes.Clear();
    }

    void Present(int batsman)
    {
        scenes.OpenerPresented(batsman);
        card.ShowBatsmanCard(CONTROLLER.BattingTeamIndex, batsman);
    }
}
