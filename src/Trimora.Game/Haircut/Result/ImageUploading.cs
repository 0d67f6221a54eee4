using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Account;

namespace Trimora.Game.Haircut;

/// <summary>The result screen: the haircut's photos, to save to the album or to share. Its lists run front, right, left, back.</summary>
sealed partial class ImageUploading : Component
{
    const float MessageSeconds = 3;

    /// <summary>How the name of a photo taken after the cut begins.</summary>
    public const string AfterPrefix = "After";

    Routine? pendingHide;

    public required ResultCarousel resultCarousel { get; init; }

    /// <summary>The carousel's pages.</summary>
    public required IReadOnlyList<PhotoFrame> CuttingImages { get; init; }

    /// <summary>The thumbnails. Those on show are the photos that are shared.</summary>
    public required IReadOnlyList<PhotoFrame> SliderImages { get; init; }

    public required Banner PhotosSaved { get; init; }

    /// <summary>The photos that have been taken.</summary>
    public IReadOnlyList<Texture> SavePhotoToPhone { get; private set; } = [];

    /// <summary>The ticks on the pages. A shown one selects its photo for saving.</summary>
    public IReadOnlyList<SceneObject> TickIcon => field ??= [.. CuttingImages.Select(page => page.Mark)];

    /// <summary>The ticks on the thumbnails.</summary>
    public IReadOnlyList<SceneObject> ScrollIcon => field ??= [.. SliderImages.Select(thumbnail => thumbnail.Mark)];

    public int CurrentIndex { get; private set; } = -1;

    /// <summary>Starts over with a new series of photos, all of them ticked. Pages beyond the series are left out.</summary>
    public void ShowPhotos(IReadOnlyList<Texture> photos)
    {
        SavePhotoToPhone = photos;
        for (var index = 0; index < CuttingImages.Count; index++)
            CuttingImages[index].Active = SliderImages[index].Active = index < photos.Count;

        SelectAfterImages();
        resultCarousel.GoTo(0);
        TurnOffMsg();
    }

    public void ShowMsg(string text) => ShowMsg(text, isGoodNews: false);

    public void SelectImage(int index) => Tick(index, !TickIcon[index].Active);

    public void SelectBeforeAfter() => TickWhere(_ => true);

    public void SelectAfterImages() => TickWhere(page => page.Name.StartsWith(AfterPrefix, StringComparison.Ordinal));

    public void SelectCurrentImage() => Tick(App.Stored.GetInt("CurrentScreen"), true);

    public void DeleteImage(int index) => SliderImages[index].Active = CuttingImages[index].Active = false;

    /// <summary>Takes the item's page out of the carousel.</summary>
    public void GetActiveChildIndex(SceneObject item)
    {
        CurrentIndex = item.Parent?.Children.Where(child => child.Active).ToList().IndexOf(item) ?? -1;
        if (CurrentIndex < 0)
            App.Log.Info("The object is not an active child.");
        else
            resultCarousel.DeleteImage(CurrentIndex);
    }

    public void DisableObject(SceneObject subject) => subject.Active = false;

    public void ShareDesign()
    {
        var client = NetworkAPImanager.instance;
        if (!client.IsLogin)
            GamePlayHandler.instance.uIManager.ShowLoginPanal();
        else if (PhotosWhereShown(SliderImages) is { Count: > 0 } photos)
            client.UploadDesign(photos, NetworkAPImanager.Nothing, NetworkAPImanager.Nothing);
        else
            ShowMsg("Please select at least 1 image to share");
    }

    List<Texture> PhotosWhereShown(IEnumerable<SceneObject> switches) =>
        [.. SavePhotoToPhone.Zip(switches).Where(pair => pair.Second.Active).Select(pair => pair.First)];

    void Tick(int index, bool ticked) => TickIcon[index].Active = ScrollIcon[index].Active = ticked;

    /// <summary>A photo that is not on show is never ticked in bulk: nobody could see that it would be saved.</summary>
    void TickWhere(Func<PhotoFrame, bool> wanted)
    {
        foreach (var (index, page) in CuttingImages.Index())
            Tick(index, page.Active && wanted(page));
    }

    void ShowMsg(string text, bool isGoodNews)
    {
        PhotosSaved.Show(text, isGoodNews);
        if (pendingHide is not { IsRunning: true })
            pendingHide = After(MessageSeconds, TurnOffMsg);
    }

    void TurnOffMsg() => PhotosSaved.Active = false;
}
