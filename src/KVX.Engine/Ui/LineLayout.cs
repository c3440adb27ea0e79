/*
 * Measure must run before Arrange, because both divide the room through Share, which reads the
 * children's desired sizes. Share adds up the spacing and the fixed lengths, squeezes the
 * remaining unweighted children into what is left, and reports the spare room. Length then turns
 * those shares into the length of one child. Main is the vector index of the direction of flow, so
 * the same code serves rows and columns.
 */
namespace KVX.Engine.Ui;

/// <summary>
/// Lays out a row or a column. Children with a weight share what the others leave; when there is too little room,
/// those without a fixed length give way in proportion.
/// </summary>
readonly struct LineLayout(Box box, List<Widget> children)
{
    int Main => box.Flow == Flow.Row ? 0 : 1;

    public Vector2 Measure(Vector2 room)
    {
        // Growing children wait, because their length depends on what these leave over.
        foreach (var child in children)
            if (child.Visible && !Grows(child)) child.Measure(room);

        var shares = Share(room[Main]);
        float across = 0, perWeight = 0;
        foreach (var child in children)
        {
            if (!child.Visible) continue;
            // A wrapped text that has to give way in a row gets taller, so it is measured again.
            if (Grows(child) || Main == 0 && shares.Squeeze < 1) child.Measure(Vector(Length(child, shares), room[1 - Main]));
            // Finds the spare room at which each growing child would get its wish. Weights 1 and 2
            // with wishes of 50 and 60 need 50 per weight, so 150 in all, capped below by the real
            // spare room.
            if (Grows(child)) perWeight = Math.Max(perWeight, child.Desired[Main] / child.Weight);
            across = Math.Max(across, child.Desired[1 - Main]);
        }
        return Vector(shares.Used + Math.Min(perWeight * shares.Weights, shares.Spare), across);
    }

    public void Arrange(Rect area)
    {
        var shares = Share(area.Size[Main]);
        // What remains after the growing children, because there are none or MaxSize stops them,
        // is used to align the whole line.
        float unused = shares.Spare;
        foreach (var child in children)
            if (child.Visible && Grows(child)) unused -= Length(child, shares);

        float at = unused * box.Along.Share();
        foreach (var child in children)
        {
            if (!child.Visible) continue;
            float length = Length(child, shares);
            if (Main == 0) child.Place(new Rect(area.Left + at, area.Top, length, area.Height), null, box.Across);
            else child.Place(new Rect(area.Left, area.Top - at, area.Width, length), box.Across, null);
            at += length + box.Spacing;
        }
    }

    readonly record struct Shares(float Used, float Spare, float Weights, float Squeeze);

    Shares Share(float room)
    {
        float rigid = 0, yielding = 0, weights = 0, gap = 0;
        foreach (var child in children)
        {
            if (!child.Visible) continue;
            // The gap is still zero at the first visible child, so spacing falls only between
            // children. It counts as rigid and is never squeezed.
            rigid += gap;
            gap = box.Spacing;
            if (Grows(child)) weights += child.Weight;
            else if (IsRigid(child)) rigid += child.Desired[Main];
            else yielding += child.Desired[Main];
        }
        // With a room of 300, 100 rigid and 400 yielding, the factor is 0.5. If the rigid part
        // alone exceeds the room, the factor is 0 and the line overflows.
        float squeeze = yielding > 0 ? Math.Clamp((room - rigid) / yielding, 0, 1) : 1;
        float used = rigid + yielding * squeeze;
        return new Shares(used, Math.Max(0, room - used), weights, squeeze);
    }

    /// <summary>
    /// Weights cannot be zero in the division, as a growing child has added its own weight to it.
    /// </summary>
    float Length(Widget child, Shares shares) => Grows(child)
        ? Math.Min(shares.Spare * child.Weight / shares.Weights, child.MaxSize[Main])
        : child.Desired[Main] * (IsRigid(child) ? 1 : shares.Squeeze);

    /// <summary>
    /// A fixed length along the line overrides a weight.
    /// </summary>
    bool Grows(Widget child) => child.Weight > 0 && !IsRigid(child);

    bool IsRigid(Widget child) => (Main == 0 ? child.FixedWidth : child.FixedHeight) != null;

    Vector2 Vector(float along, float across) => Main == 0 ? new(along, across) : new(across, along);
}
