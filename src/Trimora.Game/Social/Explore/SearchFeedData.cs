using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Hub;

namespace Trimora.Game.Social.Explore;

/// <summary>The explore grid. Each page is laid out in blocks, starting again with the first template.</summary>
sealed class SearchFeedData : Component, IShowsAccount, IRehearsed
{
    Routine? building;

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
        building = StartRoutine(BuildBlocks(new(SearcFeedDesigns), earlier: building));
        Status.Arrived();
    }

    /// <summary>What a page of cells runs beyond the blocks: their placing in the grid, their cells and the full view that a cell opens.</summary>
    IEnumerable<Type> IRehearsed.CompiledAhead => [typeof(ExploreGridView), typeof(SocialWidgets), typeof(FullViewPost), typeof(SearchFeedDesignData)];

    /// <summary>A block of each kind made and dropped spares the first page the first run of their code, which costs several pages.</summary>
    void IRehearsed.Rehearse()
    {
        foreach (var block in DesignTemplate)
            block().Destroy();
    }

    public void ForgetAccount()
    {
        building?.Stop();
        SearcFeedDesigns = [];
        UserDesigns.Clear();
        DesignParent.DestroyChildren();
        Status.Await();
    }

    /// <summary>
    /// The first block at once, which the list's end then holds, and the others a turn, and so a frame, apart, each page after the one
    /// before, so that the blocks stand in the order in which they came.
    /// </summary>
    IEnumerable<Wait> BuildBlocks(Queue<SearchFeedDesignData> waiting, Routine? earlier)
    {
        while (earlier is { IsRunning: true })
            yield return Wait.NextFrame;

        for (var index = 0; waiting.Count > 0; index++)
        {
            if (index > 0)
                yield return Wait.ForTurn();

            var block = DesignTemplate[index % DesignTemplate.Count]();
            foreach (var cell in block.FindAll<FullViewPost>().Take(waiting.Count))
                Fill(cell, waiting.Dequeue());

            DesignParent.Add(block);
            UserDesigns.Add(block);
        }
    }

    void Fill(FullViewPost cell, SearchFeedDesignData design)
    {
        cell.Object.Name = design.ID;
        cell.Object.Active = true;
        Loader.DownloadImage(design.Thumbnail, cell.Frame);
        NetworkAPImanager.instance.SearchFeedViewedDesignIDs.Add(design.ID);
    }
}
