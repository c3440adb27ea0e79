using KVX.Menus.League;
using KVX.Setup;

namespace KVX.Harness.Monkeys;

/// <summary>Plays a new profile up to places that random input would seldom reach.</summary>
static class HeadStart
{
    const int MostWins = 12, Lead = 20;

    public static void Give(TestGame game, bool online, RandomSource chance)
    {
        if (chance.Chance(0.3f)) return;
        game.AdSettings.Fills = false;
        WayHome.Find(game.PassStartup().FinishRequests().Settle());
        if (online) game.Register(Typist.OwnNames[0]);
        else WinSomeMatches(game, chance.Pick(["KVX", "VOD", "DEZ"]), chance.Inclusive(0, MostWins));
        game.Restart();
    }

    static void WinSomeMatches(TestGame game, string league, int wins)
    {
        game.WithPoints(Habitat.Fortune).OpenLeague(league).BeginTournament();
        for (int win = 0; win < wins && !game.Shows<MainMenu>(); win++)
        {
            // At the end of a stage, S only turns the page.
            game.SimulateOthersMatches().Press(Key.S).Settle().DismissMessage();
            if (game.Shows<ChooseEntry>()) game.Click("Pay from your balance");
            if (game.Shows<TossPage>()) game.PassToss().TakeTheField().EndMatch(Lead).LeaveResult().Settle().DismissMessage();
        }
    }
}
