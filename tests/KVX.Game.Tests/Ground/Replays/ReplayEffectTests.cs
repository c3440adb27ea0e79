using KVX.Harness;

namespace KVX.Game.Tests.Ground.Replays;

public class ReplayEffectTests
{
    [Fact]
    public void The_contact_flash_starts_small_at_every_showing_and_is_gone_after_a_quarter_of_a_second()
    {
        using var nets = new Nets();
        var flash = nets.Ground.replay.replayEffect;

        foreach (var _ in Enumerable.Range(0, 3))
        {
            flash.initEffectStartTime(Vector3.UnitZ);
            Assert.Equal((true, 0.5f), (flash.Owner.Active, flash.Owner.LocalScale.X));

            nets.Game.StepSeconds(0.2f);
            Assert.InRange(flash.Owner.LocalScale.X, 2.5f, 3.5f);

            nets.Game.StepSeconds(0.1f);
            Assert.False(flash.Owner.Active);
        }
    }
}
