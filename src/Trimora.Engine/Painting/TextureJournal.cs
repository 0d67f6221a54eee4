namespace Trimora.Engine.Painting;

/// <summary>What a part of a texture looked like before it changed.</summary>
public sealed record TexturePatch(SKRectI Area, Memory<ColorARGB32> Before)
{
    public Span<ColorARGB32> Row(int y) => Before.Span.Slice((y - Area.Top) * Area.Width, Area.Width);
}

/// <summary>Follows the changes applied to a texture, so that each step can be taken back at the cost of the part it touched.</summary>
public sealed class TextureJournal
{
    static readonly RunLocal<PatchMemory> Memory = new(() => new());

    readonly Texture live;
    readonly Texture committed = new();
    SKRectI changed;

    public TextureJournal(Texture live)
    {
        this.live = live;
        changed = live.Bounds;
        live.Applied += area => changed = Texture.Union(changed, area);
    }

    /// <summary>Takes the texture as it is now for the beginning. Earlier patches no longer apply.</summary>
    public void Restart()
    {
        committed.CopyFrom(live);
        changed = default;
    }

    /// <summary>Ends a step and gives the patch that takes it back. A change of the texture's size is a new beginning.</summary>
    public TexturePatch Commit()
    {
        if (committed.Bounds != live.Bounds)
            Restart();

        var patch = new TexturePatch(changed, Memory.Value.Take(changed.Width * changed.Height));
        for (var y = changed.Top; y < changed.Bottom; y++)
            committed.Row(y)[changed.Left..changed.Right].CopyTo(patch.Row(y));

        committed.CopyFrom(live, changed);
        changed = default;
        return patch;
    }

    /// <summary>Takes back the latest step that is still in effect, and whatever has been done since.</summary>
    public void Revert(TexturePatch patch)
    {
        for (var y = patch.Area.Top; y < patch.Area.Bottom; y++)
            patch.Row(y).CopyTo(committed.Row(y)[patch.Area.Left..]);

        live.CopyFrom(committed, Texture.Union(changed, patch.Area));
        changed = default;
    }
}
