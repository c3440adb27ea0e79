/*
 * Checks that a match in progress survives being written as text and read back, and that a text
 * which does not fit is refused without touching the match in memory. Save writes the current
 * state through AutoSave and returns the stored text. Tests edit that text, put it back with
 * WriteFile and LoadGame or hand it straight to ParseSavedMatch, and compare the state afterwards.
 * The league, play mode and match ids in CONTROLLER choose the key a save lives under, so they are
 * set before any AutoSave call. The constructor loads the teams and stores a first save, which
 * serves as the untouched baseline.
 */
using System.Text.RegularExpressions;

namespace KVX.Game.Tests.Core;

public sealed class SavedMatchTests : IDisposable
{
    /// <summary>
    /// Holds the characters that markup must escape, and a literal &amp;amp; that would come back
    /// as a bare &amp; if it were unescaped twice or never escaped.
    /// </summary>
    const string Rival = "<Ann> & \"Bo\" &amp;";

    readonly Launch launch = new();
    readonly string freshMatch;

    public SavedMatchTests()
    {
        LoadPlayerPrefs.GetTeamList();
        LoadPlayerPrefs.GetQuickPlayList();
        // Taken after the team lists are loaded, because a save contains the players. Tests also
        // rely on this save already being stored.
        freshMatch = Save();
    }

    public void Dispose() => launch.Dispose();

    [Fact]
    public void A_match_is_restored_by_a_later_launch()
    {
        var saved = SaveMidInnings();

        // Shares the first launch's Prefs, so the save written there is found here.
        using var later = new Launch(new LaunchOptions { Prefs = Prefs });
        Assert.True(AutoSave.LoadGame());

        var c = CONTROLLER;
        // Saving again must give the same text, which covers every field in the save. The asserts
        // below name a few, in case a value is lost both in writing and in reading.
        Assert.Equal(saved, Save());
        Assert.Equal((Rival, 87, "W14"), (c.RandomOppUsername, c.OpponentTeam.currentMatchScores, AutoSave.ballUpdate));
        Assert.Equal((7.1f, true), (c.MyTeam.PlayerList[10].ConfidenceVal, c.MyTeam.PlayerList[10].isCaptain));
        Assert.Contains("bowlingStyle=\"Right Arm Medium Fast\" ConfidenceVal=\"0\" reachedHalfCentury=\"False\"", saved);
    }

    [Fact]
    public void What_a_save_lacks_or_only_notes_is_left_as_it_is()
    {
        var c = CONTROLLER;
        c.canShowPartnerShip = false;
        // Cutting out the Game section takes the free hit with it, so parsing has nothing to set
        // freeHits.owed from and the true assigned below stays. The two chart flags do come back
        // as false. The values are assigned after the save, so that they differ from what it
        // holds.
        var saved = Regex.Replace(Save(), "<Game>.*</Game>", "");
        (c.canShowPartnerShip, c.canShowBarChart, c.freeHits.owed) = (true, true, true);
        (c.strikerPartnershipRuns, c.WideInAOver, UserProfileList.Sixes, c.overData) = (9, 2, 40, "1|2");

        AutoSave.ParseSavedMatch(saved);

        Assert.Equal((false, false, true), (c.canShowPartnerShip, c.canShowBarChart, c.freeHits.owed));
        Assert.Equal((9, 2, 40, "1|2"), (c.strikerPartnershipRuns, c.WideInAOver, UserProfileList.Sixes, c.overData));
    }

    [Fact]
    public void A_damaged_save_is_restored_whole_or_set_aside_with_the_player_told()
    {
        var saved = SaveMidInnings();
        var lastPlayer = Regex.Matches(saved, "<player .*?/>")[^1].Value;
        // Each text has a single kind of damage: a lost last character, a twelfth player, a word
        // where a number belongs, or an index out of range, such as striker 11 in a team numbered
        // 0 to 10. The edits depend on the values set by SaveMidInnings. If a searched text were
        // absent, the save would stay whole, load, and fail the test.
        string[] hopeless =
        [
            saved[..^1], saved.Replace(lastPlayer, lastPlayer + lastPlayer), saved.Replace("<BIndex>-1", "<BIndex>x"),
            saved.Replace("<myTeamIndex>4", "<myTeamIndex>14"), saved.Replace("<StrikerIndex>0", "<StrikerIndex>11"),
            saved.Replace("<CurrentBowlerIndex>0", "<CurrentBowlerIndex>-1"), saved.Replace("|0|1", "|0|x"),
            saved.Replace("1$4$|", "1$W#"), saved.Replace("6$6$", "6$x$"), saved.Replace("<achievements>", "<achievements>3,"),
            saved.Replace("<currentBall>0", "<currentBall>-2"), saved.Replace("<currentBall>0", "<currentBall>6"),
            saved.Replace("<currentMatchWickets>0", "<currentMatchWickets>-3"), saved.Replace("currentBall>", "currentBal>"),
        ];

        // The generated damage may be harmless, so those texts may either load or be refused. The
        // hopeless ones must be refused.
        foreach (var damaged in hopeless.Concat(Damage.Of(saved, places: 30)))
        {
            // Puts the match in memory back to the baseline, so that a refused load can be shown
            // to have changed nothing.
            AutoSave.ParseSavedMatch(freshMatch);
            AutoSave.WriteFile(damaged);

            // Empties the reports left by earlier rounds, so that the count below belongs to this
            // text alone.
            Prefs.TakeDropped();
            // On refusal the stored save is emptied and one loss is reported, or none if the text
            // was empty to begin with. The tuple is evaluated from left to right, and ReadFile has
            // to come before Save, which writes a new text under the same key.
            if (AutoSave.LoadGame()) Assert.DoesNotContain(damaged, hopeless);
            else Assert.Equal(("", freshMatch, damaged == "" ? 0 : 1), (AutoSave.ReadFile(), Save(), Prefs.TakeDropped().Count));
        }
    }

    [Fact]
    public void A_save_keeps_its_sections_fields_and_attributes_in_the_stored_order()
    {
        (CONTROLLER.canShowPartnerShip, CONTROLLER.canShowBarChart, CONTROLLER.NewOver) = (true, true, true);
        var saved = Save();

        // The anchored pattern demands that SavedDetail encloses the whole text. Were it to fail,
        // the group would be empty and no names would be found.
        Assert.Equal(
            "controller gamemodel teams players AchievementList UserProfileList CurrencyPoints UserStarCaps WagonWheel "
            + "BallSimulation Game", Names(Regex.Match(saved, "^<SavedDetail>(.*)</SavedDetail>$").Groups[1].Value));
        Assert.Equal(
            "currentPageIndex myTeamIndex opponentTeamIndex oversSelectedIndex MyTeamStateIndex OppTeamStateIndex "
            + "meFirstBatting BattingTeamIndex BowlingTeamIndex VODMyTeamIndex VODBattingTeamIndex VODBowlingTeamIndex "
            + "VODTeamIndexA VODTeamIndexB VODPlayingTeamA VODPlayingTeamB StrikerIndex NonStrikerIndex CurrentBowlerIndex "
            + "wickerKeeperIndex difficultyMode ConfidenceVal fielderChangeIndex computerFielderChangeIndex "
            + "challengeModeIndex HattrickBall currentInnings RunsInAOver WideInAOver DotInAOver NewOver InBetweenOvers "
            + "TournamentSixes TournamentStage BowlerSide ballUpdate WagonWheelRuns strikerScore strikerBallPlayed "
            + "runnerScore runnerBallPlayed RandomOppUserid RandomOppUsername RandomOppFbpic ChOpponentIsMyBuddy overData "
            + "gameMode PlayModeSelected",
            Names(Section(saved, "controller")));
        Assert.Equal(
            "myteam currentMatchScores currentMatchBalls currentMatchWickets currentMatchExtras overData "
            + "oppteam currentMatchScores currentMatchBalls currentMatchWickets currentMatchExtras overData",
            Names(Section(saved, "teams"), nested: true));
        Assert.Contains("<NewOver>True</NewOver>", saved);
        Assert.Contains("<FreeHit>False</FreeHit><BIndex>-1</BIndex></Game>", saved);

        // My team's players come first and the opponents' follow, so an index below 11 finds my
        // player and Last finds an opponent.
        var players = Regex.Matches(Section(saved, "players"), "<player (.*?) />").Select(player => Attributes(player.Value));
        // The captain may also be the keeper, so that optional attribute is removed before the
        // comparison.
        Assert.Equal(
            "name battingHand battingStyle bowlingHand bowlingStyle bowlingRank isCaptain ConfidenceVal reachedHalfCentury "
            + "reachedCentury Status RunsScored BallsPlayed Fours Sixes FOW RunsGiven BallsBowled Maiden Wicket "
            + "maxBallInMatch WicketsInBallCount", players.ElementAt(CONTROLLER.MyTeam.CaptainIndex).Replace(" isKeeper", ""));
        Assert.Single(players.Take(11), player => player.Contains("isKeeper"));
        Assert.DoesNotContain("bowlingRank", players.Last());
    }

    /// <summary>
    /// In the first case the edit leaves no mark of 1 on my players, so every flag is cleared. In
    /// the second, player 2 has the mark "yes": his flag is set, yet KeeperIndex stays at 5,
    /// because only a 1 moves it.
    /// </summary>
    [Theory]
    [InlineData(20, "isKeeper=\"1\"", "")]
    [InlineData(2, "isKeeper=\"1\"", "isKeeper=\"yes\"")]
    public void Only_a_keeper_mark_of_1_hands_over_the_gloves(int keeper, string mark, string edited)
    {
        var team = CONTROLLER.MyTeam;
        team.KeeperIndex = keeper;
        var saved = Save();
        // Narrowed to my team, so that the opponents' keeper keeps his mark.
        var myPlayers = Section(Section(saved, "players"), "myteam");
        saved = saved.Replace(myPlayers, myPlayers.Replace(mark, edited));
        (team.KeeperIndex, team.PlayerList[5].isKeeper, team.PlayerList[2].isKeeper) = (5, true, true);

        AutoSave.ParseSavedMatch(saved);

        Assert.Equal(5, team.KeeperIndex);
        Assert.Equal(keeper == 2 ? [2] : [], team.PlayerList.Index().Where(p => p.Item.isKeeper).Select(p => p.Index));
    }

    /// <summary>
    /// KVX accepts stage 3 but not 4, while DEZ already refuses 3, so the limit depends on the
    /// league. A negative stage is refused too.
    /// </summary>
    [Theory]
    [InlineData("KVX", 3, true)]
    [InlineData("KVX", 4, false)]
    [InlineData("VOD", 2, true)]
    [InlineData("DEZ", 3, false)]
    [InlineData("DEZ", -1, false)]
    public void A_tournaments_save_must_be_at_one_of_its_stages(string league, int stage, bool resumes)
    {
        var c = CONTROLLER;
        (c.gameMode, c.PlayModeSelected) = (league, PlayModes.Tournament);
        LoadPlayerPrefs.GetTeamList();
        // Gives the edit below a known text to replace.
        c.TournamentStage = 0;
        var saved = Save();

        AutoSave.WriteFile(saved.Replace("<TournamentStage>0<", $"<TournamentStage>{stage}<"));

        // LoadGame runs before the stage is read, as tuple elements are evaluated in order. A
        // refused load leaves the stage at the 0 set above.
        Assert.Equal((resumes, resumes ? stage : 0), (AutoSave.LoadGame(), c.TournamentStage));
    }

    [Theory]
    [InlineData("VOD", PlayModes.Tournament, "KVX", PlayModes.QuickPlay, false)]
    [InlineData("KVX", PlayModes.Tournament, "KVX", PlayModes.QuickPlay, false)]
    [InlineData("DEZ", PlayModes.QuickPlay, "KVX", PlayModes.QuickPlay, false)]
    [InlineData("KVX", PlayModes.Challenge, "VOD", PlayModes.Challenge, true)]
    [InlineData("KVX", PlayModes.QuickPlay, "KVX", PlayModes.QuickPlay, true)]
    public void A_save_put_under_another_leagues_or_play_modes_key_is_refused(
        string league, int playMode, string otherLeague, int otherPlayMode, bool resumes)
    {
        var c = CONTROLLER;
        (c.gameMode, c.PlayModeSelected, c.PrefabCallingType, c.ChallengeCurrentMatchid) = (league, playMode, 1, "900");
        LoadPlayerPrefs.GetTeamList();
        var saved = Save();
        // Cuts the elements that name the save's owner, the last two of the controller section.
        var older = Regex.Replace(saved, "<gameMode>.*</PlayModeSelected>", "");

        (c.gameMode, c.PlayModeSelected) = (otherLeague, otherPlayMode);
        LoadPlayerPrefs.GetTeamList();
        // Writes under the key of the league and mode selected now, not of those the text was
        // saved in.
        AutoSave.WriteFile(saved);
        Assert.Equal(resumes, AutoSave.LoadGame());

        // A received challenge's key names no league, and a save from before the owner was written names none.
        AutoSave.WriteFile(older);
        Assert.True(AutoSave.LoadGame());
    }

    /// <summary>
    /// The answering value matters only for challenges: 0 builds the key from the league and the
    /// player's own id 41, and 1 from the match id 900 without a league.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "VOD-Quick")]
    [InlineData(1, 0, "VOD-Tournament")]
    [InlineData(2, 0, "VOD-CH-41")]
    [InlineData(2, 1, "CH-900")]
    public void Each_kind_of_match_has_its_own_save(int playMode, int answering, string key)
    {
        var c = CONTROLLER;
        (c.gameMode, c.ChallengeMyUid, c.ChallengeCurrentMatchid) = ("VOD", "41", "900");
        (c.PlayModeSelected, c.PrefabCallingType) = (playMode, answering);

        Assert.Equal((key, key + "-BC"), (AutoSave.GenerateFileName(), AutoSave.BarChartKey));
    }

    [Fact]
    public void A_web_visit_never_resumes_the_match_of_another_visit_but_keeps_its_chart_overs_by_play_mode()
    {
        var c = CONTROLLER;
        Assert.True(AutoSave.Exists);
        (c.STORE, c.PlayModeSelected, c.faceBookGameMode, c.facebookMatchID) = (Edition.WebStore, PlayModes.QuickPlay, 0, "42");
        Assert.False(AutoSave.Exists);

        AutoSave.SaveInGameMatch();
        Assert.True(AutoSave.Exists);
        c.facebookMatchID = "43";

        Assert.False(AutoSave.Exists);
        Assert.Equal($"{c.gameMode}-Quick-BC", AutoSave.BarChartKey);
    }

    /// <summary>
    /// Fills the match with values that differ from a fresh one and that the damage test searches
    /// for, such as the over "1$4$|". The dismissal text carries an ampersand and an apostrophe
    /// into an attribute.
    /// </summary>
    static string SaveMidInnings()
    {
        var c = CONTROLLER;
        (c.myTeamIndex, c.opponentTeamIndex, c.currentInnings, c.freeHits.owed, c.canShowBarChart) = (4, 9, 1, true, true);
        (c.RandomOppUsername, c.overData, c.WagonString_PlayedBy, AutoSave.ballUpdate) = (Rival, "1$4$|", "|0|1", "W14");
        (c.OpponentTeam.currentMatchScores, c.OpponentTeam.overData, CurrencyPoints.FourPoints) = (87, "6$6$|", 3);
        (c.MyTeam.CaptainIndex, c.MyTeam.PlayerList[10].ConfidenceVal) = (10, 7.1f);
        c.MyTeam.PlayerList[0].BatsmanList.Status = "c & b O'Hara";
        return Save();
    }

    /// <summary>
    /// Overwrites whatever is stored under the current key, so a test that needs the old text reads
    /// it first.
    /// </summary>
    static string Save()
    {
        AutoSave.SaveInGameMatch();
        return AutoSave.ReadFile();
    }

    /// <summary>
    /// Takes the first element of that name and stops at its first closing tag. An absent element
    /// gives an empty text.
    /// </summary>
    static string Section(string saved, string name) => Regex.Match(saved, $"<{name}>(.*?)</{name}>").Groups[1].Value;

    // The names of the elements at the top of the text, or of every element in it, but for the players.
    static string Names(string text, bool nested = false)
    {
        (text, var names) = (Regex.Replace(text, "<player .*?/>", ""), new List<string>());
        // Walks from tag to tag, with depth counting the open elements. For <a><b></b></a><c></c>
        // it gives "a c", or "a b c" when nested. Players are removed first because they close
        // themselves, and without a closing tag depth would never come down again.
        for (int depth = 0, at = 0; Regex.Match(text[at..], "<(/?)(\\w+)") is { Success: true } tag; at += tag.Index + tag.Length)
        {
            if (tag.Groups[1].Value == "/") depth--;
            else if (depth++ == 0 || nested) names.Add(tag.Groups[2].Value);
        }
        return string.Join(' ', names);
    }

    static string Attributes(string player) =>
        string.Join(' ', Regex.Matches(player, " (\\w+)=\"").Select(match => match.Groups[1].Value));
}
