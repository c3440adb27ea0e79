/*
 * Checks that random draws reach the whole of their range and nothing outside it, also when the
 * bounds are given in reverse.
 */
namespace KVX.Engine.Tests.Maths;

public class RandomSourceTests
{
    [Theory]
    [InlineData(true, 1, 3, new[] { 1, 2, 3 })]
    [InlineData(true, 3, 1, new[] { 1, 2, 3 })]
    [InlineData(false, 1, 3, new[] { 1, 2 })]
    [InlineData(false, 3, 1, new[] { 2, 3 })]
    [InlineData(false, 0, 0, new[] { 0 })]
    public void Draws_cover_exactly_their_range(bool inclusive, int from, int to, int[] expected)
    {
        var dice = new RandomSource(4);

        // With at most three possible values, 200 draws leave practically no chance of missing
        // one. Exclusive leaves out the second bound, not the larger: from 3 to 1 gives 2 and 3.
        var drawn = Enumerable.Range(0, 200).Select(_ => inclusive ? dice.Inclusive(from, to) : dice.Exclusive(from, to));

        Assert.Equal(expected, drawn.Distinct().Order());
    }
}
