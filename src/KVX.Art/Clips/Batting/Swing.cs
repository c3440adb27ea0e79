using KVX.Art.Rig;

namespace KVX.Art.Clips.Batting;

/// <summary>How far the bat goes on after the contact.</summary>
public enum Finish
{
    Dead,
    Checked,
    High,
    Full,
}

/// <summary>
/// The bat at the contact, in the crease's frame. It swings in the plane of its blade and the way its face looks.
/// </summary>
/// <param name="ChestYaw">90 is side-on and 0 faces the bowler.</param>
/// <param name="Unwind">Degrees by which the chest turns on towards the leg side by the finish.</param>
public sealed record Swing(Vector3 Blade, Vector3 Face, float ChestYaw, float Unwind, Finish Finish)
{
    public bool IsCrossBat { get; private init; }

    /// <summary>The wrists turn the face to the leg side, and the bat goes on no further than the front pad.</summary>
    public bool IsGlance { get; private init; }

    /// <summary>
    /// A drive along the ground that stops, checked, with the bat pointing where the ball went, and never goes on over
    /// the head.
    /// </summary>
    public bool IsGroundDrive => !IsCrossBat && !IsGlance && Finish == Finish.Checked;

    /// <summary>
    /// The way the bat is moving as it comes down. It has to pass the legs, however open or closed its face is.
    /// </summary>
    Vector3 Approach { get; init; } = Face;

    public bool IsReversed => Unwind < 0;

    /// <summary>
    /// Degrees above level at which a ground drive holds the toe when it stops: a punch stays near level, a checked
    /// drive stands the bat up, and a late one, below level, keeps the bat upright with the toe down.
    /// </summary>
    public float ToeUp { get; init; } = 16;

    /// <summary>
    /// The bearing along which a ground drive stops, when it is not the one on which it sent the ball: off a long stride
    /// the bat goes on in front of square, however squarer the ball went.
    /// </summary>
    public float? StopsTowards { get; init; }

    /// <summary>The level way along which a ground drive's bat points, so far (0 to 1) into its finish.</summary>
    public Vector3 Stopping(float part) => StopsTowards is { } bearing
        ? Vector3.Normalize(Vector3.Lerp(Face with { Y = 0 }, Towards(bearing), part * part * part))
        : Vector3.Normalize(Face with { Y = 0 });

    /// <summary>
    /// The bat swings upright through the line of the shot, its toe trailing straight back from it, so that from above it
    /// points one way from the contact to the finish.
    /// </summary>
    public Swing ThroughTheLine() => this with { Blade = Vector3.Normalize(-Vector3.UnitY - Stopping(0) * 0.2f) };

    /// <summary>Degrees by which a high finish takes the arms and the bat further round and up, as a cover drive's does.</summary>
    public float FinishesHigher { get; init; }

    /// <summary>How high a ground drive's hands stop, from the waist (0) to the chin (1).</summary>
    public float HandsUp { get; init; }

    /// <summary>
    /// Degrees by which the wrists turn the face, about the blade, from looking up the swing to looking down the ball's
    /// line: 180 shows the full face to where the ball went.
    /// </summary>
    public float FaceShown { get; init; }

    public Quaternion AtContact => Rotations.Aim(-Vector3.UnitY, Vector3.UnitZ, Blade, Face);

    /// <summary>A straight bat with the hands ahead of it, to keep the ball down.</summary>
    public static Swing Block(float slant) => new(Down(slant, -0.4f), Vector3.UnitZ, 62, 0, Finish.Dead);

    /// <summary>
    /// A straight bat swung towards a bearing (0 at the bowler, 90 at point); the toe slants out to a wide ball.
    /// </summary>
    public static Swing Drive(float bearing, float slant, Finish finish) =>
        new(Down(slant, -0.18f), Towards(bearing), 58 + bearing * 0.4f, Unwinding(bearing, finish), finish)
        {
            Approach = Towards(Math.Clamp(bearing, -30, 18)),
        };

    /// <summary>A ground drive turns the chest on only as far as it faces the shot: an off drive opens it most.</summary>
    static float Unwinding(float bearing, Finish finish) => finish switch
    {
        Finish.Full => 55,
        Finish.Checked => MathF.Max(40 - bearing * 0.3f, 10),
        _ => 28,
    };

    /// <summary>
    /// Degrees by which the bat leaves its plane after the contact and goes on round to the leg side instead of up: a
    /// slog goes across the line.
    /// </summary>
    public float AcrossTheLine { get; init; }

    public static Swing Loft(float bearing) => new(Down(0.3f, 0.3f), Towards(bearing), 42 + bearing * 0.5f, 60, Finish.Full);

    /// <summary>The wrists close the face and take the bat round the front pad.</summary>
    public static Swing Glance(Finish finish) =>
        new(Down(-0.08f, 0.05f), Towards(-70), 18, 55, finish) { IsGlance = true };

    /// <summary>A cross bat whose toe points along a bearing and dips by some degrees, swung from off to leg.</summary>
    public static Swing Across(float bearing, float dip, float unwind, Finish finish) =>
        new(Dipped(bearing, dip), Towards(bearing - 90), bearing * 0.75f + 8, unwind, finish) { IsCrossBat = true };

    public static Swing Reverse(float bearing, float dip) =>
        new(Dipped(bearing, dip), Towards(bearing + 90), 15, -65, Finish.High) { IsCrossBat = true };

    /// <summary>The turn that takes the bat so many degrees past the contact, or back before it.</summary>
    public Quaternion Turn(float degrees)
    {
        var axis = Vector3.Normalize(Vector3.Cross(Blade, degrees < 0 ? Approach : Face));
        if (degrees > 0) axis = Vector3.Transform(axis, Rotations.About(Face, AcrossTheLine));
        return Rotations.About(axis, degrees);
    }

    static Vector3 Down(float slant, float ahead) => Vector3.Normalize(new(slant, -1, ahead));

    static Vector3 Towards(float bearing) => Dipped(bearing, 0);

    static Vector3 Dipped(float bearing, float dip) => Vector3.Transform(Vector3.UnitZ, new Attitude(bearing, dip, 0).Rotation);
}
