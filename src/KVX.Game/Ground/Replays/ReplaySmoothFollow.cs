/*
 * Keeps its owner exactly 10 units behind the target on the ground plane, while its yaw and height
 * close in gradually; ReplayCamera switches it on and off.
 */
namespace KVX.Ground.Replays;

/// <summary>Keeps a camera behind and above its target, swinging round and rising a little late.</summary>
sealed class ReplaySmoothFollow(SceneObject target) : Component
{
    const float distance = 10, height = 5, LowCeiling = 6;
    const float heightDamping = 2, rotationDamping = 3;

    public bool StaysLow { get; private set; }

    public void KeepLow(bool low) => StaysLow = low;

    protected override void LateUpdate()
    {
        float wantedHeight = target.Position.Y + height;
        // A target at height 3 asks for 8 but gets 6; a camera already higher sinks gradually.
        if (StaysLow) wantedHeight = MathF.Min(wantedHeight, LowCeiling);

        // At 0.02 seconds a frame this closes 6% of the gap. The cap at 1 stops a long frame from
        // overshooting.
        float yaw = Angles.Lerp(Owner.EulerAngles.Y, target.EulerAngles.Y, MathF.Min(rotationDamping * Time.Delta, 1));
        float y = float.Lerp(Owner.Position.Y, wantedHeight, MathF.Min(heightDamping * Time.Delta, 1));
        var behind = target.Position - distance * new Vector3(Angles.Sin(yaw), 0, Angles.Cos(yaw));
        Owner.Position = behind with { Y = y };
        Owner.LookAt(target.Position);
    }
}
