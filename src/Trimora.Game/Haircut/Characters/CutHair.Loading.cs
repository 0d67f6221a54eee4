using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

// Fetching a character's pictures, and putting one side on show.
sealed partial class CutHair
{
    const int FewestOutlinePoints = 4;

    static readonly Vector2[] DefaultOutline =
    [
        new(0.080766f, -1.132181f), new(-1.071391f, -0.925733f), new(-1.634420f, 0.208340f), new(-1.119675f, 1.453090f),
        new(0.180102f, 2.197139f), new(1.279986f, 1.665707f), new(1.890496f, 0.803374f), new(1.511420f, -0.408560f),
    ];

    CharacterLoad? load;

    public delegate void FinishedChoosingCharacter();

    public delegate void ChoosingCharacterProgress(float progress);

    public delegate void FinishedCachingCharacter();

    /// <summary>Seconds between one request and the next.</summary>
    public float WaitForLoadTime { get; init; } = 0.5f;

    public bool IsLoading => load is { IsComplete: false };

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

    public IEnumerable<Wait> CacheCharacterAsync(
        CharacterType type, FinishedCachingCharacter finishedCaching, ChoosingCharacterProgress? progress, bool reset)
    {
        if (BeginLoad(type, finishedCaching, progress) is not { } started)
            yield break;

        var character = InfoOf(type);
        foreach (var side in Enum.GetValues<SideType>())
        {
            foreach (var request in SidePictures(character, side))
            {
                // A later load has taken this one's place.
                if (load != started)
                    yield break;

                Fetch(started, request);
                yield return Wait.Seconds(WaitForLoadTime);
            }

            yield return Wait.For(App.Assets.UnloadUnused());
        }

        if (load == started)
            ExpressionPictures(character).ForEach(request => Fetch(started, request));
    }

    /// <summary>The same load without its pacing; its expressions complete it on any screen.</summary>
    public void CacheCharacter(CharacterType type, FinishedCachingCharacter finishedCaching, ChoosingCharacterProgress? progress)
    {
        if (BeginLoad(type, finishedCaching, progress) is not { } started)
            return;

        var character = InfoOf(type);
        foreach (var request in Enum.GetValues<SideType>().SelectMany(side => SidePictures(character, side)))
            Fetch(started, request);

        ExpressionPictures(character).ForEach(request => Fetch(started, request with { IsExpression = false }));
    }

    /// <summary>Shows what has been put into the side records from outside, and makes it the first undo state.</summary>
    public void ShowRestoredWork()
    {
        ShowSide(SideToTexture[CurrentSide]);
        RestartUndo();
    }

    /// <summary>Null when the character is cached or already on its way. Either way the callback is called exactly once.</summary>
    CharacterLoad? BeginLoad(CharacterType type, FinishedCachingCharacter finished, ChoosingCharacterProgress? progress)
    {
        Init();
        if (initialCache || currentlyCachedCharacter != type || !(IsLoading || CharacterSkinCaches.ContainsKey(SideType.Front)))
        {
            (initialCache, currentlyCachedCharacter) = (false, type);
            foreach (var side in Enum.GetValues<SideType>())
                HiResFaceCaches.Remove(side);

            return load = new(progress) { Finished = (IsLoading ? load!.Finished : null) + finished };
        }

        if (IsLoading)
            load!.Finished += finished;
        else
            finished();

        return null;
    }

    IEnumerable<PictureRequest> SidePictures(CharacterInfo character, SideType side)
    {
        var info = character.Side(side);
        yield return new(info.SkinPath, (texture, _) => CharacterSkinCaches[side] = texture);
        if (info.HiResFacePath.Length > 2)
            yield return new(info.HiResFacePath, (texture, _) => HiResFaceCaches[side] = texture, IsExtra: true);

        // The record is looked up on arrival: a side without one still counts its pictures.
        yield return new(info.WhiskersPath, (texture, shade) => SideToTexture.GetValueOrDefault(side)?.TakeWhiskers(texture, shade), CanBeDyed: true);
        yield return new(info.HairPath, (texture, shade) => SideToTexture.GetValueOrDefault(side)?.TakeHair(texture, shade), CanBeDyed: true);
    }

    /// <summary>Empties the expressions, and gives a request for each that the front lists.</summary>
    List<PictureRequest> ExpressionPictures(CharacterInfo character)
    {
        List<PictureRequest> requests = [];
        foreach (var (i, layer) in ExpressionMats.Index())
        {
            layer.Picture = null;
            if (character.Front.ExpressionInfos.ElementAtOrDefault(i) is { Path: not "" } expression)
                requests.Add(new(expression.Path, (texture, _) => layer.Picture = texture, IsExtra: true, IsExpression: true));
        }

        return requests;
    }

    async void Fetch(CharacterLoad owner, PictureRequest request)
    {
        owner.Asked(request);
        var texture = await GetTextureFromPath(request.Path);
        var shade = request.CanBeDyed ? await App.Work.Run(() => new ShadeMap(texture)) : null;

        // A later load has taken this one's place, and its callbacks.
        if (!IsAlive || load != owner)
            return;

        request.Keep(texture, shade);
        if (owner.CountArrival(mayComplete: !request.IsExpression || white.pages.Screens.CurrentScreen != ScreenType.CutHair))
            owner.Finished?.Invoke();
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
    }

    void ShowSide(SideTextureInfo work)
    {
        Layers.ShowSkin(CharacterSkinCaches.GetValueOrDefault(work.SideType), hasCape: !SelfieMode);
        HiResFace.Picture = HiResFaceCaches.GetValueOrDefault(work.SideType);
        WhiskersObj.Active = !SelfieMode;
        CopyTextureTo(work.WhiskersTexture, WhiskersTexture);
        CopyTextureTo(work.HairTexture, HairTexture);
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
