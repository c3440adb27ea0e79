using KVX.Ground;
using KVX.Harness;

namespace KVX.Game.Tests.Ground;

public class GroundMatchTests
{
    [Fact]
    public void A_ground_is_not_made_without_a_match_to_tell_and_screens_to_show_on()
    {
        using var nets = new Nets();
        Assert.Throws<ArgumentNullException>(() => new GroundController(null, null, null!, nets.Ground.screens));
        Assert.Throws<ArgumentNullException>(() => new GroundController(null, null, nets.Ground.match, null!));
    }
}
