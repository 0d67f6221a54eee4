using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Hub;

namespace Trimora.Game.Social.Explore;

/// <summary>The explore grid. Each page is laid out in blocks, starting again with the first template.</summary>
sealed class SearchFeedData : Component, IShowsAccount
{
    public required SceneObject DesignParent { get; init; }

    /// <summary>The kinds of block, used in turn.</summary>
    public required IReadOnlyList<Func<SceneObject>> DesignTemplate { get; init; }
    public required ListStatus Status { get; init; }

    /// <summary>The last page.</summary>
    public List<SearchFeedDesignData> SearcFeedDesigns { get; set; } = [];

    /// <summary>The blocks built so far.</summary>
    public List<SceneObject> UserDesigns { get; } = [];

    DesignImageLoader Loader => field ??= new(this, "DesignImage", size: null)
    {
        LogsFailedDownloads = true,
        LogsUndecodablePictures = true,
    };

    public void DisplayUserDesigns()
    {
        var waiting = new Queue<SearchFeedDesignData>(SearcFeedDesigns);
        for (var turn = 0; waiting.Count > 0; turn++)
        {
            var block = DesignTemplate[turn % DesignTemplate.Count]();
            foreach (var cell in block.FindAll<FullViewPost>().Take(waiting.Count))
                Fill(cell, waiting.Dequeue());

            DesignParent.Add(block);
            UserDesigns.Add(block);
        }

        Status.Arrived();
    }

    public void ForgetAccount()
    {
        SearcFeedDesigns = [];
        UserDesigns.Clear();
        DesignParent.DestroyChildren();
        Status.Await();
    }

    void Fill(FullViewPost cell, SearchFeedDesignData design)
    {
        cell.Object.Name = design.ID;
        cell.Object.Active = true;
        Loader.DownloadImage(design.Thumbnail, cell.Frame);
        NetworkAPImanager.instance.SearchFeedViewedDesignIDs.Add(design.ID);
    }
}
