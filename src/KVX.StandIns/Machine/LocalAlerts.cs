/*
 * Passes messages on to AlertBox and Toast, and turns the index of the chosen button into its text
 * for the caller.
 */
namespace KVX.StandIns.Machine;

/// <summary>Shows the device's messages inside the window.</summary>
public sealed class LocalAlerts : IAlerts
{
    public void Show(string title, string message, IReadOnlyList<string> buttons, Action<string?> answered) =>
        AlertBox.Open(title, message, buttons, index => answered(buttons[index]));

    public void ShowToast(string message) => Toast.Say(message);
}
