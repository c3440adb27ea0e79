using KVX.Net;

namespace KVX.Menus.League;

/// <summary>Keeps a logged-in user's challenges fresh for as long as the menus are open.</summary>
sealed class UserDetailsPoll : Component
{
    const float PeriodSeconds = 300;

    /// <summary>Starts a poll. One that is running already goes on beside it, until both are stopped.</summary>
    public void Begin() => StartRoutine(getUserDetails());

    static IEnumerable<Wait> getUserDetails()
    {
        while (CONTROLLER.ChallengeMyUid != "")
        {
            yield return Wait.Seconds(PeriodSeconds);
            if (CONTROLLER.ChallengeMyUid != "") PHPChallengeIntegrator.instance?.UserDetails("auto");
        }
    }
}
