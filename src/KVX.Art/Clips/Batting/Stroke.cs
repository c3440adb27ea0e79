using KVX.Art.Measurements;

namespace KVX.Art.Clips.Batting;

/// <summary>A range of a measurement.</summary>
public readonly record struct Band(float Low, float High)
{
    public float Middle => (Low + High) / 2;
}

/// <summary>How the feet get to the ball.</summary>
public enum Footwork
{
    Forward,
    Back,

    /// <summary>Back and across, then round on the back foot with the front foot opened to the leg side, as for a pull.</summary>
    Swivel,

    /// <summary>Back and across inside the line of a ball at the body, sitting under it and falling away, as for a hook.</summary>
    Inside,
    Kneel,
    Advance,
}

/// <summary>One stroke of a right-hander: where and when it meets the ball, in the ground's axes, and how it looks.</summary>
/// <param name="Frame">The frame at which the ball's centre reaches <paramref name="Z"/>.</param>
/// <param name="Line">The x of the balls that it is played to.</param>
/// <param name="Foot">Where the leading foot lands: towards the off side and towards the bowler from the batsman's root.</param>
public sealed record Stroke(string Clip, int Frame, float Z, Band Height, Band Line, Footwork Footwork, Vector2 Foot, Swing Swing)
{
    /// <summary>
    /// The ball turns as soon as its ray sees the bat's collider, well short of <see cref="Z"/>, so the drawn bat goes
    /// up to this far forward to meet it.
    /// </summary>
    public const float MostLead = 0.4f;

    const float LowestSweetSpot = 0.23f;
    const float HighestDrive = 0.36f;
    const float HighestPunch = 0.72f;

    /// <summary>For a stroke that a stumping rewinds: the frames at which he turns back and at which he is safe.</summary>
    public (int TurnsBack, int Safe)? Stranded { get; init; }

    /// <summary>
    /// Degrees by which the chest alone bends further over the ball through the contact and the finish, or below 0
    /// stands taller: a glance to a yorker is played bowed over the bat, one off the pads flicked standing tall.
    /// </summary>
    public float Bows { get; init; }

    /// <summary>
    /// Degrees by which the chest alone turns further side-on through the contact and the finish, or below 0 opens
    /// towards the bowler: a cover drive stays side-on to the ball, an off drive opens the chest to mid-off.
    /// </summary>
    public float Turns { get; init; }

    /// <summary>How far the back foot steps to the leg side first, to make room to hit a straight ball through the off.</summary>
    public float MakesRoom { get; init; }

    /// <summary>
    /// The height at which the drawn bat meets the ball, when it is not the middle of the heights the stroke is played
    /// to: a pull is met at the waist and a hook as high as the ball gets.
    /// </summary>
    public float? MeetsAt { get; init; }

    public bool IsOffTheBackFoot => Footwork is Footwork.Back or Footwork.Swivel or Footwork.Inside;

    /// <summary>A cross-bat stroke's collider lies on its side when that still covers the heights it is played to.</summary>
    public bool ColliderLiesFlat => Swing.IsCrossBat && Height.High - Height.Low <= ColliderSizes.Bat.X;

    /// <summary>The middle of the bat's collider around the contact, in the crease's frame.</summary>
    public Vector3 ColliderCentre
    {
        get
        {
            float half = ColliderLiesFlat ? ColliderSizes.Bat.X / 2 : ColliderSizes.Bat.Y * ColliderSizes.BatScale.Y / 2;
            float grounded = ColliderLiesFlat ? half + 0.01f : MathF.Max(Height.High + 0.02f - half, half * 0.8f);
            var root = BattingMarks.RHBatsmanInitPosition;
            return new(root.X - Line.Middle, IsOffTheBackFoot ? MathF.Max(Height.Middle, grounded) : grounded, root.Z - Z);
        }
    }

    /// <summary>Where the drawn bat's sweet spot is at the contact, in the crease's frame.</summary>
    public Vector3 SweetSpot
    {
        get
        {
            var centre = ColliderCentre;
            bool playedLate = Swing.IsCrossBat && Swing.Blade.Z < 0;
            // A straight bat whose toe trails the hands meets the ball a little later, under the eyes.
            bool letPast = !Swing.IsCrossBat && Swing.Blade.Z < -0.3f;
            float comfortable = playedLate ? -0.25f : letPast ? 0.18f : IsOffTheBackFoot ? 0.2f : 0.7f;
            float highest = Swing.IsCrossBat ? 1 : IsOffTheBackFoot ? HighestPunch : HighestDrive;
            float height = MeetsAt ?? Math.Clamp(Height.Middle, LowestSweetSpot, highest);
            return new(centre.X, height, Math.Clamp(comfortable, centre.Z, centre.Z + MostLead));
        }
    }
}
