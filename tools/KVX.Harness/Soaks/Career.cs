using KVX.Harness.Play;
using KVX.Harness.Servers;
using KVX.Store.PowerUps;

namespace KVX.Harness.Soaks;

/// <summary>
/// One logged-in player's quick and tournament matches, one after another through the menus, with ads and rewards on.
/// </summary>
public sealed class Career : IDisposable
{
    const string Name = "Asha";
    const int Fortune = 200_000, PowerUpsOfEach = 20;
    const float LongestSpellSeconds = 600;

    readonly TestServer server = new();
    readonly TestGame game;
    readonly RandomSource whim;
    readonly MenuWalk walk;

    public Career(int seed)
    {
        server.Register(Name, Fortune);
        game = new(new TestOptions { Seed = seed, Server = server, Ads = true, Rewards = true });
        whim = new(~seed);
        walk = new(game, whim);
        walk.Home();
        game.LogIn(Name);
        walk.Home();
    }

    /// <summary>Now and then the game is closed or killed, and the match resumed from its league's menu.</summary>
    public bool Restarts { get; init; }

    public int Resumed { get; private set; }

    public BallLog BallLog => game.BallLog;

    // It has been reported but not scored, so a kill would rightly lose it.
    bool IsWicketOnOffer => game.Match.Retry is { rewardPopupShown: true } or { rewardedShown: true };

    /// <summary>From the landing page and back to it. It fails if the match does not add up or a restart changes it.</summary>
    public void PlayAMatch()
    {
        var (league, tournament) = (whim.Pick(["KVX", "VOD", "DEZ"]), whim.Chance(0.5f));
        int firstBall = BallLog.Balls.Count;
        foreach (var powerUp in PowerUpCatalogue.InShopOrder) powerUp.Add(PowerUpsOfEach - powerUp.Owned);
        game.PlayAs(AnyStyle());
        walk.ToTheGround(league, tournament);
        int played = UserProfileList.MatchesPlayed;
        while (PlayASpell()) RestartInto(league, tournament);

        Expect("balls that miss the scorecard", 0, BallLog.Disagreements(firstBall) + BallLog.Misreported);
        Expect("matches in the career", played + 1, UserProfileList.MatchesPlayed);
        walk.Home();
    }

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    PlayerStyle AnyStyle() => new()
    {
        Batting = whim.Pick([BattingStyle.ReadsTheLine, BattingStyle.AtRandom]),
        BowlsAtRandom = whim.Chance(0.5f),
        Watches = whim.Chance(0.3f),
        TakesOffers = whim.Chance(0.5f),
        UsesPowerUps = true,
        Fidgets = true,
    };

    /// <summary>False once the match is over.</summary>
    bool PlayASpell()
    {
        float end = Restarts ? Time.RealNow + whim.Real(0, LongestSpellSeconds) : float.MaxValue;
        game.PlayUntil(() => game.IsMatchOver || (Time.RealNow > end && !IsWicketOnOffer && AutoSave.Exists));
        return !game.IsMatchOver;
    }

    void RestartInto(string league, bool tournament)
    {
        bool isDecided = CONTROLLER.currentInnings == 1 && game.Match.Innings.inningsCompleted;
        var before = Totals();
        // Closing a decided match would settle it, and leave nothing to resume.
        if (isDecided || whim.Chance(0.5f)) game.Relaunch();
        else game.Restart();
        walk.Home();
        walk.ToTheGround(league, tournament);
        Resumed++;
        Expect("the totals after a restart", before, Totals());
    }

    static string Totals() => string.Join(" and ", new[] { CONTROLLER.MyTeam, CONTROLLER.OpponentTeam }
        .Select(team => $"{team.teamName} {team.currentMatchScores}/{team.currentMatchWickets} in {team.currentMatchBalls}"));

    static void Expect<T>(string what, T expected, T actual)
    {
        if (!Equals(expected, actual)) throw new InvalidOperationException($"Wrong: {what}. Expected {expected}, not {actual}.");
    }
}
