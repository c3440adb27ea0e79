/*
 * Plays matches through the screens around them: score strip, pause menu, score cards, field and
 * power-up choice, result and saved-match prompts. Tests usually start a `TestMatch` or
 * `TestGame`, dictate balls or click through pages, and compare the visible text with the static
 * state in `CONTROLLER`, `UserProfileList` and the saved preferences. That state is shared, so a
 * test sets what it needs after the game has started or through the `setUp` callback.
 * `AssertShows` also fails on any layout fault.
 */
using KVX.Art.Logos;
using KVX.Harness;
using KVX.Harness.Play;
using KVX.Match.Results;
using KVX.Screens;
using KVX.Setup;
using KVX.Store.PowerUps;
using static KVX.Harness.TestMatch;

namespace KVX.Game.Tests.Screens;

public sealed class MatchScreenTests
{
    /// <summary>
    /// 23 off 17 balls is a strike rate of 135.29, and 23 * 6 / 17 is an economy of 8.12. Zero
    /// balls must give 0 and not a division error.
    /// </summary>
    [Theory]
    [InlineData(23, 17, "135", "135.29", "8.12")]
    [InlineData(10, 8, "125", "125", "7.5")]
    [InlineData(0, 0, "0", "0", "0")]
    public void Rates_are_written_without_trailing_zeros(int runs, int balls, string whole, string exact, string economy)
    {
        var batsman = new BatsmenInfo { RunsScored = runs, BallsPlayed = balls };

        Assert.Equal((whole, exact), (Figures.GetStrikeRate(batsman), Figures.GetExactStrikeRate(batsman)));
        Assert.Equal(economy, Figures.GetEconRate(new() { RunsGiven = runs, BallsBowled = balls }));
    }

    [Theory]
    [InlineData("VOD", PlayModes.Tournament, true)]
    [InlineData("DEZ", PlayModes.Tournament, true)]
    [InlineData("KVX", PlayModes.Tournament, false)]
    [InlineData("VOD", PlayModes.QuickPlay, false)]
    public void A_six_in_a_club_tournament_puts_its_carry_on_the_strip_in_the_strips_yellow(string league, int mode, bool shown)
    {
        using var match = new TestMatch(setUp: () => (CONTROLLER.gameMode, CONTROLLER.PlayModeSelected) = (league, mode));
        // The carry is fixed before the six is dictated, so the strip has a known distance to
        // print.
        CONTROLLER.SixDistance = 83;

        match.Dictate(6);

        Assert.Equal(shown, match.Game.Sees("Last Six Distance 83m"));
        Assert.Equal(shown ? 1 : 0, CONTROLLER.TournamentSixes);
        // The tinted text must close the strip, which checks the colour as well as the words.
        if (shown) Assert.EndsWith(Marks.Tint("83m", new Colour(1, 1, 0, 1)), match.Game.Named<Label>("Strip").Text);
    }

    [Fact]
    public void Strip_target_result_and_earnings_agree_with_the_balls_and_the_match_pays_once()
    {
        using var match = new TestMatch(overs: 1, userBatsFirst: false);
        var game = match.Game;
        int points = CONTROLLER.PowerUpPoints;
        // The wicket is the sixth ball, so it ends the one-over innings at 1 + 4 + 2 = 7 and sets
        // a target of 8.
        match.Dictate(1, 0, 4, 0, 2).Dictate(Out()).ContinueUntil(game.Shows<TargetScreen>);
        AssertShows(game, "Australia scored 7 runs.\nBeat the score to win");
        Assert.DoesNotContain(game.Texts, text => text is "Innings break" or "Target");

        // Four and one make 5 off two balls. The single also changes the strike, so the six that
        // follows belongs to the other batsman and reads 6*(1).
        match.Dictate(4, 1).ToNextBall();
        AssertShows(game, "IND", "5/0", "Overs 0.2(1)", "5(2)", "Target 8");

        match.Dictate(6).ContinueUntil(game.Shows<GameOverScreen>);
        AssertShows(game, "You won the match by 10 wickets", "7/1 in 1.0 Overs", "11/0 in 0.3 Overs", "6*(1)", "1-7");

        game.Get<GameOverScreen>().Hide(false);
        game.Click("Batting").Click("Australia");
        AssertShows(game, "7/1", "Overs 1.0(1)");
        game.Press(Key.Escape).Click("Earnings");
        // 325 for the play and the win, 50 for each trophy of a first match, and a quarter more for being online.
        int earned = (325 + 50 * CurrencyPoints.HOFPoints) * 125 / 100;
        AssertShows(game, $"{earned}");
        // Comparing with the balance taken before the first ball shows that the match paid once,
        // even after the result pages were opened and browsed.
        Assert.Equal((points + earned, 1), (CONTROLLER.PowerUpPoints, UserProfileList.MatchesWon));
        Assert.True(game.Press(Key.Escape).Shows<GameOverScreen>());
    }

    [Fact]
    public void The_key_that_pauses_the_match_is_shown_on_resume_and_resumes_it()
    {
        using var match = new TestMatch();
        var game = match.ToNextBall().Game.Step();
        game.Press(Key.Escape).StepSeconds(1);
        Assert.True(game.Shows<PauseGameScreen>() && game.Sees("Esc"));
        Assert.DoesNotContain(game.Texts, text => text is "Paused" or "vs");

        // The same key has to close the menu and also let the match model run again.
        game.Press(Key.Escape).StepSeconds(1);
        Assert.False(game.Shows<PauseGameScreen>() || match.Model.isGamePaused);
    }

    [Theory]
    [InlineData("KVX")]
    [InlineData("VOD")]
    [InlineData("DEZ")]
    public void In_the_club_leagues_the_strip_the_pause_menu_and_the_cards_carry_the_leagues_badge(string league)
    {
        using var game = TestGame.InQuickMatch(new QuickMatch { League = league });
        game.PlayUntil(() => game.Match.CanPauseGame && game.Shows<Scoreboard>());
        var onTheStrip = Emblems<Scoreboard>();
        game.Press(Key.Escape).StepUntilShown<PauseGameScreen>();

        // The ordinary league shows the two teams' own crests, whereas a club league shows its
        // badge on both sides.
        Texture[] expected = league == "KVX"
            ? [TeamLook.OwnEmblemOf(CONTROLLER.myTeamIndex), TeamLook.OwnEmblemOf(CONTROLLER.opponentTeamIndex)]
            : [Logo.OfLeague(league), Logo.OfLeague(league)];
        // The filter drops unrelated pictures but keeps order and repeats, so a club league must
        // show its badge exactly twice.
        Assert.Equal(expected, Emblems<PauseGameScreen>().Where(expected.Contains));
        var battingCrest = TeamLook.OwnEmblemOf(CONTROLLER.BattingTeamIndex);
        // In a club league the batting side's own crest must be gone from the strip, not merely
        // joined by the badge.
        Assert.Equal((true, league == "KVX"), (onTheStrip.Contains(expected[0]), onTheStrip.Contains(battingCrest)));

        game.Click("Batting card");
        Assert.Equal(expected, Emblems<BattingScoreCard>().Where(expected.Contains));

        Texture[] Emblems<T>() where T : Page
        {
            game.Launch.Pages.Layout();
            return [.. game.Get<T>().Root.VisibleWidgets().OfType<PictureBox>().Select(picture => picture.Texture).OfType<Texture>()];
        }
    }

    [Fact]
    public void The_bowler_who_is_clicked_bowls_and_the_pause_menus_card_cannot_change_him()
    {
        using var match = new TestMatch(overs: 5, userBatsFirst: false);
        var game = match.ContinueUntil(match.Game.Shows<BowlingScoreCard>).Game.Settle();
        // Rows on the card follow this array, so row 2 stands for player `bowlers[2]` and not for
        // player 2.
        int[] bowlers = BowlerRotation.GetBowlersInTeam(CONTROLLER.MyTeam);
        game.Click(NameOf(2)).Click("Continue");
        match.ToNextBall();

        game.Step().Click("Pause").Click("Bowling card");
        Assert.False(game.CanClick(NameOf(3)));
        // Escape on the card leads back to the pause menu, and the match stays paused.
        game.Press(Key.Escape).StepSeconds(1);
        Assert.True(game.Shows<PauseGameScreen>() && match.Model.isGamePaused);

        game.Click("Quit").Click("No").Click("Resume");
        Assert.Equal((bowlers[2], false), (CONTROLLER.CurrentBowlerIndex, match.Model.isGamePaused));

        string NameOf(int row) => CONTROLLER.MyTeam.PlayerList[bowlers[row]].ScoreboardName;
    }

    [Fact]
    public void A_power_play_allows_only_close_fields_and_a_free_hit_no_change_at_all()
    {
        using var match = new TestMatch(overs: 10, userBatsFirst: false);
        var game = match.ToNextBall().Game.StepUntilSeen("Close Field 1");
        // Four clicks from the first close field reach the fifth, where the button must stop
        // working.
        for (int i = 0; i < 4; i++) game.Click("Next field");
        Assert.False(game.CanClick("Next field"));
        // Both the match flag and the ground's own restriction are lifted, after which the next
        // step leads on to the first open field.
        CONTROLLER.PowerPlay = match.Model.Ground.fieldRestriction = false;
        AssertShows(game.Click("Next field"), "Open Field 1");

        (CONTROLLER.freeHits.owed, CONTROLLER.noBallFacedBatsmanId) = (true, CONTROLLER.StrikerIndex);
        // The free hit is brought in by the route for a saved match, with the debt and the batsman
        // already set to the striker.
        CONTROLLER.GameStartsFromSave = true;
        match.Model.Ground.noBalls.ResumeSavedFreeHit();
        game.Click("Previous field").Click("OK");
        // Index 6 is still the first open field, so the click on the previous field changed
        // nothing.
        Assert.Equal(6, CONTROLLER.fielderChangeIndex);
    }

    [Fact]
    public void A_chosen_power_up_is_taken_from_the_inventory_once()
    {
        using var match = new TestMatch(userBatsFirst: false);
        SavePlayerPrefs.SetBowlingPowerUpList([0, 3, 0, 0, 0]);
        var choice = match.ToNextBall().Game.Get<PreviewScreen>().PowerUps;
        // The saved list has to be loaded into the profile before the count is read, or `owned`
        // would not reflect the three just saved.
        LoadPlayerPrefs.GetBowlingPowerUpList();
        int owned = UserProfileList.BowlingPowerUp[1];

        choice.PowerChoosed("googlyball");
        Assert.True(PowerUpController.GooglyBallActive && match.Game.Sees("TWISTER BALL"));
        match.Dictate(0, 0);

        // Reading the list again from the preferences checks the saved count. After two balls it
        // must have dropped by one, not two.
        LoadPlayerPrefs.GetBowlingPowerUpList();
        Assert.Equal(owned - 1, UserProfileList.BowlingPowerUp[1]);
    }

    [Fact]
    public void The_power_up_button_comes_back_after_no_choice_but_never_for_a_second_power_up_on_one_ball()
    {
        using var game = TestGame.InMatchFor("Fire Ball").PlayUntilOffered("Fire Ball");
        var preview = game.Get<PreviewScreen>();
        // Leaving the chooser with Escape uses nothing up, so the button has to return.
        game.Click("Power-ups").StepUntilShown<ChoosePowerupPage>().Press(Key.Escape).Settle();
        Assert.True(game.CanClick("Power-ups"));

        game.Click("Fire Ball").Settle();
        // Hiding and showing the button again must not offer a second power-up once Fire Ball is
        // taken for this ball.
        preview.HidePowerBtn(true);
        preview.HidePowerBtn(false);
        Assert.False(game.Settle().CanClick("Power-ups"));

        // With both power-ups active, closing the manual field brings up the veteran's label
        // alone.
        PowerUpController.VeteransCallActive = PowerUpController.DuzadezururActive = true;
        preview.closedManualField();
        Assert.Equal((true, false), (game.Settle().Sees("VETERAN'S CALL"), game.Sees("DUZADEZURUR")));
    }

    [Fact]
    public void A_power_up_not_owned_is_sold_over_the_chooser_which_keeps_the_match_frozen_until_it_closes()
    {
        using var game = TestGame.InMatchFor("Fire Ball", owned: 0).PlayUntilOffered("Fire Ball");
        var match = game.Match;
        game.Click("Power-ups").StepUntilShown<ChoosePowerupPage>().Click("Fire Ball").Settle();
        // The shop popup opens over the chooser, which stays up underneath.
        Assert.True(game.Shows<PowerupPopup2>() && game.Shows<ChoosePowerupPage>());

        game.Click("Cancel").Step(3);
        // Cancel closes the popup alone: the chooser remains, time stands still and the match
        // skips its updates. Closing the chooser is what releases both.
        Assert.Equal((true, 0f, true), (game.Shows<ChoosePowerupPage>(), Time.Scale, match.SkipUpdate));

        game.Press(Key.Escape).Step(3);
        Assert.Equal((false, 1f, false), (game.Shows<ChoosePowerupPage>(), Time.Scale, match.SkipUpdate));
        Assert.True(game.CanClick("Power-ups"));
    }

    [Fact]
    public void Points_earned_shake_their_counter_for_a_second_and_a_counter_already_shaking_is_left_to_finish()
    {
        using var match = new TestMatch();
        var (game, board) = (match.ToNextBall().Game, match.Game.Get<Scoreboard>());
        var (points, caps) = (game.Named<Box>("Points"), game.Named<Box>("Caps"));

        // Five points shake the points counter, while a gain of zero leaves the caps counter
        // still.
        board.RingCounters(5, 0);
        Assert.Equal((true, false), (points.IsShaking, caps.IsShaking));
        game.StepSeconds(0.6f);
        board.RingCounters(5, 0);

        // By now 1.1 seconds have passed since the first ring. Had the second ring restarted the
        // shake, it would run until 1.6.
        game.StepSeconds(0.5f);
        Assert.False(points.IsShaking);
    }

    [Fact]
    public void The_confidence_meter_still_shows_for_a_striker_outside_the_team()
    {
        using var match = new TestMatch();
        var game = match.ToNextBall().Game;
        game.Get<Scoreboard>().HideConfidence(false);
        // The index is one past the last player, so looking the striker up in the list without a
        // check would fail.
        CONTROLLER.StrikerIndex = CONTROLLER.BattingTeam.PlayerList.Length;

        Assert.True(game.Step(2).Named<Widget>("Confidence meter").Visible);
    }

    [Fact]
    public void The_veterans_call_fills_the_strikers_confidence_and_then_ends()
    {
        using var match = new TestMatch();
        match.ToNextBall().Game.Get<PreviewScreen>().PowerUps.PowerChoosed("veteran");
        var striker = CONTROLLER.Striker;

        // The waits are the test itself: confidence must reach 10 within 3.2 seconds, and the
        // power-up must then end within 2.2.
        match.Game.StepUntil(() => striker.ConfidenceVal == 10, seconds: 3.2f);
        match.Game.StepUntil(() => !PowerUpController.VeteransCallActive, seconds: 2.2f);
    }

    [Fact]
    public void A_saved_match_is_kept_by_cancel_and_goes_with_its_tickets_on_no()
    {
        using var game = TestGame.InMenu();
        AutoSave.WriteFile("saved");
        Prefs.SetInt("pointsspentfortournentry6", 1);
        var answers = new List<string>();

        Offer().Press(Key.Escape);
        Assert.True(AutoSave.Exists);
        Offer().Click("No");

        // The list holds one entry per answer, so each prompt ran a single callback and the right
        // one.
        Assert.Equal(["cancel", "new"], answers);
        Assert.False(AutoSave.Exists || Prefs.HasKey("pointsspentfortournentry6"));

        TestGame Offer()
        {
            QuitConfirm.OfferSavedMatch(() => answers.Add("new"), () => answers.Add("cancel"));
            return game.Settle();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_saved_match_that_does_not_read_keeps_its_ticket_with_the_tournament(bool ticketDamaged)
    {
        using var game = TestGame.InMenu();
        CONTROLLER.PlayModeSelected = PlayModes.Tournament;
        // The tags are left unclosed, so the save exists but cannot be parsed.
        AutoSave.WriteFile("<SavedDetail><controller>");
        EntryTickets.MarkPaid(forTournament: true);
        // Overwrites the ticket just paid for, so that it no longer reads either.
        if (ticketDamaged) Prefs.SetString($"pointsspentfortournentry{CONTROLLER.oversSelectedIndex}", "\u0001");
        var started = 0;

        QuitConfirm.OfferSavedMatch(() => started++);
        game.Settle().Click("Yes").Settle();

        // Accepting a save that cannot be read falls back to starting anew, once, and removes the
        // file.
        Assert.Equal((1, false), (started, AutoSave.Exists));
        // The entry stays paid in both cases, so the player is not charged again for a match that
        // was lost.
        Assert.False(EntryRules.IsTournamentFeeDue);
        var told = string.Join("\n", game.StepSeconds(1).Texts);
        Assert.Contains("could not be read: an unfinished match", told);
        // The message mentions the ticket only when that was damaged as well.
        Assert.Equal(ticketDamaged, told.Contains("an entry ticket"));
    }

    static void AssertShows(TestGame game, params string[] texts)
    {
        // `Texts` is a collection, so a string has to equal one whole text on the screen; a part
        // of a longer text does not count.
        Assert.All(texts, text => Assert.Contains(text, game.Texts));
        Assert.Empty(game.LayoutFaults);
    }
}
