namespace Trimora.Game.Engagement;

static class TaskCounters
{
    /// <summary>Counts an action for the day, the week and the month in which it happens.</summary>
    public static void Raise(TaskType kind)
    {
        foreach (var period in TaskPeriod.All)
        {
            period.RollOverIfDue();
            App.Stored.Increment(period.GetCompletedKey(kind));
        }

        App.Stored.Save();
    }
}
