namespace KVX.Platform;

/// <summary>The device's own messages, which lie above the game's.</summary>
public interface IAlerts
{
    /// <param name="answered">Gets the label of the button, or null if the alert was dismissed.</param>
    void Show(string title, string message, IReadOnlyList<string> buttons, Action<string?> answered);

    void ShowToast(string message);
}
