namespace KVX.Game.Tests.Core;

public class TextFormatTests
{
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(12345678, "1,23,45,678")]
    public void Points_are_grouped_in_lakhs(int points, string shown) => Assert.Equal(shown, TextFormat.NumberSystem(points));

    [Theory]
    [InlineData("  hello   WORLD", "Hello World")]
    [InlineData("abc  ", "Abc ")]
    [InlineData("  ", "")]
    public void Names_are_capitalised_word_by_word(string typed, string shown) =>
        Assert.Equal(shown, TextFormat.FirstLetterCaps(typed));
}
