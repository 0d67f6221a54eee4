namespace Trimora.Game.Frame;

/// <summary>Swaps an on-look and an off-look.</summary>
sealed class ToggleButton : Component
{
    public required SceneObject ToggledOnObj { get; init; }
    public required SceneObject ToggledOffObj { get; init; }
    public Action? toggle { get; set; }
    public bool on => ToggledOnObj.Active;

    /// <param name="UIOnly">Changes the look without calling <see cref="toggle"/>.</param>
    public void Toggle(bool UIOnly)
    {
        (ToggledOffObj.Active, ToggledOnObj.Active) = (on, !on);
        if (!UIOnly)
            toggle?.Invoke();
    }

    public void Toggle(bool on, bool UIOnly)
    {
        if (on != this.on)
            Toggle(UIOnly);
    }
}
