/*
 * Covers the screen with the logo, a turning arc and a message while something else works. Open
 * removes an earlier page before it spawns the next, UpdateText then changes the message in place,
 * and the page stays until HideMe is called, as it has no time-out of its own.
 */
using KVX.Art.Logos;

namespace KVX.Menus.Popups;

/// <summary>The full-screen wait page. There is at most one, and whoever opens it closes it.</summary>
public sealed class LoadingPage() : KeyedPage(KeyRank.WaitOverlay)
{
    const float SpinnerDegreesPerSecond = 200, SpinnerSweep = 100;

    readonly Label message = Heading().Wrapped();

    public static LoadingPage? instance => Scene.Current.Find<LoadingPage>();

    public static LoadingPage Open(string? text = null)
    {
        instance?.HideMe();
        var page = Scene.Spawn<LoadingPage>();
        page.UpdateText(text);
        return page;
    }

    public void UpdateText(string? text) => message.Text = text ?? "";

    public void HideMe() => Destroy();

    protected override void OnCreate() => Show();

    protected override Widget Build() => new Sheet(
            PageLayer.Wait,
            Spotlit(Picture(Logo.Game, 520, 260), Drawing(PaintSpinner).Sized(52), message.MaxWidth(720)).Gap(24))
        .Solid().Tint(Palette.White).Background(Palette.LoadingFill);

    static void PaintSpinner(IPainter painter, Rect area)
    {
        float radius = area.Width / 2, width = radius / 5;
        painter.Ring(area.Centre, radius, width, Palette.Gold with { A = 0.18f });
        // The angle comes from real time, so the arc keeps turning while the game is frozen. At
        // 200 degrees a second a turn takes 1.8 seconds: at 2 seconds, 400 % 360 puts the start at
        // 40 degrees.
        painter.Arc(area.Centre, radius, width, Time.RealNow * SpinnerDegreesPerSecond % 360, SpinnerSweep, Palette.Gold);
    }
}
