namespace Trimora.Game.Engagement;

/// <summary>One row of a task panel: what it asks and pays, and the objects that show how far the player is.</summary>
sealed class TaskData
{
    public required TaskType taskType { get; init; }
    public required int requiredTasks { get; init; }
    public required int rewardAmount { get; init; }

    public required Box card { get; init; }
    public required Text taskCompletedText { get; init; }
    public required Text rewardText { get; init; }
    public required SceneObject inProgress { get; init; }
    public required Button claimBtn { get; init; }
    public required SceneObject claimedBtn { get; init; }
    public required ProgressBar fillImage { get; init; }
    public required SceneObject emblem { get; init; }
    public required SceneObject claimedEmblem { get; init; }

    public void Show(int completed, bool isClaimed)
    {
        var done = Math.Min(completed, requiredTasks);
        var isReady = done == requiredTasks && !isClaimed;
        taskCompletedText.Value = $"{done}/{requiredTasks}";
        claimBtn.Active = claimBtn.Interactable = isReady;
        claimedBtn.Active = claimedEmblem.Active = isClaimed;
        emblem.Active = !isClaimed;
        inProgress.Active = done < requiredTasks;

        fillImage.Value = (float)done / requiredTasks;
        fillImage.Bar.Active = !isClaimed;
        fillImage.Bar.Color = isReady ? Theme.Pine600 : Theme.Red;
        fillImage.Track = isClaimed ? Theme.Line : Theme.Sand;
        card.Border = isReady ? new(Theme.Brass, 6) : default;
    }
}
