using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zuvor.Desktop;

/// <summary>
/// Keeps the sound library's own complaints off the terminal. Without a sound card it writes a line for every step of
/// its configuration that fails, and the one line "No sound" with the reason says all that a player needs.
/// </summary>
internal static unsafe class AlsaMessages
{
    private const string Library = "libasound.so.2";

    public static void Silence()
    {
        // No such library: the audio goes another way, or nowhere, and says so itself.
        if (!NativeLibrary.TryLoad(Library, out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Drop);
    }

    // The library calls this with a format's arguments after the five named ones; it reads none of them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(nint file, int line, nint function, int error, nint format) { }
}
