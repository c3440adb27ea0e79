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

        // Taken up with the reply rather than once the pictures are in, so that a damaged tournament text refuses the
        // game data, as any other damaged value does, instead of failing after the downloads.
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
        // The entry of the same length, not a fixed index: the fixed one (3 and 5 to the first entry, 10 to the second and
        // so on) plays another length than the script asked for whichever table the web edition plays with.
        if (Array.IndexOf(c.Overs, c.faceBookOvers) is >= 0 and var index) c.oversSelectedIndex = index;
    }

    static void ReadTournament(XMLNode reply)
    {
        var c = CONTROLLER;
        c.TournamentWonCount = reply.Child("tournamentWonCount")?.AsInt() ?? c.TournamentWonCount;
        c.fbTournamentStage = reply["tournamentStage"].Text.Replace('$', '&');
        c.fbTournamentPlay = reply["tournamentPlay"].Text;
        c.fbTournamentSixes = reply["tournamentSixes"].Text;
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
        if (c.fbTournamentStage == "")
        {
            TournamentStore.ResetProgress();
            // A team that the tournament does not hold is refused as damaged: played on, the user would have no side.
            if (!isClubs) c.myTeamIndex = StoredText.Index($"{c.fbMyTeamLogo}", Leagues.Nations);
            else
            {
                // The user's club is in the first place; one left from an earlier tournament would be taken for it.
                c.myTeamIndex = c.VODMyTeamIndex = 0;
                DrawClubs(StoredTournament.EmptyTableRow);
            }
            return;
        }

        StoredTournament.ParseEntry(c.fbTournamentPlay);
        if (!isClubs)
        {
            // A stage past the final is refused as damaged too, rather than left as it came with no page to show it.
            StoredTournament.ParseNationsStage(c.fbTournamentStage);
            return;
        }
        DrawClubs("");
        StoredTournament.ParseClubsStage(c.fbTournamentStage);
        if (c.TournamentStage == 0) StoredTournament.ParsePointsTable(c.fbPointTable);
    }

    /// <summary>The clubs in their first order, and a points table of one row each.</summary>
    static void DrawClubs(string row)
    {
        CONTROLLER.VODTeamList = [.. Enumerable.Range(0, CONTROLLER.PlayingVODTeams)];
        CONTROLLER.VODPointsTable = [.. Enumerable.Repeat(row, CONTROLLER.PlayingVODTeams)];
    }
}
