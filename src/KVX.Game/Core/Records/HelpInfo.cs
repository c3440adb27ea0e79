namespace KVX.Core.Records;

/// <summary>One entry of a help text.</summary>
public sealed class HelpInfo
{
    public string title = "";
    public string desc = "";
}
