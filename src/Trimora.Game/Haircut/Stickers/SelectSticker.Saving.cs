using System.Text.Json;
using static Trimora.Game.Haircut.SaveStickers;

namespace Trimora.Game.Haircut;

// The record of all designs' stickers. It changes only together with a design's other files, so that the two always belong together.
sealed partial class SelectSticker
{
    bool fileIsUntouchable;

    public SaveStickers stickerSaveData { get; set; } = new();

    static string savePath => new DesignFiles(App.Folders.Data).PathOf(DesignFiles.StickerFile);

    /// <summary>
    /// The record with the stickers now placed as the character's. It becomes <see cref="stickerSaveData"/> once it is on disk.
    /// </summary>
    /// <exception cref="IOException">Writing the record would destroy a file that could not be read.</exception>
    public SaveStickers SaveDataInStickerAsset(CharacterType type)
    {
        if (fileIsUntouchable)
            LoadData();

        if (fileIsUntouchable)
            throw new IOException($"{savePath} can be neither read nor set aside.");

        return stickerSaveData.With(new()
        {
            characterType = type,
            frontTattooDataArray = Describe(FrontObjects),
            leftTattooDataArray = Describe(LeftObjects),
            rightTattooDataArray = Describe(RightObjects),
            backTattooDataArray = Describe(BackObjects),
        });

        static StickerData[] Describe(List<SceneObject> stickers) =>
            [.. stickers.Select(it => new StickerData(it.Name, new(it.Rect.AnchoredPosition, z: 0), new(it.Rect.Scale, z: 1)))];
    }

    /// <summary>Puts the character's saved stickers back. They are hidden until their side is shown.</summary>
    public void InstantiateData(CharacterType type)
    {
        foreach (var (side, saved) in stickerSaveData.Find(type)?.Placements() ?? [])
        {
            if (!int.TryParse(saved.TattoName, out var number) || (uint)number >= StickerImages.Count)
                continue;

            var sticker = Create(number, side).Hidden();
            (sticker.Rect.AnchoredPosition, sticker.Rect.Scale) = (saved.position.InPlane(), saved.localScale.InPlane());
            App.Log.Info(sticker.Name);
        }
    }

    public void LoadData()
    {
        fileIsUntouchable = false;
        if (!File.Exists(savePath))
        {
            App.Log.Warning($"Save file not found at {savePath}");
            return;
        }

        try
        {
            stickerSaveData = Parse(File.ReadAllText(savePath));
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure())
        {
            SetFileAside();
        }
    }

    public void SaveData()
    {
        try
        {
            SafeFile.Write(savePath, stickerSaveData.ToJson());
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            App.Log.Error($"The stickers could not be saved: {exception.Message}");
        }
    }

    // A save under way is about to write a newer record than this one.
    protected override void OnQuit()
    {
        if (!fileIsUntouchable && !PhotoSaveUtility.Instance.IsSaving)
            SaveData();
    }

    void SetFileAside()
    {
        try
        {
            App.Log.Warning($"The saved stickers could not be read and were set aside as {SafeFile.SetAside(savePath)}");
            Frame.Notices.Show(PhotoSaveUtility.PartLostTitle, PhotoSaveUtility.PartLostText);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            fileIsUntouchable = true;
            App.Log.Error($"The saved stickers can be neither read nor set aside: {exception.Message}");
        }
    }
}
