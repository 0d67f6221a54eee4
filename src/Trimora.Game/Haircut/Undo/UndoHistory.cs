namespace Trimora.Game.Haircut;

/// <summary>
/// A ring of the latest states of the hair and whiskers on show. A slot holds only the part that its stroke changed, as it was
/// before, and one slot always holds the state on show. The side's record follows the latest state, which it takes anyway when
/// the side is left, so that the journals need no copy of their own.
/// </summary>
sealed class UndoHistory(Texture hair, Texture whiskers)
{
    public const int Slots = 31;
    const int RehearsalSide = 64;

    readonly TextureJournal hairJournal = new(hair);
    readonly TextureJournal whiskersJournal = new(whiskers);

    public TexturePatch[] HairSlots { get; } = new TexturePatch[Slots];
    public TexturePatch[] WhiskersSlots { get; } = new TexturePatch[Slots];

    public int Position { get; private set; }

    /// <summary>How many slots hold states, the one on show included.</summary>
    public int Count { get; private set; }

    public bool CanUndo => Count > 1;

    /// <summary>Saves a step on a texture of its own and takes it back, so that the first stroke finds this code compiled.</summary>
    public static void Rehearse()
    {
        using var texture = new Texture(RehearsalSide, RehearsalSide);
        var journal = new TextureJournal(texture);
        journal.Restart();
        texture.Pixels.Fill(new(a: 255, r: 0, g: 0, b: 0));
        texture.Apply();
        journal.Revert(journal.Commit());
    }

    /// <summary>Forgets the history, and makes what is on show its first state, which the side's record keeps from now on.</summary>
    public void Restart(SideTextureInfo record)
    {
        hairJournal.Restart(record.HairTexture);
        whiskersJournal.Restart(record.WhiskersTexture);
        Count = 0;
        Save();
    }

    public void Save()
    {
        Count = Math.Min(Count + 1, Slots);
        Position = CutHair.Modulus(Position + 1, Slots);
        HairSlots[Position] = hairJournal.Commit();
        WhiskersSlots[Position] = whiskersJournal.Commit();
    }

    /// <summary>Takes back the latest state, unless it is the only one. False when there was nothing to take back.</summary>
    public bool Undo()
    {
        if (!CanUndo)
            return false;

        hairJournal.Revert(HairSlots[Position]);
        whiskersJournal.Revert(WhiskersSlots[Position]);
        Position = CutHair.Modulus(Position - 1, Slots);
        Count--;
        return true;
    }
}
