using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Hub;

namespace Trimora.Game.Social.Feed;

/// <summary>The home feed. It grows by a page at a time and notes what it has shown, so that the next page can leave that out.</summary>
sealed class UserFeedData : Component, IShowsAccount
{
    const float PostHeight = 1350;
    const float LookAhead = 3 * PostHeight;

    // Beyond this the pictures of a post are let go, so that the feed's memory does not grow with every post scrolled past. It
    // lies well beyond the look-ahead, so that a post scrolled back and forth near the view is not fetched over and over.
    const float KeepAround = 8 * PostHeight;
    const int CardNames = 100;

    // Building a card and laying it out takes a few milliseconds, so a page comes in a card a frame rather than all in one.
    const int CardsPerFrame = 1;

    Routine? building;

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

    public void CheckChildCountOfUserDesigns()
    {
        foreach (var card in UserPostDesigns.Where(card => card.IsAlive))
            card.Pictures.ShowBadgeIfSeveralArrived();
    }

    /// <summary>Readies the posts just out of view, so that they scroll in with their pictures on, and lets go of those far away.</summary>
    public void PrepareNearbyPosts()
    {
        var middle = UserPostParent.Rect.FromScreen(App.Screen.Size / 2).Y;
        foreach (var card in UserPostDesigns.Where(card => card.IsAlive))
        {
            var distance = Math.Abs(card.Object.Rect.LocalPosition.Y - middle);
            if (distance < LookAhead)
                card.Pictures.Prepare();
            else if (distance > KeepAround)
                card.Pictures.Release();
        }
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
        UserPostParent.DestroyChildren();
        Status.Await();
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
        card.Pictures.Load(design.Pictures, Loader);
    }

    /// <summary>Waits for the page before, so that the posts stand in the order in which they came.</summary>
    IEnumerable<Wait> BuildCards(List<UserFeedDesignData> page, Routine? earlier)
    {
        while (earlier is { IsRunning: true })
            yield return Wait.NextFrame;

        foreach (var (index, design) in page.Index())
        {
            if (index > 0 && index % CardsPerFrame == 0)
                yield return Wait.NextFrame;

            AddCard(design);
        }
    }
}
