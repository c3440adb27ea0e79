/*
 * Builds a track of milestone tiles that ends in a bonus tile, then plays the progress made since
 * the last sync. Create runs on opening and again on each reward reset: it rebuilds the widgets,
 * then starts one routine for the reveal and one for the countdown. The lists tiles and arrows run
 * parallel, and the reveal indexes both with the position of a milestone. The reveal syncs only at
 * its end, so a window closed midway leaves that progress unsynced unless its owner syncs it. The
 * end of the claim that completes the day sets off the bonus animation.
 */
using KVX.Core.Events;

namespace KVX.Services.Rewards.Views;

/// <summary>The day's milestones, bonus and countdown. It reveals, one by one, those reached since it was last seen.</summary>
sealed class RewardsMilestoneWindow(RewardsManager manager, RewardsWindowType type) : Component
{
    const float ArrowSeconds = 0.25f;

    readonly RewardsWindowLook look = RewardsWindowLook.Of(type);
    readonly RewardsCoinRedeemView redeem = new(manager);
    readonly Label timerText = Text().FontSize(16);
    readonly List<RewardsMilestoneView> tiles = [];
    readonly List<MilestoneArrows> arrows = [];
    RewardsBonusMilestoneView? bonus;
    /// <summary>
    /// Set only while a reveal is under way. Null means that nothing is half shown, so
    /// HasShownProgress is then true.
    /// </summary>
    float? animStartTs;

    public Box View { get; } = Stack();

    /// <summary>False while a reveal has played too briefly to count as seen.</summary>
    public bool HasShownProgress => animStartTs is not { } start || Time.RealNow - start > manager.Config!.MinAnimPlayTime;

    RewardsMilestoneController Milestones => manager.Milestones;

    protected override void OnCreate()
    {
        Milestones.OnRewardResetEvent.StartListening(Create);
        manager.OnCoinBalanceRefreshEvent.StartListening(ShowBalance);
        KVXEvents.MilestoneRewardClaimStart.StartListening(ClaimStarted);
        Create();
    }

    protected override void OnDestroy()
    {
        Milestones.OnRewardResetEvent.StopListening(Create);
        manager.OnCoinBalanceRefreshEvent.StopListening(ShowBalance);
        KVXEvents.MilestoneRewardClaimStart.StopListening(ClaimStarted);
        // Covers a claim that is still under way when the window closes.
        KVXEvents.MilestoneRewardClaimEnd.StopListening(ClaimEnded);
    }

    void Create()
    {
        if (IsDestroyed) return;
        // The old routines go first: a reset in mid-reveal would otherwise leave one working on
        // lists that Build clears, and a second countdown running beside the first.
        StopRoutines();
        Build();
        redeem.SetCoins(manager.GetDefaultCoinBalance());
        StartRoutine(Reveal());
        StartRoutine(TimerLoop());
    }

    void Build()
    {
        // The tiles and the bonus are spawned under Owner, so replacing the children of View would
        // not remove them.
        foreach (var tile in tiles) tile.Destroy();
        bonus?.Destroy();
        tiles.Clear();
        arrows.Clear();

        var track = Row().Gap(3).Grow().Stretch();
        foreach (var milestone in Milestones.MilestoneData.OverRewards)
        {
            // The first tile's arrows lead from nowhere, and are kept only so that both lists count alike.
            arrows.Add(new MilestoneArrows { Visible = tiles.Count > 0 }.Width(look.ArrowWidth * MilestoneArrows.ArrowGroupSize));
            tiles.Add(Scene.Spawn(new RewardsMilestoneView(milestone, look), parent: Owner));
            track.Add(arrows[^1], tiles[^1].View);
        }
        var finalReward = Milestones.MilestoneData.FinalReward;
        bonus = Scene.Spawn(new RewardsBonusMilestoneView(finalReward, Milestones.AllMilestonesClaimed, look), parent: Owner);
        track.Add(Icon("plus", 2 * look.ArrowWidth).Tint(Palette.Muted), bonus.View);
        View.SetChildren(Layout(track).Height(look.Height).Pad(look.Padding).Background(Palette.PanelSurface));
    }

    Box Layout(Widget track)
    {
        var title = Heading("Daily rewards").FontSize(type < RewardsWindowType.Big ? 18 : 24).Tint(Palette.Gold);
        var timer = Row(Icon("timer-sand", 16), timerText).Gap(2).Tint(Palette.Muted)
            .ShownWhen(() => !Milestones.AllMilestonesClaimed);
        return type == RewardsWindowType.Wide
            ? Row(Row(title, Spacer(), timer).Pad(8, 0).Width(320), track, redeem.View)
            : Column(Row(title, Spacer(), timer), track, redeem.View).Gap(look.Padding - 3);
    }

    IEnumerable<Wait> Reveal()
    {
        animStartTs = Time.RealNow;
        // Milestones up to shown take their state at once, those up to reached are animated, and
        // later ones are left as built. With shown at 5 and reached at 10, milestone 5 is set
        // directly and 10 is played.
        var (_, shown, reached, _) = Milestones.MilestoneSyncData;
        foreach (var (i, over) in Milestones.MilestoneData.MilestoneOvers().Index())
        {
            if (over <= shown)
            {
                arrows[i].Lit = MilestoneArrows.ArrowGroupSize;
                tiles[i].SetRewardState(StateOfReached(over));
            }
            else if (over <= reached)
            {
                // The first tile skips this, its arrows being hidden. For the others one more
                // arrow lights every 0.25 seconds, before the tile itself is animated.
                for (; i > 0 && arrows[i].Lit < MilestoneArrows.ArrowGroupSize; arrows[i].Lit++)
                    yield return Wait.Seconds(ArrowSeconds);
                yield return Wait.For(tiles[i].AnimateTo(StateOfReached(over)));
            }
        }
        animStartTs = null;
        Milestones.SyncMileStone();
    }

    RewardState StateOfReached(int over) => Milestones.IsRewardClaimedForOver(over) ? RewardState.Claimed : RewardState.Rewarded;

    IEnumerable<Wait> TimerLoop()
    {
        // Ends once the last milestone is claimed; a reset starts it anew through Create.
        while (!Milestones.AllMilestonesClaimed)
        {
            var left = Milestones.MilestoneData.RewardResetTime() - Calendar.GetUtcNow();
            timerText.Text = $"{left.Hours}h :{left.Minutes}m :{left.Seconds}s";
            yield return Wait.Seconds(1);
        }
    }

    void ShowBalance(CoinBalance balance) => redeem.SetCoins(balance.amount);

    // It hears the end only of a claim that began while it was open.
    void ClaimStarted(MilestoneClaim _) => KVXEvents.MilestoneRewardClaimEnd.StartListening(ClaimEnded);

    void ClaimEnded()
    {
        KVXEvents.MilestoneRewardClaimEnd.StopListening(ClaimEnded);
        if (!Milestones.AllMilestonesClaimed || bonus is not { IsClaimed: false }) return;
        // Read once, before the animation, as the base for each drained value: from 100, a drained
        // 30 shows 130.
        int before = manager.GetDefaultCoinBalance();
        bonus.AnimateToRewardedState(drained => redeem.SetCoins(before + drained));
    }
}
