using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velgrith.Desktop;

/// <summary>ALSA's library, held for the game's whole run, and its messages to the terminal.</summary>
internal sealed unsafe partial class AudioDevice
{
    // SDL loads ALSA's library as its audio starts and unloads it as it stops, and each load left some 140 kB of what
    // the library had read behind: on a machine with no sound, trying every two seconds, the game grew without end.
    // Held here, the library is loaded once, and each try is a few milliseconds shorter too.
    private static readonly nint Alsa;

    static AudioDevice() => NativeLibrary.TryLoad("libasound.so.2", out Alsa);

    /// <summary>
    /// ALSA writes some eight lines to the terminal for each try that finds no sound card. The first try's lines say why there
    /// is no sound; after it, a try every two seconds would fill a terminal, or the desktop's session log, for as long as the
    /// game runs. Once a device opens, ALSA is given its own handler back, since its next failure may be a new one.
    /// </summary>
    private static void SetAlsaErrorHandler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler)
    {
        if (Alsa != 0 && NativeLibrary.TryGetExport(Alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)
                setHandler;
            set(handler);
        }
    }

    /// <summary>Quiets ALSA after a failed try, and gives it its own handler back once a device has opened.</summary>
    private static void QuietAlsaUnless(bool opened) => SetAlsaErrorHandler(opened ? null : &Unheard);

    // ALSA calls this with the format's arguments after these and clears them itself, so a handler that reads none of them
    // may leave them out.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Unheard(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
