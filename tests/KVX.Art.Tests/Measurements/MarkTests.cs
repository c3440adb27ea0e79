using KVX.Art.Clips.Batting;
using KVX.Art.Measurements;

namespace KVX.Art.Tests.Measurements;

public class MarkTests
{
    static readonly IEnumerable<Vector3> Contacts = Strokes.All.Select(stroke => new Vector3(stroke.Line.Middle, 0, stroke.Z));

    [Fact]
    public void A_shot_can_be_chosen_in_time_for_the_swing_and_the_bowling_marker_goes_before_any_contact()
    {
        // The swing is timed from the choice to the contact, which must still lie ahead of the ball; and the computer
        // chooses as the window opens.
        float nearestContact = Strokes.All.Min(stroke => stroke.Z);
        Assert.InRange(BattingMarks.ShotActivationMaxLimit, BattingMarks.ShotActivationMinLimit, nearestContact - 0.3f);
        Assert.True(BattingMarks.ShotActivationMinLimit <= 2);

        // The ray sees the bat up to 0.7 ahead of the ball, and the bat goes up to 0.4 further to meet it.
        Assert.True(BowlingMarks.HideBowlingInterfaceZ < nearestContact - 0.7f - Stroke.MostLead);
    }

    [Fact]
    public void The_bowlers_can_pitch_it_short_and_full_and_every_spot_is_given_from_its_smaller_x_and_larger_z()
    {
        float Length(Vector3 spot) => spot.Z + Pitch.CreaseZ;
        Assert.InRange(Length(BowlingMarks.UserBowlingMaxLimit), 0, 12);
        Assert.InRange(Length(BowlingMarks.UserBowlingMinLimit), 16, 2 * Pitch.CreaseZ);

        Assert.All(
            new[]
            {
                (BowlingMarks.UserBowlingMinLimit, BowlingMarks.UserBowlingMaxLimit),
                (BowlingMarks.RHBatsmanMinBowlLimit, BowlingMarks.RHBatsmanMaxBowlLimit),
                (BowlingMarks.LHBatsmanMinBowlLimit, BowlingMarks.LHBatsmanMaxBowlLimit),
            },
            limits => Assert.True(limits.Item1.X < limits.Item2.X && limits.Item1.Z > limits.Item2.Z, $"{limits}"));
    }

    [Fact]
    public void Both_strikers_stand_in_their_ground_on_their_own_side_and_the_keepers_can_take_the_ball()
    {
        Assert.True(BattingMarks.RHBatsmanInitPosition is { X: > 0, Z: >= 8.7f });
        Assert.Equal(BattingMarks.RHBatsmanInitPosition, BattingMarks.LHBatsmanInitPosition * new Vector3(-1, 1, 1));

        // Standing back, he takes an edge only within his reach of the contact; standing up, he must be behind the stumps.
        const float KeepersRange = 13.5f, SpinnersKeeperBehind = 10.6f;
        foreach (var keeper in new[] { FieldingMarks.WicketKeeperInitPos4RHBFast, FieldingMarks.WicketKeeperInitPos4LHBFast })
            Assert.All(Contacts, contact => Assert.InRange(Vector3.Distance(keeper, contact), 0, KeepersRange));
        Assert.All(
            new[] { FieldingMarks.WicketKeeperInitPos4RHBSpin, FieldingMarks.WicketKeeperInitPos4LHBSpin },
            keeper => Assert.True(keeper.Z >= SpinnersKeeperBehind));

        Assert.True(ColliderSizes.Stumps.X / 2 >= 0.12f);
    }

    // The match scales the bat as the rules give it; how wide a bat is for whom is the size's job.
    [Theory]
    [InlineData(false, "medium", 1.6f, 1, 1.5f, 1)]
    [InlineData(true, "easy", 1.6f, 1, 1.5f, 1)]
    [InlineData(true, "medium", 1, 1, 1.5f, 1)]
    [InlineData(true, "hard", 1, 0.4f, 1.2f, 0.4f)]
    public void A_bat_is_scaled_as_the_match_says_and_widened_only_through_its_size(
        bool byUser, string difficulty, float width, float x, float y, float z)
    {
        Assert.Equal((width, new Vector3(x, y, z)), ColliderSizes.BatFor(byUser, difficulty));
    }
}
