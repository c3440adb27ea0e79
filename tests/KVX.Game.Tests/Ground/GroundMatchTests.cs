using KVX.Ground;
using KVX.Harness;

namespace KVX.Game.Tests.Ground;

public class GroundMatchTests
{
    [Fact]
    public void A_ground_is_not_made_without_a_match_to_tell_screens_to_show_on_and_commands_to_act_on()
    {
        using var nets = new Nets();
        var (match, screens, commands) = (nets.Ground.match, nets.Ground.screens, nets.Commands);
        Assert.Throws<ArgumentNullException>(() => new GroundController(null, null, null!, screens, commands));
        Assert.Throws<ArgumentNullException>(() => new GroundController(null, null, match, null!, commands));
        Assert.Throws<ArgumentNullException>(() => new GroundController(null, null, match, screens, null!));
    }

    [Fact]
    public void A_new_ground_has_no_power_up_of_the_last_match_and_opens_with_its_intro()
    {
        using var nets = new Nets();
        (PowerUpController.Super11Active, PowerUpController.FireBallActive) = (true, true);

        var next = nets.NextGround();
        nets.Game.Step();

        Assert.False(PowerUpController.AnyActive);
        Assert.Equal((GroundAction.Intro, true), (next.action, next.playIntro));
    }
}
