using System.Runtime.InteropServices;

namespace Trimora.Engine.Storage;

// A renaming is an entry in its folder, and only flushing the folder makes it outlast a power cut.
public static partial class SafeFile
{
    const int ReadOnly = 0;

    static readonly nint CLibrary = LoadCLibrary();

    /// <summary>
    /// Puts the folder's entries on the disk, so that what was moved or created in it stays after a power cut. Where the system
    /// offers no handle on a folder (Windows, whose renamings are journaled), it does nothing.
    /// </summary>
    public static unsafe void FlushFolder(string folder)
    {
        if (CLibrary == 0)
            return;

        var open = (delegate* unmanaged<byte*, int, int>)NativeLibrary.GetExport(CLibrary, "open");
        var flush = (delegate* unmanaged<int, int>)NativeLibrary.GetExport(CLibrary, "fsync");
        var close = (delegate* unmanaged<int, int>)NativeLibrary.GetExport(CLibrary, "close");

        var name = Marshal.StringToCoTaskMemUTF8(Path.GetFullPath(folder));
        try
        {
            var handle = open((byte*)name, ReadOnly);
            if (handle < 0)
                throw new IOException($"{folder} could not be opened to be flushed: {Marshal.GetLastSystemError()}");

            var flushed = flush(handle) == 0;
            var error = Marshal.GetLastSystemError();
            _ = close(handle);
            if (!flushed)
                throw new IOException($"{folder} could not be flushed to the disk: {error}");
        }
        finally
        {
            Marshal.FreeCoTaskMem(name);
        }
    }

    static nint LoadCLibrary()
    {
        var name = OperatingSystem.IsLinux() ? "libc.so.6" : OperatingSystem.IsMacOS() ? "/usr/lib/libSystem.B.dylib" : null;
        return name is not null && NativeLibrary.TryLoad(name, out var library) ? library : 0;
    }
}
