/*
 * Lays out the shown pages, then walks their drawn widgets and describes each fault in words.
 * Within a page it looks for cut, escaping and overlapping labels and for escaping controls.
 * Across pages it compares the filled panels of toasts with the labels of screens and popups.
 * Positions come from that one layout, and contact of up to one unit is forgiven.
 */
namespace KVX.Engine.Ui;

/// <summary>Finds what a player would see as a broken layout: text that is cut, overlaps or leaves its panel.</summary>
public static class LayoutCheck
{
    const float Tolerance = 1;

    public static List<string> Faults(PageStack pages)
    {
        pages.Layout();
        var shown = pages.Shown.ToList();
        return
        [
            .. shown.SelectMany(page => Faults(page.Root).Select(fault => $"{page.GetType().Name}: {fault}")),
            .. shown.Where(page => page.Layer == PageLayer.Toast).SelectMany(notice => Covered(notice, shown)),
        ];
    }

    // A notice passes over whatever page is open, so it must find a place where it hides none of its rows.
    // Banners, adverts among them, may be covered for the moment that it lasts.
    static IEnumerable<string> Covered(Page notice, List<Page> shown)
    {
        var panels = notice.Root.VisibleWidgets().Where(widget => IsDrawn(widget) && !widget.Surface.Fill.IsClear).ToList();
        foreach (var page in shown.Where(page => page.Layer is PageLayer.Screen or PageLayer.Popup))
            foreach (var label in Labels(page.Root))
                if (panels.Any(panel => IsOver(panel.Bounds, label)))
                    yield return $"{notice.GetType().Name} covers \"{label.PlainText}\" of {page.GetType().Name}";
    }

    static bool IsOver(Rect panel, Label label)
    {
        // Only ink that can be seen counts, so a row scrolled out of its list is not reported as
        // covered.
        var shared = panel.Intersect(label.InkBounds).Intersect(label.VisibleBounds);
        return shared.Width > Tolerance && shared.Height > Tolerance;
    }

    static List<Label> Labels(Widget root) => [.. root.VisibleWidgets().Where(IsDrawn).OfType<Label>()
        .Where(label => !string.IsNullOrWhiteSpace(label.PlainText))];

    static IEnumerable<string> Faults(Widget root)
    {
        var widgets = root.VisibleWidgets().Where(IsDrawn).ToList();
        var labels = Labels(root);
        foreach (var label in labels)
        {
            // A cut label is reported once, without also being tested for leaving its panel.
            if (label.IsCut) yield return $"\"{label.PlainText}\" is cut";
            else if (Escapes(label, label.InkBounds)) yield return $"\"{label.PlainText}\" leaves its panel";
        }
        foreach (var control in widgets.OfType<Control>().Where(control => Escapes(control, control.Bounds)))
            yield return $"the control \"{control.Caption}\" leaves its panel";
        // Starting after the current label tests each pair once and keeps the later label as the
        // upper one.
        for (int i = 0; i < labels.Count; i++)
            foreach (var above in labels.Skip(i + 1).Where(above => Overlap(labels[i], above)))
                yield return $"\"{labels[i].PlainText}\" overlaps \"{above.PlainText}\"";
    }

    /// <summary>
    /// Going past the root ends the climb with true, so a single ancestor with zero opacity or
    /// scale hides all that it holds.
    /// </summary>
    static bool IsDrawn(Widget? widget) => widget is null || widget is { Opacity: > 0, Scale: > 0 } && IsDrawn(widget.Parent);

    /// <summary>
    /// Climbs from the widget while the area stays the same. The first ancestor with a visible
    /// surface decides; if there is none, the canvas does.
    /// </summary>
    static bool Escapes(Widget widget, Rect area)
    {
        for (; widget.Parent is { } box; widget = box)
        {
            // A clipping box ends the search without a fault, and so does a widget moved by its
            // Offset, unless its parent is the root.
            if (widget.Offset != default && box.Parent != null || box.Clips) return false;
            if (!box.Surface.IsClear) return !box.Bounds.Grown(Tolerance).Contains(area);
        }
        return !PageStack.Area.Grown(Tolerance).Contains(area);
    }

    /// <summary>
    /// The search for a cover climbs from the upper label and stops at the first ancestor that also
    /// holds the lower one, since that ancestor's fill lies behind both.
    /// </summary>
    static bool Overlap(Label below, Label above)
    {
        var shared = below.InkBounds.Intersect(below.VisibleBounds).Intersect(above.InkBounds).Intersect(above.VisibleBounds);
        if (shared.Width <= Tolerance || shared.Height <= Tolerance) return false;
        // A card laid over a text hides it on purpose.
        for (Widget? cover = above; cover != null && !cover.VisibleWidgets().Contains(below); cover = cover.Parent)
            if (!cover.Surface.Fill.IsClear && cover.IsSolid) return false;
        return true;
    }
}
