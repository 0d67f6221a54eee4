namespace Trimora.Game.Frame;

/// <summary>When it is disabled, it lets its canvas follow the screen's size again.</summary>
sealed class TurnOffCanvas : Component
{
    public required SceneObject Canvas { get; init; }

    protected override void OnDisable() => Canvas.Get<ScreenScaler>()?.Enabled = true;
}
