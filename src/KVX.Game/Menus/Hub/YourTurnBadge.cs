namespace KVX.Menus.Hub;

/// <summary>The red count of the challenges that wait for the player.</summary>
static class YourTurnBadge
{
    static int Waiting => CONTROLLER is { ChallengeMyUid: not "", ChallengeLoginData.InitialLogin: true }
        ? CONTROLLER.ChallengeYourTurnList.Length
        : 0;

    public static Label Make() => Badge("", Palette.Wicket, 32).Showing(() => $"{Waiting}").ShownWhen(() => Waiting > 0);
}
