/*
 * Makes the task rows for each period's panel. Every call builds new rows with their own cards and
 * buttons, so the array given to a TaskProgress must be the one whose cards are on show, or the
 * refreshes and clicks would go to other widgets.
 */
namespace Trimora.Game.Engagement;

/// <summary>What each period asks for, and the coins that it pays.</summary>
static class TaskGoals
{
    public static TaskData[] Daily() =>
    [
        new(TaskType.Login, required: 1, reward: 5),
        new(TaskType.LikeDesign, required: 3, reward: 10),
        new(TaskType.FollowUser, required: 1, reward: 10),
        new(TaskType.UseSticker, required: 3, reward: 10),
        new(TaskType.UploadDesign, required: 1, reward: 20),
    ];

    /// <summary>
    /// TaskCounters.Raise counts one action for all periods at once: three likes complete the daily
    /// row and bring this one to 3/15.
    /// </summary>
    public static WeeklyTaskData[] Weekly() =>
    [
        new(WeeklyTaskType.Login, required: 5, reward: 25),
        new(WeeklyTaskType.LikeDesign, required: 15, reward: 40),
        new(WeeklyTaskType.FollowUser, required: 3, reward: 30),
        new(WeeklyTaskType.UseSticker, required: 15, reward: 40),
        new(WeeklyTaskType.UploadDesign, required: 5, reward: 75),
        new(WeeklyTaskType.FeatureDesign, required: 1, reward: 50),
    ];

    /// <summary>
    /// The period is 30 days from its saved date, not a calendar month, so the 20 sign-ins must
    /// fall within those days.
    /// </summary>
    public static MonthlyTaskData[] Monthly() =>
    [
        new(MonthlyTaskType.Login, required: 20, reward: 100),
        new(MonthlyTaskType.LikeDesign, required: 50, reward: 150),
        new(MonthlyTaskType.FollowUser, required: 10, reward: 100),
        new(MonthlyTaskType.UseSticker, required: 50, reward: 150),
        new(MonthlyTaskType.UploadDesign, required: 15, reward: 300),
        new(MonthlyTaskType.FeatureDesign, required: 3, reward: 150),
    ];
}
