using KVX.Core.Teams;
using KVX.Menus.Hub;
using KVX.Setup;

namespace KVX.Challenges;

/// <summary>Turns a challenge, or the choices for a new one, into the settings of a match.</summary>
public static class ChallengeRules
{
    public const string New = "new", Won = "won", Lost = "lost", Tied = "tied", Batting = "batting", Bowling = "bowling";

    /// <summary>The values of <c>PrefabCallingType</c>.</summary>
    public const int Sending = 0, Accepting = 1;

    public const int MostStars = 3;

    /// <summary>The stars at stake in the current match.</summary>
    public static int Stars => CONTROLLER.difficultyMode switch { "hard" => 3, "medium" => 2, _ => 1 };

    public static string DifficultyOf(int reward) => reward switch { 1 => "easy", 2 => "medium", _ => "hard" };

    /// <summary>Whether this game has the league, the length and the two teams that the server names.</summary>
    public static bool IsPlayable(ChallengeData challenge)
    {
        int teams = challenge.ChallengeMode switch
        {
            "KVX" => Leagues.Nations,
            "VOD" or "DEZ" => CONTROLLER.TotalVODTeams,
            _ => 0,
        };
        return IsBelow(challenge.ChallengeOvers, OversTables.Challenge().Length)
            && IsBelow(challenge.ChallengerTeam, teams) && IsBelow(challenge.OpponentTeam, teams)
            && challenge.ChallengerTeam != challenge.OpponentTeam;

        static bool IsBelow(int index, int count) => index >= 0 && index < count;
    }

    /// <summary>Puts the game into challenge play, in the current league.</summary>
    public static void EnterChallengePlay()
    {
        LoadPlayerPrefs.GetTeamList();
        CONTROLLER.PlayModeSelected = PlayModes.Challenge;
        (CONTROLLER.ConfidenceVal, CONTROLLER.Overs) = (0, OversTables.Challenge());
    }

    public static void ChooseOpponent(string id, string name, string picture, int isBuddy)
    {
        var c = CONTROLLER;
        (c.RandomOppUserid, c.RandomOppUsername, c.RandomOppFbpic, c.ChOpponentIsMyBuddy) = (id, name, picture, isBuddy);
    }

    public static void ChooseOpponent(ChallengeData from) =>
        ChooseOpponent(from.ChallengerUserID, from.ChallengerName, from.ChallengerProfilePicture, from.isBuddy);

    /// <summary>Sets up the match that answers a received challenge.</summary>
    public static void Accept(ChallengeData challenge)
    {
        var c = CONTROLLER;
        ChooseOpponent(challenge);
        (c.challengeOppUserid, c.ChallengeCurrentMatchid) = (challenge.ChallengerUserID, challenge.MatchID);
        c.gameMode = challenge.ChallengeMode;
        EnterChallengePlay();
        (c.myTeamIndex, c.opponentTeamIndex) = (challenge.OpponentTeam, challenge.ChallengerTeam);
        (c.oversSelectedIndex, c.meFirstBatting) = (challenge.ChallengeOvers, challenge.ChallengeType == Batting ? 1 : 0);
        ChooseKits();
        c.difficultyMode = DifficultyOf(challenge.ChallengeReward);
        (c.PrefabCallingType, c.TargetToChase) = (Accepting, challenge.ChallengerScore);
    }

    /// <summary>Gives two clubs a different kit each, once it is known who bats.</summary>
    public static void ChooseKits()
    {
        var c = CONTROLLER;
        if (c.gameMode == "KVX") return;
        var (mine, theirs) = QuickPlay.KitsOf(c.myTeamIndex, c.opponentTeamIndex);
        (c.VODTeamIndexA, c.VODTeamIndexB) = (c.myTeamIndex, c.opponentTeamIndex);
        (c.VODPlayingTeamA, c.VODPlayingTeamB) = (mine, theirs);
        (c.VODBattingTeamIndex, c.VODBowlingTeamIndex) = c.meFirstBatting == 1 ? (mine, theirs) : (theirs, mine);
    }
}
