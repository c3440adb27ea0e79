namespace KVX.Menus.Landing;

/// <summary>Blinks the hint to scroll down, for the first ten showings of the landing page on an install.</summary>
public sealed class LandingHint : Component
{
    const string CountKey = "tbc";
    const int BlinkingShowings = 10, Blinks = 4;
    const float PhaseSeconds = 0.4f;

    public bool IsLit { get; private set; } = true;

    public void Show()
    {
        Steady();
        CONTROLLER.blinkCount = Prefs.GetInt(CountKey, CONTROLLER.blinkCount);
        if (CONTROLLER.blinkCount > BlinkingShowings) return;
        Prefs.SetInt(CountKey, ++CONTROLLER.blinkCount);
        StartRoutine(Blink());
    }

    public void Steady()
    {
        StopRoutines();
        IsLit = true;
    }

    IEnumerable<Wait> Blink()
    {
        for (int phase = 0; phase < 2 * Blinks; phase++)
        {
            yield return Wait.Seconds(PhaseSeconds);
            IsLit = !IsLit;
        }
    }
}
