/*
 * Plans the footprints of a jog once, then blends a pose for each frame over them. Covered, Pace
 * and Yaw give distance, jogging strength and heading; the constructor uses them to place the
 * steps and At to move the body, so feet and trunk agree.
 */
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Rig;

/// <summary>A jog along +z from one standstill to another, turning as it starts and as it ends.</summary>
public sealed class Trip
{
    const float Effort = 0.4f;
    const float Contact = 0.75f;

    readonly float distance, stepFrames, firstYaw, lastYaw;
    readonly Footsteps feet;

    public Trip(float distance, int steps, float stepFrames, float firstYaw = 0, float lastYaw = 0)
    {
        (this.distance, this.stepFrames, this.firstYaw, this.lastYaw) = (distance, stepFrames, firstYaw, lastYaw);
        // Must be set before any Print, since Covered and Yaw read it.
        Frames = (steps + Contact) * stepFrames;
        feet = new(Pose.Standing.With(Left, Print(Left, 0)).With(Right, Print(Right, 0)));
        for (int step = 1; step <= steps; step++)
        {
            int side = step % 2 == 0 ? Left : Right;
            // A foot is down for 0.75 of a step and in the air for 1.25. With 8 frames a step,
            // step 3 lands at 24 and leaves at 14.
            float lands = step * stepFrames, leaves = MathF.Max(lands - (2 - Contact) * stepFrames, 2);
            // Each print lies under the body at mid-contact; the last two use frames by which
            // Covered and Yaw have finished, so the feet end as in standing.
            float bears = step == steps ? Frames : step == steps - 1 ? Frames - stepFrames : lands + Contact * stepFrames / 2;
            feet.Step(side, leaves, lands, Print(side, bears), Effort * Pace(lands - stepFrames / 2));
        }
    }

    public float Frames { get; }

    public Pose At(float frame)
    {
        var jogging = (Gait.Jog with { Effort = Effort }).At(frame / stepFrames / 2);
        var pose = Pose.Standing.Towards(jogging, Pace(frame)).Swivelled(Yaw(frame)).Moved(0, 0, Covered(frame));
        return feet.Under(pose, frame);
    }

    float Covered(float frame) => distance * Smooth.Ramp(frame, 0, Frames - stepFrames);

    /// <summary>
    /// From four steps up, the rise ends before the fall begins.
    /// </summary>
    float Pace(float frame) => Smooth.Ramp(frame, 0, 1.5f * stepFrames) - Smooth.Ramp(frame, Frames - 3 * stepFrames, Frames);

    float Yaw(float frame) => firstYaw * (1 - Smooth.Ramp(frame, 0, 2 * stepFrames))
        + lastYaw * Smooth.Ramp(frame, Frames - 4.5f * stepFrames, Frames - stepFrames);

    FootPose Print(int side, float frame)
    {
        var foot = Pose.Standing.Foot(side);
        var at = Vector3.Transform(foot.At, Rotations.About(Vector3.UnitY, Yaw(frame)));
        return Footsteps.Print(at.X, at.Z + Covered(frame), foot.Yaw + Yaw(frame));
    }
}
