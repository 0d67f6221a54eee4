using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

// The controller's names for the undo history of the side on show, and what the screen does when it changes.
sealed partial class CutHair
{
    public const int UndoSlots = UndoHistory.Slots;

    public UndoHistory History => field ??= new(HairTexture, WhiskersTexture);

    public TexturePatch[] HairUndoTextures => History.HairSlots;
    public TexturePatch[] WhiskersUndoTextures => History.WhiskersSlots;
    public int currentUndoPosition => History.Position;

    /// <summary>How many slots hold states, the one on show included.</summary>
    public int totalUndosAvailable => History.Count;

    public static void HackUndo() => App.Stage.Find<CutHair>()?.Undo();

    /// <summary>Forgets the history, and makes what is on show its first state.</summary>
    public void RestartUndo()
    {
        History.Restart(SideToTexture[CurrentSide]);
        UpdatedUndoState();
    }

    public void SaveUndo()
    {
        History.Save();
        UpdatedUndoState();
    }

    /// <summary>Takes back the last stroke on the side being edited.</summary>
    public void Undo()
    {
        if (!History.Undo())
            return;

        white.pages.HairParticleSystem.HideAll();
        UpdatedUndoState();
    }

    void UpdatedUndoState() => white.pages.UndoButton.Button.Interactable = History.CanUndo;
}

sealed class UndoButton : ButtonAction
{
    public Button Button => (Button)Object;

    public override void OnClick() => white.pages.CutHair.Undo();
}
