using System.ComponentModel;
using System.Diagnostics;
using KVX.Platform;

namespace KVX.Desktop.Hosting;

/// <summary>Opens an address in the player's browser or mail program, or shows it if there is none.</summary>
sealed class SystemLinkOpener : ILinkOpener
{
    const float ReadingSeconds = 8;

    public void Open(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            Art.Theme.Toast.Say($"No program was found to open {address.AbsoluteUri}", ReadingSeconds);
        }
    }
}
