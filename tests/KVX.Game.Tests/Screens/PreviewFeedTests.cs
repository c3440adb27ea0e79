/*
 * Checks the positions that PreviewFeed.Places reports against the ground's own objects, at the
 * run-up, after the release and while the bowler is hidden. Both tests play a quick match with a
 * fixed seed up to a known moment, read the feed, change what is visible and read it again.
 */
using KVX.Ground;
using KVX.Harness;
using KVX.Screens;

namespace KVX.Game.Tests.Screens;

public class PreviewFeedTests
{
    [Fact]
    public void The_map_shows_the_ball_in_the_bowlers_hand_and_leaves_bowler_keeper_and_that_ball_out_without_shadows()
    {
        using var game = TestGame.InQuickMatch(overs: 5, seed: 3, userBatsFirst: true);
        var ground = game.Ground;
        game.PlayUntil(() => ground.action == GroundAction.RunUp);
        var feed = new PreviewFeed();

        var places = feed.Places(ground);
        Assert.Equal(ground.bowler.body.ShadowRef.Flat(), places[PreviewFeed.Bowler]);
        Assert.Equal(places[PreviewFeed.Bowler], places[PreviewFeed.Ball]);
        Assert.Contains(PreviewFeed.Keeper, places.Keys);

        ground.presentation.shadows.ShowShadows(false);
        // Eleven places remain with the shadows off. Once the ball is released its place is back,
        // now taken from the ball itself.
        Assert.Equal(11, feed.Places(ground).Count);
        game.PlayUntil(() => ground.delivery.ballReleased);
        Assert.Equal(ground.ball.Position, feed.Places(ground)[PreviewFeed.Ball]);
    }

    [Fact]
    public void The_bowlers_mark_and_shadow_stay_where_they_were_while_he_is_hidden_as_a_fielder()
    {
        using var game = TestGame.InQuickMatch(overs: 5, seed: 3, userBatsFirst: true);
        var (ground, feed) = (game.Ground, new PreviewFeed());
        game.PlayUntil(() => ground.fielder10.canActivateBowler && ground.fielder10.body.Visible);
        var last = feed.Places(ground)[PreviewFeed.Bowler];

        ground.fielder10.body.Visible = false;
        // The hidden body moves about 7 units (5 on x and 5 on z), so a mark that still followed
        // it could not equal the last place.
        ground.fielder10.body.Position += new Vector3(5, 0, 5);
        game.Step();

        Assert.Equal(last, feed.Places(ground)[PreviewFeed.Bowler]);
        var blob = Scene.Current.Find("BowlerShadow")!.Children.Single();
        Assert.True(blob.ActiveInScene && blob.Get<MeshRenderer>()!.Enabled);
        Assert.InRange(Vector3.Distance(last, blob.Position), 0, 0.001f);

        ground.presentation.players.HideAllPlayers();
        game.Step();
        Assert.False(blob.ActiveInScene);
    }
}
