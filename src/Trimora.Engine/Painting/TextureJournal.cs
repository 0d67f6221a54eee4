using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Trimora.Engine.Painting;

/// <summary>What a part of a texture looked like before it changed.</summary>
/// <param name="Changes">The stretches of the texture's buffer that changed, at most one in each row of the area.</param>
/// <param name="Before">Their earlier pixels, one stretch after another.</param>
public sealed record TexturePatch(SKRectI Area, (int Start, int Length)[] Changes, Memory<ColorARGB32> Before);

/// <summary>Follows the changes applied to a texture, so that each step can be taken back at the cost of the part it touched.</summary>
public sealed class TextureJournal
{
    static readonly RunLocal<PatchMemory> Memory = new(() => new());

    readonly Texture live;
    Texture committed = new();
    SKRectI changed;

    public TextureJournal(Texture live)
    {
        this.live = live;
        changed = live.Bounds;
        live.Applied += area => changed = Texture.Union(changed, area);
    }

    /// <summary>Takes the texture as it is now for the beginning. Earlier patches no longer apply.</summary>
    public void Restart() => Restart(committed);

    /// <summary>
    /// Like <see cref="Restart()"/>, keeping the state of the latest step in the given texture from now on, in place of a copy of
    /// the journal's own: a texture that is meant to hold that state anyway is then not held twice. A stowed texture stays
    /// stowed, and a worker unpacks it for the first step's end.
    /// </summary>
    public void Restart(Texture keeper)
    {
        committed = keeper;
        committed.CopyFrom(live);
        committed.UnpackAhead();
        changed = default;
    }

    /// <summary>Ends a step and gives the patch that takes it back. A change of the texture's size is a new beginning.</summary>
    /// <remarks>A step ends too seldom for the runtime to optimise this in time for the next, so it is compiled optimised at once.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public TexturePatch Commit()
    {
        if (committed.Bounds != live.Bounds)
            Restart();

        var changes = new (int Start, int Length)[changed.Height];
        for (var row = 0; row < changes.Length; row++)
            changes[row] = ChangeWithin((changed.Top + row) * live.Width + changed.Left, changed.Width);

        var patch = new TexturePatch(changed, changes, Memory.Value.Take(changes.Sum(change => change.Length)));
        var room = patch.Before.Span;
        foreach (var (start, length) in changes)
        {
            committed.Pixels.Slice(start, length).CopyTo(room);
            live.Pixels.Slice(start, length).CopyTo(committed.Pixels[start..]);
            room = room[length..];
        }

        changed = default;
        return patch;
    }

    /// <summary>Takes back the latest step that is still in effect, and whatever has been done since.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Revert(TexturePatch patch)
    {
        var before = patch.Before.Span;
        foreach (var (start, length) in patch.Changes)
        {
            before[..length].CopyTo(committed.Pixels[start..]);
            before = before[length..];
        }

        live.CopyFrom(committed, Texture.Union(changed, patch.Area));
        changed = default;
    }

    /// <summary>Narrows a stretch of the buffer to where the two states differ. A slanting stroke changes little of its rectangle.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    (int Start, int Length) ChangeWithin(int start, int length)
    {
        const int Step = 32;
        var now = MemoryMarshal.Cast<ColorARGB32, uint>(live.Pixels.Slice(start, length));
        var then = MemoryMarshal.Cast<ColorARGB32, uint>(committed.Pixels.Slice(start, length));
        var (first, end) = (now.CommonPrefixLength(then), length);
        while (end - first > Step && now[(end - Step)..end].SequenceEqual(then[(end - Step)..end]))
            end -= Step;

        return (start + first, end - first);
    }
}
