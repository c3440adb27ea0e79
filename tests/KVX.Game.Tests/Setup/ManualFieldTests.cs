/*
 * Checks the setting of a field by hand on two levels. The rule tests pass made-up positions
 * straight to FieldRules and InnerCircle with no match running. The others start a match in which
 * the user bowls, open the field editor and work it with clicks and drags, so AboutToBowl must
 * come before Open, and Open before any drag. World positions are turned into canvas points
 * through the intro camera, because the input works on the canvas.
 */
using KVX.Art.Measurements;
using KVX.Ground;
using KVX.Ground.Fielding.Outfield;
using KVX.Harness;
using KVX.Match;
using KVX.Setup.Fields;

namespace KVX.Game.Tests.Setup;

public class ManualFieldTests
{
    /// <summary>
    /// The pairs sit on either side of each limit: 66 is still in play and 66.01 is not, and 2.9
    /// clears the strip while 2.89 on the other side does not. The spot at 25, 9 is the leg
    /// umpire's, but its mirror image is free. The last spot is 3 away from the fielder at 40, 40.
    /// </summary>
    [Theory]
    [InlineData(66, 0, null)]
    [InlineData(66.01f, 0, "boundary line")]
    [InlineData(2.9f, 30, null)]
    [InlineData(-2.89f, 30, "central strip")]
    [InlineData(25, 9, "Leg umpire")]
    [InlineData(-25, 9, null)]
    [InlineData(43, 40, "another fielder")]
    public void A_spot_must_be_clear(float x, float z, string? refusal) =>
        AssertRefusal(refusal, FieldRules.RefuseSpot(new(x, 0, z), [new(40, 0, 40)]));

    /// <summary>
    /// With 6 of the nine inside, 3 stand outside, one more than the power play allows. Five on the
    /// right are too many on the leg side for a right-hander but leave only four there for a
    /// left-hander; with four on the right, the left-hander has five on his leg side and is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(4, 4, false, Side.Right, null)]
    [InlineData(3, 5, false, Side.Right, "atleast 4")]
    [InlineData(6, 4, true, Side.Right, "Only 2")]
    [InlineData(7, 5, true, Side.Right, "leg side")]
    [InlineData(7, 5, true, Side.Left, null)]
    [InlineData(7, 4, true, Side.Left, "leg side")]
    public void A_field_needs_enough_inside_the_circle_and_few_on_the_leg_side(
        int inside, int onTheRight, bool powerPlay, Side batsman, string? refusal)
    {
        // A depth of 40 falls inside the circle and 43 outside, while the sign of x alone decides
        // the side, so the two counts can be varied independently.
        Vector3[] field = [.. Enumerable.Range(0, 9).Select(i => new Vector3(i < onTheRight ? 5 : -5, 0, i < inside ? 40 : 43))];

        AssertRefusal(refusal, FieldRules.RefuseField(field, batsman, powerPlay));
    }

    [Fact]
    public void The_painted_circle_is_the_one_that_the_rules_go_by() => Assert.All(Enumerable.Range(0, 60), dash =>
    {
        // A point halfway along each dash is moved 1% inwards and 4% outwards, so the painted line
        // and the rule may not drift apart by more than that.
        var onTheLine = InnerCircle.Dash(dash, 60, fill: 0.5f).From;
        Assert.True(InnerCircle.Contains(onTheLine * 0.99f));
        Assert.False(InnerCircle.Contains(onTheLine * 1.04f));
    });

    [Fact]
    public void Every_ready_made_field_may_be_saved_as_it_stands() => Assert.All(Enumerable.Range(1, FieldSets.Count), set =>
    {
        // Sets and fielders are both numbered from 1. Sets up to LastCloseSet have to pass the
        // stricter power-play rule, the later ones only the ordinary rule.
        Vector3[] field = [.. Enumerable.Range(1, 9).Select(fielder => FieldSets.Position(set, fielder))];
        Assert.Null(FieldRules.RefuseField(field, Side.Right, powerPlay: set <= FieldPlan.LastCloseSet));
    });

    [Theory]
    [InlineData("R", 1)]
    [InlineData("L", -1)]
    public void A_saved_field_keeps_the_dragged_fielder_and_play_goes_on(string hand, int mirror)
    {
        using var game = AboutToBowl(hand);
        Open(game);
        // The spot is mirrored for a left-hander, so x is 22 on the ground, yet the plan asked for
        // Side.Right must give -22 for both hands.
        Vector3 spot = new(-22 * mirror, 0, -22);

        DragFirstFielder(game, spot);
        game.Click("Save");

        Assert.Null(game.Find<ManualField>());
        Assert.True(Vector3.Distance(spot, game.Ground.fielders.bodies[0].Position) < 0.1f);
        Assert.Equal(-22, game.Ground.fielders.plan.Position(CONTROLLER.fielderChangeIndex, 1, Side.Right).X, 0.1f);
        game.PlayBalls(2);
    }

    [Fact]
    public void A_refused_field_stays_open_and_cancelling_puts_everyone_back()
    {
        using var game = AboutToBowl();
        var before = game.Ground.fielders.bodies.Select(body => body.Position).ToList();
        Open(game);
        // With nobody outside the circle, sending one man out could not break the limit of two,
        // and the refusal below would never come.
        Assert.Contains(before, place => !InnerCircle.Contains(place));

        DragFirstFielder(game, new(-45, 0, -40));
        Assert.True(game.Click("Save").Sees("Only 2 fielders"));
        Assert.Empty(game.LayoutFaults);

        game.Click("Cancel");
        // Compared without a tolerance: cancelling has to restore the very positions read before
        // the editor was opened.
        Assert.Equal(before, game.Ground.fielders.bodies.Select(body => body.Position));
        Assert.True(game.CanClick("Set field"));
    }

    [Fact]
    public void A_click_on_any_fielder_selects_him_even_among_the_slips()
    {
        using var game = AboutToBowl();
        Open(game);
        var field = game.Get<ManualField>();

        foreach (var (index, fielder) in field.fieldMovement.Index())
        {
            game.ClickAt(game.Ground.cameras.introCamera.WorldToCanvas(fielder.Position)!.Value);
            Assert.Equal(index, field.selectedFieldIndex);
        }
    }

    [Fact]
    public void A_fielder_does_not_overshoot_on_a_slow_frame()
    {
        using var game = AboutToBowl();
        Open(game);
        // Each step now covers twenty times the game time, so a move by speed times frame time
        // would run past the spot unless it is held at the target.
        Time.Scale = 20;

        DragFirstFielder(game, new(-22, 0, -22));
        game.Step(30);

        Assert.True(Vector3.Distance(new(-22, 0, -22), game.Ground.fielders.bodies[0].Position) < 0.1f);
    }

    [Fact]
    public void A_fielder_past_the_farthest_spot_waits_there_and_is_put_on_his_spot_when_the_field_is_saved()
    {
        using var game = AboutToBowl();
        Open(game);
        var (body, spot, beyond) = (game.Ground.fielders.bodies[0], new Vector3(-22, 0, -22), new Vector3(-3, 0, 67));
        // Set directly on the body: at a depth of 67 he is beyond the 66 that the rules allow.
        body.Position = beyond;

        game.Get<ManualField>().fieldMovement[0].initMovement(spot);
        game.StepSeconds(1);
        // A whole second passes without a step towards the spot; only saving puts him there.
        Assert.Equal(beyond, body.Position.Flat());

        game.Click("Save");
        Assert.True(Vector3.Distance(spot, body.Position.Flat()) < 0.1f);
    }

    [Fact]
    public void The_back_key_closes_it_without_pausing_and_declined_instructions_stay_away()
    {
        using var game = AboutToBowl();
        // The extra three seconds give the instructions a chance to turn up late, after the editor
        // has been closed.
        game.Click("Set field").StepSeconds(1).Press(Key.Escape).StepSeconds(3);
        Assert.False(game.Match.isGamePaused || game.Sees("Set your field"));

        game.Click("Set field").StepUntilSeen("Set your field").Click("Do not show again").Click("OK").Click("Cancel");

        // Save becomes clickable without an OK in between, so the choice not to see the
        // instructions holds even though that field was cancelled.
        game.Click("Set field").StepUntil(() => game.CanClick("Save"));
    }

    static TestGame AboutToBowl(string hand = "R")
    {
        var game = TestGame.InQuickMatch(overs: 5, userBatsFirst: false);
        // Every opponent gets the same hand before play goes on, so it does not matter who is on
        // strike.
        foreach (var player in CONTROLLER.OpponentTeam.PlayerList) player.BatsmanList.BattingHand = hand;
        return game.PlayUntil(() => game.Match.action == MatchAction.Bowling);
    }

    static void Open(TestGame game) => game.Click("Set field").StepUntilSeen("Set your field").Click("OK");

    static void DragFirstFielder(TestGame game, Vector3 to)
    {
        var camera = game.Ground.cameras.introCamera;
        // Both ends must have a point on the canvas; a null from the camera would throw here.
        game.Drag(camera.WorldToCanvas(game.Ground.fielders.bodies[0].Position)!.Value, camera.WorldToCanvas(to)!.Value);
    }

    static void AssertRefusal(string? expected, string? refusal)
    {
        // A null expectation means that the rules accept. Otherwise a part of the message is
        // enough, and a missing refusal fails too.
        if (expected is null) Assert.Null(refusal);
        else Assert.Contains(expected, refusal);
    }
}
