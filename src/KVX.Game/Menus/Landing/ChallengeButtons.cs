using KVX.Challenges;
using KVX.Challenges.Accounts;
using KVX.Challenges.Lists;
using KVX.Menus.Hub;

namespace KVX.Menus.Landing;

/// <summary>What the landing page's three challenge buttons do. Each leads to the login page first if need be.</summary>
public static class ChallengeButtons
{
    public static void YourTurn()
    {
        (CONTROLLER.PrefabCallingType, CONTROLLER.PlayModeSelected) = (1, PlayModes.Challenge);
        if (!LeaveFor("yourturn")) return;
        OpenList(ChallengeTab.YourTurn);
        ChallengeScreenScript.FetchLists();
    }

    public static void TheirTurn()
    {
        CONTROLLER.PlayModeSelected = PlayModes.Challenge;
        if (LeaveFor("theirturn")) OpenList(ChallengeTab.TheirTurn);
    }

    public static void NewChallenge()
    {
        CONTROLLER.PrefabCallingType = 0;
        if (LeaveFor("createchallenge")) SelectGame.instance?.ShowMe();
    }

    /// <summary>False when the action has to wait for a login.</summary>
    static bool LeaveFor(string action)
    {
        LandingPage.instance?.Leave();
        CONTROLLER.Overs = OversTables.Challenge();
        if (LandingPage.IsLoggedIn) return true;
        LandingPage.instance?.eventName = action;
        CONTROLLER.loginAttemptFrom = action;
        ChallengeLogin.instance?.ShowMe();
        return false;
    }

    static void OpenList(ChallengeTab tab)
    {
        CONTROLLER.ConfidenceVal = 0;
        ChallengeScreenScript.instance?.Open(tab);
    }
}
