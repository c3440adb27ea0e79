namespace KVX.Core.State;

// The web edition's state, filled by its hosting page.
public sealed partial class GameState
{
    public int faceBookGameType = -1;
    public int faceBookDifficulty;
    public int faceBookGameMode = -1;
    public int faceBookTargetToChase = -1;
    public int faceBookBallsFaced;
    public int faceBookOvers = -1;

    /// <summary>1 won, 0 lost, -1 tied.</summary>
    public int facebookGameStatus;

    public int fbChallengeStatus = -1;
    /// <summary>The page function named by the last challenge reply; empty when none has named one.</summary>
    public string fbChallengeFunc = "";
    public string fbSettings = "";
    public string facebookMatchID = "";
    public string facebookUserID = "";
    public string PHPData = "";
    public string accessToken = "";
    public int fbMyTeamLogo;
    public int fbMyTeamUniform;
    public int fbOppTeamLogo;
    public int fbOppTeamUniform;
    public string fbTournamentStage = "";
    public string fbTournamentPlay = "";
    public string fbTournamentSixes = "";
    public string fbPointTable = "";
    public int TournamentWonCount;
    public bool fbLogout;
    public bool fbTesting;
}
