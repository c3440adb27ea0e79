namespace KVX.Menus.Popups;

/// <summary>A spinner and a message over everything else. In challenge play it gives up in the end.</summary>
public abstract class TimedWaitPage(string timedOutText) : KeyedPage(KeyRank.WaitOverlay)
{
    const float PatienceSeconds = 60;

    protected Label Message { get; } = Heading().Wrapped();

    protected override void OnCreate() => Show();

    protected override void OnStart()
    {
        if (CONTROLLER.IsChallenge) After(PatienceSeconds, GiveUp);
    }

    protected override Widget Build() => Blocker(Spinner(), Message).Background(Palette.Scrim with { A = 0.9f });

    void GiveUp()
    {
        (CONTROLLER.isTimedOut, CONTROLLER.isTimedOutDuringLogin) = (true, false);
        ErrorMsg.Open(timedOutText);
        if (!IsDestroyed) Destroy();
    }
}
