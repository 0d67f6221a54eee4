namespace Trimora.Game.Engagement;

/// <summary>The actions that tasks count. The names are part of the stored keys.</summary>
enum TaskType
{
    Login,
    UploadDesign,
    LikeDesign,
    FollowUser,
    UseSticker,
    FeatureDesign,
    WatchAd,
    GetLike,
}
