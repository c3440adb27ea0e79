namespace KVX.Menus.Landing;

/// <summary>Blinks the hint to scroll down while the install has shown the landing page at most ten times before.</summary>
public sealed class LandingHint : Component
{
    const string CountKey = "tbc";
    const int LastBlinkingCount = 10, Blinks = 4;
    const float PhaseSeconds = 0.4f;

    public bool IsLit { get; private set; } = true;

    public void Show()
    {
        Steady();
        CONTROLLER.blinkCount = Prefs.GetInt(CountKey, CONTROLLER.blinkCount);
        if (CONTROLLER.blinkCount > LastBlinkingCount) return;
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
        for (int dark = 1; dark <= Blinks; dark++)
        {
            yield return Wait.Seconds(PhaseSeconds);
            // The last dark phase is lit again at once, so the hint goes dark three times and then stays lit.
            if (dark == Blinks) yield break;
            IsLit = false;
            yield return Wait.Seconds(PhaseSeconds);
            IsLit = true;
        }
    }
}
