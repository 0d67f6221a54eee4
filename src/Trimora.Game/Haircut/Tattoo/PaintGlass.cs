namespace Trimora.Game.Haircut;

/// <summary>The tattoos of one side: a layer on the skin, with an undo of its own. It has no pixels until it is painted.</summary>
sealed class PaintGlass : Image
{
    const int MostUndos = 30;
    const float TexelsPerUnit = 1024 / CharacterLayers.QuadSide;

    readonly List<TexturePatch> history = [];
    readonly TextureJournal journal;

    public PaintGlass(SideType side)
        : base(fit: Fit.Stretch)
    {
        (Side, Name, Picture, Active) = (side, $"{side}Glass", Texture, side == SideType.Front);
        journal = new(Texture);
        Add(Surface);
    }

    public SideType Side { get; }
    public Paintable Surface { get; } = new() { Texture = new(), Layer = HoldToRaycast.IgnoredLayer };
    public Texture Texture => Surface.Texture;
    public bool CanUndo => history.Count > 0;

    /// <summary>What the layer is saved as.</summary>
    public string SaveName => $"{App.Stored.GetString(PaintGlassScaler.CharacterKey)}_{Name}";

    /// <summary>Starts over with the given painting, or with none.</summary>
    public void Load(Texture? painting)
    {
        Texture.CopyFrom(painting ?? new());
        history.Clear();
        journal.Restart();
    }

    public void BeginStroke()
    {
        // A single texel stands for a layer that was saved unpainted.
        if (Texture.Pixels.Length > 1)
            return;

        var size = Vector2.Round(Rect.Size * Parent!.Rect.Scale * TexelsPerUnit);
        Load(new((int)size.X, (int)size.Y));
    }

    public void EndStroke()
    {
        history.Add(journal.Commit());
        if (history.Count > MostUndos)
            history.RemoveAt(0);
    }

    public void Undo()
    {
        if (!CanUndo)
            return;

        journal.Revert(history[^1]);
        history.RemoveAt(history.Count - 1);
    }
}
