namespace KVX.Menus.Hub;

/// <summary>The red count of the challenges that wait for the player.</summary>
static class YourTurnBadge
{
    static int Waiting => CONTROLLER is { ChallengeMyUid: not "", ChallengeLoginData.InitialLogin: true }
        ? CONTROLLER.ChallengeYourTurnList.Length
        : 0;

    /// <summary>The menus' badge, which counts only while a user is logged in.</summary>
    public static Label Make() => Make(() => Waiting);

    /// <summary>The challenge home's badge, which counts whatever the list holds: it is emptied when the user logs out.</summary>
    public static Label OnChallengeHome() => Make(() => CONTROLLER.ChallengeYourTurnList.Length);

    static Label Make(Func<int> waiting) =>
        Badge("", Palette.Wicket, 32).Showing(() => $"{waiting()}").ShownWhen(() => waiting() > 0);
}
