namespace KVX.StandIns.Ads;

/// <summary>A banner or a native ad. It takes no input, and steps aside rather than cover a text or a control.</summary>
public sealed class OverlayAdPage : Page
{
    const float HeaderMargin = 7, Margin = 14;

    /// <summary>Over live play the top centre is the wicket-keeper's, so the banner stands this far to the right.</summary>
    const float BesideTheKeeper = 250;

    readonly Widget content;
    readonly Vector2 size;
    bool isOverPlay;

    internal OverlayAdPage(Widget content, AdSize size, AdPosition position) =>
        (this.content, this.size, Position) = (content, new Vector2(size.Width, size.Height), position);

    public AdPosition Position { get; internal set; }

    /// <summary>Whether the player can see it, as of the last layout.</summary>
    public bool IsInView => IsShown && content.Visible;

    public Rect Area
    {
        get
        {
            var side = Position switch
            {
                AdPosition.Top => new Vector2(0, 1),
                AdPosition.Bottom => new(0, -1),
                AdPosition.TopLeft => new(-1, 1),
                AdPosition.TopRight => new(1, 1),
                AdPosition.BottomLeft => new(-1, -1),
                AdPosition.BottomRight => new(1, -1),
                _ => default,
            };
            float margin = Position == AdPosition.Top ? HeaderMargin : Margin;
            var shift = new Vector2(Position == AdPosition.Top && isOverPlay ? BesideTheKeeper : 0, 0);
            return Rect.Around(side * ((Canvas.Size - size) / 2 - new Vector2(margin)) + shift, size);
        }
    }

    protected override Widget Build() => new Sheet(PageLayer.Banner, content.Sized(size.X, size.Y)).Bind(_ => Place());

    void Place()
    {
        isOverPlay = IsShowing(PageLayer.Hud) && !IsShowing(PageLayer.Screen);
        content.At(Area.Centre.X, Area.Centre.Y).Visible = !IsInTheWay();
    }

    static bool IsShowing(PageLayer layer) => PageStack.Current.Shown.Any(page => page.Layer == layer);

    // The pages below have been laid out by now, since that goes from the bottom up.
    bool IsInTheWay()
    {
        var below = PageStack.Current.Shown.TakeWhile(page => page != this);
        return below.Any(page => page.Root.VisibleWidgets().Any(WouldCover));
    }

    bool WouldCover(Widget widget) => widget switch
    {
        Label { Text: not "" } label => Overlaps(label.InkBounds.Intersect(label.VisibleBounds)),
        // A control as wide as half the screen is a backdrop to click on, and stays usable.
        Glyph or Control { Bounds.Width: < Canvas.Width / 2 } => Overlaps(widget.VisibleBounds),
        _ => false,
    };

    bool Overlaps(Rect bounds) => !bounds.Intersect(Area).IsEmpty;
}
