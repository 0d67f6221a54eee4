namespace Trimora.Game.Engagement;

/// <summary>A stretch of days with its own stored counters and claimed flags, which all return to 0 when it is over.</summary>
sealed record TaskPeriod(string Name, int Days)
{
    public static readonly TaskPeriod Daily = new("Daily", 1);
    public static readonly TaskPeriod Weekly = new("Weekly", 7);
    public static readonly TaskPeriod Monthly = new("Monthly", 30);
    public static readonly IReadOnlyList<TaskPeriod> All = [Daily, Weekly, Monthly];

    public string SavedDateKey => $"{Name}SavedDate";

    /// <summary>A day is over on any other date, an earlier one too; a longer period only once its days have passed.</summary>
    public bool IsOver => Days == 1
        ? App.Stored.GetString(SavedDateKey) != LocalDay.Today
        : LocalDay.Parse(App.Stored.GetString(SavedDateKey)) is not { } began || (App.Time.LocalNow - began).TotalDays >= Days;

    public string GetCompletedKey(TaskType kind) => $"{Name}Task_{kind}_Completed";

    public string GetRewardClaimedKey(TaskType kind) => $"{Name}Task_{kind}_RewardClaimed";

    public int Completed(TaskType kind) => App.Stored.GetInt(GetCompletedKey(kind));

    public bool IsClaimed(TaskType kind) => App.Stored.GetInt(GetRewardClaimedKey(kind)) == 1;

    public void RollOverIfDue()
    {
        if (IsOver)
            BeginAnew();
    }

    public void BeginAnew()
    {
        foreach (var kind in Enum.GetValues<TaskType>())
        {
            App.Stored.SetInt(GetCompletedKey(kind), 0);
            App.Stored.SetInt(GetRewardClaimedKey(kind), 0);
        }

        App.Stored.SetString(SavedDateKey, LocalDay.Today);
    }
}
