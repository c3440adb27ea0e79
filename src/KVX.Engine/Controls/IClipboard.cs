namespace KVX.Engine.Controls;

/// <summary>Where text is copied to and pasted from.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
