namespace KVX.Core.State;

// The player's settings.
public sealed partial class GameState
{
    /// <summary>1 turns on both the music and the sound effects.</summary>
    public int BGMusicVal;

    public int CommentaryVal;
    public int ConfidenceVal;
    public bool isConfidenceLevel;
    public int FacebookVal;
    public bool postToFB;

    /// <summary>"easy", "medium" or "hard".</summary>
    public string difficultyMode = "medium";

    public bool canShowReplay = true;
    public int BallSimulationToggle;
    public int tutorialToggle = 1;
    public int wagonWheelToggle = 1;
    public int infographicToggle = 1;

    /// <summary>Show player profile cards during play.</summary>
    public bool canShowProfiler = true;

    public bool canShowManualInst = true;
}
