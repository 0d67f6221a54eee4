/*
 * Drives the daily mission page through claims, restarts and changes of day. Rows are tapped as a
 * player would, and the results are read from the stored coins and from whether a row can still be
 * tapped. Time comes from the host's clock, which the tests move to reach midnight or a night on
 * which the clocks change.
 */
using Trimora.Game.Engagement;
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Engagement;

public class DailyMissionTests
{
    const string PlayRow = "Open the shop";
    const string DesignRow = "Create a design";

    [Fact]
    public void The_play_row_pays_once_a_day_across_restarts()
    {
        using var player = Player.Start(new() { Prepare = _ => App.Stored.SetInt("Coin", 10) });
        player.OpenMainMenu();
        player.Shot("engagement/menu");
        Assert.Single(player.Shown("Reward ready"));
        player.Tap("Daily mission");
        player.Shot("engagement/mission");
        Assert.False(player.CanTap(DesignRow));

        player.Tap(PlayRow);
        // A direct second call gets round the disabled row; the total must still be 10 + 2 = 12.
        DailyMission.instance!.PlayGameOnceReward();
        Assert.Equal(12, player.Stored.GetInt("Coin"));
        Assert.True(player.Sees("12"));
        Assert.Equal("12", player.Pages.CutHair.CoinsCount.Value);
        player.Press(Key.Escape);
        Assert.True(player.CanTap("Play"));
        Assert.Empty(player.Shown("Reward ready"));

        player.Restart();
        player.OpenDailyMission();
        Assert.False(player.CanTap(PlayRow));

        // The clock moves while the game is closed, so the new day has to be noticed at start-up
        // rather than by a running countdown.
        player.Restart(whileClosed: () => player.Host.Clock.Advance(TimeSpan.FromDays(1)));
        player.OpenDailyMission();
        Assert.True(player.CanTap(PlayRow));
    }

    [Fact]
    public void Taking_a_haircuts_photos_earns_the_design_row()
    {
        using var player = Player.Start();
        player.StartHaircut(CharacterType.AfroFemale);
        player.Tap("Take photos");
        player.Tap("Leave");
        player.Tap("Leave without saving");
        player.Tap("Daily mission");

        player.Tap(DesignRow);

        Assert.Equal(2, player.Stored.GetInt("Coin"));
        Assert.False(player.CanTap(DesignRow));
    }

    [Fact]
    public void Midnight_brings_every_row_back_and_takes_an_unclaimed_design_away()
    {
        using var player = Player.Start();
        player.OpenMainMenu();
        // Earns the design row without a haircut and leaves it unclaimed, so that midnight has
        // something to take away.
        DailyMission.instance!.DesignCreated();
        player.Tap("Daily mission");
        player.Tap(PlayRow);
        player.Tap("Watch ad 2");
        player.Press(Key.Escape);
        Assert.True(player.CanTap(DesignRow));

        // From 22:57:54.5 to midnight is 1:02:05.5, shown without its fraction. The half second
        // keeps the expected text clear of a change of second.
        player.SleepUntil(new(2030, 3, 13, 22, 57, 54, 500, TimeSpan.Zero));
        Assert.True(player.Sees("Remaining Time: 01:02:05"));
        Assert.False(player.CanTap(PlayRow));

        player.SleepUntil(new(2030, 3, 14, 0, 0, 0, TimeSpan.Zero));
        Assert.Equal([true, false, true], new[] { PlayRow, DesignRow, "Watch ad 2" }.Select(player.CanTap));
        Assert.Equal("2030-03-14", player.Stored.GetString("SavedDate"));
    }

    /// <summary>
    /// In Berlin the March day has 23 hours and the October day 25, so 00:29:59.5 leaves 22:30:00.5
    /// and 24:30:00.5. In Havana the clock jumps from midnight to 01:00, and the new day starts one
    /// real hour after 23:00.
    /// </summary>
    [Theory]
    [InlineData("Europe/Berlin", "2030-03-31T00:29:59.5+01:00", "22:30:00")]
    [InlineData("Europe/Berlin", "2030-10-27T00:29:59.5+02:00", "24:30:00")]
    [InlineData("America/Havana", "2030-03-09T22:59:59.5-05:00", "01:00:00")] // This night has no midnight.
    public void The_countdown_shows_the_real_time_left_when_the_clocks_change(string zone, string now, string expected)
    {
        // The start lies before all three instants, so that the sleep goes forwards in time.
        using var player = Player.Start(new() { Now = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero) });
        player.Host.Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById(zone));
        player.OpenDailyMission();

        player.SleepUntil(DateTimeOffset.Parse(now));

        Assert.True(player.Sees($"Remaining Time: {expected}"));
    }
}
