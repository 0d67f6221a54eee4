using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>
/// Fetches a character's pictures, paced one request at a time, into the side records and into caches that are kept until
/// the player returns to the main menu. At most one load is under way: a new one takes the place, and the callbacks, of the last.
/// </summary>
sealed class CharacterLoader(CutHair haircut)
{
    CharacterLoad? load;
    CharacterType currentlyCachedCharacter;

    /// <summary>Makes the next load fetch every picture again.</summary>
    public bool InitialCache { get; set; } = true;

    public bool IsLoading => load is { IsComplete: false };

    public Dictionary<SideType, Texture> SkinCaches { get; } = [];
    public Dictionary<SideType, Texture> HiResFaceCaches { get; } = [];

    // A load leaves these two empty, because hair and whiskers go into the side records.
    public Dictionary<SideType, Texture> WhiskersCaches { get; } = [];
    public Dictionary<SideType, Texture> HairCaches { get; } = [];

    public IEnumerable<Wait> CacheCharacterAsync(
        CharacterType type, CutHair.FinishedCachingCharacter finishedCaching, CutHair.ChoosingCharacterProgress? progress)
    {
        if (BeginLoad(type, finishedCaching, progress) is not { } started)
            yield break;

        var character = haircut.InfoOf(type);
        foreach (var side in Enum.GetValues<SideType>())
        {
            foreach (var request in SidePictures(character, side))
            {
                // A later load has taken this one's place.
                if (load != started)
                    yield break;

                Fetch(started, request);
                yield return Wait.Seconds(haircut.WaitForLoadTime);
            }

            yield return Wait.For(App.Assets.UnloadUnused());
        }

        if (load == started)
            ExpressionPictures(character).ForEach(request => Fetch(started, request));
    }

    /// <summary>The same load without its pacing; its expressions complete it on any screen.</summary>
    public void CacheCharacter(CharacterType type, CutHair.FinishedCachingCharacter finishedCaching, CutHair.ChoosingCharacterProgress? progress)
    {
        if (BeginLoad(type, finishedCaching, progress) is not { } started)
            return;

        var character = haircut.InfoOf(type);
        foreach (var request in Enum.GetValues<SideType>().SelectMany(side => SidePictures(character, side)))
            Fetch(started, request);

        ExpressionPictures(character).ForEach(request => Fetch(started, request with { IsExpression = false }));
    }

    public void DeleteSkinCache() => Delete(SkinCaches);

    public void DeleteHiResFaceCache() => Delete(HiResFaceCaches);

    public void DeleteWhiskersCache() => Delete(WhiskersCaches);

    public void DeleteHairCache() => Delete(HairCaches);

    /// <summary>Null when the character is cached or already on its way. Either way the callback is called exactly once.</summary>
    CharacterLoad? BeginLoad(CharacterType type, CutHair.FinishedCachingCharacter finished, CutHair.ChoosingCharacterProgress? progress)
    {
        haircut.Init();
        if (InitialCache || currentlyCachedCharacter != type || !(IsLoading || SkinCaches.ContainsKey(SideType.Front)))
        {
            (InitialCache, currentlyCachedCharacter) = (false, type);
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
        var records = haircut.SideToTexture;
        yield return new(info.SkinPath, (texture, _) => SkinCaches[side] = texture);
        if (info.HiResFacePath.Length > 2)
            yield return new(info.HiResFacePath, (texture, _) => HiResFaceCaches[side] = texture, IsExtra: true);

        // The record is looked up on arrival: a side without one still counts its pictures.
        yield return new(info.WhiskersPath, (texture, shade) => records.GetValueOrDefault(side)?.TakeWhiskers(texture, shade), CanBeDyed: true);
        yield return new(
            info.HairPath, (texture, shade) => records.GetValueOrDefault(side)?.TakeHair(texture, shade), CanBeDyed: true,
            KeepBeyond: map => records.GetValueOrDefault(side)?.HairBeyond = map);
    }

    /// <summary>Empties the expressions, and gives a request for each that the front lists.</summary>
    List<PictureRequest> ExpressionPictures(CharacterInfo character)
    {
        List<PictureRequest> requests = [];
        foreach (var (i, layer) in haircut.ExpressionMats.Index())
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
        var texture = await CutHair.GetTextureFromPath(request.Path);

        // The map comes with the shading, so that the hair takes no longer to arrive than before.
        var mapPath = request.KeepBeyond is null ? null : CutHair.FixPath(HairAlpha.MapPath(request.Path));
        var (shade, beyond) = request.CanBeDyed
            ? await App.Work.Run(() => (new ShadeMap(texture), mapPath is null ? null : BeyondMap(mapPath)))
            : (null, null);

        // A later load has taken this one's place, and its callbacks.
        if (!haircut.IsAlive || load != owner)
            return;

        request.Keep(texture, shade);
        request.KeepBeyond?.Invoke(beyond);
        if (owner.CountArrival(mayComplete: !request.IsExpression || white.pages.Screens.CurrentScreen != ScreenType.CutHair))
            owner.Finished?.Invoke();
    }

    /// <summary>Null when the hair has no map beside it, as a picture fetched from the web has not; it then shows its alpha as it is.</summary>
    static byte[]? BeyondMap(string path)
    {
        using var map = Texture.Decode(CutHair.ReadIfPossible(path));
        return map is null ? null : [.. map.Pixels.ToArray().Select(pixel => pixel.a)];
    }

    void Delete(Dictionary<SideType, Texture> cache)
    {
        foreach (var texture in cache.Values)
            texture.Dispose();

        cache.Clear();
        InitialCache = true;
    }
}
