namespace KVX.Ground.Delivery.Controls;

/// <summary>Counts 3, 2, 1 in real seconds before a paused delivery goes on.</summary>
public sealed class ResumeCountdown(Action finished) : Page
{
    readonly Label number = Figure("3").FontSize(96).TextCentre();

    public override PageLayer Layer => PageLayer.Wait;

    protected override void OnStart() => StartRoutine(CountDown());

    // Below the pitch, since the player is counted in to look at the batsman and the spot.
    protected override Widget Build() => Overlay(
        Stack(number.At(0, 0)).Sized(148).Background(Palette.Night.WithAlpha(0.85f), Corners.Round)
            .Border(Palette.Gold, 5).Shadow().At(0, -130).Enters(Entrance.Pop)).Solid();

    IEnumerable<Wait> CountDown()
    {
        Show();
        for (int left = 3; left > 0; left--)
        {
            number.Text = $"{left}";
            number.Punch();
            yield return Wait.RealSeconds(1);

            // A window without the focus restores the time scale that it found, which would freeze the match again.
            if (!CONTROLLER.GameIsOnFocus) yield return Wait.Until(() => CONTROLLER.GameIsOnFocus);
        }
        finished();
    }
}
