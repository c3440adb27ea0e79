using KVX.Menus.Popups;

namespace KVX.StandIns.Purchases;

/// <summary>Stands in for a store's payment sheet, with a button for each way that a purchase can end.</summary>
sealed class PaymentDialog(string product, string price) : Page
{
    public required Action Paid { get; init; }

    public required Action Deferred { get; init; }

    public required Action<PurchaseFailure> Failed { get; init; }

    public override PageLayer Layer => PageLayer.Alert;

    protected override void OnCreate() => Show();

    protected override void HandleInput()
    {
        if (!IsInFront || !Input.Pressed(Key.Escape)) return;
        Input.Consume(Key.Escape);
        Fail(PurchaseFailure.UserCancelled);
    }

    // The purchase waits behind it, so the wait page's words must not show round its edges.
    protected override Widget Build() => Popup(
            PopupParts.Emblem("storefront", Palette.Good),
            Title("Practice store"),
            Card(Text(product).TextLeft().Grow(), Heading(price).Tint(Palette.Gold)),
            Body("No money is taken. Choose how this purchase ends."),
            ButtonRow(
                SecondaryButton("Cancel", () => Fail(PurchaseFailure.UserCancelled)).WithKey("Esc"),
                SecondaryButton("Fail", () => Fail(PurchaseFailure.PaymentDeclined)),
                SecondaryButton("Defer", () => End(Deferred)),
                PrimaryButton("Succeed", () => End(Paid))))
        .PanelSize(640)
        .Covering();

    void Fail(PurchaseFailure reason) => End(() => Failed(reason));

    void End(Action answer)
    {
        Destroy();
        answer();
    }
}
