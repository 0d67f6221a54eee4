using System.Runtime.CompilerServices;
namespace Trimora.Engine.Painting;

/// <summary>
/// Room for patches, cut from large slabs. The first touch of fresh memory takes ten times longer than a copy into it, so a worker
/// gets the next slab ready in advance. A slab is freed once none of its patches is in use.
/// </summary>
sealed class PatchMemory
{
    const int SlabPixels = 1 << 20;

    Memory<ColorARGB32> free;
    Task<ColorARGB32[]>? next;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Memory<ColorARGB32> Take(int pixels)
    {
        if (pixels > free.Length && pixels <= SlabPixels && next is { IsCompleted: true })
            (free, next) = (next.Outcome(), null);

        if (pixels > free.Length)
            return GC.AllocateUninitializedArray<ColorARGB32>(pixels);

        var taken = free[..pixels];
        free = free[pixels..];
        if (free.Length < SlabPixels / 2)
            next ??= App.Work.Run(TouchedSlab);

        return taken;
    }

    static ColorARGB32[] TouchedSlab()
    {
        var slab = GC.AllocateUninitializedArray<ColorARGB32>(SlabPixels);
        Array.Clear(slab);
        return slab;
    }
}
