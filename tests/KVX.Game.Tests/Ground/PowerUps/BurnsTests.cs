/*
 * Tries the burn marks directly on spawned batsmen and stumps, first through a replay and then
 * through a change of ends. RememberForTheReplay has to come before the marks are made, because
 * Rewind returns to the state it kept and EndReplay brings the later one back.
 */
using KVX.Art.Actors;
using KVX.Harness;
using KVX.Ground.PowerUps;

namespace KVX.Game.Tests.Ground.PowerUps;

/// <summary>A fire ball's marks, with no ground about them: they are handed only the figures and the stumps they mark.</summary>
public class BurnsTests
{
    static (Burns, BatsmanActor Striker, BatsmanActor Runner) BurnsOnTheirOwn()
    {
        var (striker, runner) = (Scene.Spawn(new BatsmanActor()), Scene.Spawn(new BatsmanActor()));
        return (new Burns(striker, runner, Scene.Spawn(new StumpsActor())), striker, runner);
    }

    [Fact]
    public void A_replay_takes_a_fire_balls_marks_off_the_striker_and_the_stumps_and_gives_them_back_after()
    {
        using var game = TestGame.Empty();
        var (burns, striker, runner) = BurnsOnTheirOwn();
        burns.RememberForTheReplay();
        burns.Scorch(new(0, 0, 8.5f));
        burns.BurnTheStumps();

        burns.Rewind();
        Assert.False(Burns.IsCharred(striker) || burns.StumpsAreBurnt);

        burns.EndReplay();
        Assert.True(Burns.IsCharred(striker) && burns.StumpsAreBurnt);
        // The runner was never burnt, so giving the marks back must not touch him.
        Assert.False(Burns.IsCharred(runner));
    }

    [Fact]
    public void The_burnt_striker_stays_burnt_at_either_end_until_the_innings_is_over()
    {
        using var game = TestGame.Empty();
        var (burns, striker, runner) = BurnsOnTheirOwn();
        (CONTROLLER.StrikerIndex, CONTROLLER.NonStrikerIndex) = (0, 1);
        burns.BurnTheStriker();

        (CONTROLLER.StrikerIndex, CONTROLLER.NonStrikerIndex) = (1, 0);
        burns.NextBall();
        Assert.Equal((false, true), (Burns.IsCharred(striker), Burns.IsCharred(runner)));

        burns.NewInnings();
        Assert.False(Burns.IsCharred(striker) || Burns.IsCharred(runner));
    }
}
