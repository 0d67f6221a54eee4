namespace Trimora.Engine.Scenes;

/// <summary>Holds the one running scene and the objects kept across scenes, and replaces scenes by name.</summary>
public sealed class Stage
{
    readonly Dictionary<string, Func<SceneObject>> builders = [];
    SceneLoad? load;

    internal Stage()
    {
        Root.Rect.Pivot = Vector2.Zero;
        Root.BecomeRoot();
        Root.Add(Scene);
        Root.Add(Kept);
        Root.Add(Popups);
    }

    /// <summary>Covers the screen. Its local coordinates are screen coordinates.</summary>
    public SceneObject Root { get; } = new("");

    public SceneObject Scene { get; private set; } = new("Empty");
    public SceneObject Kept { get; } = new("Kept");

    /// <summary>The topmost layer, for lists that drop out of a control.</summary>
    public SceneObject Popups { get; } = new("Popups");

    public string? ActiveScene { get; private set; }

    /// <summary>
    /// A scene may be built while the previous one still runs, so a builder makes objects and leaves the rest to components.
    /// </summary>
    public void Register(string name, Func<SceneObject> build) => builders.Add(name, build);

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public void Load(string name) => load = new(name, builders[name], inBackground: false) { AllowActivation = true };

    /// <summary>Builds the scene and lets its pictures load while the present scene goes on.</summary>
    public SceneLoad LoadInBackground(string name, bool allowActivation = true) =>
        load = new(name, builders[name], inBackground: true) { AllowActivation = allowActivation };

    /// <inheritdoc cref="SceneObject.Find"/>
    public T? Find<T>()
        where T : class => Root.Find<T>();

    internal void AdvanceLoad()
    {
        try
        {
            if (load?.Advance() is not { } next)
                return;

            var name = load.Name;
            load = null;
            Scene.Destroy();
            ActiveScene = name;
            Root.Insert(0, Scene = next);
        }
        catch (Exception exception)
        {
            load?.HasFailed = true;
            load = null;
            App.Log.Exception(exception);
        }
    }
}
