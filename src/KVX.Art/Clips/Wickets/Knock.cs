using KVX.Art.Measurements;
using KVX.Art.Rig;
using KVX.Engine.Animation;

namespace KVX.Art.Clips.Wickets;

/// <summary>Moves one piece of a wicket from its place of rest, some seconds after the blow.</summary>
delegate void PieceMotion(float time, Span<BonePose> bones);

/// <summary>What a blow does to a stump or a bail. Whatever flies bounces once and ends lying flat.</summary>
static class Knock
{
    const float Gravity = 9.8f, Bounce = 0.3f, Skid = 0.5f;
    const float LyingHeight = 0.025f;

    /// <summary>Pegs a stump back by some degrees towards a heading, where it quivers to a stop.</summary>
    public static PieceMotion Lean(StumpPiece stump, float heading, float degrees)
    {
        var axis = Vector3.Transform(Vector3.UnitX, Rotations.About(Vector3.UnitY, heading));
        return (time, bones) =>
        {
            float settled = 1 - MathF.Exp(-14 * time) * MathF.Cos(26 * time);
            bones[(int)stump] = bones[(int)stump] with { Rotation = Rotations.About(axis, degrees * settled) };
        };
    }

    public static PieceMotion Cartwheel(StumpPiece stump, Vector3 velocity) => (time, bones) =>
    {
        var half = new Vector3(0, Pitch.StumpHeight / 2, 0);
        var (middle, progress) = Flight(bones[(int)stump].Position + half, velocity, time);
        var rotation =
            Rotations.About(Vector3.UnitY, 35 * velocity.X * progress) * Rotations.About(Vector3.UnitX, 450 * progress);
        var upwards = Vector3.Transform(half, rotation);
        middle.Y = MathF.Max(middle.Y, MathF.Abs(upwards.Y));
        bones[(int)stump] = new(middle - upwards, rotation);
    };

    public static PieceMotion Toss(StumpPiece bail, Vector3 velocity) => (time, bones) =>
    {
        var (middle, progress) = Flight(bones[(int)bail].Position, velocity, time);
        bones[(int)bail] = new(middle,
            Rotations.About(Vector3.UnitY, 200 * velocity.X * progress) * Rotations.About(Vector3.UnitZ, 900 * progress));
    };

    /// <summary>Where a thrown piece is, and what part of its way along the ground it has gone.</summary>
    static (Vector3 At, float Progress) Flight(Vector3 from, Vector3 velocity, float time)
    {
        float impact = MathF.Sqrt(velocity.Y * velocity.Y + 2 * Gravity * (from.Y - LyingHeight));
        float fall = (velocity.Y + impact) / Gravity, hop = 2 * Bounce * impact / Gravity;
        float falling = MathF.Min(time, fall), hopping = Math.Clamp(time - fall, 0, hop);
        float height = from.Y + falling * (velocity.Y - Gravity * falling / 2)
            + hopping * (Bounce * impact - Gravity * hopping / 2);
        float carried = falling + Skid * hopping;
        return ((from + velocity * carried) with { Y = height }, carried / (fall + Skid * hop));
    }
}
