using KVX.Ground.Fielding.Running;

namespace KVX.Screens;

/// <summary>The batsman's buttons: power before the shot, then run, then go back.</summary>
public sealed class BattingControls : Page
{
    const float SecondsBetweenRuns = 1, ButtonSize = 88, SecondsToSayWhy = 2.5f;

    readonly Button PowerBtn, RunBtn, CancelBtn;
    readonly Label whyNot = Text("").FontSize(18).Pad(8, 4).Tint(Palette.White)
        .Background(Palette.Night.WithAlpha(0.9f), Corners.Round).Border(Palette.Gold, 1.5f);
    float whyNotUntil;
    readonly Widget bolt = Captioned("lightning-bolt", "Loft");
    bool powerIsOn;
    float nextRunTime;

    readonly IPlayerCommands commands;

    /// <param name="commands">What the player asks for in each tick: the power key lights the power button.</param>
    public BattingControls(IPlayerCommands commands)
    {
        this.commands = commands;
        PowerBtn = RoundButton(bolt, () => powerIsOn = !powerIsOn, ButtonSize, "A").Named("Power").Hidden();
        RunBtn = RoundButton(Captioned("run-fast", "Run"), RunClicked, ButtonSize, "D").Named("Run").Hidden();
        CancelBtn = RoundButton(Captioned("hand-back-left", "Back"), CancelClicked, ButtonSize, "C").Named("Go back").Hidden();
    }

    /// <summary>The player asks the batsmen to run, or to go back.</summary>
    public event Action? RunAsked, RunCancelled;

    bool PowerIsLit => powerIsOn || commands.Now.Power.Held;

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

    /// <summary>The Astro Bat always hits with power, so the button shows it lit and cannot turn it off.</summary>
    public void LockPowerOn() => (powerIsOn, PowerBtn.Enabled) = (true, false);

    public void EnableRun(bool enable)
    {
        RunBtn.Visible = enable;
        if (!enable) return;
        PowerBtn.Visible = false;
        RunCompleted();
    }

    /// <summary>The run button is there to be pressed.</summary>
    public bool OffersRun => IsShown && RunBtn is { Visible: true, Enabled: true };

    /// <summary>The run button's key presses it.</summary>
    public void CallRun() => RunClicked();

    /// <summary>Says, beside the buttons, why a call for a run brought none.</summary>
    /// <remarks>A touch screen offers nothing to press then, but the run key can always be pressed, and without these
    /// words it would seem not to work.</remarks>
    public void SayWhyNoRun(NoRun reason)
    {
        if (WhyNot(reason) is not { } words) return;
        (whyNot.Text, whyNotUntil) = (words, Time.Now + SecondsToSayWhy);
    }

    /// <summary>What the note beside the buttons says, while it shows.</summary>
    public string? Saying => Time.Now < whyNotUntil ? whyNot.Text : null;

    public static string? WhyNot(NoRun reason) => reason switch
    {
        NoRun.OverTheRope => "Over the rope: no need to run",
        NoRun.OffTheEdge => "Off the edge to the keeper: no run",
        NoRun.FourRun => "Four is the most you can run",
        NoRun.BallIsIn => "No run: the ball was already coming in",
        NoRun.TurningBack => "Still turning back: call again once they stop",
        NoRun.StillRunning => "Still running: call again at the crease",
        _ => null,
    };

    public void EnableCancelRun(bool enable) => CancelBtn.Visible = enable;

    public void hideCancelBtn() => CancelBtn.Visible = false;

    public void RunCompleted() => (RunBtn.Enabled, nextRunTime) = (true, 0);

    protected override Widget Build()
    {
        var (off, lit) = (PowerBtn.Surface, PowerBtn.Surface with { Fill = Palette.GoldFill });
        PowerBtn.Bind(button => button.Surface = PowerIsLit ? lit : off);
        bolt.Bind(icon => icon.Ink = PowerIsLit ? Palette.Night : Palette.Gold);

        // Going back has its own place, or the second of two quick clicks on the run button would call the run off.
        whyNot.ShownWhen(() => Time.Now < whyNotUntil);
        // Once the ball is hit the view looks across the pitch, with the batsmen, the umpires and the ring low down, so the
        // running buttons and their words keep to the right under the field map, over the outfield near the rope.
        return Overlay(Place(PowerBtn, Anchor.BottomLeft, 60, PowerAbove), Place(RunBtn, Anchor.BottomRight, -60, RunAbove),
            Place(CancelBtn, Anchor.BottomRight, -164, RunAbove), whyNot.At(Anchor.BottomRight, -60, RunAbove + 100));
    }

    const float PowerAbove = 110, RunAbove = 290;

    static Widget Place(Button button, Anchor anchor, float x, float above) => button.At(anchor, x, above).Enters(Entrance.Pop);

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
