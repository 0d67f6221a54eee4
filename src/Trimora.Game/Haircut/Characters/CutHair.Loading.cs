using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

// Choosing a character, and putting one side on show.
sealed partial class CutHair
{
    const int FewestOutlinePoints = 4;

    static readonly Vector2[] DefaultOutline =
    [
        new(0.080766f, -1.132181f), new(-1.071391f, -0.925733f), new(-1.634420f, 0.208340f), new(-1.119675f, 1.453090f),
        new(0.180102f, 2.197139f), new(1.279986f, 1.665707f), new(1.890496f, 0.803374f), new(1.511420f, -0.408560f),
    ];

    public delegate void FinishedChoosingCharacter();

    public delegate void ChoosingCharacterProgress(float progress);

    public delegate void FinishedCachingCharacter();

    /// <summary>Seconds between one request and the next.</summary>
    public float WaitForLoadTime { get; init; } = 0.5f;

    /// <summary>Loads the character if need be, and shows its <see cref="EditorSide"/>.</summary>
    /// <param name="reset">False keeps the work done on the side that is being left, and the view and the timer as they are.</param>
    public void ChooseCharacter(CharacterType type, FinishedChoosingCharacter? done, bool reset, ChoosingCharacterProgress? progress)
    {
        HideExpression();
        EditorCharacter = type;
        StartRoutine(CacheCharacterAsync(type, Show, progress, reset));

        void Show()
        {
            ApplyCharacter(reset);
            done?.Invoke();
        }
    }

    /// <summary>Shows what has been put into the side records from outside, and makes it the first undo state.</summary>
    public void ShowRestoredWork()
    {
        ShowSide(SideToTexture[CurrentSide]);
        RestartUndo();
        white.pages.HairFalls.ReadyForSide();
    }

    void ApplyCharacter(bool reset)
    {
        white.pages.HairFalls.StopDetection();
        if (reset)
        {
            white.pages.CharacterScaleUp.RectScaleWithScreen.ResetAll();
            white.pages.CountUp.ResetTime();
        }
        else
        {
            SideToTexture[PreviousSide].Keep(WhiskersTexture, HairTexture);
        }

        CurrentSide = EditorSide;
        ShowSide(SideToTexture[EditorSide]);
        PlaceSide(Character.Side(EditorSide));
        PaintGlassController();
        RestartUndo();
        white.pages.HairFalls.ReadyForSide();

        // The pictures just loaded and the side just stowed leave large buffers behind. They are collected in the next frame,
        // which has little to do, rather than in this one, which puts a side on show and is long already.
        App.Assets.UnloadUnused();
        App.Stage.Kept.After(0, App.Assets.CollectGarbage);
    }

    void ShowSide(SideTextureInfo work)
    {
        Layers.ShowSkin(CharacterSkinCaches.GetValueOrDefault(work.SideType), hasCape: !SelfieMode);
        HiResFace.Picture = HiResFaceCaches.GetValueOrDefault(work.SideType);
        WhiskersObj.Active = !SelfieMode;
        CopyTextureTo(work.WhiskersTexture, WhiskersTexture);
        CopyTextureTo(work.HairTexture, HairTexture);
        Layers.ShowHairBeyond(work.HairBeyond);
        (Layers.WhiskersSurface.Shade, Layers.HairSurface.Shade) = (work.WhiskersShade, work.HairShade);
    }

    /// <summary>Places the layers and the scalp outline as the side record says.</summary>
    public void PlaceSide(SideInfo side)
    {
        if (side.HairFallsPath.Count < FewestOutlinePoints)
            side.HairFallsPath = [.. DefaultOutline];

        HairFallsPolygon.SetPath(side.HairFallsPath);
        Layers.Place(Character, side);
    }
}
