using KVX.Ground;
using KVX.Ground.Delivery;
using KVX.Match;
using KVX.Net;
using KVX.Services;

namespace KVX.Screens;

/// <summary>Switches on the power-up chosen for a ball, and takes it from the inventory once the ball is over.</summary>
public sealed class PowerUpChoice(PreviewScreen preview)
{
    const int Slots = 5;

    // In the order in which they are shown when more than one is on.
    static readonly PowerUp[] Catalogue =
    [
        new("astrobat", "AstroBat_Used", "ASTRO BAT", 0, on => ref on.AstroBallActive),
        new("veteran", "VeteransCall_Used", "VETERAN'S CALL", 3, on => ref on.VeteransCallActive),
        new("zombie", "Duzadezurur_Used", "DUZADEZURUR", 1, on => ref on.DuzadezururActive),
        new("jokercall", "JokersCall_Used", "JOKER'S CALL", 2, on => ref on.BadCallActive),
        new("fireball", "Fireball_Used", "FIRE BALL", 4, on => ref on.FireBallActive),
        new("googlyball", "TwisterBall_Used", "TWISTER BALL", 1, on => ref on.GooglyBallActive),
        new("pschyout", "PsychOut_Used", "PSYCH OUT", 2, on => ref on.PsychOutActive),
        new("rurarudarov", "Ball-O-Phobia_Used", "BALL-O-PHOBIA", 3, on => ref on.RuraRUdarovActive),
        new("super11", "Super11_Used", "SUPER 11", 0, on => ref on.Super11Active),
    ];

    /// <summary>What to add to each slot of the inventory; null when nothing was chosen since the last save.</summary>
    int[]? powerUsedArray;

    delegate ref bool Switch(ActivePowerUps flags);

    public static string? ActiveTitle => Array.Find(Catalogue, powerUp => powerUp.Flag(PowerUpController))?.Title;

    /// <summary>Freezes the match behind the chooser, which answers with <see cref="PowerChoosed"/>.</summary>
    public void ChoosePowerUp()
    {
        HoldMatch(true);
        ChoosePowerup.OpenOverFrozenMatch();
    }

    /// <param name="name">Empty when the chooser was closed without a choice.</param>
    public void PowerChoosed(string name)
    {
        HoldMatch(false);
        powerUsedArray = new int[Slots];
        preview.HidePowerBtn(true);
        if (Array.Find(Catalogue, powerUp => powerUp.Name == name) is { } chosen) Apply(chosen, powerUsedArray);
        else if (name == "") preview.HidePowerBtn(false);
    }

    public void SavePowerups()
    {
        if (powerUsedArray is not { } used) return;
        powerUsedArray = null;
        bool batting = GroundController.UserTeamBats;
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
            case "pschyout":
                ground.presentation.ActivateStadiumAndSkybox(true);
                ground.powerUps.FreezeTheBatsman();
                break;
        }
    }

    void Apply(PowerUp powerUp, int[] used)
    {
        PageAnalyticsBinder.instance?.PostEvent(powerUp.Event);
        preview.ShowPowerIcon(powerUp.Title);
        used[powerUp.Slot] = -1;
        powerUp.Flag(PowerUpController) = true;
        if (GroundController.instance is { } ground) StartEffect(powerUp.Name, ground);
    }

    sealed record PowerUp(string Name, string Event, string Title, int Slot, Switch Flag);
}
