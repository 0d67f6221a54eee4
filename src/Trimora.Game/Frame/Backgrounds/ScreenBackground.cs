namespace Trimora.Game.Frame;

enum BackgroundType
{
    Bricks = 0,
    BricksDark = 1,
    Entrance = 2,
    Salon = 3,

    /// <summary>Nothing is shown yet.</summary>
    Null = 4,
}

sealed record BackgroundTypeToAddress(BackgroundType BackgroundType, string address, Sprite? sprite = null);

sealed class BackgroundItem : Component
{
    public required BackgroundType BackgroundType { get; init; }
}

/// <summary>The picture behind the gameplay scene's pages. Only the one on show is held in memory.</summary>
sealed class ScreenBackground : Component
{
    readonly Dictionary<BackgroundType, string> Address = [];
    readonly Dictionary<BackgroundType, Sprite?> AddressImages = [];
    Sprite? previousSprite;
    int latestRequest;

    public delegate void LoadedBG();

    public required Image Image { get; init; }
    public required IReadOnlyList<BackgroundTypeToAddress> backgrounds { get; init; }
    public IReadOnlyList<Sprite> BGImages { get; init; } = [];
    public BackgroundType currentlyShownBG { get; private set; } = BackgroundType.Null;

    /// <summary>Calls back once the background is shown; never, if it cannot be loaded or a later request has overtaken this one.</summary>
    public IEnumerable<Wait> GoTo(BackgroundType type, LoadedBG loaded)
    {
        var request = ++latestRequest;
        if (type != currentlyShownBG)
        {
            if (SpriteOf(type) is not { } sprite)
                yield break;

            // A picture that is ready already is shown in this frame, so that the pages meet without a frame of neither.
            var load = sprite.Prepare();
            if (!load.IsCompleted)
                yield return Wait.For(load);

            if (!load.Outcome() || request != latestRequest)
                yield break;

            if (currentlyShownBG != BackgroundType.Null)
                Forget(previousSprite);

            Show(type, sprite);
        }

        loaded();
    }

    /// <summary>Decodes a background ahead of its page. False if it cannot be shown.</summary>
    public Task<bool> Prepare(BackgroundType type) =>
        type == currentlyShownBG ? Task.FromResult(true) : SpriteOf(type)?.Prepare() ?? Task.FromResult(false);

    /// <summary>Shows a background from the table's own sprites, without loading.</summary>
    public void GoToFixed(BackgroundType type, LoadedBG loaded)
    {
        if (type != currentlyShownBG && AddressImages.GetValueOrDefault(type) is { } sprite)
        {
            App.Log.Info($"address: {type}");
            Show(type, sprite);
        }

        loaded();
    }

    public void SelectBG(int index) => Image.Picture = BGImages[index];

    // Not at the start, because the switcher's own start may ask first.
    protected override void OnCreate()
    {
        foreach (var (type, address, sprite) in backgrounds)
            (Address[type], AddressImages[type]) = (address, sprite);
    }

    Sprite? SpriteOf(BackgroundType type) => Address.TryGetValue(type, out var address) ? App.Assets.FindSprite(address) : null;

    /// <summary>
    /// Frees the background that is left and whatever else lies unused. The next one, decoded ahead, has been seen too lately
    /// for the unload to take it, so no frame goes black between the pages.
    /// </summary>
    static void Forget(Sprite? shown)
    {
        shown?.Release();
        _ = App.Assets.UnloadUnused();
        App.Assets.CollectGarbage();
    }

    void Show(BackgroundType type, Sprite sprite)
    {
        Image.Picture = previousSprite = sprite;
        currentlyShownBG = type;
    }
}
