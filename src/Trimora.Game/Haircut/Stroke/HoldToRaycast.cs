using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>While the pointer is held, reports the paintable surface beneath it.</summary>
class HoldToRaycast : Component
{
    /// <summary>Surfaces on this layer are passed over, unless the mask is changed.</summary>
    public const int IgnoredLayer = 2;

    readonly List<Hit> hits = [];

    public enum SearchType
    {
        RaycastNearest,
        BetweenNearest,
        BetweenNearestRaycast,
        BetweenAll,
    }

    public delegate void PointEvent(Hit point);

    public event PointEvent? OnHit;

    /// <summary>Unset, the scene's main camera.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Whether the button that the search needs is held.</summary>
    public Func<bool> Requires { get; init; } = () => App.Input.PointerHeld;

    public int LayerMask { get; init; } = ~(1 << IgnoredLayer);
    public float MaxDistance { get; init; } = 100;
    public SearchType SearchUsing { get; init; } = SearchType.BetweenNearestRaycast;

    /// <summary>The nearest surface that is not transparent there. In a flat scene the three nearest searches all agree.</summary>
    public Hit? GetPoint(Ray ray) => SearchUsing < SearchType.BetweenAll ? HitSearch.Nearest(ray, MaxDistance, LayerMask) : null;

    /// <summary>Every surface on the ray, for <see cref="SearchType.BetweenAll"/> only. The next call reuses the list.</summary>
    public List<Hit> GetPoints(Ray ray)
    {
        if (SearchUsing == SearchType.BetweenAll)
            HitSearch.All(ray, MaxDistance, LayerMask, hits);

        return hits;
    }

    protected void Report(Hit hit) => OnHit?.Invoke(hit);

    protected override void OnStart() => Camera ??= white.pages.Camera;

    protected override void OnFrame()
    {
        if (Camera is not null && Requires() && GetPoint(new(Camera.ScreenToWorld(App.Input.PointerPosition))) is { } hit)
            Report(hit);
    }
}
