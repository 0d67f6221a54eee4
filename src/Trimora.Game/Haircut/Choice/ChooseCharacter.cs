using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>The screen that lists the customers. Its list exists only while the screen is shown, the older one no longer than 10 s.</summary>
sealed class ChooseCharacter : Component, IScreen, IRehearsed
{
    /// <summary>How long the older list stays after it has loaded.</summary>
    const float OlderListSeconds = 10;

    Routine? loadOp;

    public delegate void CompletedLoading();

    /// <summary>The parent of the list.</summary>
    public required SceneObject VerticalLayoutGroup { get; init; }

    public required Func<SceneObject> SelectionPanel { get; init; }

    /// <summary>Loads the older list.</summary>
    public required Func<Task<SceneObject>> CharactersHolderAddress { get; init; }

    public SceneObject? Result { get; private set; }

    /// <summary>Made with the list, which is made on each visit.</summary>
    public IEnumerable<Type> CompiledAhead =>
        [typeof(ChooseCharacterView), typeof(Roster), typeof(Customer), typeof(CharacterItem), typeof(CustomerPortrait), typeof(Tile)];

    /// <summary>
    /// The list is made on each visit, so the scene's rehearsal draws one, to have its typefaces, portraits and shadows ready for
    /// the first.
    /// </summary>
    public void Rehearse()
    {
        Page.Active = true;
        VerticalLayoutGroup.Add(Result = SelectionPanel());
    }

    public void Rehearsed()
    {
        Page.Active = false;
        DropList();
    }

    SceneObject Page => Object.Get<ScreenItem>()!.Page;

    public void toggled(bool on)
    {
        if (LegacySystemToggleManager.IsNotLegacySystem())
            FixedToggle(on);
        else
            LegacyToggle(on);
    }

    public IEnumerable<Wait> GoTo(CompletedLoading? completed)
    {
        var load = CharactersHolderAddress();
        yield return Wait.For(load);
        VerticalLayoutGroup.Add(Result = load.Outcome());
        completed?.Invoke();

        yield return Wait.Seconds(OlderListSeconds);
        DropList();
    }

    protected override void OnCreate() => GameController.OnScreenTypeChanged += ChangeScreen;

    protected override void OnDestroy() => GameController.OnScreenTypeChanged -= ChangeScreen;

    void ChangeScreen(object? sender, ScreenType target) => toggled(target == ScreenType.ChooseCharacter);

    void FixedToggle(bool on)
    {
        if (!on)
            ReleaseList();
        else if (Result is null)
            VerticalLayoutGroup.Add(Result = SelectionPanel());
    }

    // The screen hears of every change twice, so a load that is under way counts as the list.
    void LegacyToggle(bool on)
    {
        if (on)
        {
            loadOp ??= StartRoutine(GoTo(completed: null));
        }
        else
        {
            loadOp?.Stop();
            loadOp = null;
            if (Result is null)
                return;

            ReleaseList();
            App.Assets.CollectGarbage();
        }
    }

    void ReleaseList()
    {
        if (DropList())
            App.Assets.UnloadUnused();
    }

    /// <summary>Whether there was a list to drop.</summary>
    bool DropList()
    {
        if (Result is null)
            return false;

        Result.Destroy();
        Result = null;
        return true;
    }
}
