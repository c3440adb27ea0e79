using System.Globalization;

namespace KVX.Community.Sharing;

/// <summary>Counts down the wait that the server sets between two acceptances of offered points.</summary>
public sealed class OfferCountdown : Component
{
    public static int SecondsLeft
    {
        get => int.TryParse(CONTROLLER.timetillnextoffer, CultureInfo.InvariantCulture, out int seconds) ? seconds : 0;
        private set => CONTROLLER.timetillnextoffer = value.ToString(CultureInfo.InvariantCulture);
    }

    public static bool isRunning => SecondsLeft > 0;

    /// <summary>A long wait is shown in large units, so it can go down in large steps.</summary>
    public static int StepFor(int seconds) => seconds switch { <= 60 => 1, <= 3600 => 10, <= 21600 => 60, _ => 600 };

    public void Restart(int seconds)
    {
        StopRoutines();
        SecondsLeft = Math.Max(0, seconds);
        StartRoutine(UpdateTime());
    }

    protected override void OnStart() => Restart(SecondsLeft);

    static IEnumerable<Wait> UpdateTime()
    {
        while (isRunning)
        {
            int step = StepFor(SecondsLeft);
            yield return Wait.Seconds(step);
            SecondsLeft = Math.Max(0, SecondsLeft - step);
        }
    }
}
