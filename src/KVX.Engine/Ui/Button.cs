namespace KVX.Engine.Ui;

/// <summary>Anything that can be clicked. It acts when the pointer is released over it.</summary>
public class Button(Flow flow, params IEnumerable<Widget?> content) : Control(flow, content)
{
    const float PressShrink = 8, LargeHeight = 80;

    Glide hover, press;

    public event Action? Clicked;

    /// <summary>Raised as the pointer goes down, for controls where timing counts.</summary>
    public event Action? Pressed;

    /// <summary>A number for a handler that serves several buttons.</summary>
    public int Data { get; set; }

    /// <summary>Whether it goes without the shared click sound.</summary>
    public bool IsSilent { get; set; }

    /// <summary>The text of its first label.</summary>
    public string Text { get => FirstLabel(this)?.Text ?? ""; set => FirstLabel(this)?.Text = value; }

    /// <summary>Acts as if clicked, unless it is disabled.</summary>
    public void Click()
    {
        if (!IsUsable) return;
        if (!IsSilent) Host?.AnnounceClick();
        Act();
    }

    internal override void PointerDown(Vector2 point) => Pressed?.Invoke();

    internal override void PointerUp(bool inside)
    {
        if (inside) Click();
    }

    protected virtual void Act() => Clicked?.Invoke();

    protected override float FeedbackScale()
    {
        float sunk = press.Towards(IsPressed && IsHovered ? 1 : 0, Now);
        return sunk < 0.01f ? 1 : 1 - sunk * PressShrink / Math.Max(60, Math.Max(Bounds.Width, Bounds.Height));
    }

    protected override void PaintContent(IPainter painter)
    {
        var corners = CurrentSurface.Corners;
        float light = hover.Towards(IsHovered ? 1 : 0, Now);
        bool isLarge = Bounds.Height > LargeHeight;
        if (IsPressed && IsHovered) painter.Fill(Bounds, new Colour(0, 0, 0, 0.15f), corners);
        else if (light > 0.02f) painter.Fill(Bounds, new Colour(1, 1, 1, (isLarge ? 0.07f : 0.13f) * light), corners);
        if (isLarge && light > 0.02f) painter.Outline(Bounds, Colour.White.WithAlpha(0.7f * light), 2, corners);
        base.PaintContent(painter);
        if (HasFocus) painter.Outline(Bounds.Grown(3), FocusColour, 2, corners.Grown(3));
    }

    static Label? FirstLabel(Widget widget) =>
        widget as Label ?? (widget as Box)?.Children.Select(FirstLabel).FirstOrDefault(label => label != null);
}
