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

    public bool IsLoading => load is not null;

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

        foreach (var request in started.Requests.TakeWhile(_ => load == started))
        {
            Fetch(started, request);
            yield return Wait.Seconds(WaitForLoadTime);
        }

        yield return Wait.For(App.Assets.UnloadUnused());
    }

    /// <summary>The same load without its pacing.</summary>
    public void CacheCharacter(CharacterType type, FinishedCachingCharacter finishedCaching, ChoosingCharacterProgress? progress)
    {
        var started = BeginLoad(type, finishedCaching, progress);
        started?.Requests.ForEach(request => Fetch(started, request));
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
            return load = new(RequestsFor(InfoOf(type)), progress) { Finished = load?.Finished + finished };
        }

        if (load is null)
            finished();
        else
            load.Finished += finished;

        return null;
    }

    List<PictureRequest> RequestsFor(CharacterInfo character)
    {
        List<PictureRequest> requests = [];
        foreach (var side in Enum.GetValues<SideType>())
        {
            var (info, work) = (character.Side(side), SideToTexture.GetValueOrDefault(side));
            HiResFaceCaches.Remove(side);
            requests.Add(new(info.SkinPath, (texture, _) => CharacterSkinCaches[side] = texture));
            if (info.HiResFacePath.Length > 2)
                requests.Add(new(info.HiResFacePath, (texture, _) => HiResFaceCaches[side] = texture));

            requests.Add(new(info.WhiskersPath, (texture, shade) => work?.TakeWhiskers(texture, shade), CanBeDyed: true));
            requests.Add(new(info.HairPath, (texture, shade) => work?.TakeHair(texture, shade), CanBeDyed: true));
        }

        foreach (var (i, layer) in ExpressionMats.Index())
        {
            layer.Picture = null;
            if (character.Front.ExpressionInfos.ElementAtOrDefault(i) is { Path: not "" } expression)
                requests.Add(new(expression.Path, (texture, _) => layer.Picture = texture));
        }

        return requests;
    }

    async void Fetch(CharacterLoad owner, PictureRequest request)
    {
        var texture = await GetTextureFromPath(request.Path);
        var shade = request.CanBeDyed ? await App.Work.Run(() => new ShadeMap(texture)) : null;

        // A later load has taken this one's place, and its callbacks.
        if (!IsAlive || load != owner)
            return;

        request.Keep(texture, shade);
        if (!owner.CountArrival())
            return;

        load = null;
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

        // The pictures just loaded and the side just stowed leave large buffers behind.
        App.Assets.UnloadUnused();
        App.Assets.CollectGarbage();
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

    void PlaceSide(SideInfo side)
    {
        if (side.HairFallsPath.Count < FewestOutlinePoints)
            side.HairFallsPath = [.. DefaultOutline];

        HairFallsPolygon.SetPath(side.HairFallsPath);
        Layers.Place(Character, side);
    }
}
