using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

// Between the haircut and its files. Pictures are encoded and decoded off the main loop, from and into textures of their own.
sealed partial class PhotoSaveUtility
{
    public const string PartLostTitle = "Part of your design could not be restored";
    public const string PartLostText = "Files that could not be read have been set aside in the data folder.";

    static DesignFiles Files => new(App.Folders.Data);

    static string CurrentCharacter => ChosenCharacter.Name;

    /// <summary>
    /// Brings the saved design back. A picture that is missing or unreadable leaves its layer as it is; an unreadable one, or a hair
    /// or whiskers picture of another size than its layer, is set aside, so that the next save cannot overwrite it, and the player
    /// is told.
    /// </summary>
    public static IEnumerable<Wait> LoadAllTexturesForCharacter()
    {
        var sizes = cutHair.SideTextures
            .SelectMany(side => new[] { (WhiskersName(side), side.WhiskersTexture), (HairName(side), side.HairTexture) })
            .ToDictionary(layer => layer.Item1, layer => SizeOf(layer.Item2));
        var names = sizes.Keys.Concat(TattooGun.Layers.Select(layer => GlassName(layer.SaveName)));
        var (files, log) = (Files, App.Log);
        var reads = names.ToDictionary(name => name,
            name => App.Work.Run(() => ReadPicture(files.PathOf(name), sizes.GetValueOrDefault(name), log)));
        yield return Wait.For(Task.WhenAll(reads.Values));

        if (reads.Values.Any(read => read.Outcome().WasUnreadable))
            Notices.Show(PartLostTitle, PartLostText);

        foreach (var side in cutHair.SideTextures)
            side.Keep(reads[WhiskersName(side)].Outcome().Picture ?? new(), reads[HairName(side)].Outcome().Picture ?? new());

        cutHair.ShowRestoredWork();
        TattooGun.ResumePaintGlass(saveName => reads[GlassName(saveName)].Outcome().Picture);
        SelectSticker.instance.InstantiateData(ChosenCharacter.Assign());
    }

    /// <summary>The size that a saved picture of the layer must have, if the layer has one yet.</summary>
    static (int Width, int Height)? SizeOf(Texture layer) => layer.IsEmpty ? null : (layer.Width, layer.Height);

    static string HairName(SideTextureInfo side) => $"{CurrentCharacter}_{side.SideType}_Hair.png";

    static string WhiskersName(SideTextureInfo side) => $"{CurrentCharacter}_{side.SideType}_Whisker.png";

    static string GlassName(string saveName) => $"{saveName}.png";

    /// <summary>Moves a saved file that cannot be read out of the way of the next save. Safe on any thread.</summary>
    public static void SetAsideUnreadable(string path, Log log)
    {
        try
        {
            log.Warning($"{path} could not be read and was set aside as {SafeFile.SetAside(path)}");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            log.Error($"{path} can be neither read nor set aside: {exception.Message}");
        }
    }

    /// <param name="size">The size that the picture must have, or null for any.</param>
    static (Texture? Picture, bool WasUnreadable) ReadPicture(string path, (int Width, int Height)? size, Log log)
    {
        var picture = Texture.Decode(CutHair.ReadIfPossible(path));
        if (picture is not null && (size is null || size == (picture.Width, picture.Height)))
            return (picture, false);

        if (picture is not null)
        {
            log.Warning($"{path} is {picture.Width}x{picture.Height}, not the {size!.Value.Width}x{size.Value.Height} of its layer");
            picture.Dispose();
        }
        else if (!File.Exists(path))
        {
            log.Warning($"File not found at {path}");
            return (null, false);
        }
        else
        {
            log.Warning($"Failed to load texture from {path}");
        }

        SetAsideUnreadable(path, log);
        return (null, true);
    }

    /// <summary>A copy of every layer, under its file's name. The empty texture of a picture that never loaded replaces no file.</summary>
    static Dictionary<string, Texture> CopyLayers()
    {
        var layers = TattooGun.SavePaintGlass().ToDictionary(glass => GlassName(glass.Key), glass => glass.Value);
        foreach (var side in cutHair.SideTextures)
        {
            var isOnShow = side.SideType == cutHair.CurrentSide;
            layers[HairName(side)] = (isOnShow ? cutHair.HairTexture : side.HairTexture).Clone();
            layers[WhiskersName(side)] = (isOnShow ? cutHair.WhiskersTexture : side.WhiskersTexture).Clone();
        }

        if (cutHair.SelfieMode)
            layers[CutHair.FaceFile] = cutHair.CharacterSkinCaches[SideType.Front].Clone();

        return layers.Where(layer => !layer.Value.IsEmpty).ToDictionary();
    }

    static async Task<bool> TryWriteDesign()
    {
        var (files, layers, stickers) = (Files, CopyLayers(), SelectSticker.instance);
        try
        {
            var placements = stickers.SaveDataInStickerAsset(ChosenCharacter.Assign());
            var texts = new Dictionary<string, byte[]> { [DesignFiles.StickerFile] = placements.ToJson() };
            if (cutHair.SelfieMode)
                texts[CutHair.FitFile] = cutHair.DescribeSelfieFit();

            await App.Work.Run(() =>
            {
                var pictures = layers.AsParallel().Select(layer => KeyValuePair.Create(layer.Key, layer.Value.EncodePng())).ToList();
                files.Write(pictures.Concat(texts).ToDictionary());
            });
            stickers.stickerSaveData = placements;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            App.Log.Error($"The design could not be saved: {exception.Message}");
            return false;
        }

        foreach (var name in layers.Keys)
            App.Log.Info($"Saved texture to {files.PathOf(name)}");

        GamePlayHandler.instance.StoreWallpaper();
        App.Stored.Save();
        return true;
    }
}
