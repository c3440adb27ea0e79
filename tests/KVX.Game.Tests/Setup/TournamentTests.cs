/*
 * Plays tournaments of the KVX, VOD and DEZ leagues through the game's pages and checks what is
 * shown, paid and stored. Long runs begin with BesideOtherTournaments, which plants stored data
 * for the other leagues, and end with AssertFinished, which checks that this data survived while
 * the played league's own was cleared. PlayTheLeague builds on the former to take a club through
 * its league matches, and AssertPrize covers the step that pays. State lives in the static
 * CONTROLLER and in Prefs, so a league must be opened before anything that depends on the game
 * mode. Restarts between matches show that progress comes back from storage.
 */
using KVX.Harness;
using KVX.Match;
using KVX.Menus.Hub;
using KVX.Menus.League;
using KVX.Setup;
using KVX.Setup.Tournaments;
using KVX.Setup.Tournaments.Clubs;
using KVX.Setup.Tournaments.Nations;

namespace KVX.Game.Tests.Setup;

public class TournamentTests
{
    /// <summary>
    /// The last three are leads handed to PlayTournamentMatch and EndMatch: above zero the user's
    /// side wins, below zero it loses, and zero is a tie.
    /// </summary>
    const int Purse = 20_000, Win = 30, Loss = -30, Tie = 0;
    const string EmptyRow = "0&0&0&0&0&0";

    /// <summary>
    /// One stage per league, keyed by its preference. BesideOtherTournaments writes those of the
    /// leagues not being played, and AssertFinished compares them afterwards, so both must read the
    /// same text from here.
    /// </summary>
    static readonly Dictionary<string, string> StoredStages = new()
    {
        ["TournamentStageList"] = "3|0|1|4&0&",
        ["VODTournamentStageList"] = "2|0&1",
        ["DEZTournamentStageList"] = "2|0&2",
    };

    // What the club leagues keep beside their stages, each under its league's name.
    static readonly (string League, string Key, string Text)[] StoredTables =
    [
        ("VOD", "VODPointsTable", string.Concat(Enumerable.Repeat("3&2&1&0&8&7.25|", 10))),
        ("DEZ", "DEZPointsTable", string.Concat(Enumerable.Repeat("4&1&3&0&4&6.5|", 10))),
    ];

    /// <summary>
    /// The VOD count sits under a key without a league prefix, unlike its table and stage, so a
    /// mix-up between leagues would show as 57 in place of 41 or the reverse.
    /// </summary>
    static readonly (string League, string Key, int Sixes)[] StoredSixes =
        [("VOD", "TournamentSixes", 57), ("DEZ", "DEZTournamentSixes", 41)];

    [Theory]
    [InlineData("VOD")]
    [InlineData("DEZ")]
    public void A_league_without_a_tournament_in_progress_starts_clean_and_stores_nothing(string league)
    {
        using var game = TestGame.InMenu();
        // The mode comes first because the PrefKeys read below depend on the league. The stale
        // values that follow make sure that the zeros and the empty text come from
        // ContinueFromSavedMatch and not from a fresh start.
        CONTROLLER.gameMode = league;
        (CONTROLLER.TournamentStage, CONTROLLER.GroupMatchID, CONTROLLER.storedLeagueResult) = (2, 7, "x&");

        GUIModel.instance!.ContinueFromSavedMatch();

        Assert.Equal((0, 0, ""), (CONTROLLER.TournamentStage, CONTROLLER.GroupMatchID, CONTROLLER.storedLeagueResult));
        Assert.All([PrefKeys.ClubTeams, PrefKeys.ClubPointsTable, PrefKeys.TournamentSixes], key => Assert.False(Prefs.HasKey(key!)));
    }

    [Theory]
    [InlineData("KVX")]
    [InlineData("VOD")]
    public void A_free_entry_video_waives_the_entry_and_leaves_the_fixtures_readable(string league)
    {
        using var game = TestGame.InMenuWithAds().OpenLeague(league).BeginTournament().Settle();

        // The video's reward closes the entry page, so the test waits for that page to go and then
        // gives the next one a second to lay itself out before its faults are read.
        game.Press(Key.S).Settle().Click("Free entry").WatchVideo().StepUntil(() => !game.Shows<ChooseEntry>()).StepSeconds(1);

        Assert.True(CONTROLLER.isRVWatchedForFreeEntry);
        Assert.Equal("1", Prefs.GetString("isRVWatchedForFreeEntry"));
        Assert.Empty(game.LayoutFaults);
    }

    [Fact]
    public void Four_wins_and_three_knock_outs_win_the_KVX_title()
    {
        // One step on the team arrow gives team 1, and "15" is the third length after 05 and 10,
        // hence the index 2 expected below.
        using var game = BesideOtherTournaments("KVX").Click("Tournament").Click("Your team next")
            .Click("Overs").Settle().Click("15").Press(Key.S);
        game.PlayTournamentMatch(Win).StepSeconds(0.5f);
        Assert.Equal((1, 2, 4), (CONTROLLER.myTeamIndex, CONTROLLER.oversSelectedIndex, CONTROLLER.opponentTeamIndex));
        // The restart comes straight after the tie, so the message about it has to be rebuilt from
        // what was stored.
        game.PlayTournamentMatch(Tie).RestartIntoTournament("KVX");
        Assert.True(game.Sees("The match was tie"));
        // With the win and the tie above, this makes six group matches: win, tie, loss, win, win,
        // win. Four wins are enough to go on; Three_wins_are_not_enough shows the other side of
        // the line.
        foreach (int lead in new[] { Loss, Win, Win, Win }) game.PlayTournamentMatch(lead);

        // Before each of these rounds the game is restarted, and both the page and the opponent
        // must come back as they were. A draw made again on loading would fail the comparison of
        // opponents.
        foreach (var page in new[] { nameof(QuaterFinal), nameof(SemiFinal) })
        {
            int opponent = CONTROLLER.opponentTeamIndex;
            Assert.Contains(page, game.RestartIntoTournament("KVX").PageNames);
            Assert.Equal(opponent, CONTROLLER.opponentTeamIndex);
            Assert.Empty(game.Settle().LayoutFaults);
            game.PlayTournamentMatch(Win);
        }

        game.RestartIntoTournament("KVX").EnterTournamentMatch();
        // Both balances are read once the final has been entered, so that a charge for entering
        // cannot hide part of the prize.
        var (points, caps) = (CONTROLLER.PowerUpPoints, Prefs.GetInt("caps"));
        // Planted before the final ends so that the check after AssertFinished can tell that
        // clearing the tournament leaves this key alone.
        Prefs.SetInt("KVX_QP_Retry", 1);
        game.EndMatch(Win).StepUntilSeen("you earn 1000 points and 10 caps.").DismissMessage();
        Assert.True(game.Sees("CHAMPIONS OF KVX") && game.CanClick("HOME"));
        // The comparison is "at least", since the match itself may earn something on top of the
        // 1000 points and 10 caps.
        Assert.True(CONTROLLER.PowerUpPoints >= points + 1000 && Prefs.GetInt("caps") >= caps + 10);
        AssertFinished(game.LeaveResult());
        Assert.True(Prefs.HasKey("KVX_QP_Retry"));
        // The stored balance and the two in-memory counters must agree after the prize, or a later
        // save from the counters would change the balance.
        Assert.Equal(Prefs.GetInt("caps"), UserStarCaps.beforeMatchCaps + UserStarCaps.inMatchCaps);
    }

    [Fact]
    public void Three_wins_are_not_enough()
    {
        using var game = BesideOtherTournaments("KVX").BeginTournament();
        // Together with the win after the restart this gives win, loss, win, tie, loss, win: three
        // wins in six matches, one short. The last match is played by hand because the result page
        // has to be read before it is left.
        foreach (int lead in new[] { Win, Loss, Win, Tie, Loss }) game.PlayTournamentMatch(lead);

        game.RestartIntoTournament("KVX").EnterTournamentMatch().EndMatch(Win);

        Assert.True(game.Sees("YOU ARE OUT OF THE TOURNAMENT"));
        AssertFinished(game.LeaveResult());
    }

    /// <summary>
    /// The first stage ends in a list of eight numbers and the second in a list of two, so an early
    /// knock-out and the last one are both covered. A tie in a knock-out counts as not won.
    /// </summary>
    [Theory]
    [InlineData("1|4|3|3&9&1&12&0&7&5&2&", Tie)]
    [InlineData("3|0|1|0&4&", Loss)]
    public void A_knock_out_not_won_ends_the_KVX_tournament(string stage, int lead)
    {
        using var game = BesideOtherTournaments("KVX");
        // Written after the helper, which leaves out the stage of the league being played, and
        // before the click on Tournament, which takes the stored stage up.
        Prefs.SetString("TournamentStageList", stage);
        game.Click("Tournament").Press(Key.S).EnterTournamentMatch().EndMatch(lead);

        Assert.True(game.Sees("YOU ARE OUT OF THE TOURNAMENT"));
        Assert.Equal(1, CONTROLLER.totalKVXTournamentsLoss);
        AssertFinished(game.LeaveResult());
    }

    [Theory]
    [InlineData("VOD", "CHAMPIONS OF VOD")]
    [InlineData("DEZ", "CHAMPIONS OF Zezadez Azuvoro Zuvodi")]
    public void A_club_wins_the_title_by_way_of_the_second_qualifier(string league, string title)
    {
        // Nine wins put the club in the first qualifier. Losing that still leaves the second
        // qualifier, and winning there leads to the final, so the club takes the title with one
        // defeat on the way.
        using var game = PlayTheLeague(league, Win);
        AssertPrize(game, points: 200, caps: 2);

        game.RestartIntoTournament(league).PlayTournamentMatch(Loss);
        Assert.Empty(game.RestartIntoTournament(league).Settle().LayoutFaults);
        // The second prize is for reaching the final and is paid on the key press after the won
        // qualifier, not by the match itself.
        AssertPrize(game.PlayTournamentMatch(Win), points: 500, caps: 5);

        // The message about the prize has to be dismissed before the title page can be read.
        game.RestartIntoTournament(league).EnterTournamentMatch().EndMatch(Win).DismissMessage();
        Assert.True(game.Sees(title));
        AssertFinished(game.LeaveResult());
    }

    [Theory]
    [InlineData("VOD")]
    [InlineData("DEZ")]
    public void A_club_that_misses_the_play_offs_watches_the_rest(string league)
    {
        using var game = PlayTheLeague(league, Loss);
        // Taken once the club's own matches are over. The equal value at the end shows that
        // simulated matches pay the user nothing.
        int points = CONTROLLER.PowerUpPoints;
        game.Press(Key.S).RestartIntoTournament(league).SimulateOthersMatches().Press(Key.S);

        game.RestartIntoTournament(league).Press(Key.S);
        // Ten clubs meeting once make 10 × 9 / 2 = 45 league matches; two qualifiers and an
        // eliminator bring the count to 48, so the final is number 49.
        Assert.True(game.Sees("FINAL") && game.Sees("MATCH #49"));
        NamedAsWritten(game.Get<VODLeagueRound>());
        Assert.True(game.Click("Simulate").Sees("and Won the"));
        AssertFinished(game.Press(Key.S), afterOwnMatch: false);
        Assert.Equal(points, CONTROLLER.PowerUpPoints);
    }

    [Theory]
    [InlineData("VOD")]
    [InlineData("DEZ")]
    public void A_club_beaten_in_both_qualifiers_watches_the_final(string league)
    {
        using var game = PlayTheLeague(league, Win);
        AssertPrize(game, points: 200, caps: 2);
        // The first defeat drops the club into the second qualifier and the second one puts it
        // out, which leaves a final between two other clubs.
        foreach (int lead in new[] { Loss, Loss }) game.RestartIntoTournament(league).PlayTournamentMatch(lead);
        int points = CONTROLLER.PowerUpPoints;

        Assert.True(game.RestartIntoTournament(league).Press(Key.S).Shows<VODFinal>());
        NamedAsWritten(game.Get<VODFinal>());
        // The final is left unplayed and opened again after a restart, so it must still be waiting
        // to be simulated.
        game.RestartIntoTournament(league).Press(Key.S);
        Assert.True(game.Sees("FINAL") && game.Click("Simulate").Sees("and Won the"));
        AssertFinished(game.Press(Key.S), afterOwnMatch: false);
        Assert.Equal(points, CONTROLLER.PowerUpPoints);
    }

    [Theory]
    [InlineData("VOD")]
    [InlineData("DEZ")]
    public void A_club_that_goes_straight_to_the_final_and_loses_it_is_out(string league)
    {
        using var game = PlayTheLeague(league, Win);
        AssertPrize(game, points: 200, caps: 2);
        // The winner of the first qualifier skips the second, so the remaining play-offs are
        // simulated before the final. The prize for reaching it is therefore claimed after the
        // simulation and a restart.
        game.RestartIntoTournament(league).PlayTournamentMatch(Win).RestartIntoTournament(league).SimulateOthersMatches();
        AssertPrize(game, points: 500, caps: 5);
        // Read before the final so that the check is on the difference of one and does not rest on
        // the counter's starting value.
        int lost = LostTournaments();

        // A tied final is as good as a lost one here: the user is out and the loss is counted.
        game.RestartIntoTournament(league).EnterTournamentMatch().EndMatch(Tie);
        Assert.True(game.Sees("YOU ARE OUT OF THE TOURNAMENT"));
        Assert.Equal(lost + 1, LostTournaments());
        AssertFinished(game.LeaveResult());

        // Each club league keeps its own counter, so the mode decides which one is read.
        static int LostTournaments() =>
            CONTROLLER.gameMode == "VOD" ? CONTROLLER.totalVODTournamentsLoss : CONTROLLER.totalDEZTournamentsLoss;
    }

    [Fact]
    public void An_eliminator_interrupted_by_a_restart_is_played_out_and_recorded_as_the_eliminator()
    {
        using var game = BesideOtherTournaments("VOD");
        // Sections after the first field hold two clubs, the winner and the text of the result,
        // with -1 for what is not yet known. Here club 1 has beaten club 2, clubs 0 and 3 are
        // about to play the eliminator, and club 2 waits in the second qualifier.
        Prefs.SetString("VODTournamentStageList", "1|1&2&1&Won|0&3&-1&|2&-1&-1&");
        game.Click("Tournament").Press(Key.S).EnterTournamentMatch().PlayBalls(4);

        // The restart falls after four balls. The page then asks about the interrupted match, and
        // Yes takes it up again, so the match must still know that it was the eliminator.
        game.Restart().PassStartup().OpenLeague("VOD").Click("Tournament").Settle().Click("Yes");
        game.StepUntil(() => game.Find<GameModel>() is not null).PlayToTheResult().LeaveResult();

        Assert.True(game.Shows<VODPlayOff>());
        // Either side may win the resumed match. The group captures the winner, 0 or 3, and \1
        // demands the same club beside club 2 in the second qualifier; if 3 wins, the last section
        // reads 2&3&-1&.
        Assert.Matches(@"^1\|1&2&1&Won\|0&3&([03])&.+\|2&\1&-1&$", Prefs.GetString("VODTournamentStageList"));
    }

    [Fact]
    public void A_play_off_that_has_been_played_shows_only_its_result()
    {
        using var game = BesideOtherTournaments("VOD");
        Prefs.SetString("VODTournamentStageList", "1|1&2&1&Won by 5 runs|0&3&-1&|2&-1&-1&");
        game.Click("Tournament").Press(Key.S).StepUntilShown<VODPlayOff>();

        // The loser waits in the second qualifier against a side not yet known; the winner's final is not on this page.
        Assert.True(game.Sees("Won by 5 runs"));
        Assert.All([0, 2, 3], team => Assert.Single(game.Texts, CONTROLLER.TeamList[team].teamName));
        Assert.DoesNotContain(CONTROLLER.TeamList[1].teamName, game.Texts);
        // This is the -1 beside club 2 in the last section. The -1 in the eliminator is its
        // missing winner and puts no name on the page.
        Assert.Single(game.Texts, "TBD");
        NamedAsWritten(game.Get<VODPlayOff>());
    }

    [Fact]
    public void A_damaged_tournament_leaves_no_points_to_the_next_one()
    {
        using var game = TestGame.InMenu().OpenLeague("VOD");
        // The table itself is well formed and full of points; the stage below is what cannot be
        // read. Dropping the stage alone would carry these points into the new tournament.
        Prefs.SetString("VODPointsTable", string.Concat(Enumerable.Repeat("2&1&1&0&4&8|", 10)));
        Prefs.SetString("VODTournamentStageList", "0|x");

        game.BeginTournament();

        Assert.All(ClubTournament.SortPointsTable(), place => Assert.Equal(default, place.Row));
    }

    [Fact]
    public void Playing_for_another_club_is_free_and_counts_for_that_club()
    {
        using var game = TestGame.InMenu().OpenLeague("VOD").Click("Tournament").Press(Key.S);
        game.Click("Your team next").Press(Key.S);
        // The side is taken, the toss is left with Escape and the side is taken again, so a charge
        // on either occasion would show in the balance of 500.
        game.Press(Key.S).Click("Take this side", 1).FixToss(won: true).Press(Key.Escape).Click("Take this side", 1);
        Assert.Equal(500, CONTROLLER.PowerUpPoints);

        game.PassToss().TakeTheField().EndMatch(Win).LeaveResult();
        // Fields run played, won, lost, tied, points. The win goes to club 5, whose side was
        // taken, and the defeat to club 0, while the user's own club 1 is not credited.
        Assert.StartsWith("1&1&0&0&4&", CONTROLLER.VODPointsTable[5]);
        Assert.StartsWith("1&0&1&0&0&", CONTROLLER.VODPointsTable[0]);
        // The borrowed side lasts for one match: both indexes are back at the user's own club
        // afterwards.
        Assert.Equal((1, 1), (CONTROLLER.myTeamIndex, CONTROLLER.VODMyTeamIndex));
        Assert.True(game.Press(Key.S).Shows<ChooseEntry>());
    }

    [Fact]
    public void The_fixtures_stay_where_they_were_scrolled_under_the_points_table_and_another_clubs_match()
    {
        using var game = TestGame.InMenu().OpenLeague("VOD").Click("Tournament").Press(Key.S);
        game.Click("Your team next").Press(Key.S);
        // The page object is kept to prove that closing the pages above it brings the same one to
        // the front, not a new page scrolled back to its start.
        var league = game.Get<VODLeaguePage>();
        Fixtures().ScrollTo(3);

        game.Click("Points table").Press(Key.Escape);
        Assert.Equal((true, 3), (league.IsInFront, Fixtures().SnappedIndex));

        Assert.True(game.Press(Key.S).Shows<VODLeagueRound>());
        game.Press(Key.Escape);
        Assert.Equal((true, 3), (league.IsInFront, Fixtures().SnappedIndex));
        Assert.True(game.Press(Key.S).Shows<VODLeagueRound>());

        // Looked up afresh at each use, so the check reads the list on show at that moment. Single
        // fails if the page has no paged list or more than one.
        ScrollList Fixtures() => league.Root.VisibleWidgets().OfType<ScrollList>().Single(list => list.IsPaged);
    }

    [Fact]
    public void Exactly_ten_clubs_are_chosen_in_order_and_a_new_tournament_starts_clean()
    {
        using var game = TestGame.InMenu().OpenLeague("DEZ").Click("Tournament");
        Refused(game.Click("Valley Stags").Click("Add"), "You already have 10 teams");
        Refused(game.Click("Delta Gharials").Click("Remove").Press(Key.S), "You have to choose 10 teams");
        // With nothing chosen, or the last club chosen, the buttons stay open and change nothing.
        game.Click("Remove").Click("Up").Click("Down");
        // Club 3 is gone and Valley Stags, club 10, joins at the end, where Down has nowhere to
        // move it. Two steps up then take it past 9 and 8, which gives the stored order 7, 10, 8,
        // 9.
        game.Click("Valley Stags").Click("Add").Click("Valley Stags").Click("Down");
        Assert.Equal([0, 1, 2, 4, 5, 6, 7, 8, 9, 10], CONTROLLER.VODTeamList);
        game.Click("Up").Click("Up").Press(Key.S);
        Assert.Equal("0|1|2|4|5|6|7|10|8|9|", Prefs.GetString("DEZTeams"));

        // A table lost before the first match is stored empty as the club is chosen.
        Prefs.DeleteKey("DEZPointsTable");
        game.Click("Your team").Settle().Click("Valley Stags").Press(Key.S);
        // The index is the club's number in the full list, 10, and not its place among the chosen
        // ten, which is 7.
        Assert.Equal(10, CONTROLLER.VODMyTeamIndex);
        Assert.Equal(string.Concat(Enumerable.Repeat(EmptyRow + "|", 10)), Prefs.GetString("DEZPointsTable"));

        // The simulated matches fill the table first, so the empty one below shows that New
        // tournament really cleared it.
        game.SimulateOthersMatches().Press(Key.Escape).Click("New tournament");
        var emptyTable = string.Concat(Enumerable.Repeat(EmptyRow + "|", 10));
        Assert.True(game.Shows<ChooseTeams>() && !TournamentStore.HasStage);
        Assert.Equal(emptyTable, Prefs.GetString("DEZPointsTable"));
        Assert.All(ClubTournament.SortPointsTable(), place => Assert.Equal(default, place.Row));
        // Going on through the set-up pages must not bring old rows back, so the stored table is
        // compared a second time on the league page.
        game.Press(Key.S).Settle().Press(Key.S).Settle();
        Assert.True(game.Shows<VODLeaguePage>());
        Assert.Equal(emptyTable, Prefs.GetString("DEZPointsTable"));

        // Waits for the refusal, closes it and waits for the team page to return to the front,
        // because the next click has to land there.
        static void Refused(TestGame game, string error) =>
            game.StepUntilSeen(error).Press(Key.Escape).StepUntil(() => game.Get<ChooseTeams>().IsInFront);
    }

    [Fact]
    public void A_stage_that_the_league_does_not_have_is_told_and_a_new_tournament_begins()
    {
        using var game = TestGame.InMenu().OpenLeague("KVX");
        // Stores the other set-up records first, so that the unknown stage is the one thing wrong
        // with the tournament.
        LoadPlayerPrefs.GetTournamentList();
        Prefs.SetString("TournamentStageList", "7|");

        game.Click("Tournament").StepUntilSeen("starts afresh").Click("OK").Settle();

        // The player lands on the set-up page for a new tournament, not on the menu of one in
        // progress, and the unusable stage is deleted so that the message does not come back.
        Assert.True(game.Shows<TournamentPlay>() && !game.Shows<TournamentMenu>());
        Assert.False(Prefs.HasKey("TournamentStageList"));
        Assert.True(game.Press(Key.Escape).Settle().Shows<MainMenu>());
    }

    /// <summary>The clubs' pages show their names as they are written, where the nations' pages use capitals.</summary>
    static void NamedAsWritten(Page page)
    {
        var names = CONTROLLER.TeamList.Select(team => team.teamName).ToHashSet();
        var shown = page.Root.VisibleWidgets().OfType<Label>().Where(label => names.Contains(label.PlainText)).ToList();
        // Without this check a page that shows no club at all would pass, since the next assertion
        // holds for an empty list.
        Assert.NotEmpty(shown);
        Assert.DoesNotContain(shown, label => label.Style.Capitals);
    }

    /// <summary>
    /// Opens the league before touching storage, because PrefKeys.TournamentStage follows the
    /// current league and the filter below depends on it. The played league gets no stage, table or
    /// sixes from here, so its tournament starts anew.
    /// </summary>
    static TestGame BesideOtherTournaments(string league)
    {
        var game = TestGame.InMenu().WithPoints(Purse).OpenLeague(league);
        // The records that a tournament's set-up stores before its first stage.
        LoadPlayerPrefs.GetTournamentList();
        foreach (var (key, text) in StoredStages.Where(stage => stage.Key != PrefKeys.TournamentStage))
            Prefs.SetString(key, text);
        foreach (var (_, key, text) in StoredTables.Where(table => table.League != league)) Prefs.SetString(key, text);
        foreach (var (_, key, sixes) in StoredSixes.Where(count => count.League != league)) Prefs.SetInt(key, sixes);
        return game;
    }

    /// <summary>
    /// Plays the club's nine league matches with the same lead, one before a restart and eight
    /// after it, then simulates the rest. A club meets the nine others once, hence nine played in
    /// each row at the end.
    /// </summary>
    static TestGame PlayTheLeague(string league, int lead)
    {
        var game = BesideOtherTournaments(league).BeginTournament().PlayTournamentMatch(lead).RestartIntoTournament(league);
        for (int match = 1; match < 9; match++) game.PlayTournamentMatch(lead);
        Assert.Empty(game.SimulateOthersMatches().Settle().LayoutFaults);
        Assert.All(ClubTournament.SortPointsTable(), place => Assert.Equal(9, place.Row.Played));
        return game;
    }

    static void AssertPrize(TestGame game, int points, int caps)
    {
        // A guest's sync folds what was earned into the balance.
        game.FinishRequests();
        var (balance, earned, hats) = (CONTROLLER.PowerUpPoints, CONTROLLER.earnedPoints, Prefs.GetInt("caps"));
        // The key press both pays and announces. Balances are compared before the message is
        // dismissed, so the prize must already be stored when it appears.
        game.Press(Key.S);
        Assert.Equal(
            (balance + points, earned + points, hats + caps),
            (Prefs.GetInt("PowerUpPoints"), CONTROLLER.earnedPoints, Prefs.GetInt("caps")));
        game.StepUntilSeen($"you earn {points} points and {caps} caps.").DismissMessage();
    }

    /// <param name="afterOwnMatch">A final of the user's stores a fresh empty table; a simulated one leaves none.</param>
    static void AssertFinished(TestGame game, bool afterOwnMatch = true)
    {
        Assert.True(game.Shows<MainMenu>());
        // PrefKeys.TournamentStage names the stage of the league just played, whose text must be
        // gone; the other two must be exactly as planted.
        foreach (var (key, text) in StoredStages) Assert.Equal(key == PrefKeys.TournamentStage ? "" : text, Prefs.GetString(key));
        foreach (var (league, key, text) in StoredTables)
        {
            // The next tournament starts from an empty table either way.
            if (league != CONTROLLER.gameMode) Assert.Equal(text, Prefs.GetString(key));
            else if (afterOwnMatch) Assert.Equal(string.Concat(Enumerable.Repeat(EmptyRow + "|", 10)), Prefs.GetString(key));
            else Assert.False(Prefs.HasKey(key));
        }
        // The table in memory is shared by the club leagues, so it has to be empty whichever
        // league was played and whether or not a stored one remains.
        Assert.All(CONTROLLER.VODPointsTable, row => Assert.Equal(EmptyRow, row));
        foreach (var (_, key, sixes) in StoredSixes.Where(count => count.League != CONTROLLER.gameMode))
            Assert.Equal(sixes, Prefs.GetInt(key));
    }
}
