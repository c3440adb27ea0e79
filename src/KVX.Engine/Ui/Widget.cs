namespace KVX.Engine.Ui;

/// <summary>One element of a page. It is set up with the chained calls of <see cref="WidgetSetup"/>.</summary>
public class Widget
{
    const float PunchSeconds = 0.4f, DisabledOpacity = 0.42f;

    Action? bindings;
    bool visible = true;
    double shownAt = double.NegativeInfinity, punchedAt = double.NegativeInfinity, shakenAt = double.NegativeInfinity;
    Vector2 shakeAmount;
    float shakeSeconds;

    public string? Name { get; set; }
    public Box? Parent { get; internal set; }

    /// <summary>A hidden widget takes no room and no input.</summary>
    public bool Visible
    {
        get => visible;
        set
        {
            if (value && !visible) shownAt = Now;
            visible = value;
        }
    }

    /// <summary>A disabled widget is dimmed, and nothing in it reacts.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Whether it keeps the pointer from what lies beneath, the game included.</summary>
    public bool IsSolid { get; set; }

    public float? FixedWidth { get; set; }
    public float? FixedHeight { get; set; }
    public Vector2 MinSize { get; set; }
    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>Its share of the room left over in a row or a column.</summary>
    public float Weight { get; set; }

    /// <summary>Whether it is centred at its own size where its neighbours are stretched.</summary>
    public bool KeepsSize { get; set; }
    public Align? AlignX { get; set; }
    public Align? AlignY { get; set; }
    public Insets Padding { get; set; }
    public Surface Surface { get; set; }

    /// <summary>The colour of texts and icons in it that have none of their own.</summary>
    public Colour? Ink { get; set; }

    /// <summary>The alignment of texts in it that have none of their own.</summary>
    public Align? TextAlign { get; set; }

    /// <summary>Moves it from where the layout put it, without disturbing its neighbours.</summary>
    public Vector2 Offset { get; set; }
    public float Scale { get; set; } = 1;

    /// <summary>Degrees clockwise. Like <see cref="Scale"/> it changes the picture, but not where clicks land.</summary>
    public float Rotation { get; set; }
    public float Opacity { get; set; } = 1;
    public Entrance Entrance { get; set; }
    public float EntranceDelay { get; set; }

    /// <summary>Where the last layout put it on the canvas.</summary>
    public Rect Bounds { get; private set; }

    public bool IsShowing => Visible && (Parent?.IsShowing ?? Page?.IsShown ?? false);
    public bool IsUsable => Enabled && (Parent?.IsUsable ?? true);

    internal Page? Page { get; set; }
    internal Vector2 Desired { get; private set; }
    public Page? OwningPage => Parent is null ? Page : Parent.OwningPage;
    internal PageStack? Host => OwningPage?.Host;

    /// <summary>The part of it that the canvas and any lists around it let through.</summary>
    public Rect VisibleBounds
    {
        get
        {
            var area = Bounds.Intersect(PageStack.Area);
            for (var box = Parent; box != null; box = box.Parent)
                if (box.Clips) area = area.Intersect(box.Bounds);
            return area;
        }
    }

    protected double Now => Host?.Now ?? double.NegativeInfinity;
    protected Rect Content => Bounds.Inside(Padding);
    protected virtual Surface CurrentSurface => Surface;
    protected virtual Colour CurrentInk => Ink ?? Parent?.CurrentInk ?? Colour.White;
    protected Align CurrentTextAlign => TextAlign ?? Parent?.CurrentTextAlign ?? Align.Start;
    double ShownAt => Math.Max(shownAt, Parent?.ShownAt ?? Page?.ShownAt ?? double.NegativeInfinity);

    /// <summary>Swells for a moment, to draw the eye to a change.</summary>
    public void Punch() => punchedAt = Now;

    /// <summary>Shakes in place by up to the amount, dying away over the seconds; a widget already shaking keeps its
    /// shake.</summary>
    public void Shake(Vector2 amount, float seconds)
    {
        if (IsShaking) return;
        (shakenAt, shakeAmount, shakeSeconds) = (Now, amount, seconds);
    }

    public bool IsShaking => Age(shakenAt) < shakeSeconds;

    public void ReplayEntrance() => shownAt = Now;

    /// <summary>Scrolls the lists around it until it can be seen.</summary>
    public void ScrollIntoView()
    {
        for (var box = Parent; box != null; box = box.Parent) (box as ScrollList)?.Reveal(this);
    }

    /// <summary>This widget and everything visible in it, in painting order.</summary>
    public virtual IEnumerable<Widget> VisibleWidgets() => Visible ? [this] : [];

    internal void AddBinding(Action update) => bindings += update;

    internal virtual void Refresh() => bindings?.Invoke();

    internal Vector2 Measure(Vector2 room)
    {
        room = Vector2.Min(new Vector2(FixedWidth ?? room.X, FixedHeight ?? room.Y), MaxSize);
        var size = MeasureContent(Vector2.Max(default, room - Padding.Size)) + Padding.Size;
        size = Vector2.Min(Vector2.Max(size, MinSize), MaxSize);
        return Desired = new Vector2(FixedWidth ?? size.X, FixedHeight ?? size.Y);
    }

    /// <summary>Sits in a slot as it asks, or else as its parent suggests; with neither it fills the slot.</summary>
    internal void Place(Rect slot, Align? suggestedX, Align? suggestedY)
    {
        var (left, width) = Span(slot.Width, Desired.X, FixedWidth, MaxSize.X, AlignX ?? Accept(suggestedX));
        var (top, height) = Span(slot.Height, Desired.Y, FixedHeight, MaxSize.Y, AlignY ?? Accept(suggestedY));
        Arrange(new Rect(slot.Left + left, slot.Top - top, width, height));
    }

    internal void Arrange(Rect area)
    {
        Bounds = area.Moved(Offset);
        ArrangeContent(Content);
    }

    internal virtual Widget? HitTest(Vector2 point) => Visible && IsSolid && Bounds.Contains(point) ? this : null;

    internal void Paint(IPainter painter)
    {
        var (shift, scale, opacity) = Entrance == Entrance.None ? (default, 1, 1) : Entrance.At(Age(ShownAt) - EntranceDelay);
        opacity *= Enabled ? Opacity : Opacity * DisabledOpacity;
        if (opacity <= 0) return;
        scale *= Scale * PunchScale() * FeedbackScale();
        var transform = Matrix3x2.CreateScale(scale, Bounds.Centre) * Matrix3x2.CreateTranslation(shift + ShakeShift());
        if (Rotation != 0) transform *= Matrix3x2.CreateRotation(float.DegreesToRadians(-Rotation), Bounds.Centre);
        painter.Push(transform, opacity);
        CurrentSurface.Paint(painter, Bounds);
        PaintContent(painter);
        painter.Pop();
    }

    protected virtual Vector2 MeasureContent(Vector2 room) => default;
    protected virtual void ArrangeContent(Rect area) { }
    protected virtual void PaintContent(IPainter painter) { }
    protected virtual float FeedbackScale() => 1;

    float Age(double since) => (float)(Now - since);

    float PunchScale()
    {
        float progress = Age(punchedAt) / PunchSeconds;
        return progress < 1 ? 1 + 0.35f * MathF.Sin(progress * MathF.Tau) * (1 - progress) * (1 - progress) : 1;
    }

    // Two unrelated frequencies, so that the widget wanders over its whole box rather than along a line.
    Vector2 ShakeShift()
    {
        if (!IsShaking) return default;
        float age = Age(shakenAt), fade = 1 - age / shakeSeconds;
        return shakeAmount * fade * new Vector2(MathF.Sin(age * 71), MathF.Sin(age * 53 + 1));
    }

    Align Accept(Align? suggested) => suggested == Align.Stretch && KeepsSize ? Align.Centre : suggested ?? Align.Stretch;

    static (float Start, float Length) Span(float room, float desired, float? fixedLength, float most, Align align)
    {
        float length = fixedLength ?? Math.Min(room, align == Align.Stretch ? most : desired);
        return ((room - length) * (align == Align.Stretch ? 0.5f : align.Share()), length);
    }
}
