/*
 * Answers a ground that runs without pages: Nets gives a new instance to each ground it spawns,
 * every command is an empty body and every question a constant false, so no call changes a later
 * answer.
 */
using KVX.Ground;
using KVX.Ground.Fielding.Running;
using KVX.Screens;

namespace KVX.Harness;

/// <summary>The nets have no screens: nothing the ground shows appears, and no button is on offer.</summary>
sealed class NoScreens : IFieldScreens
{
    public void ShowStripText(string text) { }
    public void ShowBowlerToBatsman() { }
    public void HidePowerUps(bool hide) { }
    public void OfferBowlerSide(Side side) { }
    public void HidePowerButton() { }
    public void HideFieldMap() { }
    /// <summary>
    /// Stays false even right after FadeIn or FadeOut, whatever seconds they are given.
    /// </summary>
    public bool IsFading => false;
    public void FadeIn(float seconds) { }
    public void FadeOut(float seconds) { }
    public void EndFade() { }
    public void ShowBatsmanCard(int team, int batsman) { }
    public void FadeBatsmanCard() { }
    public bool ShowsCaptions => false;
    public bool ShowsHatTrick => false;
    public void ShowCaption(PlayerCaption caption) { }
    public void ShowCaption(InningsCaption caption) { }
    public void HideCaption() { }
    public bool OffersRun => false;
    public void CallRun() { }
    public void SayWhyNoRun(NoRun reason) { }
    public void HideCancelButton() { }
    public void ShowBattingButtons() { }
    /// <summary>
    /// Nets.Swipe does not set this; its power flag goes straight to the ground's battingInput.
    /// </summary>
    public bool PowerShotChosen => false;
    public bool ShopIsOpen => false;
}
