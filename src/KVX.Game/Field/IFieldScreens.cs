namespace KVX.Field;

/// <summary>What the ground shows on the match's screens, one concern to an interface. The ground is handed these once,
/// with its match, and never looks a screen up; a part of the ground that shows one thing takes only that one.</summary>
public interface IFieldScreens : IScoreStrip, IFieldMap, IFade, IBatsmanCard, ICaptions, IRunButtons, IPowerUpShop;

/// <summary>The strip along the bottom.</summary>
public interface IScoreStrip
{
    void ShowStripText(string text);

    /// <summary>The strip names the bowler and the batsman he runs in to.</summary>
    void ShowBowlerToBatsman();

    void HidePowerUps(bool hide);
}

/// <summary>The field map.</summary>
public interface IFieldMap
{
    /// <summary>The map's button offers the bowler this side of the stumps.</summary>
    void OfferBowlerSide(Side side);

    void HidePowerButton();
    void HideFieldMap();
}

/// <summary>The fade between views.</summary>
public interface IFade
{
    bool IsFading { get; }
    void FadeIn(float seconds);
    void FadeOut(float seconds);
    void EndFade();
}

/// <summary>The card of a batsman walking on.</summary>
public interface IBatsmanCard
{
    void ShowBatsmanCard(int team, int batsman);
    void FadeBatsmanCard();
}

/// <summary>The captions on the ground.</summary>
public interface ICaptions
{
    /// <summary>Whether there is a board to show captions on at all.</summary>
    bool ShowsCaptions { get; }

    bool ShowsHatTrick { get; }
    void ShowCaption(PlayerCaption caption);
    void ShowCaption(InningsCaption caption);
    void HideCaption();
}

/// <summary>The run and power buttons.</summary>
public interface IRunButtons
{
    bool OffersRun { get; }
    void CallRun();
    void SayWhyNoRun(NoRun reason);
    void HideCancelButton();
    void ShowBattingButtons();
    bool PowerShotChosen { get; }
}

/// <summary>The power-up shop.</summary>
public interface IPowerUpShop
{
    /// <summary>The power-up shop or a purchase is open over the ground.</summary>
    bool ShopIsOpen { get; }
}
