using KVX.Ground;
using KVX.Match;
using KVX.Net;
using KVX.Progress.Levels;
using KVX.Progress.Trophies;
using KVX.Services;
using KVX.Store.PowerUps;

namespace KVX.Screens;

/// <summary>Switches on the power-up chosen for a ball, and takes it from the inventory once the ball is over.</summary>
public sealed class PowerUpChoice(PreviewScreen preview)
{
    const int Slots = 5;

    // The order in which a power-up still in force is shown again once the field has been set by hand.
    static readonly string[] ShownFirst =
        ["astrobat", "veteran", "zombie", "jokercall", "fireball", "googlyball", "pschyout", "rurarudarov", "super11"];

    /// <summary>What to add to each slot of the inventory at the next save.</summary>
    int[] powerUsedArray = new int[Slots];

    /// <summary>The chooser has answered since the last save, with a power-up or with none.</summary>
    bool powerupIsUsed;

    GroundController? ground;
    BowlingControls? bowling;
    BattingControls? batting;

    public static MatchPowerUp? Active =>
        MatchPowerUp.All.Where(powerUp => powerUp.Flag()).MinBy(powerUp => Array.IndexOf(ShownFirst, powerUp.Name));

    /// <summary>One is waiting to be paid for. The Veteran's Call clears its flag early, and must not let in a second.</summary>
    public bool HasChosen => powerupIsUsed && powerUsedArray.Contains(-1);

    /// <summary>Hands it the ground that the power-ups act on, and the controls that some of them change.</summary>
    public void Follow(GroundController played, BowlingControls bowlingControls, BattingControls battingControls) =>
        (ground, bowling, batting) = (played, bowlingControls, battingControls);

    /// <summary>Freezes the match behind the chooser, which answers with <see cref="PowerChoosed"/>.</summary>
    public void ChoosePowerUp()
    {
        HoldMatch(true);
        Scene.Spawn(new ChoosePowerupPage(this));
    }

    /// <summary>Starts a power-up that is owned, and offers to sell one that is not.</summary>
    public void Select(MatchPowerUp powerUp)
    {
        if (powerUp.Item.Owned <= 0)
        {
            CONTROLLER.SelectedPowerup = powerUp.Number;
            Scene.Spawn<PowerupPopup2>();
            return;
        }

        powerUp.Uses()++;
        AchievementsCalculation.instance?.calculation(powerUp.Trophy);
        if (ground is { } played && (played.OverStepped || played.freeHits.line)) bowling?.bowlValidBall();
        if (MissionControl.isPowerUpsEnabled) Missions.instance?.MissionCheck(MissionKind.PowerUps);
        PowerChoosed(powerUp.Name);
    }

    /// <param name="name">Empty when the chooser was closed without a choice.</param>
    public void PowerChoosed(string name)
    {
        HoldMatch(false);
        powerUsedArray = new int[Slots];
        preview.HidePowerBtn(true);
        if (MatchPowerUp.All.FirstOrDefault(powerUp => powerUp.Name == name) is { } chosen) Apply(chosen);
        else if (name == "") preview.HidePowerBtn(false);
        powerupIsUsed = true;
    }

    public void SavePowerups()
    {
        if (!powerupIsUsed) return;
        powerupIsUsed = false;
        var used = powerUsedArray;
        bool batting = CONTROLLER.UserBats;
        if (Edition.IsWeb && batting) PHPIntegrator.instance?.SendBattingPowerups(used);
        else if (Edition.IsWeb) PHPIntegrator.instance?.SendBowlingPowerups(used);
        else if (batting) SavePlayerPrefs.SetBattingPowerUpList(used);
        else SavePlayerPrefs.SetBowlingPowerUpList(used);
    }

    void HoldMatch(bool hold)
    {
        Time.Scale = hold ? 0 : 1;
        GameModel.instance?.HideUIMenu(hold);
        GameModel.instance?.SkipUpdate = hold;
        ground?.MoveLeftSide(false);
        ground?.MoveRightSide(false);
    }

    void StartEffect(string name, GroundController ground)
    {
        switch (name)
        {
            case "astrobat": batting?.LockPowerOn(); break;
            case "veteran": Scene.Spawn(new VeteransCharge(ground)); break;
            case "zombie": ground.ActivateDuzadezurur(); break;
            case "jokercall": ground.ActivateBadCall(); break;
            case "rurarudarov": ground.DecreaseTheSizeOfTheBatsman(); break;
            case "super11": ground.ActivateSuper11(); break;
            case "pschyout": ground.FreezeTheBatsman(); break;
        }
    }

    void Apply(MatchPowerUp powerUp)
    {
        PageAnalyticsBinder.instance?.PostEvent(powerUp.Event);
        preview.ShowPowerIcon(powerUp);
        powerUsedArray[powerUp.Item.Slot] = -1;
        powerUp.Flag() = true;
        if (ground is { } played) StartEffect(powerUp.Name, played);
    }
}
