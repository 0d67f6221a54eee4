using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Trimora.Desktop.Audio;

static unsafe class Alsa
{
    /// <summary>On a Linux machine without a sound card, the system's sound library would fill the terminal with complaints.</summary>
    public static void Hush()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore()
    {
    }
}
