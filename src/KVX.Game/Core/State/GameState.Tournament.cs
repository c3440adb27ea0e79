namespace KVX.Core.State;

// The tournament in progress.
public sealed partial class GameState
{
    /// <summary>0 league, 1 quarter-final, 2 semi-final, 3 final; for clubs 0 league, 1 play-offs, 2 final.</summary>
    public int TournamentStage;

    public int GroupMatchID;
    public int QualifierMatchID;
    public int previousWinCount;

    /// <summary>The league results so far, joined by "&amp;".</summary>
    public string storedLeagueResult = "";

    /// <summary>Wins needed to get out of the league.</summary>
    public int NextRoundQualification = 4;

    public int currentPageIndex;
    public int myTeamPosition;
    public int oppTeamPosition;
    public string QuaterFinalList = "";
    public string SemiFinalList = "";
    public string FinalList = "";
    public int MyTeamStateIndex;
    public int OppTeamStateIndex;
    public bool TournamentStart;
    public int TournamentSixes;

    /// <summary>The team index at each of the ten positions of a club tournament.</summary>
    public int[] VODTeamList = [];

    public int PlayingVODTeams = 10;
    public int TotalVODTeams = 25;

    /// <summary>The club league's fixtures, each two positions joined by "X".</summary>
    public string[] VODLeagueMatches = [];

    public int VODMyTeamIndex;

    /// <summary>A row for each position: played, won, lost, tied, points and net run rate, joined by "&amp;".</summary>
    public string[] VODPointsTable = [];

    public int[] SortedPointsTable = [];

    /// <summary>The current fixture's sides as team indices.</summary>
    public int VODTeamIndexA;
    public int VODTeamIndexB;

    /// <summary>The current fixture's sides as positions.</summary>
    public int VODPlayingTeamA;
    public int VODPlayingTeamB;

    public string PlayOffMode = "";
    public int PlayOffMatchID;
    public int VODBattingTeamIndex;
    public int VODBowlingTeamIndex;
}
