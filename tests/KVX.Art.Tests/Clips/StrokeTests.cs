using KVX.Art.Actors;
using KVX.Art.Clips.Batting;
using KVX.Art.Measurements;
using KVX.Art.Rig;
using KVX.Engine.Physics;

namespace KVX.Art.Tests.Clips;

public sealed class StrokeTests : IDisposable
{
    readonly World world = new();
    readonly BatsmanActor batsman = Scene.Spawn(new BatsmanActor());

    public StrokeTests()
    {
        foreach (var collider in batsman.LegColliders.Append(batsman.BatCollider)) collider.Owner.Active = true;
        TakeGuard(1);
    }

    public static TheoryData<string> EveryStroke => [.. Strokes.All.Select(stroke => stroke.Clip)];

    public void Dispose() => world.Dispose();

    [Theory, MemberData(nameof(EveryStroke))]
    public void With_either_hand_the_bat_is_at_the_ball_ahead_of_the_pads_and_a_heel_marks_the_leg_side(string clip)
    {
        var stroke = Strokes.All.Single(stroke => stroke.Clip == clip);
        foreach (int hand in new[] { 1, -1 })
        {
            TakeGuard(hand);
            float line = stroke.Line.Middle * hand;
            for (float frame = stroke.Frame - 3; frame <= stroke.Frame + 1; frame += 0.5f)
            {
                Show(clip, frame);
                foreach (float height in new[] { stroke.Height.Low, stroke.Height.Middle, stroke.Height.High })
                {
                    var hit = Bowl(line, height);
                    Assert.True(
                        hit?.Collider == batsman.BatCollider, $"Frame {frame}, height {height}: met {hit?.Collider.Owner.Name}.");
                    Assert.Equal(stroke.Z - ColliderSizes.Bat.Z / 2, hit!.Value.Point.Z, 0.01f);
                }
            }

            Show(clip, stroke.Frame);
            Assert.Equal(line, batsman.SweetSpot.X, 0.1f);
            Assert.InRange(batsman.SweetSpot.Y, stroke.Height.Low, stroke.Height.High + 0.1f);
            Assert.InRange(batsman.SweetSpot.Z, stroke.Z - Stroke.MostLead - 0.1f, stroke.Z + 0.1f);

            for (float frame = stroke.Frame - 1; frame <= stroke.Frame + 3; frame++)
            {
                Show(clip, frame);
                Vector3[] edges = [batsman.LeftShoeBackEdge, batsman.RightShoeBackEdge, batsman.LeftLegEdgePoint];
                Assert.InRange(edges.Max(edge => edge.X * hand), 0.3f, 1);
            }
        }
    }

    [Theory, MemberData(nameof(EveryStroke))]
    public void On_hard_the_narrower_bat_still_meets_the_ball_in_the_middle_of_its_line_and_heights(string clip)
    {
        var stroke = Strokes.All.Single(stroke => stroke.Clip == clip);
        batsman.BatCollider.Owner.LocalScale = ColliderSizes.HardBatScale;
        foreach (int hand in new[] { 1, -1 })
        {
            TakeGuard(hand);
            for (float frame = stroke.Frame - 3; frame <= stroke.Frame + 1; frame++)
            {
                Show(clip, frame);
                var hit = Bowl(stroke.Line.Middle * hand, stroke.Height.Middle);
                Assert.True(hit?.Collider == batsman.BatCollider, $"Hand {hand}, frame {frame}: met {hit?.Collider.Owner.Name}.");
            }
        }
    }

    /// <summary>
    /// Only a ball that far outside the striker's root can take the edge, so the cuts and drives that can edge must
    /// reach it.
    /// </summary>
    [Theory]
    [InlineData("batSquareCut")]
    [InlineData("batLateCut")]
    [InlineData("batSquareDrive")]
    [InlineData("frontFootOffDrive")]
    [InlineData("batOffDrive")]
    [InlineData("batCoverDrive")]
    public void A_stroke_that_can_be_edged_reaches_the_ball_wide_of_off_stump(string clip)
    {
        var stroke = Strokes.All.Single(stroke => stroke.Clip == clip);
        foreach (var (hand, outside) in new[] { (1, 0.95f), (-1, 0.75f) })
        {
            TakeGuard(hand);
            Show(clip, stroke.Frame);
            var hit = Bowl(batsman.Position.X - outside * hand, stroke.Height.Middle);
            Assert.True(hit?.Collider == batsman.BatCollider, $"Hand {hand}: met {hit?.Collider.Owner.Name}.");
        }
    }

    /// <summary>
    /// Seen from above, a ground drive's bat points where the match sends the ball (bearings from the bowler, 90 at point,
    /// with a little to spare), and it stays out in front of him to the finish instead of going on over his head.
    /// </summary>
    [Theory]
    [InlineData("batOffDrive", 15, 45)]
    [InlineData("extraCoverDrive", 45, 75)]
    [InlineData("batCoverDrive", 45, 75)]
    [InlineData("insideOutCoverDrive", 45, 75)]
    [InlineData("frontFootOffDrive", 75, 105)]
    [InlineData("batSquareDrive", 75, 105)]
    public void A_ground_drive_points_where_it_sends_the_ball_and_stops_in_front_of_him(string clip, float from, float to)
    {
        var stroke = Strokes.All.Single(stroke => stroke.Clip == clip);
        Assert.InRange(BatBearingAt(clip, stroke.Frame + 2.5f), from - 5, to + 5);

        float middle = float.DegreesToRadians((from + to) / 2);
        var shot = new Vector3(-MathF.Sin(middle), 0, -MathF.Cos(middle));
        for (float frame = stroke.Frame + 1; frame <= stroke.Frame + 17; frame++)
        {
            Show(clip, frame);
            float ahead = Vector3.Dot(batsman.BatEdge - batsman.PointOn(Bone.Head, Vector3.Zero), shot);
            Assert.True(ahead > 0.3f, $"Frame {frame}: the toe is {ahead} ahead of the head.");
        }
    }

    /// <summary>
    /// Held still after the ball has gone, no two drives through the off side (nor the square cut) stop in the same shape:
    /// the hands at one height with the toe raised as far above them.
    /// </summary>
    [Fact]
    public void Each_off_side_drive_stops_in_a_shape_of_its_own()
    {
        string[] clips =
        [
            "batOffDrive", "backFootOffDrive", "batCoverDrive", "insideOutCoverDrive", "extraCoverDrive", "batSquareDrive",
            "frontFootOffDrive", "lateSquareDrive", "batSquareCut",
        ];
        var finishes = clips.Select(clip =>
        {
            Show(clip, Strokes.All.Single(stroke => stroke.Clip == clip).Frame + 12);
            return (clip, shape: new Vector2(batsman.BatTopEdge.Y, batsman.BatEdge.Y - batsman.BatTopEdge.Y));
        }).ToList();
        var alike = from one in finishes
                    from other in finishes
                    where string.CompareOrdinal(one.clip, other.clip) < 0 && Vector2.Distance(one.shape, other.shape) < 0.1f
                    select $"{one.clip} {one.shape} and {other.clip} {other.shape}";
        Assert.Empty(alike);

        // A checked off drive, on either foot, stands the bat up with the toe well above the hands.
        foreach (var (clip, shape) in finishes.Where(finish => finish.clip is "batOffDrive" or "backFootOffDrive"))
            Assert.True(shape.Y > 0.6f, $"{clip}: the toe is {shape.Y} above the hands");
    }

    /// <summary>Held still after the ball, a square cut's toe is still out on the off side: it never rolls round to leg.</summary>
    [Fact]
    public void A_square_cut_stops_with_the_bat_out_on_the_off_side()
    {
        float contact = Strokes.All.Single(stroke => stroke.Clip == "batSquareCut").Frame;
        for (float after = 3; after <= 14; after++)
        {
            Show("batSquareCut", contact + after);
            var bat = Vector3.Normalize(batsman.BatEdge - batsman.BatTopEdge);
            Assert.True(bat.X < -0.5f, $"{after} frames after the contact the toe points along {bat}.");
        }
    }

    /// <summary>The lofted leg-side hit comes across the line, the bat going round low to leg; an on drive's does not.</summary>
    [Fact]
    public void The_leg_side_loft_swings_round_across_the_line_and_the_on_drive_does_not()
    {
        float MostAcross(string clip)
        {
            float contact = Strokes.All.Single(stroke => stroke.Clip == clip).Frame;
            return Enumerable.Range(2, 6).Max(after =>
            {
                Show(clip, contact + after);
                var bat = Vector3.Normalize(batsman.BatEdge - batsman.BatTopEdge);
                return MathF.Abs(bat.Y) < 0.45f ? bat.X : 0;
            });
        }

        Assert.True(MostAcross("loftLegSide") > 0.75f, $"{MostAcross("loftLegSide")}");
        Assert.True(MostAcross("batOnDrive") < 0.5f, $"{MostAcross("batOnDrive")}");
    }

    /// <summary>A paddler is still standing as the ball comes, and is down on his knee by the time it arrives.</summary>
    [Fact]
    public void The_paddle_sweeper_goes_down_on_his_knee_as_the_ball_comes()
    {
        float Pelvis(float frame)
        {
            Show("paddleSweep", frame);
            return batsman.PointOn(Bone.Pelvis, Vector3.Zero).Y;
        }

        float guard = Pelvis(0), contact = Strokes.All.Single(stroke => stroke.Clip == "paddleSweep").Frame;
        Assert.True(Pelvis(contact - 8) > guard - 0.05f, $"{Pelvis(contact - 8)} against {guard} at guard");
        Assert.True(Pelvis(contact) < guard - 0.3f, $"{Pelvis(contact)} against {guard} at guard");
    }

    /// <summary>Twin strokes that a cricketer tells apart by how high the bat goes after the ball.</summary>
    [Theory]
    [InlineData("batHookShot", "batPullShot", 0.3f)]
    [InlineData("powerfulSweepShot", "batSweep", 0.3f)]
    [InlineData("backFootOffDrive", "lateSquareDrive", 0.3f)]
    public void A_stroke_finishes_higher_than_its_twin(string higher, string lower, float by)
    {
        Assert.True(HighestFinish(higher) > HighestFinish(lower) + by, $"{HighestFinish(higher)} against {HighestFinish(lower)}");
        foreach (var clip in new[] { "batPullShot", "batSweep", "lateSquareDrive", "extraCoverDrive", "frontFootOffDrive" })
            Assert.True(HighestFinish(clip) < 1.5f, $"{clip} finishes at {HighestFinish(clip)}");
    }

    [Fact]
    public void The_low_late_cut_meets_the_ball_lower_and_both_cuts_come_down_on_it_from_above_the_off_side()
    {
        float HandsAtContact(string clip)
        {
            Show(clip, Strokes.All.Single(stroke => stroke.Clip == clip).Frame);
            return batsman.BatTopEdge.Y;
        }

        Assert.True(HandsAtContact("lateCutLowHeight") < HandsAtContact("batLateCut") - 0.15f);
        foreach (var clip in new[] { "batLateCut", "lateCutLowHeight" })
        {
            Show(clip, Strokes.All.Single(stroke => stroke.Clip == clip).Frame - 2);
            Assert.True(batsman.BatEdge.Y > 1 && batsman.BatEdge.X < -0.5f, $"{clip}: the toe is at {batsman.BatEdge}");
        }
    }

    [Fact]
    public void The_inside_out_drive_steps_away_to_leg_and_the_extra_cover_drive_strides_across()
    {
        Show("insideOutCoverDrive", 0);
        float guard = batsman.RightShoeBackEdge.X;
        Show("insideOutCoverDrive", 7);
        Assert.True(batsman.RightShoeBackEdge.X > guard + 0.3f, $"{guard} to {batsman.RightShoeBackEdge.X}");
        Show("extraCoverDrive", 13);
        Assert.True(MathF.Abs(batsman.RightShoeBackEdge.X - guard) < 0.1f);
    }

    /// <summary>The bat is down in the blockhole before the yorker arrives, and the wrists then turn it to fine leg.</summary>
    [Fact]
    public void The_glance_to_a_yorker_is_jammed_down_early_then_worked_fine()
    {
        for (float frame = 3; frame <= 9; frame++)
        {
            Show("legGlanceYorkerLength", frame);
            Assert.True(batsman.BatEdge.Y < 0.12f, $"Frame {frame}: the toe is at {batsman.BatEdge.Y}");
        }
        Show("legGlanceYorkerLength", 14);
        var bat = batsman.BatEdge - batsman.BatTopEdge;
        Assert.True(bat.X > 0.2f && bat.Z > 0.2f, $"The bat points along {bat}");
    }

    /// <summary>Off the back foot the step back and across is taken before the bat comes down, not with it.</summary>
    [Theory]
    [InlineData("backFootOffDrive")]
    [InlineData("batSquareCut")]
    [InlineData("batLateCut")]
    [InlineData("batPullShot")]
    [InlineData("batHookShot")]
    public void Off_the_back_foot_the_back_foot_is_down_before_the_downswing(string clip)
    {
        var stroke = Strokes.All.Single(stroke => stroke.Clip == clip);
        Show(clip, stroke.Frame);
        var played = batsman.RightShoeBackEdge;
        Show(clip, 0);
        Assert.True(Vector3.Distance(batsman.RightShoeBackEdge, played) > 0.15f, "He plays from where he stands.");
        Show(clip, stroke.Frame - 5.5f);
        Assert.True(Vector3.Distance(batsman.RightShoeBackEdge, played) < 0.03f, $"{batsman.RightShoeBackEdge} against {played}");
    }

    /// <summary>A hook comes round from above a ball at the head; a pull from about the chest.</summary>
    [Fact]
    public void The_hook_comes_down_from_higher_than_the_pull()
    {
        float HandsBefore(string clip)
        {
            Show(clip, Strokes.All.Single(stroke => stroke.Clip == clip).Frame - 2);
            return batsman.BatTopEdge.Y;
        }

        var (hook, pull) = (HandsBefore("batHookShot"), HandsBefore("batPullShot"));
        Assert.True(hook > pull + 0.1f, $"{hook} against {pull}");
    }

    /// <summary>What a cricketer reads off a stroke's frames, measured for a right-hander.</summary>
    public enum Sign
    {
        /// <summary>How high the top of the handle is when the bat meets the ball.</summary>
        HandsAtContact,

        /// <summary>How high the head is when the bat meets the ball.</summary>
        HeadAtContact,

        /// <summary>How far the handle is above the toe when the bat meets the ball: 0 is a flat bat.</summary>
        BatDippedAtContact,

        /// <summary>Degrees from straight down the pitch towards the off side along which the front foot steps.</summary>
        FrontFootTowards,

        /// <summary>How far the front foot goes towards the bowler.</summary>
        FrontFootForward,

        /// <summary>How far the back foot moves to the leg side by the contact.</summary>
        BackFootToLeg,

        /// <summary>How far the back foot has moved to the leg side by the time the front foot starts to go.</summary>
        BackFootToLegFirst,

        /// <summary>How far the back foot goes back towards the stumps by the contact.</summary>
        BackFootBack,

        /// <summary>The highest that any part of the bat goes after the ball has gone.</summary>
        BatAfterwards,

        /// <summary>How far the toe is in front of the head, towards the bowler, once the stroke has finished.</summary>
        ToeAheadAtTheFinish,

        /// <summary>Seen from above, the bearing (0 at the bowler, 90 at point) of the bat just after the contact.</summary>
        BatPointsJustAfter,

        /// <summary>Seen from above, the bearing along which the bat points as the stroke finishes.</summary>
        BatPointsAtTheFinish,

        /// <summary>How far the toe is above the top of the handle, held still after the ball: below 0 the toe is down.</summary>
        ToeAboveTheHandsAtTheFinish,
    }

    /// <summary>
    /// Strokes that a cricketer tells apart by where the bat meets the ball, which foot moves where, and where the bat
    /// ends: a pull at the waist with a level bat, a hook with the hands above the shoulders; a square drive stepping
    /// across to a wide ball, a cover drive striding to the pitch with a high finish, an inside-out drive that first
    /// moves away to leg; a straight drive checked with the bat held up in front of him, a lofted one hit over his head
    /// after a charge; the drives through the off side told apart by the one way that the bat points from the contact
    /// to the finish; and off the back foot, a punch played tall after going back and across, the bat checked high with
    /// the toe up towards extra cover, against a late drive that makes room and runs the ball down behind point, the
    /// bat finishing low with the toe down; a glance to a yorker played bowed right over the bat, and a glance off the
    /// pads flicked standing tall.
    /// </summary>
    [Theory]
    [InlineData("batPullShot", Sign.HandsAtContact, 0.6f, 1.05f)]
    [InlineData("batHookShot", Sign.HandsAtContact, 1.3f, 1.7f)]
    [InlineData("batPullShot", Sign.BatDippedAtContact, -0.15f, 0.15f)]
    [InlineData("batHookShot", Sign.BatDippedAtContact, 0.3f, 0.8f)]
    [InlineData("batPullShot", Sign.BatAfterwards, 0.8f, 1.45f)]
    [InlineData("batHookShot", Sign.BatAfterwards, 1.9f, 2.6f)]
    [InlineData("batSquareDrive", Sign.FrontFootTowards, 55, 85)]
    [InlineData("batCoverDrive", Sign.FrontFootTowards, 5, 40)]
    [InlineData("batSquareDrive", Sign.FrontFootForward, 0.1f, 0.35f)]
    [InlineData("batCoverDrive", Sign.FrontFootForward, 0.5f, 1)]
    [InlineData("insideOutCoverDrive", Sign.BackFootToLeg, 0.35f, 0.6f)]
    [InlineData("batCoverDrive", Sign.BackFootToLeg, -0.05f, 0.05f)]
    [InlineData("batSquareDrive", Sign.BackFootToLeg, -0.05f, 0.05f)]
    [InlineData("insideOutCoverDrive", Sign.BackFootToLegFirst, 0.3f, 0.6f)]
    [InlineData("batCoverDrive", Sign.BackFootToLegFirst, -0.05f, 0.05f)]
    [InlineData("batSquareDrive", Sign.BackFootToLegFirst, -0.05f, 0.05f)]
    [InlineData("batSquareDrive", Sign.BatAfterwards, 1.7f, 2)]
    [InlineData("insideOutCoverDrive", Sign.BatAfterwards, 1.65f, 2)]
    [InlineData("batCoverDrive", Sign.BatAfterwards, 2, 2.6f)]
    [InlineData("batStraightDrive", Sign.ToeAheadAtTheFinish, 0.15f, 1)]
    [InlineData("loftStraight", Sign.ToeAheadAtTheFinish, -1, -0.1f)]
    [InlineData("batStraightDrive", Sign.FrontFootForward, 0.1f, 0.5f)]
    [InlineData("loftStraight", Sign.FrontFootForward, 0.8f, 1.6f)]
    [InlineData("batSquareDrive", Sign.BatPointsJustAfter, 85, 100)]
    [InlineData("batSquareDrive", Sign.BatPointsAtTheFinish, 85, 100)]
    [InlineData("batCoverDrive", Sign.BatPointsJustAfter, 55, 65)]
    [InlineData("batCoverDrive", Sign.BatPointsAtTheFinish, 55, 65)]
    [InlineData("insideOutCoverDrive", Sign.BatPointsJustAfter, 45, 58)]
    [InlineData("insideOutCoverDrive", Sign.BatPointsAtTheFinish, 45, 58)]
    [InlineData("extraCoverDrive", Sign.BatPointsJustAfter, 35, 47)]
    [InlineData("extraCoverDrive", Sign.BatPointsAtTheFinish, 35, 47)]
    [InlineData("batOffDrive", Sign.BatPointsJustAfter, 22, 35)]
    [InlineData("batOffDrive", Sign.BatPointsAtTheFinish, 22, 35)]
    [InlineData("backFootOffDrive", Sign.BackFootToLeg, -0.3f, -0.12f)]
    [InlineData("lateSquareDrive", Sign.BackFootToLeg, 0.05f, 0.2f)]
    [InlineData("backFootOffDrive", Sign.BackFootBack, 0.25f, 0.5f)]
    [InlineData("backFootOffDrive", Sign.BatPointsJustAfter, 33, 47)]
    [InlineData("backFootOffDrive", Sign.BatPointsAtTheFinish, 33, 47)]
    [InlineData("lateSquareDrive", Sign.BatPointsJustAfter, 98, 115)]
    [InlineData("lateSquareDrive", Sign.BatPointsAtTheFinish, 98, 115)]
    [InlineData("backFootOffDrive", Sign.ToeAboveTheHandsAtTheFinish, 0.45f, 0.8f)]
    [InlineData("lateSquareDrive", Sign.ToeAboveTheHandsAtTheFinish, -0.7f, -0.3f)]
    [InlineData("backFootOffDrive", Sign.BatAfterwards, 1.7f, 2.2f)]
    [InlineData("lateSquareDrive", Sign.BatAfterwards, 0.9f, 1.35f)]
    [InlineData("legGlanceYorkerLength", Sign.HeadAtContact, 1.05f, 1.25f)]
    [InlineData("batLegGlance", Sign.HeadAtContact, 1.32f, 1.5f)]
    public void A_stroke_shows_the_signs_that_name_it(string clip, Sign sign, float low, float high)
    {
        var stroke = Strokes.All.Single(stroke => stroke.Clip == clip);
        Show(clip, 0);
        var (front, back) = (batsman.LeftShoeBackEdge, batsman.RightShoeBackEdge);
        Show(clip, stroke.Frame);
        // The bowler is towards -z and a right-hander's off side towards -x.
        var step = front - batsman.LeftShoeBackEdge;
        float measured = sign switch
        {
            Sign.HandsAtContact => batsman.BatTopEdge.Y,
            Sign.HeadAtContact => batsman.PointOn(Bone.Head, Vector3.Zero).Y,
            Sign.BatDippedAtContact => batsman.BatTopEdge.Y - batsman.BatEdge.Y,
            Sign.FrontFootTowards => float.RadiansToDegrees(MathF.Atan2(step.X, step.Z)),
            Sign.FrontFootForward => step.Z,
            Sign.BackFootToLeg => batsman.RightShoeBackEdge.X - back.X,
            Sign.BackFootBack => batsman.RightShoeBackEdge.Z - back.Z,
            Sign.BackFootToLegFirst => BackFootToLegAsTheFrontFootGoes(clip, front, back),
            Sign.ToeAboveTheHandsAtTheFinish => ToeAboveTheHandsAt(clip, stroke.Frame + 12),
            Sign.ToeAheadAtTheFinish => ToeAheadAt(clip, stroke.Frame + 12),
            Sign.BatPointsJustAfter => BatBearingAt(clip, stroke.Frame + 3),
            Sign.BatPointsAtTheFinish => BatBearingAt(clip, stroke.Frame + 9),
            _ => HighestFinish(clip),
        };
        Assert.InRange(measured, low, high);
    }


    float BackFootToLegAsTheFrontFootGoes(string clip, Vector3 front, Vector3 back)
    {
        for (float frame = 0; frame < 30; frame += 0.5f)
        {
            Show(clip, frame);
            if (Vector3.Distance(batsman.LeftShoeBackEdge, front) > 0.05f) break;
        }
        return batsman.RightShoeBackEdge.X - back.X;
    }

    float ToeAboveTheHandsAt(string clip, float frame)
    {
        Show(clip, frame);
        return batsman.BatEdge.Y - batsman.BatTopEdge.Y;
    }

    float ToeAheadAt(string clip, float frame)
    {
        Show(clip, frame);
        return batsman.PointOn(Bone.Head, Vector3.Zero).Z - batsman.BatEdge.Z;
    }

    float BatBearingAt(string clip, float frame)
    {
        Show(clip, frame);
        var bat = batsman.BatEdge - batsman.BatTopEdge;
        return float.RadiansToDegrees(MathF.Atan2(-bat.X, -bat.Z));
    }

    float HighestFinish(string clip)
    {
        float contact = Strokes.All.Single(stroke => stroke.Clip == clip).Frame;
        return Enumerable.Range(4, 14).Max(after =>
        {
            Show(clip, contact + after);
            return MathF.Max(batsman.BatEdge.Y, batsman.BatTopEdge.Y);
        });
    }

    [Fact]
    public void In_every_stroke_both_hands_stay_on_the_handle_and_the_bat_clears_the_ground_and_the_body()
    {
        var faults = new List<string>();
        foreach (var stroke in Strokes.All)
        {
            for (float frame = 0; frame <= stroke.Frame + 40; frame += 0.5f)
            {
                Show(stroke.Clip, frame);
                var palm = batsman.PointOn(Bone.LeftHand, HumanRig.Grasp(PoseWords.Left));
                float slip = Vector3.Distance(palm, batsman.PointOn(Bone.Bat, new(0, BatShape.HandSpacing, 0)));
                if (slip > 0.04f && frame <= stroke.Frame + 20) faults.Add($"{stroke.Clip} {frame}: the top hand is {slip} off");
                if (batsman.BatEdge.Y < -0.03f) faults.Add($"{stroke.Clip} {frame}: the toe is at {batsman.BatEdge.Y}");
                foreach (var bone in new[] { Bone.Pelvis, Bone.Chest, Bone.Head, Bone.LeftShin, Bone.RightShin })
                    if (DistanceToBat(batsman.PointOn(bone, new(0, 0.08f, 0))) < 0.12f)
                        faults.Add($"{stroke.Clip} {frame}: through {bone}");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("batCoverDrive", 71, 87)]
    [InlineData("batLegGlance", 61, 83)]
    [InlineData("batOffDrive", 61, 67)]
    [InlineData("batStraightDrive", 65, 81)]
    public void A_stranded_batsman_turns_back_from_outside_his_ground_and_regains_it(string clip, int turnsBack, int safe)
    {
        Show(clip, turnsBack);
        Assert.True(batsman.RightShoeEdge.Z < 8.7f && batsman.RightShoeBackEdge.Z < 8.7f);
        Show(clip, safe);
        Assert.True(batsman.RightShoeEdge.Z < 8.7f && batsman.RightShoeBackEdge.Z < 8.7f);
        Show(clip, safe + 3);
        Assert.True(batsman.RightShoeEdge.Z > Pitch.CreaseZ);
        Assert.True(batsman[clip].Length > Motions.Seconds(safe));
    }

    [Fact]
    public void After_a_charge_the_bat_gets_back_just_as_the_bails_come_off()
    {
        Show("loftStraight", 22);
        batsman.Position = batsman.ShadowRef;
        Show("ReturnToCrease2", 8);
        Assert.True(batsman.RightShoeEdge.Z < 8.7f && batsman.BatEdge.Y > 0.15f, $"{batsman.RightShoeEdge}, {batsman.BatEdge}");
        Show("ReturnToCrease2", 10);
        Assert.True(batsman.BatEdge is { Z: > 8.7f, Y: < 0.1f }, $"{batsman.BatEdge}");
    }

    /// <summary>A leave starts only a couple of frames before the ball reaches the pads.</summary>
    [Theory]
    [InlineData("batsmanFocus", 20)]
    [InlineData("batLeave", 2)]
    [InlineData("batLeave", 12)]
    public void A_batsman_who_plays_no_shot_can_be_bowled_or_struck_in_line(string clip, float frame)
    {
        foreach (int hand in new[] { 1, -1 })
        {
            TakeGuard(hand);
            Show(clip, frame);
            Assert.Contains(Bowl(0.1f * hand, 0.5f)?.Collider, batsman.LegColliders);
            Assert.DoesNotContain(Bowl(-0.08f * hand, 0.3f)?.Collider, batsman.LegColliders);
        }
    }

    void TakeGuard(int hand)
    {
        batsman.Position = hand > 0 ? BattingMarks.RHBatsmanInitPosition : BattingMarks.LHBatsmanInitPosition;
        (batsman.Yaw, batsman.Mirrored) = (hand > 0 ? 270 : 90, hand < 0);
    }

    void Show(string clip, float frame) => batsman.Play(clip).Time = Motions.Seconds(frame);

    RayHit? Bowl(float line, float height) => world.Scene.Cast(new(new(line, height, 2.5f), Vector3.UnitZ), 10);

    float DistanceToBat(Vector3 point) =>
        Enumerable.Range(0, 21).Min(i => Vector3.Distance(point, Vector3.Lerp(batsman.BatTopEdge, batsman.BatEdge, i / 20f)));
}
