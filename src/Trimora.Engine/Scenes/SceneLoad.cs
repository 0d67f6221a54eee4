namespace Trimora.Engine.Scenes;

/// <summary>A scene on its way in. A later load supersedes it.</summary>
public sealed class SceneLoad
{
    const float BuiltProgress = 0.5f;
    const float LoadedProgress = 0.9f;

    readonly Func<SceneObject> build;
    readonly bool inBackground;
    SceneObject? scene;
    Task pictures = Task.CompletedTask;

    internal SceneLoad(string name, Func<SceneObject> build, bool inBackground) =>
        (Name, this.build, this.inBackground) = (name, build, inBackground);

    public string Name { get; }
    public bool AllowActivation { get; set; }
    public bool HasFailed { get; internal set; }

    /// <summary>From 0 to 1. It stays at 0.9 while activation is held back.</summary>
    public float Progress { get; private set; }

    /// <summary>Gives the scene once it is to take over.</summary>
    internal SceneObject? Advance()
    {
        if (scene is null)
        {
            scene = build();
            if (inBackground)
            {
                pictures = Task.WhenAll(SpritesOnShow(scene).Select(sprite => sprite.Prepare()));
                Progress = BuiltProgress;
                return null;
            }
        }

        if (!pictures.IsCompleted)
            return null;

        Progress = AllowActivation ? 1 : LoadedProgress;
        return AllowActivation ? scene : null;
    }

    static IEnumerable<Sprite> SpritesOnShow(SceneObject branch)
    {
        var beneath = branch.Children.Where(child => child.Active).SelectMany(SpritesOnShow);
        return branch is Image { Picture: Sprite own } ? beneath.Prepend(own) : beneath;
    }
}
