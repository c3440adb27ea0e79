using KVX.Menus.Hub;
using KVX.Menus.League;

namespace KVX.Menus.Landing;

/// <summary>Takes the player into a league: its stadium, its teams and its menu.</summary>
static class LeagueChoice
{
    const float LoadingSeconds = 0.2f;

    /// <param name="alwaysRebuilds">Whether even the current league's stadium is built anew.</param>
    /// <param name="chosen">Runs once the league is the game's, before its stadium is built.</param>
    public static IEnumerable<Wait> Enter(string league, Action leave, bool alwaysRebuilds, Action? chosen = null)
    {
        var loading = LoadingPage.Open("Building ground...");
        yield return Wait.Seconds(LoadingSeconds);

        CONTROLLER.gameMode = league;
        chosen?.Invoke();
        if (MenuGround.instance is { } ground && (alwaysRebuilds || ground.League != league)) ground.LoadGround();
        CONTROLLER.Overs = OversTables.League();
        LoadPlayerPrefs.GetTeamList();
        loading.HideMe();
        leave();
        MainMenu.instance?.ShowMe();
    }
}
