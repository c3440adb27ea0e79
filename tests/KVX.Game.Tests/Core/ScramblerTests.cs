/*
 * Checks that scrambled balances and contest records come back unchanged under the table that
 * scrambled them, and not under another. Each character becomes three.
 */
using CsCheck;
using KVX.Protocol;

namespace KVX.Game.Tests.Core;

public class ScramblerTests
{
    readonly Scrambler scrambler = new(new ScramblerSettings(), Random.Shared.Next);

    [Fact]
    public void Any_balance_survives_any_table() => Gen.Select(Gen.Long, Gen.Int[1, 10]).Sample((points, key) =>
    {
        var scrambled = scrambler.encryptPointsSystem(points, key);
        Assert.Equal(3 * points.ToString().Length, scrambled.Length);
        Assert.Equal(points.ToString(), scrambler.decryptPointsSystem(scrambled + "!4", key));
    });

    [Fact]
    public void A_contest_record_keeps_its_separators()
    {
        var scrambled = scrambler.encryptContestSystem("1-2|3,4", 6);

        // Separators stay readable as the third character of their group: the character at index 1
        // ends at 3 * 1 + 2 = 5, and those at 3 and 5 end at 11 and 17.
        Assert.Equal("-|,", $"{scrambled[5]}{scrambled[11]}{scrambled[17]}");
        Assert.Equal("1-2|3,4", scrambler.decryptContestSystem(scrambled, 6));
    }

    [Fact]
    public void The_wrong_table_never_gives_the_balance()
    {
        var scrambled = scrambler.encryptPointsSystem(1234, 1);

        // Keys 0 and 11 lie just outside the sampled 1 to 10 and must not throw.
        Assert.All([0, 2, 10, 11], key => Assert.NotEqual("1234", scrambler.decryptPointsSystem(scrambled, key)));
        Assert.Throws<ArgumentException>(() => new Scrambler(new ScramblerSettings { Tables = "abc" }, Random.Shared.Next));
    }
}
