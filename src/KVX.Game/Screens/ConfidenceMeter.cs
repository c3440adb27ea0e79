using KVX.Ground;

namespace KVX.Screens;

/// <summary>A small bar that hovers beside the striker's head and shows how settled he is.</summary>
sealed class ConfidenceMeter : Box
{
    const float MeterWidth = 96, FullConfidence = 10;

    readonly ProgressBar bar = Bar().Height(8);
    GroundController? ground;

    public ConfidenceMeter() : base(Flow.Column)
    {
        Add(bar);
        this.Width(MeterWidth).Pad(6).Background(Palette.Night.WithAlpha(0.8f), Palette.ControlRadius)
            .At(Anchor.Centre).Bind(_ => PositionConfidenceLevel());
    }

    public bool IsWanted { get; set; }

    /// <summary>The ground whose striker it follows, through the camera on him.</summary>
    public void Follow(GroundController played) => ground = played;

    void PositionConfidenceLevel()
    {
        var head = IsWanted ? ground?.StrikersHeadOnScreen() : null;
        Visible = head is not null;
        if (head is null) return;

        Offset = head.Value + new Vector2(Sides.Parse(CONTROLLER.StrikerHand).Mirror() * MeterWidth * 0.8f, 0);
        // A striker outside the team still has his meter; it keeps the value it last showed.
        if (CONTROLLER.BattingTeam.PlayerList.ElementAtOrDefault(CONTROLLER.StrikerIndex) is { } striker)
            bar.Value = striker.ConfidenceVal / FullConfidence;
    }
}
