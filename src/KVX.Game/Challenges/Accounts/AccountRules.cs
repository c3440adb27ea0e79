/*
 * Checks typed account details in memory and returns the text of the first complaint, so the order
 * of the tests decides what the player reads. Names are measured and compared after their leading
 * spaces are dropped, except where a check uses the typed text itself.
 */
namespace KVX.Challenges.Accounts;

/// <summary>What the account pages check before they post. Each check returns its complaint, or null for none.</summary>
public static class AccountRules
{
    public const int LongestName = 10;
    public const string PasswordMismatch = "Password mismatch. Make sure the passwords are identical.";

    const string NameTooLong = "Max character size for username is 10", NoChanges = "No changes made..";
    const string Incomplete = "Please fill the details properly";

    public static string RemoveSpaces(string text) => text.Replace(" ", "");

    /// <summary>
    /// Inner and trailing spaces stay and count towards the length: "  Al B " becomes "Al B ", five
    /// characters.
    /// </summary>
    public static string RemoveFirstSpaces(string text) => text.TrimStart(' ');

    /// <summary>The lenient test, for an address that is only looked up. A new one must pass a stricter pattern.</summary>
    public static bool VerifyEmailAddress(string address) =>
        address.Split('@') is [_, var host] && host.Split('.') is [_, .., not ""];

    public static string? CheckRegistration(string email, string confirmation, string userName, string password, string repeated)
    {
        if (new[] { email, confirmation, userName, password, repeated }.Contains("")) return "Fill up all required entry fields.";
        if (!RegExpression.isValidEmail(email)) return "Please enter a valid email id.";
        if (email != confirmation) return "Email address mismatch. Make sure the email addresses are identical.";
        // A name of spaces only passes the test for empty entries above, but trims to length 0 and
        // is refused here.
        if (RemoveFirstSpaces(userName).Length is 0 or > LongestName)
            return "Max character size for username is 10 and Min Character size is 1.";
        return password == repeated ? null : PasswordMismatch;
    }

    public static string? CheckSocialChanges(string typedName, string currentName, bool hasNewPicture)
    {
        var name = RemoveFirstSpaces(typedName);
        // A new picture counts as a change by itself, so the old name may stay, though it must
        // still pass the tests below.
        if (!hasNewPicture && name == currentName) return NoChanges;
        if (name == "") return "Please enter a valid username";
        return name.Length > LongestName ? NameTooLong : null;
    }

    public static bool ChangesPassword(string oldPassword, string newPassword) => IsFilled(oldPassword) && IsFilled(newPassword);

    public static string? CheckChanges(
        string typedName, string currentName, string oldPassword, string newPassword, string repeated)
    {
        var name = RemoveFirstSpaces(typedName);
        if (name == "") return Incomplete;
        // With both passwords filled, the name need not differ, so this branch never answers
        // NoChanges.
        if (ChangesPassword(oldPassword, newPassword))
        {
            if (newPassword != repeated) return "Passwords do not match";
            return name.Length > LongestName ? NameTooLong : null;
        }
        // At most one of the old and new passwords is filled here, so any password entry means a
        // half-finished change.
        if (IsFilled(oldPassword) || IsFilled(newPassword) || IsFilled(repeated)) return Incomplete;
        if (name.Length <= LongestName && typedName != currentName) return null;
        // Reached when the name is too long or the typed text equals the current name. A different
        // name of 11 characters gets NameTooLong.
        return name == currentName ? NoChanges : NameTooLong;
    }

    /// <summary>
    /// A password made only of spaces counts as not filled.
    /// </summary>
    static bool IsFilled(string text) => RemoveFirstSpaces(text) != "";
}
