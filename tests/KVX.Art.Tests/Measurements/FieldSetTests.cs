/*
 * Holds the fielding sets to limits on distance, side and spacing, reading each set's index as
 * well as its places, because the first five sets must keep more men close than the rest.
 */
using KVX.Art.Measurements;

namespace KVX.Art.Tests.Measurements;

public class FieldSetTests
{
    [Fact]
    public void Every_field_is_legal_and_only_the_first_five_are_close()
    {
        Assert.Equal(FieldSets.Count, FieldSets.All.Count);
        Assert.All(FieldSets.All, (set, index) =>
        {
            Assert.Equal(9, set.Places.Distinct().Count());
            Assert.All(set.Places, place => Assert.InRange(place.Length(), 10, Pitch.RopeRadius - 1));
            Assert.InRange(set.Places.Count(place => place.X >= 0), 0, 4);
            Assert.InRange(set.Places.Count(place => place.X > 0 && place.Z > Pitch.CreaseZ), 0, 2);
            // Equality binds both ways: the first five sets need at least seven men within 45, and
            // a later set with seven fails too.
            Assert.Equal(index < 5, set.Places.Count(place => place.Length() < 45) > 6);
        });
    }

    [Fact]
    public void Every_field_could_be_set_by_hand()
    {
        Assert.All(FieldSets.All, (set, index) =>
        {
            // Of nine men, this leaves at most two outside the circle in the first five sets and
            // five in the others.
            Assert.InRange(set.Places.Count(InnerCircle.Contains), index < 5 ? 7 : 4, 9);
            Assert.All(set.Places, place =>
            {
                Assert.InRange(place.Length(), 0, 66);
                Assert.True(MathF.Abs(place.X) >= 2.9f, $"{set.Name}: {place} stands on the pitch");
                Assert.True(Vector3.Distance(place, new(24, 0, Pitch.CreaseZ)) >= 3, $"{set.Name}: {place} is the square umpire's");
                // Places compare by value, so two men on one spot skip this check; the distinct
                // count in the other test catches them.
                Assert.All(set.Places.Where(other => other != place), other => Assert.True(Vector3.Distance(place, other) >= 4));
            });
        });
    }
}
