
namespace KVX.Match.Rules;

/// <summary>How the scorer reads a ball's report.</summary>
static class BallFacts
{
    extension(BallReport ball)
    {
        public BatsmenInfo Batsman => CONTROLLER.BattingTeam.PlayerList[ball.batsmanID].BatsmanList;
        public BatsmenInfo DismissedBatsman => CONTROLLER.BattingTeam.PlayerList[ball.batsmanOut].BatsmanList;
        public BowlerInfo Bowler => CONTROLLER.BowlingTeam.PlayerList[ball.bowlerID].BowlerList;

        public bool IsFour => ball is { isBoundary: true, isWicket: false, runsScored: 4 };
        public bool IsSix => ball is { isBoundary: true, isWicket: false, runsScored: 6 };
        public bool CountsAsWide => ball is { canCountBall: false, extraRun: >= 1 };

        /// <summary>What the innings' no-ball counter counts: a ball faced with one extra. A single bye would count too, and
        /// the joker's no-ball after a turned-down leg-before, with its five extras, does not; the counter raises only the
        /// career no-ball figure, which no trophy reads.</summary>
        public bool CountsAsNoBall => ball is { canCountBall: true, extraRun: 1 };
    }
}
