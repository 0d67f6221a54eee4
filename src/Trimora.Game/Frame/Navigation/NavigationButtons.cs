/*
 * Turns button clicks into screen changes. The base class hooks OnClick to the Button on its own
 * object as it is created, so a subclass must sit on an object that has one. The subclasses ask
 * the registry's GameController for a screen, directly or through MainMenuButtons, or quit the
 * program.
 */
namespace Trimora.Game.Frame;

/// <summary>A component that acts when the button that it is added to is clicked.</summary>
abstract class ButtonAction : Component
{
    public abstract void OnClick();

    protected override void OnCreate() => Object.Get<Button>()!.Clicked += OnClick;
}

class GoToScreen : ButtonAction
{
    public required ScreenType GoTo { get; init; }

    public override void OnClick() => white.pages.GameController.GoTo(GoTo);
}

sealed class ButtonGoTo : GoToScreen;

sealed class MainMenuButton : ButtonAction
{
    public required ScreenType ScreenType { get; init; }

    public override void OnClick() => white.pages.MainMenuButtons.ClickedOn(ScreenType);
}

sealed class MainMenuButtons : Component
{
    public void ClickedOn(ScreenType screen) => white.pages.GameController.GoTo(screen);
}

sealed class ExitButton : ButtonAction
{
    public static void BackToMainMenu() => App.Stage.LoadInBackground(SceneNames.MainMenu);

    public override void OnClick() => App.Quit();
}
