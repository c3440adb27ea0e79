using KVX.Menus.Hub;
using KVX.Menus.Landing;
using KVX.Store;

namespace KVX.Gangs.Pages;

/// <summary>A page of the gang panel: a list that lies over the landing page, with a loader and a line for messages.</summary>
public abstract class GangTab(KeyRank rank, string emptyIcon, string loaderText) : PassingPage(rank)
{
    readonly ItemList list = ListOf("", emptyIcon);

    public bool IsLoading { get; protected set; } = true;

    /// <summary>Shown in place of an empty list, or under the loader.</summary>
    public string ErrorText
    {
        get => list.EmptyLabel.Text;
        protected set => list.EmptyLabel.Text = value;
    }

    protected static bool IsOnline => NetworkManager.Instance.CheckInternetUsingNative();

    public int RowCount => list.Items.Children.Count;

    protected bool HasRows => !IsLoading && RowCount > 0;

    public override void BackKeySelected()
    {
        AdIntegrate.instance?.showTheBannerAd();
        HideMe();
        LandingPage.instance?.showUI();
    }

    public void ShowOffline() => ShowRows([], "Please check your internet connection!");

    public void EndWait() => IsLoading = false;

    /// <summary>Empties the list, and its message with it, until the page is built again.</summary>
    protected void ClearRows() => ShowRows([], "");

    protected void ShowRows(IEnumerable<Widget> rows, string ifNone)
    {
        list.SetItems(rows);
        ErrorText = RowCount > 0 ? "" : ifNone;
        EndWait();
    }

    protected Box ListPanel(Widget? headings = null) => Panel(
            headings?.ShownWhen(() => HasRows),
            list.With(_ => list.Items.Gap(4)).ShownWhen(() => !IsLoading),
            Centred(Spinner(), Body(loaderText).Tint(Palette.Muted), Body(() => ErrorText).ShownWhen(() => ErrorText != ""))
                .Grow().ShownWhen(() => IsLoading))
        .Gap(8).Pad(16, 12).Grow();

    protected static Label ColumnHeading(string title, float width) => Overline(title).Width(width).TextCentre();
}
