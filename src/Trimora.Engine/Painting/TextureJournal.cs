namespace Trimora.Engine.Painting;

/// <summary>What a part of a texture looked like before it changed.</summary>
public sealed record TexturePatch(SKRectI Area, Texture Before);

/// <summary>Follows the changes applied to a texture, so that each step can be taken back at the cost of the part it touched.</summary>
public sealed class TextureJournal
{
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

        var patch = new TexturePatch(changed, committed.Crop(changed));
        committed.CopyFrom(live, changed, changed.Location);
        changed = default;
        return patch;
    }

    /// <summary>Takes back the latest step that is still in effect, and whatever has been done since.</summary>
    public void Revert(TexturePatch patch)
    {
        committed.CopyFrom(patch.Before, patch.Before.Bounds, patch.Area.Location);
        var differing = Texture.Union(changed, patch.Area);
        live.CopyFrom(committed, differing, differing.Location);
        changed = default;
    }
}
