using System.Collections.Immutable;
using KVX.Match;

namespace KVX.Store.PowerUps;

/// <summary>What the player owns for this innings, shown on coming back from the shop to a match that is running.</summary>
public sealed class ShowPowerUpPage : Page
{
    const float GrowDelay = 0.2f, GrowSeconds = 0.5f, ShrinkSeconds = 0.3f;

    PopupFrame? frame;

    public static ShowPowerUpPage? instance => Scene.Current.Find<ShowPowerUpPage>();

    protected override void OnCreate()
    {
        Show();
        Scale(0, 1, GrowSeconds).Delayed(GrowDelay).Eased(Ease.Spring);
    }

    protected override Widget Build()
    {
        frame = Popup(
            Column(OwnedSides().Select(Shelf)).Gap(8),
            ButtonRow(SecondaryButton("Purchase", GoToPowerUpPage, "cart"), PrimaryButton("Continue", ScaleDown)));
        frame.Main.Scale = 0;
        return frame.PanelSize(760);
    }

    // The side that the player's team is on, or both while the team is on neither.
    static IEnumerable<ImmutableArray<PowerUpItem>> OwnedSides()
    {
        if (CONTROLLER.UserBats || !CONTROLLER.UserBowls) yield return PowerUpCatalogue.Batting;
        if (!CONTROLLER.UserBats) yield return PowerUpCatalogue.Bowling;
    }

    static Widget Shelf(ImmutableArray<PowerUpItem> owned) =>
        Grid(owned.Length, owned.Select(item => Card(PowerUpShelves.Holding(item)).Pad(4, 12))).Gap(8);

    void GoToPowerUpPage()
    {
        Destroy();
        Scene.Spawn<PowerUpPage>();
    }

    void ScaleDown()
    {
        Root.Enabled = false;
        Scale(1, 0, ShrinkSeconds).Then(() =>
        {
            Destroy();
            GameModel.instance?.Flow.ShowBattingScoreCard();
        });
    }

    Tween Scale(float from, float to, float seconds)
    {
        Owner.StopTweens();
        return Owner.TweenValue(from, to, seconds, scale => frame?.Main.Scale = scale).Unscaled();
    }
}
