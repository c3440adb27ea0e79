/*
 * Checks the text helpers for points, names and replacement; only the shop's case touches shared
 * state, and so needs a Launch.
 */
namespace KVX.Game.Tests.Core;

public class TextFormatTests
{
    /// <summary>
    /// The last three digits form one group and the rest go in twos: 12345678 gives 678, 45, 23, 1.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(12345678, "1,23,45,678")]
    public void Points_are_grouped_in_lakhs(int points, string shown) => Assert.Equal(shown, TextFormat.NumberSystem(points));

    /// <summary>
    /// Leading spaces vanish, but a trailing run leaves one.
    /// </summary>
    [Theory]
    [InlineData("  hello   WORLD", "Hello World")]
    [InlineData("abc  ", "Abc ")]
    [InlineData("  ", "")]
    public void Names_are_capitalised_word_by_word(string typed, string shown) =>
        Assert.Equal(shown, TextFormat.FirstLetterCaps(typed));

    [Theory]
    [InlineData("9999", "9999")]
    [InlineData("12345", "12,345")]
    [InlineData("100000", "1,00,000")]
    [InlineData("1234567", "12,34,567")]
    public void The_shop_takes_the_balance_and_groups_it_from_five_digits(string balance, string shown)
    {
        using var launch = new Launch();
        // Tuple items are evaluated left to right, so PowerUpPoints is read after ValidatePoints
        // has set it.
        Assert.Equal((shown, int.Parse(balance)), (CONTROLLER.ValidatePoints(balance), CONTROLLER.PowerUpPoints));
    }

    /// <summary>
    /// A longer search text such as "bc" changes nothing.
    /// </summary>
    [Theory]
    [InlineData("a-b-c", "-", "", "abc")]
    [InlineData("a-b-c", "-", "--", "a--b--c")]
    [InlineData("abcbc", "bc", "x", "abcbc")]
    public void Only_a_single_character_is_replaced(string text, string character, string replacement, string result) =>
        Assert.Equal(result, TextFormat.ReplaceStr(text, character, replacement));
}
