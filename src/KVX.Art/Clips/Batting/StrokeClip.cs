using KVX.Art.Rig;
using KVX.Engine.Animation;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips.Batting;

/// <summary>
/// Works a stroke's clip out from its row of the table: backlift, downswing, contact, follow-through and recovery.
/// </summary>
sealed partial class StrokeClip
{
    // The ray sees the bat up to three frames early, so its collider waits at the contact from before that.
    const float ColliderEarly = 3.5f;
    const float ColliderLate = 1.5f;
    const float FramesAdmired = 10;
    const float FramesPerStep = 11;
    const float FramesToStepBack = 4;

    /// <summary>How long before the contact a paddler starts down on to his knee.</summary>
    const float FramesToKneel = 8;

    /// <summary>A stroke off the back foot met sooner than this has no time for a step of its own.</summary>
    const float StepsBackAfter = 11;

    readonly Stroke stroke;
    readonly Swing swing;
    readonly Pose contact;
    readonly Timeline timeline = new(Stances.Ready);

    StrokeClip(Stroke stroke)
    {
        this.stroke = stroke;
        swing = stroke.Swing;
        var hands = stroke.SweetSpot + swing.Blade * BatShape.SweetSpot.Y;
        contact = StrokeBody.AtContact(stroke, hands).Bat(hands, swing.AtContact).Elbows(swing.IsCrossBat ? 10 : 75, 0);
    }

    public static Clip For(Stroke stroke)
    {
        var builder = new StrokeClip(stroke);
        builder.SwingDown();
        builder.FollowThrough();
        builder.Recover();
        return new(stroke.Clip, Motions.Seconds(builder.timeline.LastFrame), builder.Sample);
    }

    void Sample(float time, Span<BonePose> bones)
    {
        float frame = time * Motions.FramesPerSecond;
        PoseSolver.Solve(Carried(timeline.At(frame), frame).Turned(Stances.CreaseTurn), bones);

        float from = stroke.Frame - ColliderEarly, until = stroke.Frame + ColliderLate;
        float waiting = Smooth.Ramp(frame, from - 2, from) - Smooth.Ramp(frame, until, until + 2);
        var atContact = new BonePose(stroke.ColliderCentre, Rotations.About(Vector3.UnitZ, stroke.ColliderLiesFlat ? 90 : 0))
            .Under(new(Vector3.Zero, Rotations.About(Vector3.UnitY, Stances.CreaseTurn)));
        bones[(int)Bone.HitZone] = BonePose.Blend(bones[(int)Bone.HitZone], atContact, waiting);
    }

    /// <summary>
    /// The chest alone bends and turns as the stroke asks, from just before the contact to the end of the finish, so
    /// that the hips and legs, and with them the pads, stay where the ball finds them.
    /// </summary>
    Pose Carried(Pose pose, float frame)
    {
        if (stroke.Bows == 0 && stroke.Turns == 0) return pose;
        float held = Smooth.Ramp(frame, stroke.Frame - 6, stroke.Frame - 1)
            - Smooth.Ramp(frame, stroke.Frame + 14, stroke.Frame + 24);
        var chest = pose.ChestAngles;
        var carried = chest with { Yaw = chest.Yaw + stroke.Turns * held, Pitch = chest.Pitch + stroke.Bows * held };
        return pose with { ChestAngles = carried };
    }

    void SwingDown()
    {
        float downswing = MathF.Min(stroke.Frame * 0.55f, swing.Finish == Finish.Dead ? 7 : 5.5f);
        var top = TopOfBacklift();
        var planted = top.Towards(contact, 0.7f).With(Left, contact.LeftFootPose).With(Right, contact.RightFootPose);
        var wide = Vector3.Normalize(planted.BatAt - Shoulders(planted));
        var hands = swing.IsCrossBat
            ? Shoulders(planted) + (wide with { Y = wide.Y * 0.8f }) * 0.52f
            : planted.BatAt + Vector3.UnitX * 0.06f;
        float lag = swing.Finish == Finish.Dead ? -40 : -85;
        var coming = swing.Turn(lag) * swing.AtContact;

        if (IsJammed)
        {
            // Against a yorker the bat comes down early and waits in the blockhole for the ball.
            var waiting = contact.Bat(contact.BatAt + new Vector3(0, 0.05f, 0.05f), swing.AtContact);
            timeline.Key(MathF.Min(1, stroke.Frame - 5), top).Key(stroke.Frame - 3.5f, waiting).Key(stroke.Frame, contact);
            return;
        }
        if (IsDeflected)
        {
            // He stands until the ball is on its way, and goes down on his knee as it comes.
            timeline.Key(stroke.Frame - FramesToKneel, Stances.Ready.Towards(top, 0.3f))
                .Key(stroke.Frame - 3.5f, top).Key(stroke.Frame, contact);
            return;
        }
        // A hooker comes down on a ball at his head, so the bat comes round from above it, higher than a pull's.
        if (stroke.Footwork == Footwork.Inside)
            (hands, coming) = (hands + new Vector3(0, 0.34f, 0), Rotations.About(Lifting(swing.Blade), 30) * coming);
        else if (IsCut || IsLateCut)
        {
            // A cut comes down on the ball from above the back shoulder, the toe still high, and across its line.
            float above = IsLateCut ? 0.26f : 0.18f;
            (hands, coming) = (hands + new Vector3(0.08f, above, 0.1f),
                Rotations.About(Lifting(swing.Blade), IsLateCut ? 65 : 50) * swing.AtContact);
        }

        // Off the back foot he has stepped back and across before the bat comes down, so the step is seen on its own.
        float stepped = stroke.Frame - downswing - FramesToStepBack;
        if (stroke.IsOffTheBackFoot && stepped >= 1.5f) timeline.Key(stepped, SteppingBack(top));

        timeline
            .Key(stroke.Frame - downswing, top)
            .Key(stroke.Frame - downswing * 0.4f, planted.Bat(hands, coming))
            .Key(stroke.Frame, contact);
    }

    /// <summary>A glance to a yorker, jammed down on the ball.</summary>
    bool IsJammed => swing.IsGlance && swing.Finish == Finish.Dead;

    /// <summary>A paddle: the bat is held out and only turned, to help the ball on fine.</summary>
    bool IsDeflected => swing.IsCrossBat && stroke.Footwork == Footwork.Kneel && swing.Finish == Finish.Checked;

    bool IsPull => stroke.Footwork == Footwork.Swivel && swing.Finish == Finish.High;

    /// <summary>A late cut is dabbed down past the stumps, off the back foot.</summary>
    bool IsLateCut => swing.IsCrossBat && stroke.IsOffTheBackFoot && swing.Finish == Finish.Checked;

    bool IsCut => swing.IsCrossBat && stroke.Footwork == Footwork.Back && swing.Finish == Finish.High;

    /// <summary>The axis about which a turn by positive degrees raises a blade's toe.</summary>
    static Vector3 Lifting(Vector3 blade) => Vector3.Normalize(Vector3.Cross(blade, Vector3.UnitY));

    /// <summary>
    /// The back foot on its way back and across, the front one still at guard, the bat going up: the first move of a
    /// stroke off the back foot.
    /// </summary>
    Pose SteppingBack(Pose top)
    {
        var ready = Stances.Ready;
        var foot = ready.Towards(contact, 0.65f).Foot(Right);
        return ready.Towards(top, 0.6f).With(Left, ready.LeftFootPose with { Heel = 6 })
            .With(Right, foot with { At = foot.At with { Y = 0.08f } });
    }

    Pose TopOfBacklift()
    {
        var ready = Stances.Ready;
        var body = ready.Towards(contact, 0.55f);
        for (int side = Left; side <= Right; side += 2)
        {
            var foot = ready.Towards(contact, 0.7f).Foot(side);
            bool steps = Vector3.Distance(ready.Foot(side).At, contact.Foot(side).At) > 0.03f;

            // Off the back foot the back one is already down where he plays from, and the front one follows it.
            if (stroke.IsOffTheBackFoot && side == Right && steps && stroke.Frame > StepsBackAfter)
            {
                body = body.With(side, contact.RightFootPose);
                continue;
            }

            // Making room, he is down on the leg side before the front foot goes across to the ball.
            if (stroke.MakesRoom > 0 && steps)
            {
                var home = ready.Towards(contact, 0.15f).Foot(side);
                body = body.With(side, side == Right ? contact.RightFootPose : home with { At = home.At with { Y = 0.05f } });
                continue;
            }
            bool leads = side == (stroke.IsOffTheBackFoot ? Right : Left);
            var inTheAir = foot with { At = foot.At with { Y = leads ? 0.09f : stroke.IsOffTheBackFoot ? 0.05f : 0.03f } };
            body = body.With(side, steps ? inTheAir : foot with { Heel = 8 });
        }

        // A slog sweeper or a paddler goes down on his knee as he plays, not before.
        if (stroke.Footwork == Footwork.Kneel && (swing.Finish == Finish.Full || IsDeflected))
            body = body with { PelvisAt = body.PelvisAt with { Y = float.Lerp(body.PelvisAt.Y, ready.PelvisAt.Y, 0.7f) } };

        if (IsDeflected)
        {
            var held = body.Towards(contact, 0.6f).With(Left, body.LeftFootPose).With(Right, body.RightFootPose);
            held = held with { PelvisAt = held.PelvisAt with { Y = body.PelvisAt.Y } };
            return held.Bat(contact.BatAt + new Vector3(0.04f, 0.1f, 0.04f), swing.Turn(-30) * swing.AtContact);
        }

        if (swing.IsReversed)
            return Holding(body.Chest(25, 25), new(0, -0.18f, 0.44f), Pointed(ready.BatRotation, body, new(-0.6f, 1, 0.3f)));

        body = body.Chest(float.Lerp(100, swing.ChestYaw, 0.2f), 24, stroke.IsOffTheBackFoot ? -4 : -16).Gaze(14, 8, 4)
            .Elbows(25, 15);
        return swing.Finish == Finish.Dead
            ? Holding(body, new(0.16f, -0.32f, 0.36f), ready.BatRotation)
            : Holding(body, new(0.27f, swing.IsCrossBat ? -0.02f : -0.14f, 0.34f),
                Rotations.Aim(-Vector3.UnitY, Vector3.UnitZ, new(0.15f, 1, -0.35f), new(0.8f, 0, -0.6f)));
    }

    void FollowThrough()
    {
        float frame = stroke.Frame;
        switch (swing.Finish)
        {
            case Finish.Dead when IsJammed:
                timeline.Key(frame + 2, Jammed()).Key(frame + 6, WorkedFine(1));
                break;
            case Finish.Dead:
                timeline.Key(frame + 5, contact with { BatAt = contact.BatAt - Vector3.UnitZ * 0.03f });
                break;
            case Finish.Checked when swing.IsGroundDrive:
                timeline.Key(frame + 2.5f, Driven(0.4f)).Key(frame + 7, Driven(1));
                break;
            case Finish.Checked when swing.IsGlance:
                timeline.Key(frame + 3, ClosedToFineLeg(0.55f)).Key(frame + 7, ClosedToFineLeg(1));
                break;
            case Finish.Checked when IsDeflected:
                timeline.Key(frame + 2.5f, Steered(0.5f)).Key(frame + 6, Steered(1));
                break;
            case Finish.Checked when IsLateCut:
                timeline.Key(frame + 3, OpenedToThirdMan(0.5f)).Key(frame + 7, OpenedToThirdMan(1));
                break;
            case Finish.Checked:
                timeline.Key(frame + 7, Past(1, arms: 32, bat: 55));
                break;
            case Finish.High when IsCut:
                // The face stays open to point through the ball, and the bat stops out there.
                timeline.Key(frame + 3, Past(0.3f, arms: 24, bat: 16)).Key(frame + 9, HeldOutSquare());
                break;
            case Finish.High when IsPull:
                timeline.Key(frame + 3, Rolled(Past(0.45f, arms: 45, bat: 70))).Key(frame + 9, RolledOver());
                break;
            case Finish.High when stroke.Footwork == Footwork.Kneel && !swing.IsReversed:
                // A sweeper rolls his wrists to keep the ball down, and the bat finishes low round his front shoulder.
                timeline.Key(frame + 3, Past(0.45f, arms: 42, bat: 66)).Key(frame + 9, Rolled(Past(0.9f, arms: 50, bat: 92)));
                break;
            case Finish.High:
                float higher = swing.FinishesHigher;
                timeline.Key(frame + 3, Past(0.45f, arms: 45, bat: 70))
                    .Key(frame + 9, Past(1, arms: 88 + higher, bat: 128 + higher * 0.5f));
                break;
            default:
                var high = Past(0.75f, arms: 100, bat: 155);
                timeline.Key(frame + 2.5f, Past(0.35f, arms: 48, bat: 78)).Key(frame + 5.5f, high)
                    .Key(frame + 11, OverTheShoulder(high));
                break;
        }
        timeline.Hold(timeline.LastFrame + FramesAdmired);
    }

    /// <summary>Turns the bat the short way until its blade points in a direction, as the chest faces.</summary>
    static Quaternion Pointed(Quaternion bat, Pose body, Vector3 blade) =>
        Rotations.Between(
            Vector3.Transform(-Vector3.UnitY, bat), Vector3.Transform(Vector3.Normalize(blade), Facing(body))) * bat;

    void Step(Func<Pose, Pose> next) => timeline.Key(timeline.LastFrame + FramesPerStep, next);

    /// <summary>Standing between two footholds, with the bat lowered in front.</summary>
    static Pose Upright(Vector3 front, Vector3 back)
    {
        var middle = (front + back) / 2;
        var body = Stances.Guard.LeftFoot(front.X, front.Z, 45).RightFoot(back.X, back.Z, 78)
            .Pelvis(middle.X - 0.1f, 0.96f, middle.Z - 0.04f).Hips(60, 5).Chest(48, 8).Gaze(20, 2).Elbows(10, 0);
        return Holding(
            body, new(0, -0.44f, 0.3f),
                Rotations.Aim(-Vector3.UnitY, Vector3.UnitZ, new(0.45f, -0.6f, 0.8f), new(-0.8f, 0.3f, 0.6f)));
    }

    /// <summary>Holds the bat at an offset from between the shoulders, along level axes that face as the chest does.</summary>
    static Pose Holding(Pose body, Vector3 offset, Quaternion bat) =>
        body.Bat(Shoulders(body) + Vector3.Transform(offset, Facing(body)), bat);

    static Quaternion Facing(Pose body) => Rotations.About(Vector3.UnitY, body.ChestAngles.Yaw);

    static Vector3 Shoulders(Pose body) => new Trunk(body).Chest.Carry(new(0, 0.19f, 0));
}
