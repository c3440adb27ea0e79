namespace KVX.Engine.Rendering;

/// <summary>A streak along the way that its object has just come, thinning and fading towards its tail.</summary>
public sealed class Trail : Effect
{
    const int MostMarks = 48;

    readonly Queue<(Vector3 Position, float Time)> marks = new(MostMarks + 1);
    float now, lastMarked = float.NegativeInfinity;

    /// <summary>How far back it reaches, in game time.</summary>
    public float Seconds { get; set; } = 0.3f;

    public float Width { get; set; } = 0.1f;
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Forgets the way so far. Call it when the object is put somewhere else.</summary>
    public void Clear() => marks.Clear();

    public override void Build(EffectShape shape)
    {
        Span<RibbonPoint> ribbon = stackalloc RibbonPoint[marks.Count + 1];
        float time = now - (1 - shape.Progress) * Time.Delta;
        int count = 0;
        foreach (var mark in marks)
        {
            if (mark.Time >= time) break;
            float freshness = Math.Max(1 - (time - mark.Time) / Seconds, 0);
            ribbon[count++] = new RibbonPoint(mark.Position, Width * freshness, Colour.WithAlpha(Colour.A * freshness));
        }
        ribbon[count++] = new RibbonPoint(shape.Placement.Translation, Width, Colour);
        shape.Ribbon(ribbon[..count]);
    }

    protected internal override void LateUpdate()
    {
        now += Time.Delta;
        while (marks.TryPeek(out var oldest) && now - oldest.Time > Seconds) marks.Dequeue();
        if (now - lastMarked < Seconds / MostMarks) return;
        marks.Enqueue((Owner.Position, lastMarked = now));
    }
}
