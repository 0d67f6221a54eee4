using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>Leaves the haircut, saving the design in progress or not.</summary>
sealed partial class PhotoSaveUtility : Component
{
    const float ShortestSaveSeconds = 2;

    static readonly RunLocal<PhotoSaveUtility?> Current = new();

    public static PhotoSaveUtility Instance => Current.Value!;

    public required SceneObject SavePoPUP { get; init; }

    /// <summary>The question and its buttons, which give way to the progress while a save runs.</summary>
    public required SceneObject SubPopUp { get; init; }

    public required SceneObject SavingProgress { get; init; }

    /// <summary>The progress of a save on the way to the social scene.</summary>
    public required SceneObject SaveProgress2 { get; init; }

    public required SceneObject FailureMessage { get; init; }

    public ScreenType BackTo { get; private set; }

    public bool IsSaving { get; private set; }

    static CutHair cutHair => white.pages.CutHair;

    static TattoGunController TattooGun => GamePlayHandler.instance.tattoGunController;

    public static void GoToSocial() => App.Stage.Load(SceneNames.Social);

    /// <summary>Asks whether to save before going to the target.</summary>
    public void BackToMainMenu(ScreenType target)
    {
        BackTo = target;
        (SavePoPUP.Active, FailureMessage.Active) = (true, false);
    }

    /// <summary>Saves the design and, once every file is written, leaves.</summary>
    /// <param name="leave">Leaves for the social scene instead of going back.</param>
    public void SaveImg(bool leave)
    {
        if (!IsSaving && StoragePermission.Ensure())
            StartRoutine(SaveAndLeave(leave));
    }

    public void GoBack()
    {
        (SavePoPUP.Active, SubPopUp.Active) = (false, true);
        SelectSticker.instance.DeleteSticker();
        white.pages.GameController.GoTo(BackTo);
        GamePlayHandler.instance.CanResume = false;
        App.Stage.Load(SceneNames.Gameplay);
    }

    public void GoBackWithSave() => GoBack();

    public void GoBackWithoutSave()
    {
        TattooGun.DontSaveGlass();
        GoBack();
    }

    public void GotToBack() => GoBackWithoutSave();

    protected override void OnCreate() => Current.Value = this;

    IEnumerable<Wait> SaveAndLeave(bool toSocial)
    {
        var progress = toSocial ? SaveProgress2 : SavingProgress;
        (progress.Active, SubPopUp.Active, IsSaving) = (true, false, true);
        var earliestEnd = App.Time.Now + (toSocial ? 0 : ShortestSaveSeconds);
        var save = TryWriteDesign();
        yield return Wait.For(save);

        IsSaving = false;
        if (!save.Outcome())
        {
            (progress.Active, SubPopUp.Active, FailureMessage.Active) = (false, true, true);
            yield break;
        }

        yield return Wait.Until(() => App.Time.Now >= earliestEnd);
        progress.Active = false;
        if (toSocial)
            GoToSocial();
        else
            GoBackWithSave();
    }
}
