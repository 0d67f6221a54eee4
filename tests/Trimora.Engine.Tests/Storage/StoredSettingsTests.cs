/*
 * Checks that stored settings survive restarts, damaged files and failed saves. Each test starts a
 * runtime on the same host, changes or damages the file, and reads the values through that runtime
 * or the next. Disposing a runtime writes what is still unsaved, so it has to end before the next
 * one starts.
 */
using System.Text;

namespace Trimora.Engine.Tests;

public sealed class StoredSettingsTests : IDisposable
{
    readonly HeadlessHost host = new();

    string FilePath => Path.Combine(host.Folders.Data, StoredSettings.FileName);

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_last_state_survives_a_restart_with_each_value_of_its_own_kind()
    {
        using (var first = host.StartRuntime())
        {
            first.Stored.SetString("Gone", "soon");
            for (var stroke = 0; stroke < 200; stroke++)
            {
                first.Stored.Increment("Strokes");
                first.Stored.Save();
            }

            first.Stored.SetInt("Coins", int.MaxValue);
            // Counting up from the largest int stays there and does not wrap to a negative number.
            // This and the changes below are never saved explicitly, so they rest on the save at
            // quit.
            first.Stored.Increment("Coins");
            first.Stored.SetString("Name", "12 \"Zoë\"\n");
            first.Stored.Delete("Gone");
        }

        using var second = host.StartRuntime();
        var stored = second.Stored;
        Assert.Equal((200, int.MaxValue, "12 \"Zoë\"\n"), (stored.GetInt("Strokes"), stored.GetInt("Coins"), stored.GetString("Name")));
        // Asking for a value as the wrong kind gives the fallback, without converting it.
        Assert.Equal((-1, "none", false), (stored.GetInt("Name", -1), stored.GetString("Coins", "none"), stored.Has("Gone")));
        Assert.Equal([FilePath], Directory.GetFiles(host.Folders.Data));
    }

    [Fact]
    public void A_file_that_begins_with_a_byte_order_mark_is_read()
    {
        File.WriteAllText(FilePath, "{\"Coins\":5,\"Name\":\"Zoë\"}", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        using var runtime = host.StartRuntime();
        Assert.Equal((false, 5, "Zoë"), (runtime.Stored.WasUnreadable, runtime.Stored.GetInt("Coins"), runtime.Stored.GetString("Name")));
        Assert.Equal([FilePath], Directory.GetFiles(host.Folders.Data));
    }

    /// <summary>
    /// Empty, cut off, not an object, a null value, and a number too large for an int. One bad
    /// entry makes the whole file unreadable, so the 5 before it is not kept either.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Coins\":5,\"Na")]
    [InlineData("[1]")]
    [InlineData("{\"Coins\":5,\"Name\":null}")]
    [InlineData("{\"Coins\":5,\"More\":99999999999}")]
    public void An_unreadable_file_is_set_aside_beside_any_earlier_one(string damaged)
    {
        // The second round damages the file again, and its copy must not overwrite the one set
        // aside in the first.
        for (var start = 0; start < 2; start++)
        {
            File.WriteAllText(FilePath, damaged);
            using var runtime = host.StartRuntime();
            Assert.Equal((true, 0), (runtime.Stored.WasUnreadable, runtime.Stored.GetInt("Coins")));
            runtime.Stored.SetInt("Coins", 1);
        }

        Assert.Equal([damaged, damaged], Directory.GetFiles(host.Folders.Data, "*.unreadable").Select(File.ReadAllText));
    }

    [Fact]
    public void A_failed_save_is_announced_leaves_no_litter_and_is_made_up_for_at_quit()
    {
        var failures = 0;
        using (var runtime = host.StartRuntime())
        {
            // A folder in the place of the file makes the save fail.
            Directory.CreateDirectory(FilePath);
            runtime.Stored.SaveFailed += () => failures++;
            runtime.Stored.SetInt("Coins", 5);
            runtime.Stored.Save();
            new Driver(host, runtime).Settle();

            Assert.Equal(1, failures);
            Assert.Empty(Directory.GetFiles(host.Folders.Data));
            // The way has to be clear before the runtime is disposed, as that is when the value is
            // saved after all.
            Directory.Delete(FilePath);
        }

        using var restarted = host.StartRuntime();
        Assert.Equal(5, restarted.Stored.GetInt("Coins"));
    }
}
