using KVX.Core.Teams;
using KVX.Net.Xml;
using KVX.Setup.Tournaments;

namespace KVX.Net.WebEdition;

/// <summary>Reads the game script's description of a match into the state.</summary>
public static class GameData
{
    /// <exception cref="FormatException">Something is missing or malformed. What was read before it stays.</exception>
    public static int FaceBookParseXML(XMLNode reply)
    {
        if (Reply.StatusOf(reply) == Reply.Refused) return Reply.Refused;
        CONTROLLER.faceBookGameMode = reply["gameMode"].AsInt();
        ReadSettings(reply["settings"].Text);
        ReadMatch(reply);
        ReadTournament(reply);
        ReadCareer(reply);
        WebTeams.Read(reply.Children("team"));

        if (Edition.Visit == WebVisit.Tournament) TakeUpTournament();
        else (CONTROLLER.PlayModeSelected, CONTROLLER.myTeamIndex, CONTROLLER.opponentTeamIndex) = (PlayModes.QuickPlay, 0, 1);
        return Reply.Success;
    }

    static void ReadSettings(string text)
    {
        if (text == "") return;
        var (c, fields) = (CONTROLLER, StoredText.Fields(text, 6));
        int[] switches = StoredText.Ints(text, 3);
        (c.BGMusicVal, c.CommentaryVal, c.ConfidenceVal) = (switches[0], switches[1], switches[2]);
        (c.canShowReplay, c.canShowProfiler, c.difficultyMode) = (bool.Parse(fields[3]), bool.Parse(fields[4]), fields[5]);
        c.fbSettings = text;
    }

    static void ReadMatch(XMLNode reply)
    {
        var c = CONTROLLER;
        c.username = reply["username"].Text;
        c.facebookMatchID = reply["macthID"].Text;
        c.facebookUserID = reply["userID"].Text;
        c.faceBookTargetToChase = reply["targetToChase"].AsInt();
        c.faceBookBallsFaced = reply["ballsFaced"].AsInt();
        c.faceBookOvers = reply["Overs"].AsInt();
        if (Edition.Visit == WebVisit.AnswerChallenge)
        {
            c.ConfidenceVal = reply["confidence"].AsInt();
            c.isConfidenceLevel = c.ConfidenceVal == 1;
            c.faceBookDifficulty = reply["difficulty"].AsInt();
            c.difficultyMode = c.faceBookDifficulty switch { 0 => "easy", 1 => "medium", _ => "hard" };
        }
        if (Array.IndexOf(c.Overs, c.faceBookOvers) is >= 0 and var index) c.oversSelectedIndex = index;
    }

    static void ReadTournament(XMLNode reply)
    {
        var c = CONTROLLER;
        c.TournamentWonCount = reply.Child("tournamentWonCount")?.AsInt() ?? c.TournamentWonCount;
        c.fbTournamentStage = reply["tournamentStage"].Text.Replace('$', '&');
        c.fbTournamentPlay = reply["tournamentPlay"].Text;
        c.TournamentSixes = reply["tournamentSixes"].AsInt();
        c.fbPointTable = reply["pointsTable"].Text.Replace('$', '&');
    }

    static void ReadCareer(XMLNode reply)
    {
        // The total already holds the caps of a match that was just reported.
        (UserStarCaps.beforeMatchCaps, UserStarCaps.inMatchCaps) = (reply["capValue"].AsInt(), 0);
        AchievementList.NoOfWinInRow = reply["numofwin"].AsInt();
        AchievementList.NoOfLoseInRow = reply["numofloss"].AsInt();
        UserProfileList.BattingPowerUp = SplitPowerups(StoredCounters.BattingPowerUps, reply.GetText("BattingPowerUps"));
        UserProfileList.BowlingPowerUp = SplitPowerups(StoredCounters.BowlingPowerUps, reply.GetText("BowlingPowerUps"));
    }

    static int[] SplitPowerups(CounterRecord owned, string? text)
    {
        if (string.IsNullOrEmpty(text)) owned.Clear();
        else owned.Parse(text);
        return owned.Values;
    }

    static void TakeUpTournament()
    {
        var c = CONTROLLER;
        bool isClubs = c.gameMode != "KVX";
        c.PlayModeSelected = PlayModes.Tournament;
        if (isClubs)
        {
            c.VODTeamList = [.. Enumerable.Range(0, c.PlayingVODTeams)];
            c.VODPointsTable = [.. Enumerable.Repeat(StoredTournament.EmptyTableRow, c.PlayingVODTeams)];
        }

        if (c.fbTournamentStage == "")
        {
            TournamentStore.ResetProgress();
            c.myTeamIndex = c.VODMyTeamIndex = isClubs ? 0 : StoredText.Index($"{c.fbMyTeamLogo}", Leagues.Nations);
            return;
        }

        StoredTournament.ParseEntry(c.fbTournamentPlay);
        if (isClubs) StoredTournament.ParseClubsStage(c.fbTournamentStage);
        else StoredTournament.ParseNationsStage(c.fbTournamentStage);
        if (isClubs && c.TournamentStage == 0) StoredTournament.ParsePointsTable(c.fbPointTable);
    }
}
