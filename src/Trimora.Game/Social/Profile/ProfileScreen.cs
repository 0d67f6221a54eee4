using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Hub;

namespace Trimora.Game.Social.Profile;

/// <summary>The objects that every profile is made of: its head, its grid of designs and the panel for one of them.</summary>
sealed record ProfileParts(
    ProfileHeader Header, SceneObject DesignParent, ListStatus Status, Func<FullViewPost> DesignTemplate,
    SceneObject FullViewPost, SceneObject UserPostParent, Func<DesignDetails> UserPostTemplate);

/// <summary>What the player's own profile and the views of other users share.</summary>
abstract class ProfileScreen(ProfileParts parts) : Component, IShowsAccount
{
    public ProfileHeader Header => parts.Header;
    public SceneObject DesignParent => parts.DesignParent;
    public ListStatus Status => parts.Status;
    public Func<FullViewPost> DesignTemplate => parts.DesignTemplate;
    public SceneObject FullViewPost => parts.FullViewPost;
    public SceneObject UserPostParent => parts.UserPostParent;
    public Func<DesignDetails> UserPostTemplate => parts.UserPostTemplate;

    /// <summary>The grid's cells, each named after its design.</summary>
    public List<SceneObject> UserDesigns { get; } = [];

    /// <summary>The designs of the last reply.</summary>
    protected abstract IEnumerable<DesignData> ShownDesigns { get; }
    protected virtual bool ShowsBadgeOnPosts => false;
    protected virtual PictureCache? Cache => null;

    DesignImageLoader Loader => field ??= new(this, "DesignImage", DesignImageLoader.PostSize) { HidesBusyPanel = true, Cache = Cache };

    public void CallGetFullPost(string designId) => GetFullPost(designId, UserPostParent, UserPostTemplate);

    public void GetFullPost(string designId, SceneObject parent, Func<DesignDetails> template)
    {
        parent.DestroyChildren();
        if (ShownDesigns.FirstOrDefault(design => design.ID == designId) is not { } design)
            return;

        var card = template();
        card.Show(design, owner: Header.Name.Value);
        parent.Add(card.Object);

        // The card is built from the record each time it is opened, so the record has to follow the star.
        card.LikePicture.Toggled += isLiked => (design.IsLiked, design.LikeCount) = (isLiked, card.TotalLikes);

        // The first picture to arrive takes the busy panel away.
        SocialUIManager.instance?.Loading.Active = design.Pictures.Count > 0;
        card.Pictures.Load(design.Pictures, Loader);
        card.Pictures.Badge.Active = ShowsBadgeOnPosts && design.Pictures.Count > 1;
    }

    public abstract void ForgetAccount();

    protected void AddCell(DesignData design)
    {
        var cell = DesignTemplate();
        cell.Object.Name = design.ID;
        cell.Badge.Active = design.Pictures.Count > 1;
        DesignParent.Add(cell.Object);
        UserDesigns.Add(cell.Object);
        if (design.Thumbnail != "")
            Loader.DownloadImage(design.Thumbnail, cell.Frame, isThumbnail: true);
    }

    protected void ClearGrid()
    {
        DesignParent.DestroyChildren();
        UserDesigns.Clear();
    }

    protected void ClearEverything()
    {
        ClearGrid();
        UserPostParent.DestroyChildren();
        FullViewPost.Active = false;
        Header.Clear();
        Status.Await();
    }
}
