namespace Trimora.Game.Haircut;

// Where pictures come from, and the controller's names for what its loader keeps.
sealed partial class CutHair
{
    public delegate void GotTexture(Texture texture);

    public delegate void GotSprite(Picture sprite);

    public CharacterLoader Loader => field ??= new(this);

    /// <summary>Makes the next load fetch every picture again.</summary>
    public bool initialCache
    {
        get => Loader.InitialCache;
        set => Loader.InitialCache = value;
    }

    public bool IsLoading => Loader.IsLoading;

    public Dictionary<SideType, SideTextureInfo> SideToTexture { get; } = [];
    public Dictionary<SideType, Texture> CharacterSkinCaches => Loader.SkinCaches;
    public Dictionary<SideType, Texture> HiResFaceCaches => Loader.HiResFaceCaches;
    public Dictionary<SideType, Texture> CharacterWhiskersCaches => Loader.WhiskersCaches;
    public Dictionary<SideType, Texture> CharacterHairCaches => Loader.HairCaches;

    public static string FixPath(string path) =>
        path.StartsWith(SideInfo.ContentPrefix, StringComparison.Ordinal) ? App.Assets.PathOf(path[SideInfo.ContentPrefix.Length..]) : path;

    /// <summary>Loads from the content, a file or an address. Whatever cannot be had comes as an empty texture.</summary>
    public static async Task<Texture> GetTextureFromPath(string path)
    {
        path = FixPath(path);
        var isAddress = Uri.TryCreate(path, UriKind.Absolute, out var address) && !address.IsFile;
        var download = isAddress ? await App.Web.Get(path) : null;
        var texture = await App.Work.Run(() => Texture.Decode(download?.Bytes ?? ReadIfPossible(path)));
        if (texture is null)
            App.Log.Warning($"The picture {path} could not be loaded.");

        return texture ?? new();
    }

    public static async void GetTextureFromPath(string path, GotTexture gotTexture) => gotTexture(await GetTextureFromPath(path));

    public static void GetSpriteFromPath(string path, GotSprite gotSprite) => GetTextureFromPath(path, texture => gotSprite(texture));

    /// <summary>No bytes for a file that is missing or cannot be read.</summary>
    public static byte[] ReadIfPossible(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : [];
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return [];
        }
    }

    public IEnumerable<Wait> CacheCharacterAsync(
        CharacterType type, FinishedCachingCharacter finishedCaching, ChoosingCharacterProgress? progress, bool reset) =>
        Loader.CacheCharacterAsync(type, finishedCaching, progress);

    /// <summary>The same load without its pacing; its expressions complete it on any screen.</summary>
    public void CacheCharacter(CharacterType type, FinishedCachingCharacter finishedCaching, ChoosingCharacterProgress? progress) =>
        Loader.CacheCharacter(type, finishedCaching, progress);

    public void DeleteCharacterSkinCache() => Loader.DeleteSkinCache();

    public void DeleteHiResFaceCache() => Loader.DeleteHiResFaceCache();

    public void DeleteCharacterWhiskersCache() => Loader.DeleteWhiskersCache();

    public void DeleteCharacterHairCache() => Loader.DeleteHairCache();

    public void DeleteSideToTexture()
    {
        foreach (var side in SideToTexture.Values)
        {
            side.HairTexture.Dispose();
            side.WhiskersTexture.Dispose();
        }

        SideToTexture.Clear();
        initialCache = true;
    }
}
