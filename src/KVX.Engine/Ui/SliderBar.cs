/*
 * Turns a pointer position along the track into a Value from 0 to 1, and paints the track, its
 * filled part and the knob from that value. Pressing and dragging both go through MoveTo, which
 * raises Changed only if the clamped value differs; setting Value directly raises nothing.
 */
namespace KVX.Engine.Ui;

/// <summary>A knob dragged along a track, for a value between 0 and 1.</summary>
public sealed class SliderBar() : Control(Flow.Stack, [])
{
    const float Knob = 11, TrackHeight = 8;

    /// <summary>Raised when the player moves the knob.</summary>
    public event Action<float>? Changed;

    /// <summary>
    /// A track of zero width can make PointerDrag divide zero by zero, and Math.Clamp would let
    /// that NaN through.
    /// </summary>
    public float Value { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }
    public Colour TrackColour { get; set; }

    internal override bool KeepsDrag => true;
    /// <summary>
    /// Leaves a knob's radius free at both ends.
    /// </summary>
    Rect Track => Rect.Around(Content.Centre, new Vector2(Content.Width - 2 * Knob, TrackHeight));

    internal override void PointerDown(Vector2 point) => PointerDrag(point);

    internal override void PointerDrag(Vector2 point) => MoveTo((point.X - Track.Left) / Track.Width);

    internal void MoveTo(float value)
    {
        float before = Value;
        Value = value;
        if (Value != before) Changed?.Invoke(Value);
    }

    protected override void PaintContent(IPainter painter)
    {
        var filled = Track with { Width = Track.Width * Value };
        var knob = new Vector2(filled.Right, Track.Centre.Y);
        painter.Fill(Track, TrackColour, Corners.Round);
        painter.Fill(filled, CurrentInk, Corners.Round);
        if (IsHovered || IsPressed || HasFocus) painter.Disc(knob, Knob + 5, CurrentInk with { A = 0.3f });
        painter.Disc(knob, Knob, FocusColour);
    }
}
