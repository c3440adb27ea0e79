using KVX.Store.PowerUps;

namespace KVX.Screens;

/// <summary>The chooser that lies over a frozen match, says what each power-up does, and leads to the shop.</summary>
/// <param name="choice">The match's choice of power-up, which this page answers.</param>
public sealed class ChoosePowerupPage(PowerUpChoice choice) : Page
{
    const float CardWidth = 176, CardHeight = 204;

    protected override void OnCreate() => Show();

    // Late, or the match that it wakes would take the same key as a pause.
    protected override void LateUpdate()
    {
        if (IsInFront && Input.Pressed(Key.Escape)) CloseClicked();
    }

    protected override Widget Build() => Popup(
            Row(MatchPowerUp.All.Where(powerUp => powerUp.IsOffered).Select(Offer)).Gap(12).Justify(Align.Centre),
            ButtonRow(SecondaryButton("Shop", PurchasePowerups, "cart")))
        .PanelSize(820).Closable(CloseClicked, "Esc");

    Button Offer(MatchPowerUp powerUp) => CardButton(
            () =>
            {
                // One that is not owned is sold in a popup over the page, which stays to offer it once bought.
                if (powerUp.Item.Owned > 0) Destroy();
                choice.Select(powerUp);
            },
            Column(
                ChoosePowerup.PictureOf(powerUp.Item, 112), Heading(powerUp.Item.Name).FontSize(22).Grow(),
                ChoosePowerup.Count(powerUp.Item)).Gap(4).TextCentre().Stretch().Grow())
        .Named(powerUp.Item.Name).Pad(12).Sized(CardWidth, CardHeight);

    void CloseClicked()
    {
        Destroy();
        choice.PowerChoosed("");
    }

    void PurchasePowerups()
    {
        Destroy();
        Scene.Spawn<PowerUpPage>();
    }
}
