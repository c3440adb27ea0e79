namespace KVX.Menus.Hub;

/// <summary>A page of the menus. While it is open it takes Escape and S at its rank.</summary>
public abstract class MenuPage(KeyRank rank) : KeyedPage(rank)
{
    public virtual void ShowMe()
    {
        EnableKeys(true);
        Show();
    }

    public virtual void HideMe()
    {
        EnableKeys(false);
        Hide();
    }

    /// <summary>The standard frame: a back button that does what Escape does, the title, and the points and caps.</summary>
    protected ScreenFrame Frame(string title, params IEnumerable<Widget?> content) =>
        Screen(title, BackKeySelected, content).Corner(Wallet.Points(), Wallet.Caps());
}
