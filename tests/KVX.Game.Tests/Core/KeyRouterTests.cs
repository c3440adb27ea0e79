/*
 * Checks which open page hears Escape or S. The constructor spawns the router, and Open adds a
 * Listener of a chosen rank that appends its rank to one shared list when either key reaches it.
 * Tests open pages, change a flag or lay something on top, press keys and compare the list, so an
 * empty list means that no page heard the key.
 */
using KVX.Harness;
using KVX.Store.Ads.Videos;

namespace KVX.Game.Tests.Core;

public sealed class KeyRouterTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly List<KeyRank> heard = [];

    public KeyRouterTests() => Scene.Spawn<KeyRouter>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The expected rank is the page opened first in some rows and second in others, so the order
    /// of opening cannot be what decides. Null means that neither hears the key: WaitOverlay keeps
    /// Escape from ErrorMsg, yet itself yields to Deeeplinkpopup.
    /// </summary>
    [Theory]
    [InlineData(Key.Escape, KeyRank.ErrorMsg, KeyRank.ErrorMsg, KeyRank.SettingsPage)]
    [InlineData(Key.Escape, KeyRank.ChooseEntry, KeyRank.ChooseEntry, KeyRank.SemiFinal)]
    [InlineData(Key.Escape, KeyRank.TournamentMenu, KeyRank.ChooseEntry, KeyRank.TournamentMenu)]
    [InlineData(Key.Escape, KeyRank.Deeeplinkpopup, KeyRank.Deeeplinkpopup, KeyRank.WaitOverlay)]
    [InlineData(Key.Escape, KeyRank.Fireworks, KeyRank.QuitConfirm, KeyRank.Fireworks)]
    [InlineData(Key.Escape, null, KeyRank.WaitOverlay, KeyRank.ErrorMsg)]
    [InlineData(Key.S, KeyRank.AutoGenerate, KeyRank.AutoGenerate, KeyRank.VODLeaguePage)]
    [InlineData(Key.S, KeyRank.SquadPage, KeyRank.SettingsPage, KeyRank.SquadPage)]
    [InlineData(Key.S, null, KeyRank.TossPage, KeyRank.LandingPage)]
    public void A_press_reaches_at_most_one_receiver(Key key, KeyRank? expected, KeyRank one, KeyRank other)
    {
        Open(one);
        Open(other);
        game.Press(key);
        Assert.Equal(expected is { } rank ? [rank] : [], heard);
    }

    [Theory]
    [InlineData(KeyRank.ChooseEntry)]
    [InlineData(KeyRank.EditTeam)]
    public void A_quick_play_page_whose_flag_is_off_leaves_Escape_to_the_entry_fee_or_a_page_over_it(KeyRank over)
    {
        Open(KeyRank.QuickPlay).BackKeyEnable = false;
        Open(over);
        game.Press(Key.Escape);
        Assert.Equal([over], heard);
    }

    [Theory]
    [InlineData(KeyRank.SquadPage)]
    [InlineData(KeyRank.TossPage)]
    public void A_page_that_holds_Escape_keeps_it_from_the_pages_behind_and_from_itself(KeyRank holder)
    {
        // Holding is not hearing: the holder stays out of the list too.
        Open(holder).holdsBackKey = true;
        Open(KeyRank.LeaguePage);
        game.Press(Key.Escape);
        Assert.Empty(heard);
    }

    [Fact]
    public void Escape_still_ends_the_fireworks_that_hold_the_scene_as_if_it_were_loading()
    {
        Open(KeyRank.Fireworks);
        CONTROLLER.SceneIsLoading = true;
        game.Press(Key.Escape).Press(Key.S);
        // One entry for two presses: Escape got past the loading flag and S did not.
        Assert.Equal([KeyRank.Fireworks], heard);
    }

    [Fact]
    public void While_a_video_is_fetched_Escape_waits_but_S_still_reaches_the_page()
    {
        Open(KeyRank.QuickPlay);
        Scene.Spawn<Ad_Loading>().ShowBeforeLoading();
        game.Press(Key.Escape).Press(Key.S);
        // One entry again, though here S is the press meant to arrive; the list does not tell the
        // keys apart.
        Assert.Equal([KeyRank.QuickPlay], heard);
    }

    [Fact]
    public void A_scene_switch_an_ad_an_alert_and_a_forced_update_hold_the_keys_back()
    {
        Open(KeyRank.QuickPlay);
        CONTROLLER.SceneIsLoading = true;
        game.Press(Key.Escape).Press(Key.S);
        (CONTROLLER.SceneIsLoading, CONTROLLER.isAdloading) = (false, true);
        game.Press(Key.Escape);
        CONTROLLER.isAdloading = false;
        AlertBox.Open("", "Hello");
        game.Press(Key.S);
        // S closed the message, and that press must not also reach the page behind it.
        Assert.False(game.Shows<AlertBox>());
        AlertBox.Open("", "Sure?", ["Yes", "No"]);
        game.Press(Key.S).Press(Key.Escape);
        // The forced update stops the game, so S may not start a match behind it either.
        ForcedUpdate.Open();
        game.Press(Key.Escape).Press(Key.S).Click("UPDATE NOW");

        // The list is not cleared between the stages, so a key that leaked at any of them fails
        // here.
        Assert.Empty(heard);
        // The click on the button neither closes the forced update nor sets time going again.
        Assert.Equal((0, true), (Time.Scale, game.Shows<ForcedUpdate>()));
    }

    Listener Open(KeyRank rank) => Scene.Spawn(new Listener(rank, heard) { BackKeyEnable = true, ContinueKeyEnable = true });

    sealed class Listener(KeyRank rank, List<KeyRank> heard) : KeyedPage(rank)
    {
        public bool holdsBackKey;

        public override bool HoldsBackKey => holdsBackKey;

        public override void BackKeySelected() => heard.Add(Rank);

        public override void KeySSelected() => heard.Add(Rank);

        protected override Widget Build() => Overlay();
    }
}
