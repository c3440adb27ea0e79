/*
 * Holds a small card that waits beyond the left edge and slides in and out. ShowChallengeOpponent
 * must come first, as it fills the card and makes it visible; ShowOppBg and HideOppBg only move
 * it.
 */
using KVX.Net;

namespace KVX.Screens;

/// <summary>The challenger's name and picture, which slide in from the left at the start of each over.</summary>
public sealed class OpponentCard : Component
{
    const float Width = 232, SlideSeconds = 0.5f, StaySeconds = 2;
    /// <summary>
    /// Parked, the card starts at -232 - 24 = -256, so its right edge is 24 short of the screen.
    /// </summary>
    const float ShownX = 20, ParkedX = -Width - 24;

    readonly AvatarView OpponentImg = Avatar(size: 44);
    readonly Label OpponentName = Text().Verbatim();

    public OpponentCard() => View = Row(OpponentImg, Column(Overline("Opponent"), OpponentName).Gap(0).Grow())
        .Width(Width).Pad(10, 8).Background(Palette.PanelSurface).At(Anchor.TopLeft, ParkedX, -64).Hidden();

    public Widget View { get; }

    public void ShowChallengeOpponent()
    {
        View.Visible = CONTROLLER is { isChallengeOn: true, IsChallenge: true };
        if (!View.Visible) return;
        // A slide still running would overwrite the parked position set next.
        Owner.StopTweens();
        PlaceAt(ParkedX);
        OpponentName.Text = CONTROLLER.RandomOppUsername.ToLowerInvariant();
        // The default picture stands in during the download, and stays if the download yields
        // null.
        OpponentImg.Texture = CONTROLLER.DefaultFbpic;
        Download.Picture(CONTROLLER.RandomOppFbpic, picture => OpponentImg.Texture = picture ?? OpponentImg.Texture);
    }

    public void HideChallengeOpponent() => View.Visible = false;

    public void ShowOppBg() => Slide(ShownX);

    public void HideOppBg() => After(StaySeconds, () => Slide(ParkedX));

    /// <summary>
    /// Starting from the present offset lets a slide that interrupts another carry on without a
    /// jump.
    /// </summary>
    void Slide(float to) => Owner.TweenValue(View.Offset.X, to, SlideSeconds, PlaceAt, property: View).Eased(Ease.Spring);

    void PlaceAt(float x) => View.Offset = View.Offset with { X = x };
}
