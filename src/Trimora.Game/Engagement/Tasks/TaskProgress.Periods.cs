/*
 * Ties the shared TaskProgress to each of the three periods, with its rows and stored keys.
 * Enabling a component starts PeriodCheck, which rolls the period over if due and refreshes the
 * rows before its first wait, then repeats.
 */
namespace Trimora.Game.Engagement;

sealed class DailyTaskProgress(TaskData[] tasks) : TaskProgress(TaskPeriod.Daily, tasks)
{
    /// <summary>
    /// Login gives "DailyTask_Login_Completed", the same key that TaskCounters raises.
    /// </summary>
    public static string GetCompletedKey(TaskType kind) => TaskPeriod.Daily.GetCompletedKey(kind);

    public static string GetRewardClaimedKey(TaskType kind) => TaskPeriod.Daily.GetRewardClaimedKey(kind);

    protected override void OnEnable() => StartRoutine(MidnightCheck());

    IEnumerable<Wait> MidnightCheck() => PeriodCheck();
}

sealed class WeeklyTaskProgress(WeeklyTaskData[] tasks) : TaskProgress(TaskPeriod.Weekly, tasks)
{
    /// <summary>
    /// The key is spelt with the TaskType name that the cast yields, so the numbers of both enums
    /// must agree for this to be the counter that is raised.
    /// </summary>
    public static string GetCompletedKey(WeeklyTaskType kind) => TaskPeriod.Weekly.GetCompletedKey((TaskType)kind);

    public static string GetRewardClaimedKey(WeeklyTaskType kind) => TaskPeriod.Weekly.GetRewardClaimedKey((TaskType)kind);

    protected override void OnEnable() => StartRoutine(WeeklyPeriodCheck());

    IEnumerable<Wait> WeeklyPeriodCheck() => PeriodCheck();
}

sealed class MonthlyTaskProgress(MonthlyTaskData[] tasks) : TaskProgress(TaskPeriod.Monthly, tasks)
{
    public static string GetCompletedKey(MonthlyTaskType kind) => TaskPeriod.Monthly.GetCompletedKey((TaskType)kind);

    public static string GetRewardClaimedKey(MonthlyTaskType kind) => TaskPeriod.Monthly.GetRewardClaimedKey((TaskType)kind);

    protected override void OnEnable() => StartRoutine(MonthlyPeriodCheck());

    IEnumerable<Wait> MonthlyPeriodCheck() => PeriodCheck();
}
