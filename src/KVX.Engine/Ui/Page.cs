namespace KVX.Engine.Ui;

/// <summary>What lies above what. Within a layer, the page shown last is on top.</summary>
public enum PageLayer { Backdrop, Hud, Screen, Banner, Popup, Wait, Alert, System, Toast }

/// <summary>The root of a layout: a stack as large as the canvas, which says what layer its page belongs on.</summary>
public class Sheet(PageLayer layer, params IEnumerable<Widget?> content) : Box(Flow.Stack, content)
{
    public PageLayer Layer { get; } = layer;
}

/// <summary>A screen, popup or overlay. While hidden, as it starts, it draws nothing and takes no input, but runs on.</summary>
public abstract class Page : Component
{
    Widget? root;
    bool shown;

    /// <summary>The layout, which is built when first needed.</summary>
    public Widget Root => root ??= Adopt(Build());

    public bool IsShown => shown && IsActive;

    /// <summary>Whether it is shown and no modal page lies above it.</summary>
    public bool IsInFront => Host.IsReachable(this);

    /// <summary>Whether it keeps all input from the pages below it and the pointer from the game.</summary>
    public bool IsModal => Root is { IsSolid: true, Visible: true };

    public virtual PageLayer Layer => (Root as Sheet)?.Layer ?? PageLayer.Hud;

    internal PageStack Host { get; } = World.Current.Pages;
    internal double ShownAt { get; private set; }

    /// <summary>Puts it on top of its layer and plays its entrance, unless it is shown already.</summary>
    public void Show()
    {
        if (shown || IsDestroyed) return;
        shown = true;
        ShownAt = Host.Now;
        Host.Raise(this);
    }

    public void Hide()
    {
        shown = false;
        Host.Remove(this);
    }

    public void SetShown(bool show)
    {
        if (show) Show();
        else Hide();
    }

    /// <summary>Makes the layout. It runs at the first <see cref="Show"/>, so keep widgets in initialised fields.</summary>
    protected abstract Widget Build();

    /// <summary>Throws the layout away, so that it is made afresh from the current data.</summary>
    protected void Rebuild()
    {
        root?.Page = null;
        root = null;
    }

    Widget Adopt(Widget layout)
    {
        layout.Page = this;
        return layout;
    }
}
