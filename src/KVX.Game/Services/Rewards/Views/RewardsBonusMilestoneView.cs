/*
 * Shows the bonus as an amount until it is claimed and as a word afterwards.
 * AnimateToRewardedState swells the tile while it counts the bonus out to its caller, then changes
 * the text.
 */
namespace KVX.Services.Rewards.Views;

/// <summary>The tile of the bonus for claiming every milestone.</summary>
sealed class RewardsBonusMilestoneView : Component
{
    const float CountSeconds = 1, SwollenScale = 1.1f;

    readonly int reward;
    readonly Label rewardText = Figure();
    readonly Widget glow = RewardsWindowLook.Glow();

    public RewardsBonusMilestoneView(int reward, bool isClaimed, RewardsWindowLook look)
    {
        (this.reward, IsClaimed) = (reward, isClaimed);
        // An amount of 0 selects the claimed wording and its smaller type.
        SetRewardText(isClaimed ? 0 : reward);
        View = Stack(look.Face(Palette.PurpleTile, "BONUS", Icon("gift", 20 * look.Zoom).Tint(Palette.Gold), rewardText), glow)
            .Grow().Stretch();
    }

    public Widget View { get; }

    public bool IsClaimed { get; private set; }

    /// <param name="drained">Hears how much of the bonus has been counted out so far.</param>
    public void AnimateToRewardedState(Action<int> drained)
    {
        // Set as the animation begins, so it is true while the amount is still showing.
        IsClaimed = true;
        Tween.Sequence([() => Swell(0, 1, Ease.OutQuad), () => Swell(1, 0, Ease.InQuad)]);
        // Reports running totals, not increments: for a bonus of 50, the caller hears 25 half-way
        // and 50 at the end.
        Owner.TweenValue(0, reward, CountSeconds, counted => drained((int)counted)).Eased(Ease.Linear)
            .Then(() => SetRewardText(0));
    }

    Tween Swell(float from, float to, Ease ease) => Owner
        .TweenValue(from, to, CountSeconds / 2, swell => (View.Scale, glow.Opacity) = (float.Lerp(1, SwollenScale, swell), swell))
        .Eased(ease);

    void SetRewardText(int amount) => rewardText.FontSize(amount > 0 ? 28 : 16).Text = amount > 0 ? $"{amount}" : "CLAIMED";
}
