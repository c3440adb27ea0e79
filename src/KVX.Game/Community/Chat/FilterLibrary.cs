using System.Collections.Frozen;

namespace KVX.Community.Chat;

/// <summary>The words that may not be posted on the shout board.</summary>
public static class FilterLibrary
{
    static readonly FrozenSet<string> wordList = Assets.ReadText("community/banned-words.txt")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToFrozenSet();

    /// <summary>Whether a whole word between blanks is on the list. Capitals and punctuation make it another word.</summary>
    public static bool FilterText(string text) => text.Split(' ').Any(wordList.Contains);
}
