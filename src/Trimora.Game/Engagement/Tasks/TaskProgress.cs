using Trimora.Game.Clients.Rest;
using Trimora.Game.Frame;
using Trimora.Game.Utility;

namespace Trimora.Game.Engagement;

/// <summary>The tasks of one period: it shows their progress, pays each reward once and begins anew when the period is over.</summary>
abstract class TaskProgress(TaskPeriod period, IReadOnlyList<TaskRow> rows) : Component
{
    const float CheckSeconds = 0.25f;

    /// <summary>Raised with the coins that a claim has paid.</summary>
    public event Action<int>? Paid;

    public IReadOnlyList<TaskRow> tasks => rows;

    /// <summary>Holds whether or not the panel is shown.</summary>
    public bool HasRewardReady => tasks.Any(IsReady) && !period.IsOver;

    /// <summary>The reward is added to the account's own balance, which is fetched first if it has not arrived yet.</summary>
    public void ClaimReward(TaskType kind) => CoinBalance.WhenOwn(() => this.IfAlive()?.Pay(kind));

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
            task.claimBtn.Clicked += () => ClaimReward(task.taskType);
    }

    // One long wait for the period's end would miss a changed clock, a daylight-saving night or a machine's sleep.
    protected IEnumerable<Wait> PeriodCheck()
    {
        while (true)
        {
            period.RollOverIfDue();
            RefreshRows();
            yield return WaitLibrary.GetWait(CheckSeconds);
        }
    }

    void Pay(TaskType kind)
    {
        period.RollOverIfDue();
        if (tasks.FirstOrDefault(row => row.taskType == kind) is { } task && IsReady(task))
        {
            App.Stored.SetInt(period.GetRewardClaimedKey(kind), 1);
            CoinBalance.Earn(task.rewardAmount);
            Paid?.Invoke(task.rewardAmount);
        }

        RefreshRows();
    }

    bool IsReady(TaskRow task) => period.Completed(task.taskType) >= task.requiredTasks && !period.IsClaimed(task.taskType);

    void RefreshRows()
    {
        foreach (var task in tasks)
            task.Show(period.Completed(task.taskType), period.IsClaimed(task.taskType));
    }
}
