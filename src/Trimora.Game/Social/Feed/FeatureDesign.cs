/*
 * Turns each reply of featured designs into tiles and keeps them from one reply to the next.
 * DisplayUserDesigns walks FeatureDesigns, adds a tile for each id not met before, shows the strip
 * once it has a tile and reports the arrival to Status. ForgetAccount empties the data, the ids
 * and the tiles together and sets Status waiting again.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Designs;

namespace Trimora.Game.Social.Feed;

/// <summary>The strip of featured designs above the home feed. The player's own come first.</summary>
sealed class FeatureDesign : Component, IShowsAccount
{
    public const float PictureSize = 170;

    /// <summary>Takes up no room until it has a tile.</summary>
    public required SceneObject Strip { get; init; }
    public required SceneObject FeatureDesignsParent { get; init; }
    public required Func<FeatureDesignDetails> FeatureDesignsTemplate { get; init; }
    public required ListStatus Status { get; init; }

    /// <summary>The last reply.</summary>
    public List<FeatureDesignData> FeatureDesigns { get; set; } = [];
    public List<FeatureDesignDetails> FeatureDesignsDesigns { get; } = [];
    public HashSet<string> FeatureDesignId { get; } = [];

    DesignImageLoader Loader => field ??= new(this, "FeatureDesignImage", new(PictureSize));

    public void DisplayUserDesigns()
    {
        foreach (var design in FeatureDesigns)
        {
            if (FeatureDesignId.Add(design.DesignID))
                AddTile(design);
        }

        Strip.Active = FeatureDesignsDesigns.Count > 0;
        Status.Arrived();
    }

    public void ForgetAccount()
    {
        // The ids must go along with the tiles, or a design that comes again in the next reply
        // would count as shown and get no tile.
        FeatureDesigns = [];
        FeatureDesignId.Clear();
        FeatureDesignsDesigns.Clear();
        FeatureDesignsParent.DestroyChildren();
        Strip.Active = false;
        Status.Await();
    }

    void AddTile(FeatureDesignData design)
    {
        var tile = FeatureDesignsTemplate();
        tile.DesignId = design.DesignID;
        tile.DesignOwnerName = design.OwnerName;
        tile.DesignOwnerUserName = design.OwnerUsername;
        tile.DesignOwnerProfileID = design.OwnerProfileID;
        tile.IsOwner = design.IsOwner;
        tile.AssignData();

        // An own design goes to the front, any other behind the tiles counted so far. A, B (own)
        // and C thus give A, then B A, then B A C, while FeatureDesignsDesigns keeps the order of
        // arrival.
        FeatureDesignsParent.Insert(design.IsOwner ? 0 : FeatureDesignsDesigns.Count, tile.Object);
        FeatureDesignsDesigns.Add(tile);
        foreach (var path in design.Pictures)
            Loader.DownloadImage(path, tile.Pictures);
    }
}
