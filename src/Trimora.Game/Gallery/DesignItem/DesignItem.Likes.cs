/*
 * Handles the like button and its count. ClickedLike flips the state through SetLiked and uploads
 * both records, and the same SetLiked with the opposite value takes the change back.
 */
using Trimora.Game.Clients;

namespace Trimora.Game.Gallery;

// A like is written twice, into the design's record and into the account's. It shows at once and is taken back on failure.
sealed partial class DesignItem
{
    public required Text LikeCount { get; init; }
    public required Icon ThumbsUp { get; init; }
    public required SKColor ThumbsUpLikedColor { get; init; }

    public void SetLikeCountText(int count) => LikeCount.Value = Plural.Likes(Math.Max(0, count));

    public void showLiked(bool on) => ThumbsUp.Color = on ? ThumbsUpLikedColor : SKColors.White;

    public void ClickedLike()
    {
        App.Stored.Increment("ClickedLikeCount");
        App.Stored.Save();
        if (Account.AccountInfo is not { } account || source is not { } design)
            return;

        var likes = !account.likedUserDesignIDs.Contains(design.id);
        SetLiked(account, design, likes);
        // One upload decides the undo in each case: the design's when a like is removed, the
        // account's when one is added.
        design.UploadChanges(success => UndoIf(!success && !likes));
        account.UploadChanges(success => UndoIf(!success && likes));

        void UndoIf(bool failed)
        {
            if (failed)
                SetLiked(account, design, !likes);
        }
    }

    void SetLiked(AccountInfo account, BarberResultPhotoInfo design, bool liked)
    {
        // Add and Remove report whether the set changed, so the count cannot move twice for one
        // like.
        var changed = liked ? account.likedUserDesignIDs.Add(design.id) : account.likedUserDesignIDs.Remove(design.id);
        if (!changed)
            return;

        design.IsLike = liked ? 1 : 0;
        design.likeCount = Math.Max(0, design.likeCount + (liked ? 1 : -1));
        // Both records are corrected even when the card has moved on to another design; only the
        // display is skipped.
        if (source != design)
            return;

        showLiked(liked);
        SetLikeCountText(design.likeCount);
    }
}
