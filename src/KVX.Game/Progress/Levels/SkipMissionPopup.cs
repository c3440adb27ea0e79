/*
 * Chooses between a refusal and an offer by comparing the player's points with the slot's skip
 * cost. It spends nothing itself: Yes runs the skip callback, which closes the popup and takes the
 * payment.
 */
namespace KVX.Progress.Levels;

/// <summary>Offers to skip a mission for points, or says that there are too few.</summary>
sealed class SkipMissionPopup(MissionSlot slot, Action skip) : Page
{
    protected override void OnCreate() => Show();

    /// <summary>
    /// Points equal to the cost are enough: at a cost of 100, 99 is refused and 100 gets the offer.
    /// </summary>
    protected override Widget Build() => CONTROLLER.PowerUpPoints < slot.SkipCost
        ? Popup(
            PopupParts.Emblem(Icons.Points, Palette.Wicket),
            Body($"You need {InGold(TextFormat.NumberSystem(slot.SkipCost))} points to skip this mission."),
            PrimaryButton("OK", Destroy))
        : Popup(
            PopupParts.Emblem("skip-next", Palette.Gold),
            Body($"Are you sure you want to skip '{slot.Description}' for {InGold(slot.SkipCost)} points. "
                + $"You will receive {InGold(slot.Reward)} XP."),
            ButtonRow(SecondaryButton("No", Destroy), PrimaryButton("Yes", skip))).Closable(Destroy);
}
