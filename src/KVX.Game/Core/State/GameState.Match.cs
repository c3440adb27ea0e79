namespace KVX.Core.State;

// The match in progress.
public sealed partial class GameState
{
    public int currentInnings;
    public int BattingTeamIndex;
    public int BowlingTeamIndex;
    public string BattingTeamName = "";
    public string BowlingTeamName = "";
    public int StrikerIndex;
    public int NonStrikerIndex = 1;
    public string StrikerHand = "";
    public int CurrentBowlerIndex;
    public int wickerKeeperIndex;

    /// <summary>0 fast, 1 off spin, 2 leg spin.</summary>
    public int BowlerType;

    public string BowlerHand = "";
    public string BowlerSide = "";

    public int TargetToChase;
    public int RequiredRun;
    public float RunRate;
    public float ReqRunRate;
    public int totalWickets = 10;
    public int totalOvers;

    /// <summary>1 bowled, 2 lbw, 3 caught, 4 run out, 5 caught behind, 6 stumped.</summary>
    public int wicketType;

    /// <summary>0 when the user's side won, else 1.</summary>
    public int gameWonBy;

    public bool matchWon;
    public bool matchLoss;
    public bool gameCompleted;
    public bool GameStartsFromSave;

    public readonly FreeHits freeHits = new();
    public int noBallFacedBatsmanId = -1;
    public bool HattrickBall;
    public bool isJokerCall;
    public int strikerPartnershipRuns;
    public int strikerPartnershipBall;
    public int NonstrikerPartnershipRuns;
    public int NonstrikerPartnershipBall;
    public bool canShowPartnerShip = true;
    public bool PowerPlay = true;
    public bool SlogOvers;
    public int RunsInAOver;
    public int WideInAOver;
    public int DotInAOver;
    public bool NewOver;
    public bool InBetweenOvers;
    public bool ReplayShowing;
    public bool commentaryFlagBeatenTheBatsman;
    public int SixDistance;
    public bool powerUpIntroIsPlaying;

    /// <summary>The ids of the trophies earned in this match, joined by commas.</summary>
    public string achievements = "";

    public bool CanShowAd = true;

    /// <summary>The innings ball by ball, overs joined by bars.</summary>
    public string overData = "";

    public bool canShowBarChart;

    /// <summary>The overs after which the runs-per-over chart is shown.</summary>
    public int[] barChartDisplayOver = new int[3];

    /// <summary>The open message offers points for watching a video.</summary>
    public bool isPointsRewardRV;
}
