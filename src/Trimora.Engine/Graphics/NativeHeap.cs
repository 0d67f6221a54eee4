using System.Runtime.InteropServices;

namespace Trimora.Engine.Graphics;

/// <summary>
/// Once the GNU C library has seen a picture-sized block freed, it keeps such blocks for itself, in a pool for each thread that
/// decodes. That grows by hundreds of megabytes. Told a fixed threshold, it returns them to the system instead.
/// </summary>
static partial class NativeHeap
{
    const int MapThresholdOption = -3;
    const int SmallestReturnedBlock = 512 << 10;

    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out _))
            _ = SetOption(MapThresholdOption, SmallestReturnedBlock);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
