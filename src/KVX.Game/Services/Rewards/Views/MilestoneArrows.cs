namespace KVX.Services.Rewards.Views;

/// <summary>The arrows that lead from one milestone's tile to the next, and light up once it is reached.</summary>
sealed class MilestoneArrows : Widget
{
    public const int ArrowGroupSize = 5;

    public int Lit { get; set; }

    protected override void PaintContent(IPainter painter)
    {
        float step = Bounds.Width / ArrowGroupSize;
        for (int i = 0; i < ArrowGroupSize; i++)
        {
            var centre = new Vector2(Bounds.Left + (i + 0.5f) * step, Bounds.Centre.Y);
            painter.Icon("chevron-right", centre, 12 + step, i < Lit ? Palette.Gold : Palette.Muted with { A = 0.5f });
        }
    }
}
