using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>The pool of falling pieces, and the textures that they take in turn. Its object is neither scaled nor turned.</summary>
sealed class HairParticleSystem : Component
{
    const int HairPieceSize = 3;
    const int FewestPixels = 30;
    const float FallSeconds = 4;

    readonly Wait forSeconds = Wait.Seconds(FallSeconds);
    readonly Queue<HairPiece> AvailableHairPieces = new();
    readonly List<(HairPiece Piece, Routine Return)> ActiveHairPieces = [];
    readonly Texture[] hairFallsTextures = [.. Enumerable.Range(0, HairPieceSize).Select(_ => new Texture())];

    // Where each of those textures holds the piece that last had it.
    readonly SKRectI[] drawnOn = new SKRectI[HairPieceSize];
    readonly List<Texture> paintFallsTextures = [];
    int currentTexture;

    public Func<HairPiece> hairPieceTemplate { get; init; } = HairPiece.Build;
    public Func<HairPiece> hairPieceTemplateForPaint { get; init; } = HairPiece.Build;

    /// <summary>The live hair texture, whose size the pieces' textures take.</summary>
    public required Texture PaintFallTextureTemplate { get; init; }

    public List<HairPiece> PaintParticle { get; } = [];
    public IEnumerable<HairPiece> Falling => ActiveHairPieces.Select(active => active.Piece);

    SceneObject PaintParent => Object;

    public static int Modulus(int a, int b) => Music.Modulus(a, b);

    /// <summary>Lets the pixels of <see cref="HairFalls.PixelTable"/> fall, unless the count is too small to be worth it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool showHairParticle(int count, Span<ColorARGB32> pixels, int width, int height, SceneObject placement)
    {
        if (count < FewestPixels)
            return false;

        var piece = GetNext();
        hairFallsTextures[currentTexture].Shaping = PaintFallTextureTemplate.Shaping;
        drawnOn[currentTexture] = piece.ApplyHairImage(pixels, width, height, placement, hairFallsTextures[currentTexture], drawnOn[currentTexture]);
        piece.Object.Active = true;
        ActiveHairPieces.Add((piece, StartRoutine(ReturnAfterFall())));
        currentTexture = Modulus(currentTexture + 1, hairFallsTextures.Length);
        return true;
    }

    /// <summary>Lets the pixels fall on a piece of its own, compiling the fall before the first stroke needs it.</summary>
    public void Rehearse(Span<ColorARGB32> pixels, int width, int height, SceneObject placement)
    {
        HairPiece.Rehearse(pixels, width, height, placement);
        using var fall = ReturnAfterFall().GetEnumerator();
        fall.MoveNext();
        _ = fall.Current;
    }

    /// <summary>
    /// Touches the memory of the texture that the next piece takes where the pixels of <see cref="HairFalls.PixelTable"/> would go,
    /// without changing it, so that memory fresh from the system is not first written while a stroke ends.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void TouchNextTexture(int width, int height)
    {
        var texture = hairFallsTextures[currentTexture];
        if (texture.Width != width || texture.Height != height)
            return;

        var words = MemoryMarshal.Cast<ColorARGB32, uint>(texture.Pixels);
        var pageWords = Environment.SystemPageSize / sizeof(uint);
        foreach (var run in HairFalls.PixelTable.Span)
        {
            var (start, end) = (run.Start + run.Y * width, run.End + run.Y * width);
            for (var word = start; word < end; word += pageWords)
                Touch(ref words[word]);

            Touch(ref words[end - 1]);
        }

        // An earlier piece may still show what the texture holds.
        static void Touch(ref uint word) => Volatile.Write(ref word, Volatile.Read(ref word));
    }

    /// <summary>Like <see cref="showHairParticle"/>, with a piece and a texture of its own that never return to the pool.</summary>
    public bool showPaintParticle(int count, Span<ColorARGB32> pixels, int width, int height, SceneObject placement)
    {
        if (count < FewestPixels)
            return false;

        var piece = hairPieceTemplateForPaint();
        var texture = new Texture(PaintFallTextureTemplate.Width, PaintFallTextureTemplate.Height);
        PaintParent.Add(piece.Object);
        piece.ApplyHairImage(pixels, width, height, placement, texture);
        piece.Object.Rect.Scale = Vector2.One;
        PaintParticle.Add(piece);
        paintFallsTextures.Add(texture);
        return true;
    }

    public void HideAll()
    {
        while (ActiveHairPieces.Count > 0)
            PutAwayOldest();
    }

    protected override void OnStart()
    {
        for (var i = 0; i < HairPieceSize; i++)
            AvailableHairPieces.Enqueue(Clone());
    }

    // Fresh memory is slow to touch, so that is got over with before the first stroke.
    protected override void OnEnable()
    {
        foreach (var texture in hairFallsTextures)
        {
            texture.Reinitialize(PaintFallTextureTemplate.Width, PaintFallTextureTemplate.Height);
            texture.PrepareDisplay();
        }

        Array.Clear(drawnOn);
    }

    protected override void OnDisable()
    {
        HideAll();
        pages.CleanupTextures([.. hairFallsTextures, .. paintFallsTextures]);
    }

    HairPiece GetNext() => AvailableHairPieces.TryDequeue(out var idle) ? idle : Clone();

    HairPiece Clone()
    {
        var piece = hairPieceTemplate();
        Object.Add(piece.Object.Hidden());
        return piece;
    }

    // Every fall takes equally long, so the one that ends is always the oldest.
    IEnumerable<Wait> ReturnAfterFall()
    {
        yield return forSeconds;
        PutAwayOldest();
    }

    void PutAwayOldest()
    {
        var (piece, pendingReturn) = ActiveHairPieces[0];
        ActiveHairPieces.RemoveAt(0);
        pendingReturn.Stop();
        piece.Object.Active = false;
        AvailableHairPieces.Enqueue(piece);
    }
}
