/*
 * Checks the three ways the game speaks up: toasts, dialogs and error reports. The toast and
 * dialog tests run on a Player with the main menu open, because they look at what is drawn and
 * what can be tapped. The report test needs only a bare engine and reads the host's log.
 */
using Trimora.Game.Frame;

namespace Trimora.Game.Tests.Frame;

public class MessageTests
{
    [Fact]
    public void A_toast_stays_three_seconds_fades_for_one_and_restarts_when_replaced()
    {
        using var player = Player.Start();
        player.OpenMainMenu();
        var holder = player.Pages.Toast.ToastHolder;

        EmergencyGarbageCollector.ToastTest();
        player.Shot("frame/toast", afterSeconds: 2.9f);
        Assert.Equal(1, holder.Alpha);
        // 2.9 + 0.6 = 3.5 seconds since the toast appeared, halfway through the one-second fade,
        // hence an alpha near 0.5.
        player.Wait(0.6f);
        Assert.Equal(0.5f, holder.Alpha, 0.02f);

        // Shown in the middle of the fade, the new toast must get its full time: opaque at 2.9
        // seconds, gone at 4.1, just past 3 + 1.
        EmergencyGarbageCollector.ToastTest();
        player.Wait(2.9f);
        Assert.Equal(1, holder.Alpha);
        player.Wait(1.2f);
        Assert.False(holder.Active);
    }

    [Fact]
    public void A_dialog_outlives_its_scene_forgets_earlier_actions_and_closes_with_Esc()
    {
        using var player = Player.Start();
        player.OpenMainMenu();
        var answers = new List<string>();
        DialogBoxResponse Answer(string label) => DialogBoxResponse.Create(label, () => answers.Add(label));

        DialogBox.Show("First?", Answer("Aye"), Answer("Nay"), Answer("Later"));
        player.Shot("frame/dialog");
        // The second dialog replaces the first while that is still open and has one button fewer,
        // so a leftover "Later" or an old action would show up below.
        DialogBox.Show("Second?", Answer("Sure"), Answer("Never"));
        player.Tap("Sure");

        Assert.Equal(["Sure"], answers);
        // Play is still out of reach after an answer; it can be tapped again only once Esc has
        // been pressed.
        Assert.False(player.CanTap("Later") || player.CanTap("Play"));
        player.Press(Key.Escape);
        Assert.True(player.CanTap("Play"));
    }

    [Fact]
    public void An_error_report_carries_the_real_version_even_if_the_caller_named_one()
    {
        using var engine = Driver.StartEngine();

        ErrorReportWrapper.GenerateReport("Broken", ["log.txt"], new Dictionary<string, string> { ["Version"] = "0" });

        // The caller's "0" must give way to the real version, and the whole report is a single
        // entry in the log.
        Assert.Equal("Broken\nVersion: 1.0.0\nAttachment: log.txt", Assert.Single(engine.Host.Log.Lines));
    }
}
