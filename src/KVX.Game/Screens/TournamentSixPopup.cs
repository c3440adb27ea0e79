/*
 * Fades a banner in at each call of UpdateTournamentSix, holds it and fades it out again, through
 * one opacity field that the tween writes and the panel reads.
 */
namespace KVX.Screens;

/// <summary>The tournament's count of sixes, shown for a moment after each new one.</summary>
public sealed class TournamentSixPopup : Page
{
    const float FadeSeconds = 0.5f, StaySeconds = 3, BelowTheBannerAd = 60;

    readonly Label sixCount = Figure().FontSize(48);
    float opacity;

    public static TournamentSixPopup? instance => Scene.Current.Find<TournamentSixPopup>();

    public override PageLayer Layer => PageLayer.Banner;

    public void UpdateTournamentSix()
    {
        sixCount.Text = $"{CONTROLLER.TournamentSixes:000}";
        Show();
        // Comes before the new fade and wait, so that the wait left from the previous six does not
        // hide the panel early.
        StopRoutines();
        Fade(0, 1);
        // Counted from the start of the fade-in: 0.5 s rising, 2.5 s at full strength, then 0.5 s
        // falling.
        After(StaySeconds, () => Fade(1, 0).Then(Hide));
    }

    protected override Widget Build() => Overlay(
        Row(Heading("Tournament sixes"), sixCount.Pad(16, 0).Tint(Palette.Gold).Background(Palette.Night, Palette.ControlRadius))
            .Gap(16).Pad(20, 6, 6, 6).Background(Palette.PurpleTile, Palette.PanelRadius).Shadow()
            .At(Anchor.Top, 0, -BelowTheBannerAd).Bind(panel => panel.Opacity = opacity));

    Tween Fade(float from, float to) => Owner.TweenValue(opacity = from, to, FadeSeconds, value => opacity = value, sixCount);
}
