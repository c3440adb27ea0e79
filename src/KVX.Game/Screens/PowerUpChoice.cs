using KVX.Ground;
using KVX.Ground.Delivery.Controls;
using KVX.Match;
using KVX.Net;
using KVX.Services;

namespace KVX.Screens;

/// <summary>Switches on the power-up chosen for a ball, and takes it from the inventory once the ball is over.</summary>
public sealed class PowerUpChoice(PreviewScreen preview)
{
    const int Slots = 5;

    /// <summary>What to add to each slot of the inventory; null when nothing was chosen since the last save.</summary>
    int[]? powerUsedArray;

    public static string? ActiveTitle => MatchPowerUp.All.FirstOrDefault(powerUp => powerUp.Flag())?.Item.Title;

    /// <summary>One is waiting to be paid for. The Veteran's Call clears its flag early, and must not let in a second.</summary>
    public bool HasChosen => powerUsedArray is not null;

    /// <summary>Freezes the match behind the chooser, which answers with <see cref="PowerChoosed"/>.</summary>
    public void ChoosePowerUp()
    {
        HoldMatch(true);
        Scene.Spawn<ChoosePowerupPage>();
    }

    /// <param name="name">Empty when the chooser was closed without a choice.</param>
    public void PowerChoosed(string name)
    {
        HoldMatch(false);
        preview.HidePowerBtn(true);
        if (MatchPowerUp.All.FirstOrDefault(powerUp => powerUp.Name == name) is { } chosen) Apply(chosen);
        else if (name == "") preview.HidePowerBtn(false);
    }

    public void SavePowerups()
    {
        if (powerUsedArray is not { } used) return;
        powerUsedArray = null;
        bool batting = CONTROLLER.UserBats;
        if (Edition.IsWeb && batting) PHPIntegrator.instance?.SendBattingPowerups(used);
        else if (Edition.IsWeb) PHPIntegrator.instance?.SendBowlingPowerups(used);
        else if (batting) SavePlayerPrefs.SetBattingPowerUpList(used);
        else SavePlayerPrefs.SetBowlingPowerUpList(used);
    }

    static void HoldMatch(bool hold)
    {
        Time.Scale = hold ? 0 : 1;
        GameModel.instance?.HideUIMenu(hold);
        GameModel.instance?.SkipUpdate = hold;
        GroundController.instance?.battingInput.MoveLeftSide(false);
        GroundController.instance?.battingInput.MoveRightSide(false);
    }

    static void StartEffect(string name, GroundController ground)
    {
        switch (name)
        {
            case "astrobat": BattingControls.instance?.LockPowerOn(); break;
            case "veteran": Scene.Spawn(new VeteransCharge(ground)); break;
            case "zombie": ground.powerUps.ActivateDuzadezurur(); break;
            case "jokercall": ground.powerUps.ActivateBadCall(); break;
            case "rurarudarov": ground.powerUps.DecreaseTheSizeOfTheBatsman(); break;
            case "super11": ground.powerUps.ActivateSuper11(); break;
            case "pschyout": ground.powerUps.FreezeTheBatsman(); break;
        }
    }

    void Apply(MatchPowerUp powerUp)
    {
        PageAnalyticsBinder.instance?.PostEvent(powerUp.Event);
        preview.ShowPowerIcon(powerUp.Item.Title);
        powerUsedArray = new int[Slots];
        powerUsedArray[powerUp.Item.Slot] = -1;
        powerUp.Flag() = true;
        if (GroundController.instance is { } ground) StartEffect(powerUp.Name, ground);
    }
}
