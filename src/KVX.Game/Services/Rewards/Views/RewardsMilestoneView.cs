/*
 * Shows one milestone as locked, claimable or claimed by stacking three faces and making one
 * visible. SetRewardState switches at once, while AnimateTo blends two faces and then settles
 * through SetRewardState. A press on the claim button starts the animation and raises the claim
 * event, which RewardsMilestoneController answers with the payout. Tiles listen to the start and
 * end of claims, so that buttons already showing are disabled in between.
 */
using KVX.Core.Events;

namespace KVX.Services.Rewards.Views;

/// <summary>Whether a milestone lies ahead, waits to be claimed, or has been.</summary>
public enum RewardState { UnRewarded, Rewarded, Claimed }

/// <summary>One milestone's tile, which has a face for each state.</summary>
sealed class RewardsMilestoneView : Component
{
    const float StepSeconds = 0.1665f, LeavingScale = 1.1f, ArrivingScale = 2;

    readonly OverReward milestone;
    /// <summary>
    /// Indexed by RewardState, so the order of the faces must match the order of the enum.
    /// </summary>
    readonly Widget[] faces;
    readonly Widget glow = RewardsWindowLook.Glow();
    readonly Button claimButton;
    Routine? transition;
    bool isClaimable = true;

    public RewardsMilestoneView(OverReward milestone, RewardsWindowLook look)
    {
        this.milestone = milestone;
        float footHeight = 22 * look.Zoom;
        claimButton = Clickable(OnRewardClaim, Text("CLAIM").FontSize(15 * look.Zoom).Tint(Palette.Night))
            .Named($"Claim {milestone.Over}").Justify(Align.Centre).Rounded(6).Background(Palette.GoldFill).EnabledWhen(() => isClaimable);
        faces =
        [
            Face(Palette.RaisedFill, Icon("lock", 16 * look.Zoom).Tint(Palette.Muted).At(Anchor.Centre)),
            Face(Palette.BlueTile, claimButton),
            Face(Palette.GreenTile, Icon("check-circle", 20 * look.Zoom).At(Anchor.Centre)),
        ];
        View = Stack([.. faces, glow]).Grow().Stretch();
        SetRewardState(RewardState.UnRewarded);

        Widget Face(Brush colours, Widget foot) => look.Face(
            colours,
            milestone.Over == 1 ? "1 OVER" : $"{milestone.Over} OVERS",
            Row(RewardsWindowLook.Coin(16 * look.Zoom), Figure($"{milestone.Reward}").FontSize(22 * look.Zoom)).Gap(2),
            Stack(foot).Height(footHeight).MaxWidth(96).Aligned(Align.Stretch));
    }

    public Widget View { get; }

    public RewardState State { get; private set; }

    public void SetRewardState(RewardState state)
    {
        State = state;
        // Scale and opacity are reset as well, because a transition leaves the old face at zero
        // for both.
        foreach (var (index, face) in faces.Index()) (face.Visible, face.Scale, face.Opacity) = (index == (int)state, 1, 1);
        (claimButton.Visible, glow.Opacity) = (state == RewardState.Rewarded, 0);
    }

    public Routine AnimateTo(RewardState state)
    {
        // A running transition is dropped before the new one starts. State changes only when a
        // transition settles, so the new one sets out from the last settled face.
        transition?.Stop();
        Owner.StopTweens();
        return transition = StartRoutine(AnimateTransition(faces[(int)State], faces[(int)state], state));
    }

    IEnumerable<Wait> AnimateTransition(Widget from, Widget to, RewardState state)
    {
        // Hidden for the whole transition, so the button cannot be pressed again while its face
        // fades.
        claimButton.Visible = false;
        yield return Step(progress => (from.Scale, glow.Opacity) = (float.Lerp(1, LeavingScale, progress), progress));
        (to.Visible, to.Opacity) = (true, 0);
        // The second step swaps the faces: half-way, the old one is at scale 0.55 and the new one
        // at 1.5, both at half opacity.
        yield return Step(progress =>
        {
            (from.Scale, from.Opacity) = (LeavingScale * (1 - progress), 1 - progress);
            (to.Scale, to.Opacity) = (float.Lerp(ArrivingScale, 1, progress), progress);
            glow.Opacity = from.Opacity;
        });
        SetRewardState(state);
        // ClaimEnded skips a tile whose button is hidden, so a button disabled before its
        // transition is enabled again here.
        isClaimable = true;
    }

    protected override void OnCreate()
    {
        KVXEvents.MilestoneRewardClaimStart.StartListening(ClaimStarted);
        KVXEvents.MilestoneRewardClaimEnd.StartListening(ClaimEnded);
    }

    protected override void OnDestroy()
    {
        KVXEvents.MilestoneRewardClaimStart.StopListening(ClaimStarted);
        KVXEvents.MilestoneRewardClaimEnd.StopListening(ClaimEnded);
    }

    // Only a button already showing waits for the claim; one that the reveal brings out meanwhile may be pressed.
    void ClaimStarted(MilestoneClaim _)
    {
        if (claimButton.Visible) isClaimable = false;
    }

    void ClaimEnded()
    {
        if (claimButton.Visible) isClaimable = true;
    }

    Tween Step(Action<float> apply) => Owner.TweenValue(0, 1, StepSeconds, apply).Eased(Ease.Linear);

    void OnRewardClaim()
    {
        // The tile turns without waiting to hear whether the payout arrived.
        AnimateTo(RewardState.Claimed);
        KVXEvents.MilestoneRewardClaimStart.TriggerEvent(new MilestoneClaim(milestone.Over, milestone.Reward));
    }
}
