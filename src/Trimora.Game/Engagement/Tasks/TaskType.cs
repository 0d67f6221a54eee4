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

/// <summary>The same actions, as the weekly panel names them.</summary>
enum WeeklyTaskType
{
    Login = TaskType.Login,
    UploadDesign = TaskType.UploadDesign,
    LikeDesign = TaskType.LikeDesign,
    FollowUser = TaskType.FollowUser,
    UseSticker = TaskType.UseSticker,
    FeatureDesign = TaskType.FeatureDesign,
    WatchAd = TaskType.WatchAd,
    GetLike = TaskType.GetLike,
}

/// <summary>The same actions, as the monthly panel names them.</summary>
enum MonthlyTaskType
{
    Login = TaskType.Login,
    UploadDesign = TaskType.UploadDesign,
    LikeDesign = TaskType.LikeDesign,
    FollowUser = TaskType.FollowUser,
    UseSticker = TaskType.UseSticker,
    FeatureDesign = TaskType.FeatureDesign,
    WatchAd = TaskType.WatchAd,
    GetLike = TaskType.GetLike,
}
