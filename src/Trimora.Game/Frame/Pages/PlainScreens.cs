namespace Trimora.Game.Frame;

/// <summary>A screen with nothing to do when it is shown or hidden.</summary>
abstract class PlainScreen : Component, IScreen
{
    public void toggled(bool on)
    {
    }
}

sealed class MainMenu : PlainScreen;

sealed class Settings : PlainScreen;

sealed class LoadingCharacterForCut : PlainScreen
{
    public required ProgressBar Bar { get; init; }

    public void SetProg(float progress) => Bar.Value = progress;

    public void setProg(float progress) => SetProg(progress);
}
