namespace KVX.Engine.Ui;

/// <summary>Where something sits along one axis. The start is the left or the top.</summary>
public enum Align { Start, Centre, End, Stretch }

/// <summary>The corner, edge or centre of its parent that a freely placed widget holds on to.</summary>
public enum Anchor { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

/// <summary>How a box places its children: side by side, one below the other, or on top of each other.</summary>
public enum Flow { Row, Column, Stack }

static class Alignment
{
    /// <summary>How much of the spare room goes before the thing aligned.</summary>
    public static float Share(this Align align) => align switch { Align.Centre => 0.5f, Align.End => 1, _ => 0 };
}
