/*
 * Shows one design with its owner, place, time, likes and controls, and is emptied and filled
 * again as the pool lends it out. SetInfo fills the card and should run while it is hidden,
 * because SetExpiry takes the time left only then; activating it calls OnEnable, which starts the
 * countdown. ResetInfo blanks it between designs. The lock, like and ad code works on the same
 * card through source and Id.
 */
using Trimora.Game.Clients;
using Trimora.Game.Engagement;
using Trimora.Game.Frame;

namespace Trimora.Game.Gallery;

/// <summary>One design's card. Cards are pooled, so a reply must check that its card still shows the design that it is about.</summary>
sealed partial class DesignItem : Component
{
    public const float SquareHeight = 1.29f;
    public const float WideHeight = 0.84f;

    const int NoDesign = -1;

    /// <summary>The owner's line and the picture.</summary>
    public required LayoutRect TopAndMiddleLayoutRect { get; init; }

    public required Image DesignImage { get; init; }
    public required RectHeightScaler RectHeightScaler { get; init; }
    public required Image ProfileImage { get; init; }
    public required SceneObject ProfileImageHolder { get; init; }
    public required SceneObject ProfileImageHolderSpacing { get; init; }
    public required ProfileButton ProfileButton { get; init; }
    public required Text ProfileName { get; init; }
    public required Text Location { get; init; }
    public required SceneObject LocationHolder { get; init; }
    public required Text TimeTaken { get; init; }
    public required SceneObject[] TimeTakenObjs { get; init; }
    public required SceneObject DeleteButton { get; init; }

    /// <summary>The question before a deletion.</summary>
    public required SceneObject DeleteContents { get; init; }

    public int designID { get; private set; } = NoDesign;
    /// <summary>
    /// Keeps the last design's number after ResetInfo, whereas designID goes back to -1.
    /// </summary>
    public int Id { get; private set; }
    /// <summary>
    /// Replies compare this reference with the one they began with, to tell whether the card still
    /// shows their design.
    /// </summary>
    public BarberResultPhotoInfo? source { get; private set; }
    public Texture? DesignTexture { get; private set; }
    public LayoutRect layoutRect => Object.Rect;

    static Competition Gallery => white.pages.Competition;
    static AccountManager Account => white.pages.AccountManager;

    /// <summary>
    /// Clearing source makes late lock and like replies leave the card alone, and clearing
    /// changingLock lets the next design be locked.
    /// </summary>
    public void ResetInfo()
    {
        DesignImage.Picture = ProfileImage.Picture = DesignTexture = null;
        ProfileImage.Active = DeleteContents.Active = false;
        ProfileName.Value = Location.Value = LikeCount.Value = TimeTaken.Value = countdownText.Value = "";
        (source, designID, changingLock) = (null, NoDesign, false);
    }

    public void SetInfo(DesignItemInfo info)
    {
        (source, designID, Id) = (info.source, info.id, info.id);
        ShowPictures(info);
        ProfileName.Value = info.profileName;
        Location.Value = info.location == DesignRow.UnknownLocation ? "" : info.location;
        // A location of a single character hides the holder, just as an empty one does.
        LocationHolder.Active = Location.Value.Length > 1;
        TimeTaken.Value = info.TimeTakenText;
        Array.ForEach(TimeTakenObjs, part => part.Active = info.TimeTakenText != "00:00");

        // Ownership is judged by name, and it opens the delete and ad buttons. The countdown also
        // needs the library page.
        var isOwn = info.profileName == Account.username;
        DeleteButton.Active = WatchVideoBtn.Active = isOwn;
        CountdownHolder.Active = isOwn && InLibrary;
        SetExpiry(info);
        SetLikeCountText(info.totalLikes);
        // Without an account record the design counts as not liked.
        showLiked(Account.AccountInfo?.likedUserDesignIDs.Contains(designID) ?? false);
    }

    public void ResizeToFourSides(bool isFourSides) => RectHeightScaler.sizeMultiplier = isFourSides ? SquareHeight : WideHeight;

    /// <summary>
    /// Only opens the question. ConfirmDelete does the deleting, and an expired countdown calls it
    /// without asking.
    /// </summary>
    public void Delete() => DeleteContents.Active = true;

    public void CancelDelete() => DeleteContents.Active = false;

    public void ConfirmDelete() => Gallery.DeleteDesign(this);

    protected override void OnEnable()
    {
        Services.Current.Ads.Initialize(LoadRewardedAd);
        // A countdown can end in a deletion, so it runs only on the player's own page.
        if (InLibrary)
            StartCountdown();
    }

    void ShowPictures(DesignItemInfo info)
    {
        DesignImage.Picture = DesignTexture = info.HairDesign;
        // A 512 by 512 picture gets the multiplier 1.29; one of 1024 by 512, or none, gets 0.84.
        ResizeToFourSides(DesignTexture is { } picture && picture.Width == picture.Height);
        ProfileImage.Picture = info.ProfilePicture;
        ProfileImage.Active = DesignTexture is not null;
        // The spacing goes with the holder, so a missing profile picture leaves no gap.
        ProfileImageHolder.Active = ProfileImageHolderSpacing.Active = info.ProfilePicture is not null;
    }
}
