namespace Trimora.Engine.Scenes;

public partial class SceneObject
{
    Motion? motion;
    float motionStart;

    /// <summary>Fades the object and its descendants as one picture.</summary>
    public float Alpha
    {
        get;
        set => ChangeLook(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>False disables every control on or beneath the object.</summary>
    public bool Interactable
    {
        get;
        set => ChangeLook(ref field, value);
    } = true;

    public bool IsInteractable => Interactable && (Parent?.IsInteractable ?? true);

    /// <summary>Whether a pointer stops here instead of reaching what lies behind, and so counts as being over the interface.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer pass through the object and all its descendants.</summary>
    public bool IgnoresPointer { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>
    /// Whether the object's own drawing also covers the window's margins beside the screen, as though the object were as large as
    /// the window: a scrim dims the whole window so. Its children stay on the screen.
    /// </summary>
    public bool ReachesWindowEdges
    {
        get;
        set => ChangeLook(ref field, value);
    }

    /// <summary>
    /// Whether the object and everything beneath it stand still while the window changes elsewhere, as a room behind a customer
    /// does. Where such objects come first in the drawing, the window keeps them as one picture and redraws from it; any change
    /// in them composes that picture again.
    /// </summary>
    public bool Still
    {
        get;
        set => ChangeLook(ref field, value);
    }

    /// <summary>The corners of whatever the object fills or clips.</summary>
    public Shape Shape
    {
        get;
        set => ChangeLook(ref field, value);
    }

    /// <summary>Played whenever the object comes into view.</summary>
    public Motion? Entrance { get; set; }

    /// <summary>Whether the object hides everything behind its rectangle, which then need not be drawn.</summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>How the object is drawn just now. A pose moves no rectangle and no hit area.</summary>
    protected internal virtual Pose Pose
    {
        get
        {
            if (motion is null)
                return Pose.Rest;

            var progress = (App.Time.Now - motionStart) / motion.Seconds;
            if (progress >= 1)
            {
                motion = null;
                return Pose.Rest;
            }

            Redraw();
            return motion.PoseAt(progress);
        }
    }

    /// <summary>A shift of the children's picture alone, as when a label sinks with its button's face.</summary>
    protected internal virtual Vector2 ContentShift => default;

    public void Play(Motion newMotion)
    {
        motion = newMotion;
        motionStart = App.Time.Now;
        Redraw();
    }

    /// <summary>Draws the object behind its children. The bounds start at (0, 0), the top left, with y downwards.</summary>
    protected internal virtual void Draw(Painter painter, SKRect bounds)
    {
    }

    /// <summary>Draws the object over its children, unclipped.</summary>
    protected internal virtual void DrawOver(Painter painter, SKRect bounds)
    {
    }

    /// <summary>Has the object and its descendants drawn again, as a fade or a colour may reach them all.</summary>
    protected internal void Redraw()
    {
        BranchChanged = true;
        RedrawOwn();
    }

    /// <summary>Has the object's own drawing done again. Its descendants are drawn again only where they move.</summary>
    protected internal void RedrawOwn()
    {
        LookChanged = true;
        if (IsShown)
            App.Screen.InvalidatePart();
    }

    /// <summary>The setter of a property that affects drawing only.</summary>
    protected internal void ChangeLook<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;

        property = value;
        Redraw();
    }
}
