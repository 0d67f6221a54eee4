/*
 * Checks a key each frame in the editor and saves the captured picture as a PNG; elsewhere the
 * object destroys itself on creation.
 */
using Trimora.Game.Utility;

namespace Trimora.Game.Frame;

/// <summary>In editor mode, a key writes a screenshot into the data folder.</summary>
sealed class DebugCameraBehaviour : SingletonComponent<DebugCameraBehaviour>
{
    public Key SnapShotKey { get; init; } = Key.S;

    /// <summary>
    /// Needs no instance, so other code can call it outside the editor too. Returns the full path
    /// written.
    /// </summary>
    public static string Snap(string filename)
    {
        var path = Path.Combine(App.Folders.Data, filename + ".png");
        using var picture = Runtime.Current.Capture();
        SafeFile.Write(path, picture.EncodePng());
        return path;
    }

    protected override void OnCreate()
    {
        if (!App.IsEditor)
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        // The UTC file time as a name keeps successive pictures from overwriting each other.
        if (App.Input.WasPressed(SnapShotKey))
            Snap($"{App.Time.UtcNow.ToFileTimeUtc()}");
    }
}
