/*
 * Checks the daily, weekly and monthly tasks: how actions are counted, how a reward is claimed and
 * when a period starts anew. Progress comes from real sign-ins or from TaskCounters.Raise, and is
 * read from the rows on the panel or from the stored values. OpenTasks signs in on the way, so a
 * panel opened through it starts with one completed login.
 */
using Trimora.Game.Engagement;

namespace Trimora.Game.Tests.Engagement;

public class TaskTests
{
    /// <summary>
    /// The day on which the tests start; the ends of the periods are worked out from it.
    /// </summary>
    static readonly DateTimeOffset FirstDay = new(2030, 3, 13, 0, 0, 0, TimeSpan.Zero);

    [Fact]
    public void Signing_in_earns_a_reward_that_is_paid_once_and_reaches_the_server()
    {
        using var player = Player.Start();
        player.SignIn();
        var before = player.Stored.GetInt("Coin");
        player.Tap("Home");
        player.Shot("engagement/home");
        Assert.Single(player.Shown("Reward ready"));
        player.Tap("Tasks");

        player.Tap("Claim");
        // These calls bypass the buttons: the first repeats a claim and the other two ask for
        // tasks not yet achieved. Together with the tap they must pay 5 coins once and send one
        // update.
        player.Find<DailyTaskProgress>().ClaimReward(TaskType.Login);
        player.Find<DailyTaskProgress>().ClaimReward(TaskType.LikeDesign);
        player.Find<DailyTaskProgress>().ClaimReward(TaskType.GetLike);
        player.Settle();

        Assert.True(player.Sees("Claimed") && player.Sees("+5 coins"));
        Assert.Equal(before + 5, player.Stored.GetInt("Coin"));
        Assert.Single(player.Host.Network.SentTo("updateUserCurrency"));
        player.Press(Key.Escape);
        player.Wait(0.5f);
        Assert.Empty(player.Shown("Reward ready"));

        // Signing in again takes the balance from the server.
        player.Stored.SetInt("Coin", 0);
        player.Restart();
        player.Wait(1);
        Assert.Equal(before + 5, player.Stored.GetInt("Coin"));
        player.Tap("Tasks");
        Assert.False(player.CanTap("Claim"));
    }

    [Fact]
    public void Rows_show_the_present_counts_up_to_their_goal()
    {
        using var player = OpenTasks();
        player.Tap("Claim");
        player.Press(Key.Escape);
        Raise(TaskType.LikeDesign, times: 5);
        Raise(TaskType.UseSticker, times: 2);

        player.Tap("Tasks");
        player.Shot("engagement/tasks-daily");
        // Five likes show as 3/3 because the daily goal caps them, while the weekly row below
        // shows 5/15. The first entry is the login.
        Assert.Equal(["1/1", "3/3", "0/1", "2/3", "0/1"], Counts(player));
        Assert.True(player.CanTap("Claim LikeDesign"));

        player.Tap("Weekly");
        player.Shot("engagement/tasks-weekly");
        Assert.True(player.Sees("Weekly Tasks"));
        Assert.Equal(["1/5", "5/15", "0/3", "2/15", "0/5", "0/1"], Counts(player));
    }

    [Theory]
    [InlineData("Daily", 1)]
    [InlineData("Weekly", 7)]
    [InlineData("Monthly", 30)]
    public void An_open_panel_begins_anew_at_the_midnight_that_ends_its_period(string tab, int days)
    {
        using var player = OpenTasks();
        player.Tap(tab);
        // Fifty likes reach the goal on all three tabs, so one number serves every case.
        Raise(TaskType.LikeDesign, times: 50);
        player.Tap("Claim LikeDesign");

        // Stops one second short of midnight to show that the claim still stands, then lets the
        // open panel cross it in the next 1.5 seconds.
        player.SleepUntil(FirstDay.AddDays(days).AddSeconds(-1));
        Assert.True(player.Sees("Claimed"));
        player.Wait(1.5f);

        Assert.False(player.Sees("Claimed"));
        Assert.All(Counts(player), count => Assert.StartsWith("0/", count));
        Assert.Equal($"{FirstDay.AddDays(days):yyyy-MM-dd}", player.Stored.GetString($"{tab}SavedDate"));
    }

    /// <summary>
    /// Each counter starts at 4, so 5 means that the period went on and 1 that it began anew.
    /// Against 13 March, a start one day earlier ends the day, seven days earlier also the week,
    /// and 30 days earlier also the month. A date in the future resets the day alone, and an
    /// unreadable one resets all three.
    /// </summary>
    [Theory]
    [InlineData("2030-03-13", 5, 5, 5)]
    [InlineData("2030-03-12", 1, 5, 5)]
    [InlineData("2030-03-06", 1, 1, 5)]
    [InlineData("2030-02-11", 1, 1, 1)]
    [InlineData("9999-12-31", 1, 5, 5)] // The clock has been set back.
    [InlineData("the day before", 1, 1, 1)]
    public void The_first_action_of_a_period_counts_towards_that_period(string began, int daily, int weekly, int monthly)
    {
        using var player = Player.Launch();
        foreach (var period in TaskPeriod.All)
        {
            player.Stored.SetString($"{period.Name}SavedDate", began);
            player.Stored.SetInt($"{period.Name}Task_Login_Completed", 4);
        }

        TaskCounters.Raise(TaskType.Login);

        Assert.Equal([daily, weekly, monthly], TaskPeriod.All.Select(period => period.Completed(TaskType.Login)));
    }

    static Player OpenTasks()
    {
        var player = Player.Start();
        player.SignIn();
        player.Tap("Home");
        player.Tap("Tasks");
        return player;
    }

    static void Raise(TaskType kind, int times)
    {
        for (var i = 0; i < times; i++)
            TaskCounters.Raise(kind);
    }

    /// <summary>
    /// Picks the counts by their slash, so another visible text with a slash would upset the
    /// comparisons.
    /// </summary>
    static List<string> Counts(Player player) => [.. player.VisibleTexts.Where(text => text.Contains('/'))];
}
