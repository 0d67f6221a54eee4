/*
 * Switches the tasks page between its daily, weekly and monthly panels, and shows a short receipt
 * for coins paid. The page opens on the daily tab, and each tab's method goes through OpenTask.
 */
using Trimora.Game.Clients.Rest;

namespace Trimora.Game.Engagement;

/// <summary>The tasks page, with the three periods as its tabs.</summary>
sealed class TaskHandler : Component, IShowsAccount
{
    const int TabCount = 3;
    const float ReceiptSeconds = 2.5f;

    Routine? hidingReceipt;

    /// <summary>
    /// Within this class the name TaskType means these tabs, not the kinds of task. The values
    /// index taskPanels and taskButtons, so both lists must keep this order.
    /// </summary>
    public enum TaskType
    {
        Daily,
        Weekly,
        Monthly,
    }

    public required Text titleText { get; init; }
    public required IReadOnlyList<SceneObject> taskPanels { get; init; }
    public required IReadOnlyList<Tab> taskButtons { get; init; }
    public required SceneObject receipt { get; init; }
    public required Text receiptAmount { get; init; }

    public void OpenDailyTask() => OpenTask(TaskType.Daily);

    public void OpenWeeklyTask() => OpenTask(TaskType.Weekly);

    public void OpenMonthlyTask() => OpenTask(TaskType.Monthly);

    public void OpenTask(TaskType tab)
    {
        // With too few panels or buttons the page is left as it was, before any index can run past
        // the end.
        if (taskPanels.Count < TabCount || taskButtons.Count < TabCount)
        {
            App.Log.Error("Task panels or buttons array not properly configured!");
            return;
        }

        // The tab's name is part of the text key, as in "Daily Tasks", so renaming a member
        // changes the key.
        titleText.Localise($"{tab} Tasks");
        for (var i = 0; i < TabCount; i++)
            taskPanels[i].Active = taskButtons[i].IsSelected = i == (int)tab;
    }

    public void ShowReceipt(int coins)
    {
        receiptAmount.Localise("+{0} coins", coins);
        receipt.Active = true;
        receipt.Play(Theme.SheetEntrance);
        // Drops the earlier plan to hide: with claims at 0 and 2 seconds, the receipt stays until
        // 4.5 and is not cut off at 2.5.
        hidingReceipt?.Stop();
        hidingReceipt = After(ReceiptSeconds, () => receipt.Active = false);
    }

    public void ForgetAccount() => Object.Active = false;

    protected override void OnCreate() => OpenDailyTask();
}
