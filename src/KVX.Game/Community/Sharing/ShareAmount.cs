using System.Globalization;

namespace KVX.Community.Sharing;

/// <summary>What is to be made of an amount that the player typed.</summary>
public enum ShareVerdict { NotAnAmount, AboveBalance, AboveLimit, Allowed }

/// <summary>The rule for how much can be shared at once.</summary>
public static class ShareAmount
{
    public static ShareVerdict Judge(string text, int balance, int limit)
    {
        if (!text.All(char.IsAsciiDigit) || text.TrimStart('0') == "") return ShareVerdict.NotAnAmount;
        // Digits that no number can hold are more than any balance.
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out int amount) || amount > balance)
            return ShareVerdict.AboveBalance;
        return amount > limit ? ShareVerdict.AboveLimit : ShareVerdict.Allowed;
    }
}
