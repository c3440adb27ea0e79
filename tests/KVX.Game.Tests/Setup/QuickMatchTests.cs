/*
 * Drives a quick match through the user interface, from the league menu by way of set-up, entry,
 * toss and squads into play. Tests chain clicks, key presses and waits, and each input relies on
 * the page that the one before it opened, so the order matters. S goes forward and Escape back
 * where the page allows it. Results are read from the visible pages, the CONTROLLER globals and
 * the stored preferences. InQuickPlay is the shared start for tests of the set-up page, and RowOf
 * builds the label by which a squad row is clicked.
 */
using KVX.Art.Logos;
using KVX.Harness;
using KVX.Match;
using KVX.Match.Results;
using KVX.Match.Rules;
using KVX.Menus.League;
using KVX.Menus.Popups;
using KVX.Screens;
using KVX.Setup;
using KVX.Setup.Squads;
using KVX.Store;

namespace KVX.Game.Tests.Setup;

public class QuickMatchTests
{
    [Theory]
    [InlineData("KVX")]
    [InlineData("VOD")]
    [InlineData("DEZ")]
    public void A_new_player_finishes_a_match_and_is_back_in_the_menu_with_the_points(string league)
    {
        // The video has to be ready before S asks for the entry, as the next line pays with it.
        using var game = TestGame.InMenuWithAds().OpenLeague(league).StepUntilVideoIsReady().Click("Quick play").Press(Key.S);
        game.Settle().Click("Watch video").WatchVideo().PassToss().TakeTheField().PlayToTheResult();
        Assert.True(game.Settle().Click("Earnings").Shows<MatchEarnings>());
        game.Settle().Click("Continue").Settle().Click("MENU").StepUntilShown<MainMenu>(seconds: 60);

        // An entry paid by video leaves 500 points, as another test here shows, so anything above
        // that was earned by the match.
        Assert.True(CONTROLLER.PowerUpPoints > 500);
        // Neither the saved match nor the stored entry video may outlive the finished match, or
        // the next one would begin with them.
        Assert.False(AutoSave.Exists || EntryTickets.IsEntryVideoStored);
    }

    [Fact]
    public void The_arrows_and_the_picker_never_give_both_sides_one_team()
    {
        using var game = InQuickPlay("KVX");
        // The sides start as teams 0 and 1, so neither has a free team below it.
        Assert.False(game.CanClick("Your team previous") || game.CanClick("Opponent previous"));

        game.Click("Your team next");
        // The step from 0 passes over 1, which the opponent holds, and lands on 2.
        Assert.Equal((2, 1), (CONTROLLER.myTeamIndex, CONTROLLER.opponentTeamIndex));

        game.Click("Opponent").Settle();
        Assert.False(game.CanClick("Canada"));
        // The click at a bare point dismisses the picker, which is then opened afresh for the real
        // choice.
        game.ClickAt(new(-520, 280)).Click("Opponent").Settle().Click("Zimbabwe");
        // Zimbabwe is at 13 and no team follows, so the next arrow is dead as well.
        Assert.Equal(13, CONTROLLER.opponentTeamIndex);
        Assert.False(game.CanClick("Opponent next"));
    }

    [Fact]
    public void The_row_of_overs_follows_the_arrows_and_the_picker_which_leave_the_teams_alone()
    {
        using var game = InQuickPlay("VOD");
        game.Click("Your team next").Click("15").Click("Overs previous");
        // 15 is at position 3 of the row, so one step back selects 10 at position 2.
        Assert.Equal(2, RowOfOvers().Selected);

        game.Click("Overs").Settle().Click("25");
        Assert.Equal(5, RowOfOvers().Selected);
        // The 2 comes from the first click on the team arrow; the clicks on the overs since then
        // must not have moved it.
        Assert.Equal((2, 1, 5), (CONTROLLER.myTeamIndex, CONTROLLER.opponentTeamIndex, CONTROLLER.oversSelectedIndex));

        ChoiceBar RowOfOvers() => game.Named<ChoiceBar>("Lengths");
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(5, 2)]
    public void Each_length_in_the_row_is_the_match_that_is_played_whatever_the_shortest_option(byte first, int ten)
    {
        using var game = TestGame.InMenu();
        // Set before the set-up page opens, so that the row is built with this shortest option.
        // Whether it is 3 or 5, the 10 stays at position 2 and the 30 at position 6.
        CONTROLLER.firstIndexOver = first;
        game.OpenLeague("KVX").Click("Quick play").Settle().Click("10");
        Assert.Equal((ten, 10), (CONTROLLER.oversSelectedIndex, InningsRules.MatchOvers));
        Assert.Equal(ten, game.Named<ChoiceBar>("Lengths").Selected);

        game.Click("30");
        Assert.Equal((6, 30), (CONTROLLER.oversSelectedIndex, InningsRules.MatchOvers));
    }

    /// <summary>
    /// Options 0 and 1 are the short matches. For them rule 0 opens, rule 1 wants a video until one
    /// is watched, rule 2 gives an interstitial even when one was watched, and rule 3 asks the fee.
    /// From option 2 on the rule has no say: the fee is due unless the watched flag is set, as in
    /// the last case.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, EntryGate.Open, false)]
    [InlineData(1, 0, false, EntryGate.Video, true)]
    [InlineData(1, 1, true, EntryGate.Open, false)]
    [InlineData(1, 2, false, EntryGate.Fee, false)]
    [InlineData(2, 1, true, EntryGate.Interstitial, false)]
    [InlineData(3, 0, false, EntryGate.Fee, false)]
    [InlineData(0, 2, false, EntryGate.Fee, false)]
    [InlineData(2, 6, true, EntryGate.Open, false)]
    public void The_remote_rule_decides_only_for_short_matches_and_marks_them_when_it_asks_for_a_video(
        int rule, int oversOption, bool watched, EntryGate expected, bool marked)
    {
        using var game = TestGame.Empty();
        LoadPlayerPrefs.InitializeGame();
        var c = CONTROLLER;
        (c.isRVMandatoryForMinimalOvers, c.oversSelectedIndex, c.isRVWatchedForOvers) = (rule, oversOption, watched);
        // The order in the tuple counts: ForQuickMatch runs first and sets the mark that
        // IsVideoMarked then reads.
        Assert.Equal((expected, marked), (EntryRules.ForQuickMatch(), EntryRules.IsVideoMarked));

        // The free entry beats each combination in the table, including those that ask for a fee.
        c.isRVWatchedForFreeEntry = true;
        Assert.Equal(EntryGate.Open, EntryRules.ForQuickMatch());
    }

    [Theory]
    [InlineData(1, "3", RewardedTypes.MinOvers)]
    [InlineData(3, "10", RewardedTypes.Entry)]
    public void Asking_for_an_entry_names_its_reward_even_when_no_video_plays(int rule, string overs, string reward)
    {
        using var game = InQuickPlay("KVX");
        // Without a network no video can play, so the reward type can only come from the asking
        // itself.
        NetworkManager.Instance.IsNetworkConnected = false;
        CONTROLLER.isRVMandatoryForMinimalOvers = rule;

        game.Click(overs).Press(Key.S).Settle();

        Assert.Equal(reward, CONTROLLER.RewardedType);
    }

    [Fact]
    public void An_entry_needs_the_whole_fee_and_is_paid_once_even_across_a_restart()
    {
        // One point short of the fee of 750, so the payment must fail and leave the balance as it
        // was.
        using var game = InQuickPlay("KVX").WithPoints(749);
        game.Click("10").Press(Key.S).Settle();
        // The entry choice lies over the set-up page, whose buttons must not take clicks
        // meanwhile.
        Assert.False(game.CanClick("Your team next") || game.CanClick("15"));
        game.Click("750 Points").StepUntilSeen("Not enough points?").Press(Key.Escape);
        Assert.Equal(749, CONTROLLER.PowerUpPoints);

        game.WithPoints(750).Click("750 Points").StepUntilShown<TossPage>();
        // The whole balance goes, and the 750 is also noted as spent.
        Assert.Equal((0, 750), (CONTROLLER.PowerUpPoints, CONTROLLER.spentPoints));

        // After the restart the 15-over match still stops at the entry choice. The 10-over match,
        // already paid for, goes straight to the toss although the balance is 0.
        game.Restart().PassStartup().OpenLeague("KVX").Click("Quick play").Click("15").Press(Key.S).Settle();
        Assert.False(game.CanClick("Watch video") || game.CanClick("10"));
        Assert.True(game.Press(Key.Escape).Click("10").Press(Key.S).Shows<TossPage>());
    }

    [Fact]
    public void The_entry_video_pays_the_entry_whatever_was_tried_before_and_another_reverses_the_toss()
    {
        using var game = TestGame.InMenuWithAds().OpenLeague("KVX").StepUntilVideoIsReady().Click("Quick play").Press(Key.S);
        // Plants a reward type from some earlier video. Asking for the entry has to replace it, or
        // the video would be credited to the wrong thing; the unchanged 500 points show that it
        // was not.
        CONTROLLER.RewardedType = "PointsReward";
        game.Settle().Click("Watch video").WatchVideo().StepUntilShown<TossPage>();
        Assert.Equal(500, CONTROLLER.PowerUpPoints);

        // The toss is forced to be lost, so only the second video can bring the winning message.
        game.FixToss(won: false).StepUntilVideoIsReady().Click("Watch video").WatchVideo().StepUntilSeen("You have won");
        Assert.False(game.CanClick("Back"));
        game.Settle().Click("Bat");
        Assert.Equal(1, CONTROLLER.meFirstBatting);
    }

    [Fact]
    public void The_free_entry_opens_any_match_and_is_then_locked_until_midnight()
    {
        using var game = TestGame.InMenuWithAds().OpenLeague("KVX").StepUntilVideoIsReady().Click("Quick play");
        game.Click("30").Press(Key.S).Settle().Click("Free entry").WatchVideo().StepUntil(() => !game.Shows<ChooseEntry>());
        Assert.True(game.Press(Key.S).Shows<TossPage>());

        // Spends the entry without playing the match through.
        EntryTickets.UseUp();
        // The toss is made a won one because Escape does not leave a lost one.
        game.FixToss(won: true).Press(Key.Escape).Press(Key.S).StepUntilSeen("Unlocks In 0d");
        Assert.False(game.CanClick("Free entry"));

        // A full day always passes the next midnight, whatever the hour of the test.
        game.Calendar.Advance(TimeSpan.FromDays(1));
        Assert.True(game.Step().CanClick("Free entry"));
    }

    [Fact]
    public void The_toss_falls_at_once_and_back_leaves_a_won_toss_but_neither_a_lost_one_nor_the_squads()
    {
        using var game = TestGame.InMenu().OpenLeague("KVX").TossForQuickMatch();
        Assert.True(game.Sees(CONTROLLER.tossWonBy == 0 ? "You have won" : "You have Lost"));

        // Leaving would toss again for nothing, and make the video that reverses a lost toss pointless.
        game.FixToss(won: false).Press(Key.Escape).Press(Key.S).Settle();
        Assert.Equal([nameof(TossPage)], game.PageNames);
        Assert.True(game.Sees("You have Lost"));

        // S does not choose between batting and bowling for the winner, so the page stays.
        Assert.True(game.FixToss(won: true).Press(Key.S).Shows<TossPage>());
        Assert.Equal([nameof(QuickPlay)], game.Press(Key.Escape).PageNames);

        game.Press(Key.S).PassToss().Press(Key.Escape).Settle();
        Assert.Equal([nameof(SquadPage)], game.PageNames);
        Assert.DoesNotContain(true, new[] { "Keeper", "All-rounder", "Bowler", "Batsman" }.Select(game.Sees));
    }

    [Fact]
    public void S_still_takes_the_squads_on_once_a_fault_it_found_is_mended()
    {
        using var game = TestGame.InMenu().OpenLeague("KVX").TossForQuickMatch().PassToss();
        // The fault is made while the squads are already open, by taking the mark from the only
        // captain.
        var captain = CONTROLLER.MyTeam.PlayerList.First(player => player.isCaptain);
        captain.isCaptain = false;

        // The first S brings up the message and the second closes it, without passing through to
        // the squads underneath.
        game.Press(Key.S).StepUntilShown<ErrorMsg>().Press(Key.S).Settle();
        Assert.True(game.Get<SquadPage>().IsInFront);
        captain.isCaptain = true;

        // The same key has to work again, so the earlier refusal must not have left the page deaf
        // to it.
        game.Press(Key.S).StepUntil(() => !game.Shows<SquadPage>());
    }

    [Fact]
    public void S_goes_on_to_the_toss_from_under_an_open_team_picker()
    {
        using var game = InQuickPlay("KVX").Click("Your team");
        // With the video counted as watched, no entry choice comes between S and the toss.
        CONTROLLER.isRVWatchedForOvers = true;

        game.Press(Key.S).StepUntilShown<TossPage>();

        Assert.False(game.Shows<DropDown>());
    }

    [Fact]
    public void A_saved_match_offered_at_the_toss_is_left_for_the_set_up_by_cancel()
    {
        using var game = InQuickPlay("KVX");
        CONTROLLER.isRVWatchedForOvers = true;
        // The text need not be a real match, since the offer is cancelled and the file only has to
        // exist.
        AutoSave.WriteFile("saved");

        game.Press(Key.S).StepUntilSeen("unfinished game").Click("Cancel").Settle();

        Assert.Equal([nameof(QuickPlay)], game.PageNames);
        Assert.True(AutoSave.Exists);
    }

    [Theory]
    [InlineData("KVX")]
    [InlineData("VOD")]
    [InlineData("DEZ")]
    public void In_the_club_leagues_both_sides_of_the_toss_and_the_squads_carry_the_leagues_badge(string league)
    {
        using var game = TestGame.InMenu().OpenLeague(league).TossForQuickMatch();

        // In KVX each side shows its own emblem, while in the other leagues the same badge has to
        // appear twice.
        Texture[] expected = league == "KVX"
            ? [TeamLook.OwnEmblemOf(CONTROLLER.myTeamIndex), TeamLook.OwnEmblemOf(CONTROLLER.opponentTeamIndex)]
            : [Logo.OfLeague(league), Logo.OfLeague(league)];
        // The filter drops all other pictures but keeps order and repeats, so a badge that is
        // missing or shown once too often fails.
        Assert.Equal(expected, Emblems<TossPage>().Where(expected.Contains));
        game.PassToss();
        Assert.Equal(expected, Emblems<SquadPage>().Where(expected.Contains));

        IEnumerable<Texture?> Emblems<T>() where T : Page =>
            game.Get<T>().Root.VisibleWidgets().OfType<PictureBox>().Select(picture => picture.Texture);
    }

    [Fact]
    public void A_quick_match_leaves_the_sixes_of_the_leagues_tournament_alone()
    {
        using var game = TestGame.InMenu().OpenLeague("VOD");
        // Plants a count that the match, played to its end, must neither add to nor reset.
        Prefs.SetInt("TournamentSixes", 57);

        game.TossForQuickMatch().PassToss().TakeTheField().EndMatch(lead: 1);

        Assert.Equal(57, Prefs.GetInt("TournamentSixes"));
    }

    [Fact]
    public void Continue_accepts_a_lost_toss_and_its_winner_bats_in_his_own_kit()
    {
        using var game = TestGame.InMenu().OpenLeague("DEZ").TossForQuickMatch().FixToss(won: false);
        // The squads ignore Escape, so the lost toss stands and the match begins with the
        // opponent, team 1, batting.
        game.Click("Continue").StepUntilShown<SquadPage>().Press(Key.Escape).TakeTheField();

        Assert.Equal((1, 1, 3), (CONTROLLER.BattingTeamIndex, CONTROLLER.VODBattingTeamIndex, CONTROLLER.totalOvers));
        // 13 and 23 end in the same digit, as do 9 and 19. The first side gets the kit of that
        // digit and the second a neighbouring one: 4 beside 3, but 8 beside 9.
        Assert.Equal((3, 4), QuickPlay.KitsOf(13, 23));
        Assert.Equal((9, 8), QuickPlay.KitsOf(9, 19));
    }

    [Fact]
    public void Edits_are_checked_and_are_stored_when_the_match_starts()
    {
        using var game = TestGame.InMenu().OpenLeague("VOD").TossForQuickMatch().PassToss();
        // Only the hyphen in the name is refused; the quote and the bracket in the abbreviation
        // are kept, as the last check shows.
        game.Click("Harbour Hawks").Fill("Team name", "NIGHT-OWLS").Fill("Abbreviation", "N\"<").Click("Save");
        Assert.True(game.Sees("Special characters are not allowed"));
        Assert.Equal("Harbour Hawks", CONTROLLER.MyTeam.teamName);
        // The outer blanks go, the double blank becomes one and the capitals are evened out, which
        // gives Night Owls.
        game.Fill("Team name", "  NIGHT  OWLS").Click("Save");

        // The label is built before the edit, because the mark for the captain is part of it.
        // Clicking Captain on him takes the mark away and leaves the side without one.
        string captain = RowOf(CONTROLLER.MyTeam.PlayerList.Single(player => player.isCaptain));
        game.Click(captain).Click("Captain").Click("Save").Press(Key.S).StepUntilSeen("choose your team captain");
        game.Press(Key.Escape).StepUntil(() => game.Get<SquadPage>().IsInFront);
        // The name has 13 letters and is cut to its first 10. Player 10 becomes captain, which
        // mends the fault and lets the match start.
        game.Click(RowOf(CONTROLLER.MyTeam.PlayerList[10])).Fill("Player name", "Abcdefghijklm").Click("Captain").Click("Save").TakeTheField();
        Assert.NotNull(game.Find<GameModel>());

        // The restart makes the checks read what was stored, not what was still in memory.
        game.Restart().PassStartup().OpenLeague("VOD");
        var team = CONTROLLER.TeamList[0];
        Assert.Equal(("Night Owls", "N\"<", 10), (team.teamName, team.abbrevation, team.CaptainIndex));
        Assert.Equal("Abcdefghij", team.PlayerList[10].PlayerName);
    }

    [Fact]
    public void A_club_needs_a_name_but_may_be_left_without_a_short_name()
    {
        using var game = TestGame.InMenu().OpenLeague("DEZ").TossForQuickMatch().PassToss();
        game.Click("Harbour Hawks").Fill("Team name", "   ").Fill("Abbreviation", "").Click("Save");
        Assert.True(game.Sees("Please enter team name"));

        // The form is still open with its empty abbreviation, so this save shows that only the
        // name was at fault.
        game.Fill("Team name", "Night Owls").Click("Save");

        Assert.Equal(("Night Owls", ""), (CONTROLLER.MyTeam.teamName, CONTROLLER.MyTeam.abbrevation));
        Assert.True(game.Get<SquadPage>().IsInFront);
    }

    [Theory]
    [InlineData("KVX", false)]
    [InlineData("VOD", true)]
    public void Only_a_club_can_be_renamed_from_the_squads(string league, bool renamed)
    {
        using var game = TestGame.InMenu().OpenLeague(league).TossForQuickMatch().PassToss().Settle();

        // In KVX the team name is plain text, but players can be edited in both leagues.
        Assert.Equal(renamed, game.CanClick(CONTROLLER.OpponentTeam.teamName));
        Assert.True(game.CanClick(RowOf(CONTROLLER.MyTeam.PlayerList[10])));
    }

    /// <summary>A squad row shows the player's name in capitals, marked when he captains the side.</summary>
    static string RowOf(PlayerInfo player) => player.PlayerName.ToUpperInvariant() + (player.isCaptain ? " (C)" : "");

    static TestGame InQuickPlay(string league) => TestGame.InMenu().OpenLeague(league).Click("Quick play").Settle();
}
