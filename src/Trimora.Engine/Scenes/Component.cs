namespace Trimora.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. It is created when its object is first active in a running scene, and starts
/// before the next per-frame step, even if the object has been hidden again by then.
/// </summary>
public abstract class Component
{
    SceneObject? sceneObject;
    bool receivingEvents;

    public SceneObject Object
    {
        get => sceneObject ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a scene object.");
        internal set => sceneObject = value;
    }

    public bool IsAlive => sceneObject?.IsAlive ?? true;

    /// <summary>A disabled component gets no per-frame step and no pointer events. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && sceneObject is { IsShown: true };

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }

    /// <inheritdoc cref="SceneObject.StartRoutine"/>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Object.StartRoutine(steps);

    /// <inheritdoc cref="SceneObject.After"/>
    public Routine After(float seconds, Action action) => Object.After(seconds, action);

    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnFocus(bool focused)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    /// <summary>Sends whichever of the create, enable and disable events the component is owed.</summary>
    internal void Refresh()
    {
        if (!IsCreated && sceneObject is { IsShown: true })
        {
            IsCreated = true;
            Runtime.Current.Components.Add(this);
            App.Log.Guard(this, static component => component.OnCreate());
        }

        if (receivingEvents == IsActiveAndEnabled)
            return;

        receivingEvents = IsActiveAndEnabled;
        App.Log.Guard(this, receivingEvents ? static component => component.OnEnable() : static component => component.OnDisable());
    }
}

public static class Liveness
{
    /// <summary>A reference to something destroyed counts as no reference.</summary>
    public static T? IfAlive<T>(this T? component)
        where T : Component => component is { IsAlive: true } ? component : null;
}
