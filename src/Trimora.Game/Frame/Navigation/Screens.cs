namespace Trimora.Game.Frame;

/// <summary>Shows one page of the gameplay scene at a time. The old page goes at once, and the new one comes with its background.</summary>
sealed class Screens : Component
{
    int latestSwitch;

    public required IReadOnlyList<ScreenItem> ScreenItems { get; init; }
    public required IReadOnlyList<BackgroundItem> BackgroundItems { get; init; }
    public required GlowMask MainMenuGlow { get; init; }

    /// <summary>
    /// The features' redirects, each decided once per switch, in order: one takes the screen asked for and answers the screen to
    /// show instead, or the same one.
    /// </summary>
    public IReadOnlyList<Func<ScreenType, ScreenType>> Redirects { get; init; } = [];

    /// <summary>The screen last switched to, after redirects. Its background may still be loading.</summary>
    public ScreenType CurrentScreen { get; private set; }

    public ScreenType EditorScreen => CurrentScreen;

    /// <summary>Switches without announcing it; screens and buttons go through <see cref="GameController.GoTo"/>.</summary>
    public void GoTo(ScreenType target)
    {
        white.Ready();
        target = Redirect(target);
        var thisSwitch = ++latestSwitch;
        foreach (var item in ScreenItems.Where(item => item.on && item.ScreenType != target))
            item.toggle(false);

        // A page's handler may itself switch, and then that switch stands.
        if (thisSwitch != latestSwitch)
            return;

        CurrentScreen = target;
        foreach (var item in ScreenItems.Where(item => item.ScreenType == target))
            ShowBG(item.BackgroundType, () => Reveal(item, thisSwitch));

        if (target == ScreenType.MainMenu)
            MainMenuGlow.Refresh();
    }

    /// <summary>Decodes the background of a screen that is about to be shown, while the one on show stays.</summary>
    public Task<bool> PrepareBackgroundOf(ScreenType target) =>
        white.pages.ScreenBackground.Prepare(ScreenItems.First(item => item.ScreenType == target).BackgroundType);

    public void ShowBG(BackgroundType background, ScreenBackground.LoadedBG loaded) =>
        StartRoutine(white.pages.ScreenBackground.GoTo(background, loaded));

    protected override void OnStart()
    {
        // Showing every page once creates and starts its components.
        foreach (var item in ScreenItems)
            item.on = item.Page.Active = true;

        GoTo(ScreenType.MainMenu);
    }

    ScreenType Redirect(ScreenType target) => Redirects.Aggregate(target, (screen, redirect) => redirect(screen));

    void Reveal(ScreenItem item, int requestingSwitch)
    {
        // The rating page sets itself up each time, even when it counts as on already.
        if (requestingSwitch == latestSwitch && (!item.on || item.ScreenType == ScreenType.RateUs))
            item.toggle(true);
    }
}
