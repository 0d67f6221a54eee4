/*
 * Keeps one cleaner alive across scenes, which unloads unused assets and then collects garbage in
 * an endless routine. The first to be created registers itself in Current and sets the frame rate.
 * A later one finds that entry alive and destroys itself before it starts a second routine.
 */
namespace Trimora.Game.Frame;

/// <summary>Lives for the whole run and frees unused pictures at regular intervals.</summary>
sealed class EmergencyGarbageCollector : Component
{
    const int FrameRate = 30;
    const int EditorFrameRate = 60;

    static readonly RunLocal<EmergencyGarbageCollector?> Current = new();

    /// <summary>
    /// Falls back from the registered cleaner to one found on the stage, and makes a new one last.
    /// </summary>
    public static EmergencyGarbageCollector instance => Current.Value.IfAlive() ?? App.Stage.Find<EmergencyGarbageCollector>() ?? Create();

    public float GCTime { get; init; } = 5;

    public static void ToastTest() => white.pages.Toast.ShowToast("Low Device Memory!", "Please free device memory for photos.");

    protected override void OnCreate()
    {
        if (Current.Value.IfAlive() is not null)
        {
            Object.Destroy();
            return;
        }

        Current.Value = this;
        Object.KeepAcrossScenes();
        App.Time.TargetFrameRate = App.IsEditor ? EditorFrameRate : FrameRate;
        StartRoutine(Clean());
    }

    static EmergencyGarbageCollector Create()
    {
        var cleaner = new EmergencyGarbageCollector();
        App.Stage.Scene.Add(new SceneObject("GCCleaner") { cleaner });
        return cleaner;
    }

    IEnumerable<Wait> Clean()
    {
        var interval = Wait.Seconds(GCTime);
        while (true)
        {
            // The wait comes first, so with a GCTime of 5 nothing is freed in the first five
            // seconds.
            yield return interval;
            yield return Wait.For(App.Assets.UnloadUnused());
            App.Assets.CollectGarbage();
        }
    }
}
