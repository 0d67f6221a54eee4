namespace Trimora.Game.Frame;

/// <summary>The entry for every change of screen that a screen or a button asks for.</summary>
sealed class GameController : Component
{
    static readonly RunLocal<EventHandler<ScreenType>?> Subscribers = new();

    /// <summary>Raised first, with the screen that was asked for, before any redirect.</summary>
    public static event EventHandler<ScreenType>? OnScreenTypeChanged
    {
        add => Subscribers.Value += value;
        remove => Subscribers.Value -= value;
    }

    /// <summary>Textures whose memory is given back on every return to the main menu.</summary>
    public IReadOnlyList<Texture> make1by1 { get; init; } = [];

    /// <summary>Lets go of what the haircut keeps, on every return to the main menu, before the memory is given back.</summary>
    public Action? ReleaseHaircut { get; init; }

    /// <summary>Runs when a back button is pressed, with the screen that it leads to, before the switch.</summary>
    public Action<ScreenType>? GoingBack { get; init; }

    public void GoTo(ScreenType target)
    {
        Subscribers.Value?.Invoke(this, target);
        if (target == ScreenType.MainMenu)
            ReleaseMemory();

        white.pages.Screens.GoTo(target);
    }

    /// <summary>The way of every back button.</summary>
    public void GoBack(ScreenType target)
    {
        GoingBack?.Invoke(target);
        GoTo(target);
    }

    void ReleaseMemory()
    {
        ReleaseHaircut?.Invoke();
        foreach (var texture in make1by1)
            texture.Reinitialize(1, 1);

        App.Assets.UnloadUnused();
        App.Assets.CollectGarbage();
    }
}
