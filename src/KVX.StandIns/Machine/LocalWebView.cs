/*
 * Opens a panel in place of a web page, with the title and colours taken from the caller's
 * options. The base class OutsidePage shows it, holds the keyboard while it is in front, and on
 * closing destroys it before calling closed.
 */
namespace KVX.StandIns.Machine;

/// <summary>Shows a page's title and address in a panel, and loads nothing.</summary>
public sealed class LocalWebView : IWebView
{
    public void Open(Uri address, WebViewOptions options, Action closed) =>
        Scene.Spawn(new WebViewPage(address, options, closed));

    sealed class WebViewPage(Uri address, WebViewOptions options, Action closed) : OutsidePage(closed)
    {
        /// <summary>
        /// The header rounds its top corners and the body its bottom ones, and with no gap between
        /// them they look like one panel.
        /// </summary>
        protected override Widget Build() => Popup(
                Column(
                    Row(Icon("web", 28), Heading(options.Title).Verbatim().TextLeft().Grow()).Pad(16, 10)
                        .Background(options.NavigationBar, new Corners(Palette.ControlRadius, Palette.ControlRadius, 0, 0)),
                    Column(
                            Icon("storefront-outline", 72).Tint(options.NavigationBar),
                            Body("A web view would show this page now:"),
                            Note(address.AbsoluteUri).Verbatim().Tint(Palette.Raised))
                        .AlignItems(Align.Centre).Pad(20, 32).Tint(Palette.Night)
                        .Background(options.Background, new Corners(0, 0, Palette.ControlRadius, Palette.ControlRadius))).Gap(0),
                PrimaryButton("Close", Close).WithKey("Esc"))
            .PanelSize(760);
    }
}
