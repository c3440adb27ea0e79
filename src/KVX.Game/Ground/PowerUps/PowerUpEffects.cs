using KVX.Art.Actors;
using KVX.Art.Kits;

namespace KVX.Ground.PowerUps;

/// <summary>The moments of a delivery at which a power-up can show its effects.</summary>
// TODO(powerups): the nine effects. The rules that only test a power-up's flag are already in the delivery.
public sealed class PowerUpEffects(GroundController ground)
{
    /// <summary>A power-up popup or a purchase page covers the match.</summary>
    public bool ShopIsOpen => false;

    // What five of the power-ups do as soon as they are chosen.
    public void ActivateDuzadezurur() { }
    public void ActivateBadCall() { }
    public void FreezeTheBatsman() { }
    public void DecreaseTheSizeOfTheBatsman() { }
    public void ActivateSuper11() { }

    /// <summary>Every tick: the fire ball's and the googly's cameras and checks.</summary>
    public void WatchTheBall() { }

    /// <summary>Every tick before the release.</summary>
    public void PowerUpLoop() { }

    /// <summary>Super 11's music, in the replay of a flying catch.</summary>
    public void StartBowling() { }

    /// <summary>Every tick of the run-up: the Veteran's Call stops the bowler, and lets him go on afterwards.</summary>
    public void HoldOrResumeRunUp() { }

    /// <summary>The fire ball's and the googly's looks and cameras.</summary>
    public void ReleaseTheBall() { }

    /// <summary>The Astro Bat's sound, trail and golden ball.</summary>
    public void ShowAstroBall() { }

    /// <summary>The lines drawn by the introductions of these two. Fielding plays the Joker's 1 and Super 11's 4.</summary>
    public int jokersCallCommentary { get; private set; }
    public int super11Commentary { get; private set; }

    /// <summary>A Super 11 fielder takes off for a high catch; the pack rides on him, 1 above his feet.</summary>
    public void ShowJetPack(Actor fielder) { }

    /// <summary>The zombie head leaves the figure that ran in for the one that fields.</summary>
    public void MoveZombieHeadToFielder10() { }

    /// <summary>A cut scene hides this fielder, or gives him back.</summary>
    public void ShowZombieHead(Actor fielder, bool shown) { }

    public void DressUmpiresAsJokers()
    {
        ground.umpires.mainUmpire.Wear(TeamKits.Joker);
        ground.umpires.sideUmpire.Wear(TeamKits.Joker);
    }

    /// <summary>The zombies' hold on the run-up again; the interface back for a fire ball.</summary>
    public void StartReplay() { }

    /// <summary>What the fire ball, the zombies and Super 11 would have left behind had the replay run on.</summary>
    public void SkipReplay() { }

    /// <summary>The power-ups' visuals, and the ice unless a replay shows.</summary>
    public void ResetForBall()
    {
        if (CONTROLLER.gameMode == "DEZ") CONTROLLER.firstTimeInTheGame = -1;
    }

    /// <summary>The fire and googly cameras off, leftovers removed, the zombies back to size.</summary>
    public void EndOfBall() { }

    /// <summary>Also heals burnt batsmen and stumps, and removes the ice.</summary>
    public void NewInnings() => ClearDEZPowerUps();

    public void ClearDEZPowerUps()
    {
        if (CONTROLLER.gameMode != "DEZ") return;
        PowerUpController.ResetPowerUpsActivity();
        CONTROLLER.powerUpIntroIsPlaying = false;
    }

    public void increaseTheSizeOfTheRunner() { }

    public void TurnOffCameras() { }

    // What the walk-off and the charts clear away.
    public void DeleteIceCube() { }
    public void duzadezurur_resetTheMaterial() { }
    public void removeResourcesFromScene() { }

    /// <summary>A shrunken batsman grows back as he walks off.</summary>
    public void playRuraRUdarovExpandSound() { }
}
