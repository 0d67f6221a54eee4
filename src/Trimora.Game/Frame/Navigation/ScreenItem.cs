namespace Trimora.Game.Frame;

enum ScreenType
{
    MainMenu = 0,
    ChooseCharacter = 1,
    CutHair = 2,
    Competition = 3,
    Settings = 5,
    HowToPlay = 6,
    Login = 7,
    Register = 8,
    ForgotPassword = 9,
    MyProfile = 10,
    RateUs = 11,
    LoadingCharacterForCut = 12,

    /// <summary>No page carries this one.</summary>
    DailyMission = 14,
}

interface IScreen
{
    /// <summary>Called just before the screen's page is shown or hidden.</summary>
    void toggled(bool on);
}

/// <summary>One page of the switcher. It shares its object with the page's <see cref="IScreen"/>, and that object stays active.</summary>
sealed class ScreenItem : Component
{
    public required ScreenType ScreenType { get; init; }
    public required SceneObject Page { get; init; }
    public required BackgroundType BackgroundType { get; init; }
    public IScreen Screen => Object.Get<IScreen>()!;
    public bool on { get; set; }

    /// <summary>The object for the switcher's list: the screen and its item, above the page that they show and hide.</summary>
    public static SceneObject Build<T>(ScreenType type, BackgroundType background, T screen, SceneObject page)
        where T : Component, IScreen =>
        new(type.ToString()) { screen, new ScreenItem { ScreenType = type, BackgroundType = background, Page = page }, page.Hidden() };

    public void toggle(bool on)
    {
        Screen.toggled(on);
        Page.Active = on;
        this.on = on;
    }
}
