/*
 * Holds each added component in a list for messages and a queue for its single start, with
 * callbacks run through the log's guard.
 */
namespace Trimora.Engine.Scenes;

/// <summary>The created components, in the order of their creation, which is also the order in which they start and step.</summary>
sealed class LifeCycle
{
    readonly List<Component> created = [];
    readonly Queue<Component> unstarted = new();

    public void Add(Component component)
    {
        created.Add(component);
        unstarted.Enqueue(component);
    }

    public void StartNew()
    {
        // A component added during an OnStart joins this queue and starts within the same call.
        while (unstarted.TryDequeue(out var component))
        {
            component.IsStarted = true;
            if (component.IsAlive)
                App.Log.Guard(component, static starting => starting.OnStart());
        }
    }

    public void Step()
    {
        created.RemoveAll(static component => !component.IsAlive);
        Tell(static component =>
        {
            if (component is { IsStarted: true, IsActiveAndEnabled: true })
                component.OnFrame();
        });
    }

    public void Tell(Action<Component> message)
    {
        var log = App.Log;
        // The count is fixed first, so components added by a message miss that message; removal
        // happens only in Step, before its walk.
        for (int i = 0, known = created.Count; i < known; i++)
        {
            if (created[i].IsAlive)
                log.Guard(created[i], message);
        }
    }
}
