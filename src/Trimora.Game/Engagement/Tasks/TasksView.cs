/*
 * Assembles the tasks page, hidden at first, and the round button that opens it. Each period's
 * progress object supplies one tab and one panel, and a TaskHandler attached to the page switches
 * between them and shows the receipt when a period raises Paid.
 */
namespace Trimora.Game.Engagement;

static class TasksView
{
    /// <param name="button">Opens the page, and wears a dot while a reward is ready.</param>
    public static SceneObject Build(out SceneObject button)
    {
        // The order is a rule: these are zipped with TaskPeriod.All by position, and the click
        // actions below take tabs 0, 1 and 2 as daily, weekly and monthly.
        TaskProgress[] periods =
        [
            new DailyTaskProgress(TaskGoals.Daily()),
            new WeeklyTaskProgress(TaskGoals.Weekly()),
            new MonthlyTaskProgress(TaskGoals.Monthly()),
        ];
        // The dot is given as a function, not a value, so it can follow HasRewardReady as progress
        // changes.
        var tabs = new Tabs(TaskPeriod.All.Zip(periods, (period, panel) => new Tab(period.Name).Dotted(() => panel.HasRewardReady)));
        var page = new SceneObject("Tasks").Hidden();
        var header = new Header("Daily Tasks", back: () => page.Active = false, tabs: tabs);
        var handler = new TaskHandler
        {
            titleText = header.Title,
            taskPanels = [.. periods.Select(Panel)],
            taskButtons = tabs.Items,
            receipt = Receipt(out var amount),
            receiptAmount = amount,
        };
        tabs.Items[0].OnClick(handler.OpenDailyTask);
        tabs.Items[1].OnClick(handler.OpenWeeklyTask);
        tabs.Items[2].OnClick(handler.OpenMonthlyTask);
        foreach (var period in periods)
            period.Paid += handler.ShowReceipt;

        button = Widgets.RoundButton("Tasks", Icons.Tasks)
            .OnClick(() => page.Active = true)
            .Dotted(() => periods.Any(period => period.HasRewardReady));
        // The receipt is added beside the page and not inside a panel, so switching tabs does not
        // hide it.
        page.Add([new Page(header, new() { handler.taskPanels }), handler.receipt]);
        return page.With(handler);
    }

    /// <summary>
    /// Panels start hidden, so one appears only when it is opened.
    /// </summary>
    static SceneObject Panel(TaskProgress progress) =>
        Page.Scrolling(new Column(Theme.Gap) { progress.tasks.Select(task => task.Card) }).With(progress).Hidden();

    /// <summary>
    /// Ignores the pointer, so that it does not block taps on what it covers.
    /// </summary>
    static Box Receipt(out Text amount) => new Box(Theme.Pine900, Shape.Pill, Theme.SheetShadow, new(Theme.Brass, 3))
    {
        new Row(Theme.Gap)
        {
            Widgets.Coin(72),
            Widgets.Strong("Reward claimed").Colored(Theme.Cream).OneLine().Grow(),
            Widgets.Strong().Colored(Theme.Brass).OneLine().As(out amount),
        },
    }
    .Padded(new Insets(Theme.WideGap, 0, Theme.Gutter, 0))
    .Sized(840, 120)
    .At(Anchors.BottomCenter, y: Theme.FormGutter)
    .With(it => it.IgnoresPointer = true)
    .Hidden();
}
