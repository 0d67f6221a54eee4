using System.Runtime.CompilerServices;
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>Finds, at the end of a stroke, the hair that no longer touches the scalp, and lets it fall.</summary>
sealed partial class HairFalls : Component, IPreparedWithRegistry
{
    /// <summary>An alpha of 0.05. Anything fainter is no longer hair.</summary>
    public const byte AlphaLock = 13;

    const int ReservedRuns = 32_768;
    const int LargeGroup = 10_001;
    const int SmallGroupSamples = 30;
    const int LargeGroupSamples = 300;
    const int RehearsalSide = 8;

    static readonly RunLocal<PixelRuns> Detached = new(() => new());

    readonly ConnectedHair groups = new();

    /// <summary>The pixels that the detection under way has found loose.</summary>
    public static PixelRuns PixelTable => Detached.Value;

    public required Texture HairTex { get; init; }
    public required SceneObject hair { get; init; }

    /// <summary>The scalp outline of the side on show.</summary>
    public required Polygon2D polygon { get; init; }

    public required HairParticleSystem HairParticleSystem { get; init; }

    /// <summary>Switches to the older, slower detection.</summary>
    public bool UseOld { get; set; }

    /// <summary>For diagnosis: labels and tests, but removes nothing.</summary>
    public bool SkipCut { get; set; }

    static CutHair cutHair => white.pages.CutHair;

    /// <summary>
    /// Readies the first stroke while the gameplay scene loads: the fall of hair, an undo save and the stop of a sound are rehearsed,
    /// and what else a stroke runs, from the press to the fall of the hair, is compiled rather than in its first frames.
    /// </summary>
    void IPreparedWithRegistry.Prepare()
    {
        Initialize();
        UndoHistory.Rehearse();
        AudioSource.Rehearse();
        AheadOfUse.Compile(
            typeof(HoldToRaycast), typeof(HoldToRaycastSubstep), typeof(StrokeSpacing), typeof(PointerState), typeof(HitSearch),
            typeof(Paintable), typeof(BrushPainter), typeof(BrushMask), typeof(Stamps), typeof(HairFalls), typeof(HairParticleSystem),
            typeof(HairPiece), typeof(UndoHistory), typeof(TextureJournal), typeof(RigidBody2D));
        AheadOfUse.CompileNamed(
            typeof(CutHair), nameof(CutHair.StartedDrawing), nameof(CutHair.CuttingAt), nameof(CutHair.FinishedDrawing),
            nameof(CutHair.SettleStroke), nameof(CutHair.SaveUndo));
    }

    public void Initialize()
    {
        groups.Reserve(ReservedRuns);
        PixelTable.Reserve(ReservedRuns);

        // A dry run on a lock, a faint speck and a pixel at the threshold, which the lock claims, has the detection and the fall
        // compiled now, rather than at the end of the first stroke that leaves such a pixel. It tests every pixel and tosses the
        // lock straight up, so as to leave the random numbers to the game.
        using var rehearsal = Texture.Solid(SKColors.Black, RehearsalSide, RehearsalSide);
        rehearsal.Pixels[0] = new(a: AlphaLock - 1, r: 0, g: 0, b: 0);
        rehearsal.Pixels[1] = new(a: AlphaLock, r: 0, g: 0, b: 0);
        FindLooseHair(rehearsal.Pixels, RehearsalSide, RehearsalSide, Matrix3x2.Identity, sampled: false, out _);
        HairParticleSystem.Rehearse(rehearsal.Pixels, RehearsalSide, RehearsalSide, hair);
        PixelTable.Erase(rehearsal.Pixels, RehearsalSide);
        ClearCaches();
    }

    /// <summary>
    /// Readies the first stroke's end on the side just put on show, and changes nothing that shows: its hair is labelled and tested
    /// against the scalp as at the end of a stroke, and the memory that the next falling piece may be written to is touched. Memory
    /// is slow to touch for the first time, and the end of a stroke should not be the time.
    /// </summary>
    public void ReadyForSide()
    {
        var width = HairTex.Width;
        GetConnectedComponentsNow(HairTex.Pixels, width, HairTex.Height);
        var toScalp = TexelToScalp();
        for (var i = 0; i < groups.GroupCount; i++)
            TouchesScalp(groups.Group(i), toScalp, WidestStride(PixelRuns.PixelsIn(groups.Group(i))));

        // Every pixel of the hair as it is, as though all of it were loose.
        PixelTable.Add(groups.Claimed);
        HairParticleSystem.TouchNextTexture(width, HairTex.Height);
        ClearCaches();
    }

    /// <summary>The loose hair and the faint pixels have left the hair texture when this returns.</summary>
    public void DetectFallingHairNow()
    {
        if (UseOld)
            DetectFallingHairNowOld();
        else
            DetectFallingHairNowNew();
    }

    // A detection begins and ends within one call and needs only the texture, so it has no use for these three notifications.
    public void StopDetection()
    {
    }

    public void StartedDrawing()
    {
    }

    public void CuttingAt(Vector2 position)
    {
    }

    /// <summary>Labels the buffer. Gives the highest index that belongs to a group, or -1, and the number of pixels that do.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (int MaxClaimed, int Count) GetConnectedComponentsNow(ReadOnlySpan<ColorARGB32> pixels, int width, int height)
    {
        groups.Label(pixels, width, height, AlphaLock, claimsBorderline: true);
        var maxClaimed = -1;
        foreach (var run in groups.Claimed)
            maxClaimed = Math.Max(maxClaimed, run.End - 1 + run.Y * width);

        return (maxClaimed, PixelRuns.PixelsIn(groups.Claimed));
    }

    public void ClearCaches()
    {
        groups.Clear();
        PixelTable.Clear();
    }

    protected override void OnDisable() => ClearCaches();

    // What runs once a stroke runs too seldom for the runtime to optimise it in time for the next strokes, so it is compiled
    // optimised from the start.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void DetectFallingHairNowNew()
    {
        var pixels = HairTex.Pixels;
        var faded = FindLooseHair(pixels, HairTex.Width, HairTex.Height, TexelToScalp(), sampled: true, out var count);
        if (SkipCut)
            return;

        if (PixelTable.Count > 0)
            GetRidOfHair(count, pixels, HairTex.Width, HairTex.Height, HairTex);

        HairTex.Apply(faded);
    }

    /// <summary>
    /// Labels the pixels, erases the faint ones and gathers the groups that miss the scalp in <see cref="PixelTable"/>. Gives
    /// where it erased, and the number of pixels in groups.
    /// </summary>
    /// <param name="sampled">Whether a group is tested at random samples of its pixels, or at every one.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    SKRectI FindLooseHair(Span<ColorARGB32> pixels, int width, int height, Matrix3x2 toScalp, bool sampled, out int count)
    {
        (_, count) = GetConnectedComponentsNow(pixels, width, height);
        var faded = groups.Faint.Erase(pixels, width);

        PixelTable.Clear();
        for (var i = 0; i < groups.GroupCount; i++)
        {
            var group = groups.Group(i);
            if (!TouchesScalp(group, toScalp, sampled ? RandomStride(PixelRuns.PixelsIn(group)) : 1))
                PixelTable.Add(group);
        }

        return faded;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void GetRidOfHair(int count, Span<ColorARGB32> pixels, int width, int height, Texture texture)
    {
        if (cutHair.currentTool != ToolType.TattoGun)
            HairParticleSystem.showHairParticle(count, pixels, width, height, hair);

        texture.Apply(PixelTable.Erase(pixels, width));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool TouchesScalp(ReadOnlySpan<PixelRun> group, Matrix3x2 toScalp, int stride)
    {
        var skip = 0;
        foreach (var run in group)
        {
            for (; skip < run.Length; skip += stride)
            {
                if (polygon.Contains(Vector2.Transform(new(run.Start + skip, run.Y), toScalp)))
                    return true;
            }

            skip -= run.Length;
        }

        return false;
    }

    static int RandomStride(int size) => Math.Max(1, App.Random.Next(WidestStride(size)));

    static int WidestStride(int size) => Math.Max(1, size / (size < LargeGroup ? SmallGroupSamples : LargeGroupSamples));

    /// <summary>Goes by way of the screen, so that it holds however the customer is zoomed, moved or twisted.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Matrix3x2 TexelToScalp()
    {
        var quad = hair.Rect.Local;
        Matrix3x2.Invert(polygon.Object.Rect.ToScreen, out var screenToScalp);
        return Matrix3x2.CreateScale(quad.Width / HairTex.Width, quad.Height / HairTex.Height)
            * Matrix3x2.CreateTranslation(quad.Min) * hair.Rect.ToScreen * screenToScalp;
    }
}
