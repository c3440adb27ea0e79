using KVX.Store.PowerUps;

namespace KVX.Screens;

/// <summary>The row of power-ups that is offered before each ball, while play goes on.</summary>
/// <param name="choice">The match's choice of power-up, which a click on one makes.</param>
public sealed class ChoosePowerup(PowerUpChoice choice) : Page
{
    const float IconSize = 60;

    public static ChoosePowerup? instance => Scene.Current.Find<ChoosePowerup>();

    public void DestroyThisObject() => Destroy();

    internal static PictureBox PictureOf(PowerUpItem item, float size) =>
        Picture(item.Picture, size, size).Bind(picture => picture.Opacity = item.Owned > 0 ? 1 : 0.5f);

    protected override Widget Build() => Overlay(
        Row(MatchPowerUp.All.Select(Slot)).Gap(4).Pad(4).Background(Palette.Night.WithAlpha(0.88f), Palette.PanelRadius).Solid()
            .At(Anchor.TopLeft, 20, -62).Enters(Entrance.FromLeft));

    Button Slot(MatchPowerUp powerUp) => Clickable(
            () => choice.Select(powerUp),
            Stack(PictureOf(powerUp.Item, IconSize), Count(powerUp.Item).At(Anchor.BottomRight)).Sized(IconSize))
        .Named(powerUp.Item.Name).Rounded(Palette.ControlRadius).ShownWhen(() => powerUp.IsOffered);

    internal static Label Count(PowerUpItem item) => Badge("", Palette.Gold, height: 20).Showing(() => item.Owned, owned => $"{owned}");
}
