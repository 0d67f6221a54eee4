using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

// A ring of the latest states of the side on show. A slot holds only the part that its stroke changed, as it was before. The side's
// record follows the latest state, which it takes anyway when the side is left, so that the journals need no copy of their own.
sealed partial class CutHair
{
    public const int UndoSlots = 31;

    readonly TexturePatch[] HairUndoTextures = new TexturePatch[UndoSlots];
    readonly TexturePatch[] WhiskersUndoTextures = new TexturePatch[UndoSlots];
    int currentUndoPosition;

    /// <summary>How many slots hold states, the one on show included.</summary>
    public int totalUndosAvailable { get; private set; }

    TextureJournal HairJournal => field ??= new(HairTexture);
    TextureJournal WhiskersJournal => field ??= new(WhiskersTexture);

    public static void HackUndo() => App.Stage.Find<CutHair>()?.Undo();

    /// <summary>Forgets the history, and makes what is on show its first state.</summary>
    public void RestartUndo()
    {
        var work = SideToTexture[CurrentSide];
        HairJournal.Restart(work.HairTexture);
        WhiskersJournal.Restart(work.WhiskersTexture);
        totalUndosAvailable = 0;
        SaveUndo();
    }

    public void SaveUndo()
    {
        totalUndosAvailable = Math.Min(totalUndosAvailable + 1, UndoSlots);
        IncrementUndoPosition();
        HairUndoTextures[currentUndoPosition] = HairJournal.Commit();
        WhiskersUndoTextures[currentUndoPosition] = WhiskersJournal.Commit();
        UpdatedUndoState();
    }

    /// <summary>Takes back the last stroke on the side being edited.</summary>
    public void Undo()
    {
        // One slot always holds the state on show.
        if (totalUndosAvailable <= 1)
            return;

        HairJournal.Revert(HairUndoTextures[currentUndoPosition]);
        WhiskersJournal.Revert(WhiskersUndoTextures[currentUndoPosition]);
        DecrementUndoPosition();
        totalUndosAvailable--;
        white.pages.HairParticleSystem.HideAll();
        UpdatedUndoState();
    }

    void IncrementUndoPosition() => currentUndoPosition = Modulus(currentUndoPosition + 1, UndoSlots);

    void DecrementUndoPosition() => currentUndoPosition = Modulus(currentUndoPosition - 1, UndoSlots);

    void UpdatedUndoState() => white.pages.UndoButton.Button.Interactable = totalUndosAvailable > 1;
}

sealed class UndoButton : ButtonAction
{
    public Button Button => (Button)Object;

    public override void OnClick() => white.pages.CutHair.Undo();
}
