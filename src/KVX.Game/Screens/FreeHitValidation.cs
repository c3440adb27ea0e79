namespace KVX.Screens;

/// <summary>Tells the fielding captain that he may not move his field for a free hit.</summary>
public sealed class FreeHitValidation() : KeyedPage(KeyRank.FreeHitValidation)
{
    public void showMe() => Show();

    public override bool WantsBackKey => IsShown;

    public override void BackKeySelected() => hideMe();

    public void hideMe() => Hide();

    protected override Widget Build() => Popup(
        PopupParts.Emblem("lock", Palette.Gold),
        Title("Free hit"),
        Body($"The field {InGold("cannot be changed")} while the batsman who faced the no-ball is on strike."),
        PrimaryButton("OK", hideMe));
}
