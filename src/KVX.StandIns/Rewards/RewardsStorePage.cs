/*
 * Opens as a popup with a spinner where the balances will go, then asks the rewards SDK for them
 * in OnStart and swaps the spinner for one row per coin, or for an apology if the answer is null.
 */
using KVX.Menus.Popups;
using KVX.StandIns.Machine;

namespace KVX.StandIns.Rewards;

/// <summary>Stands in for the rewards platform's store, and shows what the platform holds for the player.</summary>
sealed class RewardsStorePage(IRewardsSdk sdk, Action closed) : OutsidePage(closed)
{
    /// <summary>
    /// Build places this same box, so OnStart can fill it later without a rebuild.
    /// </summary>
    readonly Box balances = Column(Spinner());

    protected override async void OnStart()
    {
        if (await sdk.GetBalances() is { } coins) balances.SetChildren(coins.Select(BalanceRow));
        else balances.SetChildren(Body("The store cannot be reached just now.").Tint(Palette.Wicket));
    }

    protected override Widget Build() => Popup(
        PopupParts.Emblem("storefront", Palette.Gold),
        Title("Rewards store"),
        balances,
        Body("This is a practice store. It keeps your coins, but has nothing to sell."),
        PrimaryButton("Close", Close).WithKey("Esc"));

    static Box BalanceRow(CoinBalance coin) =>
        Card(Text(coin.name).Verbatim().TextLeft().Grow(), Figure($"{coin.amount}").Tint(Palette.Gold));
}
