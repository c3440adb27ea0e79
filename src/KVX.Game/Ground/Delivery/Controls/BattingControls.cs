using KVX.Match;

namespace KVX.Ground.Delivery.Controls;

/// <summary>The batsman's buttons: power before the shot, then run, then go back.</summary>
public sealed class BattingControls : Page
{
    const float SecondsBetweenRuns = 1, ButtonSize = 88;

    readonly Button PowerBtn, RunBtn, CancelBtn;
    readonly Widget bolt = Captioned("lightning-bolt", "Loft");
    bool powerIsOn;
    float nextRunTime;

    public BattingControls()
    {
        PowerBtn = RoundButton(bolt, () => powerIsOn = !powerIsOn, ButtonSize, "A").Named("Power").Hidden();
        RunBtn = RoundButton(Captioned("run-fast", "Run"), RunClicked, ButtonSize, "D").Named("Run").Hidden();
        CancelBtn = RoundButton(Captioned("hand-back-left", "Back"), CancelClicked, ButtonSize, "C").Named("Go back").Hidden();
    }

    public static BattingControls? instance => Scene.Current.Find<BattingControls>();

    /// <summary>The player asks the batsmen to run, or to go back.</summary>
    public event Action? RunAsked, RunCancelled;

    bool PowerIsLit => powerIsOn || Input.Held(Key.A);

    public bool GetPowerIconStatus() => powerIsOn;

    public void Hide(bool hide)
    {
        if (!hide) PowerBtn.Enabled = true;
        SetShown(!hide);
    }

    /// <summary>Opens or closes the shot input. Either way the power button goes back to off.</summary>
    public void EnableShot(bool enable)
    {
        (PowerBtn.Visible, PowerBtn.Enabled, powerIsOn) = (enable, true, false);
        if (enable) RunBtn.Visible = CancelBtn.Visible = false;
    }

    /// <summary>The Astro Bat always hits with power.</summary>
    public void LockPowerOn() => (powerIsOn, PowerBtn.Enabled) = (true, false);

    public void EnableRun(bool enable)
    {
        RunBtn.Visible = enable;
        if (!enable) return;
        PowerBtn.Visible = false;
        RunCompleted();
    }

    public void EnableCancelRun(bool enable) => CancelBtn.Visible = enable;

    public void hideCancelBtn() => CancelBtn.Visible = false;

    public void RunCompleted() => (RunBtn.Enabled, nextRunTime) = (true, 0);

    protected override Widget Build()
    {
        var (off, lit) = (PowerBtn.Surface, PowerBtn.Surface with { Fill = Palette.GoldFill });
        PowerBtn.Bind(button => button.Surface = PowerIsLit ? lit : off);
        bolt.Bind(icon => icon.Ink = PowerIsLit ? Palette.Night : Palette.Gold);

        // Going back has its own place, or the second of two quick clicks on the run button would call the run off.
        return Overlay(Place(PowerBtn, 60), Place(RunBtn, 60), Place(CancelBtn, 164));
    }

    static Widget Place(Button button, float left) => button.At(Anchor.BottomLeft, left, 110).Enters(Entrance.Pop);

    void RunClicked()
    {
        if (Time.Now < nextRunTime) return;
        (RunBtn.Enabled, nextRunTime) = (false, Time.Now + SecondsBetweenRuns);
        RunAsked?.Invoke();
    }

    void CancelClicked()
    {
        hideCancelBtn();
        RunCancelled?.Invoke();
    }
}
