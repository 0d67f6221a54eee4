namespace Trimora.Game.Haircut;

// Where pictures come from, and where they are kept until the player returns to the main menu.
sealed partial class CutHair
{
    CharacterType currentlyCachedCharacter;

    public delegate void GotTexture(Texture texture);

    public delegate void GotSprite(Picture sprite);

    /// <summary>Makes the next load fetch every picture again.</summary>
    public bool initialCache { get; set; } = true;

    public Dictionary<SideType, SideTextureInfo> SideToTexture { get; } = [];
    public Dictionary<SideType, Texture> CharacterSkinCaches { get; } = [];
    public Dictionary<SideType, Texture> HiResFaceCaches { get; } = [];

    // A load leaves these two empty, because hair and whiskers go into the side records.
    public Dictionary<SideType, Texture> CharacterWhiskersCaches { get; } = [];
    public Dictionary<SideType, Texture> CharacterHairCaches { get; } = [];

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

    public void DeleteCharacterSkinCache() => Delete(CharacterSkinCaches);

    public void DeleteHiResFaceCache() => Delete(HiResFaceCaches);

    public void DeleteCharacterWhiskersCache() => Delete(CharacterWhiskersCaches);

    public void DeleteCharacterHairCache() => Delete(CharacterHairCaches);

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

    void Delete(Dictionary<SideType, Texture> cache)
    {
        foreach (var texture in cache.Values)
            texture.Dispose();

        cache.Clear();
        initialCache = true;
    }
}
