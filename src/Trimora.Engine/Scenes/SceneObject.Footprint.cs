using System.Collections.Concurrent;
using System.Reflection;

namespace Trimora.Engine.Scenes;

// What the renderer remembers of an object from one frame to the next, so that a frame is drawn again only where it changed.
public partial class SceneObject
{
    static readonly ConcurrentDictionary<Type, bool> DrawingTypes = new();

    /// <summary>Where in the window the object's own drawing fell in the last frame that looked for changes, and in which.</summary>
    internal SKRectI Footprint;
    internal long FootprintPass = -1;

    /// <summary>The last look for changes that found the object among what the window keeps as its backdrop, or passed through it to get there.</summary>
    internal long BackdropPass = -1;

    /// <summary>Whether the object's own look changed since the window last looked for changes.</summary>
    internal bool LookChanged { get; set; } = true;

    /// <summary>Whether a change since then reached the object's descendants as well.</summary>
    internal bool BranchChanged { get; set; } = true;

    /// <summary>
    /// Where the object's own drawing may fall, in the coordinates that <see cref="Draw"/> is given. The window is drawn again
    /// there whenever the object changes, moves, comes or goes; its children answer for themselves.
    /// </summary>
    protected internal virtual SKRect DrawingBounds(SKRect bounds) =>
        DrawsItself ? SKRect.Inflate(bounds, Renderer.Overhang, Renderer.Overhang) : SKRect.Empty;

    /// <summary>What of its drawing was painted on since the given pass looked for changes, though the object did not change.</summary>
    internal virtual SKRect PaintedSince(SKRect bounds, long pass) => SKRect.Empty;

    bool DrawsItself => DrawingTypes.GetOrAdd(GetType(), static type => Overrides(type, nameof(Draw)) || Overrides(type, nameof(DrawOver)));

    static bool Overrides(Type type, string drawing) =>
        type.GetMethod(drawing, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [typeof(Painter), typeof(SKRect)])!
            .DeclaringType != typeof(SceneObject);
}
