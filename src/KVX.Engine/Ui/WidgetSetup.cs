namespace KVX.Engine.Ui;

/// <summary>Chained calls that size, place, colour and bind a widget inside a layout.</summary>
public static class WidgetSetup
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Changes anything about it, once.</summary>
        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }

        /// <summary>Keeps it current. A binding runs only when its page is drawn, clicked or read: put no rules in it.</summary>
        public T Bind(Action<T> update) => widget.With(w => w.AddBinding(() => update(w)));
        public T ShownWhen(Func<bool> condition) => widget.Bind(w => w.Visible = condition());
        public T EnabledWhen(Func<bool> condition) => widget.Bind(w => w.Enabled = condition());

        public T Named(string name) => widget.With(w => w.Name = name);
        public T Hidden() => widget.With(w => w.Visible = false);
        public T Disabled() => widget.With(w => w.Enabled = false);
        public T Solid(bool solid = true) => widget.With(w => w.IsSolid = solid);

        public T Width(float width) => widget.With(w => w.FixedWidth = width);
        public T Height(float height) => widget.With(w => w.FixedHeight = height);
        public T Sized(float width, float height) => widget.Width(width).Height(height);
        public T Sized(float side) => widget.Sized(side, side);
        public T MinWidth(float width) => widget.With(w => w.MinSize = w.MinSize with { X = width });
        public T MinHeight(float height) => widget.With(w => w.MinSize = w.MinSize with { Y = height });
        public T MaxWidth(float width) => widget.With(w => w.MaxSize = w.MaxSize with { X = width });
        public T MaxHeight(float height) => widget.With(w => w.MaxSize = w.MaxSize with { Y = height });

        /// <summary>Takes a share of the room left over in its row or column.</summary>
        public T Grow(float weight = 1) => widget.With(w => w.Weight = weight);

        /// <summary>Fills its place in both directions, even if it would rather keep its size.</summary>
        public T Stretch() => widget.Aligned(Align.Stretch, Align.Stretch);
        public T Aligned(Align? x = null, Align? y = null) => widget.With(w => (w.AlignX, w.AlignY) = (x, y));

        /// <summary>Holds on to a point of its stack, moved right by x and up by y.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) =>
            widget.Aligned((Align)((int)anchor % 3), (Align)((int)anchor / 3)).With(w => w.Offset = new Vector2(x, y));

        /// <summary>Puts its centre at a point measured from the centre of its stack.</summary>
        public T At(float x, float y) => widget.At(Anchor.Centre, x, y);

        public T Pad(float all) => widget.Pad(all, all);
        public T Pad(float x, float y) => widget.Pad(x, y, x, y);
        public T Pad(float left, float top, float right, float bottom) =>
            widget.With(w => w.Padding = new Insets(left, top, right, bottom));

        public T Background(Surface surface) => widget.With(w => w.Surface = surface);
        public T Background(Brush fill, Corners corners) =>
            widget.With(w => w.Surface = w.Surface with { Fill = fill, Corners = corners });
        public T Background(Brush fill) => widget.Background(fill, widget.Surface.Corners);
        public T Rounded(Corners corners) => widget.Background(widget.Surface.Fill, corners);
        public T Border(Colour colour, float width = 2) =>
            widget.With(w => w.Surface = w.Surface with { Border = colour, BorderWidth = width });
        public T Shadow(float spread = 16) => widget.With(w => w.Surface = w.Surface with { Shadow = spread });

        /// <summary>Colours the texts and icons in it.</summary>
        public T Tint(Colour ink) => widget.With(w => w.Ink = ink);
        public T TextLeft() => widget.With(w => w.TextAlign = Align.Start);
        public T TextCentre() => widget.With(w => w.TextAlign = Align.Centre);
        public T TextRight() => widget.With(w => w.TextAlign = Align.End);

        public T Enters(Entrance entrance, float delay = 0) =>
            widget.With(w => (w.Entrance, w.EntranceDelay) = (entrance, delay));
    }

    extension<T>(T box) where T : Box
    {
        public T Gap(float gap) => box.With(b => b.Spacing = gap);

        /// <summary>Aligns the children across the flow: up and down in a row, left and right in a column.</summary>
        public T AlignItems(Align align) => box.With(b => b.Across = align);

        /// <summary>Aligns the children along the flow when they do not fill it.</summary>
        public T Justify(Align align) => box.With(b => b.Along = align);
    }

    extension<T>(T label) where T : Label
    {
        public T FontSize(float size) => label.With(l => l.Style = l.Style with { Size = size });
        public T Capitals(bool capitals = true) => label.With(l => l.Style = l.Style with { Capitals = capitals });
        public T Wrapped(bool wraps = true) => label.With(l => l.Wraps = wraps);

        /// <summary>Shows colour marks as they are written, for text that other players supply.</summary>
        public T Verbatim() => label.With(l => l.IsVerbatim = true);

        /// <summary>Gives it a shadow, for text that stands directly on the scene.</summary>
        public T Shadowed() => label.With(l => l.HasShadow = true);
    }
}
