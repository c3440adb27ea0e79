using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Rulings;

namespace KVX.Screens;

/// <summary>
/// Turns the bowler's clicks, or the computer's draws, into the speed, swing and turn of a delivery, and hands them to
/// whoever listens to <see cref="Bowled"/>. <see cref="action"/> is the one record of which meter is running.
/// </summary>
/// <param name="commands">What the player asks for in each tick: a click on the ground locks the meter.</param>
public sealed class BowlingControls(IPlayerCommands commands) : Page
{
    public const int speedBarHeight = 180, NoBallHeight = 160, HeightPerSpeed = 20;
    public const int NoSwing = DeliveryInput.NoSwing, SwingSettings = 5;

    const float SpeedSweepSeconds = 0.6f, AngleSweepSeconds = 0.5f;

    float sweepTime, angle, overstep;
    int speed;

    /// <summary>Which meter is running.</summary>
    public enum Stage { Locked, Speed, Angle }

    /// <summary>The speed is fixed, and with it the bowler's side of the stumps.</summary>
    public event Action? SpeedLocked;

    /// <summary>The delivery is chosen, and the bowler runs in with it.</summary>
    public event Action<DeliveryInput>? Bowled;

    public static bool IsFastBowler => CONTROLLER.BowlerType == 0;

    /// <summary>The far end of a spinner's needle, in degrees anticlockwise from upright.</summary>
    public static int endAngle => (CONTROLLER.BowlerType == 1) == (CONTROLLER.BowlerHand != "left") ? -45 : 50;

    public Stage action { get; private set; }

    /// <summary>From 0 to <see cref="speedBarHeight"/>.</summary>
    public float SpeedReading { get; private set; }

    /// <summary>A spinner's turn or a fast bowler's swing, in degrees anticlockwise from upright.</summary>
    public float NeedleAngle { get; private set; }

    public int swingValue { get; private set; } = NoSwing;

    public bool ShowsHelp { get; private set; }

    /// <summary>The hint to choose a swing, until the bowler has pressed the swing button.</summary>
    public bool ShowsSwingHelp { get; private set; }

    /// <summary>A click anywhere on the ground locks the meter.</summary>
    public bool TakesClicks { get; private set; }

    static bool UserBowls => CONTROLLER.UserBowls;

    public static int SpeedAt(float reading) => (int)(reading / HeightPerSpeed) + 1;

    public static float SwingAngle(int swing) => swing switch { 0 => 50, 1 => 25, 3 => -22.5f, 4 => -45, _ => 0 };

    public void Hide(bool hide) => SetShown(!hide);

    public void ShowBlocker() => TakesClicks = UserBowls;

    public void HideBlocker() => TakesClicks = false;

    public void ActivateBowlingControls()
    {
        ShowsHelp = UserBowls && !CONTROLLER.ReplayShowing && CONTROLLER.BattingTeam.currentMatchBalls <= 2;
        // A spinner has no swing button, so a hint to choose a swing would point the player at nothing.
        ShowsSwingHelp = ShowsHelp && IsFastBowler;

        (action, SpeedReading, sweepTime, angle, overstep) = (Stage.Speed, 0, 0, 0, 0);
        SetSwingParameter(NoSwing);
        if (UserBowls) return;
        if (Dice.Chance(0.5f)) SetSwingParameter(Dice.Inclusive(0, SwingSettings - 1));
        CalculateBowlingSpeed();
    }

    /// <summary>The swing button: the bowler has found it, so its hint goes.</summary>
    public void ChangeSwing()
    {
        if (!UserBowls) return;
        ChangeSwingParameter();
        ShowsSwingHelp = false;
    }

    public void ChangeSwingParameter()
    {
        if (IsFastBowler && action == Stage.Speed) SetSwingParameter((swingValue + 1) % SwingSettings);
    }

    /// <summary>Puts the speed somewhere below the no-ball zone.</summary>
    public void bowlValidBall() => SpeedReading = Dice.Exclusive(0, NoBallHeight);

    /// <summary>Stops whichever meter is running: a click on the ground or the continue key.</summary>
    public void Lock()
    {
        if (action == Stage.Speed) LockSpeed();
        else if (action == Stage.Angle) LockAngle();
    }

    public void LockSpeed()
    {
        if (action != Stage.Speed) return;
        SpeedLocked?.Invoke();
        ShowsHelp = ShowsSwingHelp = false;
        if (UserBowls && PowerUpController.AnyActive) bowlValidBall();
        speed = SpeedAt(SpeedReading);

        if (IsFastBowler)
        {
            Bowl();
            return;
        }
        (action, NeedleAngle, sweepTime) = (Stage.Angle, 0, 0);
        if (UserBowls) return;
        NeedleAngle = Dice.Exclusive(0, endAngle);
        LockAngle();
    }

    public void LockAngle()
    {
        if (action != Stage.Angle) return;
        angle = MathF.Abs(NeedleAngle) / 4;
        Bowl();
    }

    protected override Widget Build() => BowlingLayout.For(this);

    protected override void Update()
    {
        if (action == Stage.Locked || !CONTROLLER.GameIsOnFocus) return;
        sweepTime += Time.Delta;
        if (action == Stage.Speed) SpeedReading = speedBarHeight * Sweep(SpeedSweepSeconds);
        else NeedleAngle = endAngle * Sweep(AngleSweepSeconds);

        if (TakesClicks && IsShown && Time.Scale > 0 && commands.Now.Pointer.Tap) Lock();
    }

    /// <summary>Out to 1 and back to 0, for ever, at an even pace.</summary>
    float Sweep(float secondsOut) => 1 - MathF.Abs(sweepTime / secondsOut % 2 - 1);

    void SetSwingParameter(int setting) => (swingValue, NeedleAngle) = (setting, SwingAngle(setting));

    void CalculateBowlingSpeed()
    {
        bowlValidBall();
        if (Dice.Chance(0.02f))
        {
            SpeedReading = Dice.Exclusive(NoBallHeight, speedBarHeight);
            overstep = DeliveryInput.DrawOverstep();
        }
        LockSpeed();
    }

    // The top of the user's meter is a no-ball; the computer has drawn his.
    void Bowl()
    {
        action = Stage.Locked;
        HideBlocker();
        if (UserBowls && speed >= NoBalls.OverstepSpeed) overstep = DeliveryInput.DrawOverstep();
        Bowled?.Invoke(new(speed, swingValue, angle, overstep));
    }
}
