using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>
/// The tattoo gun's objects and its four layers. A layer never writes itself: it is saved with the rest of the design or not at all,
/// whether it is on show or hidden.
/// </summary>
sealed class TattoGunController : Component
{
    /// <summary>Shown while the gun is the tool.</summary>
    public required IReadOnlyList<SceneObject> TattoGunObjects { get; init; }

    public required SceneObject ColorPicker { get; init; }
    public required Button UndoButton { get; init; }

    /// <summary>In the order of <see cref="SideType"/>.</summary>
    public required IReadOnlyList<PaintGlass> Layers { get; init; }

    public SceneObject Glass => FrontGlass.Parent!;
    public PaintGlass FrontGlass => Layers[(int)SideType.Front];
    public PaintGlass LeftGlass => Layers[(int)SideType.Left];
    public PaintGlass RightGlass => Layers[(int)SideType.Right];
    public PaintGlass BackGlass => Layers[(int)SideType.Back];
    public PaintGlass ShownGlass => Layers[(int)white.pages.CutHair.EditorSide];

    public void EnableTattooGun()
    {
        ShowGunObjects(true);

        // Finding the skin takes a few frames' time, better spent before the first stroke than in it.
        if (!white.pages.CutHair.SelfieMode)
        {
            foreach (var skin in white.pages.CutHair.CharacterSkinCaches.Values)
                _ = App.Work.Run(() => SkinMask.Of(skin));
        }
    }

    public void DisableTattooGun() => ShowGunObjects(false);

    public void TempBack()
    {
        DisableTattooGun();
        ColorPicker.Active = false;
    }

    public void ShowOnly(SideType side)
    {
        foreach (var layer in Layers)
            layer.Active = layer.Side == side;
    }

    public void Undo() => ShownGlass.Undo();

    /// <summary>A copy of each layer under its save name. An unpainted one is a transparent texel, which replaces older paint.</summary>
    public Dictionary<string, Texture> SavePaintGlass() =>
        Layers.ToDictionary(layer => layer.SaveName, layer => layer.Texture.IsEmpty ? new(1, 1) : layer.Texture.Clone());

    /// <param name="saved">The painting saved under a name, if there is one.</param>
    public void ResumePaintGlass(Func<string, Texture?> saved)
    {
        foreach (var layer in Layers)
            layer.Load(saved(layer.SaveName));

        ShowOnly(white.pages.CutHair.EditorSide);
    }

    /// <summary>Clean layers. What is saved for the character stays as it is.</summary>
    public void NewPaintGlass() => ResumePaintGlass(_ => null);

    /// <summary>Drops the paint that has not been saved.</summary>
    public void DontSaveGlass() => NewPaintGlass();

    protected override void OnFrame() => UndoButton.Interactable = ShownGlass.CanUndo;

    void ShowGunObjects(bool shown)
    {
        foreach (var part in TattoGunObjects)
            part.Active = shown;
    }
}
