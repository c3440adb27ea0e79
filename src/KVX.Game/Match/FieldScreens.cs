/*
 * Translates what the ground wants shown or asks about into calls on single screens of
 * MatchScreens, keeping no state itself. Screens are opened with Hide(false) and closed with
 * Hide(true), so the argument reads the opposite way to methods named Show.
 */
using KVX.Screens;
using KVX.Store;
using KVX.Store.Packs;
using KVX.Store.PowerUps;

namespace KVX.Match;

/// <summary>The match's screens as the ground sees them: each thing the ground has to show goes to the screen that
/// shows it.</summary>
sealed class FieldScreens(MatchScreens screens) : IFieldScreens
{
    public void ShowStripText(string text) => screens.Scoreboard.UpdateStripText(text);

    public void ShowBowlerToBatsman() => screens.Scoreboard.BowlerToBatsman();

    public void HidePowerUps(bool hide) => screens.Scoreboard.HidePowerUps(hide);

    public void OfferBowlerSide(Side side) => screens.Preview.UpdateBowlerSideChangeUI(side);

    public void HidePowerButton() => screens.Preview.HidePowerBtn(true);

    public void HideFieldMap() => screens.Preview.Hide(true);

    public bool IsFading => screens.Fade.IsShown;

    public void FadeIn(float seconds) => screens.Fade.FadeIn(seconds);

    public void FadeOut(float seconds) => screens.Fade.FadeOut(seconds);

    /// <summary>
    /// Takes the fade screen away directly, with no duration, unlike FadeOut.
    /// </summary>
    public void EndFade() => screens.Fade.Hide(true);

    public void ShowBatsmanCard(int team, int batsman)
    {
        // The card is filled before it is shown, so that it does not open on the previous batsman.
        screens.BatsmanIn.UpdateRecord(team, batsman);
        screens.BatsmanIn.Hide(false);
    }

    public void FadeBatsmanCard() => screens.BatsmanIn.FadeRecord(0, 1);

    /// <summary>
    /// Constant here, so a caller that asks first will go on to show its captions.
    /// </summary>
    public bool ShowsCaptions => true;

    public bool ShowsHatTrick => screens.GroundText.isHattrick;

    public void ShowCaption(PlayerCaption caption) => screens.GroundText.batsmanBowlerText(caption);

    public void ShowCaption(InningsCaption caption) => screens.GroundText.inGameText(caption);

    public void HideCaption() => screens.GroundText.HideMe();

    public bool OffersRun => screens.BattingControls.OffersRun;

    public void CallRun() => screens.BattingControls.CallRun();

    public void SayWhyNoRun(NoRun reason) => screens.BattingControls.SayWhyNoRun(reason);

    public void HideCancelButton() => screens.BattingControls.hideCancelBtn();

    public void ShowBattingButtons() => screens.BattingControls.Hide(false);

    public bool PowerShotChosen => screens.BattingControls.GetPowerIconStatus();

    /// <summary>
    /// The shop counts as open in either of two forms: the popup, known by its static instance, or
    /// a purchase page, looked for in the current scene at each read.
    /// </summary>
    public bool ShopIsOpen => PowerupPopup2.instance is not null || Scene.Current.Find<PurchasePage>() is not null;
}
