using System.Text.RegularExpressions;

namespace KVX.Core;

/// <summary>Checks the form of an e-mail address.</summary>
public static class RegExpression
{
    const string Octet = "([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])";

    public const string MatchEmailPattern = @"^(([\w-]+\.)+[\w-]+|([a-zA-Z]{1}|[\w-]{2,}))@"
        + $@"(({Octet}\.{Octet}\.{Octet}\.{Octet})" + @"{1}|([a-zA-Z]+[\w-]+\.)+[a-zA-Z]{2,4})$";

    // A backtracking matcher takes exponential time over a domain of many labels. Every \w stands inside a class, where
    // it becomes letters, digits and the underscore alone: .NET's own \w also takes combining marks and joiners.
    static readonly Regex Email = new(MatchEmailPattern.Replace(@"\w", @"\p{L}\p{Nd}_"), RegexOptions.NonBacktracking);

    public static bool isValidEmail(string? text) => text is not null && Email.Match(text) is { Success: true } match
        && match.Length == text.Length;
}
