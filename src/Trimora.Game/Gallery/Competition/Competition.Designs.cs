/*
 * Fills a page of the gallery with cards for designs and removes a design its player deletes.
 * RequestDesigns picks the request for the page's type, ShowDesigns turns the reply into cards,
 * and AddCard fetches two pictures for each. Cards, downloaded textures and running routines are
 * shared with the rest of the class, so a late picture is checked against the design its card now
 * holds. The loading sign goes when the first card is shown; if it is still there after the
 * downloads end, the page reports a failure.
 */
using Trimora.Game.Clients;
using Trimora.Game.Utility;

namespace Trimora.Game.Gallery;

sealed partial class Competition
{
    public const int DesignsPerPage = 5;

    /// <summary>
    /// Seconds between the starts of neighbouring cards' downloads: five cards start at 0, 0.8,
    /// 1.6, 2.4 and 3.2.
    /// </summary>
    const float DownloadStagger = 0.8f;
    const int ProfilePictureSize = 128;
    const int DesignPictureSize = 512;
    const int RebuildRounds = 3;

    readonly Dictionary<CompetitionPageType, List<DesignItemInfo>> DesignsOnPage = ListPerDesignPage<DesignItemInfo>();

    public void DeleteDesign(DesignItem card)
    {
        if (card.source is not { canMakeChanges: true } design)
            return;

        // The mark must be set before the upload, which sends the design's changes, and the card
        // goes back to the pool last, when its design is no longer needed.
        design.deleted = true;
        design.UploadChanges();
        ReturnToPoolSingle(card);
        // The pattern matches an empty list but not null, so a page type without a list does not
        // show the empty notice.
        if (DesignItemsOnPage.GetValueOrDefault(CurrentType) is [])
            ShowEmpty();
    }

    /// <summary>Lays the page out again while a new card settles to its height.</summary>
    public IEnumerable<Wait> Rebuild(DesignItem card)
    {
        // Three rounds of 0.01 and 0.2 seconds, about 0.63 in all. The inner layouts are updated
        // before the scroll view, whose extent depends on their heights.
        for (var round = 0; round < RebuildRounds; round++)
        {
            yield return WaitLibrary.GetWait(0.01f);
            card.layoutRect.Owner.UpdateLayout();
            card.TopAndMiddleLayoutRect.Owner.UpdateLayout();
            ScrollView.UpdateLayout();
            yield return WaitLibrary.GetWait(0.2f);
        }
    }

    void RequestDesigns()
    {
        if (ListRequest() is { } request)
            request.Send(ShowDesigns, hTTPRequests.Token);
        else
            ShowFailure();
    }

    /// <summary>Null when the page needs the account record and none is held.</summary>
    ScriptRequest? ListRequest()
    {
        (string, object)[] player = [("id", Account.UserID), ("username", Account.username)];
        return type switch
        {
            CompetitionPageType.MyLibrary => new(PHPPaths.getallmydesigns, player),
            CompetitionPageType.SharedDesigns => new(PHPPaths.getalluserdesigns, player),
            CompetitionPageType.TopDesigns => new(PHPPaths.getalltopdesigns, player),
            CompetitionPageType.SelfieDesigns => new(PHPPaths.getallselfiedesigns, player),
            CompetitionPageType.MyLikedDesigns => Account.AccountInfo?.likedToCommaSeparatedString() is { } liked
                ? new(PHPPaths.getallsearchedmylikeddesigns, [.. player, ("likedUserDesignIds", liked)])
                : null,
            CompetitionPageType.DesignsByPlayer => new(PHPPaths.getallsearcheduserdesigns, ("username", ShowUsersDesignsUsername)),
            _ => new(""),
        };
    }

    void ShowDesigns(WebResponse reply)
    {
        // An aborted request has been given up on purpose, so it neither reports a failure nor
        // touches the cards.
        if (reply.State == RequestState.Aborted)
            return;

        var designs = reply.IsSuccess ? BarberResultPhotoInfo.Make(reply.Text, DesignRow.FieldSeparator, DesignRow.LineSeparator, type) : [];

        // An empty list comes as no text at all: text without a single design in it is no list.
        if (!reply.IsSuccess || (designs.Length == 0 && !string.IsNullOrWhiteSpace(reply.Text)))
        {
            ShowFailure();
            return;
        }

        // Clears the previous records just before new ones are added; after a failure they are
        // left as they were.
        RemoveAllFromList(DesignsOnPage[type]);
        foreach (var (position, design) in designs.Take(DesignsPerPage).Index())
            AddCard(new DesignItemInfo(design), position * DownloadStagger);

        if (designs.Length == 0)
            ShowEmpty();
        else
            Run(ReportMissingPictures([.. routines]));
    }

    /// <summary>The card stays hidden until one of its two pictures is there.</summary>
    void AddCard(DesignItemInfo info, float delay)
    {
        // The card comes from a pool and may have shown another design before, which is why
        // SetInfo runs before any picture is asked for.
        var (card, design) = (GetNext(), info.source);
        TypeToPage[type].Object.Add(card.Object);
        DesignItemsOnPage[type].Add(card);
        DesignsOnPage[type].Add(info);
        card.SetInfo(info);

        Fetch(design.ownerProfileImageURL, ProfilePictureSize, picture => info.ProfilePicture = picture);
        Fetch(design.imageURL, DesignPictureSize, picture =>
        {
            // The card keeps its own reference to the texture, so taking the address out of the
            // dictionary does not take the picture away.
            info.HairDesign = picture;

            // Unlike a profile picture, a design's texture is not shared between cards.
            urlToTex.Remove(design.imageURL);
        });

        void Fetch(string url, int size, Action<Texture> keep)
        {
            neededImages.Add(url);
            // A picture that is already held is used at once, without the delay, as when one
            // player owns several cards on the page.
            if (urlToTex.ContainsKey(url))
                Arrived();
            else
                Run(GetImage(url, delay, addLogo: false, resize: false, _ => Arrived(), size));

            void Arrived()
            {
                // Two reasons to ignore an arrival: the card has since been given to another
                // design, or the pool had no texture left, so the address was never entered.
                if (card.source != design || !urlToTex.TryGetValue(url, out var picture))
                    return;

                keep(picture);
                ShowCard(card, info);
            }
        }
    }

    /// <summary>
    /// Runs once for each picture that arrives, so up to twice for a card; the second call adds the
    /// other picture.
    /// </summary>
    void ShowCard(DesignItem card, DesignItemInfo info)
    {
        card.SetInfo(info);
        card.Object.Active = true;
        Run(Rebuild(card));
        // A card on a page that is not in view must not end the loading sign of the page that is.
        if (card.Object.IsShown)
            Loading.Active = false;
    }

    /// <summary>
    /// Gets a copy of the routines, made before this one starts, so it does not wait for its own
    /// end. One picture is enough to avoid the failure, because showing its card turns the loading
    /// sign off.
    /// </summary>
    IEnumerable<Wait> ReportMissingPictures(Routine[] downloads)
    {
        yield return Wait.Until(() => !downloads.Any(download => download.IsRunning));
        if (Loading.Active)
            ShowFailure();
    }
}
