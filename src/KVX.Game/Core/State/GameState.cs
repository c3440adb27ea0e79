/*
 * Derives the match's teams, players, sides and mode from the state's indexes and settings, and
 * hands text formatting to TextFormat. Nothing is cached: each read looks its value up again, so
 * changing BattingTeamIndex also changes Striker and UserBats.
 */
using KVX.Match.Rules;

namespace KVX.Core.State;

/// <summary>The state that scenes and features share, reached as <c>CONTROLLER</c>. It lasts for the whole launch.</summary>
public sealed partial class GameState
{
    /// <summary>The build number, which is also the version of the stored data.</summary>
    public int CURRENT_VERSION => 96;

    public string VersionString => "VERSION: 5.8";
    public int totalBallInOver => InningsState.BallsInOver;
    public string PaidAPIKey => "1";
    public string FreeAPIKey => "0";

    /// <summary>
    /// Null while the current scene holds no such controller, so callers must allow for that.
    /// </summary>
    public SoundController? sndController => Scene.Current.Find<SoundController>();
    public PowerUpSoundController? pwrUpSndController => Scene.Current.Find<PowerUpSoundController>();

    /// <summary>
    /// Leagues.LoadXML replaces TeamList, so a TeamInfo kept from before it is no longer the one
    /// found here.
    /// </summary>
    public TeamInfo MyTeam => TeamList[myTeamIndex];
    public TeamInfo OpponentTeam => TeamList[opponentTeamIndex];
    public TeamInfo BattingTeam => TeamList[BattingTeamIndex];
    public TeamInfo BowlingTeam => TeamList[BowlingTeamIndex];

    public PlayerInfo Striker => BattingTeam.PlayerList[StrikerIndex];
    public PlayerInfo NonStriker => BattingTeam.PlayerList[NonStrikerIndex];
    public PlayerInfo Bowler => BowlingTeam.PlayerList[CurrentBowlerIndex];

    public bool UserBats => BattingTeamIndex == myTeamIndex;
    public bool UserBowls => BowlingTeamIndex == myTeamIndex;
    /// <summary>
    /// When the user's team is not side A, the flag is inverted: with myTeamIndex 3, VODTeamIndexA
    /// 7 and meFirstBatting 1, side A bats second.
    /// </summary>
    public bool SideABatsFirst => myTeamIndex == VODTeamIndexA ? meFirstBatting == 1 : meFirstBatting != 1;
    public bool IsQuickPlay => PlayModeSelected == PlayModes.QuickPlay;
    public bool IsTournament => PlayModeSelected == PlayModes.Tournament;
    public bool IsChallenge => PlayModeSelected == PlayModes.Challenge;
    /// <summary>
    /// The "or" joins only the two names, so both need tournament mode.
    /// </summary>
    public bool IsClubTournament => IsTournament && gameMode is "VOD" or "DEZ";

    /// <inheritdoc cref="TextFormat.NumberSystem"/>
    public string NumberSystem(int number) => TextFormat.NumberSystem(number);

    /// <inheritdoc cref="TextFormat.FirstLetterCaps"/>
    public string FirstLetterCaps(string str) => TextFormat.FirstLetterCaps(str);

    /// <inheritdoc cref="TextFormat.ReplaceStr"/>
    public string ReplaceStr(string str, string originalChar, string replaceStr) =>
        TextFormat.ReplaceStr(str, originalChar, replaceStr);
}
