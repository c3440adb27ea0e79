using System.Runtime.InteropServices;

namespace KVX.Desktop.Audio;

/// <summary>On a Linux without a sound card, ALSA fills the terminal with complaints. Raylib's one warning is enough.</summary>
static unsafe class AlsaErrors
{
    public static void Silence()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }
}
