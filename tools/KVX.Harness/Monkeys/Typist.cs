using System.Collections.Immutable;
using KVX.Harness.Servers;

namespace KVX.Harness.Monkeys;

/// <summary>What the monkey types: either what a field asks for, or something that it may not expect.</summary>
sealed class Typist(RandomSource whim)
{
    public static readonly ImmutableArray<string> Friends = ["Ben", "Chidi", "Dilnoza"];
    public static readonly ImmutableArray<string> OwnNames = ["Asha", "Mo"];

    static readonly ImmutableArray<string> Oddities =
    [
        "", " ", "0", "-1", "1.5", "99999999999999999999", "2147483647", "a", "<b>", "</team>", "\"'", "a&b=c", "a|b", "a,b",
        "{0}", "%s %20", "[#FF0000]red", "[/]", "\\", "../..",
        "ÄßÇ", "क्रिकेट", "🏏", "a@b", "@", new('W', 300),
    ];

    public string Nonsense() => whim.Chance(0.3f) ? whim.Pick(Oddities) + whim.Pick(Oddities) : whim.Pick(Oddities);

    /// <summary>The answers of one person, so that an address or a password that is asked for twice agrees.</summary>
    public Func<TextField, string> Answers()
    {
        var (me, friend) = (whim.Pick(OwnNames), whim.Pick(Friends));
        return field => field.Caption.ToLowerInvariant() switch
        {
            _ when field.IsMasked => FormClient.DefaultPassword,
            var hint when hint.Contains("friend") => TestGame.EmailOf(friend),
            var hint when hint.Contains("mail") || hint.Contains('@') => TestGame.EmailOf(me),
            "amount" or "hours" or "minutes" or "seconds" => $"{whim.Pick([1, 10, 50, 500])}",
            _ => me,
        };
    }
}
