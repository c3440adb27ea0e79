using KVX.Ground;
using KVX.Ground.Delivery.Controls;
using KVX.Progress.Levels;
using KVX.Progress.Trophies;
using KVX.Store.PowerUps;

namespace KVX.Screens;

/// <summary>The row of power-ups that is offered before each ball, while play goes on.</summary>
public sealed class ChoosePowerup : Page
{
    const float IconSize = 60;

    public static ChoosePowerup? instance => Scene.Current.Find<ChoosePowerup>();

    /// <summary>Starts a power-up that is owned, and offers to sell one that is not.</summary>
    public static void Select(MatchPowerUp powerUp)
    {
        if (powerUp.Item.Owned <= 0)
        {
            CONTROLLER.SelectedPowerup = powerUp.Number;
            Scene.Spawn<PowerupPopup2>();
            return;
        }

        powerUp.Uses()++;
        AchievementsCalculation.instance?.calculation(powerUp.Trophy);
        if (GroundController.instance is { } ground && (ground.noBalls.overStepBall || ground.freeHits.line))
            BowlingControls.instance?.bowlValidBall();
        Missions.instance?.MissionCheck(MissionKind.PowerUps);
        PreviewScreen.instance?.PowerUps.PowerChoosed(powerUp.Name);
    }

    public void DestroyThisObject() => Destroy();

    internal static PictureBox PictureOf(PowerUpItem item, float size) =>
        Picture(item.Picture, size, size).Bind(picture => picture.Opacity = item.Owned > 0 ? 1 : 0.5f);

    protected override Widget Build() => Overlay(
        Row(MatchPowerUp.All.Select(Slot)).Gap(4).Pad(4).Background(Palette.Night.WithAlpha(0.88f), Palette.PanelRadius).Solid()
            .At(Anchor.TopLeft, 20, -62).Enters(Entrance.FromLeft));

    static Button Slot(MatchPowerUp powerUp) => Clickable(
            () => Select(powerUp),
            Stack(PictureOf(powerUp.Item, IconSize), Count(powerUp.Item).At(Anchor.BottomRight)).Sized(IconSize))
        .Named(powerUp.Item.Name).Rounded(Palette.ControlRadius).ShownWhen(() => powerUp.IsOffered);

    static Label Count(PowerUpItem item) => Badge("", Palette.Gold, height: 20).Showing(() => item.Owned, owned => $"{owned}");
}
