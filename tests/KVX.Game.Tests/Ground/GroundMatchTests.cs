using KVX.Ground;
using KVX.Harness;

namespace KVX.Game.Tests.Ground;

public class GroundMatchTests
{
    [Fact]
    public void A_ground_plays_for_one_match_and_will_not_start_without_one()
    {
        using var nets = new Nets();
        Assert.Throws<InvalidOperationException>(() => nets.Ground.Listen(nets.Ground.match, nets.Ground.screens));

        var stray = Scene.Spawn(new GroundController(null));
        Assert.Throws<InvalidOperationException>(() => stray.match);
        Assert.Throws<InvalidOperationException>(() => nets.Game.Step());
    }
}
