using System.Globalization;
using KVX.Net.Xml;

namespace KVX.Net;

/// <summary>The statuses that all actions share, and help for their readers. Statuses from 2 up are each action's own.</summary>
public static class Reply
{
    public const int Malformed = -1, Refused = 0, Success = 1;

    public static int StatusOf(XMLNode reply) => reply["status"].AsInt();

    /// <summary>Opens the error popup for a refused or malformed reply, and tells whether it did.</summary>
    public static bool ShowIfFailed(int status, string message = ServerTexts.ConnectionError)
    {
        if (status is not (Refused or Malformed)) return false;
        ErrorMsg.Open(message);
        return true;
    }

    /// <summary>The text of an optional child.</summary>
    public static string? GetText(this XMLNode? parent, string key) => parent?.Child(key)?.Text;

    /// <summary>The number in an optional child.</summary>
    public static int GetInt(this XMLNode? parent, string key, int defVal = 0) =>
        int.TryParse(parent.GetText(key), CultureInfo.InvariantCulture, out var number) ? number : defVal;

    /// <summary>An attribute that is required and must be a whole number.</summary>
    public static int IntAttribute(this XMLNode node, string name) => StoredText.Int(node.RequiredAttribute(name));

    /// <inheritdoc cref="IntAttribute"/>
    public static long LongAttribute(this XMLNode node, string name) =>
        long.TryParse(node.RequiredAttribute(name), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"'{name}' of <{node.Name}> is not a whole number.");

    /// <summary>What <paramref name="read"/> makes of the root element, or <see cref="Malformed"/>.</summary>
    public static int Read(string text, string root, Func<XMLNode, int> read) => ReadIfWhole(text, root, read) ?? Malformed;

    /// <summary>
    /// What <paramref name="read"/> makes of the root element, or <see cref="Malformed"/> when the reply has no such root, as
    /// an error page has not. Null when the root is there but cut short, or <paramref name="read"/> throws a
    /// <see cref="FormatException"/>.
    /// </summary>
    public static int? ReadIfWhole(string text, string root, Func<XMLNode, int> read)
    {
        if (!Opens(text, root))
        {
            Log.LogWarning("The reply has no <{Root}>.", root);
            return Malformed;
        }
        try
        {
            // The parser accepts a document that just stops, perhaps in the middle of a number.
            var isWhole = text.Contains($"</{root}>") || text.Contains($"<{root}/>") || text.Contains($"<{root} />");
            return isWhole ? read(XMLParser.Parse(text)[root]) : throw new FormatException("It is cut short.");
        }
        catch (FormatException damage)
        {
            Log.LogWarning("The reply <{Root}> is malformed. {Reason}", root, damage.Message);
            return null;
        }
    }

    static bool Opens(string text, string root) =>
        text.Contains($"<{root}>") || text.Contains($"<{root} ") || text.Contains($"<{root}/");
}
