/*
 * Remembers one component per type and finds or makes it on demand. Reading the instance, as IsOn
 * and the toggles also do, can therefore add an object to the current scene.
 */
namespace Trimora.Game.Utility;

/// <summary>Gives a component one shared instance. Where no scene holds one, the first use creates it, so callers always get one.</summary>
abstract class SingletonComponent<T> : Component
    where T : Component
{
    static readonly RunLocal<T?> _instance = new();

    public static T instance
    {
        // A remembered component that is no longer alive counts as absent, so the stage is
        // searched again before a dummy is made.
        get => _instance.Value = _instance.Value.IfAlive() ?? App.Stage.Find<T>() ?? CreateDummy();
        set => _instance.Value = value;
    }

    public static bool IsOn => instance.Object.IsShown;

    /// <summary>
    /// Looks only at the remembered component, so it can be true while a scene holds one that has
    /// not been looked up yet.
    /// </summary>
    public static bool IsNull() => _instance.Value.IfAlive() is null;

    public static bool Exists() => !IsNull();

    public static void Toggle() => Toggle(!IsOn);

    public static void Toggle(bool state) => instance.Object.Active = state;

    public static void ToggleOn() => Toggle(true);

    public static void ToggleOff() => Toggle(false);

    static T CreateDummy()
    {
        var dummy = Activator.CreateInstance<T>();
        App.Stage.Scene.Add(new SceneObject($"{typeof(T).Name}Singleton") { dummy });
        DebugExtender.LogErrorFormat("{0} could not be found! Creating a dummy to prevent a crash.", typeof(T).Name);
        return dummy;
    }
}
