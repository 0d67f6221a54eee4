/*
 * Gives the rows of each period a type of their own over the shared TaskRow.
 */
namespace Trimora.Game.Engagement;

sealed class TaskData(TaskType taskType, int required, int reward) : TaskRow(taskType, required, reward);

/// <summary>
/// The cast goes by number, so both enums must give a kind the same value.
/// </summary>
sealed class WeeklyTaskData(WeeklyTaskType taskType, int required, int reward) : TaskRow((TaskType)taskType, required, reward);

sealed class MonthlyTaskData(MonthlyTaskType taskType, int required, int reward) : TaskRow((TaskType)taskType, required, reward);
