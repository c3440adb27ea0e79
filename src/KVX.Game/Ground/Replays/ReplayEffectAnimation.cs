using KVX.Art.Effects;

namespace KVX.Ground.Replays;

/// <summary>The flash that marks where bat met ball in a replay.</summary>
public sealed class ReplayEffectAnimation(Camera replayCamera) : Component
{
    const int Tiles = BallEffects.FlashTiles;
    const float framesPerSecond = 100, GrowthPerSecond = 12, StartSize = 0.5f;

    readonly MeshRenderer sheet = BallEffects.Flash();
    float effectStartTime;

    public void initEffectStartTime(Vector3 position)
    {
        (Owner.Active, Owner.Position, effectStartTime) = (true, position, Time.Now);
        LateUpdate();
    }

    protected override void OnCreate()
    {
        Owner.Add(sheet);
        Owner.Active = false;
    }

    protected override void LateUpdate()
    {
        float age = Time.Now - effectStartTime;
        int frame = (int)(age * framesPerSecond);
        Owner.Active = frame < Tiles * Tiles;
        // Grown from the same size at each showing: growing on from the last one's size, the flash would fill the
        // picture after a few replays.
        Owner.LocalScale = new(StartSize + GrowthPerSecond * age);
        Owner.Rotation = replayCamera.Owner.Rotation;
        sheet.Material = sheet.Material with { UvOffset = new Vector2(frame % Tiles, frame / Tiles) / Tiles };
    }
}
