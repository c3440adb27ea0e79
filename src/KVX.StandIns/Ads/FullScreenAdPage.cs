/*
 * Shows a sponsor's poster over the held game until it is closed or, for a video, until its time
 * is up. Update counts the time, Progress turns it into the bar and a slow zoom, and End removes
 * the page and reports the outcome. A null videoSeconds makes it an interstitial, which has no
 * countdown.
 */
namespace KVX.StandIns.Ads;

/// <summary>A video or an interstitial on screen. The game stands still behind it and sees no keys.</summary>
public sealed class FullScreenAdPage : Page
{
    const float VideoZoom = 0.04f;

    readonly Creative creative;
    readonly float? videoSeconds;
    readonly Action<bool> ended;
    float played;

    /// <param name="ended">Gets whether a video was watched to its end.</param>
    internal FullScreenAdPage(Creative creative, float? videoSeconds, Action<bool> ended) =>
        (this.creative, this.videoSeconds, this.ended) = (creative, videoSeconds, ended);

    public bool IsVideo => videoSeconds is not null;

    /// <summary>
    /// Stays 0 for an interstitial and for a video of 0 seconds, which avoids dividing by zero.
    /// </summary>
    float Progress => videoSeconds > 0 ? Math.Min(1, played / videoSeconds.Value) : 0;

    protected override void OnCreate()
    {
        World.Current.HeldBy = this;
        Show();
    }

    protected override Widget Build() => new Sheet(
        PageLayer.System,
        Drawing(PaintPoster).Stretch(),
        Creative.TagLabel(16).At(Anchor.TopLeft, 24, -28),
        Row(
            IsVideo ? Chip("gift", () => $"Reward in {MathF.Ceiling(videoSeconds!.Value - played)} s") : null,
            SecondaryButton("Close", () => End(watched: false), Icons.Close).WithKey("Esc")).At(Anchor.TopRight, -24, -16),
        IsVideo ? Bar(() => Progress).Width(Canvas.Width - 48).At(Anchor.Bottom, 0, 20) : null)
        .Solid().Tint(Palette.White);

    protected override void Update()
    {
        // While another page is in front, the time stands still and Escape is left alone.
        if (!IsInFront) return;
        played += Time.RealDelta;
        // For an interstitial the comparison with null below is false, so only the player can end
        // it.
        if (Input.Pressed(Key.Escape)) End(watched: false);
        else if (played >= videoSeconds) End(watched: true);
    }

    void PaintPoster(IPainter painter, Rect area)
    {
        painter.PushClip(area);
        // Grows from the area's full size to 1.04 times it; the clip cuts off what sticks out.
        painter.Picture(creative.Poster, Rect.Around(area.Centre, area.Size * (1 + VideoZoom * Progress)), Colour.White);
        painter.Pop();
    }

    void End(bool watched)
    {
        Input.KeyboardTaken = true;
        Destroy();
        ended(watched);
    }
}
