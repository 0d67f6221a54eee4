namespace Trimora.Game.Frame;

/// <summary>The entry for every change of screen that a screen or a button asks for.</summary>
sealed partial class GameController : Component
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

    public void GoTo(ScreenType target)
    {
        Subscribers.Value?.Invoke(this, target);
        if (target == ScreenType.MainMenu)
            ReleaseHaircut();

        white.pages.Screens.GoTo(target);
    }

    void ReleaseHaircut()
    {
        foreach (var texture in make1by1)
            texture.Reinitialize(1, 1);

        App.Assets.UnloadUnused();
        App.Assets.CollectGarbage();
    }
}
