using KVX.Ground.Presentation.Scenes;

namespace KVX.Ground.Presentation;

/// <summary>Presents the opening batsmen with their cards, and begins and ends the walks after a wicket.</summary>
public sealed class Intro(GroundController ground)
{
    enum Step { Circling, Striker, CardFading, NonStriker, Idle }

    // The seconds of each step.
    static readonly float[] Classic = [FlyOverScene.CirclingSeconds, FlyOverScene.StrikerSeconds, FlyOverScene.PassingSeconds, 3];
    static readonly float[] AfterTheWalkOn = [0, 1.5f, 3.5f, 4];

    Step introAction = Step.Idle;
    float introTime;

    GroundPresentation presentation => ground.presentation;
    CutScenes scenes => presentation.cutScenes;
    bool IsClassic => scenes.old == CutScenes.ClassicIntro;

    public void initGameIntro()
    {
        if (CONTROLLER is { currentInnings: 0, gameMode: not "DEZ" })
            ground.sounds.Commentate(CONTROLLER.gameMode == "VOD" ? "Intro/ShortWelcomeSpeech" : "Intro/WeakTeamsIntro");
        presentation.bigScreen.UpdateDigitalScreen("intro");
        presentation.players.ShowAllPlayers();
        presentation.players.ShowBatsmen(false);
        (introAction, introTime) = (Step.Circling, Time.Now);
        if (IsClassic) scenes.FlyOver();
        else scenes.BatsmanIntro();
    }

    public void UpdateIntro()
    {
        if (introAction == Step.Idle || Time.Now <= introTime + (IsClassic ? Classic : AfterTheWalkOn)[(int)introAction]) return;
        (introAction, introTime) = (introAction + 1, Time.Now);
        switch (introAction)
        {
            case Step.Striker: Present(CONTROLLER.StrikerIndex); break;
            case Step.CardFading: ground.screens.FadeBatsmanCard(); break;
            case Step.NonStriker: Present(CONTROLLER.NonStrikerIndex); break;
            default: ground.match.IntroCompleted(); break;
        }
    }

    public void initBatsmanExit()
    {
        scenes.BatsmanExit();
        presentation.bigScreen.UpdateDigitalScreen("out");
        ground.powerUps.PrepareBatsmanExit(scenes.standIns.cutSceneBatsman);
    }

    public void initBatsmanEntry() => scenes.BatsmanEntry();

    public void batsmanExitStopped() => ground.match.BatsmanExitStopped();

    public void batsmanEntryStopped() => ground.match.BatsmanEntryStopped();

    public void destroyGO()
    {
        introAction = Step.Idle;
        ground.sounds.StopCommentary();
        scenes.Clear();
    }

    void Present(int batsman)
    {
        CONTROLLER.BattingTeam.PlayerList[batsman].BatsmanList.Status = "not out";
        ground.screens.ShowBatsmanCard(CONTROLLER.BattingTeamIndex, batsman);
    }
}
