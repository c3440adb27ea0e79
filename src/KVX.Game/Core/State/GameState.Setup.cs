namespace KVX.Core.State;

// The choices made before a match.
public sealed partial class GameState
{
    /// <summary>The league in use: "KVX", "VOD" or "DEZ".</summary>
    public string gameMode = "KVX";

    /// <summary>One of the <see cref="PlayModes"/>.</summary>
    public int PlayModeSelected;

    /// <summary>The match lengths on offer, by <see cref="oversSelectedIndex"/>.</summary>
    public int[] Overs = new int[7];

    public byte firstIndexOver = 3;
    public int oversSelectedIndex;
    public int myTeamIndex = -1;
    public int opponentTeamIndex = -1;

    /// <summary>The teams of the current league; empty until a league has been loaded.</summary>
    public TeamInfo[] TeamList = [];

    public int EditTeamIndex;
    public int EditPlayerIndex;
    public bool TeamEdited;
    public int meFirstBatting;
    public int tossWonBy;

    /// <summary>Both sides are among the eight best nations.</summary>
    public bool GoodMatch;

    public int challengeModeIndex;
    public int difficultyIndex;

    /// <summary>The user's field set, 1 to 10.</summary>
    public int fielderChangeIndex = 1;

    public int computerFielderChangeIndex;
    public int[] FielderArray = new int[9];
    public int[] FieldersArray = [];
}
