
namespace KVX.Field;

/// <summary>What the ground shows on the match's screens. The ground is handed these once, with its match, and never
/// looks a screen up.</summary>
public interface IFieldScreens
{
    // The strip along the bottom.

    void ShowStripText(string text);

    /// <summary>The strip names the bowler and the batsman he runs in to.</summary>
    void ShowBowlerToBatsman();

    void HidePowerUps(bool hide);

    // The field map.

    /// <summary>The map's button offers the bowler this side of the stumps.</summary>
    void OfferBowlerSide(Side side);

    void HidePowerButton();
    void HideFieldMap();

    // The fade between views.

    bool IsFading { get; }
    void FadeIn(float seconds);
    void FadeOut(float seconds);
    void EndFade();

    // The card of a batsman walking on.

    void ShowBatsmanCard(int team, int batsman);
    void FadeBatsmanCard();

    // The captions on the ground.

    /// <summary>Whether there is a board to show captions on at all.</summary>
    bool ShowsCaptions { get; }

    bool ShowsHatTrick { get; }
    void ShowCaption(PlayerCaption caption);
    void ShowCaption(InningsCaption caption);
    void HideCaption();

    // The run and power buttons.

    bool OffersRun { get; }
    void CallRun();
    void SayWhyNoRun(NoRun reason);
    void HideCancelButton();
    void ShowBattingButtons();
    bool PowerShotChosen { get; }

    /// <summary>The power-up shop or a purchase is open over the ground.</summary>
    bool ShopIsOpen { get; }
}
