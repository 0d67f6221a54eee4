using Trimora.Game.Clients.Rest;
using Trimora.Game.Utility;

namespace Trimora.Game.Engagement;

/// <summary>The tasks of one period: it shows their progress, pays each reward once and begins anew when the period is over.</summary>
abstract class TaskProgress(TaskPeriod period) : Component
{
    const float CheckSeconds = 0.25f;

    /// <summary>Raised with the coins that a claim has paid.</summary>
    public event Action<int>? Paid;

    public required IReadOnlyList<TaskData> tasks { get; init; }

    /// <summary>Holds whether or not the panel is shown.</summary>
    public bool HasRewardReady => tasks.Any(IsReady) && !period.IsOver;

    public void ClaimReward(TaskType kind)
    {
        period.RollOverIfDue();
        if (tasks.FirstOrDefault(row => row.taskType == kind) is { } task && IsReady(task))
        {
            App.Stored.SetInt(period.GetRewardClaimedKey(kind), 1);
            CoinBalance.Pay(task.rewardAmount);
            NetworkAPImanager.instance.CallUpdateData("coins", CoinBalance.Total);
            Paid?.Invoke(task.rewardAmount);
        }

        RefreshRows();
    }

    public void Debug_ResetAllTasksAfterSeconds(float seconds)
    {
        App.Log.Info($"TEST MODE: Will reset all tasks in {seconds} seconds");
        After(seconds, () =>
        {
            period.BeginAnew();
            RefreshRows();
            App.Log.Info("TEST MODE: All tasks reset!");
        });
    }

    protected override void OnCreate()
    {
        foreach (var task in tasks)
        {
            task.rewardText.Value = $"{task.rewardAmount}";
            task.claimBtn.RemoveAllActions();
            task.claimBtn.Clicked += () => ClaimReward(task.taskType);
        }
    }

    protected override void OnEnable() => StartRoutine(PeriodCheck());

    // One long wait for the period's end would miss a changed clock, a daylight-saving night or a machine's sleep.
    IEnumerable<Wait> PeriodCheck()
    {
        while (true)
        {
            period.RollOverIfDue();
            RefreshRows();
            yield return WaitLibrary.GetWait(CheckSeconds);
        }
    }

    bool IsReady(TaskData task) => period.Completed(task.taskType) >= task.requiredTasks && !period.IsClaimed(task.taskType);

    void RefreshRows()
    {
        foreach (var task in tasks)
            task.Show(period.Completed(task.taskType), period.IsClaimed(task.taskType));
    }
}

sealed class DailyTaskProgress() : TaskProgress(TaskPeriod.Daily);

sealed class WeeklyTaskProgress() : TaskProgress(TaskPeriod.Weekly);

sealed class MonthlyTaskProgress() : TaskProgress(TaskPeriod.Monthly);
