namespace Trimora.Game.Look;

/// <summary>Lets a view bring itself up to date whenever its object comes into view.</summary>
sealed class WhenShown(Action action) : Component
{
    protected override void OnEnable() => action();
}

/// <summary>Lets a view follow a state that announces no changes.</summary>
sealed class EveryFrame(Action action) : Component
{
    protected override void OnFrame() => action();
}
