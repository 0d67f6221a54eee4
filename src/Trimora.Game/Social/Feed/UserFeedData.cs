using System.Collections.Immutable;
using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Hub;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Social.Feed;

/// <summary>The home feed. It grows by a page at a time and notes what it has shown, so that the next page can leave that out.</summary>
sealed class UserFeedData : Component, IShowsAccount, IRehearsed
{
    const float PostHeight = 1350;
    const float LookAhead = 3 * PostHeight;

    // Beyond this the pictures of a post are let go, so that the feed's memory does not grow with every post scrolled past. It
    // lies well beyond the look-ahead, so that a post scrolled back and forth near the view is not fetched over and over.
    const float KeepAround = 8 * PostHeight;
    const int CardNames = 100;

    Routine? building;

    // The posts whose pictures are held, so that a scroll looks at these and at the few near the view, not at the whole feed.
    readonly List<UserFeedDesignDetails> holding = [];

    public required SceneObject UserPostParent { get; init; }
    public required Func<UserFeedDesignDetails> UserPostTemplate { get; init; }
    public required ListStatus Status { get; init; }

    /// <summary>The last page.</summary>
    public List<UserFeedDesignData> Designs { get; set; } = [];

    /// <summary>Every card built so far, destroyed ones included.</summary>
    public List<UserFeedDesignDetails> UserPostDesigns { get; } = [];

    DesignImageLoader Loader => field ??= new(this, "UserPostImage", DesignImageLoader.PostSize);

    public void DisplayUserDesigns()
    {
        // The next page leaves these out, however soon it is asked for.
        NetworkAPImanager.instance.ViewedDesignIDs.AddRange(Designs.Select(design => design.ID));
        building = StartRoutine(BuildCards(Designs, earlier: building));
        Status.Arrived();
        After(PostPictures.BadgeDelay, CheckChildCountOfUserDesigns);
    }

    IEnumerable<Type> IRehearsed.CompiledAhead =>
    [
        typeof(FeedPageData), typeof(SocialRecords), typeof(UserFeedDesignDetails), typeof(DesignDetails), typeof(CardParts),
        typeof(PostPictures), typeof(PostPicture), typeof(Carousel), typeof(DesignImageLoader),
    ];

    /// <summary>A card made, filled and dropped spares the first page's frame the first run of that code, which costs several cards.</summary>
    void IRehearsed.Rehearse()
    {
        var card = UserPostTemplate();
        card.Show(new UserFeedDesignData { CreatedAt = "2000-01-01T00:00:00.000Z", ProfilePictureId = 1 }, owner: "");
        card.Object.Destroy();
    }

    public void CheckChildCountOfUserDesigns()
    {
        foreach (var card in UserPostDesigns.Where(card => card.IsAlive))
            card.Pictures.ShowBadgeIfSeveralArrived();
    }

    /// <summary>Readies the posts just out of view, so that they scroll in with their pictures on, and lets go of those far away.</summary>
    public void PrepareNearbyPosts()
    {
        var middle = UserPostParent.Rect.FromScreen(App.Screen.Size / 2).Y;
        var posts = UserPostParent.Children;
        for (var i = FirstBelow(posts, middle + LookAhead); i < posts.Length && Height(posts[i]) > middle - LookAhead; i++)
        {
            if (posts[i].Get<UserFeedDesignDetails>() is not { } card)
                continue;

            if (card.Pictures.IsReleased)
                holding.Add(card);

            card.Pictures.Prepare();
        }

        holding.RemoveAll(card => !card.IsAlive || (Math.Abs(Height(card.Object) - middle) > KeepAround && card.Pictures.Release()));
    }

    /// <summary>Removes a post that lies above those on show, without moving them.</summary>
    public static IEnumerable<Wait> RemovePostStable(SceneObject post, ScrollView scrollView)
    {
        post.Destroy();
        scrollView.Offset -= PostHeight;
        yield return Wait.NextFrame;
    }

    public void ForgetAccount()
    {
        building?.Stop();
        Designs = [];
        UserPostDesigns.Clear();
        ReleaseHeld();
        UserPostParent.DestroyChildren();
        Status.Await();
    }

    /// <summary>Gives the pictures' pixels back at once, rather than when the collector comes upon them.</summary>
    protected override void OnDestroy() => ReleaseHeld();

    void ReleaseHeld()
    {
        foreach (var card in holding)
            card.Pictures.Release();

        holding.Clear();
    }

    void AddCard(UserFeedDesignData design)
    {
        var card = UserPostTemplate();
        card.Object.Name = $"UserPost{App.Random.Next(CardNames)}";
        card.CreatorID = design.Creator;
        card.UserName = design.CreatorUserName;
        card.ProfilePictureId = design.ProfilePictureId;
        card.Show(design, owner: design.CreatorName);

        UserPostParent.Add(card.Object);
        UserPostDesigns.Add(card);
        holding.Add(card);
        card.Pictures.Load(design.Pictures, Loader);
    }

    static float Height(SceneObject post) => post.Rect.LocalPosition.Y;

    /// <summary>The first of the posts, which stand from the top down, that lies below the height.</summary>
    static int FirstBelow(ImmutableArray<SceneObject> posts, float height)
    {
        var (low, high) = (0, posts.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (Height(posts[middle]) < height)
                high = middle;
            else
                low = middle + 1;
        }

        return low;
    }

    /// <summary>Waits for the page before, so that the posts stand in the order in which they came.</summary>
    IEnumerable<Wait> BuildCards(List<UserFeedDesignData> page, Routine? earlier)
    {
        while (earlier is { IsRunning: true })
            yield return Wait.NextFrame;

        // Building a card and laying it out takes a few milliseconds, so a page comes in a card a turn, and so a frame, rather than all
        // in one. The first comes with the page, which the list's end then holds.
        foreach (var (index, design) in page.Index())
        {
            if (index > 0)
                yield return Wait.ForTurn();

            AddCard(design);
        }
    }
}
