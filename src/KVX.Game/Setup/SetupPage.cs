using KVX.Menus.Hub;

namespace KVX.Setup;

/// <summary>A page on the way to a match. It is laid out afresh whenever it opens, and ignores S under the entry page.</summary>
public abstract class SetupPage(KeyRank rank) : MenuPage(rank)
{
    // The entry page answers for the match it was opened for; a team or overs picker over the page leaves S to it.
    public override bool WantsContinueKey => ContinueKeyEnable && ChooseEntry.instance is not { IsShown: true };

    public override void ShowMe()
    {
        Rebuild();
        base.ShowMe();
    }

    public override void HideMe()
    {
        DropDown.instance?.DisableDropDown();
        base.HideMe();
    }

    protected void GoTo(MenuPage? next)
    {
        HideMe();
        next?.ShowMe();
    }

    /// <summary>The frame of a page that has no way back.</summary>
    protected static ScreenFrame OneWayFrame(string title, params IEnumerable<Widget?> content) =>
        Screen(title, back: null, content).Corner(Wallet.Points(), Wallet.Caps());

    /// <summary>The foot of a page: anything on the left, and the gold button that does what S does.</summary>
    protected Box Footer(string caption, params IEnumerable<Widget?> left) =>
        ButtonRow([.. left, Spacer(), PrimaryButton(caption, KeySSelected).WithKey("S")]);
}
