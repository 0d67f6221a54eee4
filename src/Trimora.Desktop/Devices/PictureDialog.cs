using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Trimora.Desktop.Window;
using Trimora.Engine.Routines;
using Trimora.Game.Frame;

namespace Trimora.Desktop.Devices;

/// <summary>The system's dialog for choosing a picture file. One is open at a time.</summary>
sealed unsafe class PictureDialog(GameWindow window, ILogger log)
{
    // The dialog reads its filter for as long as it is open.
    static readonly SDL_DialogFileFilter* Pictures = CreateFilter("Pictures", "png;jpg;jpeg");

    TaskCompletionSource<string?>? choice;
    BackgroundWork? mainLoop;

    /// <summary>Gives the chosen path, or null when there is none or the dialog is open already.</summary>
    public Task<string?> Show()
    {
        if (choice is { Task.IsCompleted: false })
            return Task.FromResult<string?>(null);

        (choice, mainLoop) = (new(TaskCreationOptions.RunContinuationsAsynchronously), App.Work);
        var self = GCHandle.ToIntPtr(GCHandle.Alloc(this));
        SDL_ShowOpenFileDialog(&OnClosed, self, window.Handle, Pictures, 1, (byte*)null, false);
        return choice.Task;
    }

    static SDL_DialogFileFilter* CreateFilter(string name, string extensions)
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        return filter;
    }

    /// <summary>May be called on any thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnClosed(nint self, byte** paths, int filter)
    {
        var handle = GCHandle.FromIntPtr(self);
        ((PictureDialog)handle.Target!).Take(paths);
        handle.Free();
    }

    void Take(byte** paths)
    {
        if (paths is null)
        {
            log.LogWarning("The system has no file dialog: {Reason}", SDL_GetError());
            mainLoop!.Post(() => Notices.Show("No file dialog was found", "Drop a picture on the window instead."));
        }

        choice!.TrySetResult(paths is not null && PtrToStringUTF8(*paths) is { Length: > 0 } path ? path : null);
    }
}
