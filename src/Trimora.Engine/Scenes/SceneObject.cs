using System.Collections;
using System.Collections.Immutable;

namespace Trimora.Engine.Scenes;

/// <summary>
/// A node of the scene tree: a rectangle with children and components. Subclasses draw and lay out; components behave.
/// Later children are drawn over earlier ones. The lists are snapshots, so the tree can be changed while it is being walked.
/// </summary>
public partial class SceneObject : IEnumerable<SceneObject>
{
    public SceneObject(string? name = null)
    {
        Name = name ?? GetType().Name;
        Rect = new(this);
    }

    public string Name { get; set; }
    public string? Tag { get; set; }
    public LayoutRect Rect { get; }
    public SceneObject? Parent { get; private set; }
    public ImmutableArray<SceneObject> Children { get; private set; } = [];
    public ImmutableArray<Component> Components { get; private set; } = [];
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch. See <see cref="IsShown"/> for its effect together with those of its ancestors.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.InvalidateLayout();
            RefreshShown();
        }
    } = true;

    /// <summary>Whether the object is in a running scene, and it and all its ancestors are active.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Whether Tab reaches this branch before its earlier siblings, over which it is drawn, as a page's header.</summary>
    public bool ReadsFirst { get; set; }

    internal int TimesHidden { get; private set; }

    /// <summary>Makes the object the last child, taking it from its present parent. Null is skipped, for a view's optional parts.</summary>
    public void Add(SceneObject? child) => Insert(Children.Length, child);

    public void Add(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public void Add(Component component)
    {
        component.Object = this;
        Components = Components.Add(component);
        component.Refresh();
    }

    public void Insert(int index, SceneObject? child)
    {
        if (child is null)
            return;

        child.Detach();
        child.Parent = this;
        Children = Children.Insert(Math.Min(index, Children.Length), child);
        InvalidateLayout();
        if (!IsAlive)
        {
            child.Destroy();
            return;
        }

        child.RefreshShown();

        // In its new place among its siblings it may be over what it was under, though it stands where it stood.
        child.Redraw();
    }

    public void BringToFront() => Parent?.Add(this);

    /// <summary>Moves the object out of its scene, so that it outlives it. Kept objects are drawn over the scene.</summary>
    public void KeepAcrossScenes() => App.Stage.Kept.Add(this);

    /// <summary>Ends the object, its descendants, their components and their routines, at once.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;

        Detach();
        RefreshShown();
        EndLife();
    }

    public void DestroyChildren()
    {
        foreach (var child in Children)
            child.Destroy();
    }

    /// <summary>Runs the steps up to their first wait at once. The routine stops when the object is next hidden or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Runtime.Current.Routines.Start(new(steps, this, survivesHiding: false));

    /// <summary>
    /// A delayed call. Unlike a routine it is also made when the object has been hidden, though not when it is destroyed.
    /// </summary>
    public Routine After(float seconds, Action action)
    {
        return Runtime.Current.Routines.Start(new(Call(), this, survivesHiding: true));

        IEnumerable<Wait> Call()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>The object itself if it is a <typeparamref name="T"/>, or else its first component that is.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;

        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on this object or beneath it, hidden objects included.</summary>
    public T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Every <typeparamref name="T"/> on this object or beneath it, the objects and all their components, hidden ones included.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : class => SelfAndDescendants().SelectMany(found => found.Components.Prepend<object>(found).OfType<T>());

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The tree in drawing order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() => Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => Children.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => Children.AsEnumerable().GetEnumerator();

    internal void BecomeRoot() => IsShown = true;

    void Detach()
    {
        if (Parent is null)
            return;

        Parent.Children = Parent.Children.Remove(this);
        Parent.InvalidateLayout();
        Parent = null;
        Rect.Slot = null;
    }

    void RefreshShown()
    {
        var shown = IsAlive && Active && Parent is { IsShown: true };
        if (shown == IsShown)
            return;

        // The whole branch changes before any component hears of it, so that each finds the others in their new state.
        SetShown(shown);
        NotifyComponents();
    }

    void SetShown(bool shown)
    {
        IsShown = shown;
        if (!shown)
            TimesHidden++;
        else if (Entrance is not null)
            Play(Entrance);

        foreach (var child in Children)
        {
            if (child.Active)
                child.SetShown(shown);
        }
    }

    void NotifyComponents()
    {
        foreach (var component in Components)
            component.Refresh();

        foreach (var child in Children)
        {
            if (child.Active)
                child.NotifyComponents();
        }
    }

    void EndLife()
    {
        // A component that hears of the end may itself destroy this object, or one that is next in line.
        if (!IsAlive)
            return;

        IsAlive = false;
        foreach (var component in Components.Where(component => component.IsCreated))
            App.Log.Guard(component, static ending => ending.OnDestroy());

        foreach (var child in Children)
            child.EndLife();
    }
}
