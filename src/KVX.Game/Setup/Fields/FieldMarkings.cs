using KVX.Art.Measurements;

namespace KVX.Setup.Fields;

/// <summary>Draws the inner circle and a ring round each fielder over the view from above.</summary>
sealed class FieldMarkings(ManualField field, Camera camera) : Widget
{
    const float RingRadius = 11;
    const int Dashes = 80;

    static readonly Colour Circle = Palette.White.WithAlpha(0.85f);

    protected override void PaintContent(IPainter painter)
    {
        PaintInnerCircle(painter);
        for (int i = 0; i < field.fieldMovement.Count; i++)
            PaintFielder(painter, field.fieldMovement[i], i == field.selectedFieldIndex);
    }

    // Stands for the circle that the ground's art would show from above: the ground's own dashes are barely a pixel
    // wide at this height, and saving asks for a number of fielders inside it.
    void PaintInnerCircle(IPainter painter)
    {
        for (int dash = 0; dash < Dashes; dash++)
        {
            var (from, to) = InnerCircle.Dash(dash, Dashes, fill: 0.5f);
            painter.Line(At(from), At(to), 2, Circle);
        }
    }

    void PaintFielder(IPainter painter, ManualFieldMovement fielder, bool isSelected)
    {
        var (at, colour) = (At(fielder.Position + Vector3.UnitY), isSelected ? Palette.Gold : Palette.White);
        if (fielder.fieldSpotPos is { } spot && isSelected)
        {
            painter.Line(at, At(spot), 2, colour.WithAlpha(0.6f));
            painter.Disc(At(spot), 5, colour);
        }
        painter.Ring(at, RingRadius + 1.5f, 6, Palette.Night.WithAlpha(0.55f));
        painter.Disc(at, RingRadius, colour.WithAlpha(isSelected ? 0.4f : 0.15f));
        painter.Ring(at, RingRadius, 3, colour);
    }

    Vector2 At(Vector3 point) => camera.WorldToCanvas(point) ?? Vector2.Zero;
}
