using Trimora.Game.Utility;

namespace Trimora.Game.Frame;

/// <summary>
/// The gameplay scene's shared managers, screens and objects, reached as <see cref="white.pages"/>. The frame's own are
/// properties here; each feature's are extension properties declared beside the feature, which look theirs up in
/// <see cref="Entries"/> by type.
/// </summary>
sealed class @pages : Component
{
    static readonly RunLocal<pages?> Latest = new();

    readonly Dictionary<Type, Component> entries = [];

    public static pages? Instance => Latest.Value.IfAlive();

    // The frame
    public required Camera Camera { get; init; }
    public required GameController GameController { get; init; }
    public required Screens Screens { get; init; }
    public required Authentication auth { get; init; }
    public required MainMenuButtons MainMenuButtons { get; init; }
    public required HowToPlay HowToPlay { get; init; }
    public required Music Music { get; init; }
    public required Toast Toast { get; init; }
    public required LoadingCharacterForCut LoadingCharacterForCut { get; init; }
    public required ScreenBackground ScreenBackground { get; init; }

    // The photos
    public required Camera PhotoCam { get; init; }

    /// <summary>The features' entries, one of each type.</summary>
    public required IReadOnlyList<Component> Entries
    {
        get => [.. entries.Values];
        init
        {
            foreach (var entry in value)
                entries.Add(entry.GetType(), entry);
        }
    }

    /// <summary>A feature's entry. One that the scene left out fails its first use, as an unset field would.</summary>
    public T Entry<T>()
        where T : Component =>
        entries.TryGetValue(typeof(T), out var entry) ? (T)entry : throw new InvalidOperationException($"The registry has no {typeof(T).Name}.");

    /// <summary>The one entry that offers <typeparamref name="T"/>, for a lower layer that names what it needs from a feature above.</summary>
    public T Provider<T>()
        where T : class =>
        entries.Values.OfType<T>().SingleOrDefault() ?? throw new InvalidOperationException($"The registry has nothing that is {typeof(T).Name}.");

    /// <summary>Frees the textures, one a frame. Without a registry it does nothing.</summary>
    public static void CleanupTextures(IEnumerable<Texture> textures) => Instance?.StartRoutine(Release(textures));

    protected override void OnCreate()
    {
        foreach (var entry in entries.Values.OfType<IPreparedWithRegistry>())
            entry.Prepare();

        Latest.Value = this;
        App.Input.MultiTouch = false;
    }

    protected override void OnStart()
    {
        if (PhotoCam.Target is { } target)
            RenderUtilities.ClearOutRenderTexture(target);

        App.Assets.UnloadUnused();
    }

    static IEnumerable<Wait> Release(IEnumerable<Texture> textures)
    {
        foreach (var texture in textures)
        {
            texture.Reinitialize(0, 0);
            yield return Wait.NextFrame;
        }

        yield return Wait.For(App.Assets.UnloadUnused());
    }
}

/// <summary>An entry of the registry that gets ready when the registry is created, before any other component can use it.</summary>
interface IPreparedWithRegistry
{
    void Prepare();
}

sealed class Authentication : Component;
