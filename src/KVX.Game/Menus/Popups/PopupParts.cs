namespace KVX.Menus.Popups;

/// <summary>What the shared popups have in common.</summary>
public static class PopupParts
{
    /// <summary>Real seconds from a click to the popup being gone.</summary>
    public const float CloseSeconds = 0.3f;

    /// <summary>Real seconds that a popup's panel takes to grow from nothing.</summary>
    public const float GrowSeconds = 0.5f;

    /// <summary>An icon on a disc of its own colour, to head a popup.</summary>
    public static Widget Emblem(string icon, Colour colour) =>
        Stack(Icon(icon, 40).At(Anchor.Centre)).Sized(68).Tint(colour).Background(colour with { A = 0.16f }, Corners.Round);

    /// <summary>The changes of a new build, which are joined by bars, in a list that scrolls.</summary>
    public static Widget ChangeList(string description) =>
        Scroll(Body(string.Concat(description.Split('|').Select(change => $"* {change}\n\n"))).Verbatim().TextLeft())
            .Pad(20, 16).MaxHeight(200).Background(Palette.Night, Palette.ControlRadius);

    /// <summary>Leaves a popup as it stands for <see cref="CloseSeconds"/>, also while the game is frozen, and then calls <paramref name="gone"/>.</summary>
    public static void CloseAfterPause(this Page popup, Action gone)
    {
        Disarm(popup.Root);
        popup.After(Wait.RealSeconds(CloseSeconds), gone);
    }

    /// <summary>Grows a shown popup's panel from nothing on a spring, also while the game is frozen, and then calls <paramref name="grown"/>.</summary>
    public static void GrowIn(this Page popup, Action? grown = null)
    {
        var panel = ((PopupFrame)popup.Root).Main;
        panel.Scale = 0;
        var growth = popup.Owner.TweenValue(0, 1, GrowSeconds, scale => panel.Scale = scale, panel).Unscaled().Eased(Ease.Spring);
        if (grown is not null) growth.Then(grown);
    }

    /// <summary>Shrinks a popup's panel to nothing, also while the game is frozen, and then calls <paramref name="gone"/>.</summary>
    public static void ShrinkAway(this Page popup, Action gone)
    {
        var panel = ((PopupFrame)popup.Root).Main;
        Disarm(popup.Root);
        popup.Owner.TweenValue(panel.Scale, 0, CloseSeconds, scale => panel.Scale = scale, panel).Unscaled().Then(gone);
    }

    // A scaled panel still takes clicks where it was, so its buttons stop answering as soon as it starts to go.
    static void Disarm(Widget root)
    {
        foreach (var control in root.VisibleWidgets().OfType<Control>()) control.IsSolid = false;
    }
}
