/*
 * A row with the coin total and the way to the store. It does not listen for balance changes, so
 * its owner must pass each new total to SetCoins.
 */
namespace KVX.Services.Rewards.Views;

/// <summary>The player's coins, and the button that opens the store in which they are spent.</summary>
sealed class RewardsCoinRedeemView
{
    readonly RewardsManager manager;
    readonly Label coinBalance = Figure("0").FontSize(24);
    readonly Button redeemButton;

    public RewardsCoinRedeemView(RewardsManager manager)
    {
        this.manager = manager;
        redeemButton = SmallButton("Redeem", OpenStore, "storefront").Height(30);
        View = Row(RewardsWindowLook.Coin(24), coinBalance, Spacer(), redeemButton).Gap(6).Height(30)
            .ShownWhen(() => CONTROLLER.isReedemCoinDisplay);
    }

    public Widget View { get; }

    /// <summary>
    /// A negative balance hides the button, while 0 leaves it showing.
    /// </summary>
    public void SetCoins(int balance) => (coinBalance.Text, redeemButton.Visible) = ($"{balance}", balance >= 0);

    void OpenStore()
    {
        // Checked first, so without a connection neither the store opens nor the click is
        // reported.
        if (!NetworkManager.Instance.CheckInternetUsingNative())
        {
            PopupPage.Open(PopupPage.NoConnection);
            return;
        }

        manager.OpenStore();
        CloudAnalyticsManager.Report(CloudEvent.RewardsClickedRedeemPoints, ("current_points", manager.GetDefaultCoinBalance()));
    }
}
