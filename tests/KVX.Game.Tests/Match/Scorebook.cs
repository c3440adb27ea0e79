/*
 * Sets up a match and plays given deliveries through the scoring rules, gathering the feats,
 * commentary and points they earn. The other figures land in the shared CONTROLLER, so tests read
 * their results there as well as from the book.
 */
using KVX.Ground;
using KVX.Harness;
using KVX.Match.Rules;

namespace KVX.Game.Tests.Match;

/// <summary>An innings scored by the rules alone, without a scene.</summary>
sealed class Scorebook : IDisposable
{
    /// <summary>
    /// Place in the bowling side's list; a catch by this same index is described as caught and
    /// bowled.
    /// </summary>
    public const int Bowler = 10;

    readonly Launch launch = new();

    public Scorebook(bool userBats = true, int overs = 20)
    {
        TestMatch.PickTeams(overs, userBats);
        (CONTROLLER.CurrentBowlerIndex, CONTROLLER.canShowBarChart) = (Bowler, true);
        Innings = Scorer.StartInnings();
        Scorer.SendInOpeners();
        InningsRules.SetFielders();
        CONTROLLER.Bowler.ScoreboardName = "Pryce";
    }

    public InningsState Innings { get; }
    public List<Feat> Feats { get; } = [];
    public List<string> Commentary { get; } = [];
    public int Points { get; private set; }

    public (int Striker, int NonStriker) Ends => (CONTROLLER.StrikerIndex, CONTROLLER.NonStrikerIndex);

    public BatsmenInfo Batsman(int index) => CONTROLLER.BattingTeam.PlayerList[index].BatsmanList;

    public Scorebook Runs(params int[] runs) => Score([.. runs.Select(TestMatch.Hit)]);

    /// <summary>A no-ball is taken as an overstep. Only a run-out keeps the batsman that it names.</summary>
    public Scorebook Score(params BallReport[] balls)
    {
        foreach (var given in balls)
        {
            // An over is opened only when its first ball arrives, so IsOverComplete can still be
            // read after a sixth ball.
            if (Innings.IsOverComplete) Scorer.StartOver(Innings);
            Innings.StartBall();
            // The striker is read now, because scoring this ball may change ends.
            var ball = given with { batsmanID = CONTROLLER.StrikerIndex, bowlerID = Bowler };
            if (ball.wicketType != Dismissal.RunOut) ball = ball with { batsmanOut = ball.batsmanID };
            var scorer = new Scorer(Innings);
            // A no-ball is told by being invalid yet countable. Score alone sees the overstep;
            // Close gets the ball without it.
            Collect(scorer.Score(ball is { validBall: false, canCountBall: true } ? ball with { overStep = true } : ball));
            Collect(scorer.Close(ball));
        }
        return this;
    }

    public void Dispose() => launch.Dispose();

    void Collect(Awards awards)
    {
        Feats.AddRange(awards.Feats);
        Commentary.AddRange(awards.Commentary);
        Points += awards.Points;
    }
}
